using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>
/// A generated house for measuring and looking at the renderer: a grid of furnished rooms with a long
/// corridor through the middle, exactly 3,000 static boxes, 100 moving objects, 8 lamps and fog.
/// Lamps stand in eight rooms only, so the rest of the house, the corridor included, stays dark.
/// </summary>
public static class RenderTestHouse
{
    public const string SceneName = "RenderTestHouse";
    public const int StaticBoxes = 3000;
    public const int MovingObjects = 100;
    public const float Room = 5f, Height = 3f, Wall = 0.2f;
    public const int RoomsX = 6, RoomsZ = 5, CorridorRow = 2;

    /// <summary>The rooms with a lamp (x, z), and where the camera of the pictures stands.</summary>
    public static readonly (int X, int Z)[] LitRooms = { (1, 1), (3, 1), (5, 0), (0, 3), (2, 3), (4, 4), (1, 4), (5, 3) };

    /// <summary>The whole corridor row is one room.</summary>
    public static int RoomArea(int x, int z) => z == CorridorRow ? 1000 : z * RoomsX + x;

    public static Vector3 RoomCentre(int x, int z) => new((x + 0.5f) * Room, 0, (z + 0.5f) * Room);

    public static void Register(GameHost host) => host.Scenes.Add(SceneName, Build);

    public static void Build(GameHost host, Scene scene)
    {
        var rs = scene.RenderSettings;
        rs.fog = true;
        rs.fogStartDistance = 1f;
        rs.fogEndDistance = 18f;
        rs.fogColor = new Vector3(0.015f, 0.018f, 0.03f);
        rs.backgroundColor = rs.fogColor;
        rs.ambientLight = new Vector3(0.012f, 0.012f, 0.02f);

        var mats = new HouseMaterials();
        var root = host.CreateObject("House");
        var b = new ModelBuilder(root, isStatic: true);
        var rng = new Random(1234);
        int boxes = 0;
        void Box(string n, Vector3 centre, Vector3 size, Material m) { b.Box(n, size, m, centre); boxes++; }

        // Floors and ceilings, one slab per room.
        for (int x = 0; x < RoomsX; x++)
            for (int z = 0; z < RoomsZ; z++)
            {
                var c = RoomCentre(x, z);
                // Floors, ceilings and furniture belong to their room, so a lamp lights only its own room;
                // walls belong to none (their far side faces away from the lamp anyway).
                b.Area = RoomArea(x, z);
                Box("floor", c + new Vector3(0, -0.05f, 0), new Vector3(Room, 0.1f, Room), mats.Floor);
                Box("ceiling", c + new Vector3(0, Height + 0.05f, 0), new Vector3(Room, 0.1f, Room), mats.Ceiling);
            }
        b.Area = -1;

        // Walls along the grid lines: doors between rooms, windows in the outside walls, none inside the corridor.
        for (int x = 0; x <= RoomsX; x++)
            for (int z = 0; z < RoomsZ; z++)
            {
                bool outer = x == 0 || x == RoomsX;
                var m = (x + z) % 2 == 0 ? mats.Wall : mats.Wall2;
                WallAlong(new Vector3(x * Room, 0, z * Room), Vector3.UnitZ, outer, m, ref boxes, b, mats);
            }
        for (int z = 0; z <= RoomsZ; z++)
            for (int x = 0; x < RoomsX; x++)
            {
                bool outer = z == 0 || z == RoomsZ;
                var m = (x + z) % 2 == 0 ? mats.Wall2 : mats.Wall;
                WallAlong(new Vector3(x * Room, 0, z * Room), Vector3.UnitX, outer, m, ref boxes, b, mats);
            }

        // Furniture, room by room, then books on the shelves until the count is exact.
        var shelves = new List<(Vector3 Start, Vector3 Along, float Length)>();
        for (int x = 0; x < RoomsX; x++)
            for (int z = 0; z < RoomsZ; z++)
            {
                if (z == CorridorRow) continue;
                b.Area = RoomArea(x, z);
                Furnish(RoomCentre(x, z), rng, mats, b, ref boxes, shelves);
            }
        b.Area = -1;
        int si = 0, slot = 0;
        while (boxes < StaticBoxes && shelves.Count > 0)
        {
            var (start, along, length) = shelves[si % shelves.Count];
            float t = 0.05f + slot * 0.06f;
            if (t > length - 0.05f) { si++; slot = 0; if (si > shelves.Count * 4) break; continue; }
            float bh = 0.18f + (float)rng.NextDouble() * 0.08f;
            var bm = mats.Book;
            Box("book", start + along * t + new Vector3(0, bh / 2, 0), along.X != 0 ? new Vector3(0.045f, bh, 0.2f) : new Vector3(0.2f, bh, 0.045f), bm);
            slot++;
            if (slot % 12 == 0) si++;
        }
        if (boxes != StaticBoxes) throw new InvalidOperationException($"test house has {boxes} boxes, not {StaticBoxes}");

        // Lamps: a warm point light over a small table lamp in eight rooms.
        int li = 0;
        foreach (var (lx, lz) in LitRooms)
        {
            var c = RoomCentre(lx, lz) + new Vector3(1.3f, 0, 1.3f);
            var lamp = host.CreateObject("Lamp" + li, root, c + new Vector3(0, 1.55f, 0));
            var light = lamp.AddComponent<Light>();
            light.range = 4.5f;
            light.intensity = 4.5f;
            light.color = new Color(1f, 0.72f, 0.42f);
            light.flicker = li % 3 == 0 ? 0.25f : 0.05f;
            light.area = RoomArea(lx, lz);
            var shade = new ModelBuilder(lamp, isStatic: false);
            shade.Cone("shade", 0.22f, 0.28f, mats.LampShade, Vector3.Zero);
            li++;
        }
        var moon = host.CreateObject("Moon");
        moon.transform.rotation = MathUtil.Euler(50, 30, 0);
        var ml = moon.AddComponent<Light>();
        ml.type = LightType.Directional;
        ml.color = new Color(0.3f, 0.38f, 0.6f);
        ml.intensity = 0.05f;

        // Moving clutter: turning, bobbing shapes in the lit rooms and along the corridor.
        var movers = host.CreateObject("Movers");
        var mb = new ModelBuilder(movers);
        var moving = new[] { mats.Wood, mats.Metal, mats.Fabric, mats.Stone };
        for (int i = 0; i < MovingObjects; i++)
        {
            var (rx, rz) = LitRooms[i % LitRooms.Length];
            var c = RoomCentre(rx, rz) + new Vector3((float)rng.NextDouble() * 3.6f - 1.8f, 0.9f + (float)rng.NextDouble() * 0.8f, (float)rng.NextDouble() * 3.6f - 1.8f);
            var m = moving[i % moving.Length];
            var o = (i % 3) switch
            {
                0 => mb.Box("mover", new Vector3(0.25f), m, c),
                1 => mb.Sphere("mover", 0.15f, m, c),
                _ => mb.Cylinder("mover", 0.1f, 0.3f, m, c),
            };
            var d = o.AddComponent<Drift>();
            d.turnSpeed = 20 + i % 7 * 10;
        }

        var cam = host.CreateObject("Main Camera");
        cam.transform.position = RoomCentre(1, 1) + new Vector3(-1.5f, 1.7f, -1.5f);
        cam.transform.rotation = MathUtil.Euler(8, 45, 0);
        cam.AddComponent<Camera>().fieldOfView = 65f;
    }

