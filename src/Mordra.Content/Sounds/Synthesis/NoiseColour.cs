/*
 * Selects the shaping in Noise.Next; White passes through unfiltered.
 */
namespace Mordra.Content.Sounds.Synthesis;

public enum NoiseColour { White, Pink, Brown }
