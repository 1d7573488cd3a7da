namespace Mordra.Engine;

/// <summary>A named sound: mono PCM samples in [-1, 1] at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        this.name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public float length => Samples.Length / (float)SampleRate;

    /// <summary>Which of the player's volumes it follows: the game's music clips are music, the rest effects.</summary>
    public AudioBus Bus { get; init; } = AudioBus.Effects;

    public override string ToString() => name;
}
