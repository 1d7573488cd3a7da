using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// The faces of the item buttons, drawn in code in the style of the other controls (pale strokes on a dark
/// disc): a reaching hand to take or use, an arrow down to drop, a board going down to place the plank, a
/// sight to fire; and the thin ring in the middle of the view that shows something is within reach.
/// </summary>
public sealed class ItemHudPictures
{
    private const int Size = 128;
    private static readonly Color Back = new(0.1f, 0.1f, 0.12f, 0.55f);
    private static readonly Color Ink = new(0.92f, 0.9f, 0.86f, 0.95f);

    public readonly Picture Take = Glyph("pickUpButton", TakeStrokes(), new[] { (new Vector2(60, 52), 17f) });
    // A thing set down on the floor under two falling chevrons (the hide button has the plain arrow and bar).
    public readonly Picture Drop = Glyph("dropObjectButton", new[]
    {
        (new Vector2(50, 44), new Vector2(78, 44)), (new Vector2(50, 58), new Vector2(78, 58)), (new Vector2(50, 44), new Vector2(50, 58)),
        (new Vector2(78, 44), new Vector2(78, 58)), (new Vector2(30, 32), new Vector2(98, 32)),
        (new Vector2(48, 100), new Vector2(64, 86)), (new Vector2(80, 100), new Vector2(64, 86)),
        (new Vector2(48, 84), new Vector2(64, 70)), (new Vector2(80, 84), new Vector2(64, 70)),
    }, new[] { (new Vector2(64, 51), 8f) });
    public readonly Picture Place = Glyph("placeObjectButton", new[]
    {
        (new Vector2(26, 40), new Vector2(102, 40)), (new Vector2(26, 30), new Vector2(102, 30)), (new Vector2(26, 30), new Vector2(26, 40)),
        (new Vector2(102, 30), new Vector2(102, 40)), (new Vector2(64, 104), new Vector2(64, 58)), (new Vector2(64, 54), new Vector2(48, 70)),
        (new Vector2(64, 54), new Vector2(80, 70)),
    }, Array.Empty<(Vector2, float)>());
    public readonly Picture Fire = FireGlyph("shootButton");
    public readonly Picture Ring = HudPictures.RingPicture("mittenRing", 96, new Color(1f, 1f, 1f, 0.85f), 0.78f, 0.92f);

    // Four fingers and a thumb curling over a palm, reaching up and to the right.
    private static (Vector2, Vector2)[] TakeStrokes() => new[]
    {
        (new Vector2(48, 62), new Vector2(44, 96)), (new Vector2(58, 66), new Vector2(58, 104)),
        (new Vector2(68, 64), new Vector2(72, 100)), (new Vector2(76, 58), new Vector2(84, 88)),
        (new Vector2(46, 46), new Vector2(28, 66)), (new Vector2(60, 38), new Vector2(64, 20)),
    };

    private static Picture FireGlyph(string name)
    {
        var p = new Picture(name, Size, Size);
        var centre = new Vector2(64, 64);
        Paint(p, q =>
        {
            float d = Vector2.Distance(q, centre);
            float ring = HudPictures.Coverage(4f - MathF.Abs(d - 30f));
            float ticks = 0;
            foreach (var (a, b) in new[] { (new Vector2(64, 96), new Vector2(64, 110)), (new Vector2(64, 32), new Vector2(64, 18)), (new Vector2(32, 64), new Vector2(18, 64)), (new Vector2(96, 64), new Vector2(110, 64)) })
                ticks = MathF.Max(ticks, HudPictures.Coverage(4f - HudPictures.SegmentDistance(q, a, b)));
            float dot = HudPictures.Coverage(6f - d);
            return MathF.Max(ring, MathF.Max(ticks, dot));
        });
        return p;
    }

    /// <summary>A button face: strokes (4 px wide) and filled discs in pale ink on the dark disc.</summary>
    public static Picture Glyph(string name, (Vector2 A, Vector2 B)[] strokes, (Vector2 Centre, float Radius)[] discs)
    {
        var p = new Picture(name, Size, Size);
        Paint(p, q =>
        {
            float ink = 0;
            foreach (var (a, b) in strokes) ink = MathF.Max(ink, HudPictures.Coverage(5f - HudPictures.SegmentDistance(q, a, b)));
            foreach (var (c, r) in discs) ink = MathF.Max(ink, HudPictures.Coverage(r - Vector2.Distance(q, c)));
            return ink;
        });
        return p;
    }

    // Picture rows run top first; glyphs are drawn in y-up coordinates and flipped here.
    private static void Paint(Picture p, Func<Vector2, float> ink)
    {
        for (int row = 0; row < Size; row++)
            for (int x = 0; x < Size; x++)
            {
                var q = new Vector2(x + 0.5f, Size - row - 0.5f);
                float disc = HudPictures.Coverage(Size * 0.47f - Vector2.Distance(q, new Vector2(64, 64)));
                var c = Color.Lerp(Back, Ink, ink(q));
                c.a *= disc;
                p.SetPixel(x, row, c);
            }
    }
}
