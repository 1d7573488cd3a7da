using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The in-game options button: the game stands still behind its menu and the controls go away.</summary>
public sealed class clickOptionButtonIG : TouchButton
{
    public SceneObject? optionMenu, optionButton, joystick, crouchButton, bedButtons;
    /// <summary>Carries the click (<see cref="backgroundSound"/>).</summary>
    public SceneObject? soundHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        GamePause.Of(Host).Hold(InGameMenu.Holder(Host));
        MenuObjects.Show(optionMenu);
        MenuObjects.Hide(optionButton, joystick, crouchButton, bedButtons);
        MenuObjects.GameClick(soundHolder);
    }
}
