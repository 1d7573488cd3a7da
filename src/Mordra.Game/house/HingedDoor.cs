using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Doors with an opening and a closing sound, and for those that lock, a rattle and an unlocking sound.</summary>
public abstract class HingedDoor : DoorLeaf
{
    public AudioClip? doorOpen, doorClose, doorLockedLjud, doorUnLockedLjud;

    /// <summary>The obstacle under the name the inner doors give it.</summary>
    public NavObstacle? Innerdoor { get => obstacle; set => obstacle = value; }

    protected override AudioClip? OpeningSound(bool unlocking) => unlocking && doorUnLockedLjud != null ? doorUnLockedLjud : doorOpen;

    protected override AudioClip? ClosingSound => doorClose;

    protected override AudioClip? RattleSound => doorLockedLjud;
}
