using System.Numerics;

namespace Mordra.Engine;

public sealed partial class NavSurface
{
    private const float Nudge = 1e-3f;

    internal int CellX(float x) => (int)MathF.Floor((x - Ox) / Cs);
    internal int CellZ(float z) => (int)MathF.Floor((z - Oz) / Cs);

    /// <summary>
    /// The walkable cell nearest to <paramref name="p"/> within <paramref name="maxDistance"/>, and the point on
    /// it closest to p. A point counts as standing on a floor when it lies between a step below the floor and
    /// an agent's height above it, so both feet and body centres find the floor they belong to.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal bool FindNearest(Vector3 p, float maxDistance, out int span, out Vector3 onSurface)
    {
        span = -1; onSurface = p;
        if (W == 0 || float.IsNaN(p.X) || float.IsNaN(p.Y) || float.IsNaN(p.Z)) return false;
        int px = CellX(p.X), pz = CellZ(p.Z);
        float best = maxDistance * maxDistance;
        int rings = (int)MathF.Ceiling(maxDistance / Cs) + 1;
        float below = Settings.stepHeight, above = Settings.agentHeight;
        for (int ring = 0; ring <= rings; ring++)
        {
            // Everything in this ring is at least (ring - 1) cells away across the ground.
            float near = MathF.Max(0, (ring - 1) * Cs);
            if (near * near > best) break;
            for (int dz = -ring; dz <= ring; dz++)
            {
                int z = pz + dz;
                if (z < 0 || z >= H) continue;
                bool edgeRow = dz == -ring || dz == ring;
                for (int dx = -ring; dx <= ring; dx += edgeRow ? 1 : 2 * ring)
                {
                    int x = px + dx;
                    if (x >= 0 && x < W)
                    {
                        int c = x + z * W;
                        float qx = Math.Clamp(p.X, Ox + x * Cs + Nudge, Ox + (x + 1) * Cs - Nudge);
                        float qz = Math.Clamp(p.Z, Oz + z * Cs + Nudge, Oz + (z + 1) * Cs - Nudge);
                        float hd = (qx - p.X) * (qx - p.X) + (qz - p.Z) * (qz - p.Z);
                        if (hd <= best)
                            for (int i = ColStart[c]; i < ColStart[c + 1]; i++)
                            {
                                if (!Walk[i]) continue;
                                float f = Floor[i];
                                float vy = p.Y < f - below ? f - below - p.Y : p.Y > f + above ? p.Y - f - above : 0;
                                float d = hd + vy * vy;
                                if (d < best || (d == best && span < 0))
                                {
                                    best = d; span = i;
                                    onSurface = new Vector3(qx, 0, qz);
                                }
                            }
                    }
                    if (ring == 0) break;
                }
            }
        }
        if (span < 0) return false;
        onSurface.Y = HeightAt(span, onSurface.X, onSurface.Z);
        return true;
    }

    /// <summary>The height of the surface at (x, z) on cell <paramref name="s"/>, blended towards linked neighbours so ramps and stairs are smooth.</summary>
    internal float HeightAt(int s, float x, float z)
    {
        float fx = (x - Ox) / Cs - (SpanX[s] + 0.5f), fz = (z - Oz) / Cs - (SpanZ[s] + 0.5f);
        float y = Floor[s];
        int nx = Con[s * 4 + (fx >= 0 ? 2 : 0)], nz = Con[s * 4 + (fz >= 0 ? 1 : 3)];
        float h = y;
        if (nx >= 0) h += MathF.Min(MathF.Abs(fx), 0.5f) * (Floor[nx] - y);
        if (nz >= 0) h += MathF.Min(MathF.Abs(fz), 0.5f) * (Floor[nz] - y);
        return h;
    }

    /// <summary>
    /// Moves from <paramref name="from"/> on cell <paramref name="s"/> towards <paramref name="to"/> without ever
    /// leaving the walkable cells: at an edge the motion across it is dropped and the rest slides along.
    /// Returns the cell the move ends on; <paramref name="result"/> gets the surface height.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal int MoveAlong(int s, Vector3 from, Vector3 to, out Vector3 result)
    {
        float x = from.X, z = from.Z, tx = to.X, tz = to.Z;
        int cx = SpanX[s], cz = SpanZ[s];
        // Keep the start inside its own cell (it may sit on a border after a snap).
        x = Math.Clamp(x, Ox + cx * Cs + Nudge, Ox + (cx + 1) * Cs - Nudge);
        z = Math.Clamp(z, Oz + cz * Cs + Nudge, Oz + (cz + 1) * Cs - Nudge);
        for (int guard = 0; guard < 4096; guard++)
        {
            float minX = Ox + cx * Cs, maxX = minX + Cs, minZ = Oz + cz * Cs, maxZ = minZ + Cs;
            if (tx >= minX && tx <= maxX && tz >= minZ && tz <= maxZ) { x = tx; z = tz; break; }
            float ddx = tx - x, ddz = tz - z;
            float tX = ddx > 0 ? (maxX - x) / ddx : ddx < 0 ? (minX - x) / ddx : float.MaxValue;
            float tZ = ddz > 0 ? (maxZ - z) / ddz : ddz < 0 ? (minZ - z) / ddz : float.MaxValue;
            bool acrossX = tX <= tZ;
            float t = MathF.Max(0, acrossX ? tX : tZ);
            int d = acrossX ? (ddx > 0 ? 2 : 0) : (ddz > 0 ? 1 : 3);
            int n = Con[s * 4 + d];
            x += ddx * t; z += ddz * t;
            if (n >= 0 && Walk[n])
            {
                s = n; cx = SpanX[n]; cz = SpanZ[n];
                if (acrossX) x += ddx > 0 ? Nudge : -Nudge; else z += ddz > 0 ? Nudge : -Nudge;
            }
            else if (acrossX)
            {
                // Blocked across x: stay inside this cell and keep only the motion along z.
                x = ddx > 0 ? maxX - Nudge : minX + Nudge; tx = x;
            }
            else
            {
                z = ddz > 0 ? maxZ - Nudge : minZ + Nudge; tz = z;
            }
            x = Math.Clamp(x, Ox + cx * Cs + Nudge * 0.5f, Ox + (cx + 1) * Cs - Nudge * 0.5f);
            z = Math.Clamp(z, Oz + cz * Cs + Nudge * 0.5f, Oz + (cz + 1) * Cs - Nudge * 0.5f);
        }
        result = new Vector3(x, HeightAt(s, x, z), z);
        return s;
    }

    /// <summary>The nearest point on the surface within <paramref name="maxDistance"/> of <paramref name="p"/>.</summary>
    public bool SamplePosition(Vector3 p, float maxDistance, out Vector3 onSurface) => FindNearest(p, maxDistance, out _, out onSurface);

    /// <summary>True when a walkable cell lies under (x, z) at a floor within <paramref name="tolerance"/> of y.</summary>
    public bool IsOnSurface(Vector3 p, float tolerance = 0.05f)
    {
        int x = CellX(p.X), z = CellZ(p.Z);
        if (x < 0 || z < 0 || x >= W || z >= H) return false;
        int c = x + z * W;
        for (int i = ColStart[c]; i < ColStart[c + 1]; i++)
            if (Walk[i] && MathF.Abs(HeightAt(i, p.X, p.Z) - p.Y) <= tolerance) return true;
        return false;
    }

    /// <summary>The rectangle the cell belongs to, or -1 where nothing walkable is.</summary>
    internal int RectOfSpan(int s) => s < 0 ? -1 : RectOf[s];
}
