using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The crossbow, its dart, the shotgun, its three parts and the shells, lying on their side with the
/// muzzle along +X. The split into parts follows where a real gun comes apart: barrels, stock, action.
/// </summary>
public static class WeaponShapes
{
    /// <summary>The crossbow's body without its string: stock, rail, bow limbs, stirrup.</summary>
    public static void CrossbowBody(ShapeKit k, ModelPalette p)
    {
        k.Box(p.DarkWood, new Vector3(0.34f, 0.06f, 0.05f), new Vector3(-0.12f, 0.04f, 0));
        k.Box(p.DarkWood, new Vector3(0.14f, 0.1f, 0.05f), new Vector3(-0.3f, 0.02f, 0), new Vector3(0, 0, -12));
        k.Box(p.Wood, new Vector3(0.36f, 0.03f, 0.035f), new Vector3(0.15f, 0.06f, 0));
        k.Box(p.Iron, new Vector3(0.03f, 0.04f, 0.04f), new Vector3(0.31f, 0.055f, 0));
        k.Box(p.Steel, new Vector3(0.025f, 0.015f, 0.2f), new Vector3(0.3f, 0.06f, 0.11f), new Vector3(0, -18, 0));
        k.Box(p.Steel, new Vector3(0.025f, 0.015f, 0.2f), new Vector3(0.3f, 0.06f, -0.11f), new Vector3(0, 18, 0));
        k.Ring(p.Iron, 0.035f, 0.006f, new Vector3(0.36f, 0.06f, 0), new Vector3(0, 0, 90));
        k.Box(p.Iron, new Vector3(0.02f, 0.05f, 0.012f), new Vector3(-0.06f, 0.0f, 0));
    }

    /// <summary>The string at rest, stretched between the limb tips.</summary>
    public static void CrossbowStringRelaxed(ShapeKit k, ModelPalette p) =>
        k.Box(p.Rope, new Vector3(0.006f, 0.006f, 0.4f), new Vector3(0.25f, 0.065f, 0));

