using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The in-game menu's close: the game goes on, the controls come back, and the sensitivity is stored.</summary>
public sealed class closeOptionMenuIG : TouchButton
{
    public SceneObject? optionMenu, optionButton, joystick, crouchButton, bedButtons;
    /// <summary>Carries the click (<see cref="backgroundSound"/>).</summary>
    public SceneObject? soundHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        GamePause.Of(Host).Release(InGameMenu.Holder(Host));
        MenuObjects.Hide(optionMenu);
        MenuObjects.Show(optionButton, joystick, crouchButton, bedButtons);
        InGameMenu.StoreSensitivity(Host);
        MenuObjects.GameClick(soundHolder);
    }
}
