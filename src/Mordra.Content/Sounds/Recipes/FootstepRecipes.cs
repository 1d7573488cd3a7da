/*
 * Yields numbered footstep variants in four groups, one loop for each walker and surface. The
 * variants of a group share their code and differ by what the generator draws, except for one
 * indoor variant per walker that also creaks. Both gravel groups go through Gravel, which scales
 * the step by a weight. Mordra's steps place a scrape before and after the landing, so her foot
 * comes down 0.1 s into the buffer, while the player's lands at the start.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>Four steps each on the house's boards and on the gravel outside, for the player and for Mordra.
/// Mordra's are heavier and drag: she shuffles.</summary>
internal static class FootstepRecipes
{
    /// <summary>
    /// Sets how many clips each group has and the numbers at the end of their names, counted from
    /// 1. The creaks are tied to variants 3 and 2, so a smaller count can drop them.
    /// </summary>
    public const int Variants = 4;

    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily F = SoundFamily.Footstep;
        for (int k = 1; k <= Variants; k++)
        {
            // The lambda needs this copy: a for loop has one k for all its passes, so a lambda run
            // after the loop would read 5 and the test for variant 3 would fail.
            int v = k;
            yield return Shot("footstepConcrete" + v, F, $"player's step on the indoor floor ({v} of {Variants})", (ref SynthRandom r) =>
            {
                var b = Dsp.Buffer(0.32f);
                // The pitch ranges for the heel here and the wood below are what tell the variants
                // apart. Mordra's thud draws from 70 to 85, below this range.
                Kit.Thud(b, 0, r.Range(85, 110), 0.035f, 1f, ref r, 0.7f, 900);
                Kit.Strike(b, 0.004f, Body.Wood, r.Range(250, 400), 0.5f, ref r, 0.8f);
                Kit.Strike(b, 0.07f, Body.Wood, r.Range(500, 700), 0.15f, ref r, 0.5f);
                // The creak ends at 0.28 s, inside the 0.32 s buffer; a longer one needs a longer
                // buffer.
                if (v == 3) Kit.Creak(b, 0.03f, 0.25f, Shape.Line(50, 35, 0.25f), Shape.Swell(0.03f, 0.08f, 0.12f), 420, 0.25f, ref r);
                return b;
            });
        }
        for (int k = 1; k <= Variants; k++)
        {
            int v = k;
            yield return Shot("footstepGrus" + v, F, $"player's step on gravel ({v} of {Variants})", (ref SynthRandom r) =>
            {
                var b = Dsp.Buffer(0.4f);
                Gravel(b, 0, 1f, ref r);
                return b;
            });
        }
        for (int k = 1; k <= Variants; k++)
        {
            int v = k;
            yield return Shot("footstepMordra" + v, F, $"Mordra's shuffling step on the indoor floor ({v} of {Variants})", (ref SynthRandom r) =>
            {
                var b = Dsp.Buffer(0.5f);
                Kit.Scrape(b, 0, 0.12f, Shape.Swell(0.03f, 0.04f, 0.05f), 900, 0.7f, 0.25f, ref r);
                Kit.Thud(b, 0.1f, r.Range(70, 85), 0.05f, 1f, ref r, 0.8f, 800);
                Kit.Strike(b, 0.1f, Body.Wood, r.Range(200, 300), 0.6f, ref r, 1f);
                // The trailing drag starts 0.06 s after the landing and ends at 0.41 s, which
                // leaves a little of the 0.5 s buffer free.
                Kit.Scrape(b, 0.16f, 0.25f, Shape.Fall(0.02f, 0.25f), 800, 0.7f, 0.3f, ref r);
                if (v == 2) Kit.Creak(b, 0.12f, 0.3f, Shape.Line(45, 30, 0.3f), Shape.Swell(0.04f, 0.1f, 0.15f), 380, 0.3f, ref r);
                return b;
            });
        }
        for (int k = 1; k <= Variants; k++)
        {
            int v = k;
            yield return Shot("footstepGrusMordra" + v, F, $"Mordra's step on gravel ({v} of {Variants})", (ref SynthRandom r) =>
            {
                var b = Dsp.Buffer(0.55f);
                Kit.Scrape(b, 0, 0.15f, Shape.Swell(0.04f, 0.05f, 0.06f), 2500, 0.8f, 0.2f, ref r);
                // The weight of 1.3 raises the thud to 0.65 and the stones from 30 to 39. The
                // start of 0.1 s lets the first scrape be heard before the foot lands.
                Gravel(b, 0.1f, 1.3f, ref r);
                Kit.Scrape(b, 0.2f, 0.3f, Shape.Fall(0.02f, 0.3f), 2800, 0.9f, 0.2f, ref r);
                return b;
            });
        }
    }

    /// <summary>A foot in gravel: a soft thud under a burst of small stones grinding against each other.</summary>
    private static void Gravel(float[] b, float at, float weight, ref SynthRandom r)
    {
        Kit.Thud(b, at, 70 * r.Range(0.9f, 1.1f), 0.03f, 0.5f * weight, ref r, 0.5f);
        // Weight changes the number of stones, not their level. The cast drops fractions, so a
        // weight below about 0.034 gives no stones at all.
        Kit.Grains(b, at, 0.25f, (int)(30 * weight), Body.Stone, 1500, 6000, 0.3f, ref r, 0.3f, Shape.Fall(0.02f, 1f));
        Kit.Noise(b, at, 0.2f, NoiseColour.White, FilterKind.BandPass, Shape.Const(3000), 0.8f, Shape.Fall(0.005f, 0.2f), 0.35f * weight, ref r);
    }
}
