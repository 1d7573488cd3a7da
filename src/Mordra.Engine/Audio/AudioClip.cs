namespace Mordra.Engine;

/// <summary>
/// A named mono sound at <see cref="SampleRate"/>, kept as 16-bit samples: the quality of a CD at half the
/// memory of floats, which the game's minutes of music and ambience made the largest thing in the process.
/// Samples made as floats in [-1, 1] are rounded once, when the clip is made. The samples are held in an
/// array or, for long music, read from a <see cref="PcmStream"/> as they play; the mixer reads them through
/// <see cref="Window"/> and scales them back by <see cref="PcmScale"/>.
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
        _pcm = pcm;
        SampleCount = pcm.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose samples stay where <paramref name="stream"/> reads them from.</summary>
    public AudioClip(string name, PcmStream stream, int sampleRate = 44100)
    {
        this.name = name;
        _stream = stream;
        SampleCount = stream.Length;
        SampleRate = sampleRate;
    }

    private readonly short[]? _pcm;
    private readonly PcmStream? _stream;

    public string name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    public float length => SampleCount / (float)SampleRate;

    /// <summary>Whether the samples are read as they play rather than held.</summary>
    public bool IsStreamed => _stream != null;

    /// <summary>The bytes of samples the clip holds in memory (a streamed one only its few blocks).</summary>
    public long SizeBytes => _pcm != null ? _pcm.Length * (long)sizeof(short) : 4L * 32768 * sizeof(short);

    /// <summary>Contiguous samples from <paramref name="start"/>, at least one while start is inside the clip;
    /// good until the next call.</summary>
    public ReadOnlySpan<short> Window(int start) => _pcm != null ? _pcm.AsSpan(start) : _stream!.Window(start);

    /// <summary>All the samples (a streamed clip reads them all; for saving, tools and tests).</summary>
    public short[] Pcm
    {
        get
        {
            if (_pcm != null) return _pcm;
            var all = new short[SampleCount];
            for (int at = 0; at < all.Length;)
            {
                var w = _stream!.Window(at);
                w.CopyTo(all.AsSpan(at));
                at += w.Length;
            }
            return all;
        }
    }

    /// <summary>A float copy of the samples in [-1, 1], for tools and tests (made anew on every read).</summary>
    public float[] Samples
    {
        get
        {
            var pcm = Pcm;
            var f = new float[pcm.Length];
            for (int i = 0; i < f.Length; i++) f[i] = pcm[i] * PcmScale;
            return f;
        }
    }

    /// <summary>Float samples to 16 bits, clipping anything past full scale.</summary>
    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            float v = samples[i];
            // NaN would poison every mix it reaches; it is silence here. Cut towards zero, so no sample comes
            // out louder than it was made (a clip's peak stays where its recipe put it) and no offset creeps in.
            pcm[i] = float.IsNaN(v) ? (short)0 : (short)(Math.Clamp(v, -1f, 1f) * FullScale);
        }
        return pcm;
    }

    /// <summary>Which of the player's volumes it follows: the game's music clips are music, the rest effects.</summary>
    public AudioBus Bus { get; init; } = AudioBus.Effects;

    public override string ToString() => name;
}
