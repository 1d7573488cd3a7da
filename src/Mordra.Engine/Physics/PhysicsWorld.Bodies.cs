/*
 * Gives each live collider a place in the Jitter world and takes it out again. Registering a
 * collider leads through Place to a mover's capsule, to a rigid body that is already registered,
 * or to a static body of its own; unregistering goes through Detach. Registering or unregistering
 * a Rigidbody moves the colliders it owns between its body and static ones, so components may go
 * live in either order. The lists of statics, bodies and movers must agree with the Owner, Shape,
 * StaticIndex and Record links on the components.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mordra.Engine;

// Entering and leaving the world: colliders, rigid bodies and movers.
public sealed partial class PhysicsWorld
{
    internal int IdOf(Collider c)
    {
        // The id is given on first request and outlives Unregister, so a collider that is disabled
        // and enabled again keeps its number.
        if (c.PhysicsId < 0) c.PhysicsId = _nextColliderId++;
        return c.PhysicsId;
    }

    internal void Register(Collider c)
    {
        if (c.Live) return;
        c.Live = true;
        IdOf(c);
        ColliderCount++;
        Place(c);
    }

    internal void Unregister(Collider c)
    {
        // OnDisable and OnDestroy both end up here; the flag lets the second call pass without
        // lowering ColliderCount twice.
        if (!c.Live) return;
        c.Live = false;
        ColliderCount--;
        Detach(c);
        // Its trigger contacts end without a leave call: they are dropped at the next gathering.
    }

    /// <summary>Puts a live collider where it belongs: a mover's capsule, its rigid body, or its own static body.</summary>
    private void Place(Collider c)
    {
        if (c is CharacterMover m) { CreateMoverBody(m); return; }
        var rb = c.gameObject.GetComponentInParent<Rigidbody>();
        // A Rigidbody without a Record is not registered yet, so the collider becomes static for
        // now and Register(Rigidbody) moves it over later.
        if (rb?.Record != null) AttachToBody(c, rb.Record);
        else CreateStatic(c);
    }

    private void CreateStatic(Collider c)
    {
        var t = c.transform;
        var scale = t.lossyScale;
        var shape = c.BuildShape(scale);
        c.Watch.Capture(t);
        c.BuiltScale = scale;
        c.BuiltKey = c.Key;
        c.StaticIndex = _statics.Count;
        _statics.Add(c);
        if (shape == null) return; // watched all the same, in case its fields change
        var body = _world.CreateRigidBody();
        // The body stands at the collider's centre, not at the object's origin, so the shape needs
        // no offset wrapper here.
        body.Position = t.TransformPoint(c.LocalCenter).ToJ();
        body.Orientation = t.rotation.ToJ();
        body.MotionType = MotionType.Static;
        body.Friction = MathF.Max(0, c.friction);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        var rec = new PhysicsBody(body);
        rec.Colliders.Add(c);
        c.Owner = rec;
        c.Shape = shape;
    }

    private void AttachToBody(Collider c, PhysicsBody rec)
    {
        c.BuiltKey = c.Key;
        var inner = c.BuildShape(c.transform.lossyScale);
        if (inner == null) return;
        // The collider's pose relative to the body, taken from the objects as they stand now.
        var bodyPos = rec.Body.Position.ToV();
        var bodyRot = rec.Body.Orientation.ToQ();
        var inv = Quaternion.Inverse(bodyRot);
        // The world offset is turned back into the body's frame. With the body at (1,0,0) turned
        // 90 degrees about Y and the collider's centre at (1,0,-2), the offset (0,0,-2) becomes
        // (2,0,0).
        var rel = Vector3.Transform(c.transform.TransformPoint(c.LocalCenter) - bodyPos, inv);
        var relRot = Quaternion.Normalize(inv * c.transform.rotation);
        RigidBodyShape shape = inner;
        // Wrapped only when the offset exceeds 1e-5 units or the turn about half a degree. W is
        // taken absolute because q and -q are the same rotation.
        if (rel.LengthSquared() > 1e-10f || MathF.Abs(relRot.W) < 0.99999f)
            shape = new ColliderOffsetShape(c, inner, rel.ToJ(), JMatrix.CreateFromQuaternion(relRot.ToJ()));
        rec.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        // The first collider attached sets the friction of the whole body; later ones leave it
        // alone.
        if (rec.Colliders.Count == 0) rec.Body.Friction = MathF.Max(0, c.friction);
        rec.Colliders.Add(c);
        rec.SizeKnown = false;
        c.Owner = rec;
        c.Shape = shape;
        if (rec.Rigidbody != null) ApplyMass(rec.Rigidbody);
    }

    /// <summary>Takes a collider's shape out of the world (its body too, when the body is its own).</summary>
    private void Detach(Collider c)
    {
        var rec = c.Owner;
        if (c.StaticIndex >= 0)
        {
            // Removal by swap: taking A from [A, B, C] moves C into slot 0 and drops the last
            // slot. C's index must be updated with it, and c's own is cleared last because c may
            // itself be the last entry.
            int i = c.StaticIndex;
            var last = _statics[^1];
            _statics[i] = last;
            last.StaticIndex = i;
            _statics.RemoveAt(_statics.Count - 1);
            c.StaticIndex = -1;
            if (rec != null) _world.Remove(rec.Body);
        }
        else if (rec == null) return;
        else if (rec.Mover == c)
        {
            _movers.Remove(rec.Mover);
            _world.Remove(rec.Body);
        }
        else
        {
            if (c.Shape != null) rec.Body.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
            rec.Colliders.Remove(c);
            rec.SizeKnown = false;
            if (rec.Rigidbody != null) ApplyMass(rec.Rigidbody);
            // A sleeping body would otherwise not react to the shape it lost.
            rec.Body.SetActivationState(true);
        }
        c.Owner = null;
        c.Shape = null;
    }

    internal void Register(Rigidbody rb)
    {
        if (rb.Record != null) return;
        var t = rb.transform;
        var body = _world.CreateRigidBody();
        body.Position = t.position.ToJ();
        body.Orientation = t.rotation.ToJ();
        var rec = new PhysicsBody(body) { Rigidbody = rb, SyncedPosition = t.position, SyncedRotation = t.rotation };
        rb.Record = rec;
        rb.AppliedMass = -1;
        _bodies.Add(rec);
        body.AffectedByGravity = rb.useGravity;
        body.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (!rb.isKinematic)
        {
            body.Velocity = rb.PendingVelocity.ToJ();
            body.AngularVelocity = rb.PendingAngularVelocity.ToJ();
        }
        // Colliders that went live before this body (static until now) move onto it.
        foreach (var c in rb.gameObject.GetComponentsInChildren<Collider>())
        {
            // Colliders below a nested Rigidbody belong to that one and are left alone.
            if (!c.Live || c is CharacterMover || c.gameObject.GetComponentInParent<Rigidbody>() != rb) continue;
            Detach(c);
            AttachToBody(c, rec);
        }
        ApplyMass(rb);
    }

    internal void Unregister(Rigidbody rb)
    {
        var rec = rb.Record;
        if (rec == null) return;
        // Only the reference is dropped; SyncHinge takes a null Joint as one to make again, and
        // TryCreateJoint waits until both ends have a Record.
        foreach (var h in _hinges) if (h.Joint != null && (h.JointBody1 == rec.Body || h.JointBody2 == rec.Body)) h.Joint = null;
        rb.velocity = rec.Body.Velocity.ToV();
        var colliders = rec.Colliders.ToArray();
        foreach (var c in colliders) { c.Owner = null; c.Shape = null; }
        _world.Remove(rec.Body);
        _bodies.Remove(rec);
        // Must be cleared before Place runs, which would otherwise attach the colliders to the
        // body just removed.
        rb.Record = null;
        // Colliders that stay live become static (or join a rigid body further up).
        foreach (var c in colliders) if (c.Live && c.isActiveAndEnabled) Place(c);
    }

    private void CreateMoverBody(CharacterMover m)
    {
        var body = _world.CreateRigidBody();
        body.Position = m.WorldCenter.ToJ();
        body.MotionType = MotionType.Kinematic;
        body.AffectedByGravity = false;
        var shape = new ColliderCapsuleShape(m, m.ShapeRadius, m.ShapeLength);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        var rec = new PhysicsBody(body) { Mover = m };
        rec.Colliders.Add(m);
        m.Owner = rec;
        m.Shape = shape;
        _movers.Add(m);
    }

    internal void ApplyMass(Rigidbody rb)
    {
        var rec = rb.Record!;
        float m = MathF.Max(rb.mass, 1e-4f);
        // Stores the field as written, not the clamped mass, so it compares directly with rb.mass.
        rb.AppliedMass = rb.mass;
        rec.Body.SetMassInertia(m);
    }

    internal void ApplyMotionType(Rigidbody rb)
    {
        var rec = rb.Record!;
        var body = rec.Body;
        if (rb.isKinematic)
        {
            body.MotionType = MotionType.Kinematic;
            // Kinematic bodies still move by their velocity, so any left over would carry the body
            // away from its object.
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            rec.SyncedPosition = rb.transform.position;
            rec.SyncedRotation = rb.transform.rotation;
        }
        else
        {
            // Start from where the object stands (a kinematic body may lag its object by one step).
            body.Position = rb.transform.position.ToJ();
            body.Orientation = rb.transform.rotation.ToJ();
            body.MotionType = MotionType.Dynamic;
            body.SetActivationState(true);
            rec.SyncedPosition = rb.transform.position;
            rec.SyncedRotation = rb.transform.rotation;
            rec.WakeCheck = true;
        }
    }

    internal void AddForce(Rigidbody rb, Vector3 force, Vector3? point, ForceMode mode)
    {
        var rec = rb.Record;
        if (rec == null || rb.isKinematic) return;
        // Forces are turned into the impulse they give over one step, applied now: Jitter's own forces reach
        // the velocity only a step later.
        float m = MathF.Max(rb.mass, 1e-4f);
        // With mass 2, a step of 0.02 and a value of 10, Force gains 0.1 of speed, Acceleration
        // 0.2, Impulse 5, and the last case 10 whatever the mass.
        var j = mode switch
        {
            ForceMode.Force => force * _lastDt,
            ForceMode.Acceleration => force * (m * _lastDt),
            ForceMode.Impulse => force,
            _ => force * m,
        };
        var jj = j.ToJ();
        if (point is { } p) { var pp = p.ToJ(); rec.Body.ApplyImpulse(jj, pp, true); }
        else rec.Body.ApplyImpulse(jj, true);
    }
}
