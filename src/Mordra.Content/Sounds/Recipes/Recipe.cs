/*
 * Fills in the loop flag of a SoundRecipe, by which SoundLibrary chooses how to finish the clip
 * and which to build first.
 */
namespace Mordra.Content.Sounds.Recipes;

internal static class Recipe
{
    public static SoundRecipe Shot(string name, SoundFamily family, string purpose, Synth build) =>
        new(name, family, false, purpose, build);

    public static SoundRecipe Looped(string name, SoundFamily family, string purpose, Synth build) =>
        new(name, family, true, purpose, build);
}
