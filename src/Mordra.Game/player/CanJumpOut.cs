namespace Mordra.Game;

/// <summary>Inside, at the window: he can climb out.</summary>
public sealed class CanJumpOut : WindowReach
{
    protected override void Set(openDoors opener, bool inside) => opener.canJumpOut = inside;
}
