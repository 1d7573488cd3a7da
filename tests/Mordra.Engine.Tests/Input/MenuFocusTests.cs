/*
 * Checks how menu focus moves over controls by direction steps, and which screen points it hands
 * out for a press or for going back. Page builds a fresh host with the same five controls for each
 * test, which then drives the focus object from MenuFocus.Of directly. Screen y grows upward here,
 * so a step of (0, -1) goes down. The tests are sequences: each assertion depends on the focus,
 * value or open list left by the moves before it.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Input;

/// <summary>The keyboard's focus over a small page: three buttons in a column, a slider and a list beside them.</summary>
public class MenuFocusTests
{
    /// <summary>
    /// Minimal adjustable control: it reports a fixed rectangle only while active and enabled, and
    /// adds up the steps it receives without limits, so two steps right from 0 give exactly 2.
    /// </summary>
    private sealed class Slider : Component, IScreenTarget, IFocusAdjust
    {
        public int value;
        public bool TryGetScreenRect(out ScreenRect r) { r = new ScreenRect(600, 300, 200, 40); return isActiveAndEnabled; }
        public void Adjust(int step) => value += step;
    }

    private static (GameHost Host, SceneObject[] Column, Slider Slider, Dropdown List) Page()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Scenes.Add("Page", (_, _) => { });
        host.LoadSceneNow("Page");
        var column = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var o = host.CreateObject("button" + i);
            var b = o.AddComponent<WidgetButton>();
            // Bottoms at y = 500, 400 and 300 make column[0] the topmost button, and the gaps
            // leave each one a separate target.
            b.rect = new ScreenRect(100, 500 - i * 100, 200, 50);
            // Only the last button is marked as back; its rectangle (100, 300, 200, 50) has its
            // centre at (200, 325), the back point expected later.
            o.AddComponent<Focusable>().back = i == 2;
            column[i] = o;
        }
        var s = host.CreateObject("slider");
        var slider = s.AddComponent<Slider>();
        s.AddComponent<Focusable>();
        var l = host.CreateObject("list");
        var list = l.AddComponent<Dropdown>();
        list.options.AddRange(new[] { "a", "b", "c" });
        list.rect = new ScreenRect(600, 600, 200, 40);
        l.AddComponent<Focusable>().first = true;
        // Start calls run in a frame, so one passes before a test asks for the focus.
        host.Frame(1 / 60f);
        return (host, column, slider, list);
    }

    [Fact]
    public void The_focus_starts_on_the_first_marked_control_and_moves_to_the_nearest_one_that_way()
    {
        var (host, column, slider, list) = Page();
        var focus = MenuFocus.Of(host);
        Assert.True(focus.Active);
        Assert.Same(list.gameObject, focus.Current!.gameObject);
        focus.Move(0, -1);                                 // down: the slider lies below the list
        Assert.Same(slider.gameObject, focus.Current!.gameObject);
        focus.Move(1, 0);                                  // sideways on a slider changes it
        focus.Move(1, 0);
        Assert.Equal(2, slider.value);
        Assert.False(focus.TryGetPressPoint(out _));       // a finger would jump the slider
        focus.Move(0, 1);
        focus.Move(0, 1);                                  // nothing further up: it stays
        Assert.Same(list.gameObject, focus.Current!.gameObject);
        // No frame runs between hiding the list and reading Current, so the focus has to move on
        // at once.
        list.gameObject.SetActive(false);                  // gone from the screen: the topmost left takes it
        Assert.Same(column[0], focus.Current!.gameObject);
        focus.Move(0, -1);
        Assert.Same(column[1], focus.Current!.gameObject);
        Assert.True(focus.TryGetBackPoint(out var back));
        Assert.Equal(new Vector2(200, 325), back);
        focus.PointAt(new Vector2(150, 510));               // the mouse gives the focus to what it is over
        Assert.Same(column[0], focus.Current!.gameObject);
    }

    [Fact]
    public void In_an_open_list_up_and_down_move_its_mark_press_picks_it_and_back_only_closes_it()
    {
        var (host, _, _, list) = Page();
        var focus = MenuFocus.Of(host);
        focus.Move(1, 0);                                  // sideways steps through the entries
        Assert.Equal(1, list.value);
        Assert.True(focus.TryGetPressPoint(out var at));
        // The press spans two frames, down in one and up in the next, and the list is open after
        // the release.
        host.Input.Script.Down(1, at);
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Frame(1 / 60f);
        Assert.True(list.expanded);
        focus.Move(0, -1);
        focus.Move(0, -1);
        focus.Move(0, -1);                                 // past the end it stays on the last
        Assert.Equal(2, list.highlight);
        // Asking for the back point has a side effect: with the list open it yields no point but
        // closes the list, so the mark is checked beforehand. The value stays 1 although the mark
        // had reached 2.
        Assert.False(focus.TryGetBackPoint(out _));
        Assert.False(list.expanded);
        Assert.Equal(1, list.value);
    }

    [Fact]
    public void While_a_desktop_page_is_open_the_game_controls_are_out_of_reach()
    {
        var (host, _, _, _) = Page();
        bool open = true;
        // The page's state is read through the delegate, so flipping the captured variable is
        // enough to bring the focus back, without registering again or running a frame.
        ExtraPages.Of(host).Register(ExtraPages.Settings, () => { }, () => open);
        var focus = MenuFocus.Of(host);
        Assert.False(focus.Active);
        Assert.False(focus.TryGetPressPoint(out _));
        open = false;
        Assert.True(focus.Active);
    }
}
