using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Input;

/// <summary>
/// Which keys and gamepad buttons press which on-screen button. The pictures themselves are named by the
/// game's content in <see cref="InputState.Buttons"/>; this table only says which physical control means
/// which <see cref="ButtonAction"/>.
/// </summary>
public static class ButtonKeys
{
    public static readonly (KeyboardKey Key, ButtonAction Action)[] Keys =
    {
        (KeyboardKey.E, ButtonAction.Use),
        (KeyboardKey.F, ButtonAction.Door),
        (KeyboardKey.Q, ButtonAction.Drop),
        (KeyboardKey.C, ButtonAction.Crouch),
        (KeyboardKey.H, ButtonAction.Hide),
        (KeyboardKey.Space, ButtonAction.Jump),
        (KeyboardKey.LeftControl, ButtonAction.Fire),
        (KeyboardKey.R, ButtonAction.Fire),
        (KeyboardKey.P, ButtonAction.Plank),
        (KeyboardKey.X, ButtonAction.Hold),
        (KeyboardKey.Escape, ButtonAction.Pause),
    };

    public static readonly (GamepadButton Button, ButtonAction Action)[] Pad =
    {
        (GamepadButton.RightFaceLeft, ButtonAction.Use),
        (GamepadButton.RightFaceUp, ButtonAction.Door),
        (GamepadButton.LeftTrigger1, ButtonAction.Drop),
        (GamepadButton.LeftThumb, ButtonAction.Crouch),
        (GamepadButton.RightFaceRight, ButtonAction.Hide),
        (GamepadButton.RightFaceDown, ButtonAction.Jump),
        (GamepadButton.RightTrigger2, ButtonAction.Fire),
        (GamepadButton.RightTrigger1, ButtonAction.Plank),
        (GamepadButton.LeftTrigger2, ButtonAction.Hold),
        (GamepadButton.MiddleRight, ButtonAction.Pause),
    };
}
