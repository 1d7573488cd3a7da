using System.Diagnostics;
using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A baked walk surface. The bake turns static boxes into a field of columns, each holding the floors an
/// agent can stand on (with their head room), links each floor to its neighbours within step height, wears
/// the edges back by the agent's radius, and groups the remaining cells, tile by tile, into rectangles that
/// form the graph paths are searched on. Several storeys simply are several floors in one column.
/// </summary>
public sealed partial class NavSurface
{
    // Neighbour directions: -x, +z, +x, -z.
    internal static ReadOnlySpan<int> Dx => [-1, 0, 1, 0];
    internal static ReadOnlySpan<int> Dz => [0, 1, 0, -1];

    internal readonly int W, H, TilesX, TilesZ, Tile;
    internal readonly float Ox, Oz, Cs;
    internal readonly int[] ColStart;
    internal readonly float[] Floor, Ceil;
    internal readonly int[] SpanX, SpanZ;
    internal readonly int[] Con;
    internal readonly bool[] BaseWalk, Walk;
    internal readonly int[] RectOf;

    private NavSurface(NavSettings settings, int w, int h, float ox, float oz, int spanCount)
    {
        Settings = settings;
        W = w; H = h; Ox = ox; Oz = oz; Cs = settings.cellSize;
        Tile = Math.Max(4, settings.tileSize);
        TilesX = (w + Tile - 1) / Tile; TilesZ = (h + Tile - 1) / Tile;
        ColStart = new int[w * h + 1];
        Floor = new float[spanCount]; Ceil = new float[spanCount];
        SpanX = new int[spanCount]; SpanZ = new int[spanCount];
        Con = new int[spanCount * 4];
        BaseWalk = new bool[spanCount]; Walk = new bool[spanCount];
        RectOf = new int[spanCount];
        Array.Fill(RectOf, -1);
        _tileRects = new List<int>[TilesX * TilesZ];
        for (int i = 0; i < _tileRects.Length; i++) _tileRects[i] = new List<int>();
        _tileMark = new int[_tileRects.Length];
    }

    public NavSettings Settings { get; }

    /// <summary>How long the bake took, in milliseconds.</summary>
    public double BakeMilliseconds { get; private set; }

    /// <summary>Number of walkable floor cells (after carving).</summary>
    public int WalkableCellCount { get { int n = 0; foreach (var w in Walk) if (w) n++; return n; } }

    /// <summary>Bakes a surface from static boxes for the agent the settings describe.</summary>
    public static NavSurface Bake(NavSettings settings, IReadOnlyList<NavBox> boxes)
    {
        var sw = Stopwatch.StartNew();
        settings = settings.Clone();
        settings.cellSize = Math.Max(0.02f, settings.cellSize);
        float cs = settings.cellSize;
        var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
        foreach (var b in boxes)
        {
            // The ground-plane bounds of the rotated box.
            var ax = Vector3.Transform(Vector3.UnitX, b.Rotation); var ay = Vector3.Transform(Vector3.UnitY, b.Rotation);
            var az = Vector3.Transform(Vector3.UnitZ, b.Rotation); var h = b.HalfExtents;
            float ex = MathF.Abs(ax.X) * h.X + MathF.Abs(ay.X) * h.Y + MathF.Abs(az.X) * h.Z;
            float ez = MathF.Abs(ax.Z) * h.X + MathF.Abs(ay.Z) * h.Y + MathF.Abs(az.Z) * h.Z;
            min = Vector2.Min(min, new Vector2(b.Center.X - ex, b.Center.Z - ez));
            max = Vector2.Max(max, new Vector2(b.Center.X + ex, b.Center.Z + ez));
        }
        if (boxes.Count == 0) { min = Vector2.Zero; max = Vector2.Zero; }
        float ox = MathF.Floor(min.X / cs) * cs - cs, oz = MathF.Floor(min.Y / cs) * cs - cs;
        int w = Math.Max(1, (int)MathF.Ceiling((max.X - ox) / cs) + 1), hgt = Math.Max(1, (int)MathF.Ceiling((max.Y - oz) / cs) + 1);

        var raster = new NavRaster(w, hgt, ox, oz, settings);
        foreach (var b in boxes) raster.Add(b);

        // Count the floors with enough head room, column by column.
        int count = 0;
        for (int c = 0; c < w * hgt; c++)
            for (int s = raster.Head[c]; s != -1; s = raster.Next[s])
                if (raster.Walk[s] && HeadRoom(raster, s) >= settings.agentHeight) count++;

        var surface = new NavSurface(settings, w, hgt, ox, oz, count);
        int n = 0;
        for (int c = 0; c < w * hgt; c++)
        {
            surface.ColStart[c] = n;
            for (int s = raster.Head[c]; s != -1; s = raster.Next[s])
            {
                if (!raster.Walk[s] || HeadRoom(raster, s) < settings.agentHeight) continue;
                surface.Floor[n] = raster.Top[s];
                surface.Ceil[n] = raster.Next[s] == -1 ? float.MaxValue : raster.Bot[raster.Next[s]];
                surface.SpanX[n] = c % w; surface.SpanZ[n] = c / w;
                n++;
            }
        }
        surface.ColStart[w * hgt] = n;
        surface.Connect();
        surface.Erode();
        Array.Copy(surface.BaseWalk, surface.Walk, n);
        surface.RebuildAllTiles();
        surface.BakeMilliseconds = sw.Elapsed.TotalMilliseconds;
        return surface;
    }

