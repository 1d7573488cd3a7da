using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>The crank button's face, drawn in code: a dark disc with a crank (arm and knob) inside a turning arrow.</summary>
public static class WellPictures
{
    public static Picture Crank(string name)
    {
        const int size = 128;
        var p = new Picture(name, size, size);
        var back = new Color(0.06f, 0.05f, 0.04f, 0.6f);
        var ink = new Color(0.93f, 0.88f, 0.8f, 0.95f);
        var centre = new Vector2(64, 64);
        var hub = centre;
        var knob = centre + new Vector2(0, 24);
        for (int row = 0; row < size; row++)
            for (int x = 0; x < size; x++)
            {
                // Rows run top first; drawn in y-up coordinates.
                var q = new Vector2(x + 0.5f, size - row - 0.5f);
                var d = q - centre;
                float disc = HudPictures.Coverage(size * 0.47f - d.Length());
                // Three quarters of a circle, ending in an arrowhead: the way the crank turns.
                float angle = MathF.Atan2(d.Y, d.X);
                float arc = angle > -MathF.PI / 2 || angle < -MathF.PI * 0.98f ? HudPictures.Coverage(3.5f - MathF.Abs(d.Length() - 46f)) : 0f;
                var tip = centre + new Vector2(0, -46f);
                float head = HudPictures.Coverage(3f - HudPictures.SegmentDistance(q, tip + new Vector2(-12, 10), tip)) + HudPictures.Coverage(3f - HudPictures.SegmentDistance(q, tip + new Vector2(-12, -10), tip));
                // The crank: an arm from the hub up to a round knob.
                float arm = HudPictures.Coverage(5f - HudPictures.SegmentDistance(q, hub, knob));
                float ends = Math.Max(HudPictures.Coverage(9f - Vector2.Distance(q, knob)), HudPictures.Coverage(7f - Vector2.Distance(q, hub)));
                float inked = Math.Clamp(Math.Max(Math.Max(arc, head), Math.Max(arm, ends)), 0f, 1f);
                var c = Color.Lerp(back, ink, inked);
                c.a *= disc;
                p.SetPixel(x, row, c);
            }
        return p;
    }
}
