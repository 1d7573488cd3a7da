using System.Diagnostics;
using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The host's walk surface and everything on it. At scene load it bakes the surface from the scene's static
/// box colliders (enabled, solid, not under a rigid body, a <see cref="NavIgnore"/> or a <see cref="NavObstacle"/>);
/// every frame, after routines and animation, it brings carving obstacles up to date and then moves the agents.
/// </summary>
public sealed class NavigationSystem
{
    private readonly GameHost _host;
    private readonly List<NavAgent> _agents = new();
    private readonly List<NavObstacle> _obstacles = new();
    private bool[] _died = [];

    internal NavigationSystem(GameHost host) { _host = host; }

    /// <summary>The agent the next bake is made for. A scene's builder may change it before the bake runs.</summary>
    public NavSettings Settings { get; set; } = new();

    /// <summary>The current surface; null before a bake or after an unload.</summary>
    public NavSurface? Surface { get; private set; }

    /// <summary>Shared search state: the host runs on one thread, so one set of buffers serves every plan.</summary>
    public NavPathfinder Pathfinder { get; } = new();

    /// <summary>Agents on the surface, in the order they were enabled.</summary>
    public IReadOnlyList<NavAgent> Agents => _agents;

    /// <summary>How long the last obstacle switch took, in milliseconds (for the debug view and the bench).</summary>
    public double LastCarveMilliseconds { get; private set; }

    /// <summary>Bakes the surface from an explicit list of boxes (tests, tools) instead of the scene.</summary>
    public NavSurface Bake(IReadOnlyList<NavBox> boxes)
    {
        Surface = NavSurface.Bake(Settings, boxes);
        foreach (var o in _obstacles) { o.Applied = null; o.AppliedOn = null; }
        return Surface;
    }

    /// <summary>The world boxes of the static colliders the bake uses.</summary>
    public List<NavBox> CollectStaticGeometry()
    {
        var boxes = new List<NavBox>();
        foreach (var o in _host.AllObjects)
        {
            if (!o.activeInHierarchy || o.DestroyRequested) continue;
            foreach (var c in o.Components)
            {
                if (c is not BoxCollider bc || !bc.enabled || bc.isTrigger) continue;
                if (bc.attachedRigidbody != null || o.GetComponentInParent<NavIgnore>() != null || o.GetComponentInParent<NavObstacle>() != null) continue;
                boxes.Add(NavBox.FromCollider(bc));
            }
        }
        return boxes;
    }

    internal void OnSceneLoaded(Scene scene)
    {
        var boxes = CollectStaticGeometry();
        var s = Bake(boxes);
        _host.Log.Info($"navigation: baked \"{scene.name}\" from {boxes.Count} boxes: {s.WalkableCellCount} cells, {s.RectCount} areas in {s.BakeMilliseconds:0} ms");
    }

    internal void OnSceneUnloaded()
    {
        Surface = null;
        _agents.RemoveAll(a => !a.isActiveAndEnabled);
        _obstacles.RemoveAll(o => !o.isActiveAndEnabled);
        foreach (var o in _obstacles) { o.Applied = null; o.AppliedOn = null; }
    }

    internal void Register(NavAgent a) { if (!_agents.Contains(a)) _agents.Add(a); }

    internal void Unregister(NavAgent a) => _agents.Remove(a);

    internal void Register(NavObstacle o)
    {
        if (o.Registered) return;
        o.Registered = true;
        _obstacles.Add(o);
    }

    internal void Advance(float dt)
    {
        UpdateObstacles();
        if (Surface == null) return;
        for (int i = 0; i < _agents.Count; i++)
        {
            var a = _agents[i];
            if (a.isActiveAndEnabled) a.Step(this, dt);
        }
    }

    /// <summary>Brings every obstacle's cut up to date; a disabled or destroyed one is cut out of the surface again and forgotten.</summary>
    internal void UpdateObstacles()
    {
        for (int i = 0; i < _obstacles.Count; i++)
        {
            var o = _obstacles[i];
            bool live = o.isActiveAndEnabled;
            if (o.AppliedOn != Surface) { o.Applied = null; o.AppliedOn = null; }
            bool want = live && o.carving && Surface != null;
            if (want)
            {
                var box = o.WorldBox;
                if (o.Applied == null || Moved(o, box)) Switch(o, box, true);
            }
            else if (o.Applied != null) Switch(o, default, false);
            if (!live && o.Applied == null) { o.Registered = false; _obstacles.RemoveAt(i--); }
        }
    }

    private static bool Moved(NavObstacle o, NavBox box)
    {
        var last = o.AppliedBox;
        float t = MathF.Max(0.001f, o.carvingMoveThreshold);
        return Vector3.Distance(last.Center, box.Center) > t || Vector3.Distance(last.HalfExtents, box.HalfExtents) > t * 0.5f ||
               MathUtil.Angle(last.Rotation, box.Rotation) > t * 10f;
    }

    private void Switch(NavObstacle o, NavBox box, bool on)
    {
        var s = Surface!;
        long t0 = Stopwatch.GetTimestamp();
        NavCarve? now = on ? NavCarve.Of(box, s.Settings.agentRadius, s.Settings.agentHeight) : null;
        s.ReplaceCarve(o.Applied, now, ref _died);
        o.Applied = now; o.AppliedBox = box; o.AppliedOn = on ? s : null;
        foreach (var a in _agents) a.OnSurfaceCut(_died);
        LastCarveMilliseconds = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    /// <summary>
    /// Plans a route between two points (each brought onto the surface first) and writes its corners.
    /// Returns the status; Invalid when either point is too far from the surface.
    /// </summary>
    public NavPathStatus CalculatePath(Vector3 from, Vector3 to, NavCorridor corridor, ref Vector3[] corners, out int cornerCount)
    {
        cornerCount = 0;
        corridor.Clear();
        var s = Surface;
        if (s == null) return NavPathStatus.Invalid;
        if (!s.FindNearest(from, s.Settings.maxSnapDistance, out int a, out var pa)) return NavPathStatus.Invalid;
        if (!s.FindNearest(to, s.Settings.maxSnapDistance, out int b, out var pb)) return NavPathStatus.Invalid;
        var status = Pathfinder.Plan(s, a, pa, b, pb, corridor);
        if (status != NavPathStatus.Invalid) cornerCount = NavPathfinder.Funnel(corridor, pa, ref corners);
        return status;
    }
}
