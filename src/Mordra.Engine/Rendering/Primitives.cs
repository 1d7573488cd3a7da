using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The shapes content builds its models from, centred on the origin. Texture coordinates run 0–1 over
/// each face; static batches replace them with world-unit coordinates anyway.
/// </summary>
public static class Primitives
{
    // For each box face: outward normal, then two edge directions u and v of the face.
    private static readonly (Vector3 n, Vector3 u, Vector3 v)[] BoxFaces =
    {
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    };

    /// <summary>A box of the given size (a unit cube by default).</summary>
    public static Mesh Box(Vector3? size = null)
    {
        var h = (size ?? Vector3.One) * 0.5f;
        var mb = new MeshBuilder();
        foreach (var (n, u, v) in BoxFaces)
        {
            var fc = n * h; var hu = u * h; var hv = v * h;
            mb.AddQuad(fc - hu - hv, fc + hu - hv, fc + hu + hv, fc - hu + hv, n,
                new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0));
        }
        return mb.Build("Box");
    }

    /// <summary>A flat rectangle in the XZ plane facing up.</summary>
    public static Mesh Plane(float width = 1f, float depth = 1f)
    {
        var mb = new MeshBuilder();
        float x = width / 2, z = depth / 2;
        mb.AddQuad(new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), Vector3.UnitY,
            new(0, 1), new(1, 1), new(1, 0), new(0, 0));
        return mb.Build("Plane");
    }

    /// <summary>An upright cylinder (axis Y) with caps.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16) =>
        Lathe("Cylinder", new[] { new Vector2(0, -height / 2), new Vector2(radius, -height / 2), new Vector2(radius, height / 2), new Vector2(0, height / 2) },
            segments, hardEdges: true);

    /// <summary>An upright cone (axis Y), its base at -height/2 and its tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16) =>
        Lathe("Cone", new[] { new Vector2(0, -height / 2), new Vector2(radius, -height / 2), new Vector2(0, height / 2) },
            segments, hardEdges: true);

    public static Mesh Sphere(float radius = 0.5f, int segments = 16, int rings = 10)
    {
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2 + MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        return Lathe("Sphere", profile, segments, hardEdges: false, smoothCentre: Vector2.Zero);
    }

    /// <summary>An upright capsule: total height includes both half-sphere ends.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 16, int capRings = 5)
    {
        float half = MathF.Max(0, height / 2 - radius);
        var pts = new List<Vector2>();
        var centres = new List<Vector2>();
        for (int i = 0; i <= capRings; i++)
        {
            float a = -MathF.PI / 2 + MathF.PI / 2 * i / capRings;
            pts.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius - half));
        }
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI / 2 * i / capRings;
            pts.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius + half));
        }
        var mb = new MeshBuilder();
        LatheInto(mb, pts.ToArray(), segments, p => p.Y < 0 ? new Vector2(0, -half) : new Vector2(0, half));
        return mb.Build("Capsule");
    }

    /// <summary>A ring (torus) lying in the XZ plane: handles, hoops, door knockers.</summary>
    public static Mesh Ring(float radius = 0.5f, float thickness = 0.1f, int segments = 24, int sides = 8)
    {
        var mb = new MeshBuilder();
        int[,] idx = new int[segments + 1, sides + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            for (int j = 0; j <= sides; j++)
            {
                float b = MathF.Tau * j / sides;
                var n = dir * MathF.Cos(b) + Vector3.UnitY * MathF.Sin(b);
                idx[i, j] = mb.AddVertex(dir * radius + n * thickness, n, new Vector2((float)i / segments, (float)j / sides));
            }
        }
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < sides; j++)
            {
                float a = MathF.Tau * (i + 0.5f) / segments, b = MathF.Tau * (j + 0.5f) / sides;
                var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * MathF.Cos(b) + Vector3.UnitY * MathF.Sin(b);
                mb.AddQuadIndices(idx[i, j], idx[i + 1, j], idx[i + 1, j + 1], idx[i, j + 1], n);
            }
        return mb.Build("Ring");
    }

    // A profile (x = radius, y = height) turned around the Y axis.
    private static Mesh Lathe(string name, Vector2[] profile, int segments, bool hardEdges, Vector2? smoothCentre = null)
    {
        var mb = new MeshBuilder();
        if (hardEdges) LatheHard(mb, profile, segments);
        else LatheInto(mb, profile, segments, _ => smoothCentre ?? Vector2.Zero);
        return mb.Build(name);
    }

    // Smooth surface: each vertex's normal points away from a centre on the axis.
    private static void LatheInto(MeshBuilder mb, Vector2[] profile, int segments, Func<Vector2, Vector2> centreOf)
    {
        int rows = profile.Length;
        var idx = new int[segments + 1, rows];
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            for (int j = 0; j < rows; j++)
            {
                var p = profile[j];
                var pos = new Vector3(p.X * c, p.Y, p.X * s);
                var centre = centreOf(p);
                var n = pos - new Vector3(0, centre.Y, 0);
                n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
                idx[i, j] = mb.AddVertex(pos, n, new Vector2((float)i / segments, 1f - (float)j / (rows - 1)));
            }
        }
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < rows - 1; j++)
            {
                float a = MathF.Tau * (i + 0.5f) / segments;
                var mid = (profile[j] + profile[j + 1]) / 2;
                var centre = centreOf(mid);
                var n = new Vector3(mid.X * MathF.Cos(a), mid.Y - centre.Y, mid.X * MathF.Sin(a));
                if (n.LengthSquared() < 1e-12f) n = new Vector3(0, MathF.Sign(mid.Y - centre.Y), 0);
                mb.AddQuadIndices(idx[i, j], idx[i + 1, j], idx[i + 1, j + 1], idx[i, j + 1], n);
            }
    }

    // Faceted surface: every band between two profile points gets its own flat-shaded-around normals.
    private static void LatheHard(MeshBuilder mb, Vector2[] profile, int segments)
    {
        for (int j = 0; j < profile.Length - 1; j++)
        {
            var p0 = profile[j]; var p1 = profile[j + 1];
            var d = p1 - p0;
            var n2 = Vector2.Normalize(new Vector2(d.Y, -d.X)); // outward in the profile plane for a profile going up the outside
            for (int i = 0; i < segments; i++)
            {
                float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
                Vector3 P(Vector2 p, float a) => new(p.X * MathF.Cos(a), p.Y, p.X * MathF.Sin(a));
                Vector3 N(float a) => Vector3.Normalize(new Vector3(n2.X * MathF.Cos(a), n2.Y, n2.X * MathF.Sin(a)));
                float am = (a0 + a1) / 2;
                int q0 = mb.AddVertex(P(p0, a0), N(a0), new(0, 1));
                int q1 = mb.AddVertex(P(p0, a1), N(a1), new(1, 1));
                int q2 = mb.AddVertex(P(p1, a1), N(a1), new(1, 0));
                int q3 = mb.AddVertex(P(p1, a0), N(a0), new(0, 0));
                if (p0.X < 1e-6f) mb.AddTriangleIndices(q0, q2, q3, N(am));
                else if (p1.X < 1e-6f) mb.AddTriangleIndices(q0, q1, q2, N(am));
                else mb.AddQuadIndices(q0, q1, q2, q3, N(am));
            }
        }
    }
}
