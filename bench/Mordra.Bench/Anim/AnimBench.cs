using System.Diagnostics;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Bench.Anim;

/// <summary>
/// Cost of the animation advance for a house-full of moving things: figures walking and idling with
/// cross-fades between the two and footfall events, doors swinging open and shut off-centre, and head
/// bobs. Every object samples every frame. Prints
/// "anim: objects=N median_ms=… p95_ms=… alloc_bytes_per_frame=…".
/// </summary>
public static class AnimBench
{
    private const float Dt = 1f / 60f;

    public static int Run(string[] args)
    {
        int objects = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 100;
        int frames = args.Length > 1 && int.TryParse(args[1], out var f) ? f : 5000;
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        var rig = Build(host, objects);

        // Warm up: first binds, event resolution, and the JIT's second tier, which compiles hot methods
        // in the background a little while after they get busy; measuring before it lands shows its noise.
        int frame = 0;
        for (; frame < 2000; frame++) Step(host, rig, frame, out _, out _);
        Thread.Sleep(400);
        for (; frame < 2500; frame++) Step(host, rig, frame, out _, out _);

        var ms = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            Step(host, rig, frame + i, out ms[i], out long bytes);
            allocated += bytes;
        }
        Array.Sort(ms);
        double median = ms[frames / 2];
        double p95 = ms[(int)(frames * 0.95)];
        long steps = 0;
        foreach (var c in rig.Counters) steps += c.Steps;
        Console.WriteLine($"figures={rig.Figures.Count} doors={rig.Doors.Count} bobs={rig.Bobs} footfalls={steps} frames={frames}");
        Console.WriteLine(FormattableString.Invariant(
            $"anim: objects={objects} median_ms={median:0.0000} p95_ms={p95:0.0000} alloc_bytes_per_frame={(double)allocated / frames:0.##}"));
        return 0;
    }

    private sealed class Rig
    {
        public readonly List<Animation> Figures = new();
        public readonly List<Animation> Doors = new();
        public readonly List<bool> DoorOpen = new();
        public readonly List<FootfallCounter> Counters = new();
        public int Bobs;
    }

    /// <summary>Stands in for a footstep player: counts the footfall events it gets.</summary>
    private sealed class FootfallCounter : Component
    {
        public long Steps;
        public void step() => Steps++;
    }

    private static void Step(GameHost host, Rig rig, int frame, out double ms, out long bytes)
    {
        // What game code would do between frames: walkers switch between walking and standing now and
        // then (cross-fading), doors that finished swing back.
        for (int i = 0; i < rig.Figures.Count; i++)
            if ((frame + i * 7) % 150 == 0)
                rig.Figures[i].CrossFade(rig.Figures[i].IsPlaying("Walk") ? "idle" : "Walk");
        for (int i = 0; i < rig.Doors.Count; i++)
        {
            var d = rig.Doors[i];
            if (d.isPlaying) continue;
            d.Play(rig.DoorOpen[i] ? "InnerdoorClose" : "InnerdoorOpen");
            rig.DoorOpen[i] = !rig.DoorOpen[i];
        }
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        long t0 = Stopwatch.GetTimestamp();
        host.Animation.Advance(Dt);
        long t1 = Stopwatch.GetTimestamp();
        bytes = GC.GetAllocatedBytesForCurrentThread() - a0;
        ms = (t1 - t0) * 1000.0 / Stopwatch.Frequency;
    }

    private static Rig Build(GameHost host, int objects)
    {
        var rig = new Rig();
        var fig = new WalkFigure(Body: "Body", BodyRest: new Vector3(0, 1.1f, 0), Head: "Body/Head");
        var walk = FigureClips.Walk("Walk", fig, period: 1.1f, footfallOperation: "step");
        var idle = FigureClips.Idle("idle", fig);
        var hinge = new Vector3(-0.45f, 0, 0);
        var open = DoorClips.Open("InnerdoorOpen", Vector3.Zero, Quaternion.Identity, hinge);
        var close = DoorClips.Close("InnerdoorClose", Vector3.Zero, Quaternion.Identity, hinge);
        var bob = HeadBobClips.Bob("HeadBobAnimation", new Vector3(0, 1.2f, 0));

        int doors = objects / 5, bobs = objects / 10, figures = objects - doors - bobs;
        for (int i = 0; i < figures; i++)
        {
            var o = host.CreateObject("figure" + i);
            o.transform.localPosition = new Vector3(i % 10, 0, i / 10);
            var body = o.CreateChild("Body", fig.BodyRest);
            body.CreateChild("Head", new Vector3(0, 0.6f, 0));
            foreach (var limb in new[] { "LegL", "LegR", "ArmL", "ArmR" }) o.CreateChild(limb);
            rig.Counters.Add(o.AddComponent<FootfallCounter>());
            var anim = o.AddComponent<Animation>();
            anim.AddClip(walk);
            anim.AddClip(idle);
            anim.Play(i % 2 == 0 ? "Walk" : "idle");
            anim["Walk"].time = i * 0.013f;
            rig.Figures.Add(anim);
        }
        for (int i = 0; i < doors; i++)
        {
            var o = host.CreateObject("door" + i);
            var anim = o.AddComponent<Animation>();
            anim.AddClip(open);
            anim.AddClip(close);
            rig.Doors.Add(anim);
            rig.DoorOpen.Add(false);
        }
        for (int i = 0; i < bobs; i++)
        {
            var o = host.CreateObject("head" + i);
            rig.Counters.Add(o.AddComponent<FootfallCounter>());
            var anim = o.AddComponent<Animation>();
            anim.AddClip(bob);
            anim.Play("HeadBobAnimation");
            rig.Bobs++;
        }
        return rig;
    }
}
