/*
 * Checks the probe's command language, from the text of a command to its outcome, its printed line
 * and the state it leaves in the host. Tests start from a fresh ProbeFixture host, usually load
 * Scene, then run commands separated by semicolons. Expected lines are mostly compared word for
 * word, so a changed message or number format fails here. Time is counted in frames of 1/60 s,
 * which is why waits given in seconds can be checked as exact frame numbers.
 */
using Mordra.Engine;

namespace Mordra.Engine.Tests.Hosting;

public class ProbeRunnerTests
{
    /// <summary>
    /// Loading prints its own line but adds no frame: "frames 2" brings the counter to 2, and "wait
    /// 0.5" adds 0.5 × 60 = 30 more, giving 32. A pref that was never set reads as 0, and "prefs
    /// set" echoes the value just as "prefs get" does.
    /// </summary>
    [Fact]
    public void Scene_prefs_load_and_frames_print_what_they_read()
    {
        var host = ProbeFixture.Host();
        var (outcome, lines) = ProbeFixture.Run(host, "scene; prefs set DiffData 3; prefs get DiffData; prefs get RatedApp; load Scene; frames 2; scene; wait 0.5");
        Assert.Equal(ProbeOutcome.Ok, outcome);
        Assert.Equal(new[] { "scene = Menu", "DiffData = 3", "DiffData = 3", "RatedApp = 0", "loaded Scene", "frame = 2", "scene = Scene", "frame = 32" }, lines);
    }

    /// <summary>
    /// A path names an object, or * for whichever object carries the component, and then walks
    /// through members, array elements and struct parts. A get that leads nowhere is not an error:
    /// fills has three elements, so fills[3] prints &lt;missing&gt; and the outcome stays Ok. Names
    /// with a space need quotes, a child such as GoneText is found by its own name alone, and
    /// exists answers false for an inactive object that get can still read.
    /// </summary>
    [Theory]
    [InlineData("get */startNewDay.daysCounter", "*/startNewDay.daysCounter = 1")]
    [InlineData("get */startNewDay.speed", "*/startNewDay.speed = 1.5")]
    [InlineData("get */startNewDay.offset", "*/startNewDay.offset = (1, 0, 2.5)")]
    [InlineData("get */startNewDay.tavla", "*/startNewDay.tavla = tavla")]
    [InlineData("get */startNewDay.tavla.active", "*/startNewDay.tavla.active = false")]
    [InlineData("get */startNewDay.fills[2].active", "*/startNewDay.fills[2].active = true")]
    [InlineData("get */startNewDay.fills[3]", "*/startNewDay.fills[3] = <missing>")]
    [InlineData("get */startNewDay.newTeddy", "*/startNewDay.newTeddy = Teddy")]
    [InlineData("get GameController/startNewDay.camSee", "GameController/startNewDay.camSee = false")]
    [InlineData("get \"Main Camera\".active", "\"Main Camera\".active = true")]
    [InlineData("get \"Main Camera\"/GoneText/MordraGoneText.textOnOff", "\"Main Camera\"/GoneText/MordraGoneText.textOnOff = false")]
    [InlineData("get GoneText/MordraGoneText.textOnOff", "GoneText/MordraGoneText.textOnOff = false")]
    [InlineData("get */MordraGoneText.gameObject.name", "*/MordraGoneText.gameObject.name = GoneText")]
    [InlineData("get Door.tag", "Door.tag = innerdoorClosed")]
    [InlineData("get Nobody.active", "Nobody.active = <missing>")]
    [InlineData("get */startNewDay.nothing", "*/startNewDay.nothing = <missing>")]
    [InlineData("get */startNewDay.offset.z", "*/startNewDay.offset.z = 2.5")]
    [InlineData("exists tavla", "exists tavla = false")]
    [InlineData("exists \"Main Camera\"", "exists \"Main Camera\" = true")]
    [InlineData("count innerdoorClosed", "count innerdoorClosed = 2")]
    [InlineData("rect useButton", "rect useButton = (100, 50, 200, 100)")]
    [InlineData("echo hello  there", "hello  there")]
    [InlineData("screenshot /tmp/x.png", "screenshot skipped: a headless run has no view")]
    public void Paths_reach_through_fields_arrays_and_components(string command, string expected)
    {
        var host = ProbeFixture.Host();
        // The output of this first run is dropped, so that Assert.Single below sees only the line
        // printed by the command under test.
        ProbeFixture.Run(host, "load Scene");
        var (outcome, lines) = ProbeFixture.Run(host, command);
        Assert.Equal(ProbeOutcome.Ok, outcome);
        Assert.Equal(expected, Assert.Single(lines));
    }

