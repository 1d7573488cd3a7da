using System.Globalization;

namespace Mordra.Bench.Soak;

/// <summary>
/// Suite "soak": <c>soak --hours H --seed N</c> plays the game headless with a random player for H
/// simulated hours (1 by default) and ends with one line: hours, faults, managed memory at the first and the
/// last visit to the house, the most objects and resident memory seen, and how far the game got. A fault
/// stops the run; its first log line is printed and the exit code is 1.
/// </summary>
public static class SoakBench
{
    public static int Run(string[] args)
    {
        double hours = 1;
        int seed = 1;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--hours": hours = double.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine("usage: soak --hours H --seed N"); return 2;
            }
        }
        var r = SoakRun.Play(hours, seed, Console.WriteLine);
        Console.WriteLine("actions: " + string.Join(" ", r.Actions.OrderBy(kv => kv.Key).Select(kv => $"{kv.Key}={kv.Value}")));
        if (r.FirstFault != null) Console.WriteLine($"fault after {r.Frames} frames: {r.FirstFault}");
        Console.WriteLine(r.Line());
        return r.Faults == 0 ? 0 : 1;
    }
}
