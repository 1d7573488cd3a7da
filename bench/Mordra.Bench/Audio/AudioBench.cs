using System.Diagnostics;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Bench.Audio;

/// <summary>
/// Mixing cost: 48 sources play at once (music loops, positional ones circling the listener, one-shots
/// and at-point sounds coming and going, a third of them pitched so they take the interpolating path)
/// and the mixer's update is timed over 10 s of sound per run. The figure is mix time per second of
/// sound as a share of one core. The runs stand in the built house with its room acoustics (every
/// positional voice muffled by the doors and walls on its way and ringing in its room, the doors of the
/// upper floor swinging, the listener walking the corridor), and the same runs without them give the dry
/// figure and the ratio. <c>audio --record FILE</c> instead records a short scripted scene.
/// </summary>
public static class AudioBench
{
    private const int Voices = 48;
    private const int Runs = 7;
    private const int SecondsPerRun = 10;

    public static int Run(string[] args)
    {
        if (args.Length == 2 && args[0] == "--record")
        {
            AudioSceneRecording.Record(args[1]);
            return 0;
        }
        var wet = new List<double>();
        var dry = new List<double>();
        var looks = new List<double>();
        for (int run = 0; run <= Runs; run++)
        {
            // Rooms and no rooms alternate, so the machine's other load falls on both alike.
            var (pct, perSecond) = OneRun(run, rooms: true);
            var (plain, _) = OneRun(run, rooms: false);
            if (run == 0) continue;   // the first run warms the JIT
            wet.Add(pct); dry.Add(plain); looks.Add(perSecond);
            Console.WriteLine(FormattableString.Invariant($"run {run}: {pct:F3} % of one core with rooms, {plain:F3} % without, {perSecond:F0} looks/s"));
        }
        wet.Sort(); dry.Sort(); looks.Sort();
        double median = wet[wet.Count / 2], dryMedian = dry[dry.Count / 2];
        Console.WriteLine(FormattableString.Invariant(
            $"audio: voices={Voices} median_core_pct={median:F3} occlusion_updates_per_s={looks[looks.Count / 2]:F0} dry_core_pct={dryMedian:F3} rooms_ratio={median / dryMedian:F2} max_core_pct={wet[^1]:F3}"));
        return 0;
    }

    private static (double Pct, double LooksPerSecond) OneRun(int seed, bool rooms)
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null, Seed = seed + 1 });
        var house = rooms ? BenchHouse.Load(host) : null;
        var ears = host.CreateObject("Main Camera");
        ears.AddComponent<AudioListener>();
        var clips = Enumerable.Range(0, 12).Select(i => Tone("c" + i, 80f + 45f * i, 1.5f + i * 0.4f)).ToArray();
        var blip = Tone("blip", 900f, 0.2f);
        var sources = new List<AudioSource>();
        for (int i = 0; i < Voices - 4; i++)
        {
            var o = host.CreateObject("s" + i);
            if (house != null) o.transform.position = house.Spot(i);
            var s = o.AddComponent<AudioSource>();
            s.clip = clips[i % clips.Length];
            s.loop = true;
            s.volume = 0.02f;
            s.spatialBlend = i % 2;
            s.pitch = i % 3 == 0 ? 0.9f + 0.01f * i : 1f;
            s.minDistance = 2f;
            s.maxDistance = 40f;
            s.Play();
            sources.Add(s);
        }
        var sw = new Stopwatch();
        int frames = SecondsPerRun * 60;
        for (int f = 0; f < frames; f++)
        {
            // Move the positional sources and the listener, and keep four short sounds coming.
            float t = f / 60f;
            var centre = house?.Centre ?? Vector3.Zero;
            for (int i = 0; i < sources.Count; i += 2)
                sources[i].transform.position = (house != null ? house.Spot(i) : Vector3.Zero) + new Vector3(MathF.Cos(t + i) * (house != null ? 1.5f : 8f), 0, MathF.Sin(t + i) * (house != null ? 1.5f : 8f));
            ears.transform.rotation = MathUtil.Euler(0, t * 20f, 0);
            if (house != null)
            {
                ears.transform.position = house.Walk(t);
                house.SwingDoors(t);
            }
            if (f % 15 == 0) sources[f / 15 % sources.Count].PlayOneShot(blip, 0.5f);
            if (f % 15 == 5) host.Audio.PlayClipAtPoint(blip, centre + new Vector3(3, 0, 3), 0.02f);
            if (f % 15 == 10) host.Audio.PlayClipAtPoint(blip, centre + new Vector3(-3, 0, 3), 0.02f);
            sw.Start();
            host.Audio.Update(1f / 60f);
            sw.Stop();
        }
        if (host.Audio.PlayingVoices < Voices - 2) throw new InvalidOperationException($"only {host.Audio.PlayingVoices} voices played");
        if (rooms && host.Audio.OcclusionLooks == 0) throw new InvalidOperationException("the room stage looked at no voice");
        return (sw.Elapsed.TotalSeconds / SecondsPerRun * 100.0, host.Audio.OcclusionLooks / (double)SecondsPerRun);
    }

    private static AudioClip Tone(string name, float freq, float seconds)
    {
        var x = new float[(int)(seconds * AudioSystem.SampleRate)];
        for (int i = 0; i < x.Length; i++) x[i] = 0.5f * MathF.Sin(2 * MathF.PI * freq * i / AudioSystem.SampleRate);
        return new AudioClip(name, x);
    }
}
