using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Mordra's two fallen bodies, spawned where she stood. "MordraRagdoll" is the limp body (arrow, sauna):
/// she lies on her back, arms flung out. "MordraForceRagdoll" is the body the shotgun throws: the same
/// figure leaving the ground backwards with a spin. Both are one rigid body over a few colliders, so
/// they fall and settle as a whole. The parts the fade hides or fades are named children of the figure:
/// "Body" (the dress, the main renderer), "Hair", "Eyes", "Tand", "Bat" (her shawl), "LegL" and "LegR".
/// </summary>
public static class MordraBodies
{
    public const string Limp = "MordraRagdoll", Thrown = "MordraForceRagdoll";

    /// <summary>The figure inside a fallen body.</summary>
    public const string Figure = "Figure";

    /// <summary>Speed the shot throws her body with: back and up, in her own space.</summary>
    public static Vector3 ThrowVelocity => new(0, 2.5f, -6f);

    public static Template LimpTemplate { get; } = new(Limp, root => Fill(root, thrown: false));

    public static Template ThrownTemplate { get; } = new(Thrown, root => Fill(root, thrown: true));

    /// <summary>Makes <paramref name="root"/> a fallen body lying from its origin back along -Z.</summary>
    public static void Fill(SceneObject root, bool thrown)
    {
        var figure = root.CreateChild(Figure, new Vector3(0, thrown ? 1.0f : 0.32f, 0));
        // Tipped over backwards: her head ends up behind where her feet were.
        figure.transform.localRotation = MathUtil.Euler(-88, thrown ? 20 : 8, thrown ? 12 : -6);
        MordraModel.BuildFigure(figure, new MordraLook());
        Pose(figure, thrown);

        var torso = root.AddComponent<BoxCollider>();
        torso.center = new Vector3(0, figure.transform.localPosition.Y, -1.55f);
        torso.size = new Vector3(0.9f, 0.55f, 1.6f);
        var legs = root.AddComponent<BoxCollider>();
        legs.center = new Vector3(0, figure.transform.localPosition.Y, -0.5f);
        legs.size = new Vector3(0.95f, 0.6f, 1.1f);
        var head = root.AddComponent<SphereCollider>();
        head.center = new Vector3(0.1f, figure.transform.localPosition.Y, -2.55f);
        head.radius = 0.22f;
        var body = root.AddComponent<Rigidbody>();
        body.mass = 55f;
        if (thrown)
        {
            // The copy's pose is set before it is filled, so "back" is her own back.
            body.velocity = root.transform.TransformDirection(ThrowVelocity);
            body.angularVelocity = root.transform.TransformDirection(new Vector3(-2f, 0.8f, 0));
        }
    }

    // Limbs as they fell: arms out to the sides, the head lolling, one leg bent away.
    private static void Pose(SceneObject figure, bool thrown)
    {
        void Turn(string path, float x, float y, float z)
        {
            var t = figure.transform.Find(path);
            if (t != null) t.localRotation = MathUtil.Euler(x, y, z);
        }
        Turn("Body/Torso", 6, 0, 4);
        Turn("Body/Torso/ArmL", thrown ? -150 : -70, 0, -70);
        Turn("Body/Torso/ArmR", thrown ? -140 : -20, 0, 85);
        Turn("Body/Torso/Neck/Head", 20, 55, 10);
        Turn("LegL", -8, 0, -10);
        Turn("LegR", thrown ? -35 : -4, 0, 14);
    }
}
