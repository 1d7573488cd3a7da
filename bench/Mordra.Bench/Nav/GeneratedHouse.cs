using System.Numerics;
using Mordra.Engine;

namespace Mordra.Bench.Nav;

/// <summary>
/// A made-up house for measuring and testing the walk surface before the real one exists: a grid of rooms
/// per storey joined by doorways (a random tree of them plus some extra), straight stairs up through holes in
/// the floor above, furniture, a front door to a yard with trees and a ramp up to a platform.
/// </summary>
public sealed class GeneratedHouse
{
    public const float Room = 5f, StoreyHeight = 3f, Slab = 0.2f, Wall = 0.15f, WallHeight = StoreyHeight - Slab;
    public const float DoorWidth = 1.1f, DoorHeight = 2.2f, Rise = 0.25f, Tread = 0.28f, StairWidth = 1.4f;
    public const int StepCount = 12;

    public int RoomsX { get; }
    public int RoomsZ { get; }
    public int Storeys { get; }

    /// <summary>Every static box of the house and the yard.</summary>
    public List<NavBox> Boxes { get; } = new();

    /// <summary>Door leaves standing closed in their doorways (left out of the bake, usable as obstacles).</summary>
    public List<NavBox> DoorLeaves { get; } = new();

    /// <summary>For each storey above the ground, the room (x, z) its stairs climb from, on the storey below.</summary>
    public List<(int X, int Z)> StairRooms { get; } = new();

    /// <summary>Centre of the front door's opening, on the ground.</summary>
    public Vector3 FrontDoor { get; private set; }

    /// <summary>A point on the yard's raised platform, reached by the ramp.</summary>
    public Vector3 Platform { get; private set; }

    public GeneratedHouse(int roomsX = 5, int roomsZ = 3, int storeys = 3, int seed = 7)
    {
        RoomsX = roomsX; RoomsZ = roomsZ; Storeys = storeys;
        var rng = new Random(seed);
        float sx = roomsX * Room, sz = roomsZ * Room;
        // The yard: one ground box around the house.
        Add(new Vector3(-10, -0.5f, -10), new Vector3(sx + 10, 0, sz + 10));
        for (int k = 1; k < storeys; k++) StairRooms.Add(((2 * k - 1) % roomsX, roomsZ / 2));
        for (int k = 0; k < storeys; k++) BuildStorey(k, rng);
        BuildYard(rng, sx, sz);
    }

    public int RoomCount => RoomsX * RoomsZ * Storeys;

    /// <summary>A point on the floor in the middle of a room (away from the stairs).</summary>
    public Vector3 RoomCenter(int x, int z, int storey) => new((x + 0.5f) * Room + 1.2f, storey * StoreyHeight, (z + 0.5f) * Room - 1.4f);

    private void Add(Vector3 min, Vector3 max) => Boxes.Add(NavBox.FromMinMax(min, max));

