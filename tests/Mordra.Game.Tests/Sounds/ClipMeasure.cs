namespace Mordra.Game.Tests.Sounds;

/// <summary>Level measurements of a clip's samples, the numbers a listener's ear would complain about.</summary>
internal static class ClipMeasure
{
    public const int Rate = 44100;

    public static float Peak(float[] s) => s.Max(MathF.Abs);

    public static double Mean(float[] s) => s.Average(x => (double)x);

    public static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s) sum += x * (double)x;
        return s.Length == 0 ? 0 : (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>The RMS of the loudest 50 ms stretch: how loud the clip really sounds.</summary>
    public static float LoudestWindowRms(float[] s)
    {
        int w = Math.Min(s.Length, Rate / 20);
        float best = 0;
        for (int i = 0; i + w <= s.Length; i += w / 2) best = MathF.Max(best, Rms(s.AsSpan(i, w)));
        return best;
    }

    public static float TailRms(float[] s, float seconds) => Rms(s.AsSpan(s.Length - Math.Min(s.Length, (int)(seconds * Rate))));

    public static float HeadRms(float[] s, float seconds) => Rms(s.AsSpan(0, Math.Min(s.Length, (int)(seconds * Rate))));

    /// <summary>A high percentile of the sample-to-sample step inside the clip: what "continuous" means for it.</summary>
    public static float StepPercentile(float[] s, double p)
    {
        var steps = new float[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        return steps[(int)(p * (steps.Length - 1))];
    }
}
