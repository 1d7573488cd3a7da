using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The mannequin in the upper corridor: a jointed, faceless figure of yellowed plaster on a wooden stand,
/// taller than a man and standing just a little too much like one. It can be knocked over: one rigid
/// body over a box round it. About 2.7 units tall, facing +Z.
/// </summary>
public static class MannequinModel
{
    public const string Name = "ManikinDoll", TemplateName = "Manikin";

    public static Template Template { get; } = new(TemplateName, root => Fill(root));

    public static SceneObject Build(GameHost host, Vector3 position, Quaternion rotation, SceneObject? parent = null, string name = Name) =>
        host.Build(() =>
        {
            var o = parent != null ? parent.CreateChild(name) : host.CreateObject(name);
            o.transform.position = position;
            o.transform.rotation = rotation;
            Fill(o);
            return o;
        });

    public static void Fill(SceneObject root, bool body = true)
    {
        var p = ModelPalette.Of(root.Host);
        var plaster = p.Porcelain;
        var k = new ShapeKit(1f);
        k.Sphere(plaster, 0.3f, new Vector3(0, 1.95f, 0), new Vector3(1.05f, 0.8f, 0.66f));
        k.Sphere(plaster, 0.23f, new Vector3(0, 1.55f, 0), new Vector3(1f, 1.1f, 0.7f));
        k.Sphere(plaster, 0.25f, new Vector3(0, 1.25f, 0), new Vector3(1.15f, 0.65f, 0.75f));
        k.Cylinder(plaster, 0.06f, 0.16f, new Vector3(0, 2.22f, 0));
        k.Sphere(plaster, 0.16f, new Vector3(0, 2.42f, 0.02f), new Vector3(0.85f, 1.2f, 0.95f));
        foreach (float side in new[] { -1f, 1f })
        {
            // Ball joints at shoulder, elbow and knee, the way a drawing doll is put together.
            k.Sphere(p.DarkWood, 0.07f, new Vector3(side * 0.34f, 2.03f, 0));
            k.Capsule(plaster, 0.055f, 0.5f, new Vector3(side * 0.39f, 1.76f, 0.02f), new Vector3(0, 0, side * 6));
            k.Sphere(p.DarkWood, 0.055f, new Vector3(side * 0.42f, 1.5f, 0.03f));
            k.Capsule(plaster, 0.045f, 0.48f, new Vector3(side * 0.44f, 1.25f, 0.1f), new Vector3(-20, 0, side * 3));
            k.Sphere(plaster, 0.05f, new Vector3(side * 0.46f, 1.0f, 0.17f), new Vector3(0.7f, 1.3f, 0.9f));
            k.Capsule(plaster, 0.08f, 0.6f, new Vector3(side * 0.14f, 0.85f, 0), null);
            k.Sphere(p.DarkWood, 0.065f, new Vector3(side * 0.14f, 0.53f, 0.01f));
            k.Capsule(plaster, 0.06f, 0.5f, new Vector3(side * 0.14f, 0.27f, 0), null);
        }
        k.Cylinder(p.DarkWood, 0.03f, 0.3f, new Vector3(0, 1.05f, -0.2f), new Vector3(-30, 0, 0));
        k.Cylinder(p.DarkWood, 0.3f, 0.04f, new Vector3(0, 0.02f, 0), null, 16);
        k.Emit(root, "mannequin");
        root.AddComponent<BoxCollider>().size = new Vector3(0.8f, 2.65f, 0.5f);
        root.GetComponent<BoxCollider>()!.center = new Vector3(0, 1.33f, 0);
        if (body)
        {
            var rb = root.AddComponent<Rigidbody>();
            rb.mass = 12f;
        }
    }
}
