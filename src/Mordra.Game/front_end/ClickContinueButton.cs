using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The way into the house: the loading screen comes up, the button goes, and the game scene loads.</summary>
public sealed class ClickContinueButton : TouchButton
{
    public const string GameScene = "Scene";

    public SceneObject? LoadingScreen;
    public SceneObject? ljudHolder;
    public SceneObject? button;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.Show(LoadingScreen);
        if (LoadingScreen?.GetComponent<LoadingCurtain>() is { } curtain && LoadingScreen.activeInHierarchy) curtain.LoadAfterShown(GameScene);
        else Host.LoadScene(GameScene);
        MenuObjects.ButtonClick(ljudHolder);
        MenuObjects.Hide(button);
    }
}
