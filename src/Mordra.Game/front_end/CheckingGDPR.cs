using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The consent dialog's two answers. Either answer is an answer: the dialog goes, the title buttons come,
/// and it is not asked again. Nothing is passed on to the advertising service: this build sends nothing.
/// </summary>
public sealed class CheckingGDPR : Component
{
    public SceneObject? GDPRmenu;
    public SceneObject? menuButtons;
    public SceneObject? optionMenu;

    public void AcceptGdprButton() => Answered();

    public void RejectGdprButton() => Answered();

    private void Answered()
    {
        MenuObjects.Hide(GDPRmenu);
        MenuObjects.Show(menuButtons, optionMenu);
        StoredSettings.Set(Host, StoredSettings.GDPRoption, 1);
    }
}
