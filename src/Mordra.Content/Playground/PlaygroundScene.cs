using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Playground;

/// <summary>
/// A small walled yard for trying the physics: crates to push, a ramp up to a ledge, stairs up to a
/// platform, a plank swinging on a hinge under a beam, and a pressure pad whose lamp lights while the player
/// or a crate stands on it. Walk with the movement keys, turn with the mouse.
/// </summary>
public static class PlaygroundScene
{
    public const string Name = "Playground";

    public static void Build(GameHost host, Scene scene)
    {
        var rs = scene.RenderSettings;
        rs.fog = true;
        rs.fogStartDistance = 12f;
        rs.fogEndDistance = 45f;
        rs.ambientLight = new Vector3(0.2f, 0.2f, 0.24f);
        rs.backgroundColor = new Vector3(0.02f, 0.025f, 0.04f);
        var m = new PlaygroundMaterials();

        Solid(host, "Floor", new Vector3(0, -0.25f, 0), new Vector3(30, 0.5f, 30), m.Floor, "golv");
        Solid(host, "WallN", new Vector3(0, 1.5f, 15.25f), new Vector3(30, 3, 0.5f), m.Wall);
        Solid(host, "WallS", new Vector3(0, 1.5f, -15.25f), new Vector3(30, 3, 0.5f), m.Wall);
        Solid(host, "WallE", new Vector3(15.25f, 1.5f, 0), new Vector3(0.5f, 3, 30), m.Wall);
        Solid(host, "WallW", new Vector3(-15.25f, 1.5f, 0), new Vector3(0.5f, 3, 30), m.Wall);

        // Crates in a loose row ahead of the player, one on top of another.
        for (int i = 0; i < 4; i++) Crate(host, $"Crate{i}", new Vector3(-3 + i * 2f, 0.5f, 4), m.Crate);
        Crate(host, "Crate4", new Vector3(-3, 1.5f, 4), m.Crate);

        // A 20 degree ramp up to a ledge on the left.
        const float rampDeg = 20f, rampLen = 6f;
        float a = rampDeg * MathUtil.Deg2Rad;
        float rise = MathF.Sin(a) * rampLen, run = MathF.Cos(a) * rampLen;
        var rampBase = new Vector3(-5, 0, -2);
        var along = new Vector3(-MathF.Cos(a), MathF.Sin(a), 0);
        var up = new Vector3(MathF.Sin(a), MathF.Cos(a), 0);
        Solid(host, "Ramp", rampBase + along * (rampLen / 2) - up * 0.1f, new Vector3(rampLen, 0.2f, 3), m.Stone, rotation: MathUtil.Euler(0, 0, -rampDeg));
        Solid(host, "Ledge", new Vector3(rampBase.X - run - 2, rise / 2, rampBase.Z), new Vector3(4, rise, 3), m.Stone);

        // Stairs: six 0.25 rises up to a platform on the right.
        for (int i = 0; i < 6; i++)
            Solid(host, $"Stair{i}", new Vector3(5 + i * 0.4f, (i + 1) * 0.125f, -2), new Vector3(0.4f, (i + 1) * 0.25f, 2.5f), m.Plaster);
        Solid(host, "Platform", new Vector3(5 + 6 * 0.4f + 1.3f, 0.75f, -2), new Vector3(2.8f, 1.5f, 2.5f), m.Plaster);

        // A plank hanging below a beam on two posts (clear of the beam, so only the hinge holds it), let go
        // at an angle so it swings.
        Solid(host, "Beam", new Vector3(0, 4.4f, 9), new Vector3(4, 0.3f, 0.3f), m.DarkWood);
        Solid(host, "PostL", new Vector3(-2.15f, 2.2f, 9), new Vector3(0.3f, 4.4f, 0.3f), m.DarkWood);
        Solid(host, "PostR", new Vector3(2.15f, 2.2f, 9), new Vector3(0.3f, 4.4f, 0.3f), m.DarkWood);
        Visual(host, "Rope", new Vector3(0, 4.05f, 9), Primitives.Cylinder(0.03f, 0.5f), m.Metal, true);
        var swing = MathUtil.Euler(0, 0, 50);
        var pivot = new Vector3(0, 3.8f, 9);
        var plank = host.CreateObject("SwingPlank");
        plank.transform.position = pivot + Vector3.Transform(new Vector3(0, -1.2f, 0), swing);
        plank.transform.rotation = swing;
        var plankSize = new Vector3(0.8f, 2.4f, 0.15f);
        plank.AddComponent<BoxCollider>().size = plankSize;
        plank.AddComponent<Rigidbody>().mass = 3f;
        Look(plank, Primitives.Box(plankSize), m.Wood, false);
        var hinge = plank.AddComponent<HingeJoint>();
        hinge.anchor = new Vector3(0, 1.2f, 0);
        hinge.axis = Vector3.UnitZ;

        // The pressure pad and its lamp on a post beside it.
        var pad = host.CreateObject("PressurePad");
        pad.transform.position = new Vector3(6, 0.5f, 4);
        var padCol = pad.AddComponent<BoxCollider>();
        padCol.size = new Vector3(1.6f, 1f, 1.6f);
        padCol.isTrigger = true;
        Visual(host, "PadPlate", new Vector3(6, 0.02f, 4), Primitives.Box(new Vector3(1.6f, 0.04f, 1.6f)), m.Pad, true);
        Solid(host, "LampPost", new Vector3(6, 1.3f, 5.6f), new Vector3(0.12f, 2.6f, 0.12f), m.Metal);
        Visual(host, "LampBulbDark", new Vector3(6, 2.75f, 5.6f), Primitives.Sphere(0.15f), m.DarkBulb, true);
        var lamp = host.CreateObject("PadLamp");
        lamp.transform.position = new Vector3(6, 2.75f, 5.6f);
        Look(lamp, Primitives.Sphere(0.17f), m.LitBulb, false);
        var light = lamp.AddComponent<Light>();
        light.color = new Color(1f, 0.85f, 0.55f);
        light.intensity = 5f;
        light.range = 7f;
        // The pad glows with the lamp.
        var glow = host.CreateObject("PadGlow", lamp, Vector3.Zero);
        glow.transform.position = new Vector3(6, 0.045f, 4);
        Look(glow, Primitives.Box(new Vector3(1.5f, 0.01f, 1.5f)), m.LitPad, false);
        lamp.SetActive(false);
        pad.AddComponent<TriggerLamp>().lamp = lamp;

        // Two lamps over the yard so the shapes read.
        for (int i = 0; i < 2; i++)
        {
            var yardLamp = host.CreateObject($"YardLamp{i}");
            yardLamp.transform.position = new Vector3(i == 0 ? -6 : 6, 5f, 1);
            var l = yardLamp.AddComponent<Light>();
            l.intensity = 4f;
            l.range = 18f;
        }
        var moon = host.CreateObject("Moonlight");
        moon.transform.rotation = MathUtil.Euler(55, 30, 0);
        var ml = moon.AddComponent<Light>();
        ml.type = LightType.Directional;
        ml.color = new Color(0.55f, 0.6f, 0.8f);
        ml.intensity = 0.5f;

        // The player: a standing-height capsule with the camera near the top.
        var player = host.CreateObject("Player");
        player.tag = "Player";
        player.transform.position = new Vector3(0, 1.38f, -6);
        var mover = player.AddComponent<CharacterMover>();
        mover.radius = 0.4f;
        mover.height = 2.76f;
        mover.stepOffset = 0.35f;
        var head = host.CreateObject("Main Camera", player, new Vector3(0, 0.786f, 0));
        head.AddComponent<Camera>().fieldOfView = 65f;
        var walker = player.AddComponent<PlaygroundWalker>();
        walker.head = head.transform;
        player.AddComponent<PlaygroundPusher>();
    }

    private static SceneObject Solid(GameHost host, string name, Vector3 center, Vector3 size, Material material, string tag = "Untagged", Quaternion? rotation = null)
    {
        var o = host.CreateObject(name);
        o.tag = tag;
        o.transform.position = center;
        if (rotation is { } r) o.transform.rotation = r;
        o.AddComponent<BoxCollider>().size = size;
        Look(o, Primitives.Box(size), material, true);
        return o;
    }

    private static Rigidbody Crate(GameHost host, string name, Vector3 center, Material material)
    {
        var o = host.CreateObject(name);
        o.transform.position = center;
        var size = new Vector3(0.9f, 0.9f, 0.9f);
        o.AddComponent<BoxCollider>().size = size;
        var rb = o.AddComponent<Rigidbody>();
        rb.mass = 4f;
        Look(o, Primitives.Box(size), material, false);
        return rb;
    }

    private static void Visual(GameHost host, string name, Vector3 position, Mesh mesh, Material material, bool isStatic) =>
        Look(host.CreateObject(name, null, position), mesh, material, isStatic);

    private static void Look(SceneObject o, Mesh mesh, Material material, bool isStatic)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        r.isStatic = isStatic;
    }
}
