using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Playground;

/// <summary>Shoves the loose bodies the mover walks into (not the ones it stands on).</summary>
public sealed class PlaygroundPusher : Component, IMoverHitHandler
{
    public float pushPower = 2f;

    public void OnMoverHit(MoverHit hit)
    {
        var body = hit.rigidbody;
        if (body == null || body.isKinematic || hit.moveDirection.Y < -0.3f) return;
        body.velocity = new Vector3(hit.moveDirection.X, 0, hit.moveDirection.Z) * pushPower;
    }
}