    /// <summary>
    /// Vectors are accepted both in brackets with commas and as bare numbers. Writing offset.y has
    /// to put the changed struct back into the field; a write to a copy would leave offset.Y at 0
    /// and fail the last check.
    /// </summary>
    [Fact]
    public void Set_writes_fields_objects_and_values_inside_structs()
    {
        var host = ProbeFixture.Host();
        // The order matters: tavla.active is set while the field still points at the object tavla,
        // and only the last command points it at fill1. That is why the object tavla itself is
        // found active afterwards.
        var (outcome, lines) = ProbeFixture.Run(host,
            "load Scene; set */startNewDay.tavla.active true; set */startNewDay.daysCounter 4; set Door.position (1, 2, 3); " +
            "set Door.rotation 0 90 0; set */startNewDay.offset.y 7; set */startNewDay.label \"two words\"; set */startNewDay.tavla fill1");
        Assert.Equal(ProbeOutcome.Ok, outcome);
        Assert.Equal(new[]
        {
            "loaded Scene", "*/startNewDay.tavla.active = true", "*/startNewDay.daysCounter = 4", "Door.position = (1, 2, 3)",
            "Door.rotation = (0, 90, 0)", "*/startNewDay.offset.y = 7", "*/startNewDay.label = two words", "*/startNewDay.tavla = fill1",
        }, lines);
        Assert.True(host.FindIncludingInactive("tavla")!.activeSelf);
        Assert.Equal(7f, host.FindComponent<startNewDay>()!.offset.Y);
    }

    /// <summary>
    /// What a missing object means depends on the command: assert reports a failed assertion, while
    /// set is a bad command. Values are read as the type of the member, so "maybe" against a
    /// Boolean is a bad command and not a failed comparison. An inactive object can still be
    /// asserted on, but it can't be pressed, because it has no picture on screen.
    /// </summary>
    [Theory]
    [InlineData("assert */startNewDay.daysCounter == 1", ProbeOutcome.Ok, "ok */startNewDay.daysCounter = 1")]
    [InlineData("assert */startNewDay.daysCounter >= 2", ProbeOutcome.AssertFailed, "assert failed: */startNewDay.daysCounter = 1, expected >= 2")]
    [InlineData("assert */startNewDay.speed < 1.6", ProbeOutcome.Ok, "ok */startNewDay.speed = 1.5")]
    [InlineData("assert */startNewDay.offset == (1, 0, 2.5)", ProbeOutcome.Ok, "ok */startNewDay.offset = (1, 0, 2.5)")]
    [InlineData("assert tavla.active != false", ProbeOutcome.AssertFailed, "assert failed: tavla.active = false, expected != false")]
    [InlineData("assert Nobody.active == true", ProbeOutcome.AssertFailed, "assert failed: Nobody.active = <missing>, expected == true")]
    [InlineData("assert */startNewDay.label == day", ProbeOutcome.Ok, "ok */startNewDay.label = day")]
    [InlineData("assert tavla.active == maybe", ProbeOutcome.BadCommand, "error: \"maybe\" is not a Boolean value")]
    [InlineData("assert tavla.active ~ true", ProbeOutcome.BadCommand, "error: unknown comparison \"~\" (use == != < <= > >=)")]
    [InlineData("jump 3", ProbeOutcome.BadCommand, "error: unknown command \"jump\"")]
    [InlineData("frames many", ProbeOutcome.BadCommand, "error: \"many\" is not a count")]
    [InlineData("load Nowhere", ProbeOutcome.BadCommand, "error: no scene named \"Nowhere\"")]
    [InlineData("set Nobody.active true", ProbeOutcome.BadCommand, "error: Nobody.active: no object named \"Nobody\"")]
    [InlineData("press tavla", ProbeOutcome.BadCommand, "error: \"tavla\" has no picture on screen")]
    [InlineData("get */", ProbeOutcome.BadCommand, "error: empty name in \"*/\"")]
    public void Asserts_and_bad_commands_give_their_outcomes(string command, ProbeOutcome expected, string line)
    {
        var host = ProbeFixture.Host();
        ProbeFixture.Run(host, "load Scene");
        var (outcome, lines) = ProbeFixture.Run(host, command);
        Assert.Equal(expected, outcome);
        Assert.Equal(line, Assert.Single(lines));
    }

    /// <summary>
    /// No load is needed, as menuLabel belongs to the Menu scene the host starts in. It is active,
    /// so the assertion fails; the two lines are "a" and the failure, and "echo b" never runs.
    /// </summary>
    [Fact]
    public void A_line_stops_at_the_first_failure()
    {
        var host = ProbeFixture.Host();
        var (outcome, lines) = ProbeFixture.Run(host, "echo a; assert menuLabel.active == false; echo b");
        Assert.Equal(ProbeOutcome.AssertFailed, outcome);
        Assert.Equal(2, lines.Length);
    }

