using Mordra.Content.Sounds.Synthesis;

namespace Mordra.Content.Sounds;

/// <summary>Renders one clip's raw samples from its own random stream.</summary>
public delegate float[] Synth(ref SynthRandom rng);
