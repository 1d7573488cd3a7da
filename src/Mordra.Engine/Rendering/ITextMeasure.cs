namespace Mordra.Engine;

/// <summary>Font metrics for laying text out: the desktop uses its real font, headless runs an estimate.</summary>
public interface ITextMeasure
{
    /// <summary>Width in pixels of one line of text at a font size in pixels.</summary>
    float Width(string text, float size);

    /// <summary>Distance between the tops of two lines.</summary>
    float LineHeight(float size);
}
