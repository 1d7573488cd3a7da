/*
 * Checks how raw finger positions become touches with phases and tap counts, and how button
 * bindings find their picture. Fingers stands in for a device: a test edits its collections, runs
 * a frame, and the host polls it and updates Input.touches. Scripted fingers take the other way
 * in, through Input.Script, where downs and ups may come between frames. The tests rely on one
 * frame being 1/60 s.
 */
using System.Numerics;
using Mordra.Engine;
using Mordra.Engine.Tests.Core;

namespace Mordra.Engine.Tests.Input;

public class TouchTests
{
    /// <summary>A source that reports whatever the test put in <see cref="Down"/> this frame.</summary>
    private sealed class Fingers : IInputSource
    {
        public readonly Dictionary<int, Vector2> Down = new();
        public readonly HashSet<int> Cancel = new();
        public void Poll(InputFeed feed, float dt)
        {
            // There is no call for lifting: a finger that was reported before and is left out of
            // this poll counts as lifted.
            foreach (var (id, p) in Down) feed.Finger(id, p);
            foreach (var id in Cancel) feed.Cancel(id);
            feed.AddAxis("Horizontal", 0.75f);
        }
    }

    private static string Show(GameHost host) =>
        string.Join(" ", host.Input.touches.Select(t => $"{t.fingerId}:{t.phase}:{t.tapCount}"));

    /// <summary>
    /// Touches keep the order of landing, not of id, so 5 stays ahead of 2. Ended and Canceled are
    /// each listed for one frame and then dropped.
    /// </summary>
    [Fact]
    public void Fingers_begin_move_stay_end_and_cancel_in_the_order_they_came_down()
    {
        var host = TestHosts.Bare();
        var src = new Fingers();
        host.Input.AddSource(src);
        var frames = new (Action Change, string Expect)[]
        {
            (() => src.Down[5] = new(10, 10), "5:Began:1"),
            (() => src.Down[2] = new(500, 500), "5:Stationary:1 2:Began:1"),
            (() => src.Down[5] = new(12, 10), "5:Moved:1 2:Stationary:1"),
            (() => src.Down.Remove(5), "5:Ended:1 2:Stationary:1"),
            (() => src.Cancel.Add(2), "2:Canceled:1"),
            (() => { src.Cancel.Clear(); src.Down.Clear(); }, ""),
        };
        foreach (var (change, expect) in frames)
        {
            change();
            host.Frame(TestHosts.Frame);
            Assert.Equal(expect, Show(host));
        }
        // After six polls of 0.75 the axis still reads 0.75, so values don't pile up from frame to
        // frame.
        Assert.Equal(0.75f, host.Input.GetAxis("Horizontal"));
    }

    [Theory]
    [InlineData(10, 0, 2)]       // lifted and down again 10 frames later, same spot: a double tap
    [InlineData(17, 0, 2)]       // just inside the 0.3 s window
    [InlineData(20, 0, 1)]       // too late
    [InlineData(5, 60, 1)]       // too far away
    public void A_quick_second_tap_near_the_first_counts_two(int gapFrames, float offset, int taps)
    {
        var host = TestHosts.Bare();
        var src = new Fingers();
        host.Input.AddSource(src);
        src.Down[0] = new(100, 100);
        host.Run(3);
        src.Down.Clear();
        // The first of these frames reports Ended, so the new touch begins gapFrames frames after
        // the lift: 17 / 60 ≈ 0.283 s is in time, 20 / 60 ≈ 0.333 s is not.
        host.Run(gapFrames);
        src.Down[0] = new(100 + offset, 100);
        host.Frame(TestHosts.Frame);
        Assert.Equal(taps, host.Input.GetTouch(0).tapCount);
        host.Run(5);
        Assert.Equal(taps, host.Input.GetTouch(0).tapCount);   // a finger keeps its count while it stays down
    }

    /// <summary>
    /// A finger changes phase at most once per frame. Down and up queued together are therefore
    /// spread over two frames, and a second pair queued meanwhile waits its turn: Began:1, Ended:1,
    /// Began:2, Ended:2.
    /// </summary>
    [Fact]
    public void A_scripted_finger_put_down_and_lifted_between_frames_is_still_seen()
    {
        var host = TestHosts.Bare();
        host.Input.Script.Down(3, new Vector2(1, 2));
        host.Input.Script.Up(3);
        host.Frame(TestHosts.Frame);
        Assert.Equal("3:Began:1", Show(host));
        host.Input.Script.Down(3, new Vector2(1, 2));          // lifted last frame, down again at once
        host.Input.Script.Up(3);
        host.Frame(TestHosts.Frame);
        Assert.Equal("3:Ended:1", Show(host));
        host.Frame(TestHosts.Frame);
        Assert.Equal("3:Began:2", Show(host));
        host.Frame(TestHosts.Frame);
        Assert.Equal("3:Ended:2", Show(host));
    }

    /// <summary>
    /// Bindings are tried in the order they were bound. While hideButton is inactive the second one
    /// answers; once active, hideButton wins again, with no frame needed in between. An action with
    /// no binding gives false.
    /// </summary>
    [Fact]
    public void Button_keys_find_the_first_bound_picture_that_is_on_screen()
    {
        var host = TestHosts.Bare((h, _) =>
        {
            var hide = h.CreateObject("hideButton");
            hide.AddComponent<Mordra.Engine.Tests.Hosting.Picture>().rect = new ScreenRect(0, 0, 10, 10);
            hide.SetActive(false);
            h.CreateObject("leaveButton").AddComponent<Mordra.Engine.Tests.Hosting.Picture>().rect = new ScreenRect(20, 20, 10, 10);
        });
        host.Input.Buttons.Bind(ButtonAction.Hide, "hideButton");
        host.Input.Buttons.Bind(ButtonAction.Hide, "leaveButton", "Picture");
        Assert.True(host.Input.Buttons.TryLocate(host, ButtonAction.Hide, out var r));
        Assert.Equal(new Vector2(25, 25), r.center);
        host.FindIncludingInactive("hideButton")!.SetActive(true);
        Assert.True(host.Input.Buttons.TryLocate(host, ButtonAction.Hide, out r));
        Assert.Equal(new Vector2(5, 5), r.center);
        Assert.False(host.Input.Buttons.TryLocate(host, ButtonAction.Fire, out _));
    }
}
