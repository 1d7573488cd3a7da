using Mordra.Content;
using Mordra.Engine;
using Xunit.Abstractions;

namespace Mordra.Game.Tests.Wiring;

/// <summary>
/// The item probes of scripts/probes run against the whole game from a fresh store: the walks to the items of
/// each layout (take, drop, take again) and the two weapons fired at Mordra. Their asserts are the checks.
/// </summary>
public class ItemProbeTests(ITestOutputHelper log)
{
    internal static string ScriptPath(string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Mordra.slnx"))) dir = dir.Parent;
        if (dir == null) throw new FileNotFoundException("cannot find the repository above " + AppContext.BaseDirectory);
        return Path.Combine(dir.FullName, "scripts", "probes", name);
    }

    [Theory]
    [InlineData("items-layout1.txt")]
    [InlineData("items-layout2.txt")]
    [InlineData("items-layout3.txt")]
    [InlineData("items-layout4.txt")]
    [InlineData("items-layout5.txt")]
    [InlineData("items-weapons.txt")]
    public void The_item_probe_runs_to_its_end_with_every_assert_holding(string script)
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
