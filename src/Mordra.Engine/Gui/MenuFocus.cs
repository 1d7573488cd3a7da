using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Keyboard and gamepad reach of the menus. Of the <see cref="Focusable"/> controls on screen one has the
/// focus; the arrow keys move it to the nearest control that way (or change the value of a slider or a
/// drop-down sideways), the mouse moves it to what it points at, and the desktop presses the focused
/// control by putting a finger on it, so every control still acts through its own touch code. While a page
/// the desktop added is open (<see cref="ExtraPages"/>), the game's controls are out of reach.
/// </summary>
public sealed class MenuFocus
{
    private readonly GameHost _host;
    private readonly List<Focusable> _all = new();
    private Focusable? _current;

    private MenuFocus(GameHost host) { _host = host; }

    public static MenuFocus Of(GameHost host) => host.PerHost(h => new MenuFocus(h));

    internal void Add(Focusable f) { if (!_all.Contains(f)) _all.Add(f); }

    internal void Remove(Focusable f) => _all.Remove(f);

    /// <summary>Whether some control can take the focus now (then the menu keys belong to the menu).</summary>
    public bool Active => !ExtraPages.Of(_host).AnyOpen && Current != null;

    /// <summary>The focused control; when the last one left the screen, the page's first (or topmost) one.</summary>
    public Focusable? Current
    {
        get
        {
            if (_current != null && _current.TryGetRect(out _)) return _current;
            _current = Pick();
            return _current;
        }
    }

    private Focusable? Pick()
    {
        Focusable? best = null;
        ScreenRect bestRect = default;
        foreach (var f in _all)
        {
            if (!f.TryGetRect(out var r)) continue;
            if (best == null || (f.first && !best.first) || (f.first == best.first && Above(r, bestRect)))
            {
                best = f;
                bestRect = r;
            }
        }
        return best;
    }

    // Higher on the screen first, then further left.
    private static bool Above(ScreenRect a, ScreenRect b) =>
        a.center.Y > b.center.Y + 0.5f || (MathF.Abs(a.center.Y - b.center.Y) <= 0.5f && a.center.X < b.center.X);

    /// <summary>Gives the focus to a control on screen.</summary>
    public void Focus(Focusable f) { if (f.TryGetRect(out _)) _current = f; }

    /// <summary>
    /// An arrow key: (dx, dy) with y up. Sideways on a slider or drop-down changes its value; up and down
    /// in an open drop-down move through its list; otherwise the focus goes to the nearest control whose
    /// centre lies that way (within a wide cone if any does), the sideways offset counting double. With
    /// nothing on that side it stays.
    /// </summary>
    public void Move(int dx, int dy)
    {
        if (!Active) return;
        var cur = Current!;
        if (cur.GetComponent<Dropdown>() is { expanded: true } open)
        {
            if (dy != 0) open.MoveHighlight(-dy);
            return;
        }
        if (dx != 0 && FindAdjust(cur) is { } adjust)
        {
            adjust.Adjust(dx);
            return;
        }
        cur.TryGetRect(out var from);
        var dir = Vector2.Normalize(new Vector2(dx, dy));
        // First what lies that way within a wide cone; failing that, anything on that side at all.
        var best = Nearest(cur, from.center, dir, cone: true) ?? Nearest(cur, from.center, dir, cone: false);
        if (best != null) _current = best;
    }

    private Focusable? Nearest(Focusable cur, Vector2 from, Vector2 dir, bool cone)
    {
        Focusable? best = null;
        float bestScore = float.MaxValue;
        foreach (var f in _all)
        {
            if (f == cur || !f.TryGetRect(out var r)) continue;
            var v = r.center - from;
            float along = Vector2.Dot(v, dir);
            float across = MathF.Abs(v.X * dir.Y - v.Y * dir.X);
            if (along < 1f || (cone && across > 2f * along)) continue;
            float score = along + 2f * across;
            if (score < bestScore) { bestScore = score; best = f; }
        }
        return best;
    }

    private static IFocusAdjust? FindAdjust(Focusable f)
    {
        foreach (var c in f.gameObject.Components)
            if (c is IFocusAdjust a && c.isActiveAndEnabled) return a;
        return null;
    }

    /// <summary>Where a finger must go to press the focused control (the highlighted entry of an open list).</summary>
    public bool TryGetPressPoint(out Vector2 point)
    {
        point = default;
        if (!Active || !Current!.TryGetRect(out var r)) return false;
        var list = Current.GetComponent<Dropdown>();
        if (list is { expanded: true }) { point = list.ItemRect(list.highlight).center; return true; }
        // A slider is set with the sideways keys; a finger on it would jump it to the middle.
        if (list == null && FindAdjust(Current) != null) return false;
        point = r.center;
        return true;
    }

    /// <summary>Where a finger must go to press the page's way back. An open list just closes instead.</summary>
    public bool TryGetBackPoint(out Vector2 point)
    {
        point = default;
        if (!Active) return false;
        if (Current!.GetComponent<Dropdown>() is { expanded: true } open)
        {
            open.Collapse();
            return false;
        }
        foreach (var f in _all)
            if (f.back && f.TryGetRect(out var r)) { point = r.center; return true; }
        return false;
    }

    /// <summary>The mouse moved to <paramref name="point"/> (pixels, origin bottom left): what it is over takes the focus.</summary>
    public void PointAt(Vector2 point)
    {
        if (ExtraPages.Of(_host).AnyOpen) return;
        if (_current?.GetComponent<Dropdown>() is { expanded: true }) return;
        for (int i = _all.Count - 1; i >= 0; i--)
            if (_all[i].TryGetRect(out var r) && r.Contains(point)) { _current = _all[i]; return; }
    }
}
