using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Back from the page the play button opened to the title buttons.</summary>
public sealed class ClickBackButton : TouchButton
{
    public SceneObject? Menu;
    public SceneObject? difficultyMenu;
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        MenuObjects.Hide(difficultyMenu);
        MenuObjects.Show(Menu);
    }
}
