using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Lets the player shove loose objects he walks into (not ones he stands on).</summary>
public sealed class pushRigidbody : Component, IMoverHitHandler
{
    public float pushPower = 2f;

    public void OnMoverHit(MoverHit hit)
    {
        var body = hit.rigidbody;
        if (body == null || body.isKinematic) return;
        if (hit.moveDirection.Y < -0.3f) return;
        body.velocity = new Vector3(hit.moveDirection.X, 0, hit.moveDirection.Z) * pushPower;
    }
}
