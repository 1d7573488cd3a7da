/*
 * Turns raylib key and pad button codes into the short words a player reads. KeyBindings joins
 * them with " or " for the help legend and puts key names in its log messages. Both lookups are
 * pure and keep no state. The words are for display only: bindings are stored as the key's number,
 * so rewording a name here leaves saved settings valid.
 */
using Raylib_cs;

namespace Mordra.Desktop.Input;

/// <summary>The words for keys and pad buttons as a player reads them ("Left Ctrl", "Space", "A").</summary>
public static class KeyNames
{
    /// <summary>
    /// The digit arm works because raylib numbers the top-row digits as their ASCII codes, so Seven
    /// (55) casts straight to '7'. Keypad digits have codes of their own, so their offset from Kp0
    /// is added to '0': Kp7 gives "Num 7". Without the char cast there, the number 55 would be
    /// appended instead. Letters and function keys fall through to their enum names, such as "W" or
    /// "F5".
    /// </summary>
    public static string Of(KeyboardKey k) => k switch
    {
        KeyboardKey.Null => "—",
        KeyboardKey.Space => "Space",
        KeyboardKey.Apostrophe => "'",
        KeyboardKey.Comma => ",",
        KeyboardKey.Minus => "-",
        KeyboardKey.Period => ".",
        KeyboardKey.Slash => "/",
        KeyboardKey.Semicolon => ";",
        KeyboardKey.Equal => "=",
        KeyboardKey.LeftBracket => "[",
        KeyboardKey.Backslash => "\\",
        KeyboardKey.RightBracket => "]",
        KeyboardKey.Grave => "`",
        KeyboardKey.Escape => "Esc",
        KeyboardKey.Backspace => "Backspace",
        KeyboardKey.PageUp => "Page Up",
        KeyboardKey.PageDown => "Page Down",
        KeyboardKey.CapsLock => "Caps Lock",
        KeyboardKey.ScrollLock => "Scroll Lock",
        KeyboardKey.NumLock => "Num Lock",
        KeyboardKey.PrintScreen => "Print Screen",
        KeyboardKey.LeftShift => "Left Shift",
        KeyboardKey.LeftControl => "Left Ctrl",
        KeyboardKey.LeftAlt => "Left Alt",
        KeyboardKey.LeftSuper => "Left Super",
        KeyboardKey.RightShift => "Right Shift",
        KeyboardKey.RightControl => "Right Ctrl",
        KeyboardKey.RightAlt => "Right Alt",
        KeyboardKey.RightSuper => "Right Super",
        KeyboardKey.KeyboardMenu => "Menu",
        KeyboardKey.Up => "Up",
        KeyboardKey.Down => "Down",
        KeyboardKey.Left => "Left",
        KeyboardKey.Right => "Right",
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((char)k).ToString(),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => "Num " + (char)('0' + (k - KeyboardKey.Kp0)),
        KeyboardKey.KpDecimal => "Num .",
        KeyboardKey.KpDivide => "Num /",
        KeyboardKey.KpMultiply => "Num *",
        KeyboardKey.KpSubtract => "Num -",
        KeyboardKey.KpAdd => "Num +",
        KeyboardKey.KpEnter => "Num Enter",
        KeyboardKey.KpEqual => "Num =",
        _ => k.ToString(),
    };

    /// <summary>
    /// Face buttons are named by position, with fixed letters whatever pad is connected: the bottom
    /// one is "A". On each side, trigger 1 is the bumper and trigger 2 the trigger, so Fire, on
    /// RightTrigger2, reads "RT".
    /// </summary>
    public static string Of(GamepadButton b) => b switch
    {
        GamepadButton.RightFaceDown => "A",
        GamepadButton.RightFaceRight => "B",
        GamepadButton.RightFaceLeft => "X",
        GamepadButton.RightFaceUp => "Y",
        GamepadButton.LeftTrigger1 => "LB",
        GamepadButton.RightTrigger1 => "RB",
        GamepadButton.LeftTrigger2 => "LT",
        GamepadButton.RightTrigger2 => "RT",
        GamepadButton.LeftThumb => "left stick click",
        GamepadButton.RightThumb => "right stick click",
        GamepadButton.MiddleRight => "Start",
        GamepadButton.MiddleLeft => "Back",
        GamepadButton.LeftFaceUp => "D-pad up",
        GamepadButton.LeftFaceDown => "D-pad down",
        GamepadButton.LeftFaceLeft => "D-pad left",
        GamepadButton.LeftFaceRight => "D-pad right",
        _ => b.ToString(),
    };
}
