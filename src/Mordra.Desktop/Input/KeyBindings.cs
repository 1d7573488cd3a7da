using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Input;

/// <summary>
/// Which keys do what, two keys to an action, as the player has set them on the settings page. Binding a key
/// that another action already uses swaps the two: the other action gets this one's old key, so no key ever
/// does two things and no action silently loses its last key. A few keys are the program's own and cannot
/// be bound: Esc (the pause menu, and cancel), the backquote (the console), F10 (settings) and F11 (full
/// screen). The keys are stored as "desktop.key.&lt;action&gt;" and "desktop.key.&lt;action&gt;.2"; only keys
/// that differ from the defaults are kept in the file, and a damaged entry falls back to the default.
/// </summary>
public sealed class KeyBindings
{
    public const int Slots = 2;

    public static readonly KeyboardKey[] Reserved = { KeyboardKey.Escape, KeyboardKey.Grave, KeyboardKey.F10, KeyboardKey.F11 };

    private static readonly KeyAction[] Actions = Enum.GetValues<KeyAction>();
    private readonly KeyboardKey[,] _keys = new KeyboardKey[Actions.Length, Slots];
    private readonly Prefs _prefs;

    public KeyBindings(Prefs prefs, Log log)
    {
        _prefs = prefs;
        Load(log);
    }

    /// <summary>The bindings of this host, read from its stored settings on first use.</summary>
    public static KeyBindings Of(GameHost host) => host.PerHost(h => new KeyBindings(h.Prefs, h.Log));

    /// <summary>Raised after any key changed.</summary>
    public event Action? Changed;

    public static KeyboardKey DefaultOf(KeyAction a, int slot) => (a, slot) switch
    {
        (KeyAction.Forward, 0) => KeyboardKey.W,
        (KeyAction.Forward, 1) => KeyboardKey.Up,
        (KeyAction.Back, 0) => KeyboardKey.S,
        (KeyAction.Back, 1) => KeyboardKey.Down,
        (KeyAction.Left, 0) => KeyboardKey.A,
        (KeyAction.Left, 1) => KeyboardKey.Left,
        (KeyAction.Right, 0) => KeyboardKey.D,
        (KeyAction.Right, 1) => KeyboardKey.Right,
        (KeyAction.LockCursor, 0) => KeyboardKey.Tab,
        _ => DefaultButtonKey(a, slot),
    };

    /// <summary>The button keys' defaults come from the one table of them, in its order.</summary>
    private static KeyboardKey DefaultButtonKey(KeyAction a, int slot)
    {
        if (a.Button() is not { } button) return KeyboardKey.Null;
        int seen = 0;
        foreach (var (key, action) in ButtonKeys.Keys)
        {
            if (action != button || IsReserved(key)) continue;
            if (seen++ == slot) return key;
        }
        return KeyboardKey.Null;
    }

    public static bool IsReserved(KeyboardKey k) => Array.IndexOf(Reserved, k) >= 0;

    public static string PrefKey(KeyAction a, int slot) => "desktop.key." + a.StoredName() + (slot == 0 ? "" : ".2");

    public KeyboardKey KeyOf(KeyAction a, int slot) => _keys[(int)a, slot];

    /// <summary>The action and slot a key is bound to, if any.</summary>
    public bool TryFind(KeyboardKey key, out KeyAction action, out int slot)
    {
        foreach (var a in Actions)
            for (int s = 0; s < Slots; s++)
                if (key != KeyboardKey.Null && _keys[(int)a, s] == key) { action = a; slot = s; return true; }
        action = default;
        slot = 0;
        return false;
    }

    /// <summary>Puts <paramref name="key"/> in the action's slot; the action that had it gets this slot's old
    /// key. False (nothing changes) for a reserved key.</summary>
    public bool Bind(KeyAction a, int slot, KeyboardKey key)
    {
        if (key == KeyboardKey.Null || IsReserved(key) || !Enum.IsDefined(key)) return false;
        var old = _keys[(int)a, slot];
        if (old == key) return true;
        if (TryFind(key, out var other, out int otherSlot)) Set(other, otherSlot, old);
        Set(a, slot, key);
        Changed?.Invoke();
        return true;
    }

    /// <summary>Leaves the slot without a key.</summary>
    public void Unbind(KeyAction a, int slot)
    {
        if (_keys[(int)a, slot] == KeyboardKey.Null) return;
        Set(a, slot, KeyboardKey.Null);
        Changed?.Invoke();
    }

    public void ResetToDefaults()
    {
        foreach (var a in Actions)
            for (int s = 0; s < Slots; s++) Set(a, s, DefaultOf(a, s));
        Changed?.Invoke();
    }

    /// <summary>The keys of an action in words: "Left Ctrl or R"; the pause menu always names Esc first.</summary>
    public string Words(KeyAction a)
    {
        var names = new List<string>();
        if (a == KeyAction.Pause) names.Add(KeyNames.Of(KeyboardKey.Escape));
        for (int s = 0; s < Slots; s++)
            if (_keys[(int)a, s] != KeyboardKey.Null) names.Add(KeyNames.Of(_keys[(int)a, s]));
        return string.Join(" or ", names);
    }

    /// <summary>Writes the current keys (and the pad's buttons) into the words the help pages show.</summary>
    public void FillLegend(KeyLegend legend)
    {
        foreach (var a in Actions)
        {
            if (a.Button() is not { } button) continue;
            var pad = ButtonKeys.Pad.Where(p => p.Action == button).Select(p => KeyNames.Of(p.Button));
            legend.Set(button, Words(a), string.Join(" or ", pad));
        }
    }

    private void Set(KeyAction a, int slot, KeyboardKey key)
    {
        _keys[(int)a, slot] = key;
        string pref = PrefKey(a, slot);
        if (key == DefaultOf(a, slot)) _prefs.DeleteKey(pref);
        else _prefs.SetInt(pref, (int)key);
    }

    private void Load(Log log)
    {
        foreach (var a in Actions)
            for (int s = 0; s < Slots; s++)
            {
                string pref = PrefKey(a, s);
                var key = DefaultOf(a, s);
                if (_prefs.HasKey(pref))
                {
                    var stored = (KeyboardKey)_prefs.GetInt(pref);
                    if (stored == KeyboardKey.Null || (Enum.IsDefined(stored) && !IsReserved(stored))) key = stored;
                    else
                    {
                        log.Once("key-" + pref, $"settings: {pref} holds {(int)stored}, which is no key that can be bound; using {KeyNames.Of(key)}");
                        _prefs.DeleteKey(pref);
                    }
                }
                _keys[(int)a, s] = key;
            }
        // A hand-edited file may give one key to two actions; the first keeps it.
        var seen = new HashSet<KeyboardKey>();
        foreach (var a in Actions)
            for (int s = 0; s < Slots; s++)
            {
                var key = _keys[(int)a, s];
                if (key == KeyboardKey.Null || seen.Add(key)) continue;
                log.Once("key-twice-" + PrefKey(a, s), $"settings: {KeyNames.Of(key)} is bound twice; {PrefKey(a, s)} gives it up");
                Set(a, s, KeyboardKey.Null);
            }
    }
}
