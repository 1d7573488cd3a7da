using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The house's keys, lying flat: a ring bow, a shaft along +X and a toothed bit. Each key differs in size,
/// metal and what hangs from it, so the player can tell the front-door key from the padlock key at a glance.
/// </summary>
public static class KeyShapes
{
    // Along X: bow at the back, bit at the front. r is the shaft's radius.
    private static void Key(ShapeKit k, Material metal, float length, float bowRadius, float r, int teeth)
    {
        float back = -length / 2;
        k.Ring(metal, bowRadius, r * 1.1f, new Vector3(back + bowRadius, r, 0));
        k.Cylinder(metal, r, length - bowRadius * 2, new Vector3(bowRadius, r, 0), new Vector3(0, 0, 90), 8);
        float front = length / 2;
        for (int i = 0; i < teeth; i++)
            k.Box(metal, new Vector3(r * 1.6f, r * 1.6f, r * (2.5f + (i % 2) * 1.5f)),
                new Vector3(front - r - i * r * 2.2f, r, r * (1.6f + (i % 2) * 0.7f)));
    }

    /// <summary>The front door's key: long, black iron, with a red ribbon through the bow.</summary>
    public static void ExitKey(ShapeKit k, ModelPalette p)
    {
        Key(k, p.Iron, 0.17f, 0.026f, 0.0055f, 3);
        k.Box(p.Ribbon, new Vector3(0.06f, 0.004f, 0.014f), new Vector3(-0.11f, 0.004f, 0.01f), new Vector3(0, 25, 0));
        k.Box(p.Ribbon, new Vector3(0.05f, 0.004f, 0.014f), new Vector3(-0.105f, 0.004f, -0.016f), new Vector3(0, -20, 0));
    }

    /// <summary>The safe's key: brass, with a paper tag on a string.</summary>
    public static void SafeKey(ShapeKit k, ModelPalette p)
    {
        Key(k, p.Brass, 0.1f, 0.017f, 0.004f, 2);
        k.Box(p.Paper, new Vector3(0.04f, 0.003f, 0.025f), new Vector3(-0.085f, 0.002f, 0.012f), new Vector3(0, 15, 0));
        k.Box(p.Ink, new Vector3(0.025f, 0.0035f, 0.003f), new Vector3(-0.085f, 0.003f, 0.012f), new Vector3(0, 15, 0));
    }

    /// <summary>The padlock's key: small and bright steel.</summary>
    public static void HanglockKey(ShapeKit k, ModelPalette p)
    {
        Key(k, p.Steel, 0.07f, 0.013f, 0.0035f, 3);
        k.Ring(p.Steel, 0.02f, 0.002f, new Vector3(-0.055f, 0.002f, 0));
    }

    /// <summary>The weapon cabinet's key: heavy, rusty, with a square bow.</summary>
    public static void WeaponKey(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Rust, new Vector3(0.035f, 0.008f, 0.035f), new Vector3(-0.045f, 0.004f, 0));
        k.Box(p.Iron, new Vector3(0.02f, 0.009f, 0.02f), new Vector3(-0.045f, 0.0045f, 0));
        k.Cylinder(p.Rust, 0.005f, 0.08f, new Vector3(0.012f, 0.005f, 0), new Vector3(0, 0, 90), 8);
        k.Box(p.Rust, new Vector3(0.012f, 0.008f, 0.022f), new Vector3(0.045f, 0.004f, 0.013f));
    }

    /// <summary>The playhouse's key: a little painted toy key with a yellow bow.</summary>
    public static void PlayhouseKey(ShapeKit k, ModelPalette p)
    {
        k.Cylinder(p.YellowGrip, 0.02f, 0.008f, new Vector3(-0.03f, 0.004f, 0), null, 10);
        k.Cylinder(p.Brass, 0.004f, 0.05f, new Vector3(0.015f, 0.004f, 0), new Vector3(0, 0, 90), 8);
        k.Box(p.Brass, new Vector3(0.01f, 0.007f, 0.016f), new Vector3(0.035f, 0.004f, 0.01f));
        k.Sphere(p.RedGrip, 0.008f, new Vector3(-0.03f, 0.01f, 0));
    }

    /// <summary>The car's key: a black head with a steel blade and a key ring.</summary>
    public static void CarKey(ShapeKit k, ModelPalette p)
    {
        k.Box(p.BlackPlastic, new Vector3(0.035f, 0.012f, 0.025f), new Vector3(-0.02f, 0.006f, 0));
        k.Box(p.Steel, new Vector3(0.05f, 0.004f, 0.01f), new Vector3(0.02f, 0.006f, 0));
        k.Ring(p.Steel, 0.014f, 0.0025f, new Vector3(-0.05f, 0.003f, 0));
    }
}
