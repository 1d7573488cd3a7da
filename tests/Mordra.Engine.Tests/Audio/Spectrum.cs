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

    /// <summary>The energy-weighted mean frequency in Hz, averaged over Hann-windowed blocks of 2048.</summary>
    public static double Centroid(float[] x)
    {
        const int n = 2048;
        double weighted = 0, total = 0;
        var re = new double[n];
        var im = new double[n];
        for (int start = 0; start + n <= x.Length; start += n)
        {
            for (int i = 0; i < n; i++)
            {
                re[i] = x[start + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (n - 1)));
                im[i] = 0;
            }
            Fft(re, im);
            for (int k = 1; k < n / 2; k++)
            {
                double e = re[k] * re[k] + im[k] * im[k];
                weighted += e * k * 44100.0 / n;
                total += e;
            }
        }
        return total > 0 ? weighted / total : 0;
    }

    /// <summary>The largest jump from one sample to the next in either channel (a click shows as one).</summary>
    public static float LargestStep(float[] stereo)
    {
        float worst = 0;
        for (int i = 2; i < stereo.Length; i++) worst = MathF.Max(worst, MathF.Abs(stereo[i] - stereo[i - 2]));
        return worst;
    }

    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) { (re[i], re[j]) = (re[j], re[i]); (im[i], im[j]) = (im[j], im[i]); }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double ang = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
            for (int k = 0; k < len / 2; k++)
            {
                double wr = Math.Cos(ang * k), wi = Math.Sin(ang * k);
                double xr = re[i + k + len / 2] * wr - im[i + k + len / 2] * wi;
                double xi = re[i + k + len / 2] * wi + im[i + k + len / 2] * wr;
                re[i + k + len / 2] = re[i + k] - xr; im[i + k + len / 2] = im[i + k] - xi;
                re[i + k] += xr; im[i + k] += xi;
            }
        }
    }
}
