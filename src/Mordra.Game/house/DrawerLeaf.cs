using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Drawers: pulled out with one sound, pushed in with another.</summary>
public abstract class DrawerLeaf : DoorLeaf
{
    public AudioClip? LodaUt, LodaIn;

    protected override AudioClip? OpeningSound(bool unlocking) => LodaUt;

    protected override AudioClip? ClosingSound => LodaIn;
}
