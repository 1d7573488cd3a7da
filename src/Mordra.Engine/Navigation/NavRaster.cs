using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The first step of a bake: every static box is cut into the solid intervals it fills in each vertical
/// column of cells. A box fills a column conservatively (any overlap with the cell counts), so thin walls
/// never slip between cell centres; its top is walkable where the face the cell's centre line leaves
/// through is flat enough.
/// </summary>
internal sealed class NavRaster
{
    private const float Edge = 1e-4f;
    private static ReadOnlySpan<int> EdgeA => [0, 2, 4, 6, 0, 1, 4, 5, 0, 1, 2, 3];
    private static ReadOnlySpan<int> EdgeB => [1, 3, 5, 7, 2, 3, 6, 7, 4, 5, 6, 7];

    public readonly int W, H;
    public readonly float Ox, Oz, Cs;
    private readonly float _cosSlope, _mergeThreshold;
    public readonly int[] Head;
    public float[] Bot = new float[1024], Top = new float[1024];
    public bool[] Walk = new bool[1024];
    public int[] Next = new int[1024];
    private int _count, _free = -1;
    private readonly Vector3[] _v = new Vector3[8];

    public NavRaster(int w, int h, float ox, float oz, NavSettings s)
    {
        W = w; H = h; Ox = ox; Oz = oz; Cs = s.cellSize;
        _cosSlope = MathF.Cos(s.maxSlope * MathUtil.Deg2Rad);
        _mergeThreshold = MathF.Max(0.05f, Cs * 0.6f);
        Head = new int[w * h];
        Array.Fill(Head, -1);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Add(in NavBox box)
    {
        var q = Quaternion.Normalize(box.Rotation);
        var ax = Vector3.Transform(Vector3.UnitX, q);
        var ay = Vector3.Transform(Vector3.UnitY, q);
        var az = Vector3.Transform(Vector3.UnitZ, q);
        var h = Vector3.Max(box.HalfExtents, Vector3.Zero);
        var c = box.Center;
        for (int i = 0; i < 8; i++)
            _v[i] = c + ax * ((i & 1) != 0 ? h.X : -h.X) + ay * ((i & 2) != 0 ? h.Y : -h.Y) + az * ((i & 4) != 0 ? h.Z : -h.Z);
        var min = _v[0]; var max = _v[0];
        for (int i = 1; i < 8; i++) { min = Vector3.Min(min, _v[i]); max = Vector3.Max(max, _v[i]); }
        int x0 = Math.Max(0, (int)MathF.Floor((min.X - Ox) / Cs)), x1 = Math.Min(W - 1, (int)MathF.Floor((max.X - Ox) / Cs));
        int z0 = Math.Max(0, (int)MathF.Floor((min.Z - Oz) / Cs)), z1 = Math.Min(H - 1, (int)MathF.Floor((max.Z - Oz) / Cs));

        bool upright = MathF.Abs(ay.Y) > 0.99999f || MathF.Abs(ax.Y) > 0.99999f || MathF.Abs(az.Y) > 0.99999f;
        bool gridAligned = upright && (MathF.Abs(ax.X) > 0.99999f || MathF.Abs(ax.Z) > 0.99999f || MathF.Abs(ax.Y) > 0.99999f)
                                   && (MathF.Abs(az.X) > 0.99999f || MathF.Abs(az.Z) > 0.99999f || MathF.Abs(az.Y) > 0.99999f);
        // A walkable top overlapping any part of a cell makes the cell a floor at that top, so the rows of a
        // stair meet (each riser belongs to the step above it); edge cells are worn away later anyway.
        float topUp = MathF.Max(MathF.Abs(ax.Y), MathF.Max(MathF.Abs(ay.Y), MathF.Abs(az.Y)));
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            float sx0 = Ox + x * Cs + Edge, sx1 = Ox + (x + 1) * Cs - Edge;
            float sz0 = Oz + z * Cs + Edge, sz1 = Oz + (z + 1) * Cs - Edge;
            float cx = Ox + (x + 0.5f) * Cs, cz = Oz + (z + 0.5f) * Cs;
            float lo, hi;
            bool walk;
            if (gridAligned)
            {
                // Most of a house: boxes square to the grid fill an exact rectangle with a flat top.
                if (sx1 < min.X || sx0 > max.X || sz1 < min.Z || sz0 > max.Z) continue;
                lo = min.Y; hi = max.Y;
                walk = topUp >= _cosSlope;
            }
            else
            {
                lo = float.MaxValue; hi = float.MinValue;
                for (int e = 0; e < 12; e++) ClipEdge(_v[EdgeA[e]], _v[EdgeB[e]], sx0, sx1, sz0, sz1, ref lo, ref hi);
                Vertical(sx0, sz0, c, ax, ay, az, h, ref lo, ref hi, out _, out _);
                Vertical(sx1, sz0, c, ax, ay, az, h, ref lo, ref hi, out _, out _);
                Vertical(sx0, sz1, c, ax, ay, az, h, ref lo, ref hi, out _, out _);
                Vertical(sx1, sz1, c, ax, ay, az, h, ref lo, ref hi, out _, out _);
                if (lo > hi) continue;
                // Where the cell's centre line leaves the box through a face flat enough to walk, that exact
                // height is the floor (smooth ramps); a steeper face there makes the cell a wall.
                // A cell the centre line misses is an edge cell: it takes the highest point (the risers of a
                // tilted stair) and is worn away unless it joins a wider floor.
                float clo = float.MaxValue, chi = float.MinValue;
                if (Vertical(cx, cz, c, ax, ay, az, h, ref clo, ref chi, out float exitTop, out float exitUp))
                {
                    walk = exitUp >= _cosSlope;
                    if (walk) hi = MathF.Max(exitTop, lo);
                }
                else walk = topUp >= _cosSlope;
            }
            AddSpan(x + z * W, lo, hi, walk);
        }
    }

