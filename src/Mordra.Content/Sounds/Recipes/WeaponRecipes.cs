/*
 * Composes weapon sounds from strings, struck bodies, ticks and filtered noise, timed so that the
 * separate parts of a mechanism can be heard in turn. All yields the recipes, and SoundLibrary
 * later calls each build function with that clip's own random stream. The clips are in the Effect
 * family and so are levelled to the same peak: a gain compares layers within a clip, not one
 * weapon with another.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>The crossbow, the shotgun and its parts, and the unused sword swing.</summary>
internal static class WeaponRecipes
{
    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily E = SoundFamily.Effect;
        yield return Shot("crossbowShoot", E, "the crossbow is fired: string twang and the dart's whoosh", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.9f);
            Pluck.String(b, 0, 98, 0.7f, 1f, 0.993f, ref r);
            Kit.Strike(b, 0, Body.Wood, 400, 0.8f, ref r);
            // The whoosh starts 0.01 s after the string and its band slides from 2200 down to 600
            // over 0.4 s, so the dart seems to fly away.
            Kit.Noise(b, 0.01f, 0.4f, NoiseColour.White, FilterKind.BandPass, Shape.Line(2200, 600, 0.4f), 1.5f, Shape.Fall(0.01f, 0.4f), 0.6f, ref r);
            return b;
        });
        yield return Shot("crossbowLoad", E, "a dart is laid on the crossbow and the catch clicks", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.75f);
            Kit.Scrape(b, 0, 0.3f, Shape.Swell(0.05f, 0.15f, 0.1f), 1200, 0.5f, 0.4f, ref r);
            // The catch clicks at 0.35 s, after the scrape of the dart has ended at 0.3 s. Tick
            // and metal strike lie 0.01 s apart to pass for one click.
            Kit.Tick(b, 0.35f, 2800, 0.004f, 0.5f);
            Kit.Strike(b, 0.36f, Body.DullMetal, 1400, 0.5f, ref r, 0.5f);
            Kit.Strike(b, 0.5f, Body.Wood, 500, 0.4f, ref r);
            return b;
        });
        yield return Shot("gunShot", E, "the shotgun is fired in the house", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.4f);
            // The blast jumps to full level in half a millisecond, drops to 0.35 by 0.05 s and
            // reaches zero at 0.7 s, where the layer ends. The low-pass closes from 8000 to 700
            // meanwhile, leaving a dull rumble.
            Kit.Noise(b, 0, 0.7f, NoiseColour.White, FilterKind.LowPass, new Shape((0f, 8000f), (0.05f, 2500f), (0.6f, 700f)), 0.8f,
                new Shape((0f, 0f), (0.0005f, 1f), (0.05f, 0.35f), (0.3f, 0.05f), (0.7f, 0f)), 1f, ref r);
            Kit.Thud(b, 0, 50, 0.2f, 1.2f, ref r, 1f, 300);
            // Order matters from here on: saturation thickens the dry blast, the room is added to
            // that, and the echo comes last so that it repeats the shot together with its room.
            Dsp.Saturate(b, 2f);
            Reverb.Room(b, 0.7f, 0.4f, 0.45f);
            Reverb.Echo(b, 0.23f, 0.3f, 0.3f, 1500);
            return b;
        });
        yield return Shot("shotgunLoad", E, "shells go into the shotgun and the action closes", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.4f);
            // Two shells, at 0 and 0.25 s, each a strike with a tick 0.01 s later.
            for (int k = 0; k < 2; k++)
            {
                Kit.Strike(b, k * 0.25f, Body.DullMetal, 1800, 0.6f, ref r, 0.6f);
                Kit.Tick(b, k * 0.25f + 0.01f, 3500, 0.003f, 0.4f);
            }
            // The action slides from 0.45 to 0.6 s and the first closing strike falls exactly at
            // its end, so shift them together.
            Kit.Scrape(b, 0.45f, 0.15f, Shape.Swell(0.02f, 0.08f, 0.05f), 2500, 0.4f, 0.3f, ref r);
            Kit.Strike(b, 0.6f, Body.DullMetal, 700, 1f, ref r);
            Kit.Strike(b, 0.7f, Body.DullMetal, 820, 0.7f, ref r);
            return b;
        });
        yield return Shot("shotgunEmpty", E, "an unloaded shotgun is picked up: a hollow click", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.55f);
            // Opens with the same metal strike as pickUpLoaded, so both are heard as the same gun;
            // a tick here and rattling grains there tell empty from loaded.
            Kit.Strike(b, 0, Body.DullMetal, 900, 1f, ref r, 0.7f);
            Kit.Tick(b, 0.005f, 4000, 0.003f, 0.4f);
            Kit.Strike(b, 0.06f, Body.Wood, 300, 0.5f, ref r);
            return b;
        });
        yield return Shot("pickUpLoaded", E, "a loaded shotgun is picked up: metal and rattling shells", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.7f);
            Kit.Strike(b, 0, Body.DullMetal, 900, 1f, ref r, 0.7f);
            Kit.Strike(b, 0.02f, Body.Wood, 300, 0.5f, ref r);
            Kit.Grains(b, 0.05f, 0.25f, 6, Body.DullMetal, 1500, 2500, 0.4f, ref r, 0.4f);
            return b;
        });
        yield return Shot("placeObjectSound", E, "a shotgun part is laid on the table", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.55f);
            Kit.Strike(b, 0, Body.DullMetal, 500, 1f, ref r, 0.7f);
            Kit.Strike(b, 0.005f, Body.HollowWood, 250, 0.8f, ref r);
            return b;
        });
        yield return Shot("sword", E, "a blade swung through the air", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.7f);
            Kit.Noise(b, 0, 0.35f, NoiseColour.White, FilterKind.BandPass, Shape.Line(500, 3000, 0.35f), 2f, Shape.Swell(0.1f, 0.05f, 0.2f), 1f, ref r);
            // The blade's ring enters at 0.1 s, when the swish has finished its rise, and is kept
            // faint at 0.15 against 1.
            Partials.Ring(b, 0.1f, 2800, Partials.Scaled(Body.Metal.Modes.ToArray(), 0.25f), 0.15f, 0.01f);
            return b;
        });
    }
}
