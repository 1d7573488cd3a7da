using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Closing the help page: the play button fades in again, and the other buttons follow it.</summary>
public sealed class PressCloseButton : HelpPageButton
{
    public SceneObject? moreGamesButton;

    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        MenuObjects.Hide(HelpMenu);
        if (playButton?.GetComponent<fadeText>() is { } fade)
        {
            fade.buttonReady = false;
            fade.scriptReady = true;
        }
        MenuObjects.Show(playButton);
    }
}
