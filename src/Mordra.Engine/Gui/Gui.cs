using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Immediate-mode widgets. Once a frame the host calls every live <see cref="IOnGui"/> component; each
/// widget call reads the first finger (touches are bottom-left pixels, widget rectangles top-left) and
/// records what to draw. Headless runs do the same work and simply never draw the list, so values taken
/// from touches are the same with and without a window.
/// </summary>
public sealed class Gui
{
    private readonly GameHost _host;
    private readonly List<GuiCommand> _commands = new();
    private int _nextId;
    private int _hot = -1;
    private int _hotFinger = -1;
    private float _grab;

    internal Gui(GameHost host) { _host = host; }

    /// <summary>This frame's drawing, in call order.</summary>
    public IReadOnlyList<GuiCommand> Commands => _commands;

    /// <summary>Calls every live widget component (active, enabled, started) in scene order.</summary>
    public void RunFrame()
    {
        _commands.Clear();
        _nextId = 0;
        var objects = _host.AllObjects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.transform.parent == null) Visit(o);
        }
        // A finger that dragged a widget which is gone this frame lets go.
        if (_hot >= _nextId) _hot = -1;
    }

    private void Visit(SceneObject o)
    {
        if (!o.activeSelf || o.IsDestroyed) return;
        // Index loops and no closure: this visits every object of the scene every frame.
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not IOnGui g || !c.isActiveAndEnabled || !c.StartDone) continue;
            try { g.OnGUI(this); }
            catch (Exception e) { _host.ReportFault(c, "OnGUI", e); }
        }
        var children = o.transform.children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].gameObject);
    }

    /// <summary>The first finger in widget space (origin top left), if any.</summary>
    private bool Pointer(out Vector2 p, out Touch touch)
    {
        var input = _host.Input;
        touch = default;
        p = default;
        if (input.touchCount == 0) return false;
        touch = input.GetTouch(0);
        p = new Vector2(touch.position.X, _host.Screen.height - touch.position.Y);
        return true;
    }

    public void Box(GuiRect r, GuiStyle? style)
    {
        var s = style ?? DefaultBox;
        _commands.Add(new GuiCommand(GuiCommandKind.Box, r, s.background, s.texture, null, s.fontSize, s.alignment));
    }

    public void Label(GuiRect r, string text, GuiStyle? style = null)
    {
        var s = style ?? DefaultLabel;
        _commands.Add(new GuiCommand(GuiCommandKind.Text, r, s.textColor, null, text, s.fontSize, s.alignment));
    }

    /// <summary>A button that reports true in the frame a finger that pressed it lifts over it.</summary>
    public bool Button(GuiRect r, string text, GuiStyle? style = null)
    {
        int id = _nextId++;
        var s = style ?? DefaultBox;
        bool clicked = false;
        if (Pointer(out var p, out var t))
        {
            if (t.phase == TouchPhase.Began && r.Contains(p)) { _hot = id; _hotFinger = t.fingerId; }
            else if (_hot == id && t.fingerId == _hotFinger && t.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                clicked = t.phase == TouchPhase.Ended && r.Contains(p);
                _hot = -1;
            }
        }
        else if (_hot == id) _hot = -1;
        Box(r, s);
        _commands.Add(new GuiCommand(GuiCommandKind.Text, r, s.textColor, null, text, s.fontSize, TextAnchor.MiddleCenter));
        return clicked;
    }

    /// <summary>
    /// A horizontal slider over [min, max]. A finger that goes down on the track grabs the thumb (it jumps
    /// under the finger unless the finger landed on it) and drags it until lifted, even outside the track.
    /// Returns the new value, always within the range.
    /// </summary>
    public float HorizontalSlider(GuiRect r, float value, float min, float max, GuiStyle? slider, GuiStyle? thumb)
    {
        int id = _nextId++;
        value = SliderMath.Clamp(value, min, max);
        if (Pointer(out var p, out var t))
        {
            var tr = SliderMath.ThumbRect(r, value, min, max, thumb);
            if (t.phase == TouchPhase.Began && r.Contains(p))
            {
                _hot = id; _hotFinger = t.fingerId;
                _grab = tr.Contains(p) ? p.X - tr.x : tr.width / 2;
            }
            if (_hot == id && t.fingerId == _hotFinger)
            {
                value = SliderMath.ValueAt(r, p.X - _grab, min, max, thumb);
                if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) _hot = -1;
            }
        }
        else if (_hot == id) _hot = -1;
        Box(r, slider ?? DefaultTrack);
        Box(SliderMath.ThumbRect(r, value, min, max, thumb), thumb ?? DefaultThumb);
        return value;
    }

    public GuiStyle DefaultBox { get; } = new();
    public GuiStyle DefaultLabel { get; } = new() { background = Color.clear };
    public GuiStyle DefaultTrack { get; } = new() { background = new Color(0.15f, 0.15f, 0.17f, 0.9f) };
    public GuiStyle DefaultThumb { get; } = new() { background = new Color(0.75f, 0.72f, 0.65f, 1f) };
}
