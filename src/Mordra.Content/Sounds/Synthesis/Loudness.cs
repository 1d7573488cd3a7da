namespace Mordra.Content.Sounds.Synthesis;

/// <summary>
/// How loud a clip sounds, the way broadcast loudness is measured: the signal is weighted as the ear weighs
/// it (the highs up a little, the deepest lows out), then its mean power over 400 ms blocks is read in LUFS.
/// <see cref="Integrated"/> gates away the silent and the much quieter blocks, as for a whole programme;
/// <see cref="MomentaryMax"/> is the loudest block, what a short sound is heard at. A clip shorter than a
/// block is one block.
/// </summary>
public static class Loudness
{
    private const int Block = Dsp.SampleRate * 4 / 10;
    private const int Hop = Dsp.SampleRate / 10;

    public static float Integrated(float[] samples)
    {
        var blocks = Blocks(samples);
        var loud = blocks.Where(p => Lufs(p) > -70).ToList();
        if (loud.Count == 0) return -70f;
        float relative = Lufs(loud.Average()) - 10f;
        var kept = loud.Where(p => Lufs(p) > relative).ToList();
        return Lufs(kept.Count > 0 ? kept.Average() : loud.Average());
    }

    public static float MomentaryMax(float[] samples)
    {
        var blocks = Blocks(samples);
        return blocks.Count == 0 ? -70f : Lufs(blocks.Max());
    }

    /// <summary>The RMS of the loudest stretch of <paramref name="seconds"/>.</summary>
    public static float LoudestRms(float[] s, float seconds = 0.05f)
    {
        int w = Math.Clamp((int)(seconds * Dsp.SampleRate), 1, Math.Max(1, s.Length));
        float best = 0;
        for (int i = 0; i + w <= s.Length; i += Math.Max(1, w / 2)) best = MathF.Max(best, Dsp.Rms(s.AsSpan(i, w)));
        return best;
    }

    private static float Lufs(double meanSquare) => meanSquare <= 1e-12 ? -70f : (float)(-0.691 + 10 * Math.Log10(meanSquare));

    /// <summary>The weighted mean power of each 400 ms block, a block every 100 ms.</summary>
    private static List<double> Blocks(float[] samples)
    {
        var w = Weighted(samples);
        var list = new List<double>();
        if (w.Length == 0) return list;
        if (w.Length <= Block) { list.Add(w.Average(x => x * x)); return list; }
        for (int start = 0; start + Block <= w.Length; start += Hop)
        {
            double sum = 0;
            for (int i = start; i < start + Block; i++) sum += w[i] * w[i];
            list.Add(sum / Block);
        }
        return list;
    }

    // The ear's weighting: a shelf of about +4 dB above 1.7 kHz, then a high-pass at 38 Hz.
    private static double[] Weighted(float[] x)
    {
        double fs = Dsp.SampleRate;
        double k = Math.Tan(Math.PI * 1681.974450955533 / fs), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        var shelf = (b0: (vh + vb * k / q + k * k) / a0, b1: 2 * (k * k - vh) / a0, b2: (vh - vb * k / q + k * k) / a0,
            a1: 2 * (k * k - 1) / a0, a2: (1 - k / q + k * k) / a0);
        k = Math.Tan(Math.PI * 38.13547087602444 / fs); q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var high = (b0: 1.0, b1: -2.0, b2: 1.0, a1: 2 * (k * k - 1) / a0, a2: (1 - k / q + k * k) / a0);
        var y = new double[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0, u1 = 0, u2 = 0, z1 = 0, z2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double u = shelf.b0 * x[i] + shelf.b1 * x1 + shelf.b2 * x2 - shelf.a1 * y1 - shelf.a2 * y2;
            x2 = x1; x1 = x[i]; y2 = y1; y1 = u;
            double z = high.b0 * u + high.b1 * u1 + high.b2 * u2 - high.a1 * z1 - high.a2 * z2;
            u2 = u1; u1 = u; z2 = z1; z1 = z;
            y[i] = z;
        }
        return y;
    }
}
