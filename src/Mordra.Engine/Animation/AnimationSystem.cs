namespace Mordra.Engine;

/// <summary>
/// Advances every live animation once per frame, in game time, in the order they became live.
/// Animations join when their object is active and the component enabled, and leave when either stops.
/// </summary>
public sealed class AnimationSystem
{
    private readonly GameHost _host;
    private readonly List<Animation?> _live = new();
    private bool _holes;
    private Animation? _current;
    private float _dt;
    private readonly Action _advanceCurrent;

    internal AnimationSystem(GameHost host)
    {
        _host = host;
        _advanceCurrent = () => _current!.Advance(_dt);
    }

    /// <summary>How many animations are live.</summary>
    public int LiveCount
    {
        get
        {
            int n = 0;
            foreach (var a in _live) if (a != null) n++;
            return n;
        }
    }

    internal void Register(Animation a)
    {
        if (a.SystemIndex >= 0) return;
        a.SystemIndex = _live.Count;
        _live.Add(a);
    }

    internal void Unregister(Animation a)
    {
        if (a.SystemIndex < 0) return;
        // Leave a hole rather than shift the list: this can happen in the middle of an advance.
        _live[a.SystemIndex] = null;
        a.SystemIndex = -1;
        _holes = true;
    }

    internal void Advance(float dt)
    {
        _dt = dt;
        // Animations that become live during the pass (an event showing an object) start next frame.
        int n = _live.Count;
        for (int i = 0; i < n; i++)
        {
            var a = _live[i];
            if (a == null) continue;
            _current = a;
            // A fault in one animation (an odd clip) must not stop the others or the frame.
            _host.SafeCall(a, "Animation", _advanceCurrent);
        }
        _current = null;
        if (_holes) Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _live.Count; r++)
        {
            var a = _live[r];
            if (a == null) continue;
            a.SystemIndex = w;
            _live[w++] = a;
        }
        _live.RemoveRange(w, _live.Count - w);
        _holes = false;
    }
}
