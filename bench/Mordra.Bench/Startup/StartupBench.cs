using Raylib_cs;
using static Mordra.Bench.BenchStats;
using static Raylib_cs.Raylib;

namespace Mordra.Bench.Startup;

/// <summary>
/// Suite "startup" (under a display): how long after the process starts the game shows its first title
/// frame, warm (one start first that is not counted, so the files it reads are cached as for a player's
/// second start), against a minimal raylib program that opens a window and draws one frame, measured the
/// same way in the same run, start for start in turns. "startup N" times N starts of each.
/// </summary>
public static class StartupBench
{
    private const string Marker = "first-frame-shown";

    public static int Run(string[] args)
    {
        if (args is ["raw"]) return RawWindow();
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 7;
        var dir = Directory.CreateTempSubdirectory("mordra-startup-").FullName;
        try
        {
            var prefs = Path.Combine(dir, "settings.json");
            TimeGame(prefs);
            TimeRaw();
            var game = new List<double>();
            var raw = new List<double>();
            for (int i = 0; i < runs; i++)
            {
                game.Add(TimeGame(prefs));
                raw.Add(TimeRaw());
            }
            Console.WriteLine($"first frames (ms): game {string.Join(" ", game.Select(v => F(v, "0")))}; raw {string.Join(" ", raw.Select(v => F(v, "0")))}");
            Console.WriteLine($"startup: first_frame_ms_median={F(Median(game), "0")} raw_window_ms_median={F(Median(raw), "0")} ratio={F(Median(game) / Median(raw), "0.00")} runs={runs}");
            return 0;
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    /// <summary>The game from its title: one frame drawn, then a line out, then it quits.</summary>
    private static double TimeGame(string prefs) =>
        FirstFrame(ChildRun.GameProgram, new[] { "--prefs", prefs, "--script", "-" }, new[] { "frames 1", "echo " + Marker });

    private static double TimeRaw()
    {
        var (program, args) = ChildRun.Self("startup", "raw");
        return FirstFrame(program, args, Array.Empty<string>());
    }

    private static double FirstFrame(string program, string[] args, string[] input)
    {
        var (lines, code) = ChildRun.Run(program, args, input, TimeSpan.FromMinutes(1));
        var shown = lines.FirstOrDefault(l => l.Line.Contains(Marker));
        if (code != 0 || shown.Line == null)
            throw new InvalidOperationException($"{Path.GetFileName(program)} showed no frame ({code}): " + string.Join(" | ", lines.TakeLast(5).Select(l => l.Line)));
        return shown.Ms;
    }

    /// <summary>The yardstick: open a window of the game's size, draw one frame, say so, close.</summary>
    private static int RawWindow()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(1280, 720, "raw");
        BeginDrawing();
        ClearBackground(Color.Black);
        EndDrawing();
        Console.Out.WriteLine(Marker);
        Console.Out.Flush();
        CloseWindow();
        return 0;
    }
}
