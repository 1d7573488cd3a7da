/*
 * Lays out the test house from a few measures and puts the rigs in it. Build first raises the
 * Shell, which returns the doors, then sets the waypoints, the player's day, and Mordra's rig,
 * which takes the player as input. Only then can the day counter, the player's controller and the
 * day-end links be given Mordra, and the day-end rig is built once those links are filled. The
 * creaking boards come last because they need her and her noise marker. South is z 0 and west is x
 * 0.
 */
using System.Numerics;
using Mordra.Content.Scenes;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// "MordraRigTest": a small house to try Mordra's and the day end's rigs on. A corridor runs east–west
/// between four rooms on each side, each room behind a door (the second on the north side locked); the
/// bedroom is the south-west room. Sixteen waypoints spread over rooms and corridor; creaking boards lie in
/// the corridor. Mordra starts at the corridor's east end looking west; the player wakes in the bed.
/// </summary>
public static class MordraRigTestScene
{
    public const string SceneName = "MordraRigTest";
    /// <summary>
    /// Walls, waypoints and lamps are worked out from these, but door offsets, boards, bed and the
    /// player's start are plain numbers that must be moved by hand if a measure changes.
    /// </summary>
    public const float RoomWidth = 8f, RoomDepth = 8f, CorridorWidth = 4f, WallHeight = 3.2f, Wall = 0.2f;
    public const int RoomsPerSide = 4;

    /// <summary>
    /// 8 × 4 = 32 along x; the corridor then lies between z 8 and z 12.
    /// </summary>
    public static float Length => RoomWidth * RoomsPerSide;
    public static float CorridorSouth => RoomDepth;
    public static float CorridorNorth => RoomDepth + CorridorWidth;
    public static Vector3 MordraStart => new(Length - 2f, 0, RoomDepth + CorridorWidth / 2);
    /// <summary>
    /// In the south-west room. The 2.76 tall body has its middle at 1.4, which leaves its feet 0.02
    /// above the floor.
    /// </summary>
    public static Vector3 PlayerStart => new(4f, 1.4f, 5f);

    /// <summary>Waypoint K: two per room (near and far half) for the eight rooms.</summary>
    public static Vector3 Waypoint(int k)
    {
        // k counts from 1 and rooms 0 to 3 are south, 4 to 7 north. For k = 16, room is 7 and half
        // is 1, giving x = 3 × 8 + 5.5 = 29.5 and z = 12 + 2.5 = 14.5.
        int room = (k - 1) / 2, half = (k - 1) % 2;
        bool north = room >= RoomsPerSide;
        float x = (room % RoomsPerSide) * RoomWidth + (half == 0 ? 2.5f : 5.5f);
        // Mirrored across the corridor, so the first point of a pair lies 5.5 from the corridor
        // wall and the second 2.5, on both sides.
        float z = north ? CorridorNorth + (half == 0 ? 5.5f : 2.5f) : (half == 0 ? 2.5f : 5.5f);
        return new Vector3(x, 0, z);
    }

