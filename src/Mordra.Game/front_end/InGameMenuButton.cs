using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The in-game menu's open and close buttons share what they show and hide, and act on release.</summary>
public abstract class InGameMenuButton : TouchButton
{
    public SceneObject? optionMenu, optionButton, joystick, crouchButton, bedButtons;
    /// <summary>Carries the click (<see cref="backgroundSound"/>).</summary>
    public SceneObject? soundHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;
}
