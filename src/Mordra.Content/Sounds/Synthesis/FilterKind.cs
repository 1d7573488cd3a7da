/*
 * Selects the coefficient formulas in Biquad.Set, where Notch is the default branch.
 */
namespace Mordra.Content.Sounds.Synthesis;

public enum FilterKind { LowPass, HighPass, BandPass, Peak, Notch }
