using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>
/// Six steps on every floor of the house, for the player and for Mordra. A step is a heel and then a toe:
/// each a short broadband contact burst coloured by the surface (hollow boards boom a little under it,
/// tiles click bright, stone grits, carpet swallows the highs, grass swishes, gravel crunches), with its
/// timing, weight and colour drawn anew for every clip. Mordra is heavier and drags her feet: a scuff
/// before the heel and a long scrape after it.
/// </summary>
internal static class FootstepRecipes
{
    public const int Variants = 6;

    private enum Floor { Wood, Tiles, Stone, Carpet, Grass, Gravel }

    public static IEnumerable<SoundRecipe> All()
    {
        var player = new (string Stem, Floor Floor, string Where)[]
        {
            ("footstepConcrete", Floor.Wood, "the boards"), ("footstepTiles", Floor.Tiles, "tiles"), ("footstepStone", Floor.Stone, "stone"),
            ("footstepCarpet", Floor.Carpet, "a rug"), ("footstepGrass", Floor.Grass, "grass"), ("footstepGrus", Floor.Gravel, "gravel"),
        };
        var mordra = new (string Stem, Floor Floor, string Where)[]
        {
            ("footstepMordra", Floor.Wood, "the boards"), ("footstepMordraTiles", Floor.Tiles, "tiles"), ("footstepMordraStone", Floor.Stone, "stone"),
            ("footstepMordraCarpet", Floor.Carpet, "a rug"), ("footstepMordraGrass", Floor.Grass, "grass"), ("footstepGrusMordra", Floor.Gravel, "gravel"),
        };
        foreach (var (stem, floor, where) in player)
            for (int k = 1; k <= Variants; k++)
            {
                int v = k;
                yield return Shot(stem + v, SoundFamily.Footstep, $"player's step on {where} ({v} of {Variants})", (ref SynthRandom r) =>
                {
                    var b = Dsp.Buffer(floor is Floor.Grass or Floor.Gravel ? 0.42f : 0.34f);
                    float toe = r.Range(0.06f, 0.1f);
                    Contact(b, 0.004f, floor, r.Range(0.85f, 1f), ref r);
                    Contact(b, 0.004f + toe, floor, r.Range(0.35f, 0.55f), ref r);
                    if (floor == Floor.Wood && v % 3 == 0) Kit.Creak(b, 0.02f, 0.22f, Shape.Line(55, 38, 0.22f), Shape.Swell(0.03f, 0.08f, 0.1f), r.Range(380, 520), 0.18f, ref r);
                    return b;
                });
            }
        foreach (var (stem, floor, where) in mordra)
            for (int k = 1; k <= Variants; k++)
            {
                int v = k;
                yield return Shot(stem + v, SoundFamily.Footstep, $"Mordra's shuffling step on {where} ({v} of {Variants})", (ref SynthRandom r) =>
                {
                    var b = Dsp.Buffer(0.55f);
                    float heel = r.Range(0.08f, 0.12f);
                    Drag(b, 0, heel, floor, 0.5f, ref r);
                    Contact(b, heel, floor, r.Range(1.1f, 1.3f), ref r);
                    Contact(b, heel + r.Range(0.09f, 0.13f), floor, r.Range(0.5f, 0.7f), ref r);
                    Drag(b, heel + 0.05f, r.Range(0.2f, 0.3f), floor, 0.7f, ref r);
                    if (floor == Floor.Wood && v % 2 == 0) Kit.Creak(b, heel, 0.3f, Shape.Line(45, 30, 0.3f), Shape.Swell(0.04f, 0.1f, 0.15f), r.Range(330, 430), 0.25f, ref r);
                    return b;
                });
            }
    }

