using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Mordra: a tall, stooped old woman in a long dark dress, built of primitives on a walking rig. The
/// animated object (the brain's <c>animationHolder</c>) is the root; her clips move "LegL", "LegR",
/// "Body", "Body/Torso/ArmL", "Body/Torso/ArmR" and "Body/Torso/Head". Her eyes are the child
/// "Body/Torso/Head/Eyes" with a material of their own (the brain's <c>MordraEyeColor</c>).
/// She faces +Z with her feet at the root's origin.
/// </summary>
public static class MordraModel
{
    public const string Legs = "LegL", RightLeg = "LegR", Body = "Body", Torso = "Body/Torso";
    public const string Neck = "Body/Torso/Neck", Head = "Body/Torso/Neck/Head", Eyes = "Body/Torso/Neck/Head/Eyes";
    public const string LeftArm = "Body/Torso/ArmL", RightArm = "Body/Torso/ArmR";

    /// <summary>Hip pivots' height above her feet.</summary>
    public const float HipHeight = 1.3f;

    /// <summary>How far forward her back is bent (degrees).</summary>
    public const float Stoop = 22f;

    /// <summary>Her standing height, about.</summary>
    public const float Height = 2.7f;

    /// <summary>The rig her clips are made for.</summary>
    public static WalkFigure Figure { get; } = new(Legs, RightLeg, LeftArm, RightArm, Body, Vector3.Zero, Head);

    /// <summary>
    /// Builds her on <paramref name="root"/>: the figure, her clips, and (unless <paramref name="collider"/>
    /// is false) a capsule tagged "mordra" with a kinematic body, which darts and shot rays hit.
    /// </summary>
    public static SceneObject Build(SceneObject root, bool collider = true)
    {
        BuildFigure(root, new MordraLook());
        var a = root.AddComponent<Animation>();
        foreach (var clip in MordraClips.All()) a.AddClip(clip);
        a.clip = a.GetClip("idle");

        if (collider)
        {
            root.tag = "mordra";
            var cap = root.AddComponent<CapsuleCollider>();
            cap.radius = 0.5f;
            cap.height = Height;
            cap.center = new Vector3(0, Height / 2, 0);
            var rb = root.AddComponent<Rigidbody>();
            rb.isKinematic = true;
        }
        return root;
    }

    /// <summary>Only her figure (no clips, no collider): for her fallen bodies and the sets.</summary>
    public static void BuildFigure(SceneObject root, MordraLook look)
    {
        var host = root.Host;
        foreach (float side in new[] { -1f, 1f })
            Leg(root.CreateChild(side < 0 ? "LegL" : "LegR", new Vector3(side * 0.14f, HipHeight, 0)), look);

        var body = root.CreateChild("Body");
        var skirt = new ShapeKit(1f);
        skirt.Add(look.Dress, FigureMeshes.Frustum(host, 0.55f, 0.3f), new Vector3(1, 1.38f, 1), new Vector3(0, 0.1f, 0));
        skirt.Add(look.DressHem, FigureMeshes.Frustum(host, 0.57f, 0.55f), new Vector3(1, 0.12f, 1), new Vector3(0, 0.04f, 0));
        skirt.Box(look.Apron, new Vector3(0.46f, 1.0f, 0.05f), new Vector3(0, 0.85f, 0.43f), new Vector3(-12, 0, 0));
        skirt.Sphere(look.Stain, 0.09f, new Vector3(0.08f, 0.7f, 0.47f), new Vector3(1.2f, 1.6f, 0.15f), new Vector3(-12, 0, 0));
        skirt.Sphere(look.Stain, 0.06f, new Vector3(-0.1f, 0.95f, 0.43f), new Vector3(1.4f, 1f, 0.15f), new Vector3(-12, 0, 0));
        skirt.Cylinder(look.Dress, 0.3f, 0.16f, new Vector3(0, 1.46f, 0), null, 16);
        skirt.Emit(body, "mordra:skirt");

        var torso = body.CreateChild("Torso", new Vector3(0, 1.46f, 0));
        torso.transform.localRotation = MathUtil.Euler(Stoop, 0, 0);
        var chest = new ShapeKit(1f);
        chest.Add(look.Dress, FigureMeshes.Frustum(host, 0.26f, 0.3f), new Vector3(1, 0.62f, 0.72f), Vector3.Zero);
        chest.Sphere(look.Dress, 0.28f, new Vector3(0, 0.64f, -0.02f), new Vector3(1.15f, 0.55f, 0.78f));
        chest.Sphere(look.Dress, 0.2f, new Vector3(0, 0.62f, -0.14f), new Vector3(1.2f, 1f, 0.8f));
        chest.Emit(torso, "mordra:chest");
        var shawl = torso.CreateChild("Bat");
        var sk = new ShapeKit(1f);
        sk.Sphere(look.Shawl, 0.34f, new Vector3(0, 0.66f, -0.02f), new Vector3(1.05f, 0.42f, 0.75f));
        sk.Cone(look.Shawl, 0.22f, 0.4f, new Vector3(0, 0.42f, -0.18f), new Vector3(-12, 0, 0));
        sk.Emit(shawl, "mordra:shawl");

        foreach (float side in new[] { -1f, 1f })
            Arm(torso.CreateChild(side < 0 ? "ArmL" : "ArmR", new Vector3(side * 0.33f, 0.66f, 0)), look, side);

        var neck = torso.CreateChild("Neck", new Vector3(0, 0.8f, 0.08f));
        // The head is lifted against the stoop, so she peers ahead with her chin pushed forward.
        neck.transform.localRotation = MathUtil.Euler(-Stoop - 8f, 0, 0);
        BuildHead(neck.CreateChild("Head"), look);
    }

