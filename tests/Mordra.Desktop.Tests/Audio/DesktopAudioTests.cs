/*
 * Runs the desktop audio output from start to finish in one test. ALSA is pointed at a null
 * device, a looping hum is played for 120 game frames, and the sound goes both to the device
 * stream and to a WAV file. Shutdown then has to close the device and leave a recording of the
 * exact length.
 */
using System.Runtime.InteropServices;
using Mordra.Desktop.Audio;
using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Tests.Audio;

[Collection(SoundDeviceCollection.Name)]
public class DesktopAudioTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-audio-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    // .NET keeps its own copy of the environment; ALSA reads the real one, so set it there.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv(string name, string value, int overwrite);

    [Fact]
    public void The_device_path_opens_plays_and_closes_cleanly_on_alsas_null_device_while_recording()
    {
        var conf = Path.Combine(AppContext.BaseDirectory, "Audio", "alsa-null.conf");
        Assert.True(File.Exists(conf), conf);
        // Must come before Attach opens the device, so that ALSA finds this configuration; setenv
        // returns 0 on success.
        Assert.Equal(0, SetEnv("ALSA_CONFIG_PATH", conf, 1));
        var wav = Path.Combine(_dir, "run.wav");
        var log = new StringWriter();
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = log });

        DesktopAudio.Attach(host, useDevice: true, recordPath: wav);
        Assert.True(Raylib.IsAudioDeviceReady(), log.ToString());
        var device = Assert.Single(host.Audio.Outputs.OfType<RaylibStreamOutput>());
        Assert.Single(host.Audio.Outputs.OfType<WavFileOutput>());

        var o = host.CreateObject("radio");
        var s = o.AddComponent<AudioSource>();
        s.clip = new AudioClip("hum", Enumerable.Range(0, 44100).Select(i => 0.2f * MathF.Sin(i * 0.05f)).ToArray());
        s.loop = true;
        s.Play();
        for (int i = 0; i < 120; i++) host.Frame(1f / 60f);
        Assert.True(device.FramesSent >= 3 * RaylibStreamOutput.SubBufferFrames, $"sent {device.FramesSent}");

        host.Shutdown();
        Assert.False(Raylib.IsAudioDeviceReady());
        // A 44-byte header, then 735 sample frames (44100 / 60) of 4 bytes for each of the 120
        // game frames: 352844 bytes.
        Assert.Equal(44 + 120 * 735 * 4, new FileInfo(wav).Length);
        host.Shutdown();                       // a second shutdown finds everything closed already
        Assert.DoesNotContain("warning", log.ToString());
    }
}
