/*
 * Adds a room or an echo to a whole sample buffer in place. Room and Echo are independent, and
 * each allocates its delay lines afresh, so nothing carries over between calls. The buffer never
 * grows, so a tail is cut where it ends and the caller must leave silence there for it.
 */
namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A cheap mono room (four damped combs into two all-passes) and a filtered echo. The house is
/// wooden and small, so rooms are short; the cellar and the night get the longer ones.</summary>
public static class Reverb
{
    private static ReadOnlySpan<int> CombLengths => new[] { 1116, 1277, 1422, 1557 };
    private static ReadOnlySpan<int> AllPassLengths => new[] { 556, 341 };

    public static void Room(float[] buf, float size, float damp, float wet, float dry = 1f)
    {
        // Size 0 gives 0.7 and size 1 gives 0.98; staying under 1 is what lets the combs die away.
        float feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        var combs = new float[CombLengths.Length][];
        var idx = new int[CombLengths.Length];
        var store = new float[CombLengths.Length];
        for (int c = 0; c < combs.Length; c++) combs[c] = new float[CombLengths[c]];
        var aps = new float[AllPassLengths.Length][];
        var apIdx = new int[AllPassLengths.Length];
        for (int a = 0; a < aps.Length; a++) aps[a] = new float[AllPassLengths[a]];
        for (int i = 0; i < buf.Length; i++)
        {
            float x = buf[i] * 0.2f, sum = 0;
            for (int c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                float y = line[idx[c]];
                // A one-pole low-pass inside the loop: damp 0 feeds y back unchanged, and higher
                // values dull each pass more.
                store[c] = y * (1 - damp) + store[c] * damp;
                line[idx[c]] = x + store[c] * feedback;
                if (++idx[c] == line.Length) idx[c] = 0;
                sum += y;
            }
            for (int a = 0; a < aps.Length; a++)
            {
                var line = aps[a];
                float b = line[apIdx[a]];
                line[apIdx[a]] = sum + b * 0.5f;
                sum = b - sum;
                if (++apIdx[a] == line.Length) apIdx[a] = 0;
            }
            buf[i] = buf[i] * dry + sum * wet;
        }
    }

    public static void Echo(float[] buf, float delaySeconds, float feedback, float mix, float cutoff = 3000f)
    {
        // At least one sample, since the loop reads line[0] at once.
        int d = Math.Max(1, Dsp.Samples(delaySeconds));
        var line = new float[d];
        var lp = Biquad.LowPass(cutoff);
        int idx = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float y = line[idx];
            // Filtering inside the loop makes each repeat duller than the one before.
            line[idx] = lp.Process(buf[i] + y * feedback);
            if (++idx == d) idx = 0;
            buf[i] += y * mix;
        }
    }
}
