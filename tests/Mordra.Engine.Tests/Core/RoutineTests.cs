/*
 * Checks when coroutines and delayed calls advance, wait and end. Fixture supplies a host with one
 * started Recorder, whose routines write numbered steps to a journal, so a test can tell from the
 * entries how far a routine got. StartCoroutine runs a routine to its first yield at once, and
 * later steps come as the host runs frames.
 */
using System.Collections;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Runs one frame and clears the journal, so the creation and start entries are out of the way
    /// before a test begins.
    /// </summary>
    private static (GameHost Host, Recorder Rec, List<string> Journal) Fixture()
    {
        var journal = new List<string>();
        Recorder? rec = null;
        var host = TestHosts.Bare((h, _) => { rec = h.CreateObject("r").AddComponent<Recorder>(); rec.Journal = journal; });
        host.Frame(TestHosts.Frame);
        journal.Clear();
        return (host, rec!, journal);
    }

    private static int Ticks(List<string> journal) => journal.Count(j => j.Contains(":tick"));

    [Fact]
    public void Timed_waits_count_game_time_and_hold_while_paused()
    {
        var (host, rec, journal) = Fixture();
        rec.StartCoroutine(rec.Ticks(0.5f));
        Assert.Equal(1, Ticks(journal));             // runs up to its first wait at once
        host.Run(29);
        Assert.Equal(1, Ticks(journal));
        host.Run(1);
        Assert.Equal(2, Ticks(journal));             // 30 frames of 1/60 s = 0.5 s
        host.Time.timeScale = 0;
        host.Run(120);
        Assert.Equal(2, Ticks(journal));
        host.Time.timeScale = 1;
        host.Run(30);
        Assert.Equal(3, Ticks(journal));
    }

    [Fact]
    public void A_routine_goes_on_while_its_component_is_disabled_and_stops_when_the_object_is_deactivated()
    {
        var (host, rec, journal) = Fixture();
        rec.StartCoroutine(rec.EveryFrame());
        rec.enabled = false;
        host.Run(3);
        // frame0 was noted by StartCoroutine itself, so three frames reach frame3.
        Assert.Contains("r:frame3", journal);
        Assert.DoesNotContain("r:Update", journal);

        rec.gameObject.SetActive(false);
        rec.gameObject.SetActive(true);              // coming back does not resume it
        journal.Clear();
        host.Run(3);
        Assert.DoesNotContain(journal, j => j.Contains(":frame"));
    }

    [Fact]
    public void Deactivating_a_parent_or_destroying_the_object_stops_its_routines()
    {
        var (host, rec, journal) = Fixture();
        var child = rec.gameObject.CreateChild("c").AddComponent<Recorder>();
        child.Journal = journal;
        child.StartCoroutine(child.EveryFrame());
        var routine = rec.StartCoroutine(rec.EveryFrame());
        rec.gameObject.SetActive(false);
        Assert.False(routine!.IsRunning);
        journal.Clear();
        host.Run(2);
        // Both recorders share this journal, so an empty one shows that parent and child alike
        // have stopped.
        Assert.Empty(journal);

        rec.gameObject.SetActive(true);
        var again = rec.StartCoroutine(rec.EveryFrame());
        host.Destroy(rec.gameObject);
        // Destroy waits for the end of the frame, so the routine is checked only after one has
        // run.
        host.Frame(TestHosts.Frame);
        Assert.False(again!.IsRunning);
    }

    [Fact]
    public void Nested_routines_and_waiting_on_another_routine_resume_in_order()
    {
        var (host, rec, _) = Fixture();
        var order = new List<string>();
        IEnumerator Inner() { order.Add("inner"); yield return new WaitForSeconds(0.1f); order.Add("inner done"); }
        // Waits in two ways: yielding an enumerator runs it nested, while yielding the handle
        // waits for a routine started on its own. Together they wait 0.2 s, well inside the 30
        // frames.
        IEnumerator Outer() { yield return Inner(); order.Add("outer after inner"); var r = rec.StartCoroutine(Inner()); yield return r; order.Add("outer after routine"); }
        rec.StartCoroutine(Outer());
        host.Run(30);
        Assert.Equal(new[] { "inner", "inner done", "outer after inner", "inner", "inner done", "outer after routine" }, order);
    }

    [Fact]
    public void A_delayed_call_runs_once_after_game_time_and_not_after_its_component_is_destroyed()
    {
        var (host, rec, _) = Fixture();
        int calls = 0;
        rec.Invoke(() => calls++, 0.25f);
        // 0.25 s is 15 frames, so the call must come after frame 14 and by frame 16.
        host.Run(14);
        Assert.Equal(0, calls);
        host.Run(2);
        Assert.Equal(1, calls);
        host.Run(30);
        Assert.Equal(1, calls);

        rec.Invoke(() => calls++, 0.1f);
        host.DestroyComponent(rec);
        // Far past the 0.1 s delay, so a call that was still pending would have shown up.
        host.Run(30);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_fault_in_a_routine_ends_only_that_routine()
    {
        var (host, rec, journal) = Fixture();
        // Yielding first puts the throw in a later frame, inside the host's own stepping, and not
        // in the StartCoroutine call.
        IEnumerator Faulty() { yield return null; throw new InvalidOperationException("boom"); }
        var bad = rec.StartCoroutine(Faulty());
        rec.StartCoroutine(rec.EveryFrame());
        host.Run(3);
        Assert.False(bad!.IsRunning);
        Assert.Contains("r:frame3", journal);
        Assert.Equal(1, host.FaultCount);
    }
}
