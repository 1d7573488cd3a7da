using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

/// <summary>A bare host whose mix is captured in memory, with small clips whose output is easy to predict.</summary>
internal sealed class AudioRig
{
    public const float Frame = 1f / 60f;
    public const int FramesPerFrame = 735;

    public AudioRig()
    {
        Host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        Host.Audio.AddOutput(Capture);
    }

    public GameHost Host { get; }
    public CaptureOutput Capture { get; } = new();

    /// <summary>A clip holding one value throughout (a steady level makes sums and cuts exact to check).</summary>
    public static AudioClip Level(string name, float value, float seconds) =>
        new(name, Enumerable.Repeat(value, (int)(seconds * 44100)).ToArray());

    public static AudioClip Sine(string name, float freq, float amplitude, float seconds) =>
        new(name, Enumerable.Range(0, (int)(seconds * 44100)).Select(i => amplitude * MathF.Sin(2 * MathF.PI * freq * i / 44100f)).ToArray());

    public AudioSource Source(string name, AudioClip? clip, bool loop = false, bool playOnAwake = false, Vector3? at = null)
    {
        var o = Host.CreateObject(name);
        if (at is { } p) o.transform.position = p;
        var s = o.AddComponent<AudioSource>();
        s.playOnAwake = playOnAwake;
        s.clip = clip;
        s.loop = loop;
        return s;
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Host.Frame(Frame);
    }

    /// <summary>Left and right of the last frame mixed.</summary>
    public (float L, float R) Last => (Capture.Samples[^2], Capture.Samples[^1]);

    /// <summary>Runs one frame and returns the largest absolute sample in it.</summary>
    public float FramePeak()
    {
        int from = Capture.Samples.Count;
        Host.Frame(Frame);
        float peak = 0;
        for (int i = from; i < Capture.Samples.Count; i++) peak = MathF.Max(peak, MathF.Abs(Capture.Samples[i]));
        return peak;
    }
}
