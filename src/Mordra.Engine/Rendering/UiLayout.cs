using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Where interface pieces land on screen. Pixel sizes are authored for a 1280×720 view and scale with the
/// smaller of the two ratios, so the interface keeps its proportions in any window. Anchors are
/// viewport-relative (0–1 from the bottom left).
/// </summary>
public static class UiLayout
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    public static float Scale(Screen s) => MathF.Min(s.width / ReferenceWidth, s.height / ReferenceHeight);

    /// <summary>The on-screen rectangle (pixels, origin bottom left) of a pixel rect placed at a viewport anchor.</summary>
    public static ScreenRect Resolve(Vector2 anchor, ScreenRect pixelRect, Screen s, bool scaleWithScreen)
    {
        float k = scaleWithScreen ? Scale(s) : 1f;
        return new ScreenRect(anchor.X * s.width + pixelRect.x * k, anchor.Y * s.height + pixelRect.y * k,
            pixelRect.width * k, pixelRect.height * k);
    }
}
