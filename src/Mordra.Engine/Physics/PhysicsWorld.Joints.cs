using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mordra.Engine;

// Hinges between a body and the world or another body.
public sealed partial class PhysicsWorld
{
    internal void AddHinge(HingeJoint h)
    {
        if (_hinges.Contains(h)) return;
        _hinges.Add(h);
        TryCreateJoint(h);
    }

    internal void RemoveHinge(HingeJoint h)
    {
        if (!_hinges.Remove(h)) return;
        DropJoint(h);
    }

    private void DropJoint(HingeJoint h)
    {
        if (h.Joint != null && h.JointBody2 != null && h.JointBody2.IsValid) h.Joint.Remove();
        if (h.JointBody2 != null && h.JointBody2.IsValid) h.JointBody2.SetActivationState(true);
        if (h.JointBody1 != null && h.JointBody1 != _world.NullBody && h.JointBody1.IsValid) h.JointBody1.SetActivationState(true);
        h.Joint = null;
        h.JointBody1 = h.JointBody2 = null;
    }

    private void SyncHinge(HingeJoint h)
    {
        if (h.Joint != null && !h.Fields.Equals(h.BuiltFrom)) DropJoint(h);
        if (h.Joint == null) TryCreateJoint(h);
    }

    /// <summary>Makes the Jitter joint once both ends are in the world (their components may go live after
    /// the hinge's).</summary>
    private void TryCreateJoint(HingeJoint h)
    {
        var own = h.gameObject.GetComponent<Rigidbody>()?.Record;
        if (own == null) return;
        var other = h.connectedBody;
        if (other != null && other.Record == null) return;
        // The joint is fixed from the bodies' poses, so they must stand where their objects are.
        if (!h.gameObject.GetComponent<Rigidbody>()!.isKinematic) TeleportIfMoved(own, h.transform.position, h.transform.rotation);
        if (other != null && !other.isKinematic) TeleportIfMoved(other.Record!, other.transform.position, other.transform.rotation);
        var b1 = other?.Record!.Body ?? _world.NullBody;
        var b2 = own.Body;
        var center = h.transform.TransformPoint(h.anchor).ToJ();
        var axis = System.Numerics.Vector3.Normalize(h.transform.TransformDirection(h.axis)).ToJ();
        h.Joint = h.useLimits
            ? new JHinge(_world, b1, b2, center, axis,
                AngularLimit.FromDegree(h.minAngle, h.maxAngle), JointDrive.None)
            : new JHinge(_world, b1, b2, center, axis, AngularLimit.Full, JointDrive.None);
        h.BuiltFrom = h.Fields;
        h.JointBody1 = b1;
        h.JointBody2 = b2;
        b2.SetActivationState(true);
    }
}
