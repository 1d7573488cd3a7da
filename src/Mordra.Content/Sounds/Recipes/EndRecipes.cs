/*
 * Builds one-shot sounds by mixing timed layers into one float buffer whose length in seconds is
 * fixed first. The method is an iterator, so a recipe is made only when the caller reaches it.
 * Layers in a lambda share one generator passed by ref, so an added or moved draw can change what
 * later layers receive. The room reverb comes last, to cover the whole mix.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>The sounds of the two game-overs and of the ending.</summary>
internal static class EndRecipes
{
    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily E = SoundFamily.Effect;
        yield return Shot("playerEnd", E, "the first game-over: an impact, a falling dissonance, a heartbeat that stops", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(6.5f);
            Kit.Thud(b, 0, 40, 0.8f, 1f, ref r, 0.8f, 250);
            Kit.Strike(b, 0, Body.Metal, 110, 0.5f, ref r, 1.2f);
            foreach (var m in new float[] { 50, 51, 56 })
            {
                float f = Dsp.Note(m);
                // Each note slides to half its frequency, one octave down, over 4.8 s. The
                // starting notes lie one and six semitones above the lowest, which gives the harsh
                // interval.
                Kit.Tone(b, 0.05f, 4.8f, Wave.Saw, new Shape((0f, f), (4.8f, f * 0.5f)), Shape.Fall(0.02f, 4.8f), 0.2f);
            }
            // Filtering here dulls the impact and the tones already in the buffer; the heartbeats
            // are added afterwards and stay unfiltered.
            Dsp.Filter(b, FilterKind.LowPass, 2500);
            float[] beats = { 0.9f, 1.2f, 2.2f, 2.5f, 3.8f };
            // Levels fall by 0.08 a beat: 0.6, 0.52, 0.44, 0.36, 0.28. The formula would turn
            // negative from a ninth beat on.
            for (int k = 0; k < beats.Length; k++) Kit.Thud(b, beats[k], 55, 0.08f, 0.6f - 0.08f * k, ref r, 0.3f);
            Reverb.Room(b, 0.85f, 0.4f, 0.4f);
            return b;
        });
        yield return Shot("giljoSound", E, "the second game-over: the guillotine falls", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.4f);
            Kit.Scrape(b, 0, 0.3f, Shape.Swell(0.05f, 0.2f, 0.05f), 1500, 0.6f, 0.4f, ref r);
            // This noise and the creak below start at 0.2 s and last 0.55 s, so both end at 0.75
            // s, just as the three hits land.
            Kit.Noise(b, 0.2f, 0.55f, NoiseColour.White, FilterKind.BandPass, Shape.Line(600, 3000, 0.55f), 2f, Shape.Swell(0.4f, 0.1f, 0.05f), 0.6f, ref r);
            Kit.Creak(b, 0.2f, 0.55f, Shape.Line(400, 900, 0.55f), Shape.Swell(0.4f, 0.1f, 0.05f), 3000, 0.2f, ref r);
            Kit.Strike(b, 0.75f, Body.Wood, 150, 1f, ref r, 1.5f);
            Kit.Thud(b, 0.75f, 50, 0.15f, 1f, ref r);
            Kit.Strike(b, 0.75f, Body.Metal, 500, 0.4f, ref r, 0.6f);
            Reverb.Room(b, 0.6f, 0.4f, 0.3f);
            return b;
        });
        yield return Shot("endingSound", E, "the ending: soft chimes as the house lets go", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(5.0f);
            float[] pent = { 74, 76, 78, 81, 83, 86, 88 };
            // Chimes start 0.28 s apart plus at most 0.08 s of jitter, so they keep their order.
            // The last starts by 2.32 s, which leaves the rest of the 5 s for ringing.
            for (int k = 0; k < 9; k++)
                Partials.Ring(b, k * 0.28f + r.Range(0, 0.08f), Dsp.Note(pent[r.Int(pent.Length)]), Partials.Scaled(Partials.MusicBoxTine, 0.9f), 0.4f);
            Reverb.Room(b, 0.85f, 0.3f, 0.5f);
            return b;
        });
    }
}
