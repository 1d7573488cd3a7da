namespace Mordra.Engine;

/// <summary>
/// Keeps this object's colliders (and its children's) out of the walk surface bake. Door leaves carry it, so
/// a doorway stays walkable whether its door is open or closed.
/// </summary>
public sealed class NavIgnore : Component
{
}
