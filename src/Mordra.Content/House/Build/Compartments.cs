using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// A piece that things are kept in (a bureau with drawers, the fridge, the safe, a cabinet, the counter) is
/// no solid block: behind each of its doors, drawers and lids there is room, open only where that front is,
/// so a thing kept there is seen and taken once the front is open and not before. Each thing kept behind a
/// door stands on the room's floor or on a shelf put under it. Everything here is in the piece's own space.
/// </summary>
public sealed class Compartments
{
    /// <summary>The walls left round each room, the thickness of a shelf, the play round a drawer, how far a
    /// door or lid reaches past the opening it shuts.</summary>
    public const float Wall = 0.04f, ShelfBoard = 0.03f, Clearance = 0.01f, Rim = 0.03f;

    private Compartments(List<BoxSpan> rooms, List<BoxSpan> shelves, List<BoxSpan> carcass, Dictionary<string, float> seats)
    {
        Rooms = rooms;
        Shelves = shelves;
        Carcass = carcass;
        Seats = seats;
    }

    /// <summary>Place name → the height in the world of what the thing kept there rests on: the drawer's
    /// bottom, the shelf put under it (at its h), or the room's floor.</summary>
    public IReadOnlyDictionary<string, float> Seats { get; }

    /// <summary>The room behind each front (a drawer's slot for a drawer).</summary>
    public IReadOnlyList<BoxSpan> Rooms { get; }

    /// <summary>A board under each thing kept above a room's floor.</summary>
    public IReadOnlyList<BoxSpan> Shelves { get; }

    /// <summary>What is left of the piece's box, as boxes: walls, backs, tops and the parts between rooms.</summary>
    public IReadOnlyList<BoxSpan> Carcass { get; }

    /// <summary>Every box that stops a body or a look: the carcass and the shelves.</summary>
    public IEnumerable<BoxSpan> Solid => Carcass.Concat(Shelves);

