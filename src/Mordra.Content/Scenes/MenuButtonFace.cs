using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>
/// The face of a title-screen button, drawn in code: a dark, half-see-through panel with a thin warm
/// rim, a little lighter at the top, so the house behind still shows through it.
/// </summary>
public static class MenuButtonFace
{
    /// <param name="opacity">How much of the view behind the panel it hides.</param>
    public static Picture Make(string name, int width, int height, float opacity = 0.72f)
    {
        var p = new Picture(name, width, height);
        var rim = new Color(0.78f, 0.64f, 0.46f, 0.9f);
        for (int y = 0; y < height; y++)
        {
            float shade = 0.09f - 0.05f * y / (height - 1f);
            var fill = new Color(shade, shade * 0.85f, shade * 0.8f, opacity);
            for (int x = 0; x < width; x++)
            {
                int edge = Math.Min(Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y));
                p.SetPixel(x, y, edge < 2 ? rim : edge < 4 ? Mix(rim, fill, 0.6f) : fill);
            }
        }
        return p;
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
}
