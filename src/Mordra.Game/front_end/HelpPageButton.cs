using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The help page's buttons share their objects: the page and the title buttons it covers.</summary>
public abstract class HelpPageButton : TouchButton
{
    public SceneObject? HelpMenu;
    public SceneObject? playButton;
    public SceneObject? quitButton;
    public SceneObject? helpButton;
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;
}
