using System.Numerics;

namespace Mordra.Engine;

/// <summary>The first thing a ray or line cast met: its collider (and through it the object's name, tag and
/// layer), the point, the surface normal there and the distance from the start.</summary>
public struct RaycastHit
{
    public Collider collider;
    public Vector3 point;
    public Vector3 normal;
    public float distance;

    public readonly SceneObject gameObject => collider.gameObject;
    public readonly Transform transform => collider.transform;
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}
