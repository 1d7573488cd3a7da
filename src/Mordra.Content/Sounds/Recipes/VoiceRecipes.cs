/*
 * Builds Mordra's growls, mutters, hum, laugh and cries as recipes whose delegates each fill a
 * fresh buffer and return raw samples. Enumerating the recipes renders nothing; SoundLibrary later
 * runs the delegates in parallel, so they work only on locals and the random stream passed in.
 * That stream is seeded from the library seed and the clip name, so renaming a clip or reordering
 * its random draws changes how it sounds.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>Mordra's voice (growls and mutterings after a search, her laugh at the cell) and the unused
/// cries of the second apparition.</summary>
internal static class VoiceRecipes
{
    public static IEnumerable<SoundRecipe> All()
    {
        // SoundLibrary levels one-shots of this family to a common loudness, so amplitudes below
        // set the balance inside a clip, not its final volume.
        const SoundFamily V = SoundFamily.Voice;
        yield return Shot("Glaugh1", V, "Mordra growls (one of her after-search sounds)", (ref SynthRandom r) =>
            Growl(1.7f, new Shape((0f, 135f), (0.6f, 118f), (1.5f, 98f)), new[] { Vowel.Growl, Vowel.O, Vowel.Growl }, ref r));
        yield return Shot("Glaugh2", V, "Mordra growls, shorter and rising", (ref SynthRandom r) =>
            Growl(1.3f, new Shape((0f, 120f), (0.5f, 150f), (1.2f, 112f)), new[] { Vowel.A, Vowel.Growl }, ref r));
        yield return Shot("Glaugh3", V, "Mordra mutters to herself", (ref SynthRandom r) => Mutter(2.6f, 8, 0.5f, ref r));
        yield return Shot("Glaugh4", V, "Mordra whispers and mutters", (ref SynthRandom r) => Mutter(2.2f, 7, 0.75f, ref r));
        yield return Shot("Glaugh5", V, "Mordra hums a hoarse, closed-mouth 'hmmm'", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.0f);
            FormantVoice.Speak(b, 0, 1.8f, new Shape((0f, 150f), (0.9f, 165f), (1.8f, 120f)), Shape.Swell(0.15f, 1.1f, 0.5f),
                new[] { Vowel.U, Vowel.U, Vowel.Growl }, 0.5f, 0.3f, 1f, ref r);
            return b;
        });
        yield return Shot("skratt", V, "Mordra's cackling laugh when the player is shut in the cell", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(3.0f);
            for (int k = 0; k < 7; k++)
            {
                float t = k * 0.19f;
                // Each burst starts 12 Hz lower than the last, from 340 at k = 0 to 268 at k = 6.
                float p = 340f - 12f * k;
                Kit.Noise(b, t, 0.05f, NoiseColour.White, FilterKind.BandPass, Shape.Const(1800), 1f, Shape.Swell(0.01f, 0.02f, 0.02f), 0.15f, ref r);
                FormantVoice.Speak(b, t + 0.03f, 0.13f, Shape.Line(p * 1.08f, p, 0.13f), Shape.Swell(0.01f, 0.07f, 0.05f),
                    new[] { Vowel.E, Vowel.A }, 0.45f, 0.35f, 1f, ref r);
            }
            // The last burst ends at 1.14 + 0.03 + 0.13 = 1.3 s, so this long note follows after a
            // short gap.
            FormantVoice.Speak(b, 1.4f, 1.1f, new Shape((0f, 300f), (0.3f, 330f), (1.1f, 200f)), Shape.Swell(0.03f, 0.5f, 0.55f),
                new[] { Vowel.A, Vowel.A, Vowel.O }, 0.55f, 0.35f, 1f, ref r);
            return b;
        });
        yield return Shot("pain", V, "a short cry of pain", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            FormantVoice.Speak(b, 0, 0.8f, new Shape((0f, 420f), (0.15f, 520f), (0.8f, 380f)), Shape.Swell(0.02f, 0.4f, 0.35f),
                new[] { Vowel.A, Vowel.A, Vowel.Schwa }, 0.3f, 0.2f, 1f, ref r);
            return b;
        });
        yield return Shot("die", V, "a dying wail", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.0f);
            FormantVoice.Speak(b, 0, 1.8f, new Shape((0f, 380f), (0.4f, 420f), (1.8f, 160f)), Shape.Swell(0.03f, 0.8f, 0.9f),
                new[] { Vowel.A, Vowel.O, Vowel.U }, 0.6f, 0.25f, 1f, ref r);
            return b;
        });
    }

    private static float[] Growl(float seconds, Shape pitch, Vowel[] vowels, ref SynthRandom r)
    {
        var b = Dsp.Buffer(seconds + 0.3f);
        // The swell's three times add up to the full length (0.1 + 1.2 + 0.4 for 1.7 s), so
        // seconds must stay above 0.5.
        FormantVoice.Speak(b, 0, seconds, pitch, Shape.Swell(0.1f, seconds - 0.5f, 0.4f), vowels, 0.7f, 0.55f, 1f, ref r);
        Kit.Noise(b, 0, seconds, NoiseColour.Pink, FilterKind.BandPass, Shape.Const(500), 1.2f, Shape.Swell(0.1f, seconds - 0.5f, 0.4f), 0.15f, ref r);
        // Runs after both layers are in the buffer, so voice and noise are distorted together.
        Dsp.Saturate(b, 1.2f);
        return b;
    }

    /// <summary>Syllables of nothing in particular: short voiced bursts on wandering vowels and pitch.</summary>
    private static float[] Mutter(float seconds, int syllables, float breath, ref SynthRandom r)
    {
        var b = Dsp.Buffer(seconds + 0.3f);
        Vowel[] pool = { Vowel.A, Vowel.O, Vowel.E, Vowel.U, Vowel.Schwa, Vowel.I };
        float t = 0.05f;
        // Long syllables can use up the time before the count is reached. The last one starts
        // before seconds - 0.2 and lasts under about 0.3, so it ends inside the buffer's extra 0.3
        // s.
        for (int k = 0; k < syllables && t < seconds - 0.2f; k++)
        {
            float d = r.Range(0.14f, 0.3f);
            // Pitch sinks as the phrase goes on: with 8 syllables the last is scaled by 1 - 0.15 *
            // 7 / 8, about 0.87. Multiplying by the float first avoids an integer division that
            // would give 0.
            float p = r.Range(170f, 230f) * (1f - 0.15f * k / syllables);
            var v = new[] { pool[r.Int(pool.Length)], pool[r.Int(pool.Length)] };
            FormantVoice.Speak(b, t, d, Shape.Line(p, p * r.Range(0.85f, 1.05f), d), Shape.Swell(0.02f, d * 0.5f, d * 0.4f), v, 0.35f, breath, 1f, ref r);
            t += d + r.Range(0.02f, 0.12f);
        }
        return b;
    }
}
