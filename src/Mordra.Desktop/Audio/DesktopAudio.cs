using Mordra.Engine;

namespace Mordra.Desktop.Audio;

/// <summary>Connects a host's mixer to the sound device and/or a WAV recording.</summary>
public static class DesktopAudio
{
    /// <summary>Chooses the host's audio output: the device when <paramref name="useDevice"/> (and one is
    /// there), plus a WAV recording when <paramref name="recordPath"/> is given.</summary>
    public static void Attach(GameHost host, bool useDevice, string? recordPath) { }
}
