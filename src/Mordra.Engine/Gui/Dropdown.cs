using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A drop-down choice (the difficulty). A tap on it opens the list below it; a tap on an entry picks it,
/// closes the list and, when the choice changed, calls the bound operations; a tap elsewhere just closes.
/// Setting <see cref="value"/> from code also calls them (use <see cref="SetValueWithoutNotify"/> to not).
/// </summary>
public sealed class Dropdown : Component, IScreenTarget, IFocusAdjust
{
    private int _value;

    public List<string> options = new();
    public List<Action> onValueChanged = new();
    public Vector2 anchor;
    public ScreenRect rect = new(0, 0, 260, 48);
    public float fontSize = 26f;
    public Color color = new(0.22f, 0.2f, 0.19f, 0.95f);
    public Color itemColor = new(0.16f, 0.15f, 0.14f, 0.97f);
    public Color highlightColor = new(0.42f, 0.3f, 0.2f, 1f);
    public Color textColor = Color.white;

    public bool expanded { get; private set; }

    /// <summary>The entry of the open list that the keyboard points at (the chosen one when it opens).</summary>
    public int highlight { get; private set; }

    public int value
    {
        get => _value;
        set
        {
            int v = Clamp(value);
            if (v == _value) return;
            _value = v;
            Notify();
        }
    }

    public string? captionText => _value >= 0 && _value < options.Count ? options[_value] : null;

    public void SetValueWithoutNotify(int v) => _value = Clamp(v);

    private int Clamp(int v) => options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);

    public override void OnEnable() => Host.Rendering.AddWidget(this);
    public override void OnDisable() { Host.Rendering.RemoveWidget(this); expanded = false; }
    public override void OnDestroy() => Host.Rendering.RemoveWidget(this);

    public bool TryGetScreenRect(out ScreenRect r)
    {
        r = default;
        if (!isActiveAndEnabled) return false;
        r = UiLayout.Resolve(anchor, rect, Host.Screen, true);
        return true;
    }

    /// <summary>The rectangle of entry <paramref name="i"/> of the open list, stacked downwards under the box.</summary>
    public ScreenRect ItemRect(int i)
    {
        var r = UiLayout.Resolve(anchor, rect, Host.Screen, true);
        return new ScreenRect(r.x, r.y - (i + 1) * r.height, r.width, r.height);
    }

    public override void Update()
    {
        if (ExtraPages.Of(Host).AnyOpen) return;
        foreach (var t in Host.Input.touches)
        {
            if (t.phase != TouchPhase.Ended) continue;
            if (!expanded)
            {
                if (ScreenHit.Hits(this, t.position)) Expand();
                continue;
            }
            expanded = false;
            for (int i = 0; i < options.Count; i++)
                if (ItemRect(i).Contains(t.position)) { value = i; break; }
        }
    }

    private void Expand()
    {
        expanded = true;
        highlight = _value;
    }

    /// <summary>Closes the open list without choosing.</summary>
    public void Collapse() => expanded = false;

    /// <summary>Moves the keyboard's mark in the open list (+1 down), staying inside it.</summary>
    public void MoveHighlight(int step) => highlight = Clamp(highlight + step);

    /// <summary>Sideways keys step through the entries without opening the list.</summary>
    public void Adjust(int step)
    {
        if (!expanded) value = Clamp(_value + step);
    }

    private void Notify()
    {
        foreach (var a in onValueChanged.ToArray())
            if (!Host.SafeCall(this, "onValueChanged", a)) break;
    }
}
