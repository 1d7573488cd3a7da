namespace Mordra.Engine;

/// <summary>
/// How a surface looks: colour with alpha, an optional generated texture (by name, e.g. "wallpaper",
/// "floorboards"), how alpha is used, a draw-order queue and an emissive colour for lamps and eyes.
/// Renderers share a material until someone asks a renderer for its own <see cref="MeshRenderer.material"/>.
/// </summary>
public sealed class Material
{
    private int? _renderQueue;

    public Material(string name = "Material") { this.name = name; }

    public string name;

    /// <summary>Tint and opacity; multiplies the texture.</summary>
    public Color color = Color.white;

    /// <summary>The generated texture's name, or null for plain colour.</summary>
    public string? texture;

    /// <summary>World units covered by one repeat of the texture on static geometry.</summary>
    public float textureScale = 1f;

    public MaterialMode mode = MaterialMode.Opaque;

    /// <summary>Pixels with alpha below this are dropped in <see cref="MaterialMode.Cutout"/>.</summary>
    public float alphaCutoff = 0.5f;

    /// <summary>Light the surface gives off by itself (not dimmed by the scene's darkness, still fogged).</summary>
    public Color emission = Color.black;

    /// <summary>The shader's name; the desktop renderer has one lit shader and draws everything with it.</summary>
    public string shader = "Lit";

    /// <summary>
    /// Draw order: lower queues draw first. Defaults follow the mode (opaque 2000, cut-out 2450,
    /// transparent 3000). Queues above 2500 draw in the blended pass, far to near within a queue.
    /// </summary>
    public int renderQueue
    {
        get => _renderQueue ?? DefaultQueue(mode);
        set => _renderQueue = value;
    }

    public static int DefaultQueue(MaterialMode m) => m switch
    {
        MaterialMode.Cutout => 2450,
        MaterialMode.Transparent => 3000,
        _ => 2000,
    };

    /// <summary>Drawn in the blended pass (after everything opaque).</summary>
    public bool IsBlended => mode == MaterialMode.Transparent || renderQueue > 2500;

    /// <summary>A copy that can change without touching this one.</summary>
    public Material Clone() => new(name) { color = color, texture = texture, textureScale = textureScale, mode = mode,
        alphaCutoff = alphaCutoff, emission = emission, shader = shader, _renderQueue = _renderQueue };

    public override string ToString() => name;
}
