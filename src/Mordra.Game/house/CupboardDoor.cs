using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Cupboard, fridge and cabinet doors: one sound for opening and closing.</summary>
public abstract class CupboardDoor : DoorLeaf
{
    public AudioClip? doorLjud;

    protected override AudioClip? OpeningSound(bool unlocking) => doorLjud;

    protected override AudioClip? ClosingSound => doorLjud;
}
