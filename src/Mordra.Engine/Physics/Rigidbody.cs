namespace Mordra.Engine;

/// <summary>A body moved by the simulation, or (kinematic) one that follows its object.</summary>
public sealed class Rigidbody : Component
{
    public float mass = 1f;
    public bool isKinematic;
    public bool useGravity = true;
}
