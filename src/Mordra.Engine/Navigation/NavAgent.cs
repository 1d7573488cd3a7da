using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Walks its object over the walk surface to <see cref="destination"/>: plans a route, accelerates along it,
/// rounds corners smoothly, climbs stairs, turns to face where it goes and never leaves the surface.
/// Setting the same destination again (the brain does so every physics step) costs nothing; a destination
/// that moves within the last area of the route only moves the route's end. A destination off the surface
/// goes to the nearest point on it, an unreachable one to the reachable point closest to it.
/// </summary>
public sealed class NavAgent : Component
{
    private const float SameDestination = 1e-3f;
    private const float SideDamping = 3f;

    public float speed = 3.5f;
    public float stoppingDistance;
    public float acceleration = 8f;

    /// <summary>Turn rate in degrees per second.</summary>
    public float angularSpeed = 120f;

    /// <summary>Height of the object's origin above the surface.</summary>
    public float baseOffset;

    /// <summary>When false the agent still walks its route (see <see cref="nextPosition"/>) but leaves the object where it is.</summary>
    public bool updatePosition = true;
    public bool updateRotation = true;

    /// <summary>Where the agent stands on the surface (its object's position unless updatePosition is off).</summary>
    public Vector3 nextPosition => _lastWritten;

    private readonly NavCorridor _corridor = new();
    private Vector3[] _corners = new Vector3[16];
    private int _cornerCount;
    private Vector3 _destination, _lastWritten, _steer, _velocity;
    private bool _hasDestination, _destinationChanged, _routeBroken, _arrived, _isStopped, _placed;
    private NavSurface? _surface;
    private int _span = -1;
    private float _remaining;

    /// <summary>Where the agent is going. Setting it plans at the next navigation step (once, however often it is set).</summary>
    public Vector3 destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    public bool SetDestination(Vector3 target)
    {
        if (float.IsNaN(target.X) || float.IsNaN(target.Y) || float.IsNaN(target.Z)) return false;
        if (_hasDestination && Vector3.DistanceSquared(target, _destination) <= SameDestination * SameDestination) return true;
        _destination = target;
        _hasDestination = true;
        _destinationChanged = true;
        return true;
    }

    /// <summary>A stopped agent stands still (velocity zero) but keeps its route.</summary>
    public bool isStopped
    {
        get => _isStopped;
        set { _isStopped = value; if (value) { _velocity = Vector3.Zero; _steer = Vector3.Zero; } }
    }

    /// <summary>The agent's motion over the last step (zero once arrived or stopped).</summary>
    public Vector3 velocity => _velocity;

    /// <summary>Length of the rest of the route; 0 without one.</summary>
    public float remainingDistance => _remaining;

    public bool hasPath => _hasDestination && _corridor.Count > 0 && _corridor.Status != NavPathStatus.Invalid;

    /// <summary>True from setting a new destination until the next navigation step has planned it.</summary>
    public bool pathPending => _destinationChanged;

    public NavPathStatus pathStatus => _corridor.Status;

    public bool isOnNavMesh => _span >= 0 && _surface != null;

    /// <summary>True once the agent stands within its stopping distance of the end of its route.</summary>
    public bool arrived => _arrived;

    /// <summary>How many times the agent has run a full route search (tests check it does not re-plan needlessly).</summary>
    public int PlanCount { get; private set; }

    /// <summary>The current route's corners, the agent's position first.</summary>
    public ReadOnlySpan<Vector3> corners => _corners.AsSpan(0, _cornerCount);

    /// <summary>The end of the current route on the surface.</summary>
    public Vector3 pathEnd => _corridor.End;

    public override void OnEnable() => Host.Navigation.Register(this);

    public override void OnDisable()
    {
        Host.Navigation.Unregister(this);
        _velocity = Vector3.Zero; _steer = Vector3.Zero;
    }

    /// <summary>Drops the route and the destination; the agent stands still.</summary>
    public void ResetPath()
    {
        _hasDestination = false; _destinationChanged = false; _arrived = false;
        _corridor.Clear(); _cornerCount = 0; _remaining = 0;
        _velocity = Vector3.Zero; _steer = Vector3.Zero;
    }

