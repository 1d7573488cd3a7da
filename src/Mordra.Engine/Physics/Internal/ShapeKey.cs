using System.Numerics;

namespace Mordra.Engine;

/// <summary>The fields a collider's shape was built from, compared each step to notice game code changing
/// them.</summary>
internal readonly record struct ShapeKey(Vector3 A, Vector3 B, object? C);
