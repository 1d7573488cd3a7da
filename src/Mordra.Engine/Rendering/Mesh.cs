using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Triangle data on the CPU side: positions, normals, texture coordinates and indices in the object's
/// local space. Front faces wind clockwise seen from outside (the game's space is left-handed).
/// When <see cref="quads"/> is set, the indices come in groups of six that form one quad with corners
/// i0, i1, i2, i3 (triangles i0 i2 i1 and i0 i3 i2); the static batcher splits big quads along their
/// own edges so that neighbouring faces are cut at the same points.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uv, int[] triangles, bool quads = false)
    {
        if (normals.Length != vertices.Length || uv.Length != vertices.Length)
            throw new ArgumentException("Normals and texture coordinates need one entry per vertex.");
        if (triangles.Length % 3 != 0) throw new ArgumentException("Indices come in threes.");
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException("An index points past the vertices.");
        this.name = name;
        this.vertices = vertices;
        this.normals = normals;
        this.uv = uv;
        this.triangles = triangles;
        this.quads = quads && triangles.Length % 6 == 0;
        var b = Bounds.Empty;
        foreach (var v in vertices) b = b.Encapsulate(v);
        bounds = b;
    }

    public string name { get; }
    public Vector3[] vertices { get; }
    public Vector3[] normals { get; }
    public Vector2[] uv { get; }
    public int[] triangles { get; }
    public bool quads { get; }
    public Bounds bounds { get; }

    public int vertexCount => vertices.Length;
    public int triangleCount => triangles.Length / 3;

    public override string ToString() => $"Mesh({name}, {vertexCount} vertices)";
}
