namespace Mordra.Engine.Tests.Audio;

/// <summary>Measures of a recording: level, the spectral centroid (where its energy sits in frequency) and the largest step between neighbouring samples.</summary>
internal static class Spectrum
{
    public static float[] Mono(float[] stereo)
    {
        var m = new float[stereo.Length / 2];
        for (int i = 0; i < m.Length; i++) m[i] = 0.5f * (stereo[2 * i] + stereo[2 * i + 1]);
        return m;
    }

    public static double Rms(float[] x) => Math.Sqrt(x.Sum(v => (double)v * v) / Math.Max(1, x.Length));

    public static double Decibels(double rms) => 20 * Math.Log10(Math.Max(rms, 1e-12));

    /// <summary>
    /// Where the energy sits in frequency, in Hz: the spectral centroid taken over the power spectrum weighted by
    /// frequency squared (its root), read off the slope of the signal (a sine of f has slope 2πf times its size),
    /// so it needs no transform: a low-passed sound has gentler slopes.
    /// </summary>
    public static double Centroid(float[] x)
    {
        double energy = 0, slope = 0;
        for (int i = 1; i < x.Length; i++)
        {
            energy += (double)x[i] * x[i];
            double d = x[i] - x[i - 1];
            slope += d * d;
        }
        // The first difference weighs frequency f by 2·sin(πf/rate), which is 2πf/rate well below Nyquist.
        double s = Math.Sqrt(slope / Math.Max(energy, 1e-30)) / 2;
        return 44100.0 / Math.PI * Math.Asin(Math.Min(1.0, s));
    }

    /// <summary>The largest jump from one sample to the next in either channel (a click shows as one).</summary>
    public static float LargestStep(float[] stereo)
    {
        float worst = 0;
        for (int i = 2; i < stereo.Length; i++) worst = MathF.Max(worst, MathF.Abs(stereo[i] - stereo[i - 2]));
        return worst;
    }
}
