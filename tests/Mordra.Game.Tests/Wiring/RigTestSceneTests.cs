/*
 * Checks walking, footsteps, jumping and falling in the "RigTest" scene by running frames and
 * reading the outcome from the scene's objects. RigTestFixture.Awake gives a test its own host
 * with the first morning already played, so the player is up before any input is set. Input goes
 * in through the host's axis and touch script, and results come out as positions, component flags
 * and playing clips. A change has to be followed by Run, DropFrom or Frame before its effect can
 * be checked.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

public class RigTestSceneTests
{
    /// <summary>
    /// The walk at full stick, standing and crouched, at two frame rates. The view node must advance by
    /// nearly the same amount every frame: physics steps come at 50 a second, so without smoothing some
    /// frames would show no motion and others a double step.
    /// </summary>
    [Theory]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_player_walks_at_the_standing_and_crouching_speeds_without_judder(float fps)
    {
        // Awake warms up at 60 frames a second in both cases; fps governs only the frames run from
        // here on.
        var f = RigTestFixture.Awake();
        var view = f.Host.Find("Player/PlayerView")!;
        f.Host.Input.SetAxis("Vertical", 1);
        // A run-up of 0.2 s keeps the start of the walk out of the measured distance.
        f.Run(0.2f, fps);
        var start = f.Player.transform.position;
        var steps = new List<float>();
        var last = view.transform.position;
        // (int)fps frames of 1/fps make one second, so the distance covered reads directly as a
        // speed, about 5 m/s when standing.
        for (int i = 0; i < (int)fps; i++)
        {
            f.Host.Frame(1f / fps);
            var now = view.transform.position;
            steps.Add(Vector3.Distance(now, last));
            last = now;
        }
        Assert.InRange(Vector3.Distance(f.Player.transform.position, start), 4.85f, 5.15f);
        var bob = f.Host.Find("Main Camera")!.GetComponent<Animation>()!;
        Assert.True(bob.IsPlaying(HeadBobClipNames.Normal));
        Assert.Equal(1.0f, bob[HeadBobClipNames.Normal].speed);
        float mean = steps.Average();
        // At 60 frames a second the mean step is near 5/60 = 0.083 m, so the band is about 0.067
        // to 0.1 m; a still frame (0) or a doubled one (0.167) falls outside it.
        Assert.All(steps, s => Assert.InRange(s, mean * 0.8f, mean * 1.2f));

        f.Host.Input.SetAxis("Vertical", 0);
        f.Run(0.2f, fps);
        var crawl = f.Host.Find("crouchButton")!.GetComponent<playerCrawl>()!;
        // A touch ending on the button crouches.
        var r = f.Host.Find("crouchButton")!.GetComponent<ScreenPicture>()!.GetScreenRect();
        f.Host.Input.Script.Down(7, r.center);
        // The press gets a frame of its own; without it, press and release would reach the game in
        // the same frame.
        f.Host.Frame(1f / fps);
        f.Host.Input.Script.Up(7);
        f.Run(0.2f, fps);
        Assert.True(crawl.PlayerHukarSig);
        start = f.Player.transform.position;
        f.Host.Input.SetAxis("Vertical", 1);
        f.Run(1f, fps);
        Assert.InRange(Vector3.Distance(f.Player.transform.position, start), 0.9f, 1.1f);
        Assert.Equal(0.6f, bob[HeadBobClipNames.Normal].speed);
        // Stick released: the bob stops.
        f.Host.Input.SetAxis("Vertical", 0);
        f.Run(0.2f, fps);
        Assert.False(bob.IsPlaying(HeadBobClipNames.Normal));
    }

    [Fact]
    public void The_ground_probe_switches_footsteps_between_gravel_and_floor_standing_and_crouched()
    {
        var f = RigTestFixture.Awake();
        var steps = f.Host.Find("Main Camera")!.GetComponent<Footsteps>()!;
        var crawl = f.Host.Find("crouchButton")!.GetComponent<playerCrawl>()!;
        foreach (bool crouched in new[] { false, true })
        {
            if (crouched) crawl.standUp();
            // The position is read again on each pass, so both moves keep the height of the
            // current posture and change only X and Z.
            var p = f.Player.transform.position;
            f.Player.transform.position = new Vector3(1.5f, p.Y, 4f);   // the gravel patch
            f.Run(0.2f);
            Assert.True(steps.walkGrus);
            f.Player.transform.position = new Vector3(-1.2f, p.Y, 0f);
            f.Run(0.2f);
            Assert.False(steps.walkGrus);
        }
    }

    [Fact]
    public void A_double_tap_on_the_stick_jumps_once_and_a_held_finger_does_not_jump_again()
    {
        var f = RigTestFixture.Awake();
        var knob = f.Host.Find("joystick")!.GetComponent<UiImage>()!.GetScreenRect().center;
        float ground = f.Player.transform.position.Y;
        var script = f.Host.Input.Script;
        // Each 0.05 s is three frames at 60 a second, so the second press comes six frames after
        // the first. It is not released again in this test.
        script.Down(3, knob); f.Run(0.05f);
        script.Up(3); f.Run(0.05f);
        script.Down(3, knob);
        float top = ground;
        for (int i = 0; i < 60; i++) { f.Host.Frame(1f / 60f); top = MathF.Max(top, f.Player.transform.position.Y); }
        Assert.InRange(top - ground, 0.3f, 1.2f);
        // Still holding the second tap: back on the ground and staying there.
        Assert.True(f.Controller.PlayerIsGrounded);
        // Starting at 0 means a dip below the starting height is ignored and only a rise counts.
        float highest = 0;
        for (int i = 0; i < 60; i++) { f.Host.Frame(1f / 60f); highest = MathF.Max(highest, f.Player.transform.position.Y - ground); }
        Assert.True(highest < 0.05f, $"jumped again by {highest}");
    }

    [Fact]
    public void Timed_drops_add_up_two_short_ones_kill_one_long_one_kills_and_an_untimed_fall_never_does()
    {
        // About 0.3 s in the air each: the first landing is survived, the second finds 0.6 s in all.
        var f = RigTestFixture.Awake();
        // The timer is switched on by hand; the last case below leaves it off and shows that such
        // a fall adds no air time.
        f.Controller.fallTimerStarted = true;
        f.DropFrom(3.4f);
        Assert.Equal(5f, f.Controller.forwardSpeed);
        Assert.InRange(f.Controller.timeInAir, 0.2f, 0.45f);
        // timeInAir still holds the first fall here, so this equal drop is judged on the sum. The
        // death then clears both the timer flag and the total.
        f.DropFrom(3.4f);
        Assert.Equal(0f, f.Controller.forwardSpeed);
        Assert.False(f.Controller.fallTimerStarted);
        Assert.Equal(0f, f.Controller.timeInAir);

        // A new fixture starts with no air time, so the 8 m drop has to kill by itself.
        var g = RigTestFixture.Awake();
        g.Controller.fallTimerStarted = true;
        g.DropFrom(8f);
        Assert.Equal(0f, g.Controller.forwardSpeed);

        var h = RigTestFixture.Awake();
        h.DropFrom(8f);
        Assert.Equal(5f, h.Controller.forwardSpeed);
        Assert.Equal(0f, h.Controller.timeInAir);
    }

    [Fact]
    public void A_deadly_fall_ends_the_day_and_the_second_morning_wakes_the_player_at_his_start()
    {
        var f = RigTestFixture.Awake();
        var start = f.Host.Find("PlayerStandPos")!.transform.position;
        f.Controller.fallTimerStarted = true;
        f.DropFrom(8f);
        // The two waits split the sequence: after 7 s he must be in bed with his body switched
        // off, and after 16 s more he must be up on day 2.
        f.Run(7f);
        Assert.False(f.Player.activeSelf);
        Assert.True(f.Host.Find("playerInBed")!.activeSelf);
        f.Run(16f);
        var day = f.Host.Find("GameController")!.GetComponent<startNewDay>()!;
        Assert.Equal(2f, day.daysCounter);
        Assert.True(f.Player.activeInHierarchy);
        Assert.True(f.Controller.day2);
        Assert.Equal(5f, f.Controller.forwardSpeed);
        Assert.True(Vector3.Distance(f.Player.transform.position, start) < 0.1f);
        Assert.True(f.Host.Find("joystick")!.activeInHierarchy);
        Assert.True(f.Host.Find("swipe")!.activeInHierarchy);
    }
}
