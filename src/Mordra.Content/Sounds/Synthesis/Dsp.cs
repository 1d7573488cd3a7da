namespace Mordra.Content.Sounds.Synthesis;

/// <summary>Buffer helpers shared by every recipe: sizes, mixing, levels and the finishing touches.</summary>
public static class Dsp
{
    public const int SampleRate = 44100;
    public const float Tau = MathF.PI * 2f;

    public static int Samples(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    public static float[] Buffer(float seconds) => new float[Samples(seconds)];

    /// <summary>Adds <paramref name="src"/> into <paramref name="dst"/> at a time offset, cut at the end.</summary>
    public static void Mix(float[] dst, float[] src, float atSeconds, float gain = 1f)
    {
        int at = Samples(atSeconds);
        if (atSeconds <= 0) at = 0;
        int n = Math.Min(src.Length, dst.Length - at);
        for (int i = 0; i < n; i++) dst[at + i] += src[i] * gain;
    }

    public static void Gain(float[] buf, float gain)
    {
        for (int i = 0; i < buf.Length; i++) buf[i] *= gain;
    }

    public static float Peak(ReadOnlySpan<float> buf)
    {
        float p = 0;
        foreach (var s in buf) p = MathF.Max(p, MathF.Abs(s));
        return p;
    }

    public static float Rms(ReadOnlySpan<float> buf)
    {
        if (buf.Length == 0) return 0;
        double sum = 0;
        foreach (var s in buf) sum += s * (double)s;
        return (float)Math.Sqrt(sum / buf.Length);
    }

    public static float Mean(ReadOnlySpan<float> buf)
    {
        if (buf.Length == 0) return 0;
        double sum = 0;
        foreach (var s in buf) sum += s;
        return (float)(sum / buf.Length);
    }

    public static void Normalize(float[] buf, float peak)
    {
        float p = Peak(buf);
        if (p > 1e-9f) Gain(buf, peak / p);
    }

    /// <summary>Raised-cosine ramps at both ends: no click where a short sound starts or stops.</summary>
    public static void FadeEdges(float[] buf, float attackSeconds, float releaseSeconds)
    {
        int a = Math.Min(Samples(attackSeconds), buf.Length / 2);
        int r = Math.Min(Samples(releaseSeconds), buf.Length / 2);
        for (int i = 0; i < a; i++) buf[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / a);
        for (int i = 0; i < r; i++) buf[buf.Length - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / r);
    }

    /// <summary>Soft saturation for grit and for taming peaks before the final level.</summary>
    public static void Saturate(float[] buf, float drive)
    {
        float norm = 1f / MathF.Tanh(drive);
        for (int i = 0; i < buf.Length; i++) buf[i] = MathF.Tanh(buf[i] * drive) * norm;
    }

    public static void Filter(float[] buf, FilterKind kind, float freq, float q = 0.707f, float gainDb = 0f)
    {
        var f = Biquad.Make(kind, freq, q, gainDb);
        f.Run(buf);
    }

    /// <summary>Frequency of a note number (69 = A4 = 440 Hz).</summary>
    public static float Note(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
