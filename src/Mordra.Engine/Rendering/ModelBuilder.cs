using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Builds a model out of parts: each part is a child object with its own mesh and material, placed
/// relative to the model's root (or to another part). Unit shapes are shared per host so the renderer
/// uploads each only once; sizes come from the part's scale.
/// <code>
/// var m = new ModelBuilder(chair);
/// m.Box("seat", new(0.5f, 0.06f, 0.5f), wood, new(0, 0.45f, 0));
/// m.Cylinder("leg", 0.03f, 0.45f, wood, new(0.2f, 0.22f, 0.2f));
/// </code>
/// </summary>
public sealed class ModelBuilder
{
    public ModelBuilder(SceneObject root, bool isStatic = false)
    {
        Root = root;
        IsStatic = isStatic;
    }

    public SceneObject Root { get; }

    /// <summary>Parts made from now on are merged into the static batches.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The room parts made from now on belong to (see <see cref="MeshRenderer.area"/>); −1 for none.</summary>
    public int Area { get; set; } = -1;

    private Dictionary<string, Mesh> Cache => Root.Host.Rendering.MeshCache;

    /// <summary>A part with any mesh.</summary>
    public SceneObject Part(string name, Mesh mesh, Material material, Vector3 localPosition,
        Vector3? localEuler = null, Vector3? localScale = null, SceneObject? parent = null)
    {
        var o = (parent ?? Root).CreateChild(name, localPosition);
        if (localEuler is { } e) o.transform.localRotation = MathUtil.Euler(e);
        if (localScale is { } s) o.transform.localScale = s;
        var r = o.AddComponent<MeshRenderer>();
        r.isStatic = IsStatic;
        r.area = Area;
        r.mesh = mesh;
        r.sharedMaterial = material;
        return o;
    }

    public SceneObject Box(string name, Vector3 size, Material material, Vector3 localPosition, Vector3? localEuler = null, SceneObject? parent = null) =>
        Part(name, Shared("box", () => Primitives.Box()), material, localPosition, localEuler, size, parent);

    /// <summary>An upright cylinder of the given radius and height.</summary>
    public SceneObject Cylinder(string name, float radius, float height, Material material, Vector3 localPosition, Vector3? localEuler = null, SceneObject? parent = null) =>
        Part(name, Shared("cylinder", () => Primitives.Cylinder(0.5f, 1f, 16)), material, localPosition, localEuler, new Vector3(radius * 2, height, radius * 2), parent);

    public SceneObject Cone(string name, float radius, float height, Material material, Vector3 localPosition, Vector3? localEuler = null, SceneObject? parent = null) =>
        Part(name, Shared("cone", () => Primitives.Cone(0.5f, 1f, 16)), material, localPosition, localEuler, new Vector3(radius * 2, height, radius * 2), parent);

    public SceneObject Sphere(string name, float radius, Material material, Vector3 localPosition, SceneObject? parent = null) =>
        Part(name, Shared("sphere", () => Primitives.Sphere(0.5f, 16, 10)), material, localPosition, null, new Vector3(radius * 2), parent);

    /// <summary>An upright capsule; its height includes the round ends.</summary>
    public SceneObject Capsule(string name, float radius, float height, Material material, Vector3 localPosition, Vector3? localEuler = null, SceneObject? parent = null) =>
        Part(name, Shared($"capsule:{radius}:{height}", () => Primitives.Capsule(radius, height)), material, localPosition, localEuler, null, parent);

    /// <summary>A flat ring in the part's XZ plane (handles, hoops).</summary>
    public SceneObject Ring(string name, float radius, float thickness, Material material, Vector3 localPosition, Vector3? localEuler = null, SceneObject? parent = null) =>
        Part(name, Shared($"ring:{radius}:{thickness}", () => Primitives.Ring(radius, thickness)), material, localPosition, localEuler, null, parent);

    /// <summary>An upward-facing rectangle (rugs, puddles, pictures laid flat).</summary>
    public SceneObject Plane(string name, float width, float depth, Material material, Vector3 localPosition, Vector3? localEuler = null, SceneObject? parent = null) =>
        Part(name, Shared("plane", () => Primitives.Plane()), material, localPosition, localEuler, new Vector3(width, 1, depth), parent);

    private Mesh Shared(string key, Func<Mesh> make)
    {
        if (!Cache.TryGetValue(key, out var m)) Cache[key] = m = make();
        return m;
    }
}
