using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Mordra.Content.Scenes;
using Mordra.Desktop.Rendering;
using Mordra.Engine;
using static Raylib_cs.Raylib;

namespace Mordra.Bench.Render;

/// <summary>
/// Suite "render": the generated test house (3,000 static boxes, 100 moving objects, 8 lamps, fog) at
/// 1280×720, the camera turning once round a lit room with open doors. Each round runs the engine's
/// renderer (host frame included) and then raw Raylib drawing the same merged chunks with the same shader,
/// culling, front-to-back order, lamp lists and moving meshes, but none of the engine's own work; the
/// rounds alternate so machine noise hits both alike. "--shots DIR" also saves the pictures to look at.
/// </summary>
public static class RenderBench
{
    public static int Run(string[] args)
    {
        float seconds = 6f;
        string? shots = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seconds" && i + 1 < args.Length) seconds = float.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--shots" && i + 1 < args.Length) shots = args[++i];
        }
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        RenderTestHouse.Register(host);
        host.LoadSceneNow(RenderTestHouse.SceneName);
        using var window = new RenderWindow(1280, 720, "Mordra render bench");
        var cam = host.Rendering.ActiveCamera!;
        var eye = RenderTestHouse.RoomCentre(1, 1) + new Vector3(0, 1.7f, 0);
        cam.transform.position = eye;

        for (int i = 0; i < 30; i++) window.Frame(host, 1 / 60f);
        var raw = new RawDraw(window.Renderer, host);
        var engineMs = new List<double>();
        var rawMs = new List<double>();
        int rounds = 6;
        float perRound = seconds / rounds;
        for (int r = 0; r < rounds; r++)
        {
            // Round r of each loop covers the same slice of the turn, so over all rounds both see every view alike.
            float from = r * perRound;
            RunFor(perRound, engineMs, t => { Turn(cam, eye, (from + t) / seconds); window.Frame(host, 1 / 60f); });
            RunFor(perRound, rawMs, t => { Turn(cam, eye, (from + t) / seconds); raw.Frame(cam); });
        }
        var stats = window.Renderer.LastStats;
        if (shots != null) RenderShots.Take(host, window, shots);
        double fps = 1000.0 / Median(engineMs), rawFps = 1000.0 / Median(rawMs);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "engine frames {0}, raw frames {1}, chunks {2}, visible {3}, draw calls {4}, font fallback {5}",
            engineMs.Count, rawMs.Count, stats.StaticChunks, stats.StaticChunksVisible, stats.DrawCalls, window.Renderer.UsingFallbackFont));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "render: fps_median={0:0.0} frame_ms_p95={1:0.00} ratio_vs_raw={2:0.00} raw_fps_median={3:0.0}",
            fps, Percentile(engineMs, 0.95), fps / rawFps, rawFps));
        return 0;
    }

    // One whole turn per loop over the run; <paramref name="turn"/> is the part of it done, 0..1.
    private static void Turn(Camera cam, Vector3 eye, double turn)
    {
        cam.transform.position = eye;
        cam.transform.rotation = MathUtil.Euler(6, (float)(turn * 360.0), 0);
    }

    private static void RunFor(float seconds, List<double> frameMs, Action<double> frame)
    {
        var total = Stopwatch.StartNew();
        var one = new Stopwatch();
        while (total.Elapsed.TotalSeconds < seconds)
        {
            one.Restart();
            frame(total.Elapsed.TotalSeconds);
            frameMs.Add(one.Elapsed.TotalMilliseconds);
        }
    }

    private static double Median(List<double> v) => Percentile(v, 0.5);

    private static double Percentile(List<double> v, double p)
    {
        var s = v.OrderBy(x => x).ToList();
        return s.Count == 0 ? 0 : s[Math.Clamp((int)Math.Ceiling(p * s.Count) - 1, 0, s.Count - 1)];
    }
}
