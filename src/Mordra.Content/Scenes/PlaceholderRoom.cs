/*
 * Builds a complete scene in one pass: fog and ambient light, a static shell with furniture, a
 * flickering lamp, a camera and a title label. Positions are worked out by hand around a floor
 * centred on the origin with its top at y = 0, so changing a room dimension leaves most furniture
 * where it was.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>
/// A small furnished room lit by one lamp, with the scene's name over the view: what "Menu", "Scene" and
/// "EndScene" show until their real content arrives.
/// </summary>
public static class PlaceholderRoom
{
    /// <summary>
    /// Captures the title, so the result fits a builder that takes only host and scene.
    /// </summary>
    public static Action<GameHost, Scene> For(string title) => (host, scene) => Build(host, scene, title);

    public static void Build(GameHost host, Scene scene, string title)
    {
        var rs = scene.RenderSettings;
        rs.fog = true;
        rs.fogStartDistance = 1f;
        rs.fogEndDistance = 14f;
        rs.ambientLight = new Vector3(0.015f, 0.015f, 0.025f);

        var m = new HouseMaterials();
        var room = host.CreateObject("Room");
        var b = new ModelBuilder(room, isStatic: true);
        const float w = 5f, d = 6f, h = 2.8f, t = 0.2f;
        b.Box("Floor", new Vector3(w, 0.1f, d), m.Floor, new Vector3(0, -0.05f, 0));
        b.Box("Ceiling", new Vector3(w, 0.1f, d), m.Ceiling, new Vector3(0, h + 0.05f, 0));
        // Side walls are centred on x = -2.5 and 2.5, so their inner faces lie at 2.4, where bed
        // and wardrobe end.
        b.Box("WallLeft", new Vector3(t, h, d), m.Wall, new Vector3(-w / 2, h / 2, 0));
        b.Box("WallRight", new Vector3(t, h, d), m.Wall, new Vector3(w / 2, h / 2, 0));
        b.Box("WallBack", new Vector3(w, h, t), m.Wall, new Vector3(0, h / 2, -d / 2));
        // Spans x -2.5 to -0.6; with its mirror piece it leaves a 1.2 gap, which the lintel closes
        // from y 2.1 up, just above the door.
        b.Box("WallFrontLeft", new Vector3(1.9f, h, t), m.Wall, new Vector3(-1.55f, h / 2, d / 2));
        b.Box("WallFrontRight", new Vector3(1.9f, h, t), m.Wall, new Vector3(1.55f, h / 2, d / 2));
        b.Box("Lintel", new Vector3(1.2f, 0.7f, t), m.Wall, new Vector3(0, h - 0.35f, d / 2));
        b.Box("Door", new Vector3(1.2f, 2.1f, 0.06f), m.DarkWood, new Vector3(0, 1.05f, d / 2 + 0.05f));
        b.Box("Table", new Vector3(1.2f, 0.06f, 0.8f), m.Wood, new Vector3(0.8f, 0.75f, -1.6f));
        // Legs end at y 0.72, the underside of the table top (0.75 - 0.03).
        foreach (var (x, z) in new[] { (0.28f, -1.98f), (1.32f, -1.98f), (0.28f, -1.22f), (1.32f, -1.22f) })
            b.Box("Leg", new Vector3(0.05f, 0.72f, 0.05f), m.Wood, new Vector3(x, 0.36f, z));
        b.Box("Bed", new Vector3(1f, 0.45f, 2f), m.Fabric, new Vector3(-1.9f, 0.22f, -1.8f));
        b.Box("Wardrobe", new Vector3(0.6f, 2f, 1.2f), m.DarkWood, new Vector3(2.1f, 1f, 1.2f));
        b.Box("Rug", new Vector3(1.6f, 0.01f, 1.2f), m.Fabric, new Vector3(-0.3f, 0.005f, 0.3f));
        b.Cylinder("LampFoot", 0.04f, 0.35f, m.Metal, new Vector3(1.1f, 0.95f, -1.7f));
        b.Cone("LampShade", 0.18f, 0.22f, m.LampShade, new Vector3(1.1f, 1.2f, -1.7f));

        var lamp = host.CreateObject("Lamp", room, new Vector3(1.1f, 1.25f, -1.7f));
        var light = lamp.AddComponent<Light>();
        light.range = 5f;
        light.intensity = 4f;
        light.flicker = 0.08f;

        var cam = host.CreateObject("Main Camera");
        cam.transform.position = new Vector3(-0.6f, 1.65f, 2.2f);
        // LookAround.Start reads its yaw and pitch from this rotation, so set it before then.
        cam.transform.rotation = MathUtil.Euler(8, 160, 0);
        cam.AddComponent<Camera>().fieldOfView = 65f;
        cam.AddComponent<LookAround>();

        var label = host.CreateObject("SceneName").AddComponent<TextLabel>();
        label.text = title;
        label.fontSize = 40;
        label.anchor = new Vector2(0.5f, 1f);
        // Measured from the top centre: -400 centres the 800 width, and -90 + 70 leaves 20 above
        // the label.
        label.rect = new ScreenRect(-400, -90, 800, 70);
        label.alignment = TextAnchor.MiddleCenter;
        label.color = new Color(0.92f, 0.86f, 0.75f);
    }
}