    private void BuildStorey(int k, Random rng)
    {
        float y0 = k * StoreyHeight;
        // Floors; the room the stairs from below arrive in gets a hole over them.
        for (int i = 0; i < RoomsX; i++)
        for (int j = 0; j < RoomsZ; j++)
        {
            float rx = i * Room, rz = j * Room;
            bool hole = k > 0 && StairRooms[k - 1] == (i, j);
            if (!hole) { Add(new Vector3(rx, y0 - Slab, rz), new Vector3(rx + Room, y0, rz + Room)); continue; }
            float hx0 = rx + 0.3f, hx1 = hx0 + StairWidth, hz0 = rz + 0.7f, hz1 = hz0 + StepCount * Tread;
            Add(new Vector3(rx, y0 - Slab, rz), new Vector3(hx0, y0, rz + Room));
            Add(new Vector3(hx1, y0 - Slab, rz), new Vector3(rx + Room, y0, rz + Room));
            Add(new Vector3(hx0, y0 - Slab, rz), new Vector3(hx1, y0, hz0));
            Add(new Vector3(hx0, y0 - Slab, hz1), new Vector3(hx1, y0, rz + Room));
        }
        // Stairs up from this storey: solid steps.
        if (k < Storeys - 1)
        {
            var (si, sj) = StairRooms[k];
            float rx = si * Room + 0.3f, rz = sj * Room + 0.7f;
            for (int s = 0; s < StepCount; s++)
                Add(new Vector3(rx, y0, rz + s * Tread), new Vector3(rx + StairWidth, y0 + (s + 1) * Rise, rz + (s + 1) * Tread));
        }
        // Doorways: a random spanning tree of the room grid, then some extra doors.
        var doors = new HashSet<(int, int, bool)>();
        var seen = new bool[RoomsX, RoomsZ];
        var stack = new Stack<(int, int)>();
        stack.Push((0, 0)); seen[0, 0] = true;
        while (stack.Count > 0)
        {
            var (ci, cj) = stack.Peek();
            var options = new List<(int, int, int, int, bool)>();
            if (ci + 1 < RoomsX && !seen[ci + 1, cj]) options.Add((ci + 1, cj, ci, cj, true));
            if (ci > 0 && !seen[ci - 1, cj]) options.Add((ci - 1, cj, ci - 1, cj, true));
            if (cj + 1 < RoomsZ && !seen[ci, cj + 1]) options.Add((ci, cj + 1, ci, cj, false));
            if (cj > 0 && !seen[ci, cj - 1]) options.Add((ci, cj - 1, ci, cj - 1, false));
            if (options.Count == 0) { stack.Pop(); continue; }
            var (ni, nj, di, dj, alongX) = options[rng.Next(options.Count)];
            doors.Add((di, dj, alongX));
            seen[ni, nj] = true;
            stack.Push((ni, nj));
        }
        for (int i = 0; i < RoomsX; i++)
        for (int j = 0; j < RoomsZ; j++)
        {
            if (i + 1 < RoomsX && rng.NextDouble() < 0.3) doors.Add((i, j, true));
            if (j + 1 < RoomsZ && rng.NextDouble() < 0.3) doors.Add((i, j, false));
        }
        // Walls between rooms (x = const walls separate (i, j) and (i+1, j); z = const ones (i, j) and (i, j+1)).
        for (int i = 0; i < RoomsX; i++)
        for (int j = 0; j < RoomsZ; j++)
        {
            if (i + 1 < RoomsX) WallX((i + 1) * Room, j * Room, y0, doors.Contains((i, j, true)), rng);
            if (j + 1 < RoomsZ) WallZ((j + 1) * Room, i * Room, y0, doors.Contains((i, j, false)), rng);
        }
        // Outer walls; the front door is on the ground storey.
        for (int j = 0; j < RoomsZ; j++) { WallX(0, j * Room, y0, false, rng); WallX(RoomsX * Room, j * Room, y0, false, rng); }
        int front = RoomsX / 2;
        for (int i = 0; i < RoomsX; i++)
        {
            WallZ(0, i * Room, y0, k == 0 && i == front, rng, centred: true);
            WallZ(RoomsZ * Room, i * Room, y0, false, rng);
        }
        if (k == 0) FrontDoor = new Vector3((front + 0.5f) * Room, 0, 0);
        // Furniture in the middle of each room: a table, sometimes a low chest one can step onto.
        for (int i = 0; i < RoomsX; i++)
        for (int j = 0; j < RoomsZ; j++)
        {
            if (StairRooms.Contains((i, j)) && k < Storeys - 1) continue;
            float cx = i * Room + 1.8f + (float)rng.NextDouble() * 1.4f, cz = j * Room + 2.2f + (float)rng.NextDouble() * 1.4f;
            Add(new Vector3(cx - 0.6f, y0, cz - 0.4f), new Vector3(cx + 0.6f, y0 + 0.75f, cz + 0.4f));
            if (rng.NextDouble() < 0.5)
                Add(new Vector3(i * Room + 0.6f, y0, j * Room + 0.6f), new Vector3(i * Room + 1.4f, y0 + 0.2f, j * Room + 1.2f));
        }
    }

