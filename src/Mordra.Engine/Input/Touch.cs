using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// One finger on the screen this frame. Positions are pixels with the origin at the bottom left.
/// A finger's touch keeps its id and tap count from the frame it began to the frame it ended.
/// </summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;

    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 deltaPosition;

    public TouchPhase phase;

    /// <summary>1 for a single tap; 2, 3... when the finger came down again quickly near the last tap.</summary>
    public int tapCount;

    public override readonly string ToString() => $"finger {fingerId} {phase} at ({position.X}, {position.Y}) taps {tapCount}";
}
