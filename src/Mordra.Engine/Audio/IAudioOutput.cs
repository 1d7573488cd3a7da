namespace Mordra.Engine;

/// <summary>
/// Where the mixer's sound goes: the sound device, a WAV file, or nowhere. Blocks arrive in order as
/// interleaved stereo floats (left, right) at <see cref="AudioSystem.SampleRate"/>; the span is only valid
/// during the call, so an output copies what it keeps.
/// </summary>
public interface IAudioOutput
{
    void Write(ReadOnlySpan<float> interleavedStereo);

    /// <summary>Called once when the host shuts down (or the output is removed).</summary>
    void Close();
}
