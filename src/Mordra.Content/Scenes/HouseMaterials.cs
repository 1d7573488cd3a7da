/*
 * Holds the named surfaces that the scene builders pass to their boxes, cylinders and cones. The
 * field initializers create new Material objects for each instance, so a builder makes one set and
 * reuses it for the whole scene.
 */
using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>The materials an old house is made of, one set per scene so scenes never share state.</summary>
public sealed class HouseMaterials
{
    public readonly Material Floor = new("Floorboards") { texture = "floorboards", textureScale = 2f, color = new Color(0.95f, 0.9f, 0.85f) };
    public readonly Material Wall = new("Wallpaper") { texture = "wallpaper", textureScale = 1.2f };
    public readonly Material Wall2 = new("Wallpaper2") { texture = "wallpaper2", textureScale = 1.2f };
    public readonly Material Ceiling = new("Plaster") { texture = "plaster", textureScale = 2f, color = new Color(0.8f, 0.78f, 0.74f) };
    public readonly Material Wood = new("Wood") { texture = "wood", textureScale = 0.8f };
    public readonly Material DarkWood = new("DarkWood") { texture = "darkwood", textureScale = 0.8f };
    public readonly Material Fabric = new("Fabric") { texture = "fabric", textureScale = 0.5f };
    public readonly Material Stone = new("Stone") { texture = "stone", textureScale = 1.5f };
    public readonly Material Metal = new("Metal") { texture = "metal", textureScale = 0.5f };
    /// <summary>
    /// Shares the "fabric" texture with Fabric; the bluish tint and the smaller scale set the two
    /// apart.
    /// </summary>
    public readonly Material Book = new("Books") { texture = "fabric", textureScale = 0.3f, color = new Color(0.55f, 0.5f, 0.75f) };
    /// <summary>
    /// Has no texture; the warm emission is separate from the Light that the scenes add beside the
    /// shade.
    /// </summary>
    public readonly Material LampShade = new("LampShade") { color = new Color(1f, 0.88f, 0.65f), emission = new Color(1.2f, 0.8f, 0.4f) };
    /// <summary>
    /// The 0.25 alpha goes together with the Transparent mode.
    /// </summary>
    public readonly Material Glass = new("Glass") { color = new Color(0.55f, 0.65f, 0.8f, 0.25f), mode = MaterialMode.Transparent };
}
