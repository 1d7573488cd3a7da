using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Front;

/// <summary>
/// Builds the pieces the title pages and the in-game menu are made of: groups that show and hide together,
/// panels, words, picture buttons and widget buttons. Every button can be reached by the keyboard.
/// Places are a viewport anchor plus a rectangle in 1280×720 reference pixels, origin bottom left.
/// </summary>
public sealed class FrontKit
{
    private readonly GameHost _host;

    public FrontKit(GameHost host, FrontPictures pictures)
    {
        _host = host;
        Pictures = pictures;
    }

    public FrontPictures Pictures { get; }

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>An empty object to show and hide a page by.</summary>
    public SceneObject Group(string name, SceneObject? parent, bool active = true)
    {
        var o = _host.CreateObject(name, parent, Vector3.Zero);
        if (!active) o.SetActive(false);
        return o;
    }

    /// <summary>A dark, rimmed panel behind a page's controls.</summary>
    public ScreenPicture Panel(string name, SceneObject parent, Vector2 anchor, ScreenRect rect, float z)
    {
        var o = Place(name, parent, anchor, z);
        var p = o.AddComponent<ScreenPicture>();
        p.picture = Pictures.Panel;
        p.pixelInset = rect;
        return p;
    }

    /// <summary>Words in a box.</summary>
    public TextLabel Text(string name, SceneObject parent, string text, float size, Vector2 anchor, ScreenRect rect,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, float order = 5, bool wrap = false)
    {
        var o = _host.CreateObject(name, parent, Vector3.Zero);
        return Words(o, text, size, anchor, rect, align, color ?? FrontPictures.Words, order, wrap);
    }

    private static TextLabel Words(SceneObject o, string text, float size, Vector2 anchor, ScreenRect rect,
        TextAnchor align, Color color, float order, bool wrap)
    {
        var l = o.AddComponent<TextLabel>();
        l.text = text;
        l.fontSize = size;
        l.anchor = anchor;
        l.rect = rect;
        l.alignment = align;
        l.color = color;
        l.order = order;
        l.wordWrap = wrap;
        return l;
    }

    /// <summary>
    /// A picture button with its words, reachable by the keyboard. The object sits at the anchor (its
    /// position is the picture's anchor and, in z, its order); the caller adds the button's component.
    /// </summary>
    public SceneObject Button(string name, SceneObject? parent, Vector2 anchor, ScreenRect rect, string text, float z,
        Picture? face = null, float fontSize = 30, bool pressLight = true, bool back = false, bool first = false)
    {
        var o = Place(name, parent, anchor, z);
        var pic = o.AddComponent<ScreenPicture>();
        pic.picture = face ?? Pictures.Button;
        pic.pixelInset = rect;
        var label = text.Length > 0 ? Words(o, text, fontSize, anchor, rect, TextAnchor.MiddleCenter, FrontPictures.Words, z + 1, false) : null;
        var follow = o.AddComponent<LabelOnPicture>();
        (follow.label, follow.picture, follow.pressLight) = (label, pic, pressLight);
        var f = o.AddComponent<Focusable>();
        (f.back, f.first) = (back, first);
        return o;
    }

    /// <summary>A widget button that calls <paramref name="onClick"/>, reachable by the keyboard.</summary>
    public WidgetButton Widget(string name, SceneObject parent, Vector2 anchor, ScreenRect rect, string text, Action onClick,
        bool back = false, bool first = false)
    {
        var o = _host.CreateObject(name, parent, Vector3.Zero);
        var b = o.AddComponent<WidgetButton>();
        b.label = text;
        b.anchor = anchor;
        b.rect = rect;
        b.color = new Color(0.2f, 0.15f, 0.12f, 0.92f);
        b.textColor = FrontPictures.Words;
        b.onClick.Add(onClick);
        var f = o.AddComponent<Focusable>();
        (f.back, f.first) = (back, first);
        return b;
    }

    /// <summary>An object whose world position is the anchor (x, y) and the draw order (z).</summary>
    public SceneObject Place(string name, SceneObject? parent, Vector2 anchor, float z)
    {
        var o = _host.CreateObject(name, parent, Vector3.Zero);
        o.transform.position = new Vector3(anchor.X, anchor.Y, z);
        return o;
    }

    /// <summary>The look-sensitivity slider (it places its own track) with its number to the right.</summary>
    public SensitivitySlider SensitivityRow(SceneObject page, float fontSize)
    {
        var o = Group("sensitivitySlider", page);
        var slider = o.AddComponent<SensitivitySlider>();
        slider.style = new GuiStyle { background = new Color(0.16f, 0.13f, 0.11f, 0.92f) };
        slider.style1 = new GuiStyle { background = new Color(0.9f, 0.62f, 0.36f, 1f) };
        o.AddComponent<Focusable>();
        var value = Text("sensitivityValue", page, "150", fontSize, Centre, new ScreenRect(200, -37, 80, 37), TextAnchor.MiddleLeft, order: 31);
        var shows = value.gameObject.AddComponent<SensitivityValueText>();
        (shows.slider, shows.label) = (slider, value);
        return slider;
    }

    /// <summary>The glowing frame that follows the keyboard's focus, drawn over everything.</summary>
    public void FocusFrame(SceneObject? parent, bool keep = false)
    {
        var o = Place("FocusFrame", parent, Vector2.Zero, 90);
        var frame = o.AddComponent<FocusFrame>();
        ScreenPicture Strip(string n)
        {
            var s = Place(n, o, Vector2.Zero, 90).AddComponent<ScreenPicture>();
            s.picture = Pictures.Frame;
            s.color = new Color(1, 1, 1, 0);
            return s;
        }
        (frame.top, frame.bottom, frame.left, frame.right) = (Strip("FocusTop"), Strip("FocusBottom"), Strip("FocusLeft"), Strip("FocusRight"));
        if (keep) _host.KeepAcrossLoads(o);
    }
}
