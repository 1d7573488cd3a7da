using System.Numerics;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Input;

/// <summary>
/// The keyboard and gamepad in the menus, while some control can take the focus (<see cref="MenuFocus"/>):
/// the arrow keys, the pad's cross and left stick move the focus; Enter, E or the pad's A press the focused
/// control and Esc or the pad's B press the page's way back, each by holding a finger on it for as long as
/// the key is down, so the control acts through its own touch code. The mouse gives the focus to what it
/// points at. The game's button keys rest meanwhile.
/// </summary>
public sealed class MenuKeys
{
    public const int PressFinger = 90, BackFinger = 91;
    private const int Pad = 0;
    private const float StickThreshold = 0.5f, FirstRepeat = 0.4f, Repeat = 0.15f;

    private static readonly KeyboardKey[] PressKeys = { KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.E };

    private readonly GameHost _host;
    private Vector2? _pressAt, _backAt;
    private Vector2 _lastMouse = new(float.NaN, float.NaN);
    private (int X, int Y) _stick;
    private float _stickWait;

    public MenuKeys(GameHost host) { _host = host; }

    /// <summary>One frame of menu keys. True when the menus have the keys this frame.</summary>
    public bool Poll(InputFeed feed, float realDelta, bool cursorLocked)
    {
        var focus = MenuFocus.Of(_host);
        if (!cursorLocked) PointAt(focus, feed.Screen.height);
        bool active = focus.Active;
        if (active)
        {
            Steer(focus, realDelta);
            if (Pressed(PressKeys, GamepadButton.RightFaceDown) && focus.TryGetPressPoint(out var p)) _pressAt = p;
            if (Pressed(new[] { KeyboardKey.Escape }, GamepadButton.RightFaceRight) && focus.TryGetBackPoint(out var b)) _backAt = b;
        }
        // A finger stays down while its key is held, and lifts (acting) when it is let go.
        Hold(feed, ref _pressAt, PressFinger, Down(PressKeys, GamepadButton.RightFaceDown));
        Hold(feed, ref _backAt, BackFinger, Down(new[] { KeyboardKey.Escape }, GamepadButton.RightFaceRight));
        return active || _pressAt != null || _backAt != null;
    }

    private void PointAt(MenuFocus focus, int screenHeight)
    {
        var m = GetMousePosition();
        if (m == _lastMouse) return;
        bool first = float.IsNaN(_lastMouse.X);
        _lastMouse = m;
        if (!first) focus.PointAt(new Vector2(m.X, screenHeight - m.Y));
    }

    private void Steer(MenuFocus focus, float realDelta)
    {
        if (IsKeyPressed(KeyboardKey.Up) || IsKeyPressedRepeat(KeyboardKey.Up) || PadPressed(GamepadButton.LeftFaceUp)) focus.Move(0, 1);
        if (IsKeyPressed(KeyboardKey.Down) || IsKeyPressedRepeat(KeyboardKey.Down) || PadPressed(GamepadButton.LeftFaceDown)) focus.Move(0, -1);
        if (IsKeyPressed(KeyboardKey.Left) || IsKeyPressedRepeat(KeyboardKey.Left) || PadPressed(GamepadButton.LeftFaceLeft)) focus.Move(-1, 0);
        if (IsKeyPressed(KeyboardKey.Right) || IsKeyPressedRepeat(KeyboardKey.Right) || PadPressed(GamepadButton.LeftFaceRight)) focus.Move(1, 0);
        if (!IsGamepadAvailable(Pad)) return;
        // The stick steps once when pushed over and again, faster, while it is held there.
        float x = GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), y = -GetGamepadAxisMovement(Pad, GamepadAxis.LeftY);
        var dir = MathF.Abs(x) >= MathF.Abs(y)
            ? (MathF.Abs(x) > StickThreshold ? (Math.Sign(x), 0) : (0, 0))
            : (MathF.Abs(y) > StickThreshold ? (0, Math.Sign(y)) : (0, 0));
        if (dir == (0, 0)) { _stick = dir; return; }
        if (dir != _stick) { _stick = dir; _stickWait = FirstRepeat; focus.Move(dir.Item1, dir.Item2); return; }
        _stickWait -= realDelta;
        if (_stickWait > 0) return;
        _stickWait = Repeat;
        focus.Move(dir.Item1, dir.Item2);
    }

    private static void Hold(InputFeed feed, ref Vector2? at, int finger, bool down)
    {
        if (at is not { } p) return;
        feed.Finger(finger, p);
        if (!down) at = null;
    }

    private static bool PadPressed(GamepadButton b) => IsGamepadAvailable(Pad) && IsGamepadButtonPressed(Pad, b);

    private static bool Pressed(KeyboardKey[] keys, GamepadButton pad)
    {
        foreach (var k in keys) if (IsKeyPressed(k)) return true;
        return PadPressed(pad);
    }

    private static bool Down(KeyboardKey[] keys, GamepadButton pad)
    {
        foreach (var k in keys) if (IsKeyDown(k)) return true;
        return IsGamepadAvailable(Pad) && IsGamepadButtonDown(Pad, pad);
    }
}