    private static float HeadRoom(NavRaster r, int s) => r.Next[s] == -1 ? float.MaxValue : r.Bot[r.Next[s]] - r.Top[s];

    /// <summary>Links each floor to the floor in each neighbouring column it can step to with head room to spare.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Connect()
    {
        float step = Settings.stepHeight, height = Settings.agentHeight;
        for (int i = 0; i < Floor.Length; i++)
        {
            int x = SpanX[i], z = SpanZ[i];
            for (int d = 0; d < 4; d++)
            {
                int best = -1; float bestDy = float.MaxValue;
                int nx = x + Dx[d], nz = z + Dz[d];
                if (nx >= 0 && nz >= 0 && nx < W && nz < H)
                {
                    int c = nx + nz * W;
                    for (int j = ColStart[c]; j < ColStart[c + 1]; j++)
                    {
                        float dy = MathF.Abs(Floor[j] - Floor[i]);
                        if (dy > step) continue;
                        if (MathF.Min(Ceil[i], Ceil[j]) - MathF.Max(Floor[i], Floor[j]) < height) continue;
                        if (dy < bestDy) { bestDy = dy; best = j; }
                    }
                }
                Con[i * 4 + d] = best;
            }
        }
    }

    /// <summary>
    /// Wears the surface back from every edge (walls, drops, the foot of anything too tall to step on) by the
    /// agent's radius, with a distance field over the floor links that counts a diagonal step like a side step.
    /// That keeps worn corners square: a little more conservative than round ones, and far fewer slivers
    /// for the rectangles to cover.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Erode()
    {
        int n = Floor.Length;
        var dist = new int[n];
        for (int i = 0; i < n; i++)
        {
            bool edge = false;
            for (int d = 0; d < 4; d++) if (Con[i * 4 + d] < 0) { edge = true; break; }
            dist[i] = edge ? 0 : int.MaxValue / 2;
        }
        for (int z = 0; z < H; z++)
        for (int x = 0; x < W; x++)
        {
            int c = x + z * W;
            for (int i = ColStart[c]; i < ColStart[c + 1]; i++)
            {
                int a = Con[i * 4 + 0];
                if (a >= 0)
                {
                    dist[i] = Math.Min(dist[i], dist[a] + 2);
                    int b = Con[a * 4 + 3];
                    if (b >= 0) dist[i] = Math.Min(dist[i], dist[b] + 2);
                }
                a = Con[i * 4 + 3];
                if (a >= 0)
                {
                    dist[i] = Math.Min(dist[i], dist[a] + 2);
                    int b = Con[a * 4 + 2];
                    if (b >= 0) dist[i] = Math.Min(dist[i], dist[b] + 2);
                }
            }
        }
        for (int z = H - 1; z >= 0; z--)
        for (int x = W - 1; x >= 0; x--)
        {
            int c = x + z * W;
            for (int i = ColStart[c]; i < ColStart[c + 1]; i++)
            {
                int a = Con[i * 4 + 2];
                if (a >= 0)
                {
                    dist[i] = Math.Min(dist[i], dist[a] + 2);
                    int b = Con[a * 4 + 1];
                    if (b >= 0) dist[i] = Math.Min(dist[i], dist[b] + 2);
                }
                a = Con[i * 4 + 1];
                if (a >= 0)
                {
                    dist[i] = Math.Min(dist[i], dist[a] + 2);
                    int b = Con[a * 4 + 0];
                    if (b >= 0) dist[i] = Math.Min(dist[i], dist[b] + 2);
                }
            }
        }
        int r = (int)MathF.Ceiling(Settings.agentRadius / Cs - 1e-3f);
        for (int i = 0; i < n; i++) BaseWalk[i] = dist[i] >= 2 * r;
    }
}
