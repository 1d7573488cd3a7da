using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Leaves the game for the title scene, through the black screen and at normal speed.</summary>
public sealed class FetchAds : Component
{
    public const string MenuScene = "Menu";

    public SceneObject? blackScreen;
    public SceneObject? optionMenu;
    public SceneObject? mordra;

    public void toMainMenu()
    {
        Time.timeScale = 1;
        blackScreen?.SetActive(true);
        optionMenu?.SetActive(false);
        mordra?.SetActive(false);
        readyToMainMenu();
    }

    public void readyToMainMenu()
    {
        Time.timeScale = 1;
        Host.LoadScene(MenuScene);
    }
}
