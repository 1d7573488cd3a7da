using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>Shapes the primitives lack that figures need: a cone cut off at the top (skirts, sleeves, lampshades).</summary>
public static class FigureMeshes
{
    /// <summary>An upright cut cone, base radius <paramref name="bottom"/> at y 0 and <paramref name="top"/> at y 1, open at both ends; scale it to size.</summary>
    public static Mesh Frustum(GameHost host, float bottom, float top, int segments = 20)
    {
        string key = $"frustum:{bottom}:{top}:{segments}";
        var cache = host.Rendering.MeshCache;
        if (cache.TryGetValue(key, out var m)) return m;
        var mb = new MeshBuilder();
        var slope = new Vector2(bottom - top, 1f);
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments, am = (a0 + a1) / 2;
            Vector3 P(float r, float a, float y) => new(r * MathF.Cos(a), y, r * MathF.Sin(a));
            Vector3 N(float a) => Vector3.Normalize(new Vector3(MathF.Cos(a) * slope.Y, slope.X, MathF.Sin(a) * slope.Y));
            int q0 = mb.AddVertex(P(bottom, a0, 0), N(a0), new(i / (float)segments, 1));
            int q1 = mb.AddVertex(P(bottom, a1, 0), N(a1), new((i + 1) / (float)segments, 1));
            int q2 = mb.AddVertex(P(top, a1, 1), N(a1), new((i + 1) / (float)segments, 0));
            int q3 = mb.AddVertex(P(top, a0, 1), N(a0), new(i / (float)segments, 0));
            mb.AddQuadIndices(q0, q1, q2, q3, N(am));
        }
        cache[key] = m = mb.Build(key);
        return m;
    }

    /// <summary>A gable roof's shape: a triangle of base 1 (x from -0.5 to 0.5) and height 1, run 1 along z; scale it to size.</summary>
    public static Mesh Prism(GameHost host)
    {
        const string key = "prism";
        var cache = host.Rendering.MeshCache;
        if (cache.TryGetValue(key, out var m)) return m;
        var mb = new MeshBuilder();
        Vector3 l0 = new(-0.5f, 0, -0.5f), r0 = new(0.5f, 0, -0.5f), t0 = new(0, 1, -0.5f);
        Vector3 l1 = new(-0.5f, 0, 0.5f), r1 = new(0.5f, 0, 0.5f), t1 = new(0, 1, 0.5f);
        var nl = Vector3.Normalize(new Vector3(-1, 0.5f, 0));
        var nr = Vector3.Normalize(new Vector3(1, 0.5f, 0));
        mb.AddQuad(l0, t0, t1, l1, nl, new(0, 1), new(0, 0), new(1, 0), new(1, 1));
        mb.AddQuad(r0, r1, t1, t0, nr, new(0, 1), new(1, 1), new(1, 0), new(0, 0));
        mb.AddQuad(l0, l1, r1, r0, -Vector3.UnitY, new(0, 0), new(0, 1), new(1, 1), new(1, 0));
        mb.AddTriangle(l0, r0, t0, -Vector3.UnitZ, new(0, 1), new(1, 1), new(0.5f, 0));
        mb.AddTriangle(l1, t1, r1, Vector3.UnitZ, new(0, 1), new(0.5f, 0), new(1, 1));
        cache[key] = m = mb.Build(key);
        return m;
    }
}