    /// <summary>One part of the foot meeting the floor: a contact burst of noise in the surface's band, and what the surface does with it.</summary>
    private static void Contact(float[] b, float at, Floor floor, float weight, ref SynthRandom r)
    {
        switch (floor)
        {
            case Floor.Wood:
                // A dry knock on the board and the hollow under it.
                Burst(b, at, r.Range(0.006f, 0.01f), r.Range(1800, 2600), 0.9f, 0.9f * weight, ref r);
                Burst(b, at, r.Range(0.02f, 0.035f), r.Range(250, 380), 0.5f, 0.8f * weight, ref r);
                Kit.Strike(b, at, Body.HollowWood, r.Range(110, 170), 0.08f * weight, ref r, 0.12f, 0.06f);
                break;
            case Floor.Tiles:
                // A hard, bright click with almost nothing under it, and the grit of the sole.
                Burst(b, at, r.Range(0.003f, 0.005f), r.Range(4000, 6000), 0.8f, 1f * weight, ref r);
                Burst(b, at, r.Range(0.012f, 0.02f), r.Range(900, 1400), 0.5f, 0.45f * weight, ref r);
                Kit.Strike(b, at, Body.Stone, r.Range(1400, 2200), 0.05f * weight, ref r, 0.4f, 0.08f);
                break;
            case Floor.Stone:
                // Duller than tiles, with grit ground under the sole.
                Burst(b, at, r.Range(0.005f, 0.008f), r.Range(2500, 3500), 0.8f, 0.8f * weight, ref r);
                Burst(b, at, r.Range(0.02f, 0.03f), r.Range(500, 800), 0.5f, 0.6f * weight, ref r);
                Kit.Grains(b, at + 0.004f, 0.05f, 5, Body.Stone, 2500, 7000, 0.08f * weight, ref r, 0.3f);
                break;
            case Floor.Carpet:
                // Soft: the pile swallows the highs and the blow arrives slowly.
                Kit.Noise(b, at, 0.07f, NoiseColour.Pink, FilterKind.LowPass, Shape.Const(r.Range(500, 800)), 0.8f,
                    Shape.Swell(0.008f, 0.012f, 0.05f), 1.1f * weight, ref r);
                Kit.Noise(b, at + 0.005f, 0.05f, NoiseColour.White, FilterKind.BandPass, Shape.Const(r.Range(2500, 3500)), 1.5f,
                    Shape.Swell(0.01f, 0.01f, 0.03f), 0.06f * weight, ref r);
                break;
            case Floor.Grass:
                // Blades brushed aside, then the soft ground.
                Kit.Noise(b, at, 0.12f, NoiseColour.White, FilterKind.BandPass, Shape.Line(r.Range(2500, 3200), r.Range(4000, 5000), 0.12f), 1.1f,
                    Shape.Swell(0.015f, 0.025f, 0.08f), 0.3f * weight, ref r);
                Kit.Noise(b, at + 0.01f, 0.06f, NoiseColour.Pink, FilterKind.LowPass, Shape.Const(400), 0.8f, Shape.Fall(0.006f, 0.06f), 0.6f * weight, ref r);
                break;
            case Floor.Gravel:
                // Stones grinding against each other under the weight.
                Kit.Noise(b, at, 0.05f, NoiseColour.Pink, FilterKind.LowPass, Shape.Const(500), 0.8f, Shape.Fall(0.004f, 0.05f), 0.45f * weight, ref r);
                Kit.Grains(b, at, 0.2f, (int)(26 * weight) + 6, Body.Stone, 1500, 6500, 0.28f, ref r, 0.3f, Shape.Fall(0.02f, 1f));
                Kit.Noise(b, at, 0.18f, NoiseColour.White, FilterKind.BandPass, Shape.Const(r.Range(2600, 3400)), 0.8f, Shape.Fall(0.005f, 0.18f), 0.3f * weight, ref r);
                break;
        }
    }

    /// <summary>A foot dragged over the floor: a rough scrape in the surface's band.</summary>
    private static void Drag(float[] b, float at, float dur, Floor floor, float amp, ref SynthRandom r)
    {
        float band = floor switch
        {
            Floor.Tiles => 2200, Floor.Stone => 1800, Floor.Carpet => 700, Floor.Grass => 3500, Floor.Gravel => 2600, _ => 1000,
        };
        float share = floor switch { Floor.Carpet => 0.5f, Floor.Grass => 0.12f, _ => 0.3f };
        Kit.Scrape(b, at, dur, Shape.Swell(dur * 0.3f, dur * 0.3f, dur * 0.4f), band * r.Range(0.85f, 1.15f), 0.8f, amp * share, ref r);
    }

    /// <summary>A short band of noise that starts at once and dies away: the contact itself.</summary>
    private static void Burst(float[] b, float at, float decay, float freq, float q, float amp, ref SynthRandom r) =>
        Kit.Noise(b, at, decay * 6f, NoiseColour.White, FilterKind.BandPass, Shape.Const(freq), q, new Shape((0f, 0f), (0.0005f, 1f), (decay, 0.37f), (decay * 3f, 0.05f), (decay * 6f, 0f)), amp, ref r);
}
