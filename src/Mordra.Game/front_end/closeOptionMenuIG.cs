namespace Mordra.Game;

/// <summary>The in-game menu's close: the game goes on, the controls come back, and the sensitivity is stored.</summary>
public sealed class closeOptionMenuIG : InGameMenuButton
{
    protected override void Act()
    {
        GamePause.Of(Host).Release(InGameMenu.Holder(Host));
        MenuObjects.Hide(optionMenu);
        MenuObjects.Show(optionButton, joystick, crouchButton, bedButtons);
        InGameMenu.StoreSensitivity(Host);
        MenuObjects.GameClick(soundHolder);
    }
}
