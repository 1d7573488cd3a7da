using System.Numerics;
using Mordra.Bench.Audio;
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Bench.Sounds;

/// <summary>
/// Three scenes recorded in the built house through the engine's mixer with its room acoustics and the
/// library's clips, each as a WAV and a spectrogram, with the measures that compare their takes:
/// <c>mordra</c>, Mordra walking the upper corridor past the player's bedroom, its door open and then shut;
/// <c>walk</c>, the player walking from the rug of his bedroom to the tiled bathroom; <c>lamp</c>, a lamp
/// falling in the living room, heard from inside it and from the hall with the door open and shut.
/// </summary>
internal static class HouseRecordings
{
    private const float Frame = 1f / 60f;

    public static int Record(string scene, string wavPath, string pngPath)
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null, Seed = 7 });
        var house = BenchHouse.Load(host);
        var lib = SoundLibrary.Shared;
        var ears = host.CreateObject("ears");
        ears.AddComponent<AudioListener>();
        var wav = new WavFileOutput(wavPath);
        host.Audio.AddOutput(wav);
        var takes = new List<(string Name, int From, int To)>();
        var hits = new List<int>();
        var capture = new Capture();
        host.Audio.AddOutput(capture);
        int Mark() => capture.Frames;
        switch (scene)
        {
            case "mordra": Mordra(host, house, lib, ears, takes, Mark); break;
            case "walk": Walk(host, house, lib, ears, takes, Mark, hits); break;
            case "lamp": Lamp(host, house, lib, ears, takes, Mark); break;
            default: Console.Error.WriteLine("scenes: mordra, walk, lamp"); return 2;
        }
        host.Audio.RemoveOutput(wav);
        wav.Close();
        var mono = capture.Mono();
        Spectrogram.Write(pngPath, mono, AudioSystem.SampleRate, 1200, 420);
        foreach (var (name, from, to) in takes)
        {
            var part = mono[from..to];
            var (centroid, _, words) = ClipCharacter.Of(part, AudioSystem.SampleRate, false);
            Console.WriteLine(FormattableString.Invariant($"{scene} {name}: {part.Length / 44100f:F1} s, rms {Db(part):F1} dB, peak {20 * Math.Log10(part.Max(MathF.Abs) + 1e-9):F1} dB, centroid {centroid:F0} Hz, {words}{Ring(mono, hits, from, to)}"));
        }
        return 0;
    }

    /// <summary>How much of each step still sounds 0.3–0.45 s after it (the room's ring) against its first 0.1 s, averaged over the steps of a take.</summary>
    private static string Ring(float[] mono, List<int> hits, int from, int to)
    {
        var rings = hits.Where(h => h >= from && h + 20000 <= to).Select(h => Db(mono[(h + 13230)..(h + 19845)]) - Db(mono[h..(h + 4410)])).ToList();
        return rings.Count == 0 ? "" : FormattableString.Invariant($", ring after a step {rings.Average():F1} dB over {rings.Count} steps");
    }

    private static double Db(float[] x) => 10 * Math.Log10(x.Average(v => (double)v * v) + 1e-12);

    private static void Run(GameHost host, float seconds, Action<float>? each = null)
    {
        int frames = (int)MathF.Round(seconds * 60);
        for (int f = 0; f < frames; f++)
        {
            each?.Invoke(f / 60f);
            host.Frame(Frame);
        }
    }

    private static AudioSource Placed(GameHost host, string name, Vector3 at, float volume, float min, float max)
    {
        var o = host.CreateObject(name);
        o.transform.position = at;
        // As the game places Mordra's and the player's sources: positional, fading to nothing at the far end.
        return (AudioSource)o.AddComponent(new AudioSource
        {
            playOnAwake = false, spatialBlend = 1f, volume = volume, minDistance = min, maxDistance = max, rolloffMode = AudioRolloffMode.Linear,
        });
    }

    /// <summary>Two passes of Mordra along the upper corridor (west to east, 1.1 units a second, a step every
    /// 0.55 s, a growl half way) heard by the player standing in his bedroom, the door open, then shut.</summary>
    private static void Mordra(GameHost host, BenchHouse house, SoundLibrary lib, SceneObject ears, List<(string, int, int)> takes, Func<int> mark)
    {
        ears.transform.position = new Vector3(17f, 4.2f + 1.6f, 27f);
        ears.transform.rotation = MathUtil.Euler(0, 0, 0);
        var door = house.Build["doorSR1"].transform;
        var shut = door.localRotation;
        var steps = lib.Variants("footstepMordra");
        var voice = Placed(host, "MordraVoice", Vector3.Zero, 1f, 2f, 22f);
        var feet = Placed(host, "MordraFeet", Vector3.Zero, 0.9f, 2f, 22f);
        foreach (var open in new[] { true, false })
        {
            door.localRotation = open ? shut * MathUtil.Euler(0, -100f, 0) : shut;
            Run(host, 0.5f);
            int from = mark();
            int step = 0;
            bool said = false;
            Run(host, 16f, t =>
            {
                var at = new Vector3(13.5f + 1.1f * t, 4.2f, 34.2f);
                feet.transform.position = at;
                voice.transform.position = at + new Vector3(0, 1.6f, 0);
                if (t >= step * 0.55f) feet.PlayOneShot(steps[step++ % steps.Length], 1f, 0.97f + 0.06f * (step * 7 % 5) / 4f);
                if (!said && t >= 7.5f) { said = true; voice.PlayOneShot(lib.Get("Glaugh1")); }
            });
            takes.Add((open ? "door open" : "door shut", from, mark()));
        }
    }

    /// <summary>The player walks from the rug by his bed out through his door, along the corridors and into
    /// the bathroom, 1.4 units a second, a step every 0.5 s on whatever floor is under him.</summary>
    private static void Walk(GameHost host, BenchHouse house, SoundLibrary lib, SceneObject ears, List<(string, int, int)> takes, Func<int> mark, List<int> hits)
    {
        foreach (var d in new[] { "doorSR1", "doorBath" })
            house.Build[d].transform.localRotation *= MathUtil.Euler(0, -100f, 0);
        var way = new[]
        {
            new Vector3(16f, 0, 23.6f), new Vector3(17f, 0, 30.5f), new Vector3(17f, 0, 34.2f), new Vector3(26.2f, 0, 34.2f),
            new Vector3(26.2f, 0, 45.7f), new Vector3(40f, 0, 45.7f), new Vector3(40f, 0, 42f), new Vector3(41.5f, 0, 39.5f),
        };
        var source = Placed(host, "Steps", Vector3.Zero, 1f, 2f, 30f);
        var clips = new Dictionary<string, AudioClip[]>
        {
            ["wood"] = lib.Variants("footstepConcrete"), ["carpet"] = lib.Variants("footstepCarpet"), ["tiles"] = lib.Variants("footstepTiles"),
        };
        float length = 0;
        for (int i = 1; i < way.Length; i++) length += Vector3.Distance(way[i - 1], way[i]);
        Vector3 At(float s)
        {
            for (int i = 1; i < way.Length; i++)
            {
                float d = Vector3.Distance(way[i - 1], way[i]);
                if (s <= d) return Vector3.Lerp(way[i - 1], way[i], s / d) + new Vector3(0, 4.2f + 1.6f, 0);
                s -= d;
            }
            return way[^1] + new Vector3(0, 4.2f + 1.6f, 0);
        }
        int step = 0, from = mark();
        string? last = null;
        float seconds = length / 1.4f + 2.5f;
        Run(host, seconds, t =>
        {
            var p = At(MathF.Min(t, seconds - 2.5f) * 1.4f);
            ears.transform.position = p;
            source.transform.position = p;
            var surface = house.Acoustics.SurfaceAt(p) ?? "wood";
            if (surface != last && last != null) { takes.Add((last, from, mark())); from = mark(); }
            last = surface;
            if (t < seconds - 2.5f && t >= step * 0.5f)
            {
                var list = clips.TryGetValue(surface, out var c) ? c : clips["wood"];
                hits.Add(mark());
                source.PlayOneShot(list[step++ % list.Length], 1f, 0.96f + 0.08f * (step * 5 % 7) / 6f);
            }
        });
        takes.Add((last + " (and its ring after the last step)", from, mark()));
    }

    /// <summary>A glass lamp falls in the living room: heard inside it, then from the hall through the open door and through the shut one.</summary>
    private static void Lamp(GameHost host, BenchHouse house, SoundLibrary lib, SceneObject ears, List<(string, int, int)> takes, Func<int> mark)
    {
        var lamp = new Vector3(22.8f, 0.4f, 30.8f);
        var door = house.Build["door1"].transform;
        var shut = door.localRotation;
        foreach (var (name, at, open) in new[]
                 {
                     ("in the living room", new Vector3(19f, 1.6f, 26f), true),
                     ("from the hall, door open", new Vector3(27.5f, 1.6f, 26f), true),
                     ("from the hall, door shut", new Vector3(27.5f, 1.6f, 26f), false),
                 })
        {
            ears.transform.position = at;
            ears.transform.rotation = MathUtil.Euler(0, 270, 0);
            door.localRotation = open ? shut * MathUtil.Euler(0, -100f, 0) : shut;
            Run(host, 0.3f);
            int from = mark();
            host.Audio.PlayClipAtPoint(lib.Get("ObjectLjud.glass"), lamp);
            Run(host, 3f);
            takes.Add((name, from, mark()));
        }
    }

    private sealed class Capture : IAudioOutput
    {
        private readonly List<float> _mono = new();
        public int Frames => _mono.Count;
        public void Write(ReadOnlySpan<float> block) { for (int i = 0; i + 1 < block.Length; i += 2) _mono.Add(0.5f * (block[i] + block[i + 1])); }
        public void Close() { }
        public float[] Mono() => _mono.ToArray();
    }
}
