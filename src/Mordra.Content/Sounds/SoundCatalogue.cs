/*
 * Joins the recipe groups into one list whose order becomes that of SoundLibrary.Names; the sound
 * of a clip depends on seed and name, not on its place here.
 */
using Mordra.Content.Sounds.Recipes;

namespace Mordra.Content.Sounds;

/// <summary>Every clip the game uses, in a fixed order.</summary>
public static class SoundCatalogue
{
    /// <summary>
    /// ToArray runs the lazy group iterators to the end, so each call makes a new list, still
    /// without rendering a sample.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All() =>
        UiRecipes.All()
            .Concat(PlayerRecipes.All())
            .Concat(FootstepRecipes.All())
            .Concat(WeaponRecipes.All())
            .Concat(ItemRecipes.All())
            .Concat(DoorRecipes.All())
            .Concat(FallRecipes.All())
            .Concat(MechanismRecipes.All())
            .Concat(VoiceRecipes.All())
            .Concat(EndRecipes.All())
            .Concat(AmbienceRecipes.All())
            .Concat(MusicRecipes.All())
            .ToArray();
}
