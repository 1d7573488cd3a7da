using System.Numerics;

namespace Mordra.Engine;

/// <summary>One collider that a <see cref="CharacterMover.Move"/> touched, with the move that touched it.</summary>
public readonly struct MoverHit
{
    internal MoverHit(CharacterMover mover, Collider collider, Vector3 point, Vector3 normal, Vector3 moveDirection, float moveLength)
    {
        this.mover = mover;
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.moveDirection = moveDirection;
        this.moveLength = moveLength;
    }

    public readonly CharacterMover mover;
    public readonly Collider collider;
    /// <summary>The contact point on the collider.</summary>
    public readonly Vector3 point;
    /// <summary>The collider's surface normal there, pointing towards the mover.</summary>
    public readonly Vector3 normal;
    /// <summary>The direction of the part of the move that touched the collider: sideways for what the mover
    /// walked into, straight down for what it stands on (unit length).</summary>
    public readonly Vector3 moveDirection;
    public readonly float moveLength;

    public SceneObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
