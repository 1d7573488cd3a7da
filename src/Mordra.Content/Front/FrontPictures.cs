/*
 * Paints the pictures of the front pages pixel by pixel when an instance is made, and keeps them
 * in read-only fields for the pages to pick from. Ember, Box and Star each work out a pixel's
 * colour from its distance to a shape, and Star relies on Inside and EdgeDistance to test a pixel
 * against its outline. The plain faces come from MenuButtonFace and HudPictures. The text and rim
 * colours are static, while every new instance repeats the drawing.
 */
using Mordra.Content.Scenes;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Content.Front;

/// <summary>
/// The pictures of the title, its pages and the in-game menu, drawn in code: panels and button faces in the
/// title's dark, warm-rimmed style, the play button's ember glow, the on/off boxes, the rating stars.
/// One set per scene build, so hosts never share pictures.
/// </summary>
public sealed class FrontPictures
{
    public static readonly Color Rim = new(0.78f, 0.64f, 0.46f, 0.9f);
    public static readonly Color Words = new(0.92f, 0.86f, 0.76f);
    public static readonly Color DimWords = new(0.72f, 0.66f, 0.58f);

    public readonly Picture Button = MenuButtonFace.Make("menuButton", 220, 54);
    public readonly Picture Panel = MenuButtonFace.Make("menuPanel", 360, 240, 0.9f);
    public readonly Picture Glow = Ember("playGlow", 1f);
    public readonly Picture GlowFlash = Ember("playGlowFlash", 1.35f);
    public readonly Picture BoxOn = Box("boxOn", ticked: true, grey: false);
    public readonly Picture BoxOff = Box("boxOff", ticked: false, grey: false);
    /// <summary>
    /// Ticked, to agree with the Extreme text on the play page: there the house is in fog and the
    /// door has every lock.
    /// </summary>
    public readonly Picture BoxGreyed = Box("boxGreyed", ticked: true, grey: true);
    public readonly Picture StarEmpty = Star("starEmpty", filled: false);
    public readonly Picture StarFilled = Star("starFilled", filled: true);
    public readonly Picture Black = HudPictures.Solid("frontBlack", Color.black);
    public readonly Picture Frame = HudPictures.Solid("focusFrame", new Color(0.98f, 0.78f, 0.42f, 0.95f));

    /// <summary>A soft oval of red-orange light, brightest in the middle, for the play button's face.</summary>
    private static Picture Ember(string name, float strength)
    {
        const int w = 256, h = 64;
        var p = new Picture(name, w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Pixel centres are scaled to -1..1 on each axis separately, so the circle d = 1
                // becomes an oval touching all four sides, and the corners beyond it stay
                // transparent.
                float dx = (x + 0.5f) / w * 2 - 1, dy = (y + 0.5f) / h * 2 - 1;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float a = MathF.Max(0, 1 - d);
                // Smoothstep softens both the middle and the rim. At d = 0.5 it gives 0.5, or
                // 0.675 with strength 1.35; the cap matters near the middle, where that strength
                // would otherwise exceed 1.
                a = MathF.Min(1f, a * a * (3 - 2 * a) * strength);
                p.SetPixel(x, y, new Color(0.75f + 0.25f * a, 0.22f + 0.3f * a, 0.1f + 0.1f * a, a * 0.9f));
            }
        return p;
    }

    /// <summary>A square box with a rim; ticked ones carry a cross; greyed ones are dull.</summary>
    private static Picture Box(string name, bool ticked, bool grey)
    {
        const int s = 48;
        var p = new Picture(name, s, s);
        var rim = grey ? new Color(0.45f, 0.43f, 0.4f, 0.9f) : Rim;
        var fill = new Color(0.06f, 0.05f, 0.05f, 0.8f);
        var mark = grey ? new Color(0.5f, 0.48f, 0.45f, 0.9f) : new Color(0.95f, 0.55f, 0.3f, 1f);
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
            {
                // Distance in pixels to the nearest side, 0 on the border itself: 0 to 2 is rim,
                // and the cross starts at 9, which leaves six pixels of plain fill between them.
                int edge = Math.Min(Math.Min(x, s - 1 - x), Math.Min(y, s - 1 - y));
                var c = edge < 3 ? rim : fill;
                if (ticked && edge >= 9)
                {
                    float d1 = MathF.Abs(x - y), d2 = MathF.Abs(x - (s - 1 - y));
                    // Offsets of 0 to 2 from the nearer diagonal give full cover, 3 gives about
                    // 0.2 and 4 gives none, so each stroke has a faint edge instead of a hard
                    // step.
                    float cover = Math.Clamp(3.2f - MathF.Min(d1, d2), 0, 1);
                    c = Color.Lerp(c, mark, cover);
                }
                p.SetPixel(x, y, c);
            }
        return p;
    }

    /// <summary>A five-pointed star, outlined or filled gold.</summary>
    private static Picture Star(string name, bool filled)
    {
        const int s = 64;
        var p = new Picture(name, s, s);
        var gold = new Color(0.98f, 0.76f, 0.3f, 1f);
        var inside = new Color(0.12f, 0.1f, 0.09f, 0.7f);
        var corners = new System.Numerics.Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Corners are 36 degrees apart, starting straight up at (0, 0.95); even ones are the
            // points and odd ones the notches.
            float a = MathF.PI * i / 5f;
            float r = i % 2 == 0 ? 0.95f : 0.4f;
            corners[i] = new System.Numerics.Vector2(MathF.Sin(a) * r, MathF.Cos(a) * r);
        }
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
            {
                // Y is flipped so that row 0 lies at the +Y side, where the first point of the
                // star is.
                var q = new System.Numerics.Vector2((x + 0.5f) / s * 2 - 1, 1 - (y + 0.5f) / s * 2);
                bool inStar = Inside(corners, q);
                float edge = EdgeDistance(corners, q);
                Color c = Color.clear;
                if (inStar) c = filled ? gold : inside;
                // Tested after the fill so the outline wins. It reaches 0.06, about two pixels of
                // 64, to both sides of the edge, and the filled star uses the same reach, so both
                // stars have the same silhouette.
                if (edge < 0.06f) c = filled ? gold : Rim;
                p.SetPixel(x, y, c);
            }
        return p;
    }

    /// <summary>
    /// Even-odd test: counts the edges crossed by a ray from q towards +X, and an odd count means
    /// inside. This also holds for the star's notches, where a convex-only test would fail.
    /// </summary>
    private static bool Inside(System.Numerics.Vector2[] poly, System.Numerics.Vector2 q)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            // The first condition skips horizontal edges, so the division never meets a zero
            // height, and it counts a corner shared by two edges only once.
            if ((a.Y > q.Y) != (b.Y > q.Y) && q.X < (b.X - a.X) * (q.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// Shortest distance from q to the closed outline, the same whether q is inside or outside.
    /// Neighbouring corners must differ, since an edge of no length would divide by zero.
    /// </summary>
    private static float EdgeDistance(System.Numerics.Vector2[] poly, System.Numerics.Vector2 q)
    {
        float best = float.MaxValue;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[j];
            var ab = poly[i] - a;
            // Clamping keeps the nearest point on the edge itself; without it, the edge's endless
            // line would count and streaks would run out past the star's points.
            float t = Math.Clamp(System.Numerics.Vector2.Dot(q - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, System.Numerics.Vector2.Distance(q, a + ab * t));
        }
        return best;
    }
}
