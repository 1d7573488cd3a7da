namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A simple source-filter voice: a glottal pulse train (with jitter, shimmer, the slow tremor of an
/// old voice and a rough sub-harmonic for growls) and breath noise that puffs with each opening of the
/// glottis, through three broad formant band-passes that glide between vowels. The breath and the
/// unsteadiness are what keep it a throat and not a tone.</summary>
public static class FormantVoice
{
    /// <param name="vowels">Vowel targets spread evenly over the duration; formants glide between them.</param>
    /// <param name="roughness">0 clean … 1 a torn, creaking growl (sub-harmonic and pulse jitter).</param>
    /// <param name="breath">0 voiced … 1 a whisper.</param>
    public static void Speak(float[] buf, float at, float dur, Shape pitch, Shape env, Vowel[] vowels,
        float roughness, float breath, float amp, ref SynthRandom rng)
    {
        int start = Dsp.Samples(MathF.Max(0, at));
        int n = Math.Min(buf.Length - start, Dsp.Samples(dur));
        var f1 = new Biquad(); var f2 = new Biquad(); var f3 = new Biquad();
        var breathHp = Biquad.HighPass(800f);
        var jitterLp = Biquad.LowPass(25f);
        var tilt = Biquad.LowPass(3800f);
        double phase = 0;
        float sub = 1f, pulseAmp = 1f;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Dsp.SampleRate;
            if ((i & 63) == 0)
            {
                float u = dur <= 0 ? 0 : t / dur * (vowels.Length - 1);
                int k = Math.Min((int)u, vowels.Length - 2);
                var v = vowels.Length == 1 ? vowels[0] : Vowel.Lerp(vowels[Math.Max(0, k)], vowels[Math.Max(0, k) + 1], Math.Clamp(u - k, 0, 1));
                f1.Set(FilterKind.BandPass, v.F1, 3.5f);
                f2.Set(FilterKind.BandPass, v.F2, 5.5f);
                f3.Set(FilterKind.BandPass, v.F3, 7f);
            }
            float jitter = jitterLp.Process(rng.Signed()) * 6f * (0.02f + 0.1f * roughness);
            float tremor = 0.022f * MathF.Sin(Dsp.Tau * 5.3f * t + 0.7f * MathF.Sin(Dsp.Tau * 0.9f * t));
            float f0 = pitch.At(t) * (1f + jitter + tremor);
            phase += f0 / Dsp.SampleRate;
            if (phase >= 1)
            {
                phase -= 1;
                // Each glottal period gets its own strength; a rough voice alternates strong and weak.
                sub = roughness > 0 && sub > 0.5f ? 1f - 0.8f * roughness : 1f;
                pulseAmp = 1f - (0.15f + 0.35f * roughness) * rng.Next();
            }
            float p = (float)phase;
            // Derivative-of-flow pulse: slow opening, sharp closing, which gives the voice its buzz.
            float glottal = p < 0.6f ? MathF.Sin(MathF.PI * p / 0.6f) * 0.5f : -MathF.Sin(MathF.PI * (p - 0.6f) / 0.4f);
            // Turbulence is loudest while the glottis is open, so the breath puffs in time with the voice.
            float open = p < 0.6f ? MathF.Sin(MathF.PI * p / 0.6f) : 0f;
            float air = breathHp.Process(rng.Signed()) * (0.35f + 0.65f * open);
            float src = tilt.Process(glottal * sub * pulseAmp) * (1f - breath * 0.7f) + air * (0.15f + breath) * 0.7f;
            float y = f1.Process(src) + 0.7f * f2.Process(src) + 0.35f * f3.Process(src);
            buf[start + i] += amp * env.At(t) * y;
        }
    }
}
