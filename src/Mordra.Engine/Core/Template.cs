using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A named recipe that builds an object tree. Spawning it names the root "&lt;name&gt;(Clone)", which the
/// game relies on to find dropped items, the teddy and the noise marker.
/// </summary>
public sealed class Template
{
    public Template(string name, Action<SceneObject> build)
    {
        this.name = name;
        Build = build;
    }

    public string name { get; }

    /// <summary>Fills the new root object (add components, children, meshes). The root's pose is set after.</summary>
    public Action<SceneObject> Build { get; }

    public override string ToString() => name;
}
