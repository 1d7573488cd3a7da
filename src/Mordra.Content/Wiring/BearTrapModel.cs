using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The bear trap Mordra leaves behind after a search: a rusty pan and spring, two toothed steel jaws lying
/// open flat on either side, and a short chain. The jaws are bright enough to catch a lamp's light on dark
/// boards. It drops to the floor and stays there; stepping into its trigger box (or dropping an item in)
/// snaps the jaws up ("Beartrap") with a clang heard through the house.
/// </summary>
public static class BearTrapModel
{
    public const string Name = "BearTrap";
    public const float JawRadius = 0.28f, HingeHeight = 0.035f, SnapSeconds = 0.12f;
    /// <summary>How far each jaw turns up when the trap snaps (not quite upright: the teeth meet and bite).</summary>
    public const float ShutAngle = 84f;

    public static Template Template { get; } = new(Name, Build);

    public static void Build(SceneObject root)
    {
        var p = ModelPalette.Of(root.Host);
        root.tag = BearTrap.ArmedTag;
        // Bright, slightly glinting steel: the jaws are what the player must see on a dark floor.
        var jawSteel = new Material("TrapJaw") { texture = "metal", color = new Color(0.95f, 0.93f, 0.9f), emission = new Color(0.07f, 0.07f, 0.075f) };

        var k = new ShapeKit(1f);
        k.Cylinder(p.Rust, 0.11f, 0.03f, new Vector3(0, 0.015f, 0), null, 12);
        k.Box(p.Rust, new Vector3(0.76f, 0.03f, 0.08f), new Vector3(0, 0.02f, 0));
        foreach (float side in new[] { -1f, 1f })
            k.Cylinder(p.Iron, 0.035f, 0.06f, new Vector3(side * 0.37f, 0.03f, 0), new Vector3(0, 0, 90), 8);
        for (int i = 0; i < 5; i++)
            k.Ring(p.Iron, 0.035f, 0.009f, new Vector3(0.44f + i * 0.06f, 0.01f, 0.02f * (i % 2)), new Vector3(0, 0, i % 2 == 0 ? 0 : 90), 8);
        k.Emit(root, "wiring:beartrap");
        Jaw(root, "JawL", -1f, jawSteel);
        Jaw(root, "JawR", 1f, jawSteel);

        var anim = root.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(Snap());

        // A heavy thing that drops where she leaves it; the pan is what a ray from the player's eye meets.
        root.AddComponent<Rigidbody>().mass = 8f;
        root.AddComponent(new BoxCollider { size = new Vector3(0.6f, 0.05f, 0.56f), center = new Vector3(0, 0.025f, 0) });
        root.AddComponent(new BoxCollider { isTrigger = true, size = new Vector3(0.74f, 0.3f, 0.66f), center = new Vector3(0, 0.13f, 0) });

        var source = root.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.spatialBlend = 1f;
        source.minDistance = FallVolumes.NearDistance;
        source.maxDistance = FallVolumes.FarDistance;
        var trap = root.AddComponent<BearTrap>();
        trap.source = source;
        trap.spawnObject = MordraTemplates.For(root.Host).NoiseMarker;
        trap.ObjectLjud = SoundLibrary.Shared.Get("ObjectLjud.beartrap");
        trap.BeartrapOnFloor = SoundLibrary.Shared.Get("BeartrapOnFloor");
        (trap.shutJawsHeight, trap.shutJawsWidth) = (0.3f, 0.72f);
    }

    // One jaw: a half ring of steel on its side of the hinge line (the z axis), its teeth standing up.
    private static void Jaw(SceneObject root, string name, float side, Material steel)
    {
        var jaw = root.CreateChild(name, new Vector3(0, HingeHeight, 0));
        var k = new ShapeKit(1f);
        const int segments = 8;
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * MathF.PI / segments, a1 = (i + 1) * MathF.PI / segments, mid = (a0 + a1) / 2;
            var at = new Vector3(side * MathF.Sin(mid) * JawRadius, 0, MathF.Cos(mid) * JawRadius);
            float length = 2 * JawRadius * MathF.Sin(MathF.PI / segments / 2) * 1.08f;
            // The segment lies along the arc's tangent.
            float yaw = MathF.Atan2(side * MathF.Cos(mid), -MathF.Sin(mid)) * MathUtil.Rad2Deg;
            k.Box(steel, new Vector3(0.028f, 0.034f, length), at, new Vector3(0, yaw, 0));
            if (i is 0 or segments - 1) continue;
            k.Cone(steel, 0.018f, 0.075f, at + new Vector3(0, 0.05f, 0), null, 5);
        }
        k.Emit(jaw, "wiring:beartrap:" + name);
    }

    private static AnimationClip Snap()
    {
        var clip = new AnimationClip(BearTrap.SnapClip, SnapSeconds);
        foreach (var (path, side) in new[] { ("JawL", -1f), ("JawR", 1f) })
        {
            // Each jaw turns up about the hinge line, towards the other.
            var shut = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * ShutAngle * MathUtil.Deg2Rad);
            clip.Rotation(path).Key(0, Quaternion.Identity, Interpolation.Linear).Key(SnapSeconds, shut);
        }
        return clip;
    }
}
