using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The title's options button: the options page replaces the title buttons.</summary>
public sealed class ClickOptionButton : TitleButton
{
    public SceneObject? OptionsMenu;
    public SceneObject? MenuButtons;

    protected override void Act()
    {
        MenuObjects.Show(OptionsMenu);
        MenuObjects.Hide(MenuButtons);
    }
}
