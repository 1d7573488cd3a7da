using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Gathers primitive shapes into one mesh per material, so a loose thing costs one draw per material
/// however many pieces it is made of. Sizes are given in real-world metres and multiplied by
/// <see cref="Scale"/>: the house is built a size larger than life (the player stands 2.76 tall).
/// <see cref="Emit"/> puts the first material's mesh on the target object itself, so "the object's
/// material" is the main surface, and each further material on a child named after it.
/// </summary>
public sealed class ShapeKit
{
    private readonly List<(Material Material, MeshBuilder Builder)> _groups = new();
    private Bounds _bounds = Bounds.Empty;

    public ShapeKit(float scale = WorldScale) { Scale = scale; }

    /// <summary>How much larger than life the house's things are.</summary>
    public const float WorldScale = 1.5f;

    public float Scale { get; }

    /// <summary>The box round everything added, in the target's local space (already scaled).</summary>
    public Bounds Bounds => _bounds;

    public IReadOnlyList<Material> Materials => _groups.Select(g => g.Material).ToList();

    public ShapeKit Box(Material m, Vector3 size, Vector3 at, Vector3? euler = null) =>
        Add(m, Primitives.Box(), size, at, euler);

    /// <summary>An upright cylinder (before <paramref name="euler"/> turns it).</summary>
    public ShapeKit Cylinder(Material m, float radius, float height, Vector3 at, Vector3? euler = null, int segments = 12) =>
        Add(m, Primitives.Cylinder(0.5f, 1f, segments), new Vector3(radius * 2, height, radius * 2), at, euler);

    public ShapeKit Cone(Material m, float radius, float height, Vector3 at, Vector3? euler = null, int segments = 12) =>
        Add(m, Primitives.Cone(0.5f, 1f, segments), new Vector3(radius * 2, height, radius * 2), at, euler);

    /// <summary>A sphere, squashed or stretched by <paramref name="stretch"/> (an ellipsoid).</summary>
    public ShapeKit Sphere(Material m, float radius, Vector3 at, Vector3? stretch = null, Vector3? euler = null, int segments = 12, int rings = 8) =>
        Add(m, Primitives.Sphere(0.5f, segments, rings), (stretch ?? Vector3.One) * radius * 2, at, euler);

    /// <summary>An upright capsule; its height includes the round ends.</summary>
    public ShapeKit Capsule(Material m, float radius, float height, Vector3 at, Vector3? euler = null) =>
        Add(m, Primitives.Capsule(radius, height, 10, 3), Vector3.One, at, euler);

    /// <summary>A ring lying flat (before <paramref name="euler"/> turns it).</summary>
    public ShapeKit Ring(Material m, float radius, float thickness, Vector3 at, Vector3? euler = null, int segments = 16) =>
        Add(m, Primitives.Ring(radius, thickness, segments, 6), Vector3.One, at, euler);

    /// <summary>Any mesh, scaled, turned (degrees, the engine's Euler order) and moved.</summary>
    public ShapeKit Add(Material m, Mesh mesh, Vector3 size, Vector3 at, Vector3? euler = null)
    {
        var q = euler is { } e ? MathUtil.Euler(e) : Quaternion.Identity;
        var matrix = Matrix4x4.CreateScale(size * Scale) * Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(at * Scale);
        Group(m).Append(mesh, matrix);
        _bounds = _bounds.Encapsulate(mesh.bounds.Transformed(matrix));
        return this;
    }

    /// <summary>
    /// Gives <paramref name="target"/> the meshes: the first material's on the target, the others on
    /// children. Meshes are kept in the host's cache under <paramref name="key"/>, so every copy of a
    /// thing shares one upload.
    /// </summary>
    public void Emit(SceneObject target, string key)
    {
        var cache = target.Host.Rendering.MeshCache;
        for (int i = 0; i < _groups.Count; i++)
        {
            var (material, builder) = _groups[i];
            string meshKey = $"{key}#{i}:{material.name}";
            if (!cache.TryGetValue(meshKey, out var mesh)) cache[meshKey] = mesh = builder.Build(meshKey);
            var holder = i == 0 ? target : target.CreateChild(material.name);
            var r = holder.AddComponent<MeshRenderer>();
            r.mesh = mesh;
            r.sharedMaterial = material;
        }
    }

    private MeshBuilder Group(Material m)
    {
        foreach (var g in _groups) if (ReferenceEquals(g.Material, m)) return g.Builder;
        var b = new MeshBuilder();
        _groups.Add((m, b));
        return b;
    }
}
