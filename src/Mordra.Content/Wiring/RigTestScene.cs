/*
 * Builds a playable test room in one call to Build, which adds to the host and the scene it is
 * given. Fog and ambient light are set first, then the room's geometry and lamps are made, then a
 * DayLayout of empty, inactive groups, and last the rigs, which take that finished layout along
 * with the Bed and Start points. Those two points and the furniture in BuildRoom are separate
 * literals in the same coordinates, so moving the bed means changing both.
 */
using System.Numerics;
using Mordra.Content.Scenes;
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// "RigTest": one long lit room with a bed, a floor tagged "golv" and a gravel patch tagged "grus", holding
/// the player, the interface, the sounds and the day cycle exactly as the house will. The house's item
/// layouts, painting and boards are stand-in groups here, so the set-up's choices can be watched.
/// </summary>
public static class RigTestScene
{
    public const string Name = "RigTest";

    /// <summary>
    /// The mattress is centred at y 0.6 and 0.2 thick, so its top is at 0.7 and this point lies
    /// 0.05 above it.
    /// </summary>
    public static readonly BedPlace Bed = new(new Vector3(-2.6f, 0.75f, -5.6f), 0f);
    /// <summary>
    /// The bed frame's right side is at x -2.6 + 0.65 = -1.95, so he stands up 0.75 clear of its
    /// collider, on the floor's top at y 0.
    /// </summary>
    public static readonly Vector3 Start = new(-1.2f, 0f, -4.5f);

    public static void Build(GameHost host, Scene scene)
    {
        var rs = scene.RenderSettings;
        rs.fogStartDistance = 2f;
        rs.fogEndDistance = 18f;
        rs.ambientLight = new Vector3(0.03f, 0.03f, 0.045f);
        BuildRoom(host);
        var layout = StandIns(host);
        Rigs.Build(host, SoundLibrary.Shared, Start, 0f, Bed, layout);
    }

    private static void BuildRoom(GameHost host)
    {
        var m = new HouseMaterials();
        var room = host.CreateObject("Room");
        var b = new ModelBuilder(room, isStatic: true);
        // Boxes are placed by their centres: the floor's top falls at y 0 and the ceiling's
        // underside at h. The side walls straddle x = ±3.5, which leaves 6.8 of clear width
        // between them.
        const float w = 7f, d = 14f, h = 3.4f, t = 0.2f;
        Solid(b.Box("Floor", new Vector3(w, 0.2f, d), m.Floor, new Vector3(0, -0.1f, 0)), "golv");
        var gravel = new Material("Gravel") { texture = "gravel", textureScale = 1f };
        // Spans y 0 to 0.02, just proud of the floor, so the two surfaces don't coincide and the
        // patch's own tag lies uppermost.
        Solid(b.Box("Gravel", new Vector3(3f, 0.02f, 3f), gravel, new Vector3(1.5f, 0.01f, 4f)), "grus");
        b.Box("Ceiling", new Vector3(w, 0.1f, d), m.Ceiling, new Vector3(0, h + 0.05f, 0));
        Solid(b.Box("WallLeft", new Vector3(t, h, d), m.Wall, new Vector3(-w / 2, h / 2, 0)));
        Solid(b.Box("WallRight", new Vector3(t, h, d), m.Wall, new Vector3(w / 2, h / 2, 0)));
        Solid(b.Box("WallBack", new Vector3(w, h, t), m.Wall2, new Vector3(0, h / 2, -d / 2)));
        Solid(b.Box("WallFront", new Vector3(w, h, t), m.Wall2, new Vector3(0, h / 2, d / 2)));

        // The bed, head against the back wall, on the left.
        Solid(b.Box("BedFrame", new Vector3(1.3f, 0.5f, 2.3f), m.DarkWood, new Vector3(-2.6f, 0.25f, -5.65f)));
        // Mattress, pillow and headboard get no collider; only the frame, up to y 0.5, is solid.
        b.Box("Mattress", new Vector3(1.2f, 0.2f, 2.2f), m.Fabric, new Vector3(-2.6f, 0.6f, -5.65f));
        b.Box("Pillow", new Vector3(0.8f, 0.12f, 0.4f), m.Fabric, new Vector3(-2.6f, 0.76f, -6.45f));
        b.Box("Headboard", new Vector3(1.3f, 1.2f, 0.1f), m.DarkWood, new Vector3(-2.6f, 0.6f, -6.8f));
        Solid(b.Box("Table", new Vector3(1.2f, 0.8f, 0.8f), m.Wood, new Vector3(2.6f, 0.4f, -1f)));
        Solid(b.Box("Wardrobe", new Vector3(0.7f, 2.2f, 1.4f), m.DarkWood, new Vector3(3.1f, 1.1f, 2f)));
        b.Cylinder("LampFoot", 0.04f, 0.35f, m.Metal, new Vector3(2.6f, 0.98f, -1f));
        b.Cone("LampShade", 0.2f, 0.24f, m.LampShade, new Vector3(2.6f, 1.25f, -1f));

        Lamp(host, room, "Lamp", new Vector3(2.6f, 1.3f, -1f), 7f, 4f);
        Lamp(host, room, "CeilingLamp", new Vector3(0, 3.1f, 3.5f), 8f, 3f);
    }

    private static void Solid(SceneObject part, string tag = "Untagged")
    {
        part.tag = tag;
        part.AddComponent<BoxCollider>();
    }

    private static void Lamp(GameHost host, SceneObject room, string name, Vector3 at, float range, float intensity)
    {
        var lamp = host.CreateObject(name, room, at);
        var light = lamp.AddComponent<Light>();
        light.range = range;
        light.intensity = intensity;
        light.flicker = 0.05f;
    }

    /// <summary>Empty groups standing in for the house's layouts, painting, piece places and boards.</summary>
    private static DayLayout StandIns(GameHost host)
    {
        SceneObject Hidden(string name) { var o = host.CreateObject(name); o.SetActive(false); return o; }
        var l = new DayLayout();
        // One entry per layout, giving its number of groups. With i = 1 the size is 3, and the
        // names are OP2, OP2_2 and OP2_3: the first has no suffix and the rest count from 2.
        int[] sizes = { 5, 3, 5, 5, 4 };
        for (int i = 0; i < 5; i++)
            l.Layouts[i] = Enumerable.Range(0, sizes[i]).Select(k => (SceneObject?)Hidden(k == 0 ? $"OP{i + 1}" : $"OP{i + 1}_{k + 1}")).ToArray();
        l.Painting = Hidden("tavla");
        for (int i = 0; i < 3; i++) l.PiecePlaces[i] = Hidden($"tavelBitPlace{i + 1}");
        l.CreakingBoards = Hidden("KnarrandeGolv");
        l.CreakingBoardsExtreme = Hidden("KnarrandeGolvExtreme");
        l.BloodOnBed = Hidden("bloodOnBed");
        return l;
    }
}
