using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// What a straight line from the ears to a sound passes through: the line is cut where it enters and leaves
/// each room's box; every change of room on the way is a crossing, muffled by the opening the crossing lies
/// in, else by a wall (rooms side by side) or a floor (rooms one above the other). Where the line starts or
/// ends outside every room (the ears in a doorway) nothing is counted. Reuses its buffers: no allocation
/// once it has seen the scene's rooms.
/// </summary>
internal sealed class SoundLine
{
    private const float Tiny = 1e-5f;
    // A gap thinner than this between two rooms is no wall (boxes meeting at a seam).
    private const float SeamGap = 0.02f;

    private float[] _t0 = Array.Empty<float>(), _t1 = Array.Empty<float>(), _cuts = Array.Empty<float>();
    private int[] _box = Array.Empty<int>();

    public Muffle Through(RoomAcoustics acoustics, Vector3 from, Vector3 to)
    {
        var boxes = acoustics.Rooms.Boxes;
        if (_t0.Length < boxes.Count)
        {
            _t0 = new float[boxes.Count]; _t1 = new float[boxes.Count]; _box = new int[boxes.Count];
            _cuts = new float[boxes.Count * 2 + 2];
        }
        var dir = to - from;
        float length = dir.Length();
        if (length < Tiny) return Muffle.Clear;
        int hits = 0, cuts = 0;
        for (int i = 0; i < boxes.Count; i++)
        {
            if (!Slab(boxes[i].Box, from, dir, out float a, out float b)) continue;
            _t0[hits] = a; _t1[hits] = b; _box[hits] = i; hits++;
            _cuts[cuts++] = a; _cuts[cuts++] = b;
        }
        if (hits == 0) return Muffle.Clear;
        Array.Sort(_cuts, 0, cuts);

        var muffle = Muffle.Clear;
        int lastBox = -1;
        float gapFrom = -1f;
        for (int k = 0; k + 1 < cuts; k++)
        {
            float s = _cuts[k], e = _cuts[k + 1];
            if (e - s < Tiny) continue;
            int owner = Owner((s + e) * 0.5f, hits);
            if (owner < 0)
            {
                if (lastBox >= 0 && gapFrom < 0) gapFrom = s;
                continue;
            }
            if (lastBox >= 0 && (boxes[owner].Room != boxes[lastBox].Room || gapFrom >= 0))
            {
                float a = gapFrom >= 0 ? gapFrom : s;
                var mid = from + dir * ((a + s) * 0.5f);
                muffle = muffle.Then(Crossing(acoustics, mid, boxes[lastBox].Box, boxes[owner].Box, (s - a) * length > SeamGap));
            }
            lastBox = owner;
            gapFrom = -1f;
        }
        return muffle;
    }

    /// <summary>The box a point of the line belongs to: the first in the rooms' own order (the smallest holding it).</summary>
    private int Owner(float t, int hits)
    {
        int best = -1;
        for (int h = 0; h < hits; h++)
            if (_t0[h] <= t && t <= _t1[h] && (best < 0 || _box[h] < best)) best = _box[h];
        return best;
    }

    private static Muffle Crossing(RoomAcoustics acoustics, Vector3 at, Bounds before, Bounds after, bool gap)
    {
        int opening = acoustics.OpeningHolding(at);
        if (opening >= 0) return acoustics.OpeningMuffle(opening);
        bool sameStorey = MathF.Min(before.max.Y, after.max.Y) - MathF.Max(before.min.Y, after.min.Y) > 0.3f;
        if (!gap) return sameStorey ? Muffle.Clear : acoustics.Floor;
        return sameStorey ? acoustics.Wall : acoustics.Floor;
    }

    /// <summary>Where the segment from + t·dir, t in 0…1, is inside the box.</summary>
    private static bool Slab(Bounds box, Vector3 from, Vector3 dir, out float t0, out float t1)
    {
        t0 = 0f; t1 = 1f;
        return Axis(box.min.X, box.max.X, from.X, dir.X, ref t0, ref t1)
            && Axis(box.min.Y, box.max.Y, from.Y, dir.Y, ref t0, ref t1)
            && Axis(box.min.Z, box.max.Z, from.Z, dir.Z, ref t0, ref t1);
    }

    private static bool Axis(float min, float max, float p, float d, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-9f) return p >= min && p <= max;
        float a = (min - p) / d, b = (max - p) / d;
        if (a > b) (a, b) = (b, a);
        if (a > t0) t0 = a;
        if (b < t1) t1 = b;
        return t0 <= t1;
    }
}
