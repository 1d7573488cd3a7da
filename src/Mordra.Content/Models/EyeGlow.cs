using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Makes eyes shine in the colour they are given: the game sets only the material's colour (grey, red),
/// and in the dark that colour alone would not show, so the glow follows it every frame.
/// </summary>
public sealed class EyeGlow : Component
{
    /// <summary>How much of the colour is given off as light.</summary>
    public float strength = 0.6f;

    private MeshRenderer? _renderer;

    public override void Awake() => _renderer = GetComponent<MeshRenderer>();

    public override void Update()
    {
        var m = _renderer?.sharedMaterial;
        if (m == null) return;
        var c = m.color;
        m.emission = new Color(c.r * strength, c.g * strength, c.b * strength, 1f);
    }
}
