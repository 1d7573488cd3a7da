using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The options page's privacy entry: the consent dialog again, in place of the menus.</summary>
public sealed class clickPrivacyOption : TouchButton
{
    public SceneObject? GDPRmenu;
    public SceneObject? menuButtons;
    public SceneObject? optionMenu;
    /// <summary>Carries the click (<see cref="soundEffectsMenu"/>).</summary>
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        MenuObjects.Show(GDPRmenu);
        MenuObjects.Hide(menuButtons, optionMenu);
    }
}
