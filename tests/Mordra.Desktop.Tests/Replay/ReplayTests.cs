/*
 * Proves that a recorded run can be played back to the same end state, and that unusable
 * recordings are refused with a reason. Record drives a headless session by script and leaves
 * run.rec in the test's own temporary directory; Replay builds a second session from that file and
 * returns its closing line with a verdict. The first test compares those lines, then edits one
 * input in the file to show that the comparison notices. The second parses altered copies of a
 * good recording in memory.
 */
using Mordra.Desktop.Replay;
using Mordra.Desktop.Runs;
using Mordra.Engine;

namespace Mordra.Desktop.Tests.Replay;

/// <summary>
/// A game in the house recorded and replayed in this process, set up as the program sets it up: Mordra put
/// in the player's way, a turn and a walk, her catch, the day's end, the next morning and a walk on day two.
/// </summary>
public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// Mordra is inactive while being moved and ends 9 units from the player along x, at the same
    /// z. The 40 second wait covers the catch and the day's end, so the last walk falls on day two.
    /// Its Mouse X value of -0.3 occurs nowhere else in the script, and the replay test searches
    /// for it.
    /// </summary>
    private const string CatchAndDayEnd = """
        wait 25
        set MordraParent.active false
        set MordraParent.position (40, 0, 34.2)
        set MordraParent.rotation (0, 270, 0)
        set MordraParent.active true
        set Player.position (31, 1.38, 34.2)
        axis "Mouse X" 0.5
        wait 0.5
        axis "Mouse X" 0
        axis Vertical 1
        wait 1
        axis Vertical 0
        wait 40
        axis Vertical 1
        axis "Mouse X" -0.3
        wait 1.5
        axis Vertical 0
        axis "Mouse X" 0
        wait 0.5
        """;

    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-replay-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private string Record(string script, out RunRecord run)
    {
        string path = Path.Combine(_dir, "run.rec");
        var (host, extras) = DesktopSession.Create(1, Path.Combine(_dir, "settings.json"), log: null);
        var session = new SessionRun(host, extras, LaunchOptions.Parse(new[] { "--headless", "--record-input", path }), "Scene", replay: null);
        session.LoadFirstScene();
        var runner = session.Watch(new ProbeRunner(host, new HeadlessDriver(host), TextWriter.Null));
        // A script that does not finish with Ok fails here, before a partial recording can be
        // compared with anything.
        Assert.Equal(ProbeOutcome.Ok, runner.Run(new StringReader(script)));
        var line = new StringWriter();
        session.EndRecording(line);
        run = extras.Run;
        return line.ToString().Trim();
    }

    private static (string Line, bool Matches) Replay(string path)
    {
        var recording = InputRecording.Load(path);
        // Seed 0 is passed where Record passes 1, so the equal lines demanded later also show that
        // the outcome does not hang on this argument.
        var (host, extras) = DesktopSession.Create(0, null, null, recording);
        var session = new SessionRun(host, extras, LaunchOptions.Parse(new[] { "--headless", "--replay", path }), recording.Scene, recording);
        session.LoadFirstScene();
        session.Player!.PlayAll();
        return session.Player.Finish();
    }

    [Fact]
    public void A_run_with_a_catch_and_a_day_end_replays_to_the_same_state_twice_and_one_changed_input_shows()
    {
        string recorded = Record(CatchAndDayEnd, out var run);
        Assert.Equal(1, run.Catches);
        Assert.Equal(2, run.Day);
        string path = Path.Combine(_dir, "run.rec");
        string state = recorded.Split("state=")[1];
        Assert.StartsWith("record: frames=", recorded);

        var first = Replay(path);
        var second = Replay(path);
        Assert.True(first.Matches);
        Assert.Equal(first.Line, second.Line);
        Assert.Equal(recorded.Replace("record:", "replay:"), first.Line);

        // One frame of the day-two walk turns a hair further: the replay ends elsewhere.
        var lines = File.ReadAllLines(path).ToList();
        // Finds an input line directly followed by its repeat count, so that a single frame can be
        // split off.
        int at = lines.FindIndex(l => l.StartsWith("f ") && l.Contains("a Mouse%20X -0.3"));
        Assert.True(at > 0 && lines[at + 1].StartsWith("r "), "the walk is one frame and its repeats");
        int repeats = int.Parse(lines[at + 1][2..]);
        lines.Insert(at, lines[at].Replace("a Mouse%20X -0.3", "a Mouse%20X -0.31"));
        // Keeps the length unchanged: a frame with "r 89" stands for 90 frames, and the changed
        // frame, the old one and "r 88" also make 90. Only the input differs, which the frames=
        // check below relies on.
        lines[at + 2] = "r " + (repeats - 1);
        File.WriteAllLines(path, lines);
        var changed = Replay(path);
        Assert.False(changed.Matches);
        Assert.DoesNotContain(state, changed.Line);
        Assert.Contains($"frames={recorded.Split("frames=")[1].Split(' ')[0]}", changed.Line);
    }

    [Fact]
    public void A_cut_short_damaged_or_foreign_recording_is_refused_with_the_reason()
    {
        Record("frames 30\naxis Vertical 1\nframes 30", out _);
        string path = Path.Combine(_dir, "run.rec");
        var good = File.ReadAllLines(path);

        // Assert.Throws accepts exactly ReplayException, not a subclass, so another exception type
        // escaping the parser fails the test.
        void Refused(IEnumerable<string> lines, string why)
        {
            var e = Assert.Throws<ReplayException>(() => InputRecording.Parse(lines.ToList(), "run.rec"));
            Assert.Contains(why, e.Message);
        }

        Refused(good.Take(good.Length - 3), "cut short");
        Refused(good.Take(4), "cut short");
        Refused(good.Select(l => l.StartsWith("version ") ? "version 0.0.1" : l), "recorded by Mordra 0.0.1");
        Refused(good.Select(l => l.StartsWith("mordra-input") ? "mordra-input 7" : l), "format 7");
        Refused(good.Select(l => l.StartsWith("f ") ? l.Replace("f 0.016666668", "f fast") : l), "line");
        // The script alone runs 60 frames, so an end line claiming 5 contradicts the content.
        Refused(good.Select(l => l.StartsWith("end ") ? "end 5 abc" : l), "says it holds 5 frames");
        Refused(new[] { "<html>" }, "not a Mordra input recording");
    }
}
