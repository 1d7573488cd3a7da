using System.Diagnostics;
using System.Globalization;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Bench.House;

/// <summary>
/// Suite "house": the game scene's house at 1280×720 in a window (software GL under xvfb-run), seen from
/// its three busiest viewpoints (the upper corridor, the stairwell, the house from the yard; "house scan"
/// times 792 views over every area to find them),
/// each for a few seconds with the view swaying; and its load from the title scene, as Play does: data,
/// build, walk-surface bake and the first drawn frame (mesh upload). "house load" measures only the load, without a window, over fresh hosts.
/// </summary>
public static class HouseBench
{
    public static int Run(string[] args)
    {
        // "house views DIR": print the probe script that photographs every area into DIR.
        if (args.Length > 1 && args[0] == "views")
        {
            Console.Write(HouseViews.ProbeScript(HouseDataLoader.LoadEmbedded(), "HouseCamera", args[1]));
            return 0;
        }
        if (args.Length > 0 && args[0] == "scan") return Scan();
        if (args.Length == 0 || args[0] != "load") return Frames(args);
        int runs = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 7;
        var data = new List<double>();
        var build = new List<double>();
        var bake = new List<double>();
        var total = new List<double>();
        int objects = 0, quads = 0;
        for (int i = 0; i < runs; i++)
        {
            var all = Stopwatch.StartNew();
            var sw = Stopwatch.StartNew();
            var house = HouseDataLoader.LoadEmbedded();
            data.Add(sw.Elapsed.TotalMilliseconds);
            var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
            double buildMs = 0;
            host.Scenes.Add("HouseBench", (h, _) =>
            {
                var b = Stopwatch.StartNew();
                HouseBuilder.Build(h, house);
                quads = new PlanSurfaces(house).Build().Count;
                buildMs = b.Elapsed.TotalMilliseconds;
            });
            sw.Restart();
            host.LoadSceneNow("HouseBench");
            double loadMs = sw.Elapsed.TotalMilliseconds;
            build.Add(buildMs);
            bake.Add(loadMs - buildMs);
            total.Add(all.Elapsed.TotalMilliseconds);
            objects = host.AllObjects.Count;
            host.Shutdown();
        }
        string F(double v) => v.ToString("0.0", CultureInfo.InvariantCulture);
        Console.WriteLine($"house data {F(Median(data))} ms, build {F(Median(build))} ms, bake and create {F(Median(bake))} ms; {objects} objects, {quads} shell faces");
        Console.WriteLine($"house: load_ms={F(Median(total))} data_ms={F(Median(data))} build_ms={F(Median(build))} bake_ms={F(Median(bake))} objects={objects} faces={quads}");
        return 0;
    }

