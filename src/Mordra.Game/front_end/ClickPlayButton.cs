using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A title button into the loading screen: the buttons and the title backdrop give way to it.</summary>
public sealed class ClickPlayButton : TitleButton
{
    public SceneObject? LoadingScreen;
    public SceneObject? allButtons;
    public SceneObject? background;
    public SceneObject? Optionbackground;

    protected override void Act()
    {
        MenuObjects.Show(LoadingScreen);
        MenuObjects.Hide(allButtons, background);
        MenuObjects.Show(Optionbackground);
    }
}
