namespace Mordra.Content.Sounds.Synthesis;

/// <summary>Sustained pads: detuned saws under a slowly breathing low-pass. Frequencies are snapped to whole
/// cycles of the loop length when one is given, so a drone repeats without a seam.</summary>
public static class Drone
{
    public static void Pad(float[] buf, float at, float dur, float[] freqs, Shape env, float amp, ref SynthRandom rng,
        float detune = 0.004f, float cutoff = 900f, float breathHz = 0.1f, float loopSeconds = 0f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur));
        int voices = freqs.Length * 3;
        var osc = new Oscillator[voices];
        var f = new float[voices];
        for (int v = 0; v < voices; v++)
        {
            float baseF = freqs[v / 3] * (1f + detune * ((v % 3) - 1));
            f[v] = Snap(baseF, loopSeconds);
            osc[v] = new Oscillator(Wave.Saw, rng.Next());
        }
        float lfo = Snap(breathHz, loopSeconds);
        var lp = Biquad.LowPass(cutoff, 0.9f);
        var lp2 = Biquad.LowPass(cutoff * 1.5f);
        float norm = 1f / MathF.Sqrt(voices);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            if ((i & 31) == 0) lp.Set(FilterKind.LowPass, cutoff * (0.7f + 0.5f * (0.5f + 0.5f * MathF.Sin(Dsp.Tau * lfo * t))), 0.9f);
            float s = 0;
            for (int v = 0; v < voices; v++) s += osc[v].Next(f[v]);
            buf[start + i] += amp * env.At(t) * lp2.Process(lp.Process(s * norm));
        }
    }

    /// <summary>Pure sines (a hum or a sub-bass), snapped like the pad.</summary>
    public static void Hum(float[] buf, float[] freqs, float[] gains, float amp, float loopSeconds = 0f)
    {
        for (int k = 0; k < freqs.Length; k++)
        {
            double w = 2 * Math.PI * Snap(freqs[k], loopSeconds) / Dsp.SampleRate;
            for (int i = 0; i < buf.Length; i++) buf[i] += amp * gains[k] * (float)Math.Sin(w * i);
        }
    }

    public static float Snap(float freq, float loopSeconds) =>
        loopSeconds <= 0 ? freq : MathF.Max(1f, MathF.Round(freq * loopSeconds)) / loopSeconds;
}
