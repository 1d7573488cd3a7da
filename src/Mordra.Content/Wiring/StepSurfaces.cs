using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>The footsteps of the player and of Mordra on each floor of the house besides the boards and the gravel.</summary>
internal static class StepSurfaces
{
    private static readonly string[] Floors = { "tiles", "stone", "carpet", "grass" };

    /// <summary>The player's: "footstepTiles1", "footstepStone1", ...</summary>
    public static SurfaceSteps Player(Func<string, AudioClip[]> variants) => Of("footstep", variants);

    /// <summary>Mordra's: "footstepMordraTiles1", ...</summary>
    public static SurfaceSteps Mordra(Func<string, AudioClip[]> variants) => Of("footstepMordra", variants);

    private static SurfaceSteps Of(string stem, Func<string, AudioClip[]> variants)
    {
        var steps = new SurfaceSteps();
        foreach (var floor in Floors) steps.Add(floor, variants(stem + char.ToUpperInvariant(floor[0]) + floor[1..]));
        return steps;
    }
}