    /// <summary>Puts the agent at a point (brought onto the surface) and plans again from there.</summary>
    public bool Warp(Vector3 position)
    {
        transform.position = position + new Vector3(0, baseOffset, 0);
        _placed = false;
        _velocity = Vector3.Zero; _steer = Vector3.Zero;
        if (_hasDestination) { _destinationChanged = true; _routeBroken = true; }
        var s = Host.Navigation.Surface;
        return s != null && Place(s, position, 2f);
    }

    // ---- the step -------------------------------------------------------------------------------

    internal void OnSurfaceCut(bool[] died)
    {
        if (_corridor.Count > 0 && _corridor.Crosses(died)) { _destinationChanged = _hasDestination; _routeBroken = true; }
    }

    internal void Step(NavigationSystem nav, float dt)
    {
        var s = nav.Surface!;
        // Without updatePosition the agent walks on its own and leaves the object to the game.
        var pos = updatePosition || !_placed ? transform.position - new Vector3(0, baseOffset, 0) : _lastWritten;
        if (_surface != s || !_placed || Vector3.DistanceSquared(pos, _lastWritten) > 1e-6f)
        {
            // A new surface, or somebody else moved the object: find where it stands now.
            _surface = s;
            if (!Place(s, pos, MathF.Max(2f, s.Settings.agentRadius * 4))) { _velocity = Vector3.Zero; return; }
            pos = _lastWritten;
            if (_hasDestination) { _destinationChanged = true; _routeBroken = true; }
        }
        else if (_span < 0 || !s.Walk[_span])
        {
            // The floor under it was carved away: step to the nearest walkable cell.
            if (!Place(s, pos, MathF.Max(2f, s.Settings.agentRadius * 4))) { _velocity = Vector3.Zero; return; }
            pos = _lastWritten;
            if (_hasDestination) { _destinationChanged = true; _routeBroken = true; }
        }

        if (_destinationChanged) Replan(s, pos);
        if (!hasPath || dt <= 0f) { _velocity = Vector3.Zero; return; }

        if (!FollowCorridor(s, pos)) { Replan(s, pos); if (!hasPath || !FollowCorridor(s, pos)) { _velocity = Vector3.Zero; return; } }
        _cornerCount = NavPathfinder.Funnel(_corridor, pos, ref _corners);
        _remaining = PathLength();
        if (_isStopped || _arrived) { _velocity = Vector3.Zero; _steer = Vector3.Zero; return; }

        float toStop = _remaining - stoppingDistance;
        if (toStop <= 1e-3f) { Arrive(); return; }

        var target = _corners[1];
        var dir = new Vector3(target.X - pos.X, 0, target.Z - pos.Z);
        float dl = dir.Length();
        dir = dl > 1e-6f ? dir / dl : Vector3.Zero;
        float vmax = speed;
        if (acceleration > 0)
        {
            vmax = MathF.Min(vmax, MathF.Sqrt(2f * acceleration * toStop) + 0.05f);
            if (_cornerCount >= 3)
            {
                // Slow down ahead of a sharp corner so the turn fits inside the surface instead of scraping along its edge.
                var after = _corners[2] - target;
                float turn = MathUtil.Angle(new Vector3(dir.X, 0, dir.Z), new Vector3(after.X, 0, after.Z));
                float atCorner = speed * Math.Clamp(1f - turn / 120f, 0.2f, 1f);
                vmax = MathF.Min(vmax, MathF.Sqrt(atCorner * atCorner + 2f * acceleration * dl));
            }
        }
        var desired = dir * MathF.Max(0, vmax);
        if (acceleration > 0)
        {
            // Speed along the way changes at the agent's acceleration; sideways drift (left over from the
            // last turn) dies out faster, so the agent swings round a corner and then holds its line.
            float along = Vector3.Dot(_steer, dir);
            var side = _steer - dir * along;
            along = MathUtil.MoveTowards(along, MathF.Max(0, vmax), acceleration * dt);
            side = MathUtil.MoveTowards(side, Vector3.Zero, SideDamping * acceleration * dt);
            _steer = dir * along + side;
        }
        else _steer = desired;
        var step = _steer * dt;
        bool arriving = false;
        if (_cornerCount == 2 && step.Length() >= toStop) { step = dir * toStop; arriving = true; }

        _span = s.MoveAlong(_span, pos, pos + step, out var next);
        _velocity = (next - pos) / dt;
        Write(next);
        if (updateRotation && updatePosition)
        {
            var flat = new Vector3(_steer.X, 0, _steer.Z);
            if (flat.LengthSquared() > 1e-4f)
                transform.rotation = MathUtil.RotateTowards(transform.rotation, MathUtil.LookRotation(flat), angularSpeed * dt);
        }
        if (arriving) { _remaining = stoppingDistance; Arrive(); }
        else _remaining = MathF.Max(0, _remaining - Vector3.Distance(pos, next));
    }

