using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A second pause button, for scenes with a map, a sword and paper notes on screen: they give way to the menu.</summary>
public sealed class PressOptionButton : TouchButton
{
    public SceneObject? optionMenu, joystick, joystickRing, mapButton, swordButton, allapapperslappar, pianoCollider;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.Show(optionMenu);
        MenuObjects.Hide(joystick, joystickRing, mapButton, swordButton, allapapperslappar, pianoCollider);
        GamePause.Of(Host).Hold(InGameMenu.Holder(Host));
    }
}
