using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Mordra's materials, made fresh for every figure: her fallen bodies fade their own colours, and her
/// eyes change colour, so no two copies may share them. At night she must read as a pale face and two
/// faint lights over a dark shape: the skin gives off a little light of its own, the dress almost none.
/// </summary>
public sealed class MordraLook
{
    public readonly Material Dress = new("MordraDress") { texture = "fabric", color = new Color(0.2f, 0.17f, 0.19f) };
    public readonly Material DressHem = new("MordraHem") { texture = "fabric", color = new Color(0.1f, 0.08f, 0.09f) };
    public readonly Material Apron = new("MordraApron") { texture = "fabric", color = new Color(0.5f, 0.46f, 0.4f) };
    public readonly Material Stain = new("MordraStain") { color = new Color(0.3f, 0.04f, 0.04f) };
    public readonly Material Shawl = new("MordraShawl") { texture = "fabric", color = new Color(0.09f, 0.08f, 0.1f) };
    public readonly Material Skin = new("MordraSkin") { texture = "plaster", color = new Color(0.82f, 0.8f, 0.74f), emission = new Color(0.09f, 0.09f, 0.085f) };
    public readonly Material Hair = new("MordraHair") { texture = "fabric", color = new Color(0.72f, 0.72f, 0.7f), emission = new Color(0.05f, 0.05f, 0.05f) };
    public readonly Material Socket = new("MordraSocket") { color = new Color(0.02f, 0.01f, 0.015f) };
    public readonly Material Mouth = new("MordraMouth") { color = new Color(0.08f, 0.01f, 0.02f) };
    public readonly Material Teeth = new("MordraTeeth") { color = new Color(0.7f, 0.62f, 0.42f), emission = new Color(0.05f, 0.045f, 0.03f) };
    public readonly Material Shoe = new("MordraShoe") { color = new Color(0.06f, 0.05f, 0.05f) };
    public readonly Material Stocking = new("MordraStocking") { texture = "fabric", color = new Color(0.25f, 0.23f, 0.22f) };

    /// <summary>Her eyes: the colour the brain sets (grey at dawn, red in a chase), and a glow that follows it.</summary>
    public readonly Material Eyes = new("MordraEyes") { color = new Color(0.588f, 0.588f, 0.588f), emission = new Color(0.35f, 0.35f, 0.35f) };
}
