namespace Mordra.Engine;

/// <summary>A Jitter shape that knows the collider component it was made for, so queries and contacts can
/// be traced back to the scene object without a lookup table.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }
}
