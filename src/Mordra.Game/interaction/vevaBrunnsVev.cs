using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The crank button, shown while the player looks at the handle fitted to the well: a finger resting on it
/// turns the winch; lifting it stops the winch and its sound.
/// </summary>
public sealed class vevaBrunnsVev : TouchButton
{
    /// <summary>Carries <see cref="playerVevar"/>.</summary>
    public SceneObject? brunnsVevScriptHolder;
    /// <summary>Carries <see cref="vevarBrunnLjud"/>.</summary>
    public SceneObject? brunnsLjud;

    protected override ButtonPattern Pattern => ButtonPattern.Hold;

    protected override void Held()
    {
        if (brunnsVevScriptHolder?.GetComponent<playerVevar>() is { } winch) winch.playerHoldButton = true;
    }

    protected override void Released()
    {
        if (brunnsVevScriptHolder?.GetComponent<playerVevar>() is { } winch) winch.playerHoldButton = false;
        if (brunnsLjud?.GetComponent<vevarBrunnLjud>() is { } sound) sound.PlayerVevar = false;
    }
}