    /// <summary>
    /// The compartments of a piece that keeps things behind its doors (an item's <c>in=</c> names one of them),
    /// or null: a piece that keeps nothing, moves, or names its own collider stays as it is.
    /// </summary>
    public static Compartments? Of(HouseData data, DataLine piece)
    {
        if (piece.Kind != "piece" || piece.Has("collider") || piece.Str("body", "static") != "static") return null;
        if (piece.Numbers("size", 3, false) is not { } s) return null;
        var doors = data.Doors.Where(d => d.Opt("parent") == piece.Name).ToList();
        if (!doors.Any(d => data.Places.Any(p => p.Opt("in") == d.Name))) return null;
        var size = new Vector3(s[0], s[1], s[2]);
        var whole = BoxSpan.Around(Vector3.Zero, size);
        var (center, turn) = Pose(data, piece, size.Y);
        var toPiece = Quaternion.Inverse(turn);
        var rooms = new List<BoxSpan>();
        var shelves = new List<BoxSpan>();
        var seats = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var door in doors)
        {
            var room = RoomBehind(data, door, whole, center, toPiece);
            if (room.IsEmpty) continue;
            rooms.Add(room);
            var kept = data.Places.Where(p => p.Opt("in") == door.Name);
            if (IsDrawer(data, door))
            {
                // What lies in a drawer lies on the drawer's own bottom.
                float bottom = data.WorldPosition(door).Y + door.Num("height") * (0.5f + DrawerBottomTop);
                foreach (var place in kept) seats[place.Name] = bottom;
                continue;
            }
            foreach (var place in kept)
            {
                float foot = Vector3.Transform(data.WorldPosition(place) - center, toPiece).Y;
                if (foot > room.Min.Y + 0.02f)
                    shelves.Add(new BoxSpan(new Vector3(room.Min.X, foot - ShelfBoard, room.Min.Z), new Vector3(room.Max.X, foot, room.Max.Z)));
                seats[place.Name] = center.Y + MathF.Max(foot, room.Min.Y);
            }
        }
        return new Compartments(rooms, shelves, whole.Without(rooms), seats);
    }

    /// <summary>The room a door, drawer or lid of the piece closes, in the piece's space.</summary>
    private static BoxSpan RoomBehind(HouseData data, DataLine door, BoxSpan whole, Vector3 center, Quaternion toPiece)
    {
        var half = new Vector3(door.Num("width"), door.Num("height"), door.Num("depth", 0.1f)) / 2;
        var (at, turn) = Pose(data, door, 2 * half.Y);
        var relative = toPiece * turn;
        var m = Matrix4x4.CreateFromQuaternion(relative);
        // The door's box as it stands in the piece's space.
        var extent = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        var mid = Vector3.Transform(at - center, toPiece);
        var leaf = BoxSpan.Around(mid, 2 * extent);
        // Which face of the piece the front opens on: a drawer slides along its own forward axis; a door
        // or a lid lies flat against its face.
        int axis;
        float sign;
        if (IsDrawer(data, door))
        {
            var forward = Vector3.Transform(Vector3.UnitZ, relative);
            axis = Dominant(forward);
            sign = MathF.Sign(Component(forward, axis));
        }
        else
        {
            axis = extent.X <= extent.Y && extent.X <= extent.Z ? 0 : extent.Y <= extent.Z ? 1 : 2;
            sign = Component(mid, axis) >= 0 ? 1 : -1;
        }
        var inner = whole.Grow(-Wall);
        BoxSpan room;
        if (IsDrawer(data, door))
            room = leaf.Grow(Clearance).Intersect(whole);
        else
        {
            // The opening is a rim smaller than the leaf all round, so the shut leaf overlaps the carcass and
            // no look slips past its edge through the gap between leaf and face.
            var open = leaf.Grow(-Rim);
            room = new BoxSpan(Vector3.Max(open.Min, inner.Min), Vector3.Min(open.Max, inner.Max));
        }
        // Through to the face it opens on, and for a door back to the wall behind.
        var min = room.Min;
        var max = room.Max;
        if (sign > 0) { Set(ref max, axis, Component(whole.Max, axis)); if (!IsDrawer(data, door)) Set(ref min, axis, Component(inner.Min, axis)); }
        else { Set(ref min, axis, Component(whole.Min, axis)); if (!IsDrawer(data, door)) Set(ref max, axis, Component(inner.Max, axis)); }
        return new BoxSpan(min, max);
    }

    /// <summary>The top of a drawer's bottom board, as a share of its height from its middle (the drawer model's).</summary>
    public const float DrawerBottomTop = -0.43f;

    private static bool IsDrawer(HouseData data, DataLine door) =>
        data.DoorTypes.TryGetValue(door.Str("type", ""), out var type) && type.Str("move", "") == "drawer";

    /// <summary>Where a row's box stands in the world: its middle and its turn.</summary>
    private static (Vector3 Center, Quaternion Turn) Pose(HouseData data, DataLine row, float height) =>
        (data.WorldPosition(row) + new Vector3(0, height / 2, 0), MathUtil.Euler(row.Rotation()));

    private static int Dominant(Vector3 v) => MathF.Abs(v.X) >= MathF.Abs(v.Y) && MathF.Abs(v.X) >= MathF.Abs(v.Z) ? 0 : MathF.Abs(v.Y) >= MathF.Abs(v.Z) ? 1 : 2;

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static void Set(ref Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else if (axis == 1) v.Y = value;
        else v.Z = value;
    }

    /// <summary>
    /// A model's parts with the rooms cut out of its plain boxes (those drawn in the piece's own material), and
    /// the shelves added. Trim, handles and panes drawn on its front where a room now opens would hang in the
    /// air once the front is open (the fronts carry their own), so they go.
    /// </summary>
    public List<ModelPart> Carve(IEnumerable<ModelPart> parts)
    {
        var list = new List<ModelPart>();
        foreach (var p in parts)
        {
            if (p.Shape != PartShape.Box || p.Material != null || p.Rotation != Quaternion.Identity)
            {
                var box = BoxSpan.Around(p.Center, p.Size);
                if (!Rooms.Any(r => !r.Grow(0.02f).Intersect(box).IsEmpty)) list.Add(p);
                continue;
            }
            foreach (var b in BoxSpan.Around(p.Center, p.Size).Without(Rooms))
                list.Add(new ModelPart(PartShape.Box, b.Center, b.Size, null));
        }
        foreach (var shelf in Shelves) list.Add(new ModelPart(PartShape.Box, shelf.Center, shelf.Size, null));
        return list;
    }
}
