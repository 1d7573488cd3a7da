using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Input driven by a probe script or a test: fingers put down, moved and lifted by hand, axes held at a
/// value, an acceleration. A finger put down and lifted between two frames is still seen for one frame,
/// so a script never loses a tap.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<ScriptedFinger> _fingers = new();
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);

    private sealed class ScriptedFinger
    {
        public int Id;
        public Vector2 Position;
        public bool Seen;
        public bool LiftPending;
        public bool CancelPending;
    }

    /// <summary>An acceleration to report; null leaves it to the other sources.</summary>
    public Vector3? Acceleration { get; set; }

    public IReadOnlyDictionary<string, float> HeldAxes => _axes;

    /// <summary>Whether finger <paramref name="id"/> is down (and not about to be lifted).</summary>
    public bool IsDown(int id) => Get(id) is { LiftPending: false, CancelPending: false };

    public void Down(int id, Vector2 position)
    {
        var f = Get(id);
        if (f == null || f.LiftPending || f.CancelPending)
        {
            // A finger lifted before any frame saw it never existed; one that was seen ends first and
            // the new one begins a frame later (see Poll).
            if (f != null && !f.Seen) _fingers.Remove(f);
            _fingers.Add(new ScriptedFinger { Id = id, Position = position });
            return;
        }
        f.Position = position;
    }

    /// <summary>Moves a finger that is down; a finger that is not down is put down there.</summary>
    public void Move(int id, Vector2 position) => Down(id, position);

    public void Up(int id)
    {
        if (Get(id) is { } f) f.LiftPending = true;
    }

    public void Cancel(int id)
    {
        if (Get(id) is { } f) f.CancelPending = true;
    }

    /// <summary>Holds a named axis at a value until it is set again (0 releases it).</summary>
    public void SetAxis(string name, float value)
    {
        if (value == 0f) _axes.Remove(name); else _axes[name] = value;
    }

    public void Poll(InputFeed feed, float realDeltaSeconds)
    {
        HashSet<int>? endedNow = null;
        for (int i = 0; i < _fingers.Count; i++)
        {
            var f = _fingers[i];
            if (f.Seen && f.CancelPending) { feed.Cancel(f.Id); (endedNow ??= new()).Add(f.Id); _fingers.RemoveAt(i--); continue; }
            if (f.Seen && f.LiftPending) { (endedNow ??= new()).Add(f.Id); _fingers.RemoveAt(i--); continue; }
            if (endedNow != null && endedNow.Contains(f.Id)) continue;
            feed.Finger(f.Id, f.Position);
            f.Seen = true;
        }
        foreach (var (name, v) in _axes) feed.AddAxis(name, v);
        if (Acceleration is { } a) feed.Acceleration = a;
    }

    private ScriptedFinger? Get(int id)
    {
        for (int i = _fingers.Count - 1; i >= 0; i--) if (_fingers[i].Id == id) return _fingers[i];
        return null;
    }
}
