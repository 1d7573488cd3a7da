using System.Diagnostics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Bench.Soak;

/// <summary>
/// The game headless as the desktop program sets it up (<see cref="Mordra.Desktop.DesktopSession"/>: title
/// first, settings in a file, the desktop's additions, a collection after each load), played by a <see cref="RandomPlayer"/> for a number of simulated hours at a fixed 1/60 s
/// frame. A fault is a component call the engine caught (<see cref="GameHost.FaultCount"/>) or any warning
/// the log prints; the first one ends the run. Managed memory is measured the same way every time it is
/// comparable: after a full collection, ten seconds into each visit to the house.
/// </summary>
public static class SoakRun
{
    private const string House = "Scene";

    public static SoakResult Play(double hours, int seed, Action<string>? progress = null)
    {
        var wall = Stopwatch.StartNew();
        var dir = Directory.CreateTempSubdirectory("mordra-soak-").FullName;
        try
        {
            var (host, extras) = Mordra.Desktop.DesktopSession.Create(seed, Path.Combine(dir, "settings.json"), log: null);
            Mordra.Desktop.Audio.DesktopAudio.Attach(host, useDevice: false, null);
            string? firstFault = null;
            host.Log.LineWritten += line => { if (firstFault == null && line.StartsWith("warning:", StringComparison.Ordinal)) firstFault = line; };
            var loads = new Dictionary<string, int>();
            int sampleAt = -1;
            host.SceneLoaded += s =>
            {
                loads[s.name] = loads.GetValueOrDefault(s.name) + 1;
                if (s.name == House) sampleAt = (int)host.Time.frameCount + 600;
            };
            host.LoadSceneNow(host.Scenes.Names[0]);

            var player = new RandomPlayer(host, seed);
            var pageKeys = new PagePlayer(extras.Page, seed);
            long frames = (long)Math.Round(hours * 3600 * 60);
            double managedStart = double.NaN, managedEnd = double.NaN, rssMax = 0;
            int objectsMax = 0, days = 0;
            float lastDay = 0;
            long f = 0;
            for (; f < frames; f++)
            {
                player.BeforeFrame();
                pageKeys.BeforeFrame();
                host.Frame(1f / 60f);
                if (host.FaultCount > 0 || firstFault != null) { f++; break; }
                if (host.FindComponent<startNewDay>() is { } day && day.daysCounter != lastDay)
                {
                    if (day.daysCounter > lastDay) days++;
                    lastDay = day.daysCounter;
                }
                if (host.Time.frameCount == sampleAt)
                {
                    managedEnd = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
                    if (double.IsNaN(managedStart)) managedStart = managedEnd;
                }
                if (f % 3600 == 0)
                {
                    objectsMax = Math.Max(objectsMax, host.AllObjects.Count);
                    rssMax = Math.Max(rssMax, ProcessMemory.ResidentMb());
                    if (f % (3600 * 10) == 0 && f > 0) progress?.Invoke($"hour {f / 216000.0:0.00}: {host.ActiveScene?.name}, {loads.GetValueOrDefault(House)} games, {days} days, managed {managedEnd:0.0} MB, resident {ProcessMemory.ResidentMb():0} MB, {host.AllObjects.Count} objects, {wall.Elapsed.TotalSeconds:0} s");
                }
            }
            host.Shutdown();
            int faults = host.FaultCount + (firstFault != null && host.FaultCount == 0 ? 1 : 0);
            return new SoakResult(f / 216000.0, seed, f, faults, firstFault, managedStart, managedEnd, objectsMax, rssMax,
                loads, days, new Dictionary<string, int>(player.Counts) { ["PageKey"] = pageKeys.Presses }, wall.Elapsed.TotalSeconds);
        }
        finally { Directory.Delete(dir, recursive: true); }
    }
}
