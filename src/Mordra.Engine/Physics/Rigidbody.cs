using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A body moved by the simulation, or (kinematic) one that follows its object. A dynamic body writes its pose
/// back to its object after every physics step; moving the object from code teleports the body. Clearing
/// <see cref="isKinematic"/> hands the body to the simulation at once, and it falls. All colliders at or
/// below the object (down to the next rigid body) move with it. <see cref="mass"/> and
/// <see cref="useGravity"/> are read before every step.
/// </summary>
public sealed class Rigidbody : Component
{
    public float mass = 1f;
    public bool useGravity = true;

    private bool _kinematic;
    private Vector3 _velocity, _angularVelocity;
    internal PhysicsBody? Record;
    internal float AppliedMass = -1f;

    /// <summary>A kinematic body follows its object and is not moved by physics.</summary>
    public bool isKinematic
    {
        get => _kinematic;
        set
        {
            if (_kinematic == value) return;
            _kinematic = value;
            if (Record != null) Host.Physics.ApplyMotionType(this);
        }
    }

    /// <summary>Linear velocity in units per second.</summary>
    public Vector3 velocity
    {
        get => Record != null ? Record.Body.Velocity.ToV() : _velocity;
        set
        {
            _velocity = value;
            if (Record != null) Record.Body.Velocity = value.ToJ();
        }
    }

    /// <summary>Angular velocity in radians per second.</summary>
    public Vector3 angularVelocity
    {
        get => Record != null ? Record.Body.AngularVelocity.ToV() : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Record != null) Record.Body.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>The body's position in the simulation (the object's, between steps).</summary>
    public Vector3 position => Record != null ? Record.Body.Position.ToV() : transform.position;

    /// <summary>True while the simulation has put the body to sleep (it rests and costs nothing).</summary>
    public bool IsSleeping => Record != null && !Record.Body.IsActive;

    /// <summary>Pushes the body through its centre; forces act over the next step, impulses at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Host.Physics.AddForce(this, force, null, mode);

    /// <summary>Pushes the body at a world point, which also turns it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force) =>
        Host.Physics.AddForce(this, force, point, mode);

    public void WakeUp() { if (Record != null) Record.Body.SetActivationState(true); }

    public override void OnEnable() => Host.Physics.Register(this);

    public override void OnDisable() => Host.Physics.Unregister(this);

    public override void OnDestroy() => Host.Physics.Unregister(this);

    internal Vector3 PendingVelocity => _velocity;
    internal Vector3 PendingAngularVelocity => _angularVelocity;
}
