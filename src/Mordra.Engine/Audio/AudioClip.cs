namespace Mordra.Engine;

/// <summary>
/// A named mono sound at <see cref="SampleRate"/>, kept as 16-bit samples: the quality of a CD at half the
/// memory of floats, which the game's minutes of music and ambience made the largest thing in the process.
/// Samples made as floats in [-1, 1] are rounded once, when the clip is made; the mixer reads
/// <see cref="Pcm"/> and scales it back by <see cref="PcmScale"/>.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The 16-bit value of a full-scale sample (1.0 and -1.0 map to ±32767).</summary>
    public const float FullScale = 32767f;

    /// <summary>What one step of <see cref="Pcm"/> is worth as a float sample.</summary>
    public const float PcmScale = 1f / FullScale;

    public AudioClip(string name, float[] samples, int sampleRate = 44100) : this(name, ToPcm(samples), sampleRate) { }

    public AudioClip(string name, short[] pcm, int sampleRate = 44100)
    {
        this.name = name;
        Pcm = pcm;
        SampleRate = sampleRate;
    }

    public string name { get; }

    /// <summary>The samples as stored.</summary>
    public short[] Pcm { get; }

    public int SampleRate { get; }

    public int SampleCount => Pcm.Length;

    public float length => Pcm.Length / (float)SampleRate;

    /// <summary>The bytes the samples take.</summary>
    public long SizeBytes => Pcm.Length * (long)sizeof(short);

    /// <summary>A float copy of the samples in [-1, 1], for tools and tests (made anew on every read).</summary>
    public float[] Samples
    {
        get
        {
            var f = new float[Pcm.Length];
            for (int i = 0; i < f.Length; i++) f[i] = Pcm[i] * PcmScale;
            return f;
        }
    }

    /// <summary>Rounds float samples to 16 bits, clipping anything past full scale.</summary>
    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            float v = samples[i];
            // NaN would poison every mix it reaches; it is silence here.
            pcm[i] = float.IsNaN(v) ? (short)0 : (short)MathF.Round(Math.Clamp(v, -1f, 1f) * FullScale);
        }
        return pcm;
    }

    public override string ToString() => name;
}
