using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The self-locking door (the attic's, the back door): it opens like an inner door, swings shut by itself
/// three seconds after it is fully open and is locked again once shut.
/// </summary>
public sealed class OpenCloseDoorVind : HingedDoor
{
    public const float StaysOpen = 3f;

    public static readonly DoorKind Table = new("InnerdoorOpen", "InnerdoorClose", "innerdoorOpen", "innerdoorLocked", 1f)
    {
        LockedClip = "InnerdoorLocked", LockedTag = "innerdoorLocked", Carves = true, RattleBlock = 1.3f, ClosesItselfAfter = StaysOpen,
    };

    public override DoorKind Kind => Table;

    protected override void Opened() => StartCoroutine(CloseLater());

    private IEnumerator CloseLater()
    {
        yield return new WaitForSeconds(Kind.ClosesItselfAfter);
        if (DoorOpen && !DoorMoving) PlayOwn(Kind.CloseClip);
    }
}
