/*
 * Records mixes to real WAV files and checks the bytes on disk. Each test adds a WavFileOutput to
 * a rig, runs frames and shuts the host down, which closes the output; only then does Read parse
 * the file. Rms measures loudness over a window of the samples.
 */
using System.Buffers.Binary;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

public class WavFileOutputTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own directory, removed by Dispose.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-wav-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Relies on a plain 44-byte header with the data chunk at offset 36; an extra chunk before it
    /// would fail the checks.
    /// </summary>
    private static (int Rate, int Channels, int Bits, short[] Samples) Read(string path)
    {
        var b = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(b, 36, 4));
        int data = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40));
        Assert.Equal(b.Length - 44, data);
        var s = new short[data / 2];
        for (int i = 0; i < s.Length; i++) s[i] = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + i * 2));
        return (BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)), BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)),
            BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)), s);
    }

    /// <summary>
    /// Both from and count are in interleaved samples, so one second of stereo is 88200.
    /// </summary>
    private static double Rms(short[] s, int from, int count)
    {
        double sum = 0;
        for (int i = from; i < from + count; i++) sum += (s[i] / 32767.0) * (s[i] / 32767.0);
        return Math.Sqrt(sum / count);
    }

    [Fact]
    public void A_recorded_clip_has_the_run_length_the_clip_level_and_silence_after_it()
    {
        var path = Path.Combine(_dir, "tone.wav");
        var rig = new AudioRig();
        rig.Host.Audio.AddOutput(new WavFileOutput(path));
        var s = rig.Source("tone", AudioRig.Sine("tone", 441f, 0.5f, 1f));
        s.volume = 0.5f;
        s.Play();
        rig.Frames(90);
        rig.Host.Shutdown();

        var (rate, channels, bits, x) = Read(path);
        Assert.Equal((44100, 2, 16), (rate, channels, bits));
        Assert.Equal(90 * AudioRig.FramesPerFrame * 2, x.Length);            // exactly 1.5 s
        // The peak is 0.5 * 0.5 = 0.25, and a sine's RMS is its peak over sqrt(2). The window
        // skips the start and ends before the clip does at 88200.
        Assert.Equal(0.25 / Math.Sqrt(2), Rms(x, 2000, 80000), 3);            // the clip at half volume
        Assert.InRange(x.Max(), (short)(0.249 * 32767), (short)(0.251 * 32767));
        Assert.Equal(0, Rms(x, 44100 * 2, 44100));                            // nothing after the clip's end
        Assert.DoesNotContain(x, v => v == short.MaxValue || v == short.MinValue);
    }

    [Fact]
    public void Many_loud_voices_together_are_held_under_full_scale()
    {
        var path = Path.Combine(_dir, "crowd.wav");
        var rig = new AudioRig();
        rig.Host.Audio.AddOutput(new WavFileOutput(path));
        // Forty-eight peaks of 0.9 could add up to 43.2, far over full scale.
        for (int i = 0; i < 48; i++) rig.Source("s" + i, AudioRig.Sine("t" + i, 110f + 7 * i, 0.9f, 2f)).Play();
        rig.Frames(120);
        rig.Host.Shutdown();
        var (_, _, _, x) = Read(path);
        Assert.DoesNotContain(x, v => v == short.MaxValue || v == short.MinValue);
        Assert.True(Rms(x, 44100, 44100) > 0.2, "the limiter ducks, it does not mute");
    }
}