    /// <summary>Her head on <paramref name="head"/> (the neck's pivot): face, sockets, the eyes child, mouth and teeth, grey hair.</summary>
    public static void BuildHead(SceneObject head, MordraLook look)
    {
        var face = new ShapeKit(1f);
        face.Cylinder(look.Skin, 0.05f, 0.16f, new Vector3(0, 0.05f, 0), null, 10);
        face.Sphere(look.Skin, 0.17f, new Vector3(0, 0.26f, 0.02f), new Vector3(0.86f, 1.2f, 0.95f), null, 16, 10);
        // A long jaw and a hooked nose; the sockets sink under a heavy brow.
        face.Sphere(look.Skin, 0.085f, new Vector3(0, 0.12f, 0.08f), new Vector3(0.85f, 0.9f, 0.95f));
        face.Cone(look.Skin, 0.028f, 0.13f, new Vector3(0, 0.235f, 0.2f), new Vector3(112, 0, 0), 8);
        face.Sphere(look.Skin, 0.011f, new Vector3(0, 0.207f, 0.25f), new Vector3(1, 1.4f, 1));
        foreach (float x in new[] { -0.07f, 0.07f })
        {
            face.Sphere(look.Skin, 0.03f, new Vector3(x * 2.0f, 0.26f, 0.0f), new Vector3(0.5f, 1.2f, 0.9f));
            // Deep sockets that read as two dark holes from across a room.
            face.Sphere(look.Socket, 0.046f, new Vector3(x * 0.85f, 0.288f, 0.136f), new Vector3(1.3f, 0.85f, 0.5f));
            face.Sphere(look.Skin, 0.045f, new Vector3(x * 0.9f, 0.325f, 0.14f), new Vector3(1.1f, 0.35f, 0.6f), new Vector3(0, 0, x > 0 ? -12 : 12));
        }
        face.Sphere(look.Mouth, 0.05f, new Vector3(0, 0.135f, 0.162f), new Vector3(1.1f, 0.45f, 0.35f));
        face.Emit(head, "mordra:face");
        var teeth = head.CreateChild("Tand");
        var tk = new ShapeKit(1f);
        for (int i = 0; i < 3; i++)
            tk.Box(look.Teeth, new Vector3(0.014f, 0.022f, 0.01f), new Vector3(-0.025f + i * 0.022f + (i == 1 ? 0.004f : 0), 0.153f - (i % 2) * 0.006f, 0.182f));
        tk.Emit(teeth, "mordra:teeth");

        var eyes = head.CreateChild("Eyes");
        var ek = new ShapeKit(1f);
        foreach (float x in new[] { -0.064f, 0.064f })
            ek.Sphere(look.Eyes, 0.014f, new Vector3(x * 0.9f, 0.287f, 0.154f));
        ek.Emit(eyes, "mordra:eyes");
        eyes.AddComponent<EyeGlow>();

        var hair = head.CreateChild("Hair");
        var hk = new ShapeKit(1f);
        // A cap of hair over the crown and the back of the skull, a thin bun, and the forehead bare.
        hk.Sphere(look.Hair, 0.165f, new Vector3(0, 0.34f, -0.03f), new Vector3(0.95f, 0.9f, 1.0f), null, 14, 8);
        hk.Sphere(look.Hair, 0.16f, new Vector3(0, 0.27f, -0.06f), new Vector3(0.97f, 1.05f, 0.92f), null, 14, 8);
        hk.Sphere(look.Hair, 0.075f, new Vector3(0, 0.36f, -0.2f), new Vector3(1.1f, 1, 0.9f));
        // Loose strands down her back and beside her face: she has not combed it in years.
        for (int i = 0; i < 9; i++)
        {
            float a = (-80f + i * 20f) * MathUtil.Deg2Rad;
            var at = new Vector3(MathF.Sin(a) * 0.15f, 0.12f - (i % 3) * 0.04f, MathF.Cos(a) * -0.1f);
            hk.Box(look.Hair, new Vector3(0.035f, 0.42f + (i % 2) * 0.12f, 0.012f), at, new Vector3(-8 + (i % 3) * 6, a * MathUtil.Rad2Deg, (i % 2 == 0 ? 6 : -5)));
        }
        foreach (float x in new[] { -0.15f, 0.15f })
            hk.Box(look.Hair, new Vector3(0.018f, 0.34f, 0.012f), new Vector3(x, 0.12f, 0.02f), new Vector3(-6, 0, x > 0 ? -5 : 5));
        hk.Emit(hair, "mordra:hair");
    }

