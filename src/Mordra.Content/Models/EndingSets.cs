using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The two endings of "EndScene", outside on the road at night with the house behind. In the first, Mordra
/// stands in the open door ("mordra1"), and "MordraMoveCamera" on her holder ("mordra1Anim") glides her
/// down the path at the camera while her own figure ("mordraAnim") idles. In the second, she is only a
/// shape in the lit upstairs window and Tessaline ("tessalineTexture") stands at the gate, fading as the
/// fog closes; both are children of "mordra2".
/// </summary>
public static class EndingSets
{
    public sealed record Endings(SceneObject Root, Camera Cam1, Camera Cam2, SceneObject Mordra1, SceneObject Mordra1Anim,
        SceneObject Mordra2, SceneObject MordraAnim, SceneObject TessalineTexture);

    /// <summary>Seconds of her glide from the door to the camera.</summary>
    public const float GlideTime = 2.2f;

    private static readonly Vector3 HouseAt = new(0, 0, 14);
    private static readonly Vector3 DoorStep = new(2.5f, 0.66f, 14 - 4.5f - 1.8f);
    private static readonly Vector3 CameraAt = new(1.5f, 2.1f, -6f);

    public static Endings Build(SceneObject root)
    {
        var n = SetPieces.Night.Of(root.Host);
        Surroundings(root, n, lit: i => i switch { 1 => n.WindowLit, 4 => n.WindowLit, 6 => n.WindowRed, _ => null });

        var cam1 = SetPieces.Camera(root, "cam1", CameraAt, DoorStep + new Vector3(0, 1.8f, 0), 55f);
        var cam2 = SetPieces.Camera(root, "cam2", CameraAt + new Vector3(-0.5f, -0.2f, 0), new Vector3(0.5f, 3.5f, 10f), 60f);

        // The first ending's Mordra: a holder that moves, her figure inside that idles.
        var holder = root.CreateChild("mordra1", DoorStep);
        var anim = holder.CreateChild("mordra1Anim");
        var figure = anim.CreateChild("mordraAnim");
        figure.transform.localRotation = MathUtil.Euler(0, 180, 0);
        MordraModel.Build(figure, collider: false);
        var a = anim.AddComponent<Animation>();
        a.playAutomatically = false;
        var glide = new AnimationClip("MordraMoveCamera", GlideTime);
        var end = CameraAt - DoorStep + new Vector3(0, -CameraAt.Y + 0.2f, 1.4f);
        glide.Position("").Key(0, Vector3.Zero, Interpolation.Smooth).Key(GlideTime * 0.3f, end * 0.15f).Key(GlideTime, end);
        a.AddClip(glide);
        SetPieces.Lamp(holder, "DoorLight", new Vector3(0, 2.2f, 1.2f), 5f, 0.9f, new Color(1f, 0.65f, 0.35f), 0.2f);

        // The second: Mordra at the upstairs window, Tessaline at the gate.
        // Both stand under "mordra2", which the first ending hides: Tessaline belongs to the second only.
        var m2 = root.CreateChild("mordra2");
        var window = m2.CreateChild("Mordra", HouseAt + new Vector3(2.5f, 3.3f, -4.5f + 0.8f));
        window.transform.localRotation = MathUtil.Euler(0, 180, 0);
        MordraModel.Build(window, collider: false);
        var tess = m2.CreateChild("tessalineTexture", new Vector3(0.2f, 0, -3.2f));
        tess.transform.localRotation = MathUtil.Euler(0, 165, 0);
        TessalineModel.Build(tess);
        return new Endings(root, cam1, cam2, holder, anim, m2, figure, tess);
    }

    /// <summary>The plot, the house, the path, trees, fence and moon (shared with the menu's backdrop).</summary>
    public static void Surroundings(SceneObject root, SetPieces.Night n, Func<int, Material?> lit)
    {
        SetPieces.Ground(root, new Vector3(0, 0, 10), 90, 70);
        SetPieces.Ground(root, new Vector3(2.5f, 0.01f, 0), 2.2f, 19f, n.Gravel);
        SetPieces.HouseFront(root, HouseAt, lit);
        SetPieces.FenceRun(root, new Vector3(-12, 0, -3), 10.5f);
        SetPieces.FenceRun(root, new Vector3(4.2f, 0, -3), 10f);
        float[][] pines = { new[] { -13f, 12f, 11f }, new[] { -17f, 18f, 13f }, new[] { 14f, 16f, 12f }, new[] { 19f, 9f, 10f }, new[] { -22f, 4f, 9f }, new[] { 24f, 24f, 14f }, new[] { -8f, 30f, 15f } };
        foreach (var t in pines) SetPieces.Pine(root, new Vector3(t[0], 0, t[1]), t[2]);
        SetPieces.BareTree(root, new Vector3(-7, 0, 2), 7.5f, 1);
        SetPieces.BareTree(root, new Vector3(10, 0, 1), 6.5f, 2);
        // Near enough that the fog leaves it bright.
        SetPieces.Moon(root, new Vector3(-16, 22, 34), 2.2f);
    }
}
