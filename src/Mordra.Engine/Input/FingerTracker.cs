using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Turns "these fingers are down now" into touches with phases. A finger that was not down last frame
/// begins; one that is down again moves (its position changed) or is stationary; one that is gone ends,
/// and is reported once more with the ended phase at its last position. A finger that comes down within
/// <see cref="TapWindow"/> seconds of the last lift and within <see cref="TapRadius"/> pixels of it
/// counts as the next tap of a series, which is how double taps reach the game.
/// </summary>
public sealed class FingerTracker
{
    public const float TapWindow = 0.3f;
    public const float TapRadius = 40f;

    private readonly List<Finger> _fingers = new();
    private readonly List<Touch> _touches = new();
    private double _lastLiftTime = double.NegativeInfinity;
    private Vector2 _lastLiftPosition;
    private int _lastLiftTaps;

    private sealed class Finger
    {
        public int Id;
        public Vector2 Position;
        public int TapCount;
    }

    /// <summary>This frame's touches, in the order the fingers came down.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Advances one frame at time <paramref name="now"/> (seconds of real time).</summary>
    public void Update(InputFeed feed, double now)
    {
        _touches.Clear();

        // Fingers already down: still there (moved or stationary), cancelled, or lifted.
        for (int i = 0; i < _fingers.Count; i++)
        {
            var f = _fingers[i];
            int at = IndexOf(feed.Contacts, f.Id);
            if (feed.Cancelled.Contains(f.Id))
            {
                _touches.Add(Make(f, Vector2.Zero, TouchPhase.Canceled));
                _fingers.RemoveAt(i--);
            }
            else if (at < 0)
            {
                _touches.Add(Make(f, Vector2.Zero, TouchPhase.Ended));
                _lastLiftTime = now;
                _lastLiftPosition = f.Position;
                _lastLiftTaps = f.TapCount;
                _fingers.RemoveAt(i--);
            }
            else
            {
                var p = feed.Contacts[at].Position;
                var delta = p - f.Position;
                f.Position = p;
                _touches.Add(Make(f, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
        }

        // New fingers begin, in the order the sources reported them.
        foreach (var (id, pos) in feed.Contacts)
        {
            if (Contains(id) || feed.Cancelled.Contains(id)) continue;
            bool series = now - _lastLiftTime <= TapWindow + 1e-6 && Vector2.Distance(pos, _lastLiftPosition) <= TapRadius;
            var f = new Finger { Id = id, Position = pos, TapCount = series ? _lastLiftTaps + 1 : 1 };
            // A finger that begins in the frame another one of the series ended must not count twice.
            if (series) _lastLiftTime = double.NegativeInfinity;
            _fingers.Add(f);
            _touches.Add(Make(f, Vector2.Zero, TouchPhase.Began));
        }
    }

    /// <summary>Forgets every finger without reporting an end (a new scene starts with no touches).</summary>
    public void Reset()
    {
        _fingers.Clear();
        _touches.Clear();
        _lastLiftTime = double.NegativeInfinity;
    }

    private bool Contains(int id)
    {
        foreach (var f in _fingers) if (f.Id == id) return true;
        return false;
    }

    private static int IndexOf(List<(int Id, Vector2 Position)> contacts, int id)
    {
        for (int i = 0; i < contacts.Count; i++) if (contacts[i].Id == id) return i;
        return -1;
    }

    private static Touch Make(Finger f, Vector2 delta, TouchPhase phase) =>
        new() { fingerId = f.Id, position = f.Position, deltaPosition = delta, phase = phase, tapCount = f.TapCount };
}