    // One wall of a room along `along` from `origin`: a door gap (inside) or a window (outside).
    private static void WallAlong(Vector3 origin, Vector3 along, bool outer, Material m, ref int boxes, ModelBuilder b, HouseMaterials mats)
    {
        var across = along.X != 0 ? Vector3.UnitZ : Vector3.UnitX;
        // Inside the corridor row, walls across the corridor are left out.
        var mid = origin + along * (Room / 2);
        if (!outer && along == Vector3.UnitZ && (int)MathF.Floor(mid.Z / Room) == CorridorRow) return;
        int made = 0;
        Vector3 Size(float len, float h) => along * len + across * Wall + Vector3.UnitY * h;
        void Piece(float from, float to, float y0, float y1, Material mm)
        {
            b.Box("wall", Size(to - from, y1 - y0), mm, origin + along * ((from + to) / 2) + Vector3.UnitY * ((y0 + y1) / 2));
            made++;
        }
        float g0 = Room / 2 - 0.6f, g1 = Room / 2 + 0.6f;
        if (outer)
        {
            Piece(0, g0, 0, Height, m); Piece(g1, Room, 0, Height, m);
            Piece(g0, g1, 0, 0.9f, m); Piece(g0, g1, 2.3f, Height, m);
            made++;
            b.Box("glass", Size(g1 - g0, 1.4f) - across * (Wall * 0.7f), mats.Glass, origin + along * Room / 2 + Vector3.UnitY * 1.6f);
        }
        else
        {
            Piece(0, g0, 0, Height, m); Piece(g1, Room, 0, Height, m); Piece(g0, g1, 2.2f, Height, m);
        }
        // Skirting boards on both faces of the two full-height pieces.
        foreach (var side in new[] { -1f, 1f })
        {
            var off = across * side * (Wall / 2 + 0.01f) + Vector3.UnitY * 0.06f;
            b.Box("skirting", along * g0 + across * 0.02f + Vector3.UnitY * 0.12f, mats.DarkWood, origin + along * (g0 / 2) + off);
            b.Box("skirting", along * (Room - g1) + across * 0.02f + Vector3.UnitY * 0.12f, mats.DarkWood, origin + along * ((g1 + Room) / 2) + off);
            made += 2;
        }
        boxes += made;
    }

