using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Text over the view (hints, item names, messages). Its box is a viewport <see cref="anchor"/> plus
/// <see cref="rect"/> in reference pixels (origin bottom left), like pictures; the text is aligned in the
/// box and, with <see cref="wordWrap"/>, broken to the box's width. Sizes are reference pixels too.
/// </summary>
public sealed class TextLabel : Component
{
    public string text = "";
    public float fontSize = 28f;
    public Color color = Color.white;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public bool wordWrap;
    public Vector2 anchor;
    public ScreenRect rect = new(0, 0, 400, 40);
    public bool scaleWithScreen = true;

    /// <summary>Higher draws on top among labels.</summary>
    public float order;

    public override void OnEnable() => Host.Rendering.Add(this);
    public override void OnDisable() => Host.Rendering.Remove(this);
    public override void OnDestroy() => Host.Rendering.Remove(this);

    public ScreenRect GetScreenRect() => UiLayout.Resolve(anchor, rect, Host.Screen, scaleWithScreen);

    private (string? Text, ScreenRect Rect, int ScreenHeight, float Size, TextAnchor Align, bool Wrap, ITextMeasure? Measure) _laidOutFor;
    private List<PlacedLine>? _laidOut;

    /// <summary>The lines as drawn: pixel positions with the origin at the top left, at the drawn size. Kept
    /// while nothing it depends on changes, since it is asked for every frame the label shows.</summary>
    public List<PlacedLine> Layout(ITextMeasure m)
    {
        var r = GetScreenRect();
        float k = scaleWithScreen ? UiLayout.Scale(Host.Screen) : 1f;
        float size = fontSize * k;
        var key = (text, r, Host.Screen.height, size, alignment, wordWrap, m);
        if (_laidOut != null && _laidOutFor == key) return _laidOut;
        var lines = TextLayout.Wrap(text ?? "", wordWrap ? r.width : 0, size, m);
        float top = Host.Screen.height - (r.y + r.height);
        _laidOutFor = key;
        return _laidOut = TextLayout.Place(lines, r.x, top, r.width, r.height, size, alignment, m);
    }

    /// <summary>The drawn font size in pixels.</summary>
    public float DrawnSize => fontSize * (scaleWithScreen ? UiLayout.Scale(Host.Screen) : 1f);
}
