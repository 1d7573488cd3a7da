using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A plain quit button: clicks and closes the game.</summary>
public sealed class QuitApp : TouchButton
{
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        Host.Quit();
    }
}
