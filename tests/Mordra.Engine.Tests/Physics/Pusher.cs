using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

/// <summary>Pushes loose bodies the mover walks into, as the game's pusher does.</summary>
internal sealed class Pusher : Component, IMoverHitHandler
{
    public float pushPower = 2f;
    public readonly List<string> Touched = new();

    public void OnMoverHit(MoverHit hit)
    {
        Touched.Add(hit.gameObject.name);
        var rb = hit.rigidbody;
        if (rb == null || rb.isKinematic || hit.moveDirection.Y < -0.3f) return;
        rb.velocity = new Vector3(hit.moveDirection.X, 0, hit.moveDirection.Z) * pushPower;
    }
}