    private void Arrive()
    {
        _arrived = true;
        _velocity = Vector3.Zero; _steer = Vector3.Zero;
    }

    private void Write(Vector3 p)
    {
        _lastWritten = p;
        if (updatePosition) transform.position = p + new Vector3(0, baseOffset, 0);
    }

    private bool Place(NavSurface s, Vector3 pos, float reach)
    {
        _surface = s;
        if (!s.FindNearest(pos, reach, out _span, out var on)) { _span = -1; _placed = false; return false; }
        _placed = true;
        Write(on);
        return true;
    }

    private void Replan(NavSurface s, Vector3 pos)
    {
        _destinationChanged = false;
        _arrived = false;
        if (!_hasDestination || _span < 0) { _corridor.Clear(); _cornerCount = 0; _remaining = 0; return; }
        if (!s.FindNearest(_destination, s.Settings.maxSnapDistance, out int endSpan, out var end))
        {
            _corridor.Clear(); _cornerCount = 0; _remaining = 0;
            return;
        }
        // A destination that moved within the route's last area only moves the route's end.
        bool broken = _routeBroken;
        _routeBroken = false;
        if (!broken && _corridor.Count > 0 && _corridor.Status == NavPathStatus.Complete && s.RectOfSpan(endSpan) == _corridor.LastRect &&
            FindInCorridor(s.RectOfSpan(_span)) >= 0)
        {
            _corridor.End = end;
            return;
        }
        PlanCount++;
        Host.Navigation.Pathfinder.Plan(s, _span, pos, endSpan, end, _corridor);
        _cornerCount = 0;
    }

    private int FindInCorridor(int rect)
    {
        for (int i = 0; i < _corridor.Count; i++) if (_corridor.Rects[i] == rect) return i;
        return -1;
    }

    /// <summary>Drops the part of the route behind the agent; false when the agent has strayed off it.</summary>
    private bool FollowCorridor(NavSurface s, Vector3 pos)
    {
        int cur = s.RectOfSpan(_span);
        if (cur < 0) return false;
        int k = FindInCorridor(cur);
        if (k >= 0) { _corridor.TrimFront(k); return true; }
        // Rounding a corner may cut through a neighbouring area: rejoin the route a few areas ahead.
        var links = s.LinksOf(cur);
        for (int j = 0; j < Math.Min(3, _corridor.Count); j++)
            foreach (var l in links)
                if (l.To == _corridor.Rects[j])
                {
                    _corridor.TrimFront(j);
                    _corridor.Reserve(_corridor.Count + 1);
                    Array.Copy(_corridor.Rects, 0, _corridor.Rects, 1, _corridor.Count);
                    Array.Copy(_corridor.Left, 0, _corridor.Left, 1, _corridor.Count);
                    Array.Copy(_corridor.Right, 0, _corridor.Right, 1, _corridor.Count);
                    _corridor.Rects[0] = cur;
                    NavPathfinder.Narrow(l, out _corridor.Left[0], out _corridor.Right[0]);
                    _corridor.Count++;
                    return true;
                }
        return false;
    }

    private float PathLength()
    {
        float d = 0;
        for (int i = 1; i < _cornerCount; i++) d += Vector3.Distance(_corners[i - 1], _corners[i]);
        return d;
    }
}
