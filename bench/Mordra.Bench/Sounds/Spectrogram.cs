/*
 * Turns samples into pixels in a caller's RGB buffer, or into a PNG through Write. Draw fills the
 * top strip with DrawWave, then takes one windowed FFT per pixel column and maps each row to a
 * frequency, a level and a colour. It holds no state between calls, so many clips can be drawn
 * into one buffer at different offsets. The target rectangle must lie inside that buffer.
 */
namespace Mordra.Bench.Sounds;

/// <summary>Draws a clip as a picture: a waveform strip over a log-frequency spectrogram (30 Hz to 16 kHz,
/// dark to bright by level in dB), so a library can be reviewed by eye.</summary>
public static class Spectrogram
{
    private const int Fft = 2048;
    private const float MinHz = 30f, MaxHz = 16000f, FloorDb = -75f;

    /// <summary>Renders into an RGB buffer of the given size at an offset (for contact sheets).</summary>
    public static void Draw(float[] samples, int sampleRate, byte[] rgb, int stride, int x0, int y0, int width, int height)
    {
        int wave = Math.Max(8, height / 6);
        int spec = height - wave - 1;
        DrawWave(samples, rgb, stride, x0, y0, width, wave);
        var window = new float[Fft];
        // A Hann window: it fades the block to zero at both ends, so the cut edges do not smear
        // energy over the other frequencies.
        for (int i = 0; i < Fft; i++) window[i] = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / (Fft - 1));
        var re = new float[Fft];
        var im = new float[Fft];
        var column = new float[spec];
        for (int x = 0; x < width; x++)
        {
            int center = (int)((x + 0.5f) / width * samples.Length);
            for (int i = 0; i < Fft; i++)
            {
                int idx = center - Fft / 2 + i;
                // Blocks near the start and end reach outside the clip; those places count as
                // silence, which also lets clips shorter than one block through.
                re[i] = idx >= 0 && idx < samples.Length ? samples[idx] * window[i] : 0f;
                im[i] = 0f;
            }
            Transform(re, im);
            for (int y = 0; y < spec; y++)
            {
                // Row 0 is the highest frequency. Equal steps in u are equal ratios in Hz, so the
                // middle, u = 0.5, is about 693 Hz.
                float u = 1f - (y + 0.5f) / spec;
                float hz = MinHz * MathF.Pow(MaxHz / MinHz, u);
                float bin = hz * Fft / sampleRate;
                // Skips bin 0, the constant offset, and leaves room for b0 + 1 below half the
                // sample rate.
                int b0 = Math.Clamp((int)bin, 1, Fft / 2 - 2);
                float mag = 0;
                for (int b = b0; b <= b0 + 1; b++) mag = MathF.Max(mag, MathF.Sqrt(re[b] * re[b] + im[b] * im[b]));
                // With this window a full-scale sine peaks near Fft / 4, so it reads about 0 dB.
                // The small term keeps silence from giving minus infinity.
                float db = 20f * MathF.Log10(mag / (Fft / 4f) + 1e-9f);
                column[y] = Math.Clamp((db - FloorDb) / -FloorDb, 0f, 1f);
            }
            for (int y = 0; y < spec; y++)
            {
                var (r, g, bl) = Colour(column[y]);
                int p = ((y0 + wave + 1 + y) * stride + x0 + x) * 3;
                rgb[p] = r; rgb[p + 1] = g; rgb[p + 2] = bl;
            }
        }
    }

    public static void Write(string path, float[] samples, int sampleRate, int width = 1000, int height = 420)
    {
        var rgb = new byte[width * height * 3];
        Draw(samples, sampleRate, rgb, width, 0, 0, width, height);
        PngWriter.Write(path, width, height, rgb);
    }

    private static void DrawWave(float[] samples, byte[] rgb, int stride, int x0, int y0, int width, int height)
    {
        for (int x = 0; x < width; x++)
        {
            // The product is taken in long: 1000 columns times a minute at 44100 Hz is over 2.6
            // billion, too big for an int.
            int a = (int)((long)x * samples.Length / width), b = (int)((long)(x + 1) * samples.Length / width);
            float lo = 0, hi = 0;
            // Reads at least one sample per column even when the clip has fewer samples than the
            // strip has pixels.
            for (int i = a; i < Math.Max(a + 1, b) && i < samples.Length; i++) { lo = MathF.Min(lo, samples[i]); hi = MathF.Max(hi, samples[i]); }
            int yHi = (int)((1 - hi) * 0.5f * (height - 1)), yLo = (int)((1 - lo) * 0.5f * (height - 1));
            for (int y = 0; y < height; y++)
            {
                bool on = y >= yHi && y <= yLo;
                bool clip = hi > 0.95f || lo < -0.95f;
                int p = ((y0 + y) * stride + x0 + x) * 3;
                rgb[p] = (byte)(on ? (clip ? 255 : 120) : 16);
                rgb[p + 1] = (byte)(on ? (clip ? 40 : 200) : 16);
                rgb[p + 2] = (byte)(on ? (clip ? 40 : 120) : 24);
            }
        }
    }

    private static (byte, byte, byte) Colour(float v)
    {
        // Black → purple → orange → pale yellow.
        float r = Math.Clamp(v * 2.2f - 0.3f, 0, 1), g = Math.Clamp(v * 2f - 0.9f, 0, 1), b = Math.Clamp(MathF.Sin(v * MathF.PI) * 0.8f + (v > 0.9f ? v - 0.9f : 0), 0, 1);
        return ((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }

    /// <summary>In-place radix-2 FFT.</summary>
    internal static void Transform(float[] re, float[] im)
    {
        int n = re.Length;
        // Puts the input in bit-reversed order, with j as the mirror of i: for n = 8, 1 swaps with
        // 4 and 3 with 6. The test i < j stops a pair from being swapped back.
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
            float wr = (float)Math.Cos(ang), wi = (float)Math.Sin(ang);
            for (int i = 0; i < n; i += len)
            {
                float cr = 1, ci = 0;
                for (int k = 0; k < len / 2; k++)
                {
                    int a = i + k, b = a + len / 2;
                    float tr = re[b] * cr - im[b] * ci, ti = re[b] * ci + im[b] * cr;
                    // The b half is written first because it needs the old value of a, which the
                    // next line changes.
                    re[b] = re[a] - tr; im[b] = im[a] - ti;
                    re[a] += tr; im[a] += ti;
                    float ncr = cr * wr - ci * wi;
                    ci = cr * wi + ci * wr;
                    cr = ncr;
                }
            }
        }
    }
}
