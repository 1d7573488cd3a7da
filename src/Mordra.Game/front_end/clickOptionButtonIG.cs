namespace Mordra.Game;

/// <summary>The in-game options button: the game stands still behind its menu and the controls go away.</summary>
public sealed class clickOptionButtonIG : InGameMenuButton
{
    protected override void Act()
    {
        GamePause.Of(Host).Hold(InGameMenu.Holder(Host));
        MenuObjects.Show(optionMenu);
        MenuObjects.Hide(optionButton, joystick, crouchButton, bedButtons);
        MenuObjects.GameClick(soundHolder);
    }
}
