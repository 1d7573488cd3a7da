using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Input;

/// <summary>Puts the words for the bound keys and pad buttons of every action into the host's <see cref="KeyLegend"/>.</summary>
public static class ButtonKeyWords
{
    public static void Fill(GameHost host)
    {
        var legend = KeyLegend.Of(host);
        foreach (ButtonAction action in Enum.GetValues<ButtonAction>())
        {
            var keys = ButtonKeys.Keys.Where(k => k.Action == action).Select(k => Key(k.Key));
            var pad = ButtonKeys.Pad.Where(b => b.Action == action).Select(b => Pad(b.Button));
            legend.Set(action, string.Join(" or ", keys), string.Join(" or ", pad));
        }
    }

    public static string Key(KeyboardKey key) => key switch
    {
        KeyboardKey.LeftControl => "Left Ctrl",
        KeyboardKey.RightControl => "Right Ctrl",
        KeyboardKey.LeftShift => "Left Shift",
        KeyboardKey.RightShift => "Right Shift",
        KeyboardKey.LeftAlt => "Left Alt",
        KeyboardKey.Escape => "Esc",
        KeyboardKey.Enter => "Enter",
        KeyboardKey.Space => "Space",
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((char)key).ToString(),
        >= KeyboardKey.A and <= KeyboardKey.Z => ((char)key).ToString(),
        _ => key.ToString(),
    };

    public static string Pad(GamepadButton button) => button switch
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
        _ => button.ToString(),
    };
}