    // A wall along z at x = const, from z0 to z0 + Room, with an optional doorway (and its closed door leaf).
    private void WallX(float x, float z0, float y0, bool door, Random rng)
    {
        float h = Wall * 0.5f;
        if (!door) { Add(new Vector3(x - h, y0, z0), new Vector3(x + h, y0 + WallHeight, z0 + Room)); return; }
        float d0 = z0 + 1.0f + (float)rng.NextDouble() * (Room - 2f - DoorWidth), d1 = d0 + DoorWidth;
        Add(new Vector3(x - h, y0, z0), new Vector3(x + h, y0 + WallHeight, d0));
        Add(new Vector3(x - h, y0, d1), new Vector3(x + h, y0 + WallHeight, z0 + Room));
        Add(new Vector3(x - h, y0 + DoorHeight, d0), new Vector3(x + h, y0 + WallHeight, d1));
        DoorLeaves.Add(NavBox.FromMinMax(new Vector3(x - 0.03f, y0, d0), new Vector3(x + 0.03f, y0 + DoorHeight - 0.02f, d1)));
    }

    // A wall along x at z = const, from x0 to x0 + Room.
    private void WallZ(float z, float x0, float y0, bool door, Random rng, bool centred = false)
    {
        float h = Wall * 0.5f;
        if (!door) { Add(new Vector3(x0, y0, z - h), new Vector3(x0 + Room, y0 + WallHeight, z + h)); return; }
        float d0 = centred ? x0 + (Room - DoorWidth) * 0.5f : x0 + 1.0f + (float)rng.NextDouble() * (Room - 2f - DoorWidth), d1 = d0 + DoorWidth;
        Add(new Vector3(x0, y0, z - h), new Vector3(d0, y0 + WallHeight, z + h));
        Add(new Vector3(d1, y0, z - h), new Vector3(x0 + Room, y0 + WallHeight, z + h));
        Add(new Vector3(d0, y0 + DoorHeight, z - h), new Vector3(d1, y0 + WallHeight, z + h));
        DoorLeaves.Add(NavBox.FromMinMax(new Vector3(d0, y0, z - 0.03f), new Vector3(d1, y0 + DoorHeight - 0.02f, z + 0.03f)));
    }

    private void BuildYard(Random rng, float sx, float sz)
    {
        // Trees, clear of the front path.
        for (int t = 0; t < 12; t++)
        {
            float x = -7 + (float)rng.NextDouble() * (sx + 14), z = -8 + (float)rng.NextDouble() * 5;
            if (MathF.Abs(x - FrontDoor.X) < 2.5f) continue;
            Add(new Vector3(x - 0.2f, 0, z - 0.2f), new Vector3(x + 0.2f, 4, z + 0.2f));
        }
        // A platform 1 m high east of the house, reached by a ramp of about 14° rising towards +z.
        float px = sx + 5, pz0 = 6;
        Add(new Vector3(px - 2, 0, pz0), new Vector3(px + 2, 1, pz0 + 4));
        Platform = new Vector3(px, 1, pz0 + 2);
        float angle = MathF.Asin(0.25f);
        var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var mid = new Vector3(px, 0.5f, pz0 - 2 * MathF.Cos(angle));
        Boxes.Add(new NavBox(mid - up * 0.1f, new Vector3(1.2f, 0.1f, 2.05f), rot));
    }

    /// <summary>Builds the house as scene objects: one object with a box collider per box, door leaves
    /// marked to stay out of the bake, each with a carving obstacle that starts switched off.</summary>
    public void BuildScene(GameHost host)
    {
        var root = host.CreateObject("House");
        int n = 0;
        foreach (var b in Boxes)
        {
            var o = host.CreateObject("Box" + n++, root, b.Center);
            o.transform.rotation = b.Rotation;
            o.AddComponent<BoxCollider>().size = b.HalfExtents * 2;
        }
        n = 0;
        foreach (var d in DoorLeaves)
        {
            var o = host.CreateObject("Door" + n++, root, d.Center);
            o.AddComponent<NavIgnore>();
            o.AddComponent<BoxCollider>().size = d.HalfExtents * 2;
            var ob = o.AddComponent<NavObstacle>();
            ob.size = d.HalfExtents * 2;
            ob.carving = false;
        }
    }
}
