using System.Globalization;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// A viewpoint for every area of the house: from a corner of the area, at eye height, looking across it
/// to the far corner. Used to photograph every room with the real renderer.
/// </summary>
public static class HouseViews
{
    public readonly record struct View(string Area, Vector3 Eye, Vector3 Euler);

    public static List<View> All(HouseData data)
    {
        var views = new List<View>();
        foreach (var area in data.Areas)
        {
            var rects = HouseDataLoader.AreaRects(area);
            if (rects.Count == 0 || !data.Plans.TryGetValue(area.Str("on", ""), out var plan)) continue;
            // The largest rectangle of the area, seen from its south-west corner (or its north-east one
            // when that is where its door is busy), 0.6 in from the walls.
            var r = rects.OrderByDescending(x => (x.X1 - x.X0) * (x.Z1 - x.Z0)).First();
            float inset = Math.Min(0.6f, Math.Min(r.X1 - r.X0, r.Z1 - r.Z0) / 3);
            float eye = plan.Level + Math.Min(2.4f, plan.Height - 0.3f);
            if (data.CellUnder(plan.Storey, r.X0 + 1, r.Z0 + 1)?.Kind == CellKind.Crawl) eye = plan.Level + 1.3f;
            var from = new Vector3(r.X0 + inset, eye, r.Z0 + inset);
            var to = new Vector3(r.X1 - inset, plan.Level + 1.0f, r.Z1 - inset);
            if (area.Name == "backyard") { from = new Vector3(20, 2.4f, 49.5f); to = new Vector3(30, 1, 66); }
            views.Add(new View(area.Name, from, LookEuler(from, to)));
        }
        // The places a player will know it by: the exit door with its locks, the stairs, the well, the car.
        void Look(string name, Vector3 eye, Vector3 at) => views.Add(new View(name, eye, LookEuler(eye, at)));
        Look("exit-door", new Vector3(28, 2.5f, 29.5f), new Vector3(28, 1.7f, 20.5f));
        Look("stairs-up", new Vector3(34.5f, 2.4f, 33.0f), new Vector3(34.5f, 3.5f, 44f));
        Look("cellar-stairs", new Vector3(28, 2.4f, 35.2f), new Vector3(28, -2f, 44f));
        Look("weak-floor", new Vector3(29, 6.6f, 34.2f), new Vector3(38, 4.2f, 34.2f));
        Look("cell-door", new Vector3(22, -1.8f, 34.5f), new Vector3(14, -3.2f, 36.2f));
        Look("car", new Vector3(48.5f, 2.4f, 49), new Vector3(52, 0.8f, 53));
        Look("well", new Vector3(22, 2.4f, 60), new Vector3(26, 0.8f, 64));
        // The loft as it is seen coming up the attic stairs (its corners lie under the low eaves).
        Look("attic-loft", new Vector3(30, 10.2f, 35.5f), new Vector3(16, 8.9f, 30));
        // The house from the yard, at night.
        views.Add(new View("house-from-yard", new Vector3(30, 3.0f, 70), LookEuler(new Vector3(30, 3.0f, 70), new Vector3(28, 4, 46))));
        return views;
    }

    /// <summary>Euler angles (degrees, x then y) that look from one point to another: a negative x tilts up.</summary>
    public static Vector3 LookEuler(Vector3 from, Vector3 to)
    {
        var d = to - from;
        float yaw = MathF.Atan2(d.X, d.Z) * MathUtil.Rad2Deg;
        float pitch = -MathF.Atan2(d.Y, new Vector2(d.X, d.Z).Length()) * MathUtil.Rad2Deg;
        return new Vector3(pitch, yaw, 0);
    }

    /// <summary>A probe script that moves <paramref name="camera"/> to each view and saves a screenshot.</summary>
    public static string ProbeScript(HouseData data, string camera, string directory)
    {
        var c = CultureInfo.InvariantCulture;
        var lines = new List<string> { "frames 5" };
        foreach (var v in All(data))
        {
            lines.Add(string.Format(c, "set {0}.position ({1:0.###}, {2:0.###}, {3:0.###})", camera, v.Eye.X, v.Eye.Y, v.Eye.Z));
            lines.Add(string.Format(c, "set {0}.rotation ({1:0.###}, {2:0.###}, 0)", camera, v.Euler.X, v.Euler.Y));
            lines.Add("frames 3");
            lines.Add($"screenshot {directory}/{v.Area}.png");
        }
        return string.Join("\n", lines) + "\n";
    }
}
