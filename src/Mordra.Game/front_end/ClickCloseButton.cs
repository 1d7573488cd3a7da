using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The options page's close: back to the title buttons, at the touch.</summary>
public sealed class ClickCloseButton : TouchButton
{
    public SceneObject? OptionsMenu;
    public SceneObject? MenuButtons;
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnPress;

    protected override void Act()
    {
        MenuObjects.Hide(OptionsMenu);
        MenuObjects.Show(MenuButtons);
        MenuObjects.ButtonClick(ljudHolder);
    }
}
