namespace Mordra.Game;

/// <summary>Outside, under the window: he can climb in.</summary>
public sealed class CanJumpIn : WindowReach
{
    protected override void Set(openDoors opener, bool inside) => opener.canJumpIn = inside;
}
