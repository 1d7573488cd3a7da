using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The title screen's quit: a touch that ends on the button clicks and closes the game.</summary>
public sealed class menuQuitButton : TouchButton
{
    /// <summary>Carries the menu's click (<see cref="soundEffectsMenu"/>).</summary>
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        ljudHolder?.GetComponent<soundEffectsMenu>()?.buttonClick();
        Host.Quit();
    }
}
