using System.Numerics;

namespace Mordra.Engine;

public sealed partial class NavSurface
{
    private readonly List<int>[] _tileRects;
    private readonly int[] _tileMark;
    private int _markStamp;
    private NavRect[] _rects = new NavRect[256];
    private List<NavLink>[] _links = new List<NavLink>[256];
    private int _rectSlots;
    private readonly Stack<int> _freeRects = new();
    private readonly List<NavCarve> _carves = new();
    private int[] _row = new int[64], _nextRow = new int[64];
    private readonly List<int> _carveTiles = new();

    /// <summary>Slots for rectangles (some may be dead); graph searches size their arrays by this.</summary>
    internal int RectCapacity => _rectSlots;

    internal ref readonly NavRect RectAt(int r) => ref _rects[r];

    internal List<NavLink> LinksOf(int r) => _links[r];

    /// <summary>Live rectangles of the graph.</summary>
    public int RectCount => _rectSlots - _freeRects.Count;

    /// <summary>Bumped whenever tiles are rebuilt, so holders of paths know to look again.</summary>
    public int Version { get; private set; }

    private void RebuildAllTiles()
    {
        var all = new int[TilesX * TilesZ];
        for (int i = 0; i < all.Length; i++) all[i] = i;
        RebuildTiles(all, null);
    }

    /// <summary>Carving obstacles currently cut into the surface.</summary>
    internal int CarveCount => _carves.Count;

