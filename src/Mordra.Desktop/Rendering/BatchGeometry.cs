using System.Numerics;
using Mordra.Engine;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// Merged triangles in Raylib space, ready to upload: world positions, normals, texture coordinates in
/// world units, and front faces turning counter-clockwise. Big faces are cut to about a metre so the
/// per-vertex lamp light has points to land on; quads are cut along their own edges, so two faces that
/// share an edge are cut at the same points and no cracks open between them.
/// </summary>
internal sealed class BatchGeometry
{
    public const float SplitLength = 1f;
    private const int MaxSplit = 32;

    public readonly List<Vector3> Positions = new();
    public readonly List<Vector3> Normals = new();
    public readonly List<Vector2> Uvs = new();
    public readonly List<int> Indices = new();
    public Bounds Bounds = Bounds.Empty; // in the game's space

    public int VertexCount => Positions.Count;

    private LampReach? _reach;
    private int _area;

    // Whole faces where no lamp reaches: their light is the same all over, so cutting them buys nothing.
    private bool Unlit(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal) =>
        _reach != null && !_reach.Touches(Bounds.Empty.Encapsulate(a).Encapsulate(b).Encapsulate(c).Encapsulate(d), _area, normal, a);

    /// <summary>
    /// Appends a mesh placed by <paramref name="localToWorld"/> (game space). With <paramref name="reach"/>,
    /// only faces a lamp reaches are cut (static geometry of room <paramref name="area"/>); without, all are.
    /// </summary>
    public void Add(Mesh mesh, Matrix4x4 localToWorld, float textureScale, LampReach? reach = null, int area = -1)
    {
        _reach = reach;
        _area = area;
        var wp = new Vector3[mesh.vertexCount];
        var wn = new Vector3[mesh.vertexCount];
        for (int i = 0; i < wp.Length; i++)
        {
            wp[i] = Vector3.Transform(mesh.vertices[i], localToWorld);
            // Normals go through the inverse transpose, so squashed boxes keep upright normals.
            wn[i] = SafeNormal(InverseScaleNormal(mesh.normals[i], localToWorld));
            Bounds = Bounds.Encapsulate(wp[i]);
        }
        float inv = 1f / (textureScale > 1e-4f ? textureScale : 1f);
        var t = mesh.triangles;
        if (mesh.quads)
            for (int k = 0; k + 5 < t.Length; k += 6)
                AddQuad(wp, wn, t[k], t[k + 2], t[k + 1], t[k + 4], inv);
        else
            for (int k = 0; k + 2 < t.Length; k += 3)
                AddTriangle(wp, wn, t[k], t[k + 1], t[k + 2], inv);
    }

    /// <summary>
    /// Merges vertices whose position, normal and texture coordinate are exactly the same. Faces are cut
    /// one by one, so a round shape comes out with every corner repeated per triangle; merging them again
    /// leaves the picture as it was and spares the vertex shader the repeats.
    /// </summary>
    public void Weld()
    {
        var first = new Dictionary<(Vector3, Vector3, Vector2), int>(Positions.Count);
        var remap = new int[Positions.Count];
        int kept = 0;
        for (int i = 0; i < Positions.Count; i++)
        {
            var v = (Positions[i], Normals[i], Uvs[i]);
            if (first.TryGetValue(v, out int at)) { remap[i] = at; continue; }
            first[v] = kept;
            Positions[kept] = Positions[i]; Normals[kept] = Normals[i]; Uvs[kept] = Uvs[i];
            remap[i] = kept++;
        }
        int drop = Positions.Count - kept;
        Positions.RemoveRange(kept, drop); Normals.RemoveRange(kept, drop); Uvs.RemoveRange(kept, drop);
        for (int i = 0; i < Indices.Count; i++) Indices[i] = remap[Indices[i]];
    }

    private static Vector3 InverseScaleNormal(Vector3 n, Matrix4x4 m)
    {
        if (!Matrix4x4.Invert(m, out var inv)) return n;
        return Vector3.TransformNormal(n, Matrix4x4.Transpose(inv));
    }

    private static Vector3 SafeNormal(Vector3 n) => n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;