    public static void Build(GameHost host, Scene scene)
    {
        var rs = scene.RenderSettings;
        rs.fog = true;
        rs.fogStartDistance = 2f;
        rs.fogEndDistance = 26f;
        rs.ambientLight = new Vector3(0.05f, 0.05f, 0.07f);
        var m = new HouseMaterials();
        var doors = Shell(host, scene, m);
        // Two points for each of 2 × 4 rooms; the 16 does not follow RoomsPerSide.
        for (int k = 1; k <= 16; k++) host.CreateObject("Nav" + k, scene).transform.position = Waypoint(k);

        // The bed view is 0.5 above the mattress top at 0.6, and yaw 0 looks along +Z, away from
        // the headboard.
        var day = MordraRigTestDay.Build(host, scene, PlayerStart, 0, new Vector3(2.2f, 1.1f, 1.6f), 0);
        var gc = host.CreateObject("GameController", scene);
        var mordra = MordraRig.Build(host, scene, new MordraRigInput
        {
            Start = MordraStart, Yaw = 270, Player = day.Player, MainCamera = day.MainCamera, GameController = gc,
            CrouchButton = day.Links.CrouchButton, CrouchButtonParent = day.Links.CrouchButtonParent,
            AllBedButtons = day.Links.AllBedButtons, OptionButton = day.Links.OptionButton,
        });
        day.Days.Mordra = mordra.Mordra;
        day.Days.MordraEyeColor = mordra.EyeColor;
        day.Days.gameController = gc;
        // Relies on the day's Build having added the controller; the lookup is made while the
        // player is inactive.
        day.Player.GetComponent<FPSControllerNEW>()!.mordra = mordra.Mordra;

        var startPos = host.CreateObject("MordraStartPos", scene);
        startPos.transform.position = MordraStart;
        startPos.transform.rotation = MathUtil.Euler(0, 270, 0);
        var links = day.Links;
        links.Mordra = mordra.Mordra;
        links.MordraBody = mordra.Model;
        links.MordraStartPos = startPos;
        // Shell lists the south side first, so door1 to door4 are the south doors. The north ones,
        // among them the locked door at index 5, are not put in ResetDoors.
        for (int i = 0; i < 4; i++) links.ResetDoors["door" + (i + 1)] = doors[i];
        // Both places lie 40 below the house and 30 apart.
        DayEndRig.Build(host, scene, gc, links, new Vector3(0, -40, 0), new Vector3(30, -40, 0));

        // z 10 is the middle of the corridor, on the straight line west from Mordra's start at x
        // 30.
        var boards = new[] { new Vector3(12, 0, 10), new Vector3(20, 0, 10) };
        HearingFloors.Set(host, scene, HearingFloors.NormalSet, boards, mordra.Mordra, mordra.NoiseMarker);
        // The extreme set is built but switched off, so only the normal boards are active at
        // first.
        HearingFloors.Set(host, scene, HearingFloors.ExtremeSet, new[] { new Vector3(16, 0, 10) }, mordra.Mordra, mordra.NoiseMarker).SetActive(false);
    }

