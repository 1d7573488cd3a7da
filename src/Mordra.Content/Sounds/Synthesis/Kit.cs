namespace Mordra.Content.Sounds.Synthesis;

/// <summary>The gestures recipes are made of: strikes on resonant bodies, thuds, shaped noise, tones,
/// creaks, scrapes, rustles and scattered grains. Each adds into a buffer at a time in seconds and never
/// writes past its end.</summary>
public static class Kit
{
    /// <summary>A knock on a body: a short noise burst rings the body's modes, and the burst itself is heard
    /// (the broadband contact of the blow, loudest on wood and stone).</summary>
    public static void Strike(float[] buf, float at, Body body, float freq, float amp, ref SynthRandom rng,
        float decayScale = 1f, float jitter = 0.02f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        if (start >= buf.Length) return;
        int exN = Dsp.Samples(body.ExcitationSeconds) + 1;
        var exc = new float[exN];
        var lp = Biquad.LowPass(body.ExcitationCutoff);
        for (int i = 0; i < exN; i++)
        {
            float env = 1f - i / (float)exN;
            exc[i] = lp.Process(rng.Signed() * env * env);
        }
        float maxDecay = 0;
        foreach (var m in body.Modes) maxDecay = MathF.Max(maxDecay, m.Decay);
        int len = Math.Min(buf.Length - start, Dsp.Samples(maxDecay * decayScale * 7f) + exN);
        foreach (var m in body.Modes)
        {
            var res = new Resonator(freq * m.Ratio * (1f + jitter * rng.Signed()), m.Decay * decayScale);
            float g = amp * m.Gain;
            int n = Math.Min(len, Dsp.Samples(m.Decay * decayScale * 7f) + exN);
            for (int i = 0; i < n; i++) buf[start + i] += g * res.Process(i < exN ? exc[i] : 0f);
        }
        float contact = amp * body.Contact * 2.5f;
        for (int i = 0; i < exN && start + i < buf.Length; i++) buf[start + i] += contact * exc[i];
    }

