namespace Mordra.Engine;

/// <summary>How a widget part looks: background colour or texture, text colour and size, and an optional fixed size.</summary>
public sealed class GuiStyle
{
    public Color background = new(0.2f, 0.2f, 0.22f, 0.85f);
    public string? texture;
    public Color textColor = Color.white;
    public float fontSize = 24f;
    public TextAnchor alignment = TextAnchor.MiddleLeft;

    /// <summary>Width to draw with instead of the rectangle's (0 = use the rectangle). A slider's thumb width.</summary>
    public float fixedWidth;
    public float fixedHeight;
}