    /// <summary>Floor, ceiling, walls with doorways, the doors, the bed and lamps. Returns the doors.</summary>
    private static List<SceneObject> Shell(GameHost host, Scene scene, HouseMaterials m)
    {
        var house = host.CreateObject("TestHouse", scene);
        // Unlike the ceiling and walls, the floor is a scene root object, and it carries its own
        // tag.
        var floor = host.CreateObject("Golv", scene);
        floor.tag = "golv";
        float depth = RoomDepth * 2 + CorridorWidth;
        // Half its 0.2 thickness below zero, so the walking surface is at y 0.
        floor.transform.position = new Vector3(Length / 2, -0.1f, depth / 2);
        floor.AddComponent<BoxCollider>().size = new Vector3(Length, 0.2f, depth);
        var fb = new ModelBuilder(floor, isStatic: true);
        fb.Box("Boards", new Vector3(Length, 0.2f, depth), m.Floor, Vector3.Zero);

        var ceiling = house.CreateChild("Ceiling");
        // The ceiling is kept out of navigation and gets no collider here; its underside meets the
        // wall tops at 3.2.
        ceiling.AddComponent<NavIgnore>();
        new ModelBuilder(ceiling, isStatic: true).Box("Plaster", new Vector3(Length, 0.1f, depth), m.Ceiling, new Vector3(Length / 2, WallHeight + 0.05f, depth / 2));

        var walls = house.CreateChild("Walls");
        // The centre is local to Walls, which stays at the origin, so house coordinates can be
        // passed directly. Collider and visible box share one size.
        void WallBox(Vector3 center, Vector3 size, Material mat)
        {
            var w = walls.CreateChild("Wall", center);
            w.AddComponent<BoxCollider>().size = size;
            new ModelBuilder(w, isStatic: true).Box("Face", size, mat, Vector3.Zero);
        }
        float h = WallHeight;
        // Outer walls.
        WallBox(new Vector3(Length / 2, h / 2, 0), new Vector3(Length, h, Wall), m.Wall);
        WallBox(new Vector3(Length / 2, h / 2, depth), new Vector3(Length, h, Wall), m.Wall);
        WallBox(new Vector3(0, h / 2, depth / 2), new Vector3(Wall, h, depth), m.Wall2);
        WallBox(new Vector3(Length, h / 2, depth / 2), new Vector3(Wall, h, depth), m.Wall2);
        var doors = new List<SceneObject>();
        var doorHolder = house.CreateChild("Doors");
        // Doors are added in the order side × 4 + r, which Build depends on when it picks doors by
        // index.
        for (int side = 0; side < 2; side++)
        {
            float z = side == 0 ? CorridorSouth : CorridorNorth;
            for (int r = 0; r < RoomsPerSide; r++)
            {
                // Room 1 has x0 = 8 and door0 = 11.3; the two wall pieces fill 8 to 11.3 and door1
                // to 16.
                float x0 = r * RoomWidth, door0 = x0 + 3.3f, door1 = door0 + TestHouseDoor.Width;
                // The corridor wall of this room, with its doorway and the lintel over it.
                WallBox(new Vector3((x0 + door0) / 2, h / 2, z), new Vector3(door0 - x0, h, Wall), m.Wall);
                WallBox(new Vector3((door1 + x0 + RoomWidth) / 2, h / 2, z), new Vector3(x0 + RoomWidth - door1, h, Wall), m.Wall);
                // Fills from the door's top to the ceiling, so the door must stay lower than
                // WallHeight.
                WallBox(new Vector3((door0 + door1) / 2, (TestHouseDoor.Height + h) / 2, z), new Vector3(TestHouseDoor.Width, h - TestHouseDoor.Height, Wall), m.Wall);
                // Walls between rooms.
                if (r > 0)
                {
                    // Reached only for r above 0, because the outer wall already closes the first
                    // room at x 0. The middle is z 4 in the south and 16 in the north.
                    float zc = side == 0 ? RoomDepth / 2 : CorridorNorth + RoomDepth / 2;
                    WallBox(new Vector3(x0, h / 2, zc), new Vector3(Wall, h, RoomDepth), m.Wall2);
                }
                bool locked = side == 1 && r == 1;
                doors.Add(TestHouseDoor.Build(doorHolder, $"Door{side}{r}", new Vector3(door0, 0, z), 0, locked, m.DarkWood));
            }
        }

        // The bed in the south-west room, and a lamp in every other room and along the corridor.
        var bed = house.CreateChild("Bed");
        bed.AddComponent<BoxCollider>().size = new Vector3(1.4f, 0.6f, 2.2f);
        // Half its height above the floor, so it rests on it; the headboard ends up at z 0.4, near
        // the south wall.
        bed.transform.position = new Vector3(2.2f, 0.3f, 1.5f);
        var bb = new ModelBuilder(bed, isStatic: true);
        bb.Box("Mattress", new Vector3(1.4f, 0.6f, 2.2f), m.Fabric, Vector3.Zero);
        bb.Box("Headboard", new Vector3(1.5f, 1.2f, 0.1f), m.DarkWood, new Vector3(0, 0.3f, -1.1f));
        for (int i = 0; i < RoomsPerSide * 2; i++)
        {
            // i runs over the south rooms, then the north: i = 6 gives x = 2 × 8 + 4 = 20 and z =
            // 16.
            float x = (i % RoomsPerSide) * RoomWidth + RoomWidth / 2, z = i < RoomsPerSide ? RoomDepth / 2 : CorridorNorth + RoomDepth / 2;
            // Even i only, so the lit rooms are the first and third on both sides, the bedroom
            // among them.
            if (i % 2 == 0) Lamp(house, new Vector3(x, 2.4f, z), 6f, 2.2f);
        }
        // Lamps stand 8 apart with a range of 7, so their reach overlaps along the corridor.
        for (int i = 0; i < RoomsPerSide; i++) Lamp(house, new Vector3(i * RoomWidth + RoomWidth / 2, 2.8f, RoomDepth + CorridorWidth / 2), 7f, 1.6f);
        return doors;
    }

    private static void Lamp(SceneObject parent, Vector3 at, float range, float intensity)
    {
        var o = parent.CreateChild("Lamp");
        // Set as a world position, so it does not depend on where the parent is.
        o.transform.position = at;
        var l = o.AddComponent<Light>();
        l.range = range;
        l.intensity = intensity;
        l.flicker = 0.06f;
    }
}
