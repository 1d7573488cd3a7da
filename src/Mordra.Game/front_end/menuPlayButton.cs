using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The title screen's way into the game: a touch that ends on the button clicks and loads the house.
/// Once pressed it stays spent, so a second finger in the same frame does not click twice.
/// </summary>
public sealed class menuPlayButton : TouchButton
{
    public const string GameScene = "Scene";

    /// <summary>Carries the menu's click (<see cref="soundEffectsMenu"/>).</summary>
    public SceneObject? ljudHolder;

    public bool pressed;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        if (pressed) return;
        pressed = true;
        ljudHolder?.GetComponent<soundEffectsMenu>()?.buttonClick();
        Host.LoadScene(GameScene);
    }
}