    /// <summary>The string drawn back to the latch: two strands from the limb tips to the nut.</summary>
    public static void CrossbowStringDrawn(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Rope, new Vector3(0.006f, 0.006f, 0.27f), new Vector3(0.16f, 0.07f, 0.1f), new Vector3(0, 48, 0));
        k.Box(p.Rope, new Vector3(0.006f, 0.006f, 0.27f), new Vector3(0.16f, 0.07f, -0.1f), new Vector3(0, -48, 0));
        k.Box(p.Brass, new Vector3(0.02f, 0.02f, 0.03f), new Vector3(0.06f, 0.075f, 0));
    }

    /// <summary>The crossbow as it lies in the house: always unstrung-looking (it is always taken unloaded).</summary>
    public static void Crossbow(ShapeKit k, ModelPalette p)
    {
        CrossbowBody(k, p);
        CrossbowStringRelaxed(k, p);
    }

    /// <summary>
    /// The tranquilizer dart: steel needle, a yellow vial, red flights. Made stout and bright, a crossbow
    /// bolt more than a needle, so it can be seen flying down a dark corridor and found stuck in a wall.
    /// </summary>
    public static void Dart(ShapeKit k, ModelPalette p)
    {
        k.Cylinder(p.Steel, 0.007f, 0.26f, new Vector3(0, 0.016f, 0), new Vector3(0, 0, 90), 6);
        k.Cone(p.Steel, 0.01f, 0.05f, new Vector3(0.155f, 0.016f, 0), new Vector3(0, 0, -90), 6);
        k.Cylinder(p.YellowGrip, 0.015f, 0.07f, new Vector3(0.06f, 0.016f, 0), new Vector3(0, 0, 90), 8);
        k.Box(p.RedGrip, new Vector3(0.065f, 0.032f, 0.003f), new Vector3(-0.11f, 0.016f, 0));
        k.Box(p.RedGrip, new Vector3(0.065f, 0.003f, 0.032f), new Vector3(-0.11f, 0.016f, 0));
    }

    /// <summary>The side-by-side barrels, hinge end at the origin, muzzle at +X.</summary>
    public static void Barrels(ShapeKit k, ModelPalette p)
    {
        foreach (float z in new[] { -0.016f, 0.016f })
            k.Cylinder(p.Iron, 0.016f, 0.62f, new Vector3(0.31f, 0.05f, z), new Vector3(0, 0, 90), 10);
        k.Box(p.Iron, new Vector3(0.6f, 0.008f, 0.012f), new Vector3(0.31f, 0.07f, 0));
        k.Box(p.Wood, new Vector3(0.2f, 0.035f, 0.05f), new Vector3(0.14f, 0.025f, 0));
    }

    /// <summary>The stock with the action and the trigger guard, the hinge at the origin.</summary>
    public static void Stock(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Steel, new Vector3(0.1f, 0.06f, 0.055f), new Vector3(-0.05f, 0.045f, 0));
        k.Box(p.Wood, new Vector3(0.2f, 0.05f, 0.045f), new Vector3(-0.19f, 0.04f, 0), new Vector3(0, 0, -8));
        k.Box(p.Wood, new Vector3(0.2f, 0.1f, 0.05f), new Vector3(-0.36f, 0.025f, 0), new Vector3(0, 0, -10));
        k.Ring(p.Steel, 0.022f, 0.004f, new Vector3(-0.08f, 0.005f, 0), new Vector3(90, 0, 0));
        k.Box(p.Iron, new Vector3(0.006f, 0.025f, 0.006f), new Vector3(-0.08f, 0.01f, 0));
    }

    /// <summary>The assembled shotgun.</summary>
    public static void Shotgun(ShapeKit k, ModelPalette p)
    {
        Barrels(k, p);
        Stock(k, p);
    }

    /// <summary>Part 1: the barrels on their own.</summary>
    public static void GunBarrel(ShapeKit k, ModelPalette p) => Barrels(k, p);

    /// <summary>Part 2: the wooden stock and its butt plate.</summary>
    public static void GunStock(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Wood, new Vector3(0.2f, 0.05f, 0.045f), new Vector3(-0.05f, 0.04f, 0), new Vector3(0, 0, -8));
        k.Box(p.Wood, new Vector3(0.2f, 0.1f, 0.05f), new Vector3(-0.22f, 0.025f, 0), new Vector3(0, 0, -10));
        k.Box(p.BlackPlastic, new Vector3(0.015f, 0.11f, 0.052f), new Vector3(-0.32f, 0.01f, 0), new Vector3(0, 0, -10));
    }

    /// <summary>Part 3: the action with its trigger and hammers.</summary>
    public static void GunTrigger(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Steel, new Vector3(0.12f, 0.06f, 0.055f), new Vector3(0, 0.045f, 0));
        k.Ring(p.Steel, 0.022f, 0.004f, new Vector3(-0.02f, 0.005f, 0), new Vector3(90, 0, 0));
        k.Box(p.Iron, new Vector3(0.006f, 0.025f, 0.006f), new Vector3(-0.02f, 0.01f, 0));
        foreach (float z in new[] { -0.015f, 0.015f })
            k.Box(p.Iron, new Vector3(0.02f, 0.03f, 0.008f), new Vector3(-0.05f, 0.085f, z), new Vector3(0, 0, 25));
    }

    /// <summary>A tin of shotgun shells, lid off, red shells standing in it.</summary>
    public static void ShellTin(ShapeKit k, ModelPalette p)
    {
        k.Cylinder(p.Rust, 0.055f, 0.08f, new Vector3(0, 0.04f, 0), null, 14);
        for (int i = 0; i < 5; i++)
        {
            float a = i * 72f * MathUtil.Deg2Rad;
            var at = new Vector3(MathF.Cos(a) * 0.028f, 0.085f, MathF.Sin(a) * 0.028f);
            k.Cylinder(p.RedGrip, 0.011f, 0.06f, at, null, 8);
            k.Cylinder(p.Brass, 0.0115f, 0.012f, at + new Vector3(0, 0.032f, 0), null, 8);
        }
    }

    /// <summary>The two shell heads seen in the open breech.</summary>
    public static void LoadedShells(ShapeKit k, ModelPalette p)
    {
        foreach (float z in new[] { -0.016f, 0.016f })
            k.Cylinder(p.Brass, 0.0145f, 0.01f, new Vector3(0.004f, 0.05f, z), new Vector3(0, 0, 90), 10);
    }
}
