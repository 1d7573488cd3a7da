using Mordra.Desktop.Runs;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Settings;

/// <summary>
/// The window's mouse, keys and gamepad for the settings page and the summary card. F10 opens the page from
/// anywhere; while it is up, the arrow keys or the pad's D-pad choose and change, Enter or A selects, Esc or B
/// goes back, Tab, Page Up/Down or the shoulders change tab, the mouse clicks and drags and its wheel scrolls.
/// Any key, click or pad button puts the summary card away.
/// </summary>
internal sealed class PageControls
{
    private const int Pad = 0;
    private static readonly KeyboardKey[] AllKeys = Enum.GetValues<KeyboardKey>();
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();
    private readonly SettingsPage _page;
    private readonly RunRecord _run;
    private (int X, int Y) _stick;
    private double _stickNext;

    public PageControls(SettingsPage page, RunRecord run)
    {
        _page = page;
        _run = run;
    }

    private IReadOnlyList<KeyboardKey> _queued = Array.Empty<KeyboardKey>();

    /// <summary>Reads this frame's keys for the page; true while a page or card takes them from the game.
    /// <paramref name="queued"/> are the keys that went down since the last frame, quick taps included.</summary>
    public bool Update(IReadOnlyList<KeyboardKey> queued)
    {
        _queued = queued;
        if (!_page.IsOpen && Hit(KeyboardKey.F10)) { _page.Open(); return true; }
        if (_page.IsOpen) { UpdatePage(); return true; }
        if (_run.ShowingSummary)
        {
            if (_queued.Count > 0 || AnyKey() || IsMouseButtonPressed(MouseButton.Left) || AnyPadButton()) _run.DismissSummary();
            return true;
        }
        return false;
    }

    private void UpdatePage()
    {
        var mouse = GetMousePosition();
        if (IsMouseButtonPressed(MouseButton.Left)) _page.PointerDown(mouse.X, mouse.Y);
        else if (IsMouseButtonDown(MouseButton.Left)) _page.PointerDrag(mouse.X, mouse.Y);
        if (IsMouseButtonReleased(MouseButton.Left)) _page.PointerUp();
        float wheel = GetMouseWheelMove();
        if (wheel != 0) _page.ScrollBy(wheel > 0 ? -1 : 1);

        if (_page.Capturing)
        {
            if (_queued.Count > 0) { _page.PressKey((int)_queued[0]); return; }
            foreach (var k in AllKeys)
                if (k != KeyboardKey.Null && IsKeyPressed(k)) { _page.PressKey((int)k); return; }
            if (IsGamepadButtonPressed(Pad, GamepadButton.RightFaceRight)) _page.Back();
            return;
        }

        bool shift = IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift);
        var stick = StickSteps();
        if (Repeat(KeyboardKey.Up) || PadPressed(GamepadButton.LeftFaceUp) || stick.Y < 0) _page.Up();
        if (Repeat(KeyboardKey.Down) || PadPressed(GamepadButton.LeftFaceDown) || stick.Y > 0) _page.Down();
        if (Repeat(KeyboardKey.Left) || PadPressed(GamepadButton.LeftFaceLeft) || stick.X < 0) _page.Left();
        if (Repeat(KeyboardKey.Right) || PadPressed(GamepadButton.LeftFaceRight) || stick.X > 0) _page.Right();
        if ((Hit(KeyboardKey.Tab) && shift) || Hit(KeyboardKey.PageUp) || PadPressed(GamepadButton.LeftTrigger1)) _page.PreviousTab();
        else if (Hit(KeyboardKey.Tab) || Hit(KeyboardKey.PageDown) || PadPressed(GamepadButton.RightTrigger1)) _page.NextTab();
        if (Hit(KeyboardKey.Enter) || Hit(KeyboardKey.KpEnter) || Hit(KeyboardKey.Space) || PadPressed(GamepadButton.RightFaceDown)) _page.Activate();
        if (Hit(KeyboardKey.Escape) || Hit(KeyboardKey.F10) || PadPressed(GamepadButton.RightFaceRight) || PadPressed(GamepadButton.MiddleRight)) _page.Back();
    }

    /// <summary>The left stick as steps: one when it is pushed over, then again every so often while held,
    /// like a key held down.</summary>
    private (int X, int Y) StickSteps()
    {
        if (!IsGamepadAvailable(Pad)) return (0, 0);
        static int Dir(float v) => v > 0.6f ? 1 : v < -0.6f ? -1 : 0;
        var now = (Dir(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX)), Dir(GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)));
        double t = GetTime();
        if (now == (0, 0)) { _stick = now; return now; }
        if (now != _stick) { _stick = now; _stickNext = t + 0.4; return now; }
        if (t < _stickNext) return (0, 0);
        _stickNext = t + 0.12;
        return now;
    }

    private bool Hit(KeyboardKey k) => IsKeyPressed(k) || _queued.Contains(k);

    private bool Repeat(KeyboardKey k) => Hit(k) || IsKeyPressedRepeat(k);

    private static bool PadPressed(GamepadButton b) => IsGamepadAvailable(Pad) && IsGamepadButtonPressed(Pad, b);

    private static bool AnyKey()
    {
        foreach (var k in AllKeys)
            if (k != KeyboardKey.Null && IsKeyPressed(k)) return true;
        return false;
    }

    private static bool AnyPadButton()
    {
        if (!IsGamepadAvailable(Pad)) return false;
        foreach (var b in AllButtons)
            if (b != GamepadButton.Unknown && IsGamepadButtonPressed(Pad, b)) return true;
        return false;
    }
}
