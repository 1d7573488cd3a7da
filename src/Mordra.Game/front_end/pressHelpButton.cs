namespace Mordra.Game;

/// <summary>The title's help button: the help page in place of the play, quit and help buttons.</summary>
public sealed class pressHelpButton : HelpPageButton
{
    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        MenuObjects.Show(HelpMenu);
        MenuObjects.Hide(playButton, quitButton, helpButton);
    }
}
