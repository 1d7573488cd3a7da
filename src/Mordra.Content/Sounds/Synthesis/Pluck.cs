namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A plucked string (Karplus-Strong): the crossbow's twang and a low string for the music.</summary>
public static class Pluck
{
    public static void String(float[] buf, float at, float freq, float seconds, float amp, float damping,
        ref SynthRandom rng)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(seconds));
        int period = Math.Max(2, (int)(Dsp.SampleRate / freq));
        var line = new float[period];
        for (int i = 0; i < period; i++) line[i] = rng.Signed();
        int idx = 0;
        float prev = 0;
        for (int i = 0; i < n; i++)
        {
            float cur = line[idx];
            float next = damping * 0.5f * (cur + prev);
            prev = cur;
            line[idx] = next;
            idx = (idx + 1) % period;
            // Low strings barely decay on their own; the last third is faded so the note dies out.
            float u = (float)i / n;
            float fade = u < 0.66f ? 1f : 0.5f + 0.5f * MathF.Cos(MathF.PI * (u - 0.66f) / 0.34f);
            buf[start + i] += amp * cur * fade;
        }
    }
}
