using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The shared materials of the loose things and figures, one set per host (so two hosts in a test never
/// share a material). Parts that change colour at run time (eyes, lamps, fading ghosts) get their own
/// material instead and never use these.
/// </summary>
public sealed class ModelPalette
{
    public static ModelPalette Of(GameHost host) => host.PerHost(_ => new ModelPalette());

    // The generated textures carry their own colour (wood is brown, metal grey, plaster a sallow white,
    // fabric red), and a material's colour multiplies it: textured materials are tinted from white, and
    // anything that must have its own colour goes without a texture.
    public readonly Material Wood = new("ItemWood") { texture = "wood", color = new Color(1.0f, 0.95f, 0.9f) };
    public readonly Material DarkWood = new("ItemDarkWood") { texture = "darkwood", color = Color.white };
    public readonly Material PaleWood = new("ItemPaleWood") { color = new Color(0.72f, 0.58f, 0.4f) };
    public readonly Material Steel = new("Steel") { texture = "metal", color = new Color(1f, 1f, 1f), emission = new Color(0.03f, 0.03f, 0.035f) };
    public readonly Material Iron = new("Iron") { texture = "metal", color = new Color(0.5f, 0.5f, 0.52f) };
    public readonly Material Rust = new("Rust") { texture = "metal", color = new Color(1f, 0.62f, 0.42f) };
    public readonly Material Brass = new("Brass") { color = new Color(0.82f, 0.62f, 0.26f), emission = new Color(0.08f, 0.06f, 0.02f) };
    public readonly Material Copper = new("Copper") { color = new Color(0.72f, 0.42f, 0.25f) };
    public readonly Material RedGrip = new("RedGrip") { color = new Color(0.72f, 0.1f, 0.08f) };
    public readonly Material YellowGrip = new("YellowGrip") { color = new Color(0.9f, 0.72f, 0.12f) };
    public readonly Material BlackPlastic = new("BlackPlastic") { color = new Color(0.07f, 0.07f, 0.08f) };
    public readonly Material Paper = new("Paper") { texture = "plaster", color = new Color(1.0f, 1.0f, 0.97f), emission = new Color(0.05f, 0.05f, 0.045f) };
    public readonly Material Ink = new("Ink") { color = new Color(0.1f, 0.07f, 0.09f) };
    public readonly Material Blood = new("Blood") { color = new Color(0.4f, 0.02f, 0.03f) };
    public readonly Material Porcelain = new("Porcelain") { color = new Color(0.86f, 0.88f, 0.92f) };
    public readonly Material BlueGlaze = new("BlueGlaze") { color = new Color(0.16f, 0.28f, 0.62f) };
    public readonly Material GreenGlaze = new("GreenGlaze") { color = new Color(0.2f, 0.45f, 0.32f) };
    public readonly Material MelonRind = new("MelonRind") { color = new Color(0.28f, 0.52f, 0.2f) };
    public readonly Material MelonStripe = new("MelonStripe") { color = new Color(0.1f, 0.26f, 0.08f) };
    public readonly Material Fur = new("TeddyFur") { color = new Color(0.55f, 0.36f, 0.2f) };
    public readonly Material FurLight = new("TeddyMuzzle") { color = new Color(0.82f, 0.68f, 0.5f) };
    public readonly Material Button = new("ButtonEye") { color = new Color(0.03f, 0.03f, 0.03f) };
    public readonly Material Ribbon = new("Ribbon") { color = new Color(0.62f, 0.04f, 0.07f) };
    public readonly Material Battery = new("BatteryBody") { color = new Color(0.12f, 0.26f, 0.7f) };
    public readonly Material Rope = new("Rope") { color = new Color(0.62f, 0.52f, 0.36f) };
    public readonly Material Skin = new("HandSkin") { color = new Color(0.84f, 0.66f, 0.54f), emission = new Color(0.04f, 0.03f, 0.025f) };
    public readonly Material Sleeve = new("Sleeve") { color = new Color(0.2f, 0.22f, 0.28f) };
    public readonly Material Canvas = new("PictureCanvas") { color = new Color(0.45f, 0.33f, 0.25f) };
    public readonly Material Gold = new("GildedFrame") { color = new Color(0.78f, 0.6f, 0.22f), emission = new Color(0.06f, 0.045f, 0.015f) };
    public readonly Material Cardboard = new("Cardboard") { color = new Color(0.55f, 0.42f, 0.28f) };
    public readonly Material Cloth = new("DarkCloth") { color = new Color(0.18f, 0.16f, 0.18f) };
    public readonly Material Stone = new("ItemStone") { texture = "stone", color = Color.white };
    public readonly Material Grass = new("ItemGrass") { color = new Color(0.25f, 0.42f, 0.2f) };
}
