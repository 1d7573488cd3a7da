/*
 * Jaws computes each pixel on its own from its distance to a few shapes, with no drawing calls.
 * Segment measures the distance to a tooth's middle line, and Cover turns a depth inside a shape
 * into a soft-edged opacity. The disc then masks the blended result.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>The free-yourself button's face, drawn in code: a dark disc with a pair of open toothed jaws.</summary>
public static class TrapPictures
{
    public static Picture Jaws(string name)
    {
        const int size = 128;
        var p = new Picture(name, size, size);
        var back = new Color(0.12f, 0.04f, 0.04f, 0.6f);
        var ink = new Color(0.93f, 0.88f, 0.82f, 0.95f);
        var centre = new Vector2(64, 64);
        for (int row = 0; row < size; row++)
            for (int x = 0; x < size; x++)
            {
                // Rows run top first; drawn in y-up coordinates.
                var q = new Vector2(x + 0.5f, size - row - 0.5f);
                var d = q - centre;
                float disc = Cover(size * 0.47f - d.Length());
                // Two jaws: arcs above and below, opened apart, with teeth pointing at each other.
                float ink1 = 0;
                foreach (float sy in new[] { 1f, -1f })
                {
                    // Flipping Y lets one upper jaw serve for both; the 6 moves each away from the
                    // middle, so their centres lie 12 pixels apart.
                    var j = new Vector2(d.X, d.Y * sy - 6f);
                    float arc = Cover(4f - MathF.Abs(j.Length() - 34f)) * (j.Y > 0 ? 1f : 0f);
                    float teeth = 0;
                    for (int t = -3; t <= 3; t++)
                    {
                        // Seven teeth fan out 0.36 radians apart around straight up, each running
                        // inward from radius 34 to about 24.5.
                        float a = MathF.PI / 2 + t * 0.36f;
                        var baseAt = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 34f;
                        var tip = baseAt * 0.72f;
                        teeth = MathF.Max(teeth, Cover(3.2f - Segment(j, baseAt, tip) - Vector2.Distance(j, baseAt) * 0.05f));
                    }
                    ink1 = MathF.Max(ink1, MathF.Max(arc, teeth));
                }
                var c = Color.Lerp(back, ink, ink1);
                c.a *= disc;
                p.SetPixel(x, row, c);
            }
        return p;
    }

    /// <summary>
    /// Exactly on the edge gives 0.5; half a pixel further in gives 1, half a pixel out gives 0.
    /// </summary>
    private static float Cover(float insideBy) => Math.Clamp(insideBy + 0.5f, 0f, 1f);

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping keeps the nearest point between the ends; a and b must differ, or this divides
        // by zero.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
