using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A doorway between two rectangles: the shared edge, seen from the side it is crossed from. Left is the end
/// with a positive cross product against the crossing direction in the ground plane. An open end continues
/// into walkable ground on both sides (it only splits two areas); a closed end is a corner of the surface.
/// </summary>
internal readonly record struct NavLink(int To, Vector3 Left, Vector3 Right, bool LeftOpen, bool RightOpen)
{
    public NavLink Reversed(int to) => new(to, Right, Left, RightOpen, LeftOpen);
}
