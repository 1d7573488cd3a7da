using System.Collections;

namespace Mordra.Engine;

/// <summary>
/// Runs the host's timed routines and delayed calls. A routine runs synchronously up to its first wait
/// when started, then resumes in the routine stage of later frames. Every wait lasts at least one frame.
/// Waits count game time, so a time scale of 0 holds them. A routine stops when its component's object is
/// deactivated or destroyed; disabling the component alone leaves it running. Delayed calls survive
/// deactivation and are dropped when their component is destroyed.
/// </summary>
public sealed class RoutineRunner
{
    private readonly GameHost _host;
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _added = new();
    private readonly List<(Component Owner, Action Action, double Due, long Order)> _delays = new();
    private long _order;

    internal RoutineRunner(GameHost host) { _host = host; }

    public int Count => _routines.Count + _added.Count;

    internal Routine? Start(Component owner, IEnumerator body)
    {
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            _host.Log.Once("routine-inactive:" + owner.GetType().Name,
                $"routine of {owner} not started: its object is not active in the scene");
            return null;
        }
        var r = new Routine(owner, body, _order++);
        _added.Add(r);
        Advance(r);
        return r;
    }

    internal void Stop(Routine r) => r.IsRunning = false;

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines) if (r.Owner == owner) r.IsRunning = false;
        foreach (var r in _added) if (r.Owner == owner) r.IsRunning = false;
    }

    internal void StopAllOn(SceneObject obj)
    {
        foreach (var r in _routines) if (r.Owner.gameObject == obj) r.IsRunning = false;
        foreach (var r in _added) if (r.Owner.gameObject == obj) r.IsRunning = false;
    }

    internal void Delay(Component owner, Action action, float delay) =>
        _delays.Add((owner, action, _host.Time.time + Math.Max(0f, delay), _order++));

    internal void CancelDelays(Component owner) => _delays.RemoveAll(d => d.Owner == owner);

    /// <summary>The routine stage of a frame: resumes every routine whose wait is over, then due delayed calls.</summary>
    internal void RunFrame()
    {
        _routines.AddRange(_added);
        _added.Clear();
        int n = _routines.Count;
        for (int i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning) continue;
            if (r.Owner.IsDestroyed || !r.Owner.gameObject.activeInHierarchy) { r.IsRunning = false; continue; }
            if (IsDue(r)) Advance(r);
        }
        _routines.RemoveAll(r => !r.IsRunning);
        RunDelays();
    }

    private void RunDelays()
    {
        if (_delays.Count == 0) return;
        double now = _host.Time.time;
        List<(Component Owner, Action Action, double Due, long Order)>? due = null;
        for (int i = _delays.Count - 1; i >= 0; i--)
        {
            var d = _delays[i];
            if (d.Owner.IsDestroyed) { _delays.RemoveAt(i); continue; }
            if (d.Due <= now) { (due ??= new()).Add(d); _delays.RemoveAt(i); }
        }
        if (due == null) return;
        due.Sort((a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var d in due) _host.SafeCall(d.Owner, "delayed call", d.Action);
    }

    private bool IsDue(Routine r)
    {
        if (_host.Time.frameCount < r.ResumeFrame) return false;
        if (r.WaitingFor != null) return !r.WaitingFor.IsRunning;
        if (r.Until != null)
        {
            // Caught here rather than through a closure: waits are asked every frame.
            try { return r.Until(); }
            catch (Exception e) { _host.ReportFault(r.Owner, "routine wait", e); return false; }
        }
        return _host.Time.time + 1e-9 >= r.ResumeAt;
    }

    private void Advance(Routine r)
    {
        r.Until = null;
        r.WaitingFor = null;
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e) { _host.ReportFault(r.Owner, "routine", e); r.IsRunning = false; return; }
            if (!moved) { r.Stack.Pop(); continue; }
            // Waits take effect from the next frame at the earliest.
            r.ResumeFrame = _host.Time.frameCount + 1;
            switch (top.Current)
            {
                case null:
                    r.ResumeAt = 0;
                    return;
                case WaitForSeconds w:
                    r.ResumeAt = _host.Time.time + w.Seconds;
                    return;
                case WaitUntil u:
                    r.Until = u.Condition; r.ResumeAt = 0;
                    return;
                case WaitWhile ww:
                    r.Until = () => !ww.Condition(); r.ResumeAt = 0;
                    return;
                case Routine other:
                    r.WaitingFor = other; r.ResumeAt = 0;
                    if (!other.IsRunning) { r.WaitingFor = null; }
                    return;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                default:
                    r.ResumeAt = 0;
                    return;
            }
        }
        r.IsRunning = false;
    }
}