    private static void Furnish(Vector3 c, Random rng, HouseMaterials mats, ModelBuilder b, ref int boxes, List<(Vector3, Vector3, float)> shelves)
    {
        int n = 0;
        void Box(Vector3 p, Vector3 s, Material m) { b.Box("furniture", s, m, c + p); n++; }
        // Table with four legs and four chairs.
        var t = new Vector3(-0.4f, 0, -0.3f);
        Box(t + new Vector3(0, 0.76f, 0), new Vector3(1.4f, 0.06f, 0.9f), mats.Wood);
        foreach (var (lx, lz) in new[] { (-0.62f, -0.38f), (0.62f, -0.38f), (-0.62f, 0.38f), (0.62f, 0.38f) })
            Box(t + new Vector3(lx, 0.37f, lz), new Vector3(0.06f, 0.74f, 0.06f), mats.Wood);
        foreach (var (cx, cz, back) in new[] { (-0.35f, -0.75f, -1f), (0.35f, -0.75f, -1f), (-0.35f, 0.75f, 1f), (0.35f, 0.75f, 1f) })
        {
            var ch = t + new Vector3(cx, 0, cz);
            Box(ch + new Vector3(0, 0.45f, 0), new Vector3(0.42f, 0.05f, 0.42f), mats.DarkWood);
            foreach (var (ax, az) in new[] { (-0.18f, -0.18f), (0.18f, -0.18f), (-0.18f, 0.18f), (0.18f, 0.18f) })
                Box(ch + new Vector3(ax, 0.22f, az), new Vector3(0.04f, 0.44f, 0.04f), mats.DarkWood);
            Box(ch + new Vector3(0, 0.72f, 0.19f * back), new Vector3(0.42f, 0.5f, 0.04f), mats.DarkWood);
        }
        // A bookcase against the far wall: sides, back, shelves.
        var bc = new Vector3(0.6f, 0, Room / 2 - 0.35f);
        Box(bc + new Vector3(-0.8f, 1f, 0), new Vector3(0.05f, 2f, 0.35f), mats.DarkWood);
        Box(bc + new Vector3(0.8f, 1f, 0), new Vector3(0.05f, 2f, 0.35f), mats.DarkWood);
        Box(bc + new Vector3(0, 1f, 0.16f), new Vector3(1.6f, 2f, 0.03f), mats.DarkWood);
        for (int s = 0; s < 5; s++)
        {
            float y = 0.05f + s * 0.45f;
            Box(bc + new Vector3(0, y, 0), new Vector3(1.6f, 0.04f, 0.35f), mats.DarkWood);
            if (s < 4) shelves.Add((c + bc + new Vector3(-0.78f, y + 0.02f, -0.02f), Vector3.UnitX, 1.56f));
        }
        // A bed or a sofa along the left wall.
        var bed = new Vector3(-Room / 2 + 0.6f, 0, 1.1f);
        Box(bed + new Vector3(0, 0.25f, 0), new Vector3(1f, 0.3f, 2f), mats.DarkWood);
        Box(bed + new Vector3(0, 0.45f, 0), new Vector3(0.95f, 0.12f, 1.95f), mats.Fabric);
        Box(bed + new Vector3(0, 0.7f, 0.97f), new Vector3(1f, 0.9f, 0.06f), mats.DarkWood);
        // A wardrobe and a chest of drawers.
        Box(new Vector3(Room / 2 - 0.4f, 1.05f, -1.2f), new Vector3(0.6f, 2.1f, 1.1f), mats.Wood);
        for (int d = 0; d < 4; d++)
            Box(new Vector3(Room / 2 - 0.35f, 0.2f + d * 0.22f, 0.8f), new Vector3(0.5f, 0.2f, 0.9f), d % 2 == 0 ? mats.Wood : mats.DarkWood);
        // Frames on the walls and a stone hearth.
        for (int f = 0; f < 3; f++)
            Box(new Vector3(-1.5f + f * 1.2f, 1.7f, -Room / 2 + 0.12f), new Vector3(0.5f, 0.4f + (float)rng.NextDouble() * 0.2f, 0.03f), mats.DarkWood);
        Box(new Vector3(1.5f, 0.45f, -Room / 2 + 0.3f), new Vector3(1.2f, 0.9f, 0.4f), mats.Stone);
        Box(new Vector3(1.5f, 0.95f, -Room / 2 + 0.3f), new Vector3(1.4f, 0.08f, 0.5f), mats.Stone);
        // A small lamp table by the lamp's corner.
        Box(new Vector3(1.3f, 0.6f, 1.3f), new Vector3(0.5f, 0.04f, 0.5f), mats.Wood);
        Box(new Vector3(1.3f, 0.3f, 1.3f), new Vector3(0.08f, 0.6f, 0.08f), mats.Wood);
        Box(new Vector3(1.3f, 0.9f, 1.3f), new Vector3(0.05f, 0.6f, 0.05f), mats.Metal);
        boxes += n;
    }
}
