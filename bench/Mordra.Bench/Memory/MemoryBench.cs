using Mordra.Content.Sounds;
using static Mordra.Bench.BenchStats;

namespace Mordra.Bench.Memory;

/// <summary>
/// Suite "memory" (under a display): the game as a player starts it, in a fresh process each time — once
/// left on the title for a few seconds, once going from the title into the house and staying there. Each
/// reports the most the process ever had resident (the kernel's high-water mark), the managed heap still
/// live at the end (after a full collection) and what the sound clips take. "memory N" runs N of each.
/// </summary>
public static class MemoryBench
{
    private const string ChildTag = "memory-child:";

    public static int Run(string[] args)
    {
        if (args is ["child", var which]) return Child(which);
        if (args.Length > 0 && args[0] == "loads") return Loads(args.Contains("window"), args.Skip(1).Where(a => a != "window").Select(int.Parse).FirstOrDefault(30));
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 3;
        var title = new List<double>();
        var game = new List<double>();
        var managed = new List<double>();
        var sound = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var t = Measure("title");
            var g = Measure("game");
            title.Add(t["rss_mb_peak"]);
            game.Add(g["rss_mb_peak"]);
            managed.Add(g["managed_mb"]);
            sound.Add(g["sound_mb"]);
            Console.WriteLine($"run {i + 1}: title peak {F(t["rss_mb_peak"])} MB; game peak {F(g["rss_mb_peak"])} MB, at the end {F(g["rss_mb_end"])} MB, " +
                $"managed live {F(g["managed_mb"])} MB, GC heap {F(g["gc_heap_mb"])} MB, committed {F(g["gc_committed_mb"])} MB");
        }
        Console.WriteLine($"memory: rss_mb_title={F(Median(title))} rss_mb_game={F(Median(game))} managed_mb_game={F(Median(managed))} sound_mb={F(Median(sound))} runs={runs}");
        return 0;
    }

    private static Dictionary<string, double> Measure(string which)
    {
        var (program, args) = ChildRun.Self("memory", "child", which);
        var (lines, code) = ChildRun.Run(program, args, Array.Empty<string>(), TimeSpan.FromMinutes(3));
        var result = lines.Select(l => l.Line).LastOrDefault(l => l.StartsWith(ChildTag, StringComparison.Ordinal));
        if (code != 0 || result == null)
            throw new InvalidOperationException($"the {which} run failed ({code}): " + string.Join(" | ", lines.TakeLast(5).Select(l => l.Line)));
        return result[ChildTag.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(kv => kv.Split('='))
            .ToDictionary(kv => kv[0], kv => double.Parse(kv[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// "memory loads [N] [window]": the game scene loaded N times (30) in one process, from the title as Play
    /// does, a few seconds of play each time; resident memory after each. Every load must give back what the
    /// one before held, so the last is within a few percent of the third. With "window" each is drawn too.
    /// </summary>
    private static int Loads(bool window, int loads)
    {
        var dir = Directory.CreateTempSubdirectory("mordra-memory-").FullName;
        var (host, _) = Mordra.Desktop.DesktopSession.Create(1, Path.Combine(dir, "settings.json"), log: null);
        using var win = window ? new Mordra.Desktop.Rendering.RenderWindow(1280, 720, "Mordra memory") : null;
        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
                if (win != null) win.Frame(host, 1 / 60f); else host.Frame(1 / 60f);
        }
        var rss = new List<double>();
        var committed = new List<double>();
        for (int i = 0; i < loads; i++)
        {
            host.LoadSceneNow("Menu");
            Run(10);
            host.LoadSceneNow("Scene");
            Run(window ? 60 : 300);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            rss.Add(ProcessMemory.ResidentMb());
            committed.Add(GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0);
        }
        double third = rss[Math.Min(2, rss.Count - 1)], last = rss[^1];
        Console.WriteLine("resident after each load (MB): " + string.Join(" ", rss.Select(v => F(v, "0"))));
        Console.WriteLine("of which the managed heap has (MB): " + string.Join(" ", committed.Select(v => F(v, "0"))));
        Directory.Delete(dir, recursive: true);
        Console.WriteLine($"memory loads: loads={loads} window={(window ? 1 : 0)} rss_mb_3={F(third)} rss_mb_last={F(last)} rss_mb_max={F(rss.Max())} ratio_last_to_3={F(last / third, "0.000")} objects={host.AllObjects.Count}");
        return 0;
    }

    /// <summary>One run of the real program in this process; the figures are taken when its script ends,
    /// with the game still running.</summary>
    private static int Child(string which)
    {
        string[] script = which == "title"
            ? new[] { "wait 4" }
            : new[] { "wait 2", "load Scene", "wait 20" };
        var dir = Directory.CreateTempSubdirectory("mordra-memory-").FullName;
        string? figures = null;
        Console.SetIn(new ScriptThenMeasure(script, () =>
        {
            double peak = ProcessMemory.PeakResidentMb();
            double live = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
            double clips = SoundLibrary.Shared.SizeBytes / 1048576.0;
            var gc = GC.GetGCMemoryInfo();
            figures = $"{ChildTag} rss_mb_peak={F(peak)} rss_mb_end={F(ProcessMemory.ResidentMb())} managed_mb={F(live)} sound_mb={F(clips)} " +
                $"gc_committed_mb={F(gc.TotalCommittedBytes / 1048576.0)} gc_heap_mb={F(gc.HeapSizeBytes / 1048576.0)}";
        }));
        int code;
        try { code = Mordra.Desktop.Program.Main(new[] { "--prefs", Path.Combine(dir, "settings.json"), "--script", "-" }); }
        finally { Directory.Delete(dir, recursive: true); }
        Console.Out.WriteLine(figures ?? "memory-child: no figures");
        return code;
    }

    /// <summary>Hands out the script's lines, then runs the measurement once when the game asks for more.</summary>
    private sealed class ScriptThenMeasure(string[] lines, Action measure) : TextReader
    {
        private int _next;

        public override string? ReadLine()
        {
            if (_next < lines.Length) return lines[_next++];
            if (_next++ == lines.Length) measure();
            return null;
        }
    }
}
