using Mordra.Bench.Soak;
using Xunit.Abstractions;

namespace Mordra.Desktop.Tests;

/// <summary>
/// The random player of the soak bench, for a short while (the long runs are the bench's: ten simulated
/// minutes here take a few tens of seconds, an hour would take minutes).
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Twenty_minutes_of_random_play_from_the_title_end_without_a_fault()
    {
        var r = SoakRun.Play(hours: 20 / 60.0, seed: 1);
        output.WriteLine(r.Line());
        Assert.True(r.Faults == 0, r.FirstFault);
        Assert.True(r.SceneLoads.GetValueOrDefault("Scene") >= 1, "the player never got from the title into the house");
        Assert.True(r.DaysStarted >= 2, "in twenty minutes Mordra never caught the player");
        // Managed memory is the bench's to judge, in a process of its own: here other tests share the heap.
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var a = SoakRun.Play(hours: 2 / 60.0, seed: 5);
        var b = SoakRun.Play(hours: 2 / 60.0, seed: 5);
        // What was played, not what it cost (memory and time vary from run to run in one process).
        string Played(SoakResult r) => $"{r.Frames} {r.Faults} {r.DaysStarted} {r.ObjectsMax} " +
            string.Join(",", r.SceneLoads.OrderBy(kv => kv.Key)) + " " + string.Join(",", r.Actions.OrderBy(kv => kv.Key));
        Assert.Equal(Played(a), Played(b));
    }
}
