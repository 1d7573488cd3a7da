using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>What the carried things share beyond their noise.</summary>
public static class LooseThing
{
    /// <summary>A thing that fell out of the world is put back at the reset point, at rest.</summary>
    public static void BackToResetPoint(SceneObject? thing, SceneObject? resetPoint)
    {
        if (thing == null || resetPoint == null) return;
        thing.transform.position = resetPoint.transform.position;
        if (thing.GetComponent<Rigidbody>() is { isKinematic: false } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
    }
}
