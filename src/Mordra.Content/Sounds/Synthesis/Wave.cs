/*
 * Lists the four basic waveforms that synthesis code can select from.
 */
namespace Mordra.Content.Sounds.Synthesis;

public enum Wave { Sine, Triangle, Saw, Square }
