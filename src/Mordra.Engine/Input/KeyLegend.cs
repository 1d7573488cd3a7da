namespace Mordra.Engine;

/// <summary>
/// The words for the keys and pad buttons that press each on-screen button, as the desktop program has them
/// bound right now ("E", "Left Ctrl or R"). The desktop fills it at start-up and again whenever a key is
/// bound anew; the help pages read it, so they always show the keys that really work. Empty headless.
/// </summary>
public sealed class KeyLegend
{
    private readonly Dictionary<ButtonAction, (string Keys, string Pad)> _lines = new();

    private KeyLegend() { }

    /// <summary>The legend of this host.</summary>
    public static KeyLegend Of(GameHost host) => host.PerHost(_ => new KeyLegend());

    /// <summary>Raised after the legend changed, so a page that is up can redraw its words.</summary>
    public event Action? Changed;

    public void Set(ButtonAction action, string keys, string pad)
    {
        _lines[action] = (keys, pad);
        Changed?.Invoke();
    }

    /// <summary>The keys for an action, or "" when none is bound.</summary>
    public string KeysOf(ButtonAction action) => _lines.TryGetValue(action, out var l) ? l.Keys : "";

    /// <summary>The pad buttons for an action, or "" when none is bound.</summary>
    public string PadOf(ButtonAction action) => _lines.TryGetValue(action, out var l) ? l.Pad : "";

    public bool IsEmpty => _lines.Count == 0;
}
