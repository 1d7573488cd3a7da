namespace Mordra.Engine;

/// <summary>
/// Draws a mesh with a material at its object's transform. Static renderers (set <see cref="isStatic"/>
/// before the scene finishes loading, and never move them) are merged with their neighbours into a few
/// big meshes; everything else is drawn on its own every frame.
/// Reading <see cref="material"/> gives this renderer its own copy of the shared material on first use,
/// so colour changes made through it touch only this object.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Material? _material;
    private bool _ownsMaterial;
    private Mesh? _mesh;
    private bool _isStatic;

    public Mesh? mesh
    {
        get => _mesh;
        set { _mesh = value; Changed(); }
    }

    /// <summary>Merged into the scene's static batches; the object must not move afterwards.</summary>
    public bool isStatic
    {
        get => _isStatic;
        set { if (_isStatic == value) return; Changed(); _isStatic = value; Changed(); }
    }

    /// <summary>The material as given, possibly shared with other renderers.</summary>
    public Material? sharedMaterial
    {
        get => _material;
        set { _material = value; _ownsMaterial = false; Changed(); }
    }

    /// <summary>This renderer's own material (copied from the shared one on first use).</summary>
    public Material? material
    {
        get
        {
            if (!_ownsMaterial && _material != null)
            {
                _material = _material.Clone();
                _ownsMaterial = true;
                Changed();
            }
            return _material;
        }
        set { _material = value; _ownsMaterial = value != null; Changed(); }
    }

    /// <summary>
    /// The room this static geometry belongs to (−1: none, batched by a 4 m grid instead). A room's
    /// geometry is batched together, and lamps given a room light only their own room's geometry, so no
    /// lamp shines through a wall. Set it before the scene finishes loading.
    /// </summary>
    public int area = -1;

    /// <summary>Counts changes of mesh, material or static flag, so the renderer knows to rebuild.</summary>
    public int version { get; private set; }

    /// <summary>The world-space box around the mesh.</summary>
    public Bounds bounds => _mesh == null ? new Bounds(transform.position, transform.position) : _mesh.bounds.Transformed(transform.localToWorldMatrix);

    public override void OnEnable() => Host.Rendering.Add(this);
    public override void OnDisable() => Host.Rendering.Remove(this);
    public override void OnDestroy() => Host.Rendering.Remove(this);

    private void Changed()
    {
        version++;
        if (gameObject != null && _isStatic) Host.Rendering.StaticChanged(this);
    }
}
