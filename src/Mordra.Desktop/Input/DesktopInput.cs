using System.Numerics;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Input;

/// <summary>
/// The desktop's input for the game. The left mouse button is a finger (finger 0); the walking keys (W A S D
/// and the arrow keys unless rebound) drive "Horizontal" and "Vertical"; moving the mouse with the right
/// button held, or with the cursor locked (Tab), drives "Mouse X" and "Mouse Y" at the player's look speed;
/// the button keys put a finger on the centre of the picture their action is bound to, for as long as the
/// key is held, so the game's own button code runs. A connected gamepad does the same with its sticks and
/// buttons. Which key does what is <see cref="KeyBindings"/>; Esc always presses the pause button.
/// </summary>
public sealed class DesktopInput : IInputSource
{
    public const int MouseFinger = 0;
    public const int ButtonFingerBase = 100;
    private const int Pad = 0;

    private readonly GameHost _host;
    private readonly KeyBindings _keys;
    private readonly Dictionary<ButtonAction, Vector2> _pressed = new();
    private readonly MenuKeys _menu;
    private bool _skipDelta = true;

    public DesktopInput(GameHost host)
    {
        _host = host;
        _keys = KeyBindings.Of(host);
        _menu = new MenuKeys(host);
    }

    /// <summary>Look axes per pixel of mouse movement at the reference frame rate (a rate: other frame rates scale it).</summary>
    public float LookScale { get; set; } = 0.1f;

    /// <summary>Look axes per second with a gamepad's right stick fully over (as a mouse moving 10 px a frame).</summary>
    public float PadLookRate { get; set; } = 60f;

    /// <summary>The frame rate at which <see cref="LookScale"/> and <see cref="PadLookRate"/> were tuned.</summary>
    public const float ReferenceFrameRate = 60f;

    /// <summary>Mouse movement per frame becomes a rate: at the reference rate this is 1.</summary>
    private static float LookFrameRate(float realDeltaSeconds) =>
        realDeltaSeconds > 0f ? 1f / (ReferenceFrameRate * MathF.Min(realDeltaSeconds, GameTime.MaxFrameTime)) : 0f;

    public bool CursorLocked { get; private set; }

    /// <summary>The keys that went down since the last frame (raylib's queue, read by the console), so a key
    /// tapped and let go within one frame still presses its button for a frame.</summary>
    public IReadOnlyList<KeyboardKey> KeysPressed { get; set; } = Array.Empty<KeyboardKey>();

    /// <summary>While true (the developer console is open) the game gets no desktop input.</summary>
    public bool Suspended { get; set; }