    /// <summary>
    /// Replaces one obstacle's carve (either side may be null: switching on or off) and rebuilds only the tiles
    /// either footprint touches. Rectangles that died are flagged in <paramref name="died"/> (indexed by slot,
    /// grown as needed) so the caller can tell which paths crossed them.
    /// </summary>
    internal void ReplaceCarve(NavCarve? old, NavCarve? now, ref bool[] died)
    {
        if (old is { } o) _carves.Remove(o);
        if (now is { } c) _carves.Add(c);
        _carveTiles.Clear();
        if (old is { } o2) AddTilesOf(o2);
        if (now is { } c2) AddTilesOf(c2);
        if (_carveTiles.Count == 0) return;
        RebuildTiles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_carveTiles), EnsureDied(ref died));
    }

    private void AddTilesOf(NavCarve k)
    {
        var b = k.Bounds;
        if (b.Z < Ox || b.W < Oz || b.X > Ox + W * Cs || b.Y > Oz + H * Cs) return;
        // Half a cell of margin: the cut reaches cells whose centre lies that far outside the footprint.
        float m = Cs;
        int tx0 = Math.Clamp((int)MathF.Floor((b.X - m - Ox) / Cs) / Tile, 0, TilesX - 1);
        int tz0 = Math.Clamp((int)MathF.Floor((b.Y - m - Oz) / Cs) / Tile, 0, TilesZ - 1);
        int tx1 = Math.Clamp((int)MathF.Floor((b.Z + m - Ox) / Cs) / Tile, 0, TilesX - 1);
        int tz1 = Math.Clamp((int)MathF.Floor((b.W + m - Oz) / Cs) / Tile, 0, TilesZ - 1);
        for (int tz = tz0; tz <= tz1; tz++)
        for (int tx = tx0; tx <= tx1; tx++)
        {
            int t = tx + tz * TilesX;
            if (!_carveTiles.Contains(t)) _carveTiles.Add(t);
        }
    }

    private bool[] EnsureDied(ref bool[] died)
    {
        if (died.Length < _rectSlots) died = new bool[Math.Max(_rectSlots, died.Length * 2)];
        else Array.Clear(died);
        return died;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void RebuildTiles(ReadOnlySpan<int> tiles, bool[]? died)
    {
        int stamp = ++_markStamp;
        foreach (int t in tiles) _tileMark[t] = stamp;
        // Drop the old rectangles of these tiles, and the links into them from tiles that stay.
        foreach (int t in tiles)
        {
            foreach (int r in _tileRects[t])
            {
                foreach (var l in _links[r])
                {
                    if (_tileMark[_rects[l.To].Tile] == stamp) continue;
                    var back = _links[l.To];
                    for (int k = back.Count - 1; k >= 0; k--) if (back[k].To == r) back.RemoveAt(k);
                }
                _links[r].Clear();
                _rects[r].Alive = false;
                if (died != null) died[r] = true;
                _freeRects.Push(r);
            }
            _tileRects[t].Clear();
            TileBounds(t, out int x0, out int z0, out int x1, out int z1);
            for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                int c = x + z * W;
                for (int i = ColStart[c]; i < ColStart[c + 1]; i++) { RectOf[i] = -1; Walk[i] = BaseWalk[i]; }
            }
            ApplyCarves(x0, z0, x1, z1);
        }
        foreach (int t in tiles) Decompose(t);
        foreach (int t in tiles)
            foreach (int r in _tileRects[t])
                for (int d = 0; d < 4; d++) LinkBorder(r, d, stamp);
        Version++;
    }

    private void TileBounds(int t, out int x0, out int z0, out int x1, out int z1)
    {
        int tx = t % TilesX, tz = t / TilesX;
        x0 = tx * Tile; z0 = tz * Tile;
        x1 = Math.Min(W - 1, x0 + Tile - 1); z1 = Math.Min(H - 1, z0 + Tile - 1);
    }

    private void ApplyCarves(int x0, int z0, int x1, int z1)
    {
        foreach (var k in _carves)
        {
            var b = k.Bounds;
            // Cells whose centre comes within half a cell of the footprint go, so the cut never falls short.
            int cx0 = Math.Max(x0, (int)MathF.Floor((b.X - Cs - Ox) / Cs)), cx1 = Math.Min(x1, (int)MathF.Floor((b.Z + Cs - Ox) / Cs));
            int cz0 = Math.Max(z0, (int)MathF.Floor((b.Y - Cs - Oz) / Cs)), cz1 = Math.Min(z1, (int)MathF.Floor((b.W + Cs - Oz) / Cs));
            var grown = k with { HalfExtents = k.HalfExtents + new Vector2(Cs * 0.5f) };
            for (int z = cz0; z <= cz1; z++)
            for (int x = cx0; x <= cx1; x++)
            {
                if (!grown.Contains(Ox + (x + 0.5f) * Cs, Oz + (z + 0.5f) * Cs)) continue;
                int c = x + z * W;
                for (int i = ColStart[c]; i < ColStart[c + 1]; i++)
                    if (Floor[i] >= k.MinY && Floor[i] <= k.MaxY) Walk[i] = false;
            }
        }
    }

    /// <summary>
    /// Greedy rectangles from each free cell: the larger of a run along +x grown by whole rows along +z, and a
    /// run along +z grown by whole columns along +x. Every pair of side-by-side cells inside one is linked.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Decompose(int t)
    {
        TileBounds(t, out int tx0, out int tz0, out int tx1, out int tz1);
        for (int z = tz0; z <= tz1; z++)
        for (int x = tx0; x <= tx1; x++)
        {
            int c = x + z * W;
            for (int i = ColStart[c]; i < ColStart[c + 1]; i++)
            {
                if (!Walk[i] || RectOf[i] != -1) continue;
                int lenA = Run(i, 2, tx1 - x + 1), rowsA = Grow(i, lenA, 2, 1, tz1 - z + 1);
                int lenB = Run(i, 1, tz1 - z + 1), colsB = Grow(i, lenB, 1, 2, tx1 - x + 1);
                bool a = lenA * rowsA >= lenB * colsB;
                int nx = a ? lenA : colsB, nz = a ? rowsA : lenB;
                int r = AllocRect();
                float minY = float.MaxValue, maxY = float.MinValue;
                int rowStart = i;
                for (int dz = 0; dz < nz; dz++)
                {
                    int cur = rowStart;
                    for (int dx = 0; dx < nx; dx++)
                    {
                        RectOf[cur] = r;
                        minY = MathF.Min(minY, Floor[cur]); maxY = MathF.Max(maxY, Floor[cur]);
                        if (dx + 1 < nx) cur = Con[cur * 4 + 2];
                    }
                    if (dz + 1 < nz) rowStart = Con[rowStart * 4 + 1];
                }
                _rects[r] = new NavRect { X0 = x, Z0 = z, X1 = x + nx - 1, Z1 = z + nz - 1, Tile = t, MinY = minY, MaxY = maxY, Alive = true };
                _tileRects[t].Add(r);
            }
        }
    }

    private bool Free(int n) => n >= 0 && Walk[n] && RectOf[n] == -1;

    /// <summary>Length of the run of free linked cells from <paramref name="i"/> in direction <paramref name="d"/>, at most <paramref name="max"/>.</summary>
    private int Run(int i, int d, int max)
    {
        int len = 1, cur = i;
        if (_row.Length < max) { Array.Resize(ref _row, max); Array.Resize(ref _nextRow, max); }
        _row[0] = i;
        while (len < max)
        {
            int nb = Con[cur * 4 + d];
            if (!Free(nb)) break;
            _row[len++] = nb; cur = nb;
        }
        return len;
    }

    /// <summary>How many copies of the run in <c>_row</c> stack up in direction <paramref name="grow"/> (the run lies along <paramref name="along"/>).</summary>
    private int Grow(int i, int len, int along, int grow, int max)
    {
        int count = 1;
        var row = _row; var next = _nextRow;
        // _row holds the run Run() just measured; walk copies of it without touching the originals.
        Array.Copy(row, next, len);
        while (count < max)
        {
            bool ok = true;
            for (int k = 0; k < len && ok; k++)
            {
                int nb = Con[next[k] * 4 + grow];
                if (!Free(nb)) ok = false;
                else if (k > 0 && Con[next[k - 1] * 4 + along] != nb) ok = false;
                else next[k] = nb;
            }
            if (!ok) break;
            count++;
        }
        return count;
    }

    private int AllocRect()
    {
        if (_freeRects.Count > 0) return _freeRects.Pop();
        if (_rectSlots == _rects.Length)
        {
            Array.Resize(ref _rects, _rects.Length * 2);
            Array.Resize(ref _links, _links.Length * 2);
        }
        _links[_rectSlots] ??= new List<NavLink>(4);
        return _rectSlots++;
    }

    /// <summary>The cell of rectangle <paramref name="r"/> in column (x, z).</summary>
    internal int SpanOf(int r, int x, int z)
    {
        int c = x + z * W;
        for (int i = ColStart[c]; i < ColStart[c + 1]; i++) if (RectOf[i] == r) return i;
        return -1;
    }

    /// <summary>Finds the runs of one side of a rectangle that lead into other rectangles and links them.</summary>
    private void LinkBorder(int r, int d, int stamp)
    {
        ref readonly var rc = ref _rects[r];
        bool alongZ = d == 0 || d == 2;
        int fixedCoord = d == 0 ? rc.X0 : d == 2 ? rc.X1 : d == 1 ? rc.Z1 : rc.Z0;
        int from = alongZ ? rc.Z0 : rc.X0, to = alongZ ? rc.Z1 : rc.X1;
        int runTo = -1, runStart = 0, runFirstSpan = -1, runFirstNb = -1, lastSpan = -1, lastNb = -1;
        for (int k = from; k <= to + 1; k++)
        {
            int q = -1, s = -1, nb = -1;
            if (k <= to)
            {
                s = alongZ ? SpanOf(r, fixedCoord, k) : SpanOf(r, k, fixedCoord);
                nb = Con[s * 4 + d];
                if (nb >= 0 && Walk[nb]) q = RectOf[nb];
            }
            if (q != runTo)
            {
                if (runTo >= 0) AddPortal(r, runTo, d, fixedCoord, runStart, k - 1, runFirstSpan, runFirstNb, lastSpan, lastNb, stamp);
                runTo = q; runStart = k; runFirstSpan = s; runFirstNb = nb;
            }
            lastSpan = s; lastNb = nb;
        }
    }

    /// <summary>Whether the ground goes on, walkable and linked across, past the end of a doorway run.</summary>
    private bool OpenEnd(int s, int n, int beyond, int across)
    {
        int bs = Con[s * 4 + beyond], bn = Con[n * 4 + beyond];
        return bs >= 0 && bn >= 0 && Walk[bs] && Walk[bn] && Con[bs * 4 + across] == bn;
    }

    private void AddPortal(int r, int q, int d, int fixedCoord, int a, int b, int sa, int na, int sb, int nb, int stamp)
    {
        if (q == r) return;
        float ya = (Floor[sa] + Floor[na]) * 0.5f, yb = (Floor[sb] + Floor[nb]) * 0.5f;
        Vector3 pa, pb; // pa at the low end of the run, pb at the high end
        if (d == 0 || d == 2)
        {
            float x = Ox + (d == 2 ? fixedCoord + 1 : fixedCoord) * Cs;
            pa = new Vector3(x, ya, Oz + a * Cs); pb = new Vector3(x, yb, Oz + (b + 1) * Cs);
        }
        else
        {
            float z = Oz + (d == 1 ? fixedCoord + 1 : fixedCoord) * Cs;
            pa = new Vector3(Ox + a * Cs, ya, z); pb = new Vector3(Ox + (b + 1) * Cs, yb, z);
        }
        // Left is the end with a positive cross product against the crossing direction: the high end when
        // crossing +x or -z, the low end when crossing -x or +z.
        bool highIsLeft = d == 2 || d == 3;
        bool alongZ = d == 0 || d == 2;
        bool lowOpen = OpenEnd(sa, na, alongZ ? 3 : 0, d), highOpen = OpenEnd(sb, nb, alongZ ? 1 : 2, d);
        var link = highIsLeft ? new NavLink(q, pb, pa, highOpen, lowOpen) : new NavLink(q, pa, pb, lowOpen, highOpen);
        _links[r].Add(link);
        if (_tileMark[_rects[q].Tile] != stamp) _links[q].Add(link.Reversed(r));
    }
}
