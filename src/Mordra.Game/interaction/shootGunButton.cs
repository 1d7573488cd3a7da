using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The shotgun's fire button: a touch on it asks the shotgun to shoot.</summary>
public sealed class shootGunButton : TouchButton
{
    /// <summary>Carries <see cref="shootGun"/>.</summary>
    public SceneObject? shootHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnPress;

    protected override void Act()
    {
        if (shootHolder?.GetComponent<shootGun>() is { } gun) gun.shooting = true;
    }
}
