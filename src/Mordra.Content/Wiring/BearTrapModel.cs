using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// The bear trap Mordra leaves behind after a search: a rusty plate, two open toothed jaws and a chain,
/// lying flat, with a trigger volume a foot can step into. What a sprung trap does comes with the traps.
/// </summary>
public static class BearTrapModel
{
    public const string Name = "BearTrap";

    public static Template Template { get; } = new(Name, Build);

    public static void Build(SceneObject root)
    {
        var p = ModelPalette.Of(root.Host);
        root.tag = "beartrap";
        var k = new ShapeKit(1f);
        k.Cylinder(p.Rust, 0.09f, 0.03f, new Vector3(0, 0.015f, 0), null, 12);
        k.Box(p.Iron, new Vector3(0.62f, 0.025f, 0.07f), new Vector3(0, 0.02f, 0));
        foreach (float side in new[] { -1f, 1f })
        {
            // Each jaw is a half ring lying open on the floor, its teeth standing up.
            k.Ring(p.Iron, 0.22f, 0.018f, new Vector3(side * 0.09f, 0.02f, 0), new Vector3(0, 0, 0), 14);
            for (int i = 0; i < 6; i++)
            {
                float a = (-60f + i * 24f) * MathUtil.Deg2Rad;
                var at = new Vector3(side * (0.09f + MathF.Cos(a) * 0.22f), 0.045f, MathF.Sin(a) * 0.22f);
                k.Cone(p.Steel, 0.016f, 0.05f, at, null, 5);
            }
        }
        for (int i = 0; i < 5; i++)
            k.Ring(p.Rust, 0.03f, 0.008f, new Vector3(0.36f + i * 0.05f, 0.01f, 0.02f * (i % 2)), new Vector3(0, 0, i % 2 == 0 ? 0 : 90), 8);
        k.Emit(root, "wiring:beartrap");
        var trigger = root.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(0.55f, 0.3f, 0.5f);
        trigger.center = new Vector3(0, 0.15f, 0);
    }
}
