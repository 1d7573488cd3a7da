using System.Numerics;
using Mordra.Desktop.Input;
using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Settings;

/// <summary>
/// The settings page over the game: five tabs of rows (sound, picture, controls, keys, game), worked with
/// the mouse, the keyboard or a gamepad. Every change is written to the stored settings at once, and the
/// parts that use a value read it from there, so it takes effect at once and survives a restart. While the
/// page is up it holds the game's input: clicks and keys reach the page, never the game under it.
/// The window feeds it the mouse, keys and pad; a headless run drives it with touches (taps on its rows)
/// or by calling its operations (<c>call */SettingsPage.Down</c>).
/// </summary>
public sealed class SettingsPage : Component, IInputHolder
{
    private SettingRow[][] _tabs = SettingsTabs.Build();
    private KeyAction? _capture;
    private int _captureSlot;
    private bool _dragging, _fingerDown;

    public bool IsOpen { get; private set; }
    public int Tab { get; private set; }
    public int Focus { get; private set; }
    public int KeyColumn { get; set; }

    /// <summary>The first row shown when a tab has more rows than fit.</summary>
    public int Scroll { get; private set; }

    /// <summary>Waiting for the key to bind.</summary>
    public bool Capturing => _capture != null;

    /// <summary>A line for the player at the foot of the page ("Press a key for Fire").</summary>
    public string Message { get; private set; } = "";

    public Prefs Prefs => Host.Prefs;
    public KeyBindings Keys => KeyBindings.Of(Host);
    public IReadOnlyList<SettingRow> Rows => _tabs[Tab];
    public SettingRow FocusedRow => _tabs[Tab][Focus];
    public bool HoldsInput => IsOpen;

    public SettingsLayout Layout => new(Host.Screen.width, Host.Screen.height, _tabs.Length, Tab == SettingsTabs.Picture);

    public override void Awake() => ExtraPages.Of(Host).Register(ExtraPages.Settings, Open, () => IsOpen);

    public void Open()
    {
        IsOpen = true;
        Select(Tab);
    }

    public void Close()
    {
        EndCapture("");
        _dragging = false;
        IsOpen = false;
    }

    public void NextTab() => Select((Tab + 1) % _tabs.Length);

    public void PreviousTab() => Select((Tab + _tabs.Length - 1) % _tabs.Length);

    public void Select(int tab)
    {
        EndCapture("");
        Tab = Math.Clamp(tab, 0, _tabs.Length - 1);
        Focus = Scroll = KeyColumn = 0;
    }

    public void Up() => FocusOn(Focus - 1);

    public void Down() => FocusOn(Focus + 1);

    public void Left() { if (!Capturing) FocusedRow.Step(this, -1); }

    public void Right() { if (!Capturing) FocusedRow.Step(this, +1); }

    public void Activate() { if (!Capturing) FocusedRow.Activate(this); }

    /// <summary>Esc or the pad's B: stops waiting for a key, or leaves the page.</summary>
    public void Back()
    {
        if (Capturing) EndCapture("");
        else Close();
    }

    public void BeginCapture(KeyAction action, int slot)
    {
        _capture = action;
        _captureSlot = Math.Clamp(slot, 0, KeyBindings.Slots - 1);
        Message = $"Press a key for \"{action.Label()}\". Esc cancels, Delete leaves it without a key.";
    }

    /// <summary>A key went down while the page is up. Only matters while it waits for a key to bind.</summary>
    public void PressKey(int code)
    {
        if (_capture is not { } action) return;
        var key = (KeyboardKey)code;
        if (key == KeyboardKey.Escape) { EndCapture(""); return; }
        if (key is KeyboardKey.Delete or KeyboardKey.Backspace)
        {
            Keys.Unbind(action, _captureSlot);
            EndCapture("");
            return;
        }
        if (KeyBindings.IsReserved(key))
        {
            Message = $"{KeyNames.Of(key)} belongs to the game itself. Press another key, or Esc.";
            return;
        }
        bool moved = Keys.TryFind(key, out var had, out _) && had != action;
        if (!Keys.Bind(action, _captureSlot, key)) return;
        EndCapture(moved ? $"{KeyNames.Of(key)} moved here from \"{had.Label()}\", which took the old key." : "");
    }

    // ---- pointer (pixels from the top left) -------------------------------------------------------

    public void PointerDown(float x, float y)
    {
        var p = new Vector2(x, y);
        var l = Layout;
        EndCapture("");
        for (int t = 0; t < _tabs.Length; t++)
            if (l.Tab(t).Contains(p)) { Select(t); return; }
        if (l.Back.Contains(p)) { Close(); return; }
        int line = (int)MathF.Floor((y - l.Rows.Y) / l.RowHeight);
        int index = Scroll + line;
        if (!l.Rows.Contains(p) || line >= l.VisibleRows || index >= Rows.Count) return;
        Focus = index;
        var rowRect = l.Row(line);
        var row = Rows[index];
        var value = l.Value(rowRect);
        switch (row)
        {
            case SliderRow:
                if (p.X < value.X - 8 * l.Scale) return;
                _dragging = true;
                PointerDrag(x, y);
                break;
            case KeyRow key:
                for (int s = 0; s < KeyBindings.Slots; s++)
                    if (l.KeyCell(rowRect, s).Contains(p)) { KeyColumn = s; key.Activate(this); }
                break;
            case ChoiceRow:
                if (value.Contains(p)) row.Step(this, p.X < value.X + value.W * 0.3f ? -1 : +1);
                break;
            default:
                if (p.X >= value.X) row.Activate(this);
                break;
        }
    }

    public void PointerDrag(float x, float y)
    {
        if (!_dragging || FocusedRow is not SliderRow) return;
        var track = Layout.Track(Layout.Row(0));
        FocusedRow.SetShare(this, (x - track.X) / track.W);
    }

    public void PointerUp() => _dragging = false;

    /// <summary>Scrolls the rows by whole lines (the mouse wheel).</summary>
    public void ScrollBy(int lines)
    {
        int max = Math.Max(0, Rows.Count - Layout.VisibleRows);
        Scroll = Math.Clamp(Scroll + lines, 0, max);
    }

    /// <summary>The game's touches while the page is up: the first finger is the pointer.</summary>
    public void Take(InputFeed feed)
    {
        if (feed.Fingers.Count == 0)
        {
            if (_fingerDown) PointerUp();
            _fingerDown = false;
            return;
        }
        var f = feed.Fingers[0].Position;
        float y = Host.Screen.height - f.Y;
        if (_fingerDown) PointerDrag(f.X, y);
        else PointerDown(f.X, y);
        _fingerDown = true;
    }

    private void FocusOn(int index)
    {
        if (Capturing) return;
        Focus = Math.Clamp(index, 0, Rows.Count - 1);
        KeyColumn = Math.Min(KeyColumn, KeyBindings.Slots - 1);
        int visible = Layout.VisibleRows;
        if (Focus < Scroll) Scroll = Focus;
        else if (Focus >= Scroll + visible) Scroll = Focus - visible + 1;
    }

    private void EndCapture(string message)
    {
        _capture = null;
        Message = message;
    }
}
