using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Mordra.Engine;

/// <summary>
/// An upright capsule moved by <see cref="Move"/>, not by the simulation. A move slides along walls, climbs
/// steps up to <see cref="stepOffset"/>, walks up slopes no steeper than <see cref="slopeLimit"/> (and slides
/// down steeper ones), follows stairs down while grounded, and never passes through a solid however fast it
/// goes (the capsule is swept, not stepped). <see cref="isGrounded"/> tells whether the last move touched
/// walkable ground below; <see cref="velocity"/> is the last move's actual displacement per second.
/// Colliders touched by a move are reported to the <see cref="IMoverHitHandler"/> components of this object.
/// The capsule is also a kinematic body in the world, so rays, triggers and falling bodies meet it.
/// Changing <see cref="height"/> keeps the feet where they are; growing waits until there is headroom.
/// <see cref="radius"/> is read when the mover goes live.
/// </summary>
public sealed partial class CharacterMover : Collider
{
    public float radius = 0.5f;
    public Vector3 center = Vector3.Zero;
    public float stepOffset = 0.3f;
    /// <summary>The steepest slope, in degrees, the mover can stand on and walk up.</summary>
    public float slopeLimit = 45f;
    /// <summary>The gap kept between the capsule and what it touches.</summary>
    public float skinWidth = 0.02f;

    private float _height = 2f;
    private float _targetHeight = 2f;
    private float _shapeRadius = 0.5f;
    private bool _grounded;
    private Vector3 _velocity;

    /// <summary>The capsule's total height. Setting it shrinks at once; growing happens as soon as nothing
    /// overhead is in the way (checked on every move and physics step).</summary>
    public float height
    {
        get => _targetHeight;
        set
        {
            _targetHeight = value;
            TryApplyHeight();
        }
    }

    /// <summary>The height the capsule has now (it lags <see cref="height"/> while waiting for headroom).</summary>
    public float currentHeight => _height;

    public bool isGrounded => _grounded;

    public Vector3 velocity => _velocity;

    public CollisionFlags collisionFlags { get; private set; }

    internal override Vector3 LocalCenter => center;

    // The capsule follows height changes itself; the world does not rebuild it.
    internal override ShapeKey Key => default;

    internal Vector3 WorldCenter => transform.position + Vector3.Transform(center, transform.rotation);

    internal float ShapeRadius => Owner != null ? _shapeRadius : MathF.Max(radius, 0.01f);

    internal float ShapeLength => MathF.Max(_height - 2 * ShapeRadius, 1e-4f);

    private float HalfLength => ShapeLength * 0.5f;

    private float Skin => MathF.Max(skinWidth, 0.001f);

    // The mover's capsule is made by the world itself; this is never asked for.
    internal override RigidBodyShape? BuildShape(Vector3 scale) => null;

    public override void OnEnable()
    {
        _shapeRadius = MathF.Max(radius, 0.01f);
        _height = MathF.Max(_targetHeight, 2 * _shapeRadius + 0.01f);
        base.OnEnable();
    }

    /// <summary>Keeps the capsule on its object when game code moves the object, and retries a pending
    /// height change.</summary>
    internal void BeforeStep()
    {
        TryApplyHeight();
        var body = Owner?.Body;
        if (body == null) return;
        var c = WorldCenter.ToJ();
        if (body.Position != c) body.Position = c;
    }

    private void TryApplyHeight()
    {
        float min = 2 * ShapeRadius + 0.01f;
        float h = MathF.Max(_targetHeight, min);
        if (h == _height) return;
        var rec = Owner;
        if (rec == null || !Live) { _height = h; return; }
        var c = WorldCenter;
        if (h > _height && Host.Physics.SweepCapsule(this, c, Vector3.UnitY, h - _height + Skin, ShapeRadius, HalfLength,
                out _, out _, out _, out _))
            return; // no headroom yet
        float dy = (h - _height) * 0.5f;
        _height = h;
        ((CapsuleShape)Shape!).Length = ShapeLength;
        transform.position += new Vector3(0, dy, 0);
        rec.Body.Position = WorldCenter.ToJ();
        rec.Body.SetActivationState(true);
    }
}
