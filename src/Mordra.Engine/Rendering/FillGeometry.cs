using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The part of an image's unit square (0–1, origin bottom left) that a fill amount shows, as triangles.
/// The same points serve as texture coordinates, so the picture is cut, not squeezed.
/// Origins: horizontal 0 = left, 1 = right; vertical 0 = bottom, 1 = top; radial 0 = bottom, 1 = right,
/// 2 = top, 3 = left, sweeping clockwise unless told otherwise.
/// </summary>
public static class FillGeometry
{
    public static List<Vector2> Triangles(FillMethod method, float amount, int origin = 0, bool clockwise = true)
    {
        float f = Math.Clamp(amount, 0f, 1f);
        var t = new List<Vector2>();
        if (method == FillMethod.None) f = 1f;
        if (f <= 0f) return t;
        switch (method)
        {
            case FillMethod.Horizontal:
                if (origin == 1) Rect(t, 1 - f, 0, 1, 1); else Rect(t, 0, 0, f, 1);
                break;
            case FillMethod.Vertical:
                if (origin == 1) Rect(t, 0, 1 - f, 1, 1); else Rect(t, 0, 0, 1, f);
                break;
            case FillMethod.Radial360:
                Radial(t, f, origin, clockwise);
                break;
            default:
                Rect(t, 0, 0, 1, 1);
                break;
        }
        return t;
    }

    /// <summary>Area of the shown part (for checks: equals the fill amount for every method).</summary>
    public static float Area(List<Vector2> tris)
    {
        float a = 0;
        for (int i = 0; i + 2 < tris.Count; i += 3)
        {
            var u = tris[i + 1] - tris[i]; var v = tris[i + 2] - tris[i];
            a += MathF.Abs(u.X * v.Y - u.Y * v.X) / 2;
        }
        return a;
    }

    private static void Rect(List<Vector2> t, float x0, float y0, float x1, float y1)
    {
        t.Add(new(x0, y0)); t.Add(new(x1, y0)); t.Add(new(x1, y1));
        t.Add(new(x0, y0)); t.Add(new(x1, y1)); t.Add(new(x0, y1));
    }

    private static void Radial(List<Vector2> t, float f, int origin, bool clockwise)
    {
        // Angles measured like a clock face: 0 points down (origin bottom), growing in the sweep direction.
        float start = (origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f }) * MathUtil.Deg2Rad;
        float sweep = f * MathF.Tau * (clockwise ? -1f : 1f);
        var angles = new List<float> { start };
        // Add the square's corners crossed on the way, so the edge of the cut follows the square.
        for (int k = 0; k < 8; k++)
        {
            float corner = (45f + 90f * k) * MathUtil.Deg2Rad - MathF.Tau;
            for (float c = corner; c < start + MathF.Tau * 2; c += MathF.Tau)
            {
                float rel = (c - start) / sweep;
                if (rel > 0 && rel < 1 && !angles.Exists(a => MathF.Abs(a - c) < 1e-5f)) angles.Add(c);
            }
        }
        angles.Add(start + sweep);
        angles.Sort((a, b) => clockwise ? b.CompareTo(a) : a.CompareTo(b));
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i + 1 < angles.Count; i++)
        {
            t.Add(centre);
            t.Add(OnSquare(angles[i]));
            t.Add(OnSquare(angles[i + 1]));
        }
    }

    private static Vector2 OnSquare(float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return new Vector2(0.5f, 0.5f) + d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y)) * 0.5f;
    }
}
