namespace Mordra.Engine;

/// <summary>
/// 16-bit samples a clip reads from somewhere other than an array it holds (a file), a window at a time.
/// Only the mixer reads it, on the game's one loop.
/// </summary>
public abstract class PcmStream
{
    /// <summary>How many samples there are.</summary>
    public abstract int Length { get; }

    /// <summary>
    /// Contiguous samples from <paramref name="start"/> (0 ≤ start &lt; <see cref="Length"/>), at least one;
    /// the span is good until the next call.
    /// </summary>
    public abstract ReadOnlySpan<short> Window(int start);
}