    /// <summary>A body blow or a foot on boards: a low sine whose pitch drops, plus a muffled noise burst.</summary>
    public static void Thud(float[] buf, float at, float freq, float decay, float amp, ref SynthRandom rng,
        float noiseAmount = 0.5f, float noiseCutoff = 500f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(decay * 7f + 0.01f));
        var lp = Biquad.LowPass(noiseCutoff);
        var lp2 = Biquad.LowPass(noiseCutoff);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            float f = freq * (1f + 1.2f * MathF.Exp(-t / 0.02f));
            phase += f / Dsp.SampleRate;
            float env = Shape.Hit(t, 0.0015f, decay);
            float tone = MathF.Sin((float)(phase * Dsp.Tau)) * env;
            float nz = lp2.Process(lp.Process(rng.Signed())) * Shape.Hit(t, 0.001f, decay * 0.4f) * 3f;
            buf[start + i] += amp * (tone + noiseAmount * nz);
        }
    }

    /// <summary>Filtered noise with an envelope and a (possibly sweeping) filter frequency, times local to the gesture.</summary>
    public static void Noise(float[] buf, float at, float dur, NoiseColour colour, FilterKind kind, Shape freq, float q,
        Shape env, float amp, ref SynthRandom rng)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur));
        var noise = new Noise(colour, rng.Fork());
        var f = Biquad.Make(kind, freq.At(0), q);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            if ((i & 31) == 0) f.Set(kind, freq.At(t), q);
            buf[start + i] += amp * env.At(t) * f.Process(noise.Next());
        }
    }

    /// <summary>An oscillator note with pitch and level envelopes and an optional vibrato.</summary>
    public static void Tone(float[] buf, float at, float dur, Wave wave, Shape freq, Shape env, float amp,
        float vibratoHz = 0f, float vibratoDepth = 0f, double phase = 0)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur));
        var osc = new Oscillator(wave, phase);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            float f = freq.At(t);
            if (vibratoDepth > 0) f *= 1f + vibratoDepth * MathF.Sin(Dsp.Tau * vibratoHz * t);
            buf[start + i] += amp * env.At(t) * osc.Next(f);
        }
    }

    /// <summary>Stick-slip friction: a pulse train at a wandering rate rings a few body resonances. Slow
    /// rates on low resonances groan like floorboards; fast rates on high ones squeal like hinges.</summary>
    public static void Creak(float[] buf, float at, float dur, Shape rate, Shape env, float resonance, float amp,
        ref SynthRandom rng, float irregularity = 0.3f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur));
        var r1 = new Resonator(resonance, 0.012f);
        var r2 = new Resonator(resonance * 2.31f, 0.008f);
        var r3 = new Resonator(resonance * 3.67f, 0.005f);
        var wobble = Biquad.LowPass(12f);
        var hp = Biquad.HighPass(60f);
        float phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            float w = wobble.Process(rng.Signed()) * 8f;
            phase += rate.At(t) * (1f + irregularity * w) / Dsp.SampleRate;
            float x = 0;
            if (phase >= 1f) { phase -= MathF.Floor(phase); x = 0.6f + 0.4f * rng.Next(); }
            float e = env.At(t);
            float y = r1.Process(x) + 0.6f * r2.Process(x) + 0.35f * r3.Process(x);
            buf[start + i] += amp * e * hp.Process(y);
        }
    }

    /// <summary>Something dragged over a surface: band-passed noise with a rough, catching amplitude.</summary>
    public static void Scrape(float[] buf, float at, float dur, Shape env, float freq, float roughness, float amp,
        ref SynthRandom rng, float q = 1.2f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur));
        var bp = Biquad.BandPass(freq, q);
        var bp2 = Biquad.BandPass(freq * 2.7f, q * 1.5f);
        var grain = Biquad.LowPass(35f);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            float g = 1f + roughness * (grain.Process(rng.Signed()) * 12f);
            float nz = rng.Signed();
            buf[start + i] += amp * env.At(t) * MathF.Max(0f, g) * (bp.Process(nz) + 0.5f * bp2.Process(nz));
        }
    }

    /// <summary>Cloth and bedding: high noise in quick random swells.</summary>
    public static void Rustle(float[] buf, float at, float dur, Shape env, float amp, ref SynthRandom rng,
        float brightness = 2500f)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur));
        var hp = Biquad.HighPass(brightness * 0.4f);
        var lp = Biquad.LowPass(brightness * 2.5f);
        var swell = Biquad.LowPass(18f);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            float s = MathF.Abs(swell.Process(rng.Signed())) * 10f;
            buf[start + i] += amp * env.At(t) * s * lp.Process(hp.Process(rng.Signed()));
        }
    }

    /// <summary>Scattered tiny strikes: gravel under a foot, shards, splinters, debris.</summary>
    public static void Grains(float[] buf, float at, float dur, int count, Body body, float freqLo, float freqHi,
        float amp, ref SynthRandom rng, float decayScale = 1f, Shape? density = null)
    {
        for (int k = 0; k < count; k++)
        {
            float u = rng.Next();
            // Bunch grains towards where the density shape is high by rejection sampling.
            if (density is { } d && rng.Next() > d.At(u)) { k--; continue; }
            float f = freqLo * MathF.Pow(freqHi / freqLo, rng.Next());
            float a = amp * (0.3f + 0.7f * rng.Next());
            Strike(buf, at + u * dur, body, f, a, ref rng, decayScale, 0.08f);
        }
    }

    /// <summary>A single clean tick: one impulse into a short high resonance.</summary>
    public static void Tick(float[] buf, float at, float freq, float decay, float amp)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(decay * 7f));
        var res = new Resonator(freq, decay);
        var res2 = new Resonator(freq * 1.73f, decay * 0.6f);
        for (int i = 0; i < n; i++)
        {
            float x = i == 0 ? 1f : 0f;
            buf[start + i] += amp * (res.Process(x) + 0.5f * res2.Process(x));
        }
    }
}
