/*
 * Tests HouseRooms, which decides from an eye position and view which rooms to draw. The main test
 * throws random sight lines through the house and uses the physics world as the judge: if a line
 * is clear and its end is in view, the room there must be marked as seen. RoomBoxes, InView and
 * Lerp supply the sample points and an independent view test. The others check that a door's pose
 * opens and shuts the view, and which rooms are joined.
 */
using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Game.Tests.House;

/// <summary>
/// The rooms the renderer draws: whatever the camera can see along a clear line must be in a room it
/// counts as seen, or the player would look into a hole.
/// </summary>
public class HouseRoomsTests
{
    /// <summary>
    /// See and InView must work with the same view, so both take these values.
    /// </summary>
    private const float Fov = 65f, Aspect = 16f / 9f, Far = 35f;

    [Fact]
    public void Every_room_seen_along_a_clear_line_is_drawn()
    {
        var (host, build) = HousePhysicsTests.BuildHouse();
        var data = build.Data;
        var rooms = HouseRooms.Build(data);
        var boxes = RoomBoxes(data);
        // The fixed seed repeats the same lines on each run, so a miss can be reproduced. Adding
        // or reordering random draws changes all samples after it.
        var rng = new Random(7);
        var seen = new bool[rooms.RoomCount];
        var misses = new List<string>();
        int checkedLines = 0;
        foreach (var (room, box) in boxes)
        for (int e = 0; e < 6; e++)
        {
            // Eyes stay 0.3 in from the box sides and 1.6 above the floor.
            var eye = new Vector3(Lerp(box.min.X + 0.3f, box.max.X - 0.3f, rng), box.min.Y + 1.6f, Lerp(box.min.Z + 0.3f, box.max.Z - 0.3f, rng));
            if (rooms.RoomAt(eye) != room) continue; // a smaller room inside this one owns the spot
            var rotation = MathUtil.Euler(Lerp(-40, 40, rng), Lerp(0, 360, rng), 0);
            Assert.True(rooms.See(eye, rotation, Fov, Aspect, Far, seen));
            for (int t = 0; t < 3000; t++)
            {
                var (other, otherBox) = boxes[rng.Next(boxes.Count)];
                var target = new Vector3(Lerp(otherBox.min.X, otherBox.max.X, rng), Lerp(otherBox.min.Y + 0.05f, Math.Min(otherBox.max.Y, otherBox.min.Y + 4f), rng),
                    Lerp(otherBox.min.Z, otherBox.max.Z, rng));
                // The cheap distance and view tests come first, so the physics query runs only for
                // targets that could be seen.
                if (Vector3.Distance(eye, target) > Far || !InView(eye, rotation, target)) continue;
                // Boxes can overlap, so the target must really belong to the room it was drawn
                // from. Linecast returns true when something blocks the line.
                if (rooms.RoomAt(target) != other || host.Physics.Linecast(eye, target)) continue;
                checkedLines++;
                if (!rooms.IsVisible(other, seen))
                    misses.Add($"{data.Areas[room].Name} {eye} sees {data.Areas[other].Name} at {target}");
            }
        }
        // Without this floor on the count, the test would pass even if nearly all lines were
        // thrown out.
        Assert.True(checkedLines > 2000, $"only {checkedLines} clear lines were tried");
        Assert.Empty(misses.Take(10));
    }

    [Fact]
    public void A_shut_door_hides_the_room_behind_it_until_it_moves()
    {
        var (_, build) = HousePhysicsTests.BuildHouse();
        var data = build.Data;
        // The build is passed along here, unlike in the other tests, so that the rooms can follow
        // the live door transforms.
        var rooms = HouseRooms.Build(data, build);
        int living = data.Areas.FindIndex(a => a.Name == "livingroom");
        var seen = new bool[rooms.RoomCount];
        // From the hall, facing door1 in the wall to the living room.
        var eye = new Vector3(27f, 1.6f, 26f);
        var west = MathUtil.Euler(0, 270, 0);
        rooms.See(eye, west, Fov, Aspect, Far, seen);
        Assert.False(seen[living]);
        var door = build["door1"].transform;
        // Only the transform is turned, with no frame stepped; the next See must notice it and
        // refill the array.
        door.localRotation *= MathUtil.Euler(0, 30, 0);
        rooms.See(eye, west, Fov, Aspect, Far, seen);
        Assert.True(seen[living]);
    }

    [Fact]
    public void The_house_is_joined_where_its_plans_have_doorways_windows_and_stairwells()
    {
        var data = HouseDataLoader.LoadEmbedded();
        var rooms = HouseRooms.Build(data);
        // Each pair is sorted before joining, so it does not matter which room is A. The names
        // below must therefore be written in sorted order, as in hall-livingroom.
        var names = rooms.Openings.Select(o => string.Join("-", new[] { data.Areas[o.A].Name, data.Areas[o.B].Name }.Order())).ToHashSet();
        foreach (var pair in new[] { "corridorG-hall", "hall-livingroom", "cellarHall-cellarStairs", "corridorG-stairwell", "northCorridor-stairwell",
                     "backyard-rumBV", "backyard-duct", "backyard-garage", "backyard-tunnel", "corridorUE-corridorUW", "atticStairs-atticWest" })
            Assert.Contains(pair, names);
        // Walls stay walls: the sauna and the kitchen are storeys apart, the nursery and the bathroom a corridor apart.
        Assert.DoesNotContain("kitchen-sauna", names);
        Assert.DoesNotContain("bathroom-nursery", names);
    }

    /// <summary>
    /// An area made of several rectangles gives several boxes with the same room index; an area
    /// without a plan gives none.
    /// </summary>
    private static List<(int Room, Bounds Box)> RoomBoxes(HouseData data)
    {
        var list = new List<(int, Bounds)>();
        for (int i = 0; i < data.Areas.Count; i++)
        {
            var area = data.Areas[i];
            if (data.Plan(area) is not { } plan) continue;
            foreach (var (x0, z0, x1, z1) in HouseDataLoader.AreaRects(area))
                list.Add((i, new Bounds(new Vector3(x0, plan.Level, z0), new Vector3(x1, plan.Level + plan.Height, z1))));
        }
        return list;
    }

    private static bool InView(Vector3 eye, Quaternion rotation, Vector3 p)
    {
        var local = Vector3.Transform(p - eye, Quaternion.Inverse(rotation));
        // Points behind the eye or nearly level with it are refused, which also keeps the
        // divisions below away from zero.
        if (local.Z < 0.2f) return false;
        // Fov is the vertical angle. Half of 65 degrees has a tangent of about 0.637, so at a
        // depth of 10 the view reaches 6.37 up and, times 16/9, about 11.3 sideways.
        float t = MathF.Tan(Fov * MathUtil.Deg2Rad / 2);
        return MathF.Abs(local.X / (local.Z * t * Aspect)) <= 1 && MathF.Abs(local.Y / (local.Z * t)) <= 1;
    }

    private static float Lerp(float a, float b, Random rng) => a + (b - a) * (float)rng.NextDouble();
}
