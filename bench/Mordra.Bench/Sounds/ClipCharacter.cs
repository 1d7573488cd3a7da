namespace Mordra.Bench.Sounds;

/// <summary>
/// A few words on how a clip sounds, read off its samples: where its energy sits in frequency (the spectral
/// centroid: dark, warm, mid, bright), how tonal it is (the share of its energy in partials that stand far above
/// the spectrum around them: tonal, mixed, or noise) and how it unfolds in time (a hit that is over in a moment, a sustained sound, or a looping bed).
/// </summary>
internal static class ClipCharacter
{
    private const int N = 2048;

    public static (double Centroid, double Noise, string Words) Of(float[] s, int rate, bool loop)
    {
        var power = new double[N / 2];
        var re = new float[N];
        var im = new float[N];
        int blocks = 0;
        for (int start = 0; start + N <= Math.Max(s.Length, N); start += N)
        {
            for (int i = 0; i < N; i++)
            {
                re[i] = (start + i < s.Length ? s[start + i] : 0f) * (0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / (N - 1)));
                im[i] = 0f;
            }
            Spectrogram.Transform(re, im);
            for (int k = 1; k < N / 2; k++) power[k] += re[k] * re[k] + im[k] * im[k];
            blocks++;
        }
        double total = 0, weighted = 0, peaked = 0;
        var near = new double[33];
        for (int k = 1; k < N / 2; k++)
        {
            total += power[k];
            weighted += power[k] * k * (double)rate / N;
            // A partial stands far above the bins around it; noise, however coloured, does not.
            int n = 0;
            for (int j = Math.Max(1, k - 16); j <= Math.Min(N / 2 - 1, k + 16); j++) near[n++] = power[j];
            Array.Sort(near, 0, n);
            if (power[k] > 10 * near[n / 2]) peaked += power[k];
        }
        double centroid = total > 0 ? weighted / total : 0;
        double flatness = total > 0 ? 1 - peaked / total : 1;

        string colour = centroid < 700 ? "dark" : centroid < 1800 ? "warm" : centroid < 4000 ? "mid" : "bright";
        string texture = flatness < 0.5 ? "tonal" : flatness < 0.8 ? "mixed" : "noisy";
        string shape = loop ? "bed" : Early(s, rate) > 0.8 ? "hit" : "sustained";
        return (centroid, flatness, $"{colour} {texture} {shape}");
    }

    /// <summary>The share of the clip's energy in its first 150 ms.</summary>
    private static double Early(float[] s, int rate)
    {
        double all = 0, early = 0;
        int cut = rate * 15 / 100;
        for (int i = 0; i < s.Length; i++) { double e = (double)s[i] * s[i]; all += e; if (i < cut) early += e; }
        return all > 0 ? early / all : 1;
    }
}