    /// <summary>
    /// The line printed depends on what the method gives back: nothing prints "called", a value
    /// prints as with get, and a routine prints "started". An exception inside the game's method is
    /// printed as a fault but does not stop the line, whereas a method that doesn't exist is a bad
    /// command.
    /// </summary>
    [Fact]
    public void Call_runs_operations_and_starts_routines()
    {
        var host = ProbeFixture.Host();
        // The wait of 0.6 s is 36 frames, enough to pass the routine's 0.5 s pause, so calls reads
        // 1 by then. AddDays 2 turns the starting value 1 into 3.
        var (outcome, lines) = ProbeFixture.Run(host,
            "load Scene; call */startNewDay.AddDays 2; call */startNewDay.Twice 21; call */startNewDay.newDay; call */startNewDay.Boom; wait 0.6; get */startNewDay.calls");
        Assert.Equal(ProbeOutcome.Ok, outcome);
        Assert.Equal(new[]
        {
            "loaded Scene", "called */startNewDay.AddDays", "*/startNewDay.Twice = 42", "started */startNewDay.newDay",
            "called */startNewDay.Boom (fault: InvalidOperationException: boom)", "frame = 36", "*/startNewDay.calls = 1",
        }, lines);
        Assert.Equal(3, host.FindComponent<startNewDay>()!.daysCounter);
        Assert.Equal(ProbeOutcome.BadCommand, ProbeFixture.Run(host, "call */startNewDay.Nope").Outcome);
    }

    /// <summary>
    /// The rectangle starts at (100, 50) and measures 200 by 100, so its centre is (200, 100).
    /// Picture notes a touch only when it lies inside that rectangle, so the list also proves where
    /// the finger landed.
    /// </summary>
    [Fact]
    public void Press_and_hold_put_a_finger_on_the_centre_of_the_picture()
    {
        var host = ProbeFixture.Host();
        ProbeFixture.Run(host, "load Scene");
        var pic = host.FindComponent<Picture>()!;
        var (outcome, lines) = ProbeFixture.Run(host, "press useButton; hold */Picture 0.05; tap 110 60; tap 110 60");
        Assert.Equal(ProbeOutcome.Ok, outcome);
        Assert.Equal("pressed useButton at (200, 100)", lines[0]);
        Assert.Equal("held */Picture at (200, 100) for 0.05 s", lines[1]);
        // A hold of 0.05 s is three frames down, followed by the frame that reports Ended. The
        // taps at (110, 60) are about 98 units from the centre, too far to continue the earlier
        // count, so they start again at 1.
        Assert.Equal(new[]
        {
            "Began:1", "Ended:1",                                   // press: a one-frame touch
            "Began:2", "Stationary:2", "Stationary:2", "Ended:2",   // hold: close after the press, a second tap
            "Began:1", "Ended:1", "Began:2", "Ended:2",             // two taps elsewhere on it: a double tap
        }, pic.seen);
    }

    [Fact]
    public void Touches_and_axes_from_a_script_reach_the_game_with_their_phases()
    {
        var host = ProbeFixture.Host();
        // The axis name may contain a space: in "axis Mouse X 0.5" the last word is the value and
        // the rest is the name. A lifted finger is still listed as Ended for one frame, so the
        // final "frames 1" is also what brings touchCount to 0.
        ProbeFixture.Run(host, "touch 1 down 10 20; frames 1; touch 1 move 15 20; frames 2; touch 1 up; frames 1; axis Mouse X 0.5; axis Horizontal 3; frames 1");
        Assert.Equal(1f, host.Input.GetAxis("Horizontal"));    // a stick axis stays within −1…1
        Assert.Equal(0.5f, host.Input.GetAxis("Mouse X"));
        Assert.Equal(0, host.Input.touchCount);
    }

    [Fact]
    public void The_same_script_gives_the_same_output()
    {
        // Each run gets its own host, so nothing carries over. The script mixes waiting, writing
        // and decimal fractions, where a dependence on real time or unstable number formatting
        // would show as differing lines.
        const string script = "load Scene; wait 1; get */startNewDay.tavla.active; set Door.position (0.1, 0.2, 0.3); get Door.position; count innerdoorClosed";
        var a = ProbeFixture.Run(ProbeFixture.Host(), script);
        var b = ProbeFixture.Run(ProbeFixture.Host(), script);
        Assert.Equal(a.Lines, b.Lines);
    }
}
