using Xunit.Abstractions;

namespace Mordra.Game.Tests.Wiring;

/// <summary>
/// The item probes of scripts/probes run against the whole game from a fresh store: the walks to the items of
/// each layout (take, drop, take again), the two weapons fired at Mordra, the table lamp and candlesticks
/// knocked off their tables by walking into them, every use of an item on a lock or mechanism, and the exit
/// door opened into both endings and back to the title. Their asserts are the checks.
/// </summary>
public class ItemProbeTests(ITestOutputHelper log)
{
    [Theory]
    [InlineData("items-layout1.txt")]
    [InlineData("items-layout2.txt")]
    [InlineData("items-layout3.txt")]
    [InlineData("items-layout4.txt")]
    [InlineData("items-layout5.txt")]
    [InlineData("items-weapons.txt")]
    [InlineData("noise-lamp.txt")]
    [InlineData("noise-candles.txt")]
    [InlineData("uses-each.txt")]
    [InlineData("uses-escape.txt")]
    public void The_item_probe_runs_to_its_end_with_every_assert_holding(string script) => ProbeScripts.RunToTheEnd(script, log);
}