    public void Poll(InputFeed feed, float realDeltaSeconds)
    {
        if (Suspended)
        {
            _pressed.Clear();
            _skipDelta = true;
            return;
        }

        if (Pressed(KeyAction.LockCursor)) SetCursorLocked(!CursorLocked);
        if (CursorLocked && IsKeyPressed(KeyboardKey.Escape)) SetCursorLocked(false);

        int height = feed.Screen.height;
        // A click that went down and up inside one frame still shows as one frame of finger.
        if (!CursorLocked && (IsMouseButtonDown(MouseButton.Left) || IsMouseButtonPressed(MouseButton.Left)))
        {
            var m = GetMousePosition();
            feed.Finger(MouseFinger, new Vector2(m.X, height - m.Y));
        }

        var d = GetMouseDelta();
        if (_skipDelta) { d = Vector2.Zero; _skipDelta = false; }
        var prefs = _host.Prefs;
        if (CursorLocked || IsMouseButtonDown(MouseButton.Right))
        {
            // The look multiplies the axis by the frame time, so the mouse's share is a rate: the same
            // movement turns the view by the same angle at 60 or at 144 frames a second.
            float perFrame = LookScale * LookFrameRate(realDeltaSeconds) * DesktopSettings.Read(prefs, DesktopSettings.MouseSpeed) / 100f;
            feed.AddAxis(InputAxes.MouseX, d.X * perFrame);
            // Screen y grows downwards; the look axis grows upwards, as a finger moving up the screen.
            feed.AddAxis(InputAxes.MouseY, -d.Y * perFrame * (DesktopSettings.IsOn(prefs, DesktopSettings.MouseInvert) ? -1 : 1));
        }

        float h = Held(KeyAction.Right) - Held(KeyAction.Left);
        float v = Held(KeyAction.Forward) - Held(KeyAction.Back);
        if (h != 0) feed.AddAxis(InputAxes.Horizontal, h);
        if (v != 0) feed.AddAxis(InputAxes.Vertical, v);

        bool pad = IsGamepadAvailable(Pad);
        if (pad)
        {
            feed.AddAxis(InputAxes.Horizontal, DeadBand(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX)));
            feed.AddAxis(InputAxes.Vertical, -DeadBand(GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)));
            // A held stick is a steady rate of turn; the look scales it by the frame time itself.
            float rate = PadLookRate / ReferenceFrameRate * DesktopSettings.Read(prefs, DesktopSettings.PadSpeed) / 100f;
            feed.AddAxis(InputAxes.MouseX, DeadBand(GetGamepadAxisMovement(Pad, GamepadAxis.RightX)) * rate);
            feed.AddAxis(InputAxes.MouseY, -DeadBand(GetGamepadAxisMovement(Pad, GamepadAxis.RightY)) * rate * (DesktopSettings.IsOn(prefs, DesktopSettings.PadInvert) ? -1 : 1));
        }

        // In the menus the keys move the focus and press what it is on; the game's button keys rest.
        if (_menu.Poll(feed, realDeltaSeconds, CursorLocked))
        {
            _pressed.Clear();
            if (CursorLocked) SetCursorLocked(false);
            return;
        }

        foreach (KeyAction keyAction in Enum.GetValues<KeyAction>())
        {
            if (keyAction.Button() is not { } action) continue;
            bool pressedNow = Pressed(keyAction), down = Held(keyAction) > 0;
            if (action == ButtonAction.Pause)
            {
                pressedNow |= IsKeyPressed(KeyboardKey.Escape) || KeysPressed.Contains(KeyboardKey.Escape);
                down |= IsKeyDown(KeyboardKey.Escape);
            }
            if (pad)
                foreach (var (button, a) in ButtonKeys.Pad)
                {
                    if (a != action) continue;
                    pressedNow |= IsGamepadButtonPressed(Pad, button);
                    down |= IsGamepadButtonDown(Pad, button);
                }
            // The finger goes where the picture was when the key went down and stays there while it is held.
            if (pressedNow && !_pressed.ContainsKey(action) && _host.Input.Buttons.TryLocate(_host, action, out var rect))
                _pressed[action] = rect.center;
            if (_pressed.TryGetValue(action, out var at))
            {
                if (down || pressedNow) feed.Finger(ButtonFingerBase + (int)action, at);
                if (!down) _pressed.Remove(action);
            }
        }
    }

    public void SetCursorLocked(bool locked)
    {
        if (locked == CursorLocked) return;
        CursorLocked = locked;
        if (locked) DisableCursor(); else EnableCursor();
        // The first delta after switching is a jump of the pointer, not a movement.
        _skipDelta = true;
    }

    private float Held(KeyAction a)
    {
        for (int s = 0; s < KeyBindings.Slots; s++)
            if (_keys.KeyOf(a, s) is var k and not KeyboardKey.Null && IsKeyDown(k)) return 1f;
        return 0f;
    }

    private bool Pressed(KeyAction a)
    {
        for (int s = 0; s < KeyBindings.Slots; s++)
            if (_keys.KeyOf(a, s) is var k and not KeyboardKey.Null && (IsKeyPressed(k) || KeysPressed.Contains(k))) return true;
        return false;
    }

    private static float DeadBand(float v) => MathF.Abs(v) < 0.15f ? 0f : v;
}