    private void AddQuad(Vector3[] p, Vector3[] n, int i0, int i1, int i2, int i3, float inv)
    {
        Vector3 c0 = p[i0], c1 = p[i1], c2 = p[i2], c3 = p[i3];
        var faceN = SafeNormal(n[i0] + n[i1] + n[i2] + n[i3]);
        bool whole = Unlit(c0, c1, c2, c3, faceN);
        int nu = whole ? 1 : Math.Clamp((int)MathF.Ceiling(MathF.Max(Vector3.Distance(c0, c1), Vector3.Distance(c3, c2)) / SplitLength - 1e-3f), 1, MaxSplit);
        int nv = whole ? 1 : Math.Clamp((int)MathF.Ceiling(MathF.Max(Vector3.Distance(c0, c3), Vector3.Distance(c1, c2)) / SplitLength - 1e-3f), 1, MaxSplit);
        int b = Positions.Count;
        for (int v = 0; v <= nv; v++)
            for (int u = 0; u <= nu; u++)
            {
                float fu = u / (float)nu, fv = v / (float)nv;
                var pos = Vector3.Lerp(Vector3.Lerp(c0, c1, fu), Vector3.Lerp(c3, c2, fu), fv);
                var nor = SafeNormal(Vector3.Lerp(Vector3.Lerp(n[i0], n[i1], fu), Vector3.Lerp(n[i3], n[i2], fu), fv));
                Emit(pos, nor, faceN, inv);
            }
        for (int v = 0; v < nv; v++)
            for (int u = 0; u < nu; u++)
            {
                int a = b + v * (nu + 1) + u;
                Tri(a, a + 1, a + nu + 2, faceN);
                Tri(a, a + nu + 2, a + nu + 1, faceN);
            }
    }

    private void AddTriangle(Vector3[] p, Vector3[] n, int ia, int ib, int ic, float inv)
    {
        Vector3 a = p[ia], b = p[ib], c = p[ic];
        float longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        var faceN = SafeNormal(n[ia] + n[ib] + n[ic]);
        int s = Unlit(a, b, c, c, faceN) ? 1 : Math.Clamp((int)MathF.Ceiling(longest / SplitLength - 1e-3f), 1, 16);
        int start = Positions.Count;
        // Rows of a triangular grid: vertex (i, j) with i + j ≤ s sits at a + (b−a)·i/s + (c−a)·j/s.
        int Index(int i, int j) => start + j * (s + 1) - j * (j - 1) / 2 + i;
        for (int j = 0; j <= s; j++)
            for (int i = 0; i + j <= s; i++)
            {
                float fi = i / (float)s, fj = j / (float)s;
                var pos = a + (b - a) * fi + (c - a) * fj;
                var nor = SafeNormal(n[ia] * (1 - fi - fj) + n[ib] * fi + n[ic] * fj);
                Emit(pos, nor, faceN, inv);
            }
        for (int j = 0; j < s; j++)
            for (int i = 0; i + j < s; i++)
            {
                Tri(Index(i, j), Index(i + 1, j), Index(i, j + 1), faceN);
                if (i + j + 1 < s) Tri(Index(i + 1, j), Index(i + 1, j + 1), Index(i, j + 1), faceN);
            }
    }

    private void Emit(Vector3 gamePos, Vector3 gameNormal, Vector3 faceNormal, float inv)
    {
        // Texture coordinates in world units, projected along the face's main axis.
        var an = Vector3.Abs(faceNormal);
        Vector2 uv = an.Y >= an.X && an.Y >= an.Z ? new(gamePos.X, gamePos.Z)
            : an.X >= an.Z ? new(gamePos.Z, -gamePos.Y) : new(gamePos.X, -gamePos.Y);
        Positions.Add(Space.ToRay(gamePos));
        Normals.Add(Space.ToRay(gameNormal));
        Uvs.Add(uv * inv);
    }

    // Winds each triangle so that, in Raylib space, it turns counter-clockwise seen from its face's outside.
    private void Tri(int a, int b, int c, Vector3 gameFaceNormal)
    {
        var f = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (Vector3.Dot(f, Space.ToRay(gameFaceNormal)) < 0) (b, c) = (c, b);
        Indices.Add(a); Indices.Add(b); Indices.Add(c);
    }
}
