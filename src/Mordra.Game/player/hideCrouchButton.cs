using Mordra.Engine;

namespace Mordra.Game;

/// <summary>In a low place the player cannot stand up, so the crouch button goes away.</summary>
public sealed class hideCrouchButton : HidingTrigger
{
    public SceneObject? crouchButton;

    protected override void Inside(bool inside) => crouchButton?.SetActive(!inside);
}
