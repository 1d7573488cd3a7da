namespace Mordra.Game;

/// <summary>The close of the second pause button's menu: everything it hid comes back and time runs again.</summary>
public sealed class CloseOptionButton : SecondPauseButton
{
    protected override void Act()
    {
        MenuObjects.Hide(optionMenu);
        MenuObjects.Show(Covered);
        GamePause.Of(Host).Release(InGameMenu.Holder(Host));
    }
}
