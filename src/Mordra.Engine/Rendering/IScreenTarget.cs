using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Something drawn over the view that a finger can hit: screen pictures, interface images, widget buttons.
/// The rectangle is in pixels with the origin at the bottom left, like touch positions.
/// Probe scripts and the desktop's button keys press such targets by touching their centre.
/// </summary>
public interface IScreenTarget
{
    /// <summary>False when the target is not on screen (its object inactive, or nothing to draw).</summary>
    bool TryGetScreenRect(out ScreenRect rect);
}

/// <summary>A rectangle in screen pixels, origin at the bottom left.</summary>
public readonly record struct ScreenRect(float x, float y, float width, float height)
{
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
    public Vector2 center => new(x + width / 2f, y + height / 2f);
}
