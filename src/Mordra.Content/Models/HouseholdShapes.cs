using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>Loose household things the player can carry: vases, the melon, the plank, the battery, papers, gears.</summary>
public static class HouseholdShapes
{
    /// <summary>A round-bellied porcelain vase with a blue band, standing on its foot.</summary>
    public static void Vase(ShapeKit k, ModelPalette p)
    {
        k.Cylinder(p.Porcelain, 0.05f, 0.02f, new Vector3(0, 0.01f, 0), null, 14);
        k.Sphere(p.Porcelain, 0.09f, new Vector3(0, 0.11f, 0), new Vector3(1, 1.05f, 1), null, 14, 10);
        k.Cylinder(p.BlueGlaze, 0.092f, 0.03f, new Vector3(0, 0.11f, 0), null, 14);
        k.Cylinder(p.Porcelain, 0.035f, 0.1f, new Vector3(0, 0.22f, 0), null, 12);
        k.Cylinder(p.BlueGlaze, 0.05f, 0.015f, new Vector3(0, 0.275f, 0), null, 12);
    }

    /// <summary>A tall green-glazed vase, narrow at the waist.</summary>
    public static void Vase2(ShapeKit k, ModelPalette p)
    {
        k.Cylinder(p.GreenGlaze, 0.06f, 0.03f, new Vector3(0, 0.015f, 0), null, 12);
        k.Sphere(p.GreenGlaze, 0.07f, new Vector3(0, 0.09f, 0), new Vector3(1, 1.3f, 1), null, 12, 8);
        k.Cylinder(p.GreenGlaze, 0.04f, 0.16f, new Vector3(0, 0.22f, 0), null, 12);
        k.Cone(p.GreenGlaze, 0.075f, 0.08f, new Vector3(0, 0.33f, 0), new Vector3(180, 0, 0), 12);
        k.Cylinder(p.Gold, 0.042f, 0.012f, new Vector3(0, 0.16f, 0), null, 12);
    }

    /// <summary>A striped water melon lying on its side.</summary>
    public static void Melon(ShapeKit k, ModelPalette p)
    {
        var stretch = new Vector3(1.25f, 1, 1);
        k.Sphere(p.MelonRind, 0.13f, new Vector3(0, 0.13f, 0), stretch, null, 16, 10);
        for (int i = 0; i < 6; i++)
        {
            float a = i * 30f;
            k.Sphere(p.MelonStripe, 0.131f, new Vector3(0, 0.13f, 0), new Vector3(1.26f, 1.0f, 0.14f), new Vector3(a, 0, 0), 14, 8);
        }
        k.Cylinder(p.DarkWood, 0.006f, 0.03f, new Vector3(0.17f, 0.14f, 0), new Vector3(0, 0, 80), 6);
    }

