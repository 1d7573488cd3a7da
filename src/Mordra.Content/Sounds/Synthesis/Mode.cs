namespace Mordra.Content.Sounds.Synthesis;

/// <summary>One partial of a resonant body: frequency ratio to the fundamental, decay in seconds, gain.</summary>
public readonly record struct Mode(float Ratio, float Decay, float Gain);
