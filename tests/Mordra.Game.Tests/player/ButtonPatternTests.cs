/*
 * Drives a touch button with scripted fingers and checks, for the different press patterns, how
 * often its hooks run. Build puts one CountingButton into a new host's scene and runs a first
 * frame with no touches. A test then alternates calls on host.Input.Script with host.Frame,
 * because a scripted touch reaches the button only when a frame runs. The counters sit on the
 * button itself, so a fresh Build per test starts them from zero.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

public class ButtonPatternTests
{
    /// <summary>A button that counts what it did; its pattern is chosen per test.</summary>
    public sealed class CountingButton : TouchButton
    {
        public ButtonPattern pattern;
        public int acts, clicks, held, released;
        protected override ButtonPattern Pattern => pattern;
        protected override void Act() => acts++;
        protected override void PressClick() => clicks++;
        protected override void Held() => held++;
        protected override void Released() => released++;
    }

    /// <summary>
    /// The picture reaches 50 px to each side of the screen's middle. On a 1280 by 720 screen that
    /// is x 590 to 690 and y 310 to 410, so On is its centre and Off lies well outside.
    /// </summary>
    private static readonly Vector2 On = new(640, 360), Off = new(100, 100);

    private static (GameHost, CountingButton) Build(ButtonPattern pattern)
    {
        var host = TestHosts.Create();
        // Filled in by the scene callback, so it must not be read before LoadSceneNow has run.
        CountingButton b = null!;
        host.Scenes.Add("t", (h, _) =>
        {
            var o = h.CreateObject("button");
            o.transform.position = new Vector3(0.5f, 0.5f, 0);
            o.AddComponent<ScreenPicture>().pixelInset = new ScreenRect(-50, -50, 100, 100);
            b = o.AddComponent<CountingButton>();
            b.pattern = pattern;
            b.restPosition = o.transform.localPosition;
            // The pressed position differs from the rest position, so a button left in its pressed
            // state would fail the position check in One_finger.
            b.pressedPosition = o.transform.localPosition + new Vector3(0.03f, 0, 0);
        });
        host.LoadSceneNow("t");
        host.Frame(1f / 60f);
        return (host, b);
    }

    /// <summary>One finger: where it goes down, where it moves, where it is lifted.</summary>
    [Theory]
    [InlineData(ButtonPattern.ActOnRelease, true, true, 1)]
    [InlineData(ButtonPattern.ActOnRelease, true, false, 0)]   // began on it, ended elsewhere
    [InlineData(ButtonPattern.ActOnRelease, false, true, 1)]   // began elsewhere, ended on it
    [InlineData(ButtonPattern.ActOnPress, true, false, 1)]
    [InlineData(ButtonPattern.ActOnPress, false, true, 0)]
    [InlineData(ButtonPattern.PressAndRelease, true, true, 1)]
    [InlineData(ButtonPattern.PressAndRelease, true, false, 0)] // sliding off cancels
    public void One_finger(ButtonPattern pattern, bool downOn, bool upOn, int acts)
    {
        var (host, b) = Build(pattern);
        var s = host.Input.Script;
        s.Down(1, downOn ? On : Off);
        host.Frame(1f / 60f);
        s.Move(1, upOn ? On : Off);
        host.Frame(1f / 60f);
        // Before the lift nothing may have acted. An ActOnPress button may already have acted on
        // landing, so for it the check is reduced to comparing 0 with 0.
        Assert.Equal(0, pattern == ButtonPattern.ActOnPress ? 0 : b.acts);
        s.Up(1);
        host.Frame(1f / 60f);
        host.Frame(1f / 60f);
        Assert.Equal(acts, b.acts);
        // Both PressAndRelease rows start on the button, so the press click is heard once even
        // when sliding off cancels the act. Either way the button must end up unpressed and back
        // at rest.
        if (pattern == ButtonPattern.PressAndRelease)
        {
            Assert.Equal(1, b.clicks);
            Assert.False(b.buttonPressed);
            Assert.Equal(b.restPosition, b.transform.localPosition);
        }
    }

    [Fact]
    public void Two_touches_ending_on_a_release_button_in_one_frame_act_twice()
    {
        var (host, b) = Build(ButtonPattern.ActOnRelease);
        var s = host.Input.Script;
        // The second finger lands 10 px to the right, still inside the 50 px half-width. Both
        // lifts are scripted before the same frame, so a button that handled one ending per frame
        // would count 1 here.
        s.Down(1, On); s.Down(2, On + new Vector2(10, 0));
        host.Frame(1f / 60f);
        s.Up(1); s.Up(2);
        host.Frame(1f / 60f);
        Assert.Equal(2, b.acts);
    }

    [Fact]
    public void A_press_and_release_button_listens_to_the_first_finger_only()
    {
        var (host, b) = Build(ButtonPattern.PressAndRelease);
        var s = host.Input.Script;
        // Finger 1 stays down away from the button, so finger 2 is not the first touch when it
        // lands on it and must cause neither a click nor an act.
        s.Down(1, Off);
        host.Frame(1f / 60f);
        s.Down(2, On);
        host.Frame(1f / 60f);
        Assert.False(b.buttonPressed);
        s.Up(2); s.Up(1);
        host.Frame(1f / 60f);
        host.Frame(1f / 60f);
        Assert.Equal(0, b.acts);
        Assert.Equal(0, b.clicks);
    }

    [Fact]
    public void Holding_counts_still_frames_and_lifting_releases()
    {
        var (host, b) = Build(ButtonPattern.Hold);
        var s = host.Input.Script;
        s.Down(1, On);
        // Five frames run with the finger down and unmoved: the first reports the landing, the
        // other four count as held. The lifting frame adds one release and no further hold.
        for (int i = 0; i < 5; i++) host.Frame(1f / 60f);
        s.Up(1);
        host.Frame(1f / 60f);
        Assert.Equal(4, b.held);      // the first frame is the finger's beginning, not a hold
        Assert.Equal(1, b.released);
    }
}
