using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The two game-over sets that wait, hidden, inside the game scene. The first: the player lies on the
/// floorboards in his blood and Mordra bends over him ("MordraEnd"), seen by "cam1" from across the room
/// and by "cam2" from where his eyes are. The second ("endScene2"): he lies strapped under a guillotine,
/// looking up at the blade ("giljotinOn") and at Mordra, who watches ("MordraLooking") and pulls the rope
/// ("MordraPullGiljotin"). Each set is built at its root's origin; place the root, then hide what the
/// sequence shows later.
/// </summary>
public static class GameOverSets
{
    public sealed record FirstSet(SceneObject Root, Camera Cam1, Camera Cam2, SceneObject MordraOverPlayer, Animation MordraOverPlayerAnim, SceneObject PlayerBody);

    public sealed record SecondSet(SceneObject Root, Camera Camera, SceneObject MordraAnimHolder, SceneObject GiljoAnimHolder, SceneObject Blade);

    /// <summary>Seconds the blade takes to fall.</summary>
    public const float BladeFall = 0.25f;

    public static FirstSet BuildFirst(SceneObject root)
    {
        var n = SetPieces.Night.Of(root.Host);
        Room(root, n, 7f, 6f);
        var body = PlayerBody(root, n, new Vector3(0, 0, 0), 90);
        BloodPool(root, n, new Vector3(-0.4f, 0.005f, 0.2f), 1.3f);
        BloodPool(root, n, new Vector3(0.8f, 0.005f, -0.3f), 0.5f);

        var over = root.CreateChild("mordraOverPlayer", new Vector3(0.6f, 0, 1.15f));
        over.transform.localRotation = MathUtil.Euler(0, 180, 0);
        MordraModel.BuildFigure(over, new MordraLook());
        var anim = over.AddComponent<Animation>();
        anim.playAutomatically = true;
        anim.AddClip(MordraClips.BendOver());
        anim.clip = anim.GetClip("MordraEnd");
        over.SetActive(false);

        // One guttering candle on the floor; the rest of the room in the dark.
        SetPieces.Lamp(root, "CandleGlow", new Vector3(1.6f, 0.5f, 1.4f), 5f, 1.1f, new Color(1f, 0.55f, 0.3f), 0.35f);
        SetPieces.Lamp(root, "Fill", new Vector3(-1.5f, 2.6f, -1.5f), 6f, 0.35f, new Color(0.5f, 0.55f, 0.8f));
        var cam1 = SetPieces.Camera(root, "cam1", new Vector3(2.8f, 2.4f, -2.6f), new Vector3(0, 0.8f, 0.5f), 55f);
        // From the player's eyes: up past Mordra's hands into her face.
        var cam2 = SetPieces.Camera(root, "cam2", new Vector3(0.85f, 0.35f, -0.1f), new Vector3(0.6f, 1.9f, 0.75f), 65f);
        return new FirstSet(root, cam1, cam2, over, anim, body);
    }

