using Mordra.Engine;

namespace Mordra.Desktop.Audio;

/// <summary>Connects a host's mixer to the sound device and/or a WAV recording.</summary>
public static class DesktopAudio
{
    /// <summary>Chooses the host's audio output: the device when <paramref name="useDevice"/> (and one is
    /// there), plus a WAV recording when <paramref name="recordPath"/> is given. Without either the mixer
    /// still runs (sources play and end on time), its sound just goes nowhere. A missing device or an
    /// unwritable recording path costs one log line, never the game.</summary>
    public static void Attach(GameHost host, bool useDevice, string? recordPath)
    {
        if (!string.IsNullOrEmpty(recordPath))
        {
            try
            {
                host.Audio.AddOutput(new WavFileOutput(recordPath));
                host.Log.Info($"audio: recording to {recordPath}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                host.Log.Info($"audio: cannot record to {recordPath}: {e.Message}");
            }
        }
        if (useDevice && RaylibStreamOutput.Open(host.Log) is { } device) host.Audio.AddOutput(device);
    }
}
