using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Tessaline: the ghost of a little girl in a white nightgown, long black hair hanging over her face. Her
/// materials are see-through and her own (each copy fades alone); the nightgown is on the root, so "her
/// material" is the gown's. A faint cold light hangs about her. About 2 units tall, facing +Z.
/// </summary>
public static class TessalineModel
{
    public const string Name = "Tessaline";

    public static SceneObject Build(SceneObject root, bool glow = true)
    {
        var host = root.Host;
        var gown = new Material("TessalineGown") { color = new Color(0.85f, 0.88f, 0.95f, 0.8f), mode = MaterialMode.Transparent, emission = new Color(0.2f, 0.23f, 0.28f) };
        var skin = new Material("TessalineSkin") { color = new Color(0.85f, 0.88f, 0.92f, 0.8f), mode = MaterialMode.Transparent, emission = new Color(0.22f, 0.24f, 0.28f) };
        var hair = new Material("TessalineHair") { color = new Color(0.04f, 0.04f, 0.05f, 0.9f), mode = MaterialMode.Transparent };
        var eyes = new Material("TessalineEyes") { color = new Color(0.01f, 0.01f, 0.02f, 0.95f), mode = MaterialMode.Transparent };

        var k = new ShapeKit(1f);
        k.Add(gown, FigureMeshes.Frustum(host, 0.42f, 0.17f), new Vector3(1, 1.15f, 0.85f), new Vector3(0, 0.05f, 0));
        k.Add(gown, FigureMeshes.Frustum(host, 0.17f, 0.2f), new Vector3(1, 0.35f, 0.75f), new Vector3(0, 1.2f, 0));
        k.Sphere(gown, 0.2f, new Vector3(0, 1.55f, 0), new Vector3(1.05f, 0.35f, 0.78f));
        k.Emit(root, "tessaline:gown");

        var body = root.CreateChild("Body");
        var bk = new ShapeKit(1f);
        foreach (float side in new[] { -1f, 1f })
        {
            bk.Cylinder(skin, 0.035f, 0.6f, new Vector3(side * 0.23f, 1.25f, 0.02f), new Vector3(0, 0, side * 8));
            bk.Sphere(skin, 0.04f, new Vector3(side * 0.27f, 0.93f, 0.03f), new Vector3(0.8f, 1.3f, 0.6f));
            bk.Cylinder(skin, 0.04f, 0.1f, new Vector3(side * 0.08f, 0.03f, 0.02f));
        }
        bk.Cylinder(skin, 0.045f, 0.12f, new Vector3(0, 1.62f, 0));
        bk.Sphere(skin, 0.13f, new Vector3(0, 1.8f, 0.01f), new Vector3(0.92f, 1.12f, 0.95f), null, 14, 10);
        foreach (float x in new[] { -0.045f, 0.045f })
            bk.Sphere(eyes, 0.025f, new Vector3(x, 1.82f, 0.11f), new Vector3(1, 1.3f, 0.5f));
        bk.Emit(body, "tessaline:body");

        var hairObj = root.CreateChild("Hair");
        var hk = new ShapeKit(1f);
        hk.Sphere(hair, 0.14f, new Vector3(0, 1.87f, -0.045f), new Vector3(1f, 0.9f, 1.0f));
        // Lank strands down her back and over her face, parted so that her black eyes show.
        for (int i = 0; i < 11; i++)
        {
            float a = (-150f + i * 30f) * MathUtil.Deg2Rad;
            var at = new Vector3(MathF.Sin(a) * 0.12f, 1.55f, MathF.Cos(a) * 0.12f);
            bool front = MathF.Cos(a) > 0.5f;
            if (front && MathF.Abs(MathF.Sin(a)) < 0.3f) continue;
            hk.Box(hair, new Vector3(0.05f, front ? 0.5f : 0.7f, 0.015f), at - new Vector3(0, front ? -0.05f : 0.05f, 0), new Vector3(0, a * MathUtil.Rad2Deg, 0));
        }
        hk.Emit(hairObj, "tessaline:hair");

        if (glow)
        {
            var l = root.CreateChild("Glow", new Vector3(0, 1.3f, 0.4f)).AddComponent<Light>();
            l.color = new Color(0.6f, 0.7f, 0.9f);
            l.intensity = 0.7f;
            l.range = 3f;
            l.flicker = 0.25f;
            l.flickerSpeed = 1.5f;
        }
        return root;
    }
}
