using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The close of the second pause button's menu: everything it hid comes back and time runs again.</summary>
public sealed class CloseOptionButton : TouchButton
{
    public SceneObject? optionMenu, joystick, joystickRing, mapButton, swordButton, allapapperslappar, pianoCollider;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.Hide(optionMenu);
        MenuObjects.Show(joystick, joystickRing, mapButton, swordButton, allapapperslappar, pianoCollider);
        GamePause.Of(Host).Release(InGameMenu.Holder(Host));
    }
}