    /// <summary>The part of an edge over the cell square, in the ground plane (Liang–Barsky).</summary>
    private static void ClipEdge(Vector3 a, Vector3 b, float x0, float x1, float z0, float z1, ref float lo, ref float hi)
    {
        float t0 = 0, t1 = 1;
        float dx = b.X - a.X, dz = b.Z - a.Z;
        if (!Clip(-dx, a.X - x0, ref t0, ref t1) || !Clip(dx, x1 - a.X, ref t0, ref t1) ||
            !Clip(-dz, a.Z - z0, ref t0, ref t1) || !Clip(dz, z1 - a.Z, ref t0, ref t1)) return;
        float y0 = a.Y + (b.Y - a.Y) * t0, y1 = a.Y + (b.Y - a.Y) * t1;
        lo = MathF.Min(lo, MathF.Min(y0, y1));
        hi = MathF.Max(hi, MathF.Max(y0, y1));
    }

    private static bool Clip(float p, float q, ref float t0, ref float t1)
    {
        if (MathF.Abs(p) < 1e-12f) return q >= 0;
        float r = q / p;
        if (p < 0) { if (r > t1) return false; if (r > t0) t0 = r; }
        else { if (r < t0) return false; if (r < t1) t1 = r; }
        return true;
    }

    /// <summary>Where the vertical line at (x, z) passes through the box; also the height and flatness of the face it leaves by.</summary>
    private static bool Vertical(float x, float z, Vector3 c, Vector3 ax, Vector3 ay, Vector3 az, Vector3 h,
        ref float lo, ref float hi, out float exitY, out float exitUp)
    {
        var p = new Vector3(x, 0, z) - c;
        float tmin = float.MinValue, tmax = float.MaxValue, up = 0;
        exitY = 0; exitUp = 0;
        if (!Slab(Vector3.Dot(ax, p), ax.Y, h.X, ref tmin, ref tmax, ref up)) return false;
        if (!Slab(Vector3.Dot(ay, p), ay.Y, h.Y, ref tmin, ref tmax, ref up)) return false;
        if (!Slab(Vector3.Dot(az, p), az.Y, h.Z, ref tmin, ref tmax, ref up)) return false;
        if (tmin > tmax) return false;
        lo = MathF.Min(lo, tmin);
        hi = MathF.Max(hi, tmax);
        exitY = tmax; exitUp = up;
        return true;
    }

    private static bool Slab(float o, float d, float h, ref float tmin, ref float tmax, ref float up)
    {
        if (MathF.Abs(d) < 1e-7f) return MathF.Abs(o) <= h;
        float a = (-h - o) / d, b = (h - o) / d;
        if (a > b) (a, b) = (b, a);
        if (a > tmin) tmin = a;
        if (b < tmax) { tmax = b; up = MathF.Abs(d); }
        return true;
    }

    /// <summary>Adds a solid interval to a column, merging it with those it touches (columns stay sorted).</summary>
    private void AddSpan(int col, float bot, float top, bool walk)
    {
        int prev = -1, cur = Head[col];
        while (cur != -1)
        {
            if (Bot[cur] > top + Edge) break;
            if (Top[cur] < bot - Edge) { prev = cur; cur = Next[cur]; continue; }
            // Touching or overlapping: the higher top decides whether the merged top is walkable, and two
            // tops at nearly the same height (a floor made of several boxes) keep it walkable.
            if (MathF.Abs(Top[cur] - top) <= _mergeThreshold) { walk |= Walk[cur]; top = MathF.Max(top, Top[cur]); }
            else if (Top[cur] > top) { walk = Walk[cur]; top = Top[cur]; }
            bot = MathF.Min(bot, Bot[cur]);
            int nxt = Next[cur];
            Next[cur] = _free; _free = cur;
            if (prev == -1) Head[col] = nxt; else Next[prev] = nxt;
            cur = nxt;
        }
        int n = Alloc();
        Bot[n] = bot; Top[n] = top; Walk[n] = walk; Next[n] = cur;
        if (prev == -1) Head[col] = n; else Next[prev] = n;
    }

    private int Alloc()
    {
        if (_free != -1) { int f = _free; _free = Next[f]; return f; }
        if (_count == Bot.Length)
        {
            int len = Bot.Length * 2;
            Array.Resize(ref Bot, len); Array.Resize(ref Top, len); Array.Resize(ref Walk, len); Array.Resize(ref Next, len);
        }
        return _count++;
    }
}