    public static SecondSet BuildSecond(SceneObject root)
    {
        var n = SetPieces.Night.Of(root.Host);
        var p = ModelPalette.Of(root.Host);
        Room(root, n, 6f, 6f, stone: true);

        // The guillotine: two posts, a crossbeam, the stocks at the bottom, the blade up top.
        SetPiece(root, "GuillotineFrame", Vector3.Zero, k =>
        {
            foreach (float x in new[] { -0.55f, 0.55f }) k.Box(p.DarkWood, new Vector3(0.16f, 3.4f, 0.16f), new Vector3(x, 1.7f, 0));
            k.Box(p.DarkWood, new Vector3(1.4f, 0.22f, 0.24f), new Vector3(0, 3.45f, 0));
            k.Box(p.DarkWood, new Vector3(1.1f, 0.3f, 0.2f), new Vector3(0, 0.65f, 0));
            k.Box(p.DarkWood, new Vector3(0.7f, 0.5f, 2.4f), new Vector3(0, 0.25f, -1.3f));
            k.Ring(p.Iron, 0.12f, 0.04f, new Vector3(0, 0.65f, -0.1f), new Vector3(90, 0, 0));
            k.Cylinder(p.Rope, 0.015f, 1.6f, new Vector3(0.62f, 2.7f, 0.15f), null, 6);
        });
        var holder = root.CreateChild("giljoAnimHolder");
        var blade = holder.CreateChild("giljotinBlade", new Vector3(0, BladeTop, 0));
        var bk = new ShapeKit(1f);
        bk.Box(p.Steel, new Vector3(0.94f, 0.45f, 0.04f), Vector3.Zero, new Vector3(0, 0, 14));
        bk.Box(p.Iron, new Vector3(0.96f, 0.2f, 0.08f), new Vector3(0, 0.28f, 0));
        bk.Box(p.Blood, new Vector3(0.4f, 0.08f, 0.045f), new Vector3(0.15f, -0.12f, 0), new Vector3(0, 0, 14));
        bk.Emit(blade, "set:blade");
        var ha = holder.AddComponent<Animation>();
        ha.playAutomatically = false;
        var fall = new AnimationClip("giljotinOn", BladeFall);
        fall.Position("giljotinBlade").Key(0, new Vector3(0, BladeTop, 0), Interpolation.Linear).Key(BladeFall, new Vector3(0, BladeBottom, 0));
        ha.AddClip(fall);

        var body = PlayerBody(root, n, new Vector3(0, 0.5f, -1.2f), 0);
        body.transform.localRotation = MathUtil.Euler(0, 180, 0);

        var mordra = root.CreateChild("mordraAnimHolder", new Vector3(1.25f, 0, -0.2f));
        mordra.transform.localRotation = MathUtil.Euler(0, -75, 0);
        MordraModel.BuildFigure(mordra, new MordraLook());
        var ma = mordra.AddComponent<Animation>();
        foreach (var c in MordraClips.All()) ma.AddClip(c);
        ma.AddClip(MordraClips.Looking());
        ma.AddClip(MordraClips.PullGuillotine());
        ma.clip = ma.GetClip("idle");

        SetPieces.Lamp(root, "Bulb", new Vector3(0.3f, 3.8f, 0.8f), 7f, 1.2f, new Color(1f, 0.85f, 0.6f), 0.2f);
        // His eyes, in the stocks, looking up the frame at the blade, Mordra at the edge of the view.
        var cam = SetPieces.Camera(root, "endScene2Camera", new Vector3(0, 0.75f, -0.75f), new Vector3(0.6f, 2.4f, 0.2f), 80f, active: true);
        return new SecondSet(root, cam, mordra, holder, blade);
    }

    private const float BladeTop = 3.05f, BladeBottom = 0.9f;

    private static void SetPiece(SceneObject root, string name, Vector3 at, Action<ShapeKit> shape)
    {
        var o = root.CreateChild(name, at);
        var k = new ShapeKit(1f);
        shape(k);
        k.Emit(o, "set:" + name);
    }

    private static void Room(SceneObject root, SetPieces.Night n, float w, float d, bool stone = false)
    {
        var wall = stone ? n.Stone : n.Wall;
        SetPiece(root, "Room", Vector3.Zero, k =>
        {
            k.Box(stone ? n.Stone : n.Floor, new Vector3(w, 0.1f, d), new Vector3(0, -0.05f, 0));
            k.Box(wall, new Vector3(w, 4f, 0.2f), new Vector3(0, 2f, d / 2));
            k.Box(wall, new Vector3(0.2f, 4f, d), new Vector3(-w / 2, 2f, 0));
            k.Box(wall, new Vector3(0.2f, 4f, d), new Vector3(w / 2, 2f, 0));
            k.Box(n.Floor, new Vector3(w, 0.1f, d), new Vector3(0, 4.05f, 0));
        });
    }

    /// <summary>The player, fallen: lying on his back, head towards -X at yaw 90.</summary>
    private static SceneObject PlayerBody(SceneObject root, SetPieces.Night n, Vector3 at, float yaw)
    {
        var o = root.CreateChild("PlayerBody", at);
        o.transform.localRotation = MathUtil.Euler(0, yaw, 0);
        var k = new ShapeKit(1f);
        k.Box(n.Clothes, new Vector3(0.6f, 0.3f, 0.95f), new Vector3(0, 0.15f, 0.1f));
        foreach (float x in new[] { -0.16f, 0.16f })
        {
            k.Capsule(n.Clothes, 0.11f, 1.2f, new Vector3(x, 0.12f, -0.9f), new Vector3(90, 0, x * 20));
            k.Capsule(n.Clothes, 0.08f, 0.8f, new Vector3(x * 2.6f, 0.1f, 0.25f), new Vector3(90, x * 120, 0));
            k.Sphere(n.Skin, 0.07f, new Vector3(x * 3.6f, 0.08f, -0.1f));
        }
        k.Sphere(n.Skin, 0.16f, new Vector3(0, 0.16f, 0.78f), new Vector3(0.9f, 0.9f, 1.1f));
        k.Emit(o, "set:playerbody");
        return o;
    }

    private static void BloodPool(SceneObject root, SetPieces.Night n, Vector3 at, float size) =>
        SetPiece(root, "Blood", at, k => k.Sphere(n.Blood, size / 2, Vector3.Zero, new Vector3(1.3f, 0.02f, 1f)));
}
