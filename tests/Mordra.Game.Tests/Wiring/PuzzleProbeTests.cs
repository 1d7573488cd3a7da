using Xunit.Abstractions;

namespace Mordra.Game.Tests.Wiring;

/// <summary>
/// The puzzle probes of scripts/probes run against the whole game from a fresh store: the plank over the weak
/// floor's hole, the painting's pieces, the cradle, the well, the bell, the sliding plates solved by taps, and
/// the ways the screw plates, the secret door and the tunnel's bars open. Their asserts are the checks.
/// </summary>
public class PuzzleProbeTests(ITestOutputHelper log)
{
    [Theory]
    [InlineData("puzzles-plank.txt")]
    [InlineData("puzzles-pieces.txt")]
    [InlineData("puzzles-cradle.txt")]
    [InlineData("puzzles-well.txt")]
    [InlineData("puzzles-bell.txt")]
    [InlineData("puzzles-plates.txt")]
    [InlineData("puzzles-ways.txt")]
    public void The_puzzle_probe_runs_to_its_end_with_every_assert_holding(string script) => ProbeScripts.RunToTheEnd(script, log);
}