    private static int Frames(string[] args)
    {
        float seconds = args.Length > 0 && float.TryParse(args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 4f;
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        Mordra.Content.GameContent.Register(host);
        using var window = new Mordra.Desktop.Rendering.RenderWindow(1280, 720, "Mordra house bench");
        // The sound library is made once at start-up, before any scene (the sounds suite times it); the load
        // measured here is the scene's own: build, bake and upload.
        _ = Mordra.Content.Sounds.SoundLibrary.Shared;
        // The player's way in: the game opens on the title scene, and Play loads the house from there. Three
        // games started, back to the title between them; the first is the cold one after the program starts.
        var loads = new List<double>();
        for (int game = 0; game < 3; game++)
        {
            host.LoadSceneNow("Menu");
            for (int i = 0; i < 30; i++) window.Frame(host, 1 / 60f);
            var load = Stopwatch.StartNew();
            host.LoadSceneNow("Scene");
            window.Frame(host, 1 / 60f);
            loads.Add(load.Elapsed.TotalMilliseconds);
        }
        double loadMs = Median(loads);
        var cam = host.Find("HouseCamera")!;
        // The views are the bench's own; above the player's and the bed's cameras whatever the day is doing.
        cam.GetComponent<Camera>()!.depth = 1000;
        // The three busiest views that "house scan" finds: the upper corridor from its east end over the weak
        // floor, the stairwell towards the cellar stairs' door, and the house from the yard.
        var views = new[]
        {
            (new System.Numerics.Vector3(41.5f, 5.8f, 34.8f), new System.Numerics.Vector3(20f, 5.8f, 34.8f)),
            (new System.Numerics.Vector3(33.5f, 1.6f, 45.1f), new System.Numerics.Vector3(26.5f, 1.6f, 38.1f)),
            (new System.Numerics.Vector3(28.8f, 1.6f, 69.6f), new System.Numerics.Vector3(28.8f, 3f, 48f)),
        };
        var frameMs = new List<double>();
        var perView = new List<double>();
        long allocated = 0;
        double worstViewRatio = 0;
        // An untimed pass over the views first, twenty seconds of game: the first morning's opening (titles,
        // getting up, its music) and what starts when a view is first seen belong to arriving, not to the
        // steady play that is timed.
        foreach (var (eye, at) in views)
        {
            var e = HouseViews.LookEuler(eye, at);
            cam.transform.position = eye;
            for (int i = 0; i < 400; i++)
            {
                cam.transform.rotation = MathUtil.Euler(e.X, e.Y + (float)Math.Sin(i / 60.0 * 1.3) * 25f, 0);
                window.Frame(host, 1 / 60f);
            }
        }
        foreach (var (eye, at) in views)
        {
            var e = HouseViews.LookEuler(eye, at);
            cam.transform.position = eye;
            for (int i = 0; i < 20; i++) window.Frame(host, 1 / 60f);
            // Room for every frame up front, so the bench's own bookkeeping allocates nothing while it counts.
            var mine = new List<double>(100_000);
            var total = Stopwatch.StartNew();
            var one = new Stopwatch();
            long before = GC.GetTotalAllocatedBytes(precise: true);
            while (total.Elapsed.TotalSeconds < seconds)
            {
                float sway = (float)Math.Sin(total.Elapsed.TotalSeconds * 1.3) * 25f;
                cam.transform.rotation = MathUtil.Euler(e.X, e.Y + sway, 0);
                one.Restart();
                window.Frame(host, 1 / 60f);
                mine.Add(one.Elapsed.TotalMilliseconds);
            }
            allocated += GC.GetTotalAllocatedBytes(precise: true) - before;
            frameMs.AddRange(mine);
            // Pacing within one view: the three views differ in cost, so their mixture spreads by that alone.
            worstViewRatio = Math.Max(worstViewRatio, BenchStats.Percentile(mine, 0.99) / BenchStats.Median(mine));
            perView.Add(1000.0 / Median(mine));
        }
        string F(double v) => v.ToString("0.0", CultureInfo.InvariantCulture);
        var sorted = frameMs.OrderBy(x => x).ToList();
        double p95 = sorted[(int)Math.Min(sorted.Count - 1, Math.Ceiling(sorted.Count * 0.95) - 1)];
        double p99 = BenchStats.Percentile(frameMs, 0.99), median = BenchStats.Median(frameMs);
        var stats = window.Renderer.LastStats;
        Console.WriteLine($"views fps {string.Join(" / ", perView.Select(F))}; frames {frameMs.Count}; chunks {stats.StaticChunks}, draw calls {stats.DrawCalls}; loads {string.Join(" / ", loads.Select(F))} ms");
        Console.WriteLine($"house: fps_median={F(1000.0 / Median(frameMs))} frame_ms_p95={p95.ToString("0.00", CultureInfo.InvariantCulture)} load_ms={F(loadMs)} fps_min_view={F(perView.Min())} load_cold_ms={F(loads[0])} frame_ms_median={median.ToString("0.00", CultureInfo.InvariantCulture)} frame_ms_p99={p99.ToString("0.00", CultureInfo.InvariantCulture)} p99_to_median={(p99 / median).ToString("0.00", CultureInfo.InvariantCulture)} p99_to_median_worst_view={worstViewRatio.ToString("0.00", CultureInfo.InvariantCulture)} alloc_bytes_per_frame={(allocated / (double)frameMs.Count).ToString("0", CultureInfo.InvariantCulture)}");
        return 0;
    }

    /// <summary>
    /// "house scan": looks for the busiest views, to check the three the suite times. From three eyes at a
    /// player's height in every area, eight directions each, it times a few frames and prints the slowest.
    /// </summary>
    private static int Scan()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        Mordra.Content.GameContent.Register(host);
        using var window = new Mordra.Desktop.Rendering.RenderWindow(1280, 720, "Mordra house scan");
        host.LoadSceneNow("Scene");
        window.Frame(host, 1 / 60f);
        var cam = host.Find("HouseCamera")!;
        cam.GetComponent<Camera>()!.depth = 1000;
        // The first morning's black and titles lie over the view for its first seconds; the house is what is timed.
        foreach (var over in new[] { "blackScreen", "allTexts" }) host.Find(over)?.SetActive(false);
        var data = HouseDataLoader.LoadEmbedded();
        // Two seconds of frames first, so the timed ones run compiled code, not the first calls' slow path.
        for (int i = 0; i < 120; i++) window.Frame(host, 1 / 60f);
        var rng = new Random(5);
        var timed = new List<(double Ms, string Where)>();
        foreach (var area in data.Areas)
        {
            if (data.Plan(area) is not { } plan) continue;
            foreach (var (x0, z0, x1, z1) in HouseDataLoader.AreaRects(area).Take(1))
            for (int e = 0; e < 3; e++)
            {
                var eye = new System.Numerics.Vector3(x0 + 0.3f + (float)rng.NextDouble() * (x1 - x0 - 0.6f), plan.Level + 1.6f,
                    z0 + 0.3f + (float)rng.NextDouble() * (z1 - z0 - 0.6f));
                cam.transform.position = eye;
                for (int d = 0; d < 8; d++)
                {
                    cam.transform.rotation = MathUtil.Euler(0, d * 45, 0);
                    for (int i = 0; i < 3; i++) window.Frame(host, 1 / 60f);
                    var ms = new List<double>();
                    for (int i = 0; i < 8; i++) { var sw = Stopwatch.StartNew(); window.Frame(host, 1 / 60f); ms.Add(sw.Elapsed.TotalMilliseconds); }
                    var st = window.Renderer.LastStats;
                    timed.Add((Median(ms), $"{area.Name} ({eye.X:0.0}, {eye.Y:0.0}, {eye.Z:0.0}) yaw {d * 45}: {st.DrawCalls} draws, {st.Triangles} triangles, {st.Dynamic} moving"));
                }
            }
        }
        foreach (var (ms, where) in timed.OrderByDescending(t => t.Ms).Take(8))
            Console.WriteLine($"{(1000 / ms).ToString("0.0", CultureInfo.InvariantCulture)} fps  {where}");
        Console.WriteLine($"house scan: views={timed.Count} fps_median={(1000 / Median(timed.Select(t => t.Ms).ToList())).ToString("0.0", CultureInfo.InvariantCulture)} fps_min={(1000 / timed.Max(t => t.Ms)).ToString("0.0", CultureInfo.InvariantCulture)}");
        return 0;
    }

    private static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }
}
