using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A doorway between two rectangles: the shared edge, seen from the side it is crossed from. Left is the end
/// with a positive cross product against the crossing direction in the ground plane.
/// </summary>
internal readonly record struct NavLink(int To, Vector3 Left, Vector3 Right);
