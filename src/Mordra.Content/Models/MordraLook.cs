using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Mordra's materials, made fresh for every figure: her fallen bodies fade their own colours, and her
/// eyes change colour, so no two copies may share them. At night she must read as a pale face and two
/// faint lights over a dark shape: the skin gives off a little light of its own, the dress almost none.
/// </summary>
public sealed class MordraLook
{
    public readonly Material Dress = new("MordraDress") { color = new Color(0.17f, 0.15f, 0.17f) };
    public readonly Material DressHem = new("MordraHem") { color = new Color(0.07f, 0.06f, 0.07f) };
    public readonly Material Apron = new("MordraApron") { texture = "plaster", color = new Color(0.62f, 0.6f, 0.56f) };
    public readonly Material Stain = new("MordraStain") { color = new Color(0.3f, 0.04f, 0.04f) };
    public readonly Material Shawl = new("MordraShawl") { color = new Color(0.07f, 0.065f, 0.08f) };
    public readonly Material Skin = new("MordraSkin") { texture = "plaster", color = new Color(1f, 1f, 1f), emission = new Color(0.1f, 0.1f, 0.095f) };
    public readonly Material Hair = new("MordraHair") { texture = "plaster", color = new Color(0.85f, 0.88f, 0.92f), emission = new Color(0.06f, 0.06f, 0.065f) };
    public readonly Material Socket = new("MordraSocket") { color = new Color(0.02f, 0.01f, 0.015f) };
    public readonly Material Mouth = new("MordraMouth") { color = new Color(0.08f, 0.01f, 0.02f) };
    public readonly Material Teeth = new("MordraTeeth") { color = new Color(0.7f, 0.62f, 0.42f), emission = new Color(0.05f, 0.045f, 0.03f) };
    public readonly Material Shoe = new("MordraShoe") { color = new Color(0.06f, 0.05f, 0.05f) };
    public readonly Material Stocking = new("MordraStocking") { color = new Color(0.22f, 0.2f, 0.19f) };

    /// <summary>Her eyes: the colour the brain sets (grey at dawn, red in a chase), and a glow that follows it.</summary>
    public readonly Material Eyes = new("MordraEyes") { color = new Color(0.588f, 0.588f, 0.588f), emission = new Color(0.3f, 0.3f, 0.3f) };
}
