using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The car's loose bumper: brushing past it, the player knocks it off; it lies there for a while.</summary>
public sealed class carbumberTrigger : PlayerTrigger
{
    public const float GoneSeconds = 30f;

    /// <summary>The bumper has come off (it does so once).</summary>
    public bool fallen;

    protected override void PlayerEntered(Collider player)
    {
        if (fallen) return;
        fallen = true;
        if (GetComponentInParent<Rigidbody>() is { } body)
        {
            body.isKinematic = false;
            Destroy(body.gameObject, GoneSeconds);
        }
        else Destroy(gameObject, GoneSeconds);
    }
}
