using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mordra.Engine;

// Keeping bodies and objects in step with each other around the simulation step.
public sealed partial class PhysicsWorld
{
    // Farther than this in one step is a teleport, not a motion the contacts should feel.
    private const float KinematicTeleportDistance = 2f;

    private void PreStep(float dt)
    {
        for (int i = 0; i < _statics.Count; i++)
        {
            var c = _statics[i];
            if (c.Watch.Changed(c.transform) || !c.Key.Equals(c.BuiltKey)) MoveStatic(c);
        }

        for (int i = 0; i < _bodies.Count; i++)
        {
            var rec = _bodies[i];
            var rb = rec.Rigidbody!;
            var body = rec.Body;
            if (rb.AppliedMass != rb.mass) ApplyMass(rb);
            RebuildChangedShape(rec);
            if (body.AffectedByGravity != rb.useGravity) SetGravity(rec, rb.useGravity);
            var t = rb.transform;
            var p = t.position;
            var r = t.rotation;
            if (rb.isKinematic) FollowObject(rec, p, r, dt);
            else TeleportIfMoved(rec, p, r);
            SweepWhenFast(rec, dt);
        }

        for (int i = 0; i < _movers.Count; i++) _movers[i].BeforeStep();

        for (int i = 0; i < _hinges.Count; i++) SyncHinge(_hinges[i]);
    }

    /// <summary>Game code moved a simulated object: the body goes with it.</summary>
    private static void TeleportIfMoved(PhysicsBody rec, Vector3 p, Quaternion r)
    {
        if (p == rec.SyncedPosition && r == rec.SyncedRotation) return;
        var body = rec.Body;
        body.Position = p.ToJ();
        body.Orientation = r.ToJ();
        body.SetActivationState(true);
        rec.SyncedPosition = p;
        rec.SyncedRotation = r;
    }

    private static void SetGravity(PhysicsBody rec, bool on)
    {
        var body = rec.Body;
        body.AffectedByGravity = on;
        // Jitter prepares each step's gravity at the end of the step before; switched off, none may follow.
        if (!on) body.Data.DeltaVelocity = JVector.Zero;
        body.SetActivationState(true);
    }

    private void RebuildChangedShape(PhysicsBody rec)
    {
        var cols = rec.Colliders;
        for (int i = 0; i < cols.Count; i++)
        {
            var c = cols[i];
            if (c.Key.Equals(c.BuiltKey)) continue;
            Detach(c);
            AttachToBody(c, rec);
            return; // one per step is plenty; shapes rarely change
        }
    }

    private void MoveStatic(Collider c)
    {
        var rec = c.Owner;
        var t = c.transform;
        var scale = t.lossyScale;
        if (c.gameObject.GetComponentInParent<Rigidbody>()?.Record != null)
        {
            // Put under a rigid body's object: it moves with that body from now on.
            Detach(c);
            Place(c);
            return;
        }
        if (scale != c.BuiltScale || rec == null || !c.Key.Equals(c.BuiltKey))
        {
            // A new size needs a new shape; simplest is to place the collider afresh.
            Detach(c);
            CreateStatic(c);
            return;
        }
        rec.Body.Position = t.TransformPoint(c.LocalCenter).ToJ();
        rec.Body.Orientation = t.rotation.ToJ();
    }

    /// <summary>A kinematic body moves to its object over the step (by velocity, so the contacts push what it
    /// meets), and is put exactly there after the step.</summary>
    private static void FollowObject(PhysicsBody rec, Vector3 p, Quaternion r, float dt)
    {
        var body = rec.Body;
        if (p == rec.SyncedPosition && r == rec.SyncedRotation)
        {
            if (body.Velocity != JVector.Zero) body.Velocity = JVector.Zero;
            if (body.AngularVelocity != JVector.Zero) body.AngularVelocity = JVector.Zero;
            rec.Following = false;
            return;
        }
        var delta = p - rec.SyncedPosition;
        var turn = Quaternion.Normalize(r * Quaternion.Inverse(rec.SyncedRotation));
        if (turn.W < 0) turn = -turn;
        float angle = 2f * MathF.Acos(Math.Clamp(turn.W, -1f, 1f));
        if (delta.Length() > KinematicTeleportDistance || angle > 1.5f || dt <= 0)
        {
            body.Position = p.ToJ();
            body.Orientation = r.ToJ();
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            body.SetActivationState(true);
            rec.Following = false;
        }
        else
        {
            body.Position = rec.SyncedPosition.ToJ();
            body.Orientation = rec.SyncedRotation.ToJ();
            body.Velocity = (delta / dt).ToJ();
            float s = MathF.Sqrt(MathF.Max(1f - turn.W * turn.W, 0f));
            var axis = s > 1e-6f ? new Vector3(turn.X, turn.Y, turn.Z) / s : Vector3.Zero;
            body.AngularVelocity = (axis * (angle / dt)).ToJ();
            rec.Following = true;
        }
        rec.SyncedPosition = p;
        rec.SyncedRotation = r;
    }

    private void PostStep()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rec = _bodies[i];
            var body = rec.Body;
            if (body.MotionType == MotionType.Kinematic)
            {
                if (rec.Following)
                {
                    body.Position = rec.SyncedPosition.ToJ();
                    body.Orientation = rec.SyncedRotation.ToJ();
                }
                continue;
            }
            if (rec.WakeCheck)
            {
                // Jitter can leave a body asleep in mid-air when it is released in the step it would have
                // fallen asleep in (or right after it was static); waking it once more after a step works.
                rec.WakeCheck = false;
                if (!body.IsActive) body.SetActivationState(true);
            }
            if (!body.IsActive) continue;
            var t = rec.Rigidbody!.transform;
            t.position = body.Position.ToV();
            t.rotation = body.Orientation.ToQ();
            rec.SyncedPosition = t.position;
            rec.SyncedRotation = t.rotation;
        }
    }
}
