using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The crossbow's fire button: a touch on it asks the crossbow to shoot.</summary>
public sealed class shootArrowButton : TouchButton
{
    /// <summary>Carries <see cref="ShootArrow"/>.</summary>
    public SceneObject? shootHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnPress;

    protected override void Act()
    {
        if (shootHolder?.GetComponent<ShootArrow>() is { } bow) bow.shooting = true;
    }
}
