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

    public readonly Material Wood = new("ItemWood") { texture = "wood", color = new Color(0.78f, 0.6f, 0.42f) };
    public readonly Material DarkWood = new("ItemDarkWood") { texture = "darkwood", color = new Color(0.7f, 0.55f, 0.42f) };
    public readonly Material PaleWood = new("ItemPaleWood") { texture = "wood", color = new Color(0.95f, 0.85f, 0.66f) };
    public readonly Material Steel = new("Steel") { texture = "metal", color = new Color(0.78f, 0.8f, 0.84f) };
    public readonly Material Iron = new("Iron") { texture = "metal", color = new Color(0.36f, 0.36f, 0.38f) };
    public readonly Material Rust = new("Rust") { texture = "metal", color = new Color(0.55f, 0.32f, 0.2f) };
    public readonly Material Brass = new("Brass") { texture = "metal", color = new Color(0.95f, 0.75f, 0.35f), emission = new Color(0.05f, 0.035f, 0.01f) };
    public readonly Material Copper = new("Copper") { texture = "metal", color = new Color(0.85f, 0.5f, 0.3f) };
    public readonly Material RedGrip = new("RedGrip") { color = new Color(0.75f, 0.12f, 0.1f) };
    public readonly Material YellowGrip = new("YellowGrip") { color = new Color(0.95f, 0.78f, 0.15f) };
    public readonly Material BlackPlastic = new("BlackPlastic") { color = new Color(0.08f, 0.08f, 0.09f) };
    public readonly Material Paper = new("Paper") { texture = "plaster", color = new Color(0.96f, 0.93f, 0.82f), emission = new Color(0.04f, 0.04f, 0.035f) };
    public readonly Material Ink = new("Ink") { color = new Color(0.15f, 0.1f, 0.12f) };
    public readonly Material Blood = new("Blood") { color = new Color(0.42f, 0.02f, 0.03f) };
    public readonly Material Porcelain = new("Porcelain") { texture = "plaster", color = new Color(0.9f, 0.92f, 0.96f) };
    public readonly Material BlueGlaze = new("BlueGlaze") { color = new Color(0.2f, 0.32f, 0.65f) };
    public readonly Material GreenGlaze = new("GreenGlaze") { color = new Color(0.25f, 0.5f, 0.35f) };
    public readonly Material MelonRind = new("MelonRind") { texture = "fabric", color = new Color(0.25f, 0.52f, 0.2f) };
    public readonly Material MelonStripe = new("MelonStripe") { color = new Color(0.12f, 0.3f, 0.1f) };
    public readonly Material Fur = new("TeddyFur") { texture = "fabric", color = new Color(0.62f, 0.42f, 0.24f) };
    public readonly Material FurLight = new("TeddyMuzzle") { texture = "fabric", color = new Color(0.86f, 0.72f, 0.52f) };
    public readonly Material Button = new("ButtonEye") { color = new Color(0.03f, 0.03f, 0.03f) };
    public readonly Material Ribbon = new("Ribbon") { color = new Color(0.6f, 0.05f, 0.08f) };
    public readonly Material Battery = new("BatteryBody") { color = new Color(0.12f, 0.28f, 0.75f) };
    public readonly Material Rope = new("Rope") { texture = "fabric", color = new Color(0.72f, 0.62f, 0.42f) };
    public readonly Material Skin = new("HandSkin") { color = new Color(0.86f, 0.68f, 0.56f) };
    public readonly Material Sleeve = new("Sleeve") { texture = "fabric", color = new Color(0.22f, 0.24f, 0.3f) };
    public readonly Material Canvas = new("PictureCanvas") { texture = "fabric", color = new Color(0.55f, 0.4f, 0.3f) };
    public readonly Material Gold = new("GildedFrame") { texture = "metal", color = new Color(0.85f, 0.65f, 0.25f) };
    public readonly Material Cardboard = new("Cardboard") { texture = "fabric", color = new Color(0.62f, 0.3f, 0.18f) };
    public readonly Material Cloth = new("DarkCloth") { texture = "fabric", color = new Color(0.2f, 0.18f, 0.2f) };
    public readonly Material Stone = new("ItemStone") { texture = "stone", color = new Color(0.55f, 0.55f, 0.55f) };
    public readonly Material Grass = new("ItemGrass") { texture = "grass", color = new Color(0.5f, 0.6f, 0.45f) };
}
