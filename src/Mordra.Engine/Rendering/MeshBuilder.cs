using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Collects triangles and quads into a <see cref="Mesh"/>. Callers give corners in any turning order
/// together with the outward normal; the builder winds each face so that its front is outside.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _v = new();
    private readonly List<Vector3> _n = new();
    private readonly List<Vector2> _t = new();
    private readonly List<int> _i = new();
    private bool _onlyQuads = true;

    public int VertexCount => _v.Count;

    public int AddVertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        _v.Add(p); _n.Add(n); _t.Add(uv);
        return _v.Count - 1;
    }

    /// <summary>A quad c0 c1 c2 c3 (going round its edge) facing <paramref name="outward"/>.</summary>
    public void AddQuad(Vector3 c0, Vector3 c1, Vector3 c2, Vector3 c3, Vector3 outward,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3)
    {
        int b = _v.Count;
        AddVertex(c0, outward, t0); AddVertex(c1, outward, t1); AddVertex(c2, outward, t2); AddVertex(c3, outward, t3);
        AddQuadIndices(b, b + 1, b + 2, b + 3, outward);
    }

    /// <summary>A quad over four existing vertices; <paramref name="outward"/> decides the winding.</summary>
    public void AddQuadIndices(int i0, int i1, int i2, int i3, Vector3 outward)
    {
        // The game's space is left-handed: a front face turns clockwise seen from outside, which with the
        // plain cross product means (c2-c0) x (c1-c0) points outwards.
        // Newell's sum gives the quad's turning direction even when two corners meet (sphere poles).
        Vector3 a = _v[i0], b = _v[i1], c = _v[i2], d = _v[i3];
        var f = Vector3.Cross(a, b) + Vector3.Cross(b, c) + Vector3.Cross(c, d) + Vector3.Cross(d, a);
        if (Vector3.Dot(f, outward) < 0) (i1, i3) = (i3, i1);
        _i.Add(i0); _i.Add(i2); _i.Add(i1);
        _i.Add(i0); _i.Add(i3); _i.Add(i2);
    }

    /// <summary>A triangle over existing vertices; <paramref name="outward"/> decides the winding.</summary>
    public void AddTriangleIndices(int a, int b, int c, Vector3 outward)
    {
        _onlyQuads = false;
        var f = Vector3.Cross(_v[b] - _v[a], _v[c] - _v[a]);
        if (Vector3.Dot(f, outward) > 0) (b, c) = (c, b);
        _i.Add(a); _i.Add(b); _i.Add(c);
    }

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Vector2 ta, Vector2 tb, Vector2 tc)
    {
        int i = _v.Count;
        AddVertex(a, outward, ta); AddVertex(b, outward, tb); AddVertex(c, outward, tc);
        AddTriangleIndices(i, i + 1, i + 2, outward);
    }

    /// <summary>Appends another mesh, moved by <paramref name="transform"/>.</summary>
    public void Append(Mesh m, Matrix4x4 transform)
    {
        int b = _v.Count;
        for (int k = 0; k < m.vertexCount; k++)
            AddVertex(Vector3.Transform(m.vertices[k], transform), Vector3.Normalize(Vector3.TransformNormal(m.normals[k], transform)), m.uv[k]);
        foreach (var i in m.triangles) _i.Add(b + i);
        if (!m.quads) _onlyQuads = false;
    }

    public Mesh Build(string name) => new(name, _v.ToArray(), _n.ToArray(), _t.ToArray(), _i.ToArray(), _onlyQuads && _i.Count > 0);
}
