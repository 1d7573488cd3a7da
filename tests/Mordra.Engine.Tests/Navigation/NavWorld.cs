using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Navigation;

/// <summary>Small worlds for navigation tests: a host with a surface baked from a few boxes, and helpers to walk agents.</summary>
internal sealed class NavWorld
{
    public const float Dt = 1f / 60f;

    public NavWorld(IReadOnlyList<NavBox> boxes, NavSettings? settings = null)
    {
        Host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        if (settings != null) Host.Navigation.Settings = settings;
        Surface = Host.Navigation.Bake(boxes);
    }

    public GameHost Host { get; }
    public NavSurface Surface { get; }

    public static NavBox Box(float x0, float y0, float z0, float x1, float y1, float z1) =>
        NavBox.FromMinMax(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));

    /// <summary>A floor from (x0, z0) to (x1, z1) with its top at y.</summary>
    public static NavBox Floor(float x0, float z0, float x1, float z1, float y = 0) => Box(x0, y - 0.2f, z0, x1, y, z1);

    /// <summary>A 10 × 10 room split at z = 5 by a wall with a doorway from x = 4 to 5 (and outer walls).</summary>
    public static List<NavBox> TwoRooms(float doorX0 = 4, float doorX1 = 5)
    {
        var b = new List<NavBox> { Floor(0, 0, 10, 10) };
        b.Add(Box(-0.1f, 0, 0, 0, 2.8f, 10)); b.Add(Box(10, 0, 0, 10.1f, 2.8f, 10));
        b.Add(Box(0, 0, -0.1f, 10, 2.8f, 0)); b.Add(Box(0, 0, 10, 10, 2.8f, 10.1f));
        b.Add(Box(0, 0, 4.9f, doorX0, 2.8f, 5.1f));
        b.Add(Box(doorX1, 0, 4.9f, 10, 2.8f, 5.1f));
        b.Add(Box(doorX0, 2.2f, 4.9f, doorX1, 2.8f, 5.1f));
        return b;
    }

    public (NavPathStatus Status, Vector3[] Corners) Path(Vector3 from, Vector3 to)
    {
        var corners = new Vector3[8];
        var status = Host.Navigation.CalculatePath(from, to, new NavCorridor(), ref corners, out int n);
        return (status, corners[..n]);
    }

    public static float Length(Vector3[] corners)
    {
        float d = 0;
        for (int i = 1; i < corners.Length; i++) d += Vector3.Distance(corners[i - 1], corners[i]);
        return d;
    }

    /// <summary>True when every point along the route (every 5 cm) lies over the walk surface (within 3 cm, as
    /// corners sit right on its edge; heights along a segment over stairs only roughly follow the steps).</summary>
    public bool StaysOnSurface(Vector3[] corners)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            int steps = Math.Max(1, (int)(Vector3.Distance(corners[i - 1], corners[i]) / 0.05f));
            for (int k = 0; k <= steps; k++)
            {
                var p = Vector3.Lerp(corners[i - 1], corners[i], k / (float)steps);
                if (!OverSurface(p)) return false;
            }
        }
        return true;
    }

    /// <summary>True when a walkable cell within 2 cm lies under p, at a floor within 1.5 m of its height.</summary>
    public bool OverSurface(Vector3 p)
    {
        var s = Surface;
        for (int dz = -1; dz <= 1; dz++)
        for (int dx = -1; dx <= 1; dx++)
        {
            int x = s.CellX(p.X + dx * 0.02f), z = s.CellZ(p.Z + dz * 0.02f);
            if (x < 0 || z < 0 || x >= s.W || z >= s.H) continue;
            int c = x + z * s.W;
            for (int i = s.ColStart[c]; i < s.ColStart[c + 1]; i++)
                if (s.Walk[i] && MathF.Abs(s.Floor[i] - p.Y) < 1.5f) return true;
        }
        return false;
    }

    public NavAgent Agent(Vector3 at, Action<NavAgent>? setup = null)
    {
        var o = Host.CreateObject("agent", null, at);
        var a = o.AddComponent<NavAgent>();
        setup?.Invoke(a);
        return a;
    }

    public NavObstacle Obstacle(NavBox box, bool carving = true)
    {
        var o = Host.CreateObject("obstacle", null, box.Center);
        o.transform.rotation = box.Rotation;
        var ob = o.AddComponent<NavObstacle>();
        ob.size = box.HalfExtents * 2;
        ob.carving = carving;
        return ob;
    }

    /// <summary>Runs frames until the condition holds or the time runs out; returns whether it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds, Action? eachFrame = null)
    {
        for (int f = 0; f < seconds / Dt; f++)
        {
            Host.Frame(Dt);
            eachFrame?.Invoke();
            if (done()) return true;
        }
        return false;
    }
}
