using Mordra.Engine;

namespace Mordra.Desktop.Input;

/// <summary>Everything a key can be bound to: the four walking directions, the on-screen buttons and the cursor lock.</summary>
public enum KeyAction
{
    Forward,
    Back,
    Left,
    Right,
    Use,
    Door,
    Drop,
    Crouch,
    Hide,
    Jump,
    Fire,
    Plank,
    Hold,
    Pause,
    LockCursor,
}

/// <summary>Words and button meanings of the actions.</summary>
public static class KeyActions
{
    /// <summary>The on-screen button an action presses, or null for walking and the cursor lock.</summary>
    public static ButtonAction? Button(this KeyAction a) => a switch
    {
        KeyAction.Use => ButtonAction.Use,
        KeyAction.Door => ButtonAction.Door,
        KeyAction.Drop => ButtonAction.Drop,
        KeyAction.Crouch => ButtonAction.Crouch,
        KeyAction.Hide => ButtonAction.Hide,
        KeyAction.Jump => ButtonAction.Jump,
        KeyAction.Fire => ButtonAction.Fire,
        KeyAction.Plank => ButtonAction.Plank,
        KeyAction.Hold => ButtonAction.Hold,
        KeyAction.Pause => ButtonAction.Pause,
        _ => null,
    };

    /// <summary>The words on the settings page.</summary>
    public static string Label(this KeyAction a) => a switch
    {
        KeyAction.Forward => "Walk forward",
        KeyAction.Back => "Walk back",
        KeyAction.Left => "Step left",
        KeyAction.Right => "Step right",
        KeyAction.Use => "Pick up / use",
        KeyAction.Door => "Open door",
        KeyAction.Drop => "Drop item",
        KeyAction.Crouch => "Crouch / stand",
        KeyAction.Hide => "Hide / leave",
        KeyAction.Jump => "Jump (press twice)",
        KeyAction.Fire => "Fire",
        KeyAction.Plank => "Place plank",
        KeyAction.Hold => "Hold: free from trap, crank",
        KeyAction.Pause => "Pause menu (Esc always)",
        KeyAction.LockCursor => "Lock the cursor for looking",
        _ => a.ToString(),
    };

    /// <summary>The name of the action in the settings file ("desktop.key.use").</summary>
    public static string StoredName(this KeyAction a)
    {
        var s = a.ToString();
        return char.ToLowerInvariant(s[0]) + s[1..];
    }
}
