/*
 * Paints the controls' pictures pixel by pixel from plain geometry. Creating an instance runs the
 * field initialisers, which paint the whole set at once; the static painters also work without
 * one. Apart from the flat fills, each painter measures how far a pixel's centre lies inside a
 * shape, and Coverage turns that distance into a strength from 0 to 1. Shapes are joined by taking
 * the larger strength and cut by taking the smaller or multiplying. Distances are in picture
 * pixels, not screen pixels.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// The pictures of the on-screen controls, drawn in code: soft-edged discs and rings, the crouch button's
/// standing and crouching figures, the menu button's three bars, the aiming dot, the blood overlay.
/// One set per scene build, so hosts never share pictures.
/// </summary>
public sealed class HudPictures
{
    /// <summary>
    /// With fill 0.5 the disc's radius is 128 × 0.5 × 0.5 = 32 pixels, so a wide clear margin
    /// surrounds it.
    /// </summary>
    public readonly Picture Knob = Disc("joystickKnob", 128, new Color(0.92f, 0.9f, 0.86f, 0.95f), 0.5f);
    public readonly Picture Ring = RingPicture("joystickRing", 256, new Color(0.9f, 0.88f, 0.84f, 0.85f), 0.86f, 0.97f);
    public readonly Picture Stand = Figure("crouchStand", crouching: false);
    public readonly Picture Crouch = Figure("crouchCrouch", crouching: true);
    public readonly Picture Menu = MenuBars("optionButton");
    public readonly Picture Dot = Disc("mittPrick", 32, new Color(1f, 1f, 1f, 0.9f), 0.7f);
    public readonly Picture Black = Solid("blackScreen", Color.black);
    public readonly Picture Clear = Solid("clear", Color.clear);
    public readonly Picture Blood = BloodPicture("bloodScreen", 256);

    /// <summary>
    /// Each pixel is alike, so 4 × 4 is enough however far the picture is stretched.
    /// </summary>
    public static Picture Solid(string name, Color c)
    {
        var p = new Picture(name, 4, 4);
        for (int y = 0; y < 4; y++) for (int x = 0; x < 4; x++) p.SetPixel(x, y, c);
        return p;
    }

    /// <summary>A disc filling <paramref name="fill"/> of the half-size, its edge one pixel soft.</summary>
    public static Picture Disc(string name, int size, Color c, float fill)
    {
        var p = new Picture(name, size, size);
        float r = size * 0.5f * fill;
        Paint(p, (x, y) => Coverage(r - Distance(size, x, y)), c);
        return p;
    }

    /// <summary>
    /// Inner and outer are fractions of the half-size: for 256 pixels, 0.86 and 0.97 give radii of
    /// about 110 and 124. The smaller of the two coverages keeps only what lies inside the outer
    /// circle and outside the inner one.
    /// </summary>
    public static Picture RingPicture(string name, int size, Color c, float inner, float outer)
    {
        var p = new Picture(name, size, size);
        float ri = size * 0.5f * inner, ro = size * 0.5f * outer;
        Paint(p, (x, y) => { float d = Distance(size, x, y); return MathF.Min(Coverage(ro - d), Coverage(d - ri)); }, c);
        return p;
    }

    /// <summary>A round button face with a simple figure: standing upright, or crouched low.</summary>
    public static Picture Figure(string name, bool crouching)
    {
        const int size = 128;
        var p = new Picture(name, size, size);
        var back = new Color(0.1f, 0.1f, 0.12f, 0.55f);
        var ink = new Color(0.92f, 0.9f, 0.86f, 0.95f);
        // Picture rows run top first; the figure is drawn in y-up coordinates and flipped here.
        Vector2 head = crouching ? new(64, 70) : new(64, 98);
        // Each pair is one limb's two ends, in pixels of the 128 square with y up. Limbs that meet
        // share a point, so their rounded ends close the joint.
        var limbs = crouching
            ? new[] { (new Vector2(64, 60), new Vector2(70, 44)), (new Vector2(70, 44), new Vector2(50, 40)), (new Vector2(50, 40), new Vector2(56, 24)), (new Vector2(70, 44), new Vector2(86, 30)), (new Vector2(86, 30), new Vector2(80, 20)), (new Vector2(64, 58), new Vector2(84, 50)) }
            : new[] { (new Vector2(64, 86), new Vector2(64, 54)), (new Vector2(64, 54), new Vector2(54, 24)), (new Vector2(64, 54), new Vector2(74, 24)), (new Vector2(64, 82), new Vector2(48, 60)), (new Vector2(64, 82), new Vector2(80, 60)) };
        for (int row = 0; row < size; row++)
            for (int x = 0; x < size; x++)
            {
                // Row 0 becomes y 127.5, the top, and row 127 becomes 0.5.
                var q = new Vector2(x + 0.5f, size - row - 0.5f);
                float disc = Coverage(size * 0.47f - Vector2.Distance(q, new Vector2(64, 64)));
                float figure = Coverage(9f - Vector2.Distance(q, head));
                // Taking the maximum rather than a sum keeps overlapping limbs at one even
                // strength.
                foreach (var (a, b) in limbs) figure = MathF.Max(figure, Coverage(5f - SegmentDistance(q, a, b)));
                var c = Color.Lerp(back, ink, figure);
                // The disc scales the alpha, so nothing shows outside it, the figure included.
                c.a *= MathF.Max(disc, figure * disc);
                p.SetPixel(x, row, c);
            }
        return p;
    }

    /// <summary>The in-game menu button: three bars on a dark disc.</summary>
    public static Picture MenuBars(string name)
    {
        const int size = 96;
        var p = new Picture(name, size, size);
        var back = new Color(0.1f, 0.1f, 0.12f, 0.55f);
        var ink = new Color(0.92f, 0.9f, 0.86f, 0.95f);
        for (int row = 0; row < size; row++)
            for (int x = 0; x < size; x++)
            {
                var q = new Vector2(x + 0.5f, size - row - 0.5f);
                float disc = Coverage(size * 0.47f - Vector2.Distance(q, new Vector2(48, 48)));
                float bars = 0;
                // Each bar runs from x 30 to 66 with a half-width of 4; its round ends reach 26
                // and 70.
                foreach (float by in new[] { 32f, 48f, 64f }) bars = MathF.Max(bars, Coverage(4f - SegmentDistance(q, new Vector2(30, by), new Vector2(66, by))));
                var c = Color.Lerp(back, ink, bars);
                c.a *= disc;
                p.SetPixel(x, row, c);
            }
        return p;
    }

    /// <summary>Dark red smears gathering at the edges of the view, clear in the middle.</summary>
    public static Picture BloodPicture(string name, int size)
    {
        var p = new Picture(name, size, size);
        // The fixed seed gives the same smears on each build. Adding or reordering draws below
        // changes the picture.
        var rng = new Random(4711);
        var blots = Enumerable.Range(0, 40).Select(_ =>
        {
            // Blots sit near the border.
            float a = (float)rng.NextDouble() * MathF.Tau;
            float r = 0.42f + (float)rng.NextDouble() * 0.2f;
            return (new Vector2(0.5f + MathF.Cos(a) * r, 0.5f + MathF.Sin(a) * r) * size, 6f + (float)rng.NextDouble() * 26f);
        }).ToArray();
        // ToArray above draws the blots once; a lazy sequence would draw new random ones for each
        // pixel.
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var q = new Vector2(x + 0.5f, y + 0.5f);
                // The rim's tint starts at 0.55 of the half-size and reaches 0.72 at the middle of
                // a side.
                float edge = Math.Clamp((Vector2.Distance(q, new Vector2(size / 2f)) / (size * 0.5f) - 0.55f) * 1.6f, 0f, 1f);
                float blot = 0;
                // The factor 0.3 widens a blot's soft edge from one pixel to about 3.3.
                foreach (var (c, r) in blots) blot = MathF.Max(blot, Coverage((r - Vector2.Distance(q, c)) * 0.3f));
                float a = MathF.Min(1f, edge * 0.8f + blot * 0.9f);
                p.SetPixel(x, y, new Color(0.35f + 0.15f * blot, 0.01f, 0.02f, a));
            }
        return p;
    }

    /// <summary>
    /// Only the alpha is scaled; uncovered pixels keep the colour at alpha 0.
    /// </summary>
    private static void Paint(Picture p, Func<int, int, float> coverage, Color c)
    {
        for (int y = 0; y < p.height; y++)
            for (int x = 0; x < p.width; x++)
                p.SetPixel(x, y, new Color(c.r, c.g, c.b, c.a * coverage(x, y)));
    }

    private static float Distance(int size, int x, int y) => Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size * 0.5f));

    /// <summary>
    /// A pixel centre exactly on the edge gets 0.5; half a pixel further in gives 1, half a pixel
    /// out 0.
    /// </summary>
    internal static float Coverage(float insideBy) => Math.Clamp(insideBy + 0.5f, 0f, 1f);

    /// <summary>
    /// Clamping t to 0..1 measures to the nearer end once p lies past it, which rounds the ends.
    /// The points a and b must differ, or the division is 0 / 0.
    /// </summary>
    internal static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
