namespace Mordra.Content.Sounds.Synthesis;

/// <summary>Additive ringing tones (bells, music-box tines, chimes): each partial is a decaying sine made by
/// rotating a phasor, which is cheap and exact.</summary>
public static class Partials
{
    public static void Ring(float[] buf, float at, float freq, IReadOnlyList<Mode> partials, float amp,
        float attack = 0.002f, float maxSeconds = 12f, float beatHz = 0f, float timeConstants = 5f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        if (start >= buf.Length) return;
        int atkN = Math.Max(1, Dsp.Samples(attack));
        foreach (var p in partials)
        {
            float f = freq * p.Ratio;
            if (f >= Dsp.SampleRate * 0.45f) continue;
            // By five time constants the partial is under 1 % and lost under everything else; the last
            // few milliseconds fade so the cut never clicks.
            int n = Math.Min(buf.Length - start, Dsp.Samples(MathF.Min(maxSeconds, p.Decay * timeConstants)));
            double w = 2 * Math.PI * f / Dsp.SampleRate;
            double cw = Math.Cos(w), sw = Math.Sin(w);
            double r = Math.Exp(-1.0 / (p.Decay * Dsp.SampleRate));
            double c = 1, s = 0, a = amp * p.Gain;
            double bw = 2 * Math.PI * beatHz / Dsp.SampleRate;
            double bcw = Math.Cos(bw), bsw = Math.Sin(bw), bc = 1, bs = 0;
            for (int i = 0; i < n; i++)
            {
                float env = i < atkN ? i / (float)atkN : 1f;
                // A slow beat between the strings of one note, as in a slightly out-of-tune piano.
                float beat = beatHz > 0 ? 0.85f + 0.15f * (float)bc : 1f;
                float tail = i > n - 512 ? (n - i) / 512f : 1f;
                buf[start + i] += (float)(a * s) * env * beat * tail;
                double nc = c * cw - s * sw;
                s = (s * cw + c * sw) * r;
                c = nc * r;
                double nbc = bc * bcw - bs * bsw;
                bs = bs * bcw + bc * bsw;
                bc = nbc;
                if ((i & 4095) == 4095)
                {
                    // Keep the phasor on its circle despite rounding.
                    double mag = Math.Sqrt(c * c + s * s);
                    double want = Math.Pow(r, i + 1);
                    if (mag > 0) { c *= want / mag; s *= want / mag; }
                }
            }
        }
    }

    /// <summary>The same partials with every decay multiplied, to fit a ringing tone into a short clip.</summary>
    public static Mode[] Scaled(IReadOnlyList<Mode> modes, float decayScale) =>
        modes.Select(m => m with { Decay = m.Decay * decayScale }).ToArray();

    public static Mode[] MusicBoxTine => new[]
    {
        new Mode(1f, 1.1f, 1f), new Mode(2f, 0.5f, 0.08f), new Mode(4.16f, 0.22f, 0.22f),
        new Mode(6.84f, 0.1f, 0.08f), new Mode(11.3f, 0.04f, 0.05f),
    };

    /// <summary>A church-bell spectrum: hum, prime, minor tierce, quint, nominal and higher partials.</summary>
    public static Mode[] Bell => new[]
    {
        new Mode(0.5f, 4.5f, 0.6f), new Mode(1f, 3.2f, 0.8f), new Mode(1.19f, 2.6f, 0.55f),
        new Mode(1.5f, 2.0f, 0.35f), new Mode(2f, 1.8f, 0.5f), new Mode(2.52f, 1.2f, 0.25f),
        new Mode(2.99f, 0.9f, 0.2f), new Mode(4.05f, 0.5f, 0.12f), new Mode(5.4f, 0.3f, 0.08f),
    };

    /// <summary>A soft struck piano-like tone for the house music.</summary>
    public static Mode[] SoftPiano => new[]
    {
        new Mode(1f, 2.2f, 1f), new Mode(2.001f, 1.4f, 0.45f), new Mode(3.004f, 0.9f, 0.22f),
        new Mode(4.01f, 0.6f, 0.12f), new Mode(5.02f, 0.4f, 0.06f),
    };
}
