using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Game.Tests.House;

/// <summary>Things kept in drawers, cupboards, the fridge, the safe and the cabinets.</summary>
public class ContainerTests
{
    /// <summary>The corners of an object's solid box colliders, in the space of <paramref name="frame"/>.</summary>
    private static BoxSpan BoxIn(SceneObject o, Transform frame)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var boxes = o.GetComponents<BoxCollider>().Where(b => !b.isTrigger).Select(b => (b.center, b.size))
            .Concat(o.GetComponents<SphereCollider>().Select(s => (s.center, new Vector3(2 * s.radius))));
        foreach (var (center, size) in boxes)
            for (int i = 0; i < 8; i++)
            {
                var h = size / 2;
                var corner = center + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
                var p = frame.InverseTransformPoint(o.transform.TransformPoint(corner));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        return new BoxSpan(min, max);
    }

    private static string Show(BoxSpan b) => $"{b.Min:0.00} … {b.Max:0.00}";

    /// <summary>Whether two places can be in the same game: one of each set of groups is shown ("OP3" and
    /// "OP3_2" are the same layout; a picture piece's place and a layout's go together).</summary>
    private static bool Together(string? a, string? b)
    {
        if (a == null || b == null) return true;
        static (string Set, string Which) Split(string g)
        {
            var head = g.Split('_')[0];
            int digits = head.Length;
            while (digits > 0 && char.IsDigit(head[digits - 1])) digits--;
            return (head[..digits], head[digits..]);
        }
        var (sa, wa) = Split(a);
        var (sb, wb) = Split(b);
        return sa != sb || wa == wb;
    }

    [Fact]
    public void Things_kept_behind_a_front_lie_inside_the_room_it_closes_and_clear_of_each_other()
    {
        var (_, build) = HousePhysicsTests.BuildHouse();
        var data = build.Data;
        var faults = new List<string>();
        var kept = new List<(string Name, string Door, string? Group, BoxSpan Box)>();
        foreach (var place in data.Places)
        {
            if (place.Opt("in") is not { } inside || !data.Objects.TryGetValue(inside, out var door) || door.Kind != "door") continue;
            if (door.Opt("parent") is not { } pieceName || !build.Hollows.TryGetValue(pieceName, out var hollow)) continue;
            var item = build[place.Name];
            bool drawer = data.DoorTypes[door.Str("type")].Str("move") == "drawer";
            // In a drawer: within its tray, above its bottom; behind a door: within the room the door closes.
            var frame = drawer ? build[door.Name].transform : build[pieceName].transform;
            var box = BoxIn(item, frame);
            BoxSpan room;
            if (drawer)
            {
                var tray = ModelShapes.Parts("door_drawer", new Vector3(door.Num("width"), door.Num("height"), door.Num("depth", 0.1f)))
                    .Where(p => p.Material == null).Select(p => BoxSpan.Around(p.Center, p.Size)).ToList();
                // front, bottom, back, left, right
                room = new BoxSpan(new Vector3(tray[3].Max.X, tray[1].Max.Y, tray[2].Max.Z), new Vector3(tray[4].Min.X, tray[0].Max.Y, tray[0].Min.Z));
            }
            else room = hollow.Rooms.OrderByDescending(r => r.Intersect(box).IsEmpty ? 0 : r.Intersect(box).Size.X * r.Intersect(box).Size.Y * r.Intersect(box).Size.Z).First();
            // A paper-thin thing's collider is thickened to a few centimetres; it may reach into what it lies on.
            box = box with { Min = box.Min with { Y = box.Min.Y + MathF.Min(0.03f, box.Size.Y / 2) } };
            if (!room.Holds(box)) faults.Add($"{place.Name} in {inside}: {Show(box)} is not within {Show(room)}");
            var world = BoxIn(item, build.Root.transform);
            foreach (var other in kept.Where(k => k.Door == inside && Together(k.Group, place.Opt("group")) && !k.Box.Intersect(world).IsEmpty))
                faults.Add($"{place.Name} and {other.Name} in {inside} lie in each other");
            kept.Add((place.Name, inside, place.Opt("group"), world));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
