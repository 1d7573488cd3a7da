using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The in-game menu's way back to the title: once only, storing the sensitivity first.</summary>
public sealed class BackToMenu : TouchButton
{
    public SceneObject? soundHolder;
    /// <summary>The object with <see cref="FetchAds"/>.</summary>
    public SceneObject? gameController;
    public bool buttonClicked;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        if (buttonClicked) return;
        buttonClicked = true;
        InGameMenu.StoreSensitivity(Host);
        MenuObjects.GameClick(soundHolder);
        gameController?.GetComponent<FetchAds>()?.toMainMenu();
    }
}
