using System.Diagnostics;
using System.Globalization;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Bench.House;

/// <summary>
/// The house's load cost: reading and checking the data, building the scene objects and the shell, and
/// baking the walk surface, each the median of several fresh hosts. The frame-rate half of the suite needs
/// the renderer and is not measured here yet.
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
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 7;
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

    private static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }
}
