namespace Mordra.Engine;

/// <summary>
/// Metrics close to a sans-serif font without loading one: narrow letters, wide letters, the rest in between.
/// Headless runs lay text out with it; the desktop replaces it with its font's real widths.
/// </summary>
public sealed class ApproxTextMeasure : ITextMeasure
{
    public float Width(string text, float size)
    {
        float w = 0;
        foreach (char c in text)
            w += c switch
            {
                ' ' or 'i' or 'l' or 'j' or '.' or ',' or '\'' or '!' or '|' or ':' or ';' => 0.3f,
                'm' or 'w' or 'M' or 'W' => 0.85f,
                >= 'A' and <= 'Z' => 0.68f,
                _ => 0.56f,
            };
        return w * size;
    }

    public float LineHeight(float size) => size * 1.17f;
}
