using System.Numerics;
using Jitter2.Dynamics;

namespace Mordra.Engine;

/// <summary>
/// Hinges this object's <see cref="Rigidbody"/> to <see cref="connectedBody"/>, or to the world when that is
/// empty, about <see cref="axis"/> through <see cref="anchor"/> (both in this object's local space; the hinge
/// is made again from the current poses when these fields change). Disabling or destroying the component removes the hinge at once; the body then
/// moves freely. <see cref="useLimits"/> bounds the swing to <see cref="minAngle"/>..<see cref="maxAngle"/>
/// degrees from the pose at creation.
/// </summary>
public sealed class HingeJoint : Component
{
    public Rigidbody? connectedBody;
    public Vector3 anchor = Vector3.Zero;
    public Vector3 axis = Vector3.UnitX;
    public bool useLimits;
    public float minAngle = -90f;
    public float maxAngle = 90f;

    internal Jitter2.Dynamics.Constraints.HingeJoint? Joint;
    internal RigidBody? JointBody1, JointBody2;
    internal (Rigidbody?, Vector3, Vector3, bool, float, float) BuiltFrom;

    /// <summary>The fields the joint was made from; a change remakes it at the next physics step.</summary>
    internal (Rigidbody?, Vector3, Vector3, bool, float, float) Fields => (connectedBody, anchor, axis, useLimits, minAngle, maxAngle);

    /// <summary>True while the hinge holds its body.</summary>
    public bool IsHolding => Joint != null;

    /// <summary>The swing angle in degrees relative to the pose at creation (0 when not holding).</summary>
    public float angle => Joint == null ? 0f : (float)Joint.HingeAngle.Angle * MathUtil.Rad2Deg;

    public override void OnEnable() => Host.Physics.AddHinge(this);

    public override void OnDisable() => Host.Physics.RemoveHinge(this);

    public override void OnDestroy() => Host.Physics.RemoveHinge(this);
}
