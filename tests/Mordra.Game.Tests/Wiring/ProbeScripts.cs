using Mordra.Content;
using Mordra.Engine;
using Xunit.Abstractions;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The probe scripts of scripts/probes, run against the whole game from a fresh store, their asserts the checks.</summary>
public static class ProbeScripts
{
    public static string ScriptPath(string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Mordra.slnx"))) dir = dir.Parent;
        if (dir == null) throw new FileNotFoundException("cannot find the repository above " + AppContext.BaseDirectory);
        return Path.Combine(dir.FullName, "scripts", "probes", name);
    }

    /// <summary>Runs the script to its end (its output, but for the axis and frame lines, to the log) and
    /// requires every assert in it to hold.</summary>
    public static void RunToTheEnd(string script, ITestOutputHelper log)
    {
        var host = TestHosts.Create();
        GameContent.Register(host);
        var output = new StringWriter();
        var runner = new ProbeRunner(host, new HeadlessDriver(host), output);
        var outcome = runner.Run(new StringReader(File.ReadAllText(ScriptPath(script))));
        var text = output.ToString();
        log.WriteLine(string.Join('\n', text.Split('\n').Where(l => !l.StartsWith("axis", StringComparison.Ordinal) && !l.StartsWith("frame", StringComparison.Ordinal))));
        Assert.Equal(ProbeOutcome.Ok, outcome);
        Assert.Contains("ok ", text);
    }
}
