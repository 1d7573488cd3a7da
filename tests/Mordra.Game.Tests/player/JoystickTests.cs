/*
 * Checks how a Joystick counts taps, changes fingers and gives a finger up to a touch pad. Each
 * test builds a ControlFixture, scripts fingers on its host and runs frames before reading the
 * stick, whose lastFingerId tells which finger holds it.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

public class JoystickTests
{
    [Fact]
    public void Taps_within_the_window_count_up_and_the_count_clears_once_it_has_passed()
    {
        var f = ControlFixture.Build();
        var c = f.StickCentre;
        f.Tap(1, c);
        Assert.Equal(1, f.Stick.tapCount);
        f.Frames(4);                       // 0.1 s after the first
        f.Tap(1, c);
        Assert.Equal(2, f.Stick.tapCount);
        f.Frames(4);                       // a third tap, still inside the series
        f.Host.Input.Script.Down(1, c);
        f.Frames(1);
        Assert.Equal(3, f.Stick.tapCount);
        f.Host.Input.Script.Up(1);
        // Half a second without a touch outlasts the tap window, so the count drops to 0 and the
        // next tap starts a new series at 1.
        f.Frames(30);
        Assert.Equal(0, f.Stick.tapCount);
        f.Tap(1, c);
        Assert.Equal(1, f.Stick.tapCount);
    }

    [Fact]
    public void A_second_finger_takes_the_stick_over_and_lifting_the_last_resets_it()
    {
        var f = ControlFixture.Build();
        var c = f.StickCentre;
        var script = f.Host.Input.Script;
        script.Down(1, c);
        f.Frames(1);
        script.Move(1, c + new Vector2(0, 60));
        f.Frames(1);
        Assert.Equal(1, f.Stick.lastFingerId);
        Assert.True(f.Stick.position.Y > 0.5f);
        // Finger 1 is still down here, so the change of lastFingerId to 2 is a takeover and not a
        // fresh grab of a free stick.
        script.Down(2, c + new Vector2(0, 60));
        f.Frames(1);
        Assert.Equal(2, f.Stick.lastFingerId);
        script.Up(1);
        script.Up(2);
        f.Frames(2);
        Assert.False(f.Stick.IsFingerDown());
        Assert.Equal(Vector2.Zero, f.Stick.position);
        Assert.Equal(f.Stick.defaultRect, f.Stick.gui!.rect);
    }

    [Fact]
    public void A_finger_sliding_from_the_stick_into_a_pads_zone_is_handed_over_and_the_stick_resets()
    {
        var f = ControlFixture.Build(new ScreenRect(700, 0, 580, 720));
        var script = f.Host.Input.Script;
        script.Down(1, f.StickCentre);
        f.Frames(1);
        Assert.Equal(1, f.Stick.lastFingerId);
        // x = 800 lies inside the pad's zone, which spans 700 to 1280.
        script.Move(1, new Vector2(800, 300));
        f.Frames(1);
        Assert.Equal(1, f.Pad!.lastFingerId);
        Assert.Equal(-1, f.Stick.lastFingerId);
        Assert.Equal(Vector2.Zero, f.Stick.position);
        // The pad measures from where the finger came in, not from the zone's centre: (945 - 800)
        // / 290 = 0.5, whereas from the centre at x = 990 the result would be negative.
        script.Move(1, new Vector2(945, 300));       // half the zone's half-width to the right
        f.Frames(1);
        Assert.InRange(f.Pad.position.X, 0.49f, 0.51f);
    }
}
