using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The help page's list of controls: what each does, and the keys and pad buttons that do it as the
/// desktop has them bound right now. Without a desktop (headless) it names the usual keys.
/// </summary>
public sealed class HelpKeys : Component
{
    /// <summary>The column of what the controls do, and the column of the keys (one line each).</summary>
    public TextLabel? names;
    public TextLabel? keys;

    private static readonly (string Name, string Keys)[] Moving =
    {
        ("Walk", "W A S D, arrow keys  ·  pad: left stick"),
        ("Look around", "right mouse button, or Tab  ·  pad: right stick"),
    };

    private static readonly (ButtonAction Action, string Name, string Keys, string Pad)[] Actions =
    {
        (ButtonAction.Use, "Pick up, use", "E", "X"),
        (ButtonAction.Door, "Open, close a door", "F", "Y"),
        (ButtonAction.Drop, "Drop what you hold", "Q", "LB"),
        (ButtonAction.Crouch, "Crouch, stand", "C", "left stick click"),
        (ButtonAction.Hide, "Hide, come out", "H", "B"),
        (ButtonAction.Jump, "Jump (press twice)", "Space", "A"),
        (ButtonAction.Fire, "Shoot", "Left Ctrl or R", "RT"),
        (ButtonAction.Plank, "Put a plank in place", "P", "RB"),
        (ButtonAction.Hold, "Free yourself, crank (hold)", "X", "LT"),
        (ButtonAction.Pause, "Pause menu", "Esc", "Start"),
    };

    private Action? _changed;

    public override void Awake()
    {
        _changed = Fill;
        KeyLegend.Of(Host).Changed += _changed;
        Fill();
    }

    public override void OnDestroy()
    {
        if (_changed != null) KeyLegend.Of(Host).Changed -= _changed;
    }

    private void Fill()
    {
        var legend = KeyLegend.Of(Host);
        var left = new System.Text.StringBuilder();
        var right = new System.Text.StringBuilder();
        foreach (var (name, k) in Moving) Line(left, right, name, k);
        foreach (var (action, name, k, pad) in Actions)
        {
            string keyWords = legend.IsEmpty ? k : legend.KeysOf(action);
            string padWords = legend.IsEmpty ? pad : legend.PadOf(action);
            if (keyWords.Length == 0) keyWords = "not bound";
            Line(left, right, name, padWords.Length > 0 ? $"{keyWords}  ·  pad: {padWords}" : keyWords);
        }
        if (names != null) names.text = left.ToString().TrimEnd();
        if (keys != null) keys.text = right.ToString().TrimEnd();
    }

    private static void Line(System.Text.StringBuilder left, System.Text.StringBuilder right, string name, string keyWords)
    {
        left.Append(name).Append('\n');
        right.Append(keyWords).Append('\n');
    }
}
