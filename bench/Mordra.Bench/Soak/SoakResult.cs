using static Mordra.Bench.BenchStats;

namespace Mordra.Bench.Soak;

/// <summary>What a soak run saw: its length, the first fault (if any), memory and the game's own progress.</summary>
public sealed record SoakResult(
    double Hours, int Seed, long Frames, int Faults, string? FirstFault,
    double ManagedMbStart, double ManagedMbEnd, int ObjectsMax, double RssMbMax,
    IReadOnlyDictionary<string, int> SceneLoads, int DaysStarted, IReadOnlyDictionary<string, int> Actions, double WallSeconds)
{
    public string Line() =>
        $"soak: hours={F(Hours, "0.00")} seed={Seed} faults={Faults} managed_mb_start={F(ManagedMbStart)} managed_mb_end={F(ManagedMbEnd)} " +
        $"objects_max={ObjectsMax} rss_mb_max={F(RssMbMax)} frames={Frames} days={DaysStarted} " +
        string.Join(" ", SceneLoads.OrderBy(kv => kv.Key).Select(kv => $"loads_{kv.Key}={kv.Value}")) + $" wall_s={F(WallSeconds, "0")}";
}
