using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A* over the rectangles of a surface, and the funnel that pulls a route tight into straight segments.
/// Its arrays are sized to the graph and reused, so planning does not allocate once warmed up.
/// </summary>
public sealed class NavPathfinder
{
    private float[] _g = [], _f = [], _heapF = [];
    private int[] _parent = [], _parentLink = [], _seen = [], _closed = [], _heapPos = [], _heap = [];
    private Vector3[] _entry = [];
    private int _heapCount, _stamp;

    private void Ensure(int n)
    {
        if (_g.Length >= n) return;
        n = Math.Max(n, _g.Length * 2);
        _g = new float[n]; _f = new float[n]; _parent = new int[n]; _parentLink = new int[n];
        _seen = new int[n]; _closed = new int[n]; _heapPos = new int[n]; _heap = new int[n]; _heapF = new float[n]; _entry = new Vector3[n];
        _stamp = 0;
    }

    /// <summary>
    /// Plans from <paramref name="start"/> on cell <paramref name="startSpan"/> to <paramref name="end"/> on cell
    /// <paramref name="endSpan"/>. When the end cannot be reached, the route ends at the reachable point closest to it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public NavPathStatus Plan(NavSurface s, int startSpan, Vector3 start, int endSpan, Vector3 end, NavCorridor into)
    {
        into.Clear();
        int from = s.RectOfSpan(startSpan), goal = s.RectOfSpan(endSpan);
        if (from < 0) return NavPathStatus.Invalid;
        Ensure(s.RectCapacity);
        int stamp = ++_stamp;
        _heapCount = 0;
        _seen[from] = stamp; _g[from] = 0; _entry[from] = start; _parent[from] = -1; _parentLink[from] = -1;
        _f[from] = Vector3.Distance(start, end);
        Push(from);
        bool reached = false;
        while (_heapCount > 0)
        {
            int r = Pop();
            _closed[r] = stamp;
            if (r == goal) { reached = true; break; }
            var links = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(s.LinksOf(r));
            var e = _entry[r];
            for (int li = 0; li < links.Length; li++)
            {
                var l = links[li];
                int q = l.To;
                if (_closed[q] == stamp) continue;
                var pt = ClosestOnSegment(e, l.Left, l.Right);
                float ng = _g[r] + Vector3.Distance(e, pt);
                float h = Vector3.Distance(pt, end);
                if (q == goal) { ng += h; h = 0; }
                bool fresh = _seen[q] != stamp;
                if (!fresh && ng >= _g[q]) continue;
                _seen[q] = stamp; _g[q] = ng; _f[q] = ng + h; _entry[q] = pt; _parent[q] = r; _parentLink[q] = li;
                if (fresh) Push(q); else Decrease(q);
            }
        }
        int last = reached ? goal : ClosestSearched(s, from, end, stamp);
        if (!reached) end = ClosestInRect(s, last, end);
        int n = 0;
        for (int r = last; r != -1; r = _parent[r]) n++;
        into.Reserve(n);
        int k = n - 1;
        for (int r = last; r != -1; r = _parent[r], k--)
        {
            into.Rects[k] = r;
            if (_parent[r] >= 0)
            {
                var l = s.LinksOf(_parent[r])[_parentLink[r]];
                Narrow(l, out into.Left[k - 1], out into.Right[k - 1]);
            }
        }
        into.Count = n;
        into.End = end;
        into.Status = reached ? NavPathStatus.Complete : NavPathStatus.Partial;
        return into.Status;
    }

    /// <summary>Of all areas the failed search reached, the one closest to the goal.</summary>
    private int ClosestSearched(NavSurface s, int from, Vector3 end, int stamp)
    {
        int best = from; float bestD = RectDistance(s, from, end);
        for (int r = 0; r < s.RectCapacity; r++)
        {
            if (_closed[r] != stamp) continue;
            float d = RectDistance(s, r, end);
            if (d < bestD) { bestD = d; best = r; }
        }
        return best;
    }

