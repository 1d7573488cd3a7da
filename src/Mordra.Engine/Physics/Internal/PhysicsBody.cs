using System.Numerics;
using Jitter2.Dynamics;

namespace Mordra.Engine;

/// <summary>
/// Our record of one Jitter body: a static collider's own body, a <see cref="Rigidbody"/>'s body (with all the
/// colliders below it), or a character mover's capsule. <c>Body.Tag</c> points back here.
/// </summary>
internal sealed class PhysicsBody
{
    public PhysicsBody(RigidBody body) { Body = body; body.Tag = this; }

    public readonly RigidBody Body;
    public Rigidbody? Rigidbody;
    public CharacterMover? Mover;
    public readonly List<Collider> Colliders = new(1);

    /// <summary>The pose we last put on the object (dynamic) or took from it (kinematic), to notice when game
    /// code moves the object itself.</summary>
    public Vector3 SyncedPosition;
    public Quaternion SyncedRotation = Quaternion.Identity;

    /// <summary>A body just handed to the simulation: check after the next step that it really woke up.</summary>
    public bool WakeCheck;

    /// <summary>A kinematic body moving by velocity this step, to be put exactly on its object after it.</summary>
    public bool Following;

    /// <summary>Set while trigger contacts are gathered: this body moved or is awake, so its old contacts are
    /// checked again rather than carried over.</summary>
    public bool Scanned;

    /// <summary>The thinnest side of its solid colliders and how far they reach from the body's centre, for
    /// deciding when it moves too fast for contacts found once a step (measured again when its shapes change).</summary>
    public bool SizeKnown;
    public float Thinnest, Reach;

    public bool IsStatic => Rigidbody == null && Mover == null;
}
