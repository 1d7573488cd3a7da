using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Playground;

/// <summary>
/// A small yard for trying the physics: crates to push, a ramp, stairs up to a platform, a plank swinging
/// on a hinge, and a pressure pad whose lamp lights while the player or a crate stands on it.
/// Walk with the movement keys, turn with the mouse.
/// </summary>
public static class PlaygroundScene
{
    public const string Name = "Playground";

    public static void Build(GameHost host, Scene scene)
    {
        Solid(host, "Floor", new Vector3(0, -0.25f, 0), new Vector3(30, 0.5f, 30), "golv");
        Solid(host, "WallN", new Vector3(0, 1.5f, 15.25f), new Vector3(30, 3, 0.5f));
        Solid(host, "WallS", new Vector3(0, 1.5f, -15.25f), new Vector3(30, 3, 0.5f));
        Solid(host, "WallE", new Vector3(15.25f, 1.5f, 0), new Vector3(0.5f, 3, 30));
        Solid(host, "WallW", new Vector3(-15.25f, 1.5f, 0), new Vector3(0.5f, 3, 30));

        // Crates in a loose row ahead of the player, one on top of another.
        for (int i = 0; i < 4; i++) Crate(host, $"Crate{i}", new Vector3(-3 + i * 2f, 0.5f, 4));
        Crate(host, "Crate4", new Vector3(-3, 1.5f, 4));

        // A 20 degree ramp up to a ledge on the left.
        const float rampDeg = 20f, rampLen = 6f;
        float a = rampDeg * MathUtil.Deg2Rad;
        float rise = MathF.Sin(a) * rampLen, run = MathF.Cos(a) * rampLen;
        var rampBase = new Vector3(-5, 0, -2);
        var along = new Vector3(-MathF.Cos(a), MathF.Sin(a), 0);
        var up = new Vector3(MathF.Sin(a), MathF.Cos(a), 0);
        Solid(host, "Ramp", rampBase + along * (rampLen / 2) - up * 0.1f, new Vector3(rampLen, 0.2f, 3), rotation: MathUtil.Euler(0, 0, -rampDeg));
        Solid(host, "Ledge", new Vector3(rampBase.X - run - 2, rise / 2, rampBase.Z), new Vector3(4, rise, 3));

        // Stairs: six 0.25 rises up to a platform on the right.
        for (int i = 0; i < 6; i++)
            Solid(host, $"Stair{i}", new Vector3(5 + i * 0.4f, (i + 1) * 0.125f, -2), new Vector3(0.4f, (i + 1) * 0.25f, 2.5f));
        Solid(host, "Platform", new Vector3(5 + 6 * 0.4f + 1.3f, 0.75f, -2), new Vector3(2.8f, 1.5f, 2.5f));

        // A plank hanging below a beam (clear of it, so only the hinge holds it), let go at an angle.
        Solid(host, "Beam", new Vector3(0, 4.4f, 9), new Vector3(4, 0.3f, 0.3f));
        var swing = MathUtil.Euler(0, 0, 50);
        var pivot = new Vector3(0, 3.8f, 9);
        var plank = host.CreateObject("SwingPlank");
        plank.transform.position = pivot + Vector3.Transform(new Vector3(0, -1.2f, 0), swing);
        plank.transform.rotation = swing;
        plank.AddComponent<BoxCollider>().size = new Vector3(0.8f, 2.4f, 0.15f);
        plank.AddComponent<Rigidbody>().mass = 3f;
        var hinge = plank.AddComponent<HingeJoint>();
        hinge.anchor = new Vector3(0, 1.2f, 0);
        hinge.axis = Vector3.UnitZ;

        // The pressure pad and its lamp.
        var pad = host.CreateObject("PressurePad");
        pad.transform.position = new Vector3(6, 0.5f, 4);
        var padCol = pad.AddComponent<BoxCollider>();
        padCol.size = new Vector3(1.6f, 1f, 1.6f);
        padCol.isTrigger = true;
        var lamp = host.CreateObject("PadLamp");
        lamp.transform.position = new Vector3(6, 2.6f, 5.6f);
        lamp.SetActive(false);
        pad.AddComponent<TriggerLamp>().lamp = lamp;

        // The player: a standing-height capsule with its head near the top.
        var player = host.CreateObject("Player");
        player.tag = "Player";
        player.transform.position = new Vector3(0, 1.38f, -6);
        var mover = player.AddComponent<CharacterMover>();
        mover.radius = 0.4f;
        mover.height = 2.76f;
        mover.stepOffset = 0.35f;
        var head = host.CreateObject("Main Camera", player, new Vector3(0, 0.786f, 0));
        var walker = player.AddComponent<PlaygroundWalker>();
        walker.head = head.transform;
        player.AddComponent<PlaygroundPusher>();
    }

    private static SceneObject Solid(GameHost host, string name, Vector3 center, Vector3 size, string tag = "Untagged", Quaternion? rotation = null)
    {
        var o = host.CreateObject(name);
        o.tag = tag;
        o.transform.position = center;
        if (rotation is { } r) o.transform.rotation = r;
        o.AddComponent<BoxCollider>().size = size;
        return o;
    }

    private static Rigidbody Crate(GameHost host, string name, Vector3 center)
    {
        var o = host.CreateObject(name);
        o.transform.position = center;
        o.AddComponent<BoxCollider>().size = new Vector3(0.9f, 0.9f, 0.9f);
        var rb = o.AddComponent<Rigidbody>();
        rb.mass = 4f;
        return rb;
    }
}
