using System.Numerics;

namespace Mordra.Engine;

/// <summary>A widget rectangle in pixels with the origin at the top left of the view.</summary>
public readonly record struct GuiRect(float x, float y, float width, float height)
{
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
}
