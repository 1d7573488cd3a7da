using System.Numerics;
using Mordra.Engine;

namespace Mordra.Bench.Audio;

/// <summary>
/// A short scripted scene recorded headless to a WAV for listening and for sox: music fading in on a 2D
/// source, footsteps walking past the listener from left to right, a door sound at a point, a listener
/// pause, then the music faded out to exactly 0. The clips are plain test sounds made here (noise
/// bursts, a sweep, a chord), not the game's library. Run: <c>audio --record FILE</c>.
/// </summary>
internal static class AudioSceneRecording
{
    public const float Seconds = 8f;

    public static void Record(string path)
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Audio.AddOutput(new WavFileOutput(path));
        var ears = host.CreateObject("Main Camera");
        ears.AddComponent<AudioListener>();

        var music = host.CreateObject("music").AddComponent<AudioSource>();
        music.clip = Chord();
        music.loop = true;
        music.volume = 0f;
        music.Play();

        var walker = host.CreateObject("walker").AddComponent<AudioSource>();
        walker.spatialBlend = 1f;
        walker.minDistance = 1.5f;
        walker.maxDistance = 30f;
        var step = Step();
        var door = Creak();
        var rng = new Random(7);

        const float dt = 1f / 60f;
        int frames = (int)(Seconds * 60);
        for (int f = 0; f < frames; f++)
        {
            float t = f * dt;
            // The game's faders: up at 0.3 per second to 0.3, down the same way once asked.
            if (t < 6f) music.volume = Math.Min(0.3f, music.volume + 0.3f * dt);
            else music.volume -= 0.3f * dt;
            float x = -6f + 12f * Math.Clamp((t - 0.5f) / 4f, 0f, 1f);
            walker.transform.position = new Vector3(x, 0, 1.5f);
            if (t >= 0.5f && t < 4.5f && f % 30 == 0) walker.PlayOneShot(step, 0.8f + 0.2f * (float)rng.NextDouble());
            if (f == 180) host.Audio.PlayClipAtPoint(door, new Vector3(2, 0, 1));
            if (f == 300) host.Audio.pause = true;
            if (f == 330) host.Audio.pause = false;
            host.Frame(dt);
        }
        host.Shutdown();
        Console.WriteLine(FormattableString.Invariant($"recorded {Seconds} s to {path}; music volume at the end {music.volume}"));
    }

    private static AudioClip Chord()
    {
        var x = new float[AudioSystem.SampleRate * 4];
        float[] freqs = { 110f, 164.81f, 220f, 261.63f };
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)AudioSystem.SampleRate, s = 0;
            foreach (var fq in freqs) s += MathF.Sin(2 * MathF.PI * fq * t);
            x[i] = 0.2f * s * (0.8f + 0.2f * MathF.Sin(2 * MathF.PI * 0.5f * t));  // 4 s holds whole tremolo periods: a seamless loop
        }
        return new AudioClip("chord", x);
    }

    private static AudioClip Step()
    {
        var rng = new Random(3);
        var x = new float[(int)(0.12f * AudioSystem.SampleRate)];
        float low = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float n = (float)(rng.NextDouble() * 2 - 1);
            low += 0.15f * (n - low);                       // a dull thud: low-passed noise
            float env = MathF.Min(1f, i / 40f) * MathF.Exp(-i / (0.025f * AudioSystem.SampleRate));
            x[i] = 2.2f * low * env;
        }
        return new AudioClip("step", x);
    }

    private static AudioClip Creak()
    {
        var x = new float[(int)(0.9f * AudioSystem.SampleRate)];
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)AudioSystem.SampleRate;
            double f = 180 + 120 * Math.Sin(t * 7) + 40 * t;
            phase += f / AudioSystem.SampleRate;
            float saw = (float)(2 * (phase - Math.Floor(phase)) - 1);
            float env = MathF.Min(1f, t / 0.02f) * MathF.Min(1f, (0.9f - t) / 0.15f);
            x[i] = 0.35f * saw * env;
        }
        return new AudioClip("creak", x);
    }
}
