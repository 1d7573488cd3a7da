using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// The rooms and the openings between them, read off the floor plans, so the renderer draws only what the
/// camera can see into. A room is its area's rectangles from floor to ceiling; an open-sky area is every
/// cell its plan draws, up to far above. Openings are found, not
/// listed: the doorways, arches, windows and bits of floor outside every area that join two areas, floor
/// cells of two areas that touch, and the stairwells and holes that look down into the storey below.
/// </summary>
public static class HouseRooms
{
    // Open sky: as high as anything in the yard can be seen above its floor.
    private const float SkyHeight = 40f;
    // How far past its plan's edge an open-sky area reaches (the crowns of the outermost trees).
    private const float EdgeReach = 5f;
    // How far below a floor the room underneath is looked for (under the slab).
    private const float BelowProbe = 0.5f;

    /// <summary>
    /// The rooms and openings of the house. With <paramref name="build"/>, a doorway filled by a door that
    /// hides what is behind it (its type says sight=blocks) shows only while that door is away from the pose
    /// it had when the house was built shut.
    /// </summary>
    public static RoomVisibility Build(HouseData data, HouseBuild? build = null)
    {
        var rooms = new RoomVisibility();
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < data.Areas.Count; i++) index[data.Areas[i].Name] = i;
        for (int i = 0; i < data.Areas.Count; i++)
        {
            var area = data.Areas[i];
            if (data.Plan(area) is not { } plan) continue;
            if (HouseData.UnderSky(area))
            {
                // Under the sky: every cell of its plan that the plan draws itself (not the house another plan
                // draws), forest and fence included, from under the ground to far above. These boxes come after
                // every room's, so the garage and the playhouse standing in the yard keep what is theirs.
                bool Drawn(char c) => data.Legend.TryGetValue(c, out var e) && e.Kind is not (CellKind.None or CellKind.Elsewhere);
                float y0 = plan.Level - BelowProbe, y1 = plan.Level + SkyHeight;
                foreach (var rect in CellMerge.Rectangles(plan, Drawn))
                {
                    var (x0, z0, x1, z1) = CellMerge.World(plan, rect);
                    rooms.AddBox(i, new Bounds(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1)), outer: true);
                }
                // And, whole, what stands around the part it does not draw, out past the plan's edges: the
                // crowns of the outermost trees spread beyond the last cells.
                foreach (var (x0, z0, x1, z1) in AroundUndrawn(plan, c => !Drawn(c)))
                    rooms.AddBox(i, new Bounds(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1)), outer: true);
                continue;
            }
            foreach (var (x0, z0, x1, z1) in HouseDataLoader.AreaRects(area))
                rooms.AddBox(i, new Bounds(new Vector3(x0, plan.Level, z0), new Vector3(x1, plan.Level + plan.Height, z1)));
        }
        var openings = new Dictionary<(int, int), Bounds>();
        var gaps = new List<(int A, int B, Bounds Box, bool DoorOnly)>();
        foreach (var plan in data.StoreysBottomUp) new StoreyOpenings(data, plan, rooms, index).Find(openings, gaps);
        foreach (var ((a, b), box) in openings) rooms.AddOpening(a, b, box);
        foreach (var (a, b, box, doorOnly) in gaps)
            rooms.AddOpening(a, b, box, doorOnly && build != null && DoorIn(data, build, box) is { } door ? Opened(door) : null);
        return rooms;
    }

    /// <summary>The sight-blocking door standing in a doorway's box, if exactly one does.</summary>
    internal static SceneObject? DoorIn(HouseData data, HouseBuild build, Bounds box)
    {
        var found = data.Doors.Where(d => !d.Has("parent") && data.DoorTypes.TryGetValue(d.Str("type", ""), out var t) && t.Str("sight", "open") == "blocks")
            .Where(d => box.Contains(data.WorldPosition(d) + new Vector3(0, d.Num("height", 2f) / 2, 0)) && build.Objects.ContainsKey(d.Name))
            .ToList();
        return found.Count == 1 && found[0].Str("state", "shut") != "open" ? build.Objects[found[0].Name] : null;
    }

    /// <summary>True once the door has left the shut pose it has now (swung, slid, rattled, taken away).</summary>
    private static Func<bool> Opened(SceneObject door)
    {
        var t = door.transform;
        var position = t.localPosition;
        var rotation = t.localRotation;
        return () => door.destroyed || !door.activeInHierarchy || Vector3.DistanceSquared(t.localPosition, position) > 1e-4f
            || MathF.Abs(Quaternion.Dot(t.localRotation, rotation)) < 0.99999f;
    }

    /// <summary>
    /// The plan's rectangle grown by <see cref="EdgeReach"/>, less the box around the cells matching
    /// <paramref name="undrawn"/>: up to four overlapping strips (west and east of that box, and south and
    /// north of it the whole width across).
    /// </summary>
    private static List<(float X0, float Z0, float X1, float Z1)> AroundUndrawn(FloorPlan plan, Func<char, bool> undrawn)
    {
        float px0 = plan.Origin.X - EdgeReach, pz0 = plan.Origin.Y - EdgeReach;
        float px1 = plan.Origin.X + plan.Columns * plan.Cell + EdgeReach, pz1 = plan.Origin.Y + plan.Rows * plan.Cell + EdgeReach;
        float hx0 = float.MaxValue, hz0 = float.MaxValue, hx1 = float.MinValue, hz1 = float.MinValue;
        for (int r = 0; r < plan.Rows; r++)
        for (int c = 0; c < plan.Columns; c++)
        {
            if (!undrawn(plan.At(c, r))) continue;
            var (x0, z0, x1, z1) = plan.Bounds(c, r);
            hx0 = MathF.Min(hx0, x0); hz0 = MathF.Min(hz0, z0); hx1 = MathF.Max(hx1, x1); hz1 = MathF.Max(hz1, z1);
        }
        if (hx0 > hx1) return new() { (px0, pz0, px1, pz1) };
        var strips = new List<(float, float, float, float)>
        {
            (px0, pz0, hx0, pz1), (hx1, pz0, px1, pz1), (px0, pz0, px1, hz0), (px0, hz1, px1, pz1),
        };
        return strips.Where(s => s.Item3 - s.Item1 > 0.01f && s.Item4 - s.Item2 > 0.01f).ToList();
    }

    /// <summary>The openings of one storey's plan.</summary>
    private sealed class StoreyOpenings
    {
        private static readonly (int Dc, int Dr)[] Around = { (1, 0), (-1, 0), (0, 1), (0, -1) };

        private readonly HouseData _data;
        private readonly FloorPlan _plan;
        private readonly RoomVisibility _rooms;
        private readonly int[,] _area;

        public StoreyOpenings(HouseData data, FloorPlan plan, RoomVisibility rooms, Dictionary<string, int> index)
        {
            _data = data;
            _plan = plan;
            _rooms = rooms;
            _area = new int[plan.Columns, plan.Rows];
            for (int c = 0; c < plan.Columns; c++)
            for (int r = 0; r < plan.Rows; r++)
            {
                _area[c, r] = -1;
                if (!Open(c, r)) continue;
                var (x0, z0, x1, z1) = plan.Bounds(c, r);
                if (data.AreaAt(plan.Storey, (x0 + x1) / 2, (z0 + z1) / 2) is { } area) _area[c, r] = index[area.Name];
            }
        }

        private CellKind Kind(int c, int r) => _data.Legend.TryGetValue(_plan.At(c, r), out var e) ? e.Kind : CellKind.None;

        // Cells the eye passes through: floors, doorways, arches, windows, holes.
        private bool Open(int c, int r) => SeeThrough(Kind(c, r));

        private static bool SeeThrough(CellKind k) => k is CellKind.Floor or CellKind.Crawl or CellKind.Door or CellKind.Opening
            or CellKind.Window or CellKind.Hole or CellKind.WeakFloor;

        private static bool LooksDown(CellKind k) => k is CellKind.Hole or CellKind.WeakFloor;

        private bool Inside(int c, int r) => c >= 0 && r >= 0 && c < _plan.Columns && r < _plan.Rows;

        private Vector3 Centre(int c, int r, float height)
        {
            var (x0, z0, x1, z1) = _plan.Bounds(c, r);
            return new Vector3((x0 + x1) / 2, _plan.Level + height, (z0 + z1) / 2);
        }

        private Bounds Column(int c, int r, float from, float to)
        {
            var (x0, z0, x1, z1) = _plan.Bounds(c, r);
            return new Bounds(new Vector3(x0, _plan.Level + from, z0), new Vector3(x1, _plan.Level + to, z1));
        }

        /// <summary>The room of another storey below a point (what a hole looks down into).</summary>
        private int RoomBelow(Vector3 p)
        {
            int room = _rooms.RoomAt(p);
            return room >= 0 && _data.Areas[room].Str("on", "") != _plan.Storey ? room : -1;
        }

        /// <summary>
        /// A room of another storey at a point beyond the edge of this plan, if its plan is open there (not a
        /// wall). Where no plan lies beyond (the house's south, east and west sides) there is nothing to see.
        /// </summary>
        private int RoomElsewhere(Vector3 p)
        {
            int room = RoomBelow(p);
            if (room < 0 || _data.Plan(_data.Areas[room]) is not { } other) return -1;
            var (c, r) = other.CellOf(p.X, p.Z);
            return _data.Legend.TryGetValue(other.At(c, r), out var e) && SeeThrough(e.Kind) ? room : -1;
        }

        // Beyond this plan's edge: only where nothing is drawn here; cells "drawn by another plan" are that plan's to join.
        private bool Beyond(int c, int r) => !Inside(c, r) || Kind(c, r) == CellKind.None;

        /// <summary>Openings joined per pair of rooms into <paramref name="openings"/>; each doorway, window or hole outside every area on its own into <paramref name="gaps"/>.</summary>
        public void Find(Dictionary<(int, int), Bounds> openings, List<(int A, int B, Bounds Box, bool DoorOnly)> gaps)
        {
            void Add(int a, int b, Bounds box)
            {
                if (a < 0 || b < 0 || a == b) return;
                var key = a < b ? (a, b) : (b, a);
                openings[key] = openings.TryGetValue(key, out var had) ? had.Encapsulate(box) : box;
            }

            var done = new bool[_plan.Columns, _plan.Rows];
            for (int c = 0; c < _plan.Columns; c++)
            for (int r = 0; r < _plan.Rows; r++)
            {
                if (!Open(c, r)) continue;
                int here = _area[c, r];
                if (here >= 0)
                {
                    // Floor of two areas meeting with no wall between.
                    foreach (var (dc, dr) in Around)
                        if (Inside(c + dc, r + dr) && _area[c + dc, r + dr] is >= 0 and var there && there != here)
                            Add(here, there, Column(c, r, 0, _plan.Height).Encapsulate(Column(c + dc, r + dr, 0, _plan.Height)));
                    // An area open to the edge of its plan (a duct's mouth) looks into what lies beyond.
                    foreach (var (dc, dr) in Around)
                        if (Beyond(c + dc, r + dr))
                            Add(here, RoomElsewhere(Centre(c + dc, r + dr, 1.2f)), Column(c, r, 0, _plan.Height).Encapsulate(Column(c + dc, r + dr, 0, _plan.Height)));
                    // A hole in an area's floor looks into the room below.
                    if (LooksDown(Kind(c, r)))
                        Add(here, RoomBelow(Centre(c, r, -BelowProbe)), Column(c, r, -BelowProbe, 0.2f));
                    continue;
                }
                if (done[c, r]) continue;
                var (touching, box, doorOnly) = Gap(c, r, done);
                var list = touching.ToList();
                for (int i = 0; i < list.Count; i++)
                    for (int j = i + 1; j < list.Count; j++) gaps.Add((list[i], list[j], box, doorOnly));
            }
        }

        /// <summary>
        /// The open cells outside every area joined to (c, r): a doorway, a window, a stairwell's hole. Returns
        /// the rooms they touch (here, beyond the plan's edge, and below their holes), the box they fill, and
        /// whether they are all doorway cells (a door may fill them).
        /// </summary>
        private (HashSet<int> Touching, Bounds Box, bool DoorOnly) Gap(int c0, int r0, bool[,] done)
        {
            var touching = new HashSet<int>();
            var box = Bounds.Empty;
            bool doorOnly = true;
            var todo = new Stack<(int, int)>();
            todo.Push((c0, r0));
            done[c0, r0] = true;
            while (todo.Count > 0)
            {
                var (c, r) = todo.Pop();
                doorOnly &= Kind(c, r) == CellKind.Door;
                box = box.Encapsulate(Column(c, r, LooksDown(Kind(c, r)) ? -BelowProbe : 0, _plan.Height));
                if (LooksDown(Kind(c, r))) touching.Add(RoomBelow(Centre(c, r, -BelowProbe)));
                foreach (var (dc, dr) in Around)
                {
                    int nc = c + dc, nr = r + dr;
                    if (Inside(nc, nr) && Open(nc, nr))
                    {
                        if (_area[nc, nr] >= 0) touching.Add(_area[nc, nr]);
                        else if (!done[nc, nr]) { done[nc, nr] = true; todo.Push((nc, nr)); }
                    }
                    else if (Beyond(nc, nr))
                        touching.Add(RoomElsewhere(Centre(nc, nr, 1.2f)));
                }
            }
            touching.Remove(-1);
            return (touching, box, doorOnly);
        }
    }
}
