using System.Numerics;

namespace Mordra.Desktop.Replay;

/// <summary>One frame of recorded input: its real time, the screen size, the fingers down (in the order they
/// were reported), the fingers taken away, the axes' shares and the device's acceleration when reported.</summary>
public sealed record RecordedFrame(
    float Seconds,
    int Width,
    int Height,
    IReadOnlyList<(int Id, Vector2 Position)> Fingers,
    IReadOnlyList<int> Cancels,
    IReadOnlyList<(string Axis, float Value)> Axes,
    Vector3? Acceleration);