    /// <summary>A loose floor plank with two bent nails.</summary>
    public static void Plank(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Wood, new Vector3(1.0f, 0.03f, 0.16f), new Vector3(0, 0.015f, 0));
        k.Box(p.DarkWood, new Vector3(1.0f, 0.004f, 0.012f), new Vector3(0, 0.031f, 0.04f));
        foreach (float x in new[] { -0.44f, 0.44f })
            k.Cylinder(p.Iron, 0.004f, 0.04f, new Vector3(x, 0.045f, 0), new Vector3(0, 0, 25), 6);
    }

    /// <summary>A big lantern battery: blue body, black top, two spring terminals.</summary>
    public static void Battery(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Battery, new Vector3(0.07f, 0.11f, 0.07f), new Vector3(0, 0.055f, 0));
        k.Box(p.BlackPlastic, new Vector3(0.072f, 0.012f, 0.072f), new Vector3(0, 0.114f, 0));
        k.Box(p.YellowGrip, new Vector3(0.071f, 0.02f, 0.071f), new Vector3(0, 0.05f, 0));
        k.Cylinder(p.Copper, 0.006f, 0.025f, new Vector3(0.018f, 0.13f, 0), null, 6);
        k.Cylinder(p.Steel, 0.006f, 0.025f, new Vector3(-0.018f, 0.13f, 0), null, 6);
    }

    /// <summary>A torn note with the padlock's code in thick ink.</summary>
    public static void CodeNote(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Paper, new Vector3(0.12f, 0.003f, 0.08f), new Vector3(0, 0.0015f, 0), new Vector3(0, 6, 0));
        for (int i = 0; i < 4; i++)
            k.Box(p.Ink, new Vector3(0.014f, 0.001f, 0.03f), new Vector3(-0.036f + i * 0.024f, 0.0035f, 0.004f), new Vector3(0, 6 + (i % 2) * 12, 0));
        k.Box(p.Blood, new Vector3(0.02f, 0.001f, 0.012f), new Vector3(0.045f, 0.0035f, -0.028f), new Vector3(0, 30, 0));
    }

    /// <summary>A folded letter with lines of writing and a red wax seal.</summary>
    public static void Letter(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Paper, new Vector3(0.16f, 0.004f, 0.21f), new Vector3(0, 0.002f, 0), new Vector3(0, -8, 0));
        for (int i = 0; i < 7; i++)
            k.Box(p.Ink, new Vector3(0.11f - (i % 3) * 0.015f, 0.001f, 0.004f), new Vector3(-0.005f, 0.0045f, 0.075f - i * 0.022f), new Vector3(0, -8, 0));
        k.Cylinder(p.Ribbon, 0.016f, 0.006f, new Vector3(0.045f, 0.005f, -0.08f), null, 10);
    }

    /// <summary>
    /// One corner of the torn painting: a square of canvas, the gilded frame along two edges (which two
    /// depends on <paramref name="corner"/>, 0–3) and a patch of the picture (a face, a window, a tree, the moon).
    /// </summary>
    public static void PicturePiece(ShapeKit k, ModelPalette p, int corner)
    {
        const float s = 0.22f, t = 0.012f, f = 0.03f;
        k.Box(p.Canvas, new Vector3(s, t, s), new Vector3(0, t / 2, 0));
        float sx = corner % 2 == 0 ? -1 : 1, sz = corner < 2 ? 1 : -1;
        k.Box(p.Gold, new Vector3(s, 0.025f, f), new Vector3(0, 0.0125f, sz * (s - f) / 2));
        k.Box(p.Gold, new Vector3(f, 0.025f, s), new Vector3(sx * (s - f) / 2, 0.0125f, 0));
        var patch = corner switch { 0 => p.Skin, 1 => p.Paper, 2 => p.Grass, _ => p.Brass };
        k.Sphere(patch, 0.04f, new Vector3(-sx * 0.03f, t, -sz * 0.03f), new Vector3(1, 0.08f, 1.2f));
        k.Box(p.Ink, new Vector3(0.1f, 0.002f, 0.01f), new Vector3(-sx * 0.02f, t + 0.001f, sz * 0.04f), new Vector3(0, 35 * sx, 0));
    }

    /// <summary>A toothed gear wheel with a hub, lying flat; <paramref name="radius"/> sets its size.</summary>
    public static void Cog(ShapeKit k, Material metal, Material hub, float radius, int teeth)
    {
        const float thick = 0.025f;
        // An open rim with spokes reads as a gear from any side; a plain disc looks like a coin.
        k.Ring(metal, radius - 0.012f, 0.016f, new Vector3(0, thick / 2, 0), null, 24);
        for (int i = 0; i < teeth; i++)
        {
            float a = 360f * i / teeth, r = MathUtil.Deg2Rad * a;
            k.Box(metal, new Vector3(0.03f, thick, 0.028f), new Vector3(MathF.Cos(r) * (radius + 0.01f), thick / 2, MathF.Sin(r) * (radius + 0.01f)), new Vector3(0, -a, 0));
        }
        k.Cylinder(hub, radius * 0.3f, thick * 1.6f, new Vector3(0, thick * 0.8f, 0), null, 12);
        for (int i = 0; i < 4; i++)
            k.Box(metal, new Vector3(radius * 1.9f, thick * 0.8f, 0.018f), new Vector3(0, thick / 2, 0), new Vector3(0, i * 45f, 0));
    }
}
