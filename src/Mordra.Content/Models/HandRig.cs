using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>The player's right hand and cuff, as seen at the bottom right of the view while holding something.</summary>
public static class HandRig
{
    public static void Build(SceneObject handRoot, ModelPalette p)
    {
        var grip = handRoot.CreateChild("Grip");
        // The palm faces left and slightly up; the fingers curl over the front of whatever it holds.
        var kit = new ShapeKit(1f);
        kit.Cylinder(p.Sleeve, 0.055f, 0.32f, new Vector3(0.07f, -0.12f, -0.2f), new Vector3(62, 0, 12));
        kit.Box(p.Skin, new Vector3(0.075f, 0.095f, 0.11f), new Vector3(0.015f, -0.015f, -0.02f), new Vector3(0, 0, 12));
        for (int i = 0; i < 4; i++)
            kit.Capsule(p.Skin, 0.014f, 0.085f, new Vector3(-0.03f, 0.02f - i * 0.024f, 0.035f), new Vector3(0, 0, 90));
        kit.Capsule(p.Skin, 0.015f, 0.07f, new Vector3(-0.01f, 0.045f, -0.01f), new Vector3(40, 0, 30));
        kit.Emit(grip, "hand:grip");
    }
}
