namespace Mordra.Bench;

/// <summary>Runs one benchmark suite by name; each suite ends with one line "SUITE: key=value ...".</summary>
public static class Program
{
    // One line per suite: name → entry point taking the remaining arguments, returning an exit code.
    private static readonly Dictionary<string, Func<string[], int>> Suites = new()
    {
        ["anim"] = Anim.AnimBench.Run,
        ["audio"] = Audio.AudioBench.Run,
        ["house"] = House.HouseBench.Run,
        ["memory"] = Memory.MemoryBench.Run,
        ["nav"] = Nav.NavBench.Run,
        ["physics"] = Physics.PhysicsBench.Run,
        ["render"] = Render.RenderBench.Run,
        ["soak"] = Soak.SoakBench.Run,
        ["sounds"] = Sounds.SoundsBench.Run,
        ["startup"] = Startup.StartupBench.Run,
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Suites.TryGetValue(args[0], out var run))
        {
            Console.Error.WriteLine("usage: Mordra.Bench SUITE [args]; suites: " + string.Join(", ", Suites.Keys.Order()));
            return 2;
        }
        return run(args[1..]);
    }
}
