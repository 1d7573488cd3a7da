namespace Mordra.Content.Sounds.Synthesis;

/// <summary>The few instruments of the score: an old music box, a soft felted piano, short bowed strings
/// and a kettle-like drum.</summary>
public static class Instruments
{
    /// <summary>A music-box tine, slightly out of tune as an old comb is, with the faint tick of the pin.</summary>
    public static void MusicBox(float[] buf, float at, float midi, float amp, ref SynthRandom rng, float decayScale = 1f)
    {
        float cents = rng.Range(-9f, 9f);
        float f = Dsp.Note(midi + cents / 100f);
        Partials.Ring(buf, at, f, Partials.Scaled(Partials.MusicBoxTine, decayScale), amp, 0.0015f);
        Kit.Tick(buf, at, 5200f + 800f * rng.Next(), 0.0015f, amp * 0.05f);
    }

    public static void Piano(float[] buf, float at, float midi, float amp, float decayScale = 1f)
    {
        float f = Dsp.Note(midi);
        // Low notes ring longer, as real strings do.
        float scale = decayScale * Math.Clamp(1.6f - (midi - 48f) / 40f, 0.6f, 1.8f);
        Partials.Ring(buf, at, f, Partials.Scaled(Partials.SoftPiano, scale), amp, 0.006f, 5f, 0.7f, 4f);
    }

    /// <summary>A short bowed note: a detuned saw pair under a low-pass, with a quick swell and release.</summary>
    public static void Staccato(float[] buf, float at, float midi, float dur, float amp, float cutoff = 1200f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur + 0.12f));
        float f = Dsp.Note(midi);
        var a = new Oscillator(Wave.Saw, 0.1);
        var b = new Oscillator(Wave.Saw, 0.6);
        var lp = Biquad.LowPass(cutoff, 1.1f);
        var env = new Shape((0f, 0f), (0.012f, 1f), (dur * 0.6f, 0.7f), (dur, 0.4f), (dur + 0.12f, 0f));
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            buf[start + i] += amp * env.At(t) * lp.Process(0.5f * (a.Next(f) + b.Next(f * 1.005f)));
        }
    }

    public static void Drum(float[] buf, float at, float freq, float amp, ref SynthRandom rng)
    {
        Kit.Thud(buf, at, freq, 0.18f, amp, ref rng, 0.35f, 300f);
    }

    /// <summary>A swelling dissonant string cluster, the hunt's screech.</summary>
    public static void Cluster(float[] buf, float at, float dur, float[] midis, float amp, ref SynthRandom rng,
        float cutoff = 2500f)
    {
        var freqs = midis.Select(Dsp.Note).ToArray();
        Drone.Pad(buf, at, dur, freqs, new Shape((0f, 0f), (dur * 0.7f, 1f), (dur, 0f)), amp, ref rng, 0.006f, cutoff, 0.5f);
    }
}
