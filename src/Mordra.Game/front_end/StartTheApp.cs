using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The title scene's start: the consent question comes first until it has been answered once.</summary>
public sealed class StartTheApp : Component
{
    public SceneObject? GDPRmenu;
    public SceneObject? menuButtons;
    public SceneObject? optionMenu;

    public override void Awake()
    {
        if (StoredSettings.Get(Host, StoredSettings.GDPRoption) != 0)
        {
            MenuObjects.Hide(GDPRmenu);
            MenuObjects.Show(menuButtons, optionMenu);
        }
        else
        {
            MenuObjects.Show(GDPRmenu);
            MenuObjects.Hide(menuButtons, optionMenu);
        }
    }
}
