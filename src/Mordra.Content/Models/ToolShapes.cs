using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>Hand tools lying on their side: the wire cutter, the hammer and the screwdriver (long axis +X).</summary>
public static class ToolShapes
{
    /// <summary>
    /// Red-gripped cutting pliers, jaws forward: two dipped handles spreading from the pivot, and two short
    /// steel jaws closing to a point, so that even end-on in the hand the V of the grips and the bite show.
    /// </summary>
    public static void WireCutter(ShapeKit k, ModelPalette p)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            k.Box(p.RedGrip, new Vector3(0.12f, 0.018f, 0.018f), new Vector3(-0.085f, 0.01f, side * 0.024f), new Vector3(0, side * 12, 0));
            k.Box(p.Steel, new Vector3(0.03f, 0.012f, 0.014f), new Vector3(-0.02f, 0.01f, side * 0.01f), new Vector3(0, side * 20, 0));
            k.Box(p.Steel, new Vector3(0.06f, 0.014f, 0.016f), new Vector3(0.035f, 0.01f, side * 0.009f), new Vector3(0, -side * 9, 0));
        }
        k.Cylinder(p.Iron, 0.013f, 0.024f, new Vector3(0.004f, 0.011f, 0), null, 10);
        k.Cone(p.Steel, 0.012f, 0.03f, new Vector3(0.075f, 0.01f, 0), new Vector3(0, 0, -90), 8);
    }

    /// <summary>A claw hammer: wooden shaft, black iron head standing across it.</summary>
    public static void Hammer(ShapeKit k, ModelPalette p)
    {
        k.Cylinder(p.Wood, 0.015f, 0.32f, new Vector3(-0.02f, 0.02f, 0), new Vector3(0, 0, 90), 10);
        k.Box(p.Iron, new Vector3(0.04f, 0.04f, 0.07f), new Vector3(0.15f, 0.02f, 0.02f));
        k.Cylinder(p.Iron, 0.02f, 0.05f, new Vector3(0.15f, 0.02f, 0.075f), new Vector3(90, 0, 0), 10);
        k.Box(p.Iron, new Vector3(0.03f, 0.03f, 0.06f), new Vector3(0.15f, 0.02f, -0.045f), new Vector3(-20, 0, 0));
        k.Cylinder(p.BlackPlastic, 0.018f, 0.1f, new Vector3(-0.13f, 0.02f, 0), new Vector3(0, 0, 90), 10);
    }

    /// <summary>A flat screwdriver with a yellow handle.</summary>
    public static void Screwdriver(ShapeKit k, ModelPalette p)
    {
        k.Cylinder(p.YellowGrip, 0.016f, 0.1f, new Vector3(-0.07f, 0.016f, 0), new Vector3(0, 0, 90), 6);
        k.Cylinder(p.BlackPlastic, 0.017f, 0.02f, new Vector3(-0.015f, 0.016f, 0), new Vector3(0, 0, 90), 8);
        k.Cylinder(p.Steel, 0.004f, 0.12f, new Vector3(0.065f, 0.016f, 0), new Vector3(0, 0, 90), 6);
        k.Box(p.Steel, new Vector3(0.015f, 0.002f, 0.009f), new Vector3(0.13f, 0.016f, 0));
    }

    /// <summary>The well's winch handle: a square socket, an iron crank arm and a wooden grip.</summary>
    public static void WinchHandle(ShapeKit k, ModelPalette p)
    {
        k.Box(p.Rust, new Vector3(0.05f, 0.05f, 0.05f), new Vector3(-0.12f, 0.025f, 0));
        k.Box(p.Iron, new Vector3(0.26f, 0.02f, 0.03f), new Vector3(0, 0.025f, 0));
        k.Cylinder(p.Iron, 0.01f, 0.06f, new Vector3(0.12f, 0.04f, 0), null, 8);
        k.Cylinder(p.DarkWood, 0.022f, 0.12f, new Vector3(0.12f, 0.12f, 0), null, 10);
    }
}
