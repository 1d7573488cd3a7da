using System.Numerics;

namespace Mordra.Engine;

/// <summary>The one hit test for everything a finger can press: pictures, images, widget buttons, the drop-down.</summary>
public static class ScreenHit
{
    /// <summary>Whether a screen point (pixels, origin bottom left) lies on a target that is on screen.</summary>
    public static bool Hits(IScreenTarget target, Vector2 point) =>
        target.TryGetScreenRect(out var r) && r.Contains(point);

    /// <summary>The same for a rectangle given with the origin at the top left (widget rectangles).</summary>
    public static bool HitsTopLeft(float x, float y, float w, float h, Vector2 point, Screen screen) =>
        new ScreenRect(x, screen.height - y - h, w, h).Contains(point);
}
