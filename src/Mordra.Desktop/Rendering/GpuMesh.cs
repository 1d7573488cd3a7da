using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Rendering;

/// <summary>Uploads triangle lists into Raylib meshes (16-bit indices, so at most 65,535 vertices each).</summary>
internal static class GpuMesh
{
    public const int MaxVertices = 65535;

    public static Mesh Upload(IReadOnlyList<Vector3> pos, IReadOnlyList<Vector3> nor, IReadOnlyList<Vector2> uv, IReadOnlyList<int> idx)
    {
        if (pos.Count > MaxVertices) throw new ArgumentException("Too many vertices for one mesh.");
        var m = new Mesh { VertexCount = pos.Count, TriangleCount = idx.Count / 3 };
        m.AllocVertices(); m.AllocNormals(); m.AllocTexCoords(); m.AllocIndices();
        var vs = m.VerticesAs<Vector3>(); var ns = m.NormalsAs<Vector3>(); var ts = m.TexCoordsAs<Vector2>(); var ix = m.IndicesAs<ushort>();
        for (int i = 0; i < pos.Count; i++) { vs[i] = pos[i]; ns[i] = nor[i]; ts[i] = uv[i]; }
        for (int i = 0; i < idx.Count; i++) ix[i] = (ushort)idx[i];
        UploadMesh(ref m, false);
        return m;
    }

    /// <summary>An engine mesh as it stands, in its local space (the model matrix does the mirroring).</summary>
    public static Mesh Upload(Mordra.Engine.Mesh mesh) => Upload(mesh.vertices, mesh.normals, mesh.uv, mesh.triangles);
}
