using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Bench.Sounds;

/// <summary>A short night in the house, recorded headless through the engine's mixer with the real library:
/// the house music fades in, the player walks the boards, Mordra shuffles closer from the right, a door
/// opens and shuts, she growls, the hunt music takes over from the house music and she catches him.
/// Run: <c>sounds scene out.wav [out.png]</c>.</summary>
internal static class LibraryScene
{
    public const float Seconds = 12f;

    public static void Record(SoundLibrary lib, string path)
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Audio.AddOutput(new WavFileOutput(path));
        host.CreateObject("Main Camera").AddComponent<AudioListener>();

        var house = Source(host, "houseMusic", lib.Get("houseMusic"), loop: true);
        var hunt = Source(host, "huntMusic", lib.Get("huntingMusic"), loop: true);
        var room = Source(host, "roomAmbience1", lib.Get("roomAmbience1"), loop: true);
        house.Play();
        room.volume = 0.1f;
        room.Play();
        var player = Source(host, "player", null, loop: false);
        var mordra = Source(host, "mordra", null, loop: false);
        mordra.spatialBlend = 1f;
        mordra.minDistance = 1.5f;
        mordra.maxDistance = 30f;
        var steps = lib.Variants("footstepConcrete");
        var herSteps = lib.Variants("footstepMordra");

        const float dt = 1f / 60f;
        int frames = (int)(Seconds * 60);
        for (int f = 0; f < frames; f++)
        {
            float t = f * dt;
            bool hunting = t >= 8f;
            // The game's own ramps: the house music rises to 0.3 and gives way to the hunt at 0.5.
            house.volume = hunting ? house.volume - 0.2f * dt : Math.Min(0.3f, house.volume + 0.3f * dt);
            if (hunting && !hunt.isPlaying) hunt.Play();
            if (hunting) hunt.volume = Math.Min(0.5f, hunt.volume + 0.3f * dt);
            mordra.transform.position = new Vector3(MathF.Max(1f, 12f - t), 0, 2f);
            if (t < 7.5f && f % 33 == 0) player.PlayOneShot(steps[(f / 33) % steps.Length]);
            if (f % 45 == 10) mordra.PlayOneShot(herSteps[(f / 45) % herSteps.Length]);
            if (f == 180) host.Audio.PlayClipAtPoint(lib.Get("doorOpen"), new Vector3(-2, 0, 1));
            if (f == 340) host.Audio.PlayClipAtPoint(lib.Get("doorClose"), new Vector3(-2, 0, 1));
            if (f == 420) mordra.PlayOneShot(lib.Get("Glaugh1"));
            if (f == 630) host.Audio.PlayClipAtPoint(lib.Get("PCaught"), Vector3.Zero);
            host.Frame(dt);
        }
        host.Shutdown();
        Console.WriteLine($"recorded {Seconds} s to {path}");
    }

    private static AudioSource Source(GameHost host, string name, AudioClip? clip, bool loop)
    {
        var s = host.CreateObject(name).AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = clip;
        s.loop = loop;
        s.volume = clip == null ? 1f : 0f;
        return s;
    }

    /// <summary>Reads a 16-bit PCM WAV (as the engine writes it) and folds it to mono.</summary>
    public static float[] ReadMono(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int channels = BitConverter.ToInt16(bytes, 22);
        int frames = (bytes.Length - 44) / 2 / channels;
        var mono = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            float sum = 0;
            for (int c = 0; c < channels; c++) sum += BitConverter.ToInt16(bytes, 44 + (i * channels + c) * 2) / 32768f;
            mono[i] = sum / channels;
        }
        return mono;
    }
}
