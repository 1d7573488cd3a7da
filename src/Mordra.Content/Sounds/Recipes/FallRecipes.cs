/*
 * Synthesises the sounds of things falling to the floor, from furniture and boxes to glass and a
 * crossbow dart. All yields a recipe for each, with a delegate that allocates a buffer, writes
 * layers of strikes, noise and grains into it at times in seconds, and returns it. What tells the
 * objects apart is the body that is struck, its pitch and the spacing of the later knocks; Bounces
 * supplies a fading series of these for the wooden things. The delegates share no state, but the
 * layers within one draw from the same generator in the order they are written.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>Things that hit the floor and call Mordra; all are <c>ObjectLjud</c> of their component, so
/// the clip names say what falls: "ObjectLjud.glass".</summary>
internal static class FallRecipes
{
    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily E = SoundFamily.Effect;
        yield return Shot("ObjectLjud.wood", E, "a chair, small table or lamp base falls on the boards", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.1f);
            // The gaps shrink from 0.18 to 0.12 to 0.08 s, as they do for something settling after
            // a fall.
            Bounces(b, Body.HollowWood, 130, new[] { 0f, 0.18f, 0.3f, 0.38f }, ref r);
            Kit.Thud(b, 0, 80, 0.035f, 0.8f, ref r, 1f, 1200);
            Kit.Strike(b, 0.01f, Body.Wood, 300, 0.5f, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.plank", E, "a plank falls and clatters", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.1f);
            Kit.Strike(b, 0, Body.Wood, 220, 1f, ref r);
            // Bounces gives its first knock full weight again, so the plank lands twice as hard as
            // any echo would: one end at zero, the other at 0.12 s, and then the clatter.
            Bounces(b, Body.HollowWood, 160, new[] { 0.12f, 0.22f, 0.3f, 0.36f }, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.box", E, "a cardboard box drops", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.7f);
            // No struck body here, only a thud, noise and a rustle, because cardboard doesn't
            // ring.
            Kit.Thud(b, 0, 110, 0.06f, 1f, ref r, 1f, 1200);
            Kit.Noise(b, 0, 0.12f, NoiseColour.Pink, FilterKind.BandPass, Shape.Const(500), 1f, Shape.Fall(0.002f, 0.12f), 0.6f, ref r);
            Kit.Rustle(b, 0.02f, 0.25f, Shape.Fall(0.01f, 0.25f), 0.3f, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.glass", E, "a vase or lamp shatters", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.7f);
            Kit.Strike(b, 0, Body.Glass, 1800, 1f, ref r);
            Kit.Noise(b, 0, 0.25f, NoiseColour.White, FilterKind.HighPass, Shape.Const(2000), 0.7f, Shape.Fall(0.001f, 0.25f), 0.6f, ref r);
            // The shards scatter over 0.9 s and thin out, which leaves 0.8 s of buffer for the
            // last of them to ring.
            Kit.Grains(b, 0, 0.9f, 45, Body.Glass, 2000, 8000, 0.5f, ref r, 0.35f, Shape.Fall(0.02f, 1f));
            Kit.Thud(b, 0, 120, 0.04f, 0.4f, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.metal", E, "a candlestick or tin falls and rings", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.0f);
            float[] at = { 0f, 0.2f, 0.33f, 0.42f };
            // The weights are 1, 0.5, 0.33 and 0.25, a slower decline than in Bounces, so the
            // later rings still carry.
            for (int k = 0; k < at.Length; k++)
                Kit.Strike(b, at[k], Body.Metal, 620 * r.Range(0.97f, 1.03f), 1f / (1 + k), ref r, 0.5f, 0.05f);
            Kit.Scrape(b, 0.45f, 0.5f, Shape.Fall(0.02f, 0.5f), 2500, 0.6f, 0.15f, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.painting1", E, "a painting falls flat on its frame", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            Kit.Strike(b, 0, Body.HollowWood, 170, 1f, ref r);
            Kit.Strike(b, 0.03f, Body.Wood, 400, 0.5f, ref r);
            // The puff of air starts 10 ms before the second blow: the picture tips over and
            // presses the air out before it lies flat.
            Kit.Noise(b, 0.15f, 0.1f, NoiseColour.Pink, FilterKind.LowPass, Shape.Const(800), 0.7f, Shape.Fall(0.002f, 0.1f), 0.8f, ref r);
            Kit.Strike(b, 0.16f, Body.HollowWood, 120, 0.8f, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.painting2", E, "a glazed painting falls and its glass cracks", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.3f);
            Kit.Strike(b, 0, Body.HollowWood, 160, 1f, ref r);
            Kit.Strike(b, 0.01f, Body.Glass, 2200, 0.5f, ref r, 0.6f);
            Kit.Grains(b, 0.02f, 0.5f, 20, Body.Glass, 2500, 7000, 0.3f, ref r, 0.25f, Shape.Fall(0.02f, 1f));
            Kit.Strike(b, 0.14f, Body.HollowWood, 125, 0.6f, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.item", E, "a carried item is dropped", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.6f);
            Kit.Strike(b, 0, Body.Wood, 500, 1f, ref r);
            Kit.Thud(b, 0, 150, 0.03f, 0.6f, ref r);
            Kit.Strike(b, 0.12f, Body.Wood, 540, 0.35f, ref r);
            return b;
        });
        yield return Shot("ObjectLjud.arrow", E, "the crossbow dart clatters to the floor", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.5f);
            // Three light taps at uneven times and pitches, 900, 1200 and 1000, since a thin dart
            // turns over as it lands.
            Kit.Strike(b, 0, Body.Wood, 900, 1f, ref r, 0.5f);
            Kit.Strike(b, 0.07f, Body.Wood, 1200, 0.5f, ref r, 0.5f);
            Kit.Strike(b, 0.12f, Body.Wood, 1000, 0.3f, ref r, 0.5f);
            return b;
        });
    }

    /// <summary>
    /// Strikes the body once for each time given. The weight depends on the position in the array
    /// and not on the time: 1, 0.4, 0.25 and 0.18 for the first four, so list the times in
    /// ascending order. An empty array writes nothing.
    /// </summary>
    private static void Bounces(float[] b, Body body, float freq, float[] times, ref SynthRandom r)
    {
        // Each knock draws its own pitch from 5 per cent below to 10 above, so 130 gives 123.5 to
        // 143. The last argument is 0.45 for bodies with a Contact of 0.8 or more, and 1 for
        // others.
        for (int k = 0; k < times.Length; k++)
            // Short rings: a thing on the floor knocks, its body barely sings.
            Kit.Strike(b, times[k], body, freq * r.Range(0.95f, 1.1f), 1f / (1 + 1.5f * k), ref r, body.Contact >= 0.8f ? 0.45f : 1f);
    }
}
