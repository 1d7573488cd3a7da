using Mordra.Engine;

namespace Mordra.Desktop.Replay;

/// <summary>Feeds the game one recorded frame's input at a time, in the order it was recorded, and nothing else.</summary>
public sealed class ReplayInput : IInputSource
{
    private RecordedFrame? _frame;

    /// <summary>The frame the next poll reports.</summary>
    public void Set(RecordedFrame frame) => _frame = frame;

    public void Poll(InputFeed feed, float realDeltaSeconds)
    {
        if (_frame is not { } f) return;
        foreach (var (id, p) in f.Fingers) feed.Finger(id, p);
        foreach (int id in f.Cancels) feed.Cancel(id);
        foreach (var (axis, v) in f.Axes) feed.AddAxis(axis, v);
        if (f.Acceleration is { } a) feed.Acceleration = a;
        _frame = null;
    }
}
