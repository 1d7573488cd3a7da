/*
 * Times surface bakes, route queries and obstacle switches, then counts the bytes allocated while
 * agents walk. Bakes and routes work on a NavSurface directly, while the obstacles and agents live
 * on a GameHost that bakes the same boxes for itself. Each timed stage collects samples in a list,
 * and the medians of those lists are printed and checked against limits. The result of that check
 * is the exit code, so a slow or allocating run returns 1.
 */
using System.Diagnostics;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Bench.Nav;

/// <summary>
/// The "nav" suite on the generated house: bake time, cross-house route time, one obstacle switch, and
/// managed allocations while agents walk. Ends with "nav: bake_ms=… path_us_median=… carve_ms_median=…".
/// </summary>
public static class NavBench
{
    public static int Run(string[] args)
    {
        var house = new GeneratedHouse();
        var settings = new NavSettings();
        Console.WriteLine($"house: {house.RoomCount} rooms on {house.Storeys} storeys, {house.Boxes.Count} boxes, {house.DoorLeaves.Count} doors");

        // Bake: the median of several runs (the first warms up the JIT and is dropped).
        var bakes = new List<double>();
        NavSurface surface = NavSurface.Bake(settings, house.Boxes);
        for (int i = 0; i < 7; i++) bakes.Add(NavSurface.Bake(settings, house.Boxes).BakeMilliseconds);
        surface = NavSurface.Bake(settings, house.Boxes);
        Console.WriteLine($"bake: {surface.WalkableCellCount} cells, {surface.RectCount} areas, runs {string.Join(" ", bakes.Select(b => b.ToString("0.0")))} ms");

        // Routes between far rooms on different storeys.
        var finder = new NavPathfinder();
        var corridor = new NavCorridor();
        var corners = new Vector3[64];
        // The fixed seed gives the same room pairs on each run, so path figures can be compared
        // between runs.
        var rng = new Random(3);
        var pairs = new List<(Vector3, Vector3)>
        {
            (house.RoomCenter(0, 0, 0), house.RoomCenter(house.RoomsX - 1, house.RoomsZ - 1, house.Storeys - 1)),
            (house.RoomCenter(house.RoomsX - 1, 0, 0), house.RoomCenter(0, house.RoomsZ - 1, house.Storeys - 1)),
            (house.Platform, house.RoomCenter(0, house.RoomsZ - 1, house.Storeys - 1)),
        };
        // These 37 join the 3 fixed pairs to make 40. With 5 timed reps that is 200 samples.
        for (int i = 0; i < 37; i++)
            pairs.Add((house.RoomCenter(rng.Next(house.RoomsX), rng.Next(house.RoomsZ), 0),
                       house.RoomCenter(rng.Next(house.RoomsX), rng.Next(house.RoomsZ), house.Storeys - 1)));
        var times = new List<double>();
        int complete = 0, totalCorners = 0;
        float length = 0;
        // Rep 0 and 1 warm up (the first compiles, the second lets the runtime settle); the rest are timed.
        for (int rep = 0; rep < 7; rep++)
            foreach (var (a, b) in pairs)
            {
                long t0 = Stopwatch.GetTimestamp();
                // Snapping both ends to the surface is part of the timed work, as Plan needs the
                // cell index and snapped point of each.
                bool okA = surface.FindNearest(a, settings.maxSnapDistance, out int sa, out var pa);
                bool okB = surface.FindNearest(b, settings.maxSnapDistance, out int sb, out var pb);
                var status = okA && okB ? finder.Plan(surface, sa, pa, sb, pb, corridor) : NavPathStatus.Invalid;
                // The array goes in by ref, so read corners only through this variable after the
                // call. An invalid route has no corners but its time still counts.
                int n = status == NavPathStatus.Invalid ? 0 : NavPathfinder.Funnel(corridor, pa, ref corners);
                double us = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
                // Skipping only after the work is done makes the warm-up reps run the same path as
                // the timed ones.
                if (rep < 2) continue;
                times.Add(us);
                if (status == NavPathStatus.Complete) complete++;
                totalCorners += n;
                // n corners make n - 1 legs, so a route with 0 or 1 corners adds no length.
                for (int i = 1; i < n; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
            }
        Console.WriteLine($"paths: {complete}/{times.Count} complete, mean {length / times.Count:0.0} m and {totalCorners / (double)times.Count:0.0} corners each");

        // Obstacle switches and walking agents on a host.
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Navigation.Bake(house.Boxes);
        var obstacles = new List<NavObstacle>();
        foreach (var d in house.DoorLeaves)
        {
            var o = host.CreateObject("door", null, d.Center);
            var ob = o.AddComponent<NavObstacle>();
            ob.size = d.HalfExtents * 2; ob.carving = false;
            obstacles.Add(ob);
        }
        var agents = new List<NavAgent>();
        for (int i = 0; i < 20; i++)
        {
            var o = host.CreateObject("agent" + i, null, house.RoomCenter(i % house.RoomsX, i % house.RoomsZ, i % house.Storeys));
            var ag = o.AddComponent<NavAgent>();
            // The column is mirrored while row and storey move on by one and wrap. With 4 columns,
            // agent 1 starts in column 1 and heads for column 2.
            ag.SetDestination(house.RoomCenter(house.RoomsX - 1 - i % house.RoomsX, (i + 1) % house.RoomsZ, (i + 1) % house.Storeys));
            agents.Add(ag);
        }
        // Handles the newly added doors now, so that their setup is not charged to the first timed
        // switch.
        host.Navigation.UpdateObstacles();
        var carves = new List<double>();
        // Two passes over the doors: the first turns carving on for each, the second turns it off
        // again. The agents therefore walk with the doors not carving.
        for (int i = 0; i < obstacles.Count * 2; i++)
        {
            var ob = obstacles[i % obstacles.Count];
            ob.carving = !ob.carving;
            long t0 = Stopwatch.GetTimestamp();
            host.Navigation.UpdateObstacles();
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            // The first four switches are warm-up. With two doors or fewer no sample is left and
            // the median is NaN.
            if (i >= 4) carves.Add(ms);
        }
        // Walk: the first frames plan and grow buffers, then no frame may allocate.
        const float dt = 1f / 60f;
        for (int f = 0; f < 120; f++) host.Navigation.Advance(dt);
        long before = GC.GetAllocatedBytesForCurrentThread();
        const int frames = 600;
        for (int f = 0; f < frames; f++)
        {
            // Every physics step the brain sets the same destination again.
            foreach (var ag in agents) ag.SetDestination(ag.destination);
            host.Navigation.Advance(dt);
        }
        // Read before the LINQ calls and string building below, which allocate themselves.
        long alloc = GC.GetAllocatedBytesForCurrentThread() - before;
        int moving = agents.Count(a => a.remainingDistance > 0.01f), plans = agents.Sum(a => a.PlanCount);
        Console.WriteLine($"agents: {agents.Count} walking, {moving} still on their way after {frames + 120} frames, {plans} plans in all");

        double bake = Median(bakes), path = Median(times), carve = Median(carves);
        Console.WriteLine($"nav: bake_ms={bake:0.0} path_us_median={path:0.0} carve_ms_median={carve:0.000} alloc_bytes_per_frame={alloc / (double)frames:0} rooms={house.RoomCount} storeys={house.Storeys} areas={surface.RectCount}");
        // A NaN median fails its comparison and so returns 1. Allocation is tested on the exact
        // total, not the rounded figure: 120 bytes over 600 frames prints 0 but still fails.
        return bake <= 300 && path <= 200 && carve <= 1 && alloc == 0 ? 0 : 1;
    }

    private static double Median(List<double> xs)
    {
        // Sorts a copy and leaves the samples in order. An even count averages the middle two: 1,
        // 2, 4, 9 gives 3.
        var s = xs.Order().ToList();
        return s.Count == 0 ? double.NaN : s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) * 0.5;
    }
}
