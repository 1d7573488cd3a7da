using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mordra.Engine;

// Fast thin bodies. Contacts are found once per step from where the bodies stand, so a thing that moves more
// than its own thickness in one step (a tool dropped from head height moves 12 cm a step, and is 8 cm thick)
// can first be seen half inside a floor. From there the solver pushes it out by the shortest way, which, past
// the floor's middle, is out of the bottom; a hair of tilt makes it worse, as a single edge contact spins it
// on the way in. Jitter's continuous detection sweeps such a body over the step instead, but it costs about
// ten times the step when every body uses it, so it is switched on only for the steps a body needs it.
public sealed partial class PhysicsWorld
{
    /// <summary>Share of its thinnest side a body may move in one step before it is swept.</summary>
    private const float SweptShare = 0.5f;

    private void SweepWhenFast(PhysicsBody rec, float dt)
    {
        var body = rec.Body;
        bool fast = false;
        if (body.IsActive && body.MotionType == MotionType.Dynamic)
        {
            if (!rec.SizeKnown) MeasureSize(rec);
            float speed = body.Velocity.Length() + body.AngularVelocity.Length() * rec.Reach;
            // The step's own gravity is added before the bodies move.
            if (body.AffectedByGravity) speed += _world.Gravity.Length() * dt;
            fast = speed * dt > SweptShare * rec.Thinnest;
        }
        if (body.EnableCcd != fast) body.EnableCcd = fast;
    }

    /// <summary>The thinnest side of the body's solid colliders and how far they reach from its centre.</summary>
    private static void MeasureSize(PhysicsBody rec)
    {
        float thinnest = float.PositiveInfinity, reach = 0;
        foreach (var c in rec.Colliders)
        {
            if (c.isTrigger || c.Shape is not { } shape) continue;
            var offset = JVector.Zero;
            if (shape is TransformedShape moved) { offset = moved.Translation; shape = moved.OriginalShape; }
            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            var size = box.Max - box.Min;
            thinnest = MathF.Min(thinnest, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            reach = MathF.Max(reach, offset.Length() + 0.5f * size.Length());
        }
        rec.Thinnest = thinnest;
        rec.Reach = reach;
        rec.SizeKnown = true;
    }
}
