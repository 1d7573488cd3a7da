using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A continue button that only brings up the loading screen over the buttons.</summary>
public sealed class ClickContinueButton2 : TouchButton
{
    public SceneObject? LoadingScreen;
    public SceneObject? allButtons;
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.Show(LoadingScreen);
        MenuObjects.Hide(allButtons);
        MenuObjects.ButtonClick(ljudHolder);
    }
}
