namespace Mordra.Game;

/// <summary>The second pause button: what it covers gives way to the menu and the game stands still.</summary>
public sealed class PressOptionButton : SecondPauseButton
{
    protected override void Act()
    {
        MenuObjects.Show(optionMenu);
        MenuObjects.Hide(Covered);
        GamePause.Of(Host).Hold(InGameMenu.Holder(Host));
    }
}
