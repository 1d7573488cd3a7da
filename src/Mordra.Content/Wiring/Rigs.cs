using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>The four rigs built in order and wired to each other, for any scene that holds the game.</summary>
public sealed class Rigs
{
    public SoundRig Sounds = null!;
    public PlayerRig Player = null!;
    public HudRig Hud = null!;
    public GameRig Game = null!;

    /// <param name="startFloor">The floor point where the player stands up.</param>
    /// <param name="startYaw">The way he faces then, in degrees.</param>
    public static Rigs Build(GameHost host, SoundLibrary library, Vector3 startFloor, float startYaw, BedPlace bed, DayLayout house)
    {
        var r = new Rigs();
        r.Sounds = SoundRig.Build(host, library);
        r.Player = PlayerRig.Build(host, r.Sounds, startFloor, startYaw, bed);
        r.Hud = HudRig.Build(host, r.Player, r.Sounds);
        r.Game = GameRig.Build(host, r.Player, r.Hud, r.Sounds, house);
        return r;
    }
}
