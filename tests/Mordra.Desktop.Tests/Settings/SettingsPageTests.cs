/*
 * Drives the settings page without a window and checks that its changes reach the preferences, the
 * mixer and the key bindings. Touches go through the host's scripted input and need frames to take
 * effect, while Open, Select, Up or Down style steps and PressKey act on the page directly. The
 * tests depend on the order of tabs and rows, so moving a setting on the page means changing the
 * steps here.
 */
using System.Numerics;
using Mordra.Desktop.Input;
using Mordra.Desktop.Settings;
using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Tests.Settings;

/// <summary>The page driven headless, as a probe drives it: opened by name, touched, stepped by its operations.</summary>
public sealed class SettingsPageTests
{
    private readonly GameHost _host;
    private readonly SettingsPage _page;

    public SettingsPageTests()
    {
        _host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        _page = DesktopExtras.Attach(_host).Page;
    }

    /// <summary>A one-frame touch at a point given from the top left, as the page lays itself out.</summary>
    private int TouchesSeenByGame(Vector2 topLeft)
    {
        // Scripted touches measure y from the bottom: on a screen 720 high, a point 100 from the
        // top is sent as 620.
        _host.Input.Script.Down(7, new Vector2(topLeft.X, _host.Screen.height - topLeft.Y));
        _host.Frame(1f / 60f);
        // Read while the finger is still down; the release gets a frame of its own so that the
        // next call starts a new touch.
        int seen = _host.Input.touchCount;
        _host.Input.Script.Up(7);
        _host.Frame(1f / 60f);
        return seen;
    }

    [Fact]
    public void Opened_from_the_menus_by_name_it_takes_the_touches_and_its_slider_reaches_the_mixer_at_once()
    {
        Assert.True(ExtraPages.Of(_host).Open(ExtraPages.Settings));
        Assert.True(ExtraPages.Of(_host).AnyOpen);
        var l = _page.Layout;
        var track = l.Track(l.Row(1));

        int seen = TouchesSeenByGame(new Vector2(track.X + track.W / 2, track.Y + track.H / 2));

        Assert.Equal(0, seen);
        Assert.InRange(DesktopSettings.Read(_host.Prefs, DesktopSettings.VolumeMusic), 48, 52);
        // The middle of the track stores about 50, yet the bus gain is about 0.25, as squaring
        // gives: 0.5 * 0.5. Effects stays at 1, so only the music bus moved.
        Assert.InRange(_host.Audio.Buses.Music, 0.23f, 0.27f);
        Assert.Equal(1f, _host.Audio.Buses.Effects);

        TouchesSeenByGame(l.Back.Centre);
        Assert.False(_page.IsOpen);
        // The same spot now reaches the game, which shows that the closed page no longer takes
        // touches.
        Assert.Equal(1, TouchesSeenByGame(track.Centre));
    }

    [Fact]
    public void Keys_are_rebound_on_the_page_swapping_with_their_old_action_and_Esc_cancels()
    {
        _page.Open();
        _page.Select(3);
        while (_page.FocusedRow is not KeyRow { Action: KeyAction.Door }) _page.Down();

        _page.Activate();
        Assert.True(_page.Capturing);
        // Escape ends the capture without binding, so Door keeps its default F.
        _page.PressKey((int)KeyboardKey.Escape);
        Assert.False(_page.Capturing);
        Assert.Equal(KeyboardKey.F, _page.Keys.KeyOf(KeyAction.Door, 0));

        _page.Activate();
        _page.PressKey((int)KeyboardKey.F10);
        // A refused key leaves the page waiting, so another can be pressed without activating the
        // row again.
        Assert.True(_page.Capturing);
        _page.PressKey((int)KeyboardKey.E);
        Assert.False(_page.Capturing);
        Assert.Equal(KeyboardKey.E, _page.Keys.KeyOf(KeyAction.Door, 0));
        Assert.Equal(KeyboardKey.F, _page.Keys.KeyOf(KeyAction.Use, 0));
        Assert.Contains("Pick up", _page.Message);

        while (_page.FocusedRow is not ButtonRow) _page.Down();
        // The button row restores the default keys, undoing the swap.
        _page.Activate();
        Assert.Equal(KeyboardKey.F, _page.Keys.KeyOf(KeyAction.Door, 0));
        Assert.Equal(KeyboardKey.E, _page.Keys.KeyOf(KeyAction.Use, 0));
    }

    [Fact]
    public void Steps_stay_within_each_range_and_choices_go_round()
    {
        _page.Open();
        // Thirty steps are more than enough to cross the range, so the value must stop at its end
        // and not wrap.
        for (int i = 0; i < 30; i++) _page.Right();
        Assert.Equal(100, DesktopSettings.Read(_host.Prefs, DesktopSettings.VolumeMaster));
        for (int i = 0; i < 30; i++) _page.Left();
        Assert.Equal(0, DesktopSettings.Read(_host.Prefs, DesktopSettings.VolumeMaster));
        // The stored value is already 0, but the mixer is checked only after a frame has run.
        _host.Frame(1f / 60f);
        Assert.Equal(0f, _host.Audio.MasterVolume);

        _page.Select(1);
        _page.Down();
        _page.Left();
        Assert.Equal(DesktopSettings.Borderless, DesktopSettings.Read(_host.Prefs, DesktopSettings.WindowMode));
        // Three rows further down is the frame cap, where one step right from its default gives
        // 120.
        _page.Down();
        _page.Down();
        _page.Down();
        _page.Right();
        Assert.Equal(120, DesktopSettings.Read(_host.Prefs, DesktopSettings.FrameCap));
    }
}
