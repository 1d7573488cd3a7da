using System.Numerics;

namespace Mordra.Game;

/// <summary>The knob's travel limits in screen pixels.</summary>
public struct Boundary
{
    public Vector2 min;
    public Vector2 max;
}