    private static void Leg(SceneObject leg, MordraLook look)
    {
        var k = new ShapeKit(1f);
        k.Cylinder(look.Stocking, 0.07f, 1.2f, new Vector3(0, -0.62f, 0), null, 10);
        k.Box(look.Shoe, new Vector3(0.14f, 0.09f, 0.32f), new Vector3(0, -1.255f, 0.07f));
        k.Emit(leg, "mordra:leg");
    }

    private static void Arm(SceneObject arm, MordraLook look, float side)
    {
        // The arm hangs a little forward of the stooped back, the bony hand curled into a claw.
        var limb = arm.CreateChild("Limb");
        limb.transform.localRotation = MathUtil.Euler(-Stoop * 0.6f, 0, side * 4f);
        var k = new ShapeKit(1f);
        k.Sphere(look.Dress, 0.09f, Vector3.Zero);
        k.Add(look.Dress, FigureMeshes.Frustum(arm.Host, 0.075f, 0.085f), new Vector3(1, 0.62f, 1), new Vector3(0, -0.6f, 0));
        k.Add(look.DressHem, FigureMeshes.Frustum(arm.Host, 0.09f, 0.075f), new Vector3(1, 0.08f, 1), new Vector3(0, -0.66f, 0));
        k.Cylinder(look.Skin, 0.038f, 0.42f, new Vector3(0, -0.82f, 0.01f), null, 8);
        k.Box(look.Skin, new Vector3(0.05f, 0.12f, 0.085f), new Vector3(0, -1.08f, 0.02f));
        for (int i = 0; i < 4; i++)
            k.Capsule(look.Skin, 0.011f, 0.17f, new Vector3(-side * 0.005f, -1.2f, -0.02f + i * 0.022f), new Vector3(-15, 0, side * 12));
        k.Capsule(look.Skin, 0.012f, 0.11f, new Vector3(-side * 0.03f, -1.12f, 0.06f), new Vector3(-35, 0, 0));
        k.Emit(limb, side < 0 ? "mordra:armL" : "mordra:armR");
    }
}
