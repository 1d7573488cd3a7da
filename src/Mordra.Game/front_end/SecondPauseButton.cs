using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The second pair of pause buttons, for scenes with a map, a sword, paper notes and a piano on screen:
/// they share what gives way to the menu, and act on release.
/// </summary>
public abstract class SecondPauseButton : TouchButton
{
    public SceneObject? optionMenu, joystick, joystickRing, mapButton, swordButton, allapapperslappar, pianoCollider;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected SceneObject?[] Covered => new[] { joystick, joystickRing, mapButton, swordButton, allapapperslappar, pianoCollider };
}