    private static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        if (len < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
        return a + ab * t;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static float RectDistance(NavSurface s, int r, Vector3 p)
    {
        ref readonly var rc = ref s.RectAt(r);
        float x0 = s.Ox + rc.X0 * s.Cs, x1 = s.Ox + (rc.X1 + 1) * s.Cs, z0 = s.Oz + rc.Z0 * s.Cs, z1 = s.Oz + (rc.Z1 + 1) * s.Cs;
        float dx = p.X < x0 ? x0 - p.X : p.X > x1 ? p.X - x1 : 0;
        float dz = p.Z < z0 ? z0 - p.Z : p.Z > z1 ? p.Z - z1 : 0;
        float dy = p.Y < rc.MinY ? rc.MinY - p.Y : p.Y > rc.MaxY + s.Settings.agentHeight ? p.Y - rc.MaxY - s.Settings.agentHeight : 0;
        return MathF.Sqrt(dx * dx + dy * dy + dz * dz);
    }

    private static Vector3 ClosestInRect(NavSurface s, int r, Vector3 p)
    {
        ref readonly var rc = ref s.RectAt(r);
        const float inset = 2e-3f;
        float x = Math.Clamp(p.X, s.Ox + rc.X0 * s.Cs + inset, s.Ox + (rc.X1 + 1) * s.Cs - inset);
        float z = Math.Clamp(p.Z, s.Oz + rc.Z0 * s.Cs + inset, s.Oz + (rc.Z1 + 1) * s.Cs - inset);
        int span = s.SpanOf(r, s.CellX(x), s.CellZ(z));
        return new Vector3(x, span >= 0 ? s.HeightAt(span, x, z) : rc.MinY, z);
    }

    // ---- the open list: a binary heap on f, keys kept beside the ids so sifting stays in one array pair --

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Push(int r)
    {
        _heap[_heapCount] = r; _heapF[_heapCount] = _f[r]; _heapPos[r] = _heapCount;
        Up(_heapCount++);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Decrease(int r)
    {
        int i = _heapPos[r];
        _heapF[i] = _f[r];
        Up(i);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private int Pop()
    {
        int top = _heap[0];
        _heapCount--;
        if (_heapCount > 0)
        {
            _heap[0] = _heap[_heapCount]; _heapF[0] = _heapF[_heapCount]; _heapPos[_heap[0]] = 0;
            Down(0);
        }
        return top;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Up(int i)
    {
        int r = _heap[i];
        float f = _heapF[i];
        while (i > 0)
        {
            int p = (i - 1) >> 1;
            if (_heapF[p] <= f) break;
            _heap[i] = _heap[p]; _heapF[i] = _heapF[p]; _heapPos[_heap[i]] = i; i = p;
        }
        _heap[i] = r; _heapF[i] = f; _heapPos[r] = i;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Down(int i)
    {
        int r = _heap[i];
        float f = _heapF[i];
        while (true)
        {
            int c = 2 * i + 1;
            if (c >= _heapCount) break;
            if (c + 1 < _heapCount && _heapF[c + 1] < _heapF[c]) c++;
            if (_heapF[c] >= f) break;
            _heap[i] = _heap[c]; _heapF[i] = _heapF[c]; _heapPos[_heap[i]] = i; i = c;
        }
        _heap[i] = r; _heapF[i] = f; _heapPos[r] = i;
    }

    // ---- the funnel -----------------------------------------------------------------------------

    /// <summary>
    /// Pulls the route tight from <paramref name="pos"/> and writes its corners (the start first, the end last)
    /// into <paramref name="corners"/>, growing it if needed. Returns the corner count.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static int Funnel(NavCorridor c, Vector3 pos, ref Vector3[] corners)
    {
        int portals = c.Count + 1; // portal 0 is the start, then the doorways, then the end
        int n = 0;
        Add(ref corners, ref n, pos);
        var apex = pos;
        Get(c, 0, pos, out var pl, out var pr);
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (int i = 1; i < portals; i++)
        {
            Get(c, i, pos, out var left, out var right);
            if (Area(apex, pr, right) <= 0f)
            {
                if (Same(apex, pr) || Area(apex, pl, right) > 0f) { pr = right; rightIndex = i; }
                else
                {
                    apex = pl; apexIndex = leftIndex;
                    Add(ref corners, ref n, apex);
                    pl = apex; pr = apex; leftIndex = apexIndex; rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Area(apex, pl, left) >= 0f)
            {
                if (Same(apex, pl) || Area(apex, pr, left) < 0f) { pl = left; leftIndex = i; }
                else
                {
                    apex = pr; apexIndex = rightIndex;
                    Add(ref corners, ref n, apex);
                    pl = apex; pr = apex; leftIndex = apexIndex; rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }
        if (!Same(corners[n - 1], c.End) || n == 1) Add(ref corners, ref n, c.End);
        else corners[n - 1] = c.End;
        return n;
    }

    private static void Get(NavCorridor c, int i, Vector3 pos, out Vector3 left, out Vector3 right)
    {
        if (i == 0) { left = right = pos; return; }
        if (i >= c.Count) { left = right = c.End; return; }
        left = c.Left[i - 1]; right = c.Right[i - 1];
    }

    /// <summary>
    /// A doorway's ends as routes use them: a closed end (a corner of the surface) is pulled in a little, so an
    /// agent rounding it may drift that far inside the turn without scraping along the edge.
    /// </summary>
    internal static void Narrow(in NavLink l, out Vector3 left, out Vector3 right)
    {
        left = l.Left; right = l.Right;
        var across = right - left;
        float w = across.Length();
        if (w < 1e-4f) return;
        float m = MathF.Min(CornerMargin, w * 0.4f) / w;
        if (!l.LeftOpen) left += across * m;
        if (!l.RightOpen) right -= across * m;
    }

    /// <summary>How far corners keep off the edge of the surface.</summary>
    public const float CornerMargin = 0.12f;

    // Twice the signed area of (a, b, c) in the ground plane; its sign says on which side of a→b the point c lies.
    private static float Area(Vector3 a, Vector3 b, Vector3 c) =>
        (c.X - a.X) * (b.Z - a.Z) - (b.X - a.X) * (c.Z - a.Z);

    private static bool Same(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 1e-5f && MathF.Abs(a.Z - b.Z) < 1e-5f;

    private static void Add(ref Vector3[] corners, ref int n, Vector3 p)
    {
        if (n == corners.Length) Array.Resize(ref corners, Math.Max(8, corners.Length * 2));
        corners[n++] = p;
    }
}
