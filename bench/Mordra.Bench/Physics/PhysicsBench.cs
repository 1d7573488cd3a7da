using System.Diagnostics;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Bench.Physics;

/// <summary>
/// The physics step and ray casts in a house-sized level: 2,000 static boxes (floor tiles, walls, blocks),
/// a few trigger volumes, 60 dynamic bodies kept awake by kicks, and a character mover walking about.
/// One measured step is what the host does each physics step for physics: the mover's move, the simulation
/// step with its syncing, and the trigger calls. Allocation is counted on this thread around those steps.
/// </summary>
public static class PhysicsBench
{
    private const float Dt = GameTime.FixedStep;

    public static int Run(string[] args)
    {
        int steps = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 3000;
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = TextWriter.Null, Seed = 7 });
        var rng = new Random(7);
        var world = host.Physics;
        var sw = Stopwatch.StartNew();
        var (bodies, mover) = host.Build(() => BuildLevel(host, rng));
        Console.WriteLine($"built {world.ColliderCount} colliders, {world.RigidbodyCount} bodies in {sw.Elapsed.TotalMilliseconds:F1} ms");
        sw.Restart();
        world.OptimizeTree(); // as a scene load does
        Console.WriteLine($"broad-phase tree regrouped in {sw.Elapsed.TotalMilliseconds:F1} ms");
        host.Frame(Dt); // the clock now hands out the fixed step

        var times = new double[steps];
        var jt = new double[steps];
        long allocated = 0;
        int minAwake = int.MaxValue;
        float angle = 0;
        for (int s = -200; s < steps; s++)
        {
            Kick(bodies, s, rng);
            angle += 0.01f;
            var walk = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 4f + new Vector3(0, -9.81f, 0);
            long j0 = world.JitterTicks;
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            mover.Move(walk * Dt);
            world.Step(Dt);
            world.DispatchTriggers();
            long t1 = Stopwatch.GetTimestamp();
            long a1 = GC.GetAllocatedBytesForCurrentThread();
            if (s < 0) continue;
            times[s] = (t1 - t0) * 1000.0 / Stopwatch.Frequency;
            jt[s] = (world.JitterTicks - j0) * 1000.0 / Stopwatch.Frequency;
            allocated += a1 - a0;
            int awake = bodies.Count(b => !b.IsSleeping);
            minAwake = Math.Min(minAwake, awake);
        }

        // Three rounds let the JIT settle on its final code for the query path (the game casts rays for
        // minutes); the three after them are measured.
        for (int r = 0; r < 3; r++) MeasureRays(world, rng, 20000, false);
        var rounds = new double[3];
        for (int r = 0; r < rounds.Length; r++) rounds[r] = MeasureRays(world, rng, 20000, r == rounds.Length - 1);
        Array.Sort(rounds);
        double rays = rounds[1];
        Array.Sort(times);
        Array.Sort(jt);
        Console.WriteLine($"of which the simulation step itself: median {jt[steps / 2]:F3} ms");
        double median = times[steps / 2], p95 = times[(int)(steps * 0.95)];
        Console.WriteLine($"step p95 {p95:F3} ms, max {times[^1]:F3} ms; awake bodies at least {minAwake}/60; mover at {mover.transform.position}");
        Console.WriteLine($"physics: step_ms_median={median:F3} raycast_us_median={rays:F2} alloc_bytes_per_step={(double)allocated / steps:F1}");
        return 0;
    }

    private static (List<Rigidbody>, CharacterMover) BuildLevel(GameHost host, Random rng)
    {
        // 20 × 20 floor tiles of 2 × 2 units: a 40 × 40 ground floor.
        for (int x = 0; x < 20; x++)
            for (int z = 0; z < 20; z++)
                Box(host, "Golv", new Vector3(x * 2 - 19, -0.1f, z * 2 - 19), new Vector3(2, 0.2f, 2), 0, "golv");
        // 800 wall pieces along a grid of rooms, leaving doorways.
        int walls = 0;
        for (int line = 0; line < 16 && walls < 800; line++)
            for (int i = 0; i < 50 && walls < 800; i++, walls++)
            {
                bool alongX = (walls & 1) == 0;
                float c = -18.75f + line * 2.5f, t = -19.6f + i * 0.8f;
                if (i % 10 == 5) t += 0.4f; // a gap now and then
                var p = alongX ? new Vector3(t, 1.5f, c) : new Vector3(c, 1.5f, t);
                var size = alongX ? new Vector3(0.8f, 3, 0.15f) : new Vector3(0.15f, 3, 0.8f);
                Box(host, "Wall", p + new Vector3(0, 0, 0.01f * (walls % 3)), size, 9, "Untagged");
            }
        // 800 blocks of furniture and clutter standing about the rooms and on shelves.
        for (int i = 0; i < 800; i++)
        {
            var p = new Vector3((float)rng.NextDouble() * 38 - 19, (float)rng.NextDouble() * 2.5f + 0.2f, (float)rng.NextDouble() * 38 - 19);
            var s = new Vector3(0.2f + (float)rng.NextDouble() * 0.8f, 0.2f + (float)rng.NextDouble() * 0.6f, 0.2f + (float)rng.NextDouble() * 0.8f);
            Box(host, "Block", p, s, 10, "Untagged");
        }
        // Door and floor-creak volumes.
        for (int i = 0; i < 20; i++)
        {
            var o = Box(host, "Trigger", new Vector3(i * 2 - 19, 1, (i % 5) * 8 - 16), new Vector3(1.5f, 2, 1.5f), 2, "Untagged");
            o.GetComponent<Collider>()!.isTrigger = true;
        }
        // 60 loose bodies in the middle room, boxes, balls and capsules.
        var bodies = new List<Rigidbody>();
        for (int i = 0; i < 60; i++)
        {
            var o = host.CreateObject("Loose" + i);
            o.transform.position = new Vector3(-2 + (i % 6) * 0.8f, 0.5f + (i / 6) * 0.7f, -2 + (i % 4) * 0.9f);
            switch (i % 3)
            {
                case 0: o.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.5f, 0.5f); break;
                case 1: o.AddComponent<SphereCollider>().radius = 0.25f; break;
                default: var c = o.AddComponent<CapsuleCollider>(); c.radius = 0.2f; c.height = 0.7f; break;
            }
            var rb = o.AddComponent<Rigidbody>();
            rb.mass = 1 + i % 4;
            bodies.Add(rb);
        }
        var player = host.CreateObject("Player");
        player.tag = "Player";
        player.layer = 8;
        player.transform.position = new Vector3(5, 1.38f, 5);
        var m = player.AddComponent<CharacterMover>();
        m.radius = 0.4f;
        m.height = 2.76f;
        m.stepOffset = 0.35f;
        return (bodies, m);
    }

    private static SceneObject Box(GameHost host, string name, Vector3 p, Vector3 size, int layer, string tag)
    {
        var o = host.CreateObject(name);
        o.transform.position = p;
        o.layer = layer;
        o.tag = tag;
        o.AddComponent<BoxCollider>().size = size;
        return o;
    }

    // Every body gets a hop now and then, so the 60 stay awake the whole run as the target asks.
    private static void Kick(List<Rigidbody> bodies, int step, Random rng)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            if ((step + i * 7) % 40 != 0) continue;
            var b = bodies[i];
            var toCentre = -b.position with { Y = 0 };
            if (toCentre.LengthSquared() > 1) toCentre = Vector3.Normalize(toCentre);
            b.velocity = new Vector3((float)rng.NextDouble() - 0.5f, 3f, (float)rng.NextDouble() - 0.5f) + toCentre;
        }
    }

    /// <summary>Median time of single ray casts from points in the level in random directions, 20 to 100 long,
    /// skipping the player's layer.</summary>
    private static double MeasureRays(PhysicsWorld world, Random rng, int count, bool report)
    {
        var origins = new Vector3[count];
        var dirs = new Vector3[count];
        var lens = new float[count];
        for (int i = 0; i < count; i++)
        {
            origins[i] = new Vector3((float)rng.NextDouble() * 36 - 18, 0.3f + (float)rng.NextDouble() * 2.5f, (float)rng.NextDouble() * 36 - 18);
            var d = new Vector3((float)rng.NextDouble() - 0.5f, ((float)rng.NextDouble() - 0.5f) * 0.5f, (float)rng.NextDouble() - 0.5f);
            dirs[i] = d.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(d);
            lens[i] = 20 + (float)rng.NextDouble() * 80;
        }
        int mask = ~(1 << 8);
        for (int i = 0; i < 2000; i++) world.Raycast(origins[i], dirs[i], out _, lens[i], mask); // warm-up
        var t = new double[count];
        int hits = 0;
        for (int i = 0; i < count; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            bool h = world.Raycast(origins[i], dirs[i], out _, lens[i], mask);
            long t1 = Stopwatch.GetTimestamp();
            t[i] = (t1 - t0) * 1e6 / Stopwatch.Frequency;
            if (h) hits++;
        }
        Array.Sort(t);
        if (report) Console.WriteLine($"rays: {hits}/{count} hit, median {t[count / 2]:F2} us, p95 {t[(int)(count * 0.95)]:F2} us");
        return t[count / 2];
    }
}
