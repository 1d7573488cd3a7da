/*
 * Makes the short sounds of menus and on-screen prompts from a few struck, ticking and ringing
 * layers. All only lists the recipes; SoundLibrary runs their build functions later and levels the
 * result by family. The Interface family peaks at 0.6, below the 0.9 of Effect, so the family
 * chosen here decides how loud a clip ends up.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>Menu clicks, the day title and the bear-trap button.</summary>
internal static class UiRecipes
{
    public static IEnumerable<SoundRecipe> All()
    {
        yield return Shot("knappLjud", SoundFamily.Interface, "menu screens' button click", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.14f);
            Kit.Strike(b, 0, Body.Wood, 1400, 1f, ref r, 0.6f);
            Kit.Thud(b, 0, 180, 0.015f, 0.4f, ref r, 0.2f);
            return b;
        });
        yield return Shot("buttonclick", SoundFamily.Interface, "title and continue buttons' click, with a faint glassy ring", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.45f);
            Kit.Strike(b, 0, Body.HollowWood, 700, 1f, ref r, 0.5f);
            Kit.Tick(b, 0, 3200, 0.003f, 0.3f);
            // The ring starts 5 ms after the click and has a quarter of the strike's gain, so it
            // colours the click without hiding it.
            Partials.Ring(b, 0.005f, 1760, Partials.Scaled(Partials.MusicBoxTine, 0.08f), 0.25f);
            return b;
        });
        // Belongs to Effect, unlike its neighbours, and so is levelled to 0.9 instead of 0.6.
        yield return Shot("startText", SoundFamily.Effect, "the day's title fading in: a low boom under a distant bell", (ref SynthRandom r) =>
        {
            // The noise ends at 2.5 s; the rest of the 6.5 s is room for the bell and the reverb
            // to die away.
            var b = Dsp.Buffer(6.5f);
            Kit.Thud(b, 0, 42, 0.7f, 1f, ref r, 0.6f, 200);
            Partials.Ring(b, 0.02f, 196, Partials.Scaled(Partials.Bell, 0.45f), 0.35f, 0.003f);
            Kit.Noise(b, 0, 2.5f, NoiseColour.Brown, FilterKind.LowPass, Shape.Const(300), 0.7f, Shape.Fall(0.01f, 2.5f), 0.3f, ref r);
            Reverb.Room(b, 0.85f, 0.5f, 0.45f);
            return b;
        });
        yield return Shot("bearTrap", SoundFamily.Interface, "the free-yourself button at a sprung bear trap: a spring catch clanks", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.6f);
            Kit.Strike(b, 0, Body.DullMetal, 620, 1f, ref r, 0.8f);
            Kit.Tick(b, 0.01f, 3600, 0.004f, 0.4f);
            Kit.Strike(b, 0.09f, Body.DullMetal, 900, 0.4f, ref r, 0.5f);
            return b;
        });
    }
}
