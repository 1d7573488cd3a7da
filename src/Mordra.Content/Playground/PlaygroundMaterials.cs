/*
 * Holds the surface looks that PlaygroundScene.Build assigns as shared materials, so changing one
 * field's material changes the look of each object built with it.
 */
using Mordra.Engine;

namespace Mordra.Content.Playground;

/// <summary>The playground's surfaces (one set per load, so scenes never share material state).</summary>
public sealed class PlaygroundMaterials
{
    public readonly Material Floor = new("PlayFloor") { texture = "gravel", textureScale = 2f, color = new Color(0.8f, 0.78f, 0.72f) };
    public readonly Material Wall = new("PlayWall") { texture = "brick", textureScale = 1.5f };
    public readonly Material Stone = new("PlayStone") { texture = "stone", textureScale = 1.5f };
    public readonly Material Plaster = new("PlayPlaster") { texture = "plaster", textureScale = 1f, color = new Color(0.85f, 0.82f, 0.76f) };
    /// <summary>
    /// Uses the same texture as Wood, told apart by its warm tint and slightly larger texture
    /// scale.
    /// </summary>
    public readonly Material Crate = new("PlayCrate") { texture = "wood", textureScale = 0.9f, color = new Color(0.95f, 0.8f, 0.6f) };
    public readonly Material Wood = new("PlayWood") { texture = "wood", textureScale = 0.8f };
    public readonly Material DarkWood = new("PlayDarkWood") { texture = "darkwood", textureScale = 0.8f };
    public readonly Material Metal = new("PlayMetal") { texture = "metal", textureScale = 0.5f };
    public readonly Material Pad = new("PlayPad") { texture = "metal", color = new Color(0.7f, 0.55f, 0.35f) };
    /// <summary>
    /// Goes on a slab centred at height 0.045 and 0.01 thick, so it rests on the plate's top at
    /// 0.04 and shows only while its parent lamp is active.
    /// </summary>
    public readonly Material LitPad = new("PlayPadLit") { color = new Color(1f, 0.8f, 0.4f), emission = new Color(0.9f, 0.6f, 0.2f) };
    public readonly Material DarkBulb = new("PlayBulbOff") { color = new Color(0.25f, 0.22f, 0.2f) };
    /// <summary>
    /// Covers a sphere of radius 0.17 around the dark bulb's 0.15, so the lit bulb hides the dark
    /// one without swapping materials.
    /// </summary>
    public readonly Material LitBulb = new("PlayBulbOn") { color = new Color(1f, 0.95f, 0.8f), emission = new Color(1f, 0.85f, 0.5f) };
}
