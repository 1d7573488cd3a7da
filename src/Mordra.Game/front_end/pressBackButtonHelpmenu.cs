namespace Mordra.Game;

/// <summary>Back from the help page: the play, quit and help buttons return at once.</summary>
public sealed class pressBackButtonHelpmenu : HelpPageButton
{
    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        MenuObjects.Hide(HelpMenu);
        MenuObjects.Show(playButton, quitButton, helpButton);
    }
}
