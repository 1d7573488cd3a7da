/*
 * Copies the samples out of each borrowed span into one growing list, so that a test can examine
 * the mix afterwards.
 */
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

/// <summary>Keeps every mixed sample (interleaved left, right).</summary>
internal sealed class CaptureOutput : IAudioOutput
{
    public List<float> Samples { get; } = new();
    public bool Closed { get; private set; }

    public void Write(ReadOnlySpan<float> interleavedStereo)
    {
        foreach (var s in interleavedStereo) Samples.Add(s);
    }

    public void Close() => Closed = true;
}
