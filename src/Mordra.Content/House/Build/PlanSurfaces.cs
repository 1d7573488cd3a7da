using System.Numerics;

namespace Mordra.Content.House.Build;

/// <summary>
/// The visible shell of the house made from the floor plans: floors, ceilings (under the storey above, a
/// roof or a crawl space's low ceiling), the walls seen from each room in that room's wallpaper, windows
/// as a pane in the wall, lintels over doorways, the house's outside walls and the fence. Faces are merged
/// into large rectangles; the renderer's static batches cut them into tiles for its per-vertex lamps.
/// </summary>
public sealed class PlanSurfaces
{
    public const float SillHeight = 1.0f;
    public const float WindowTop = 2.8f;

    private readonly HouseData _data;

    public PlanSurfaces(HouseData data) { _data = data; }

    /// <summary>The shell's faces, merged: a room's floor is a few large rectangles and a wall one strip
    /// per height band (the renderer cuts large faces into tiles for its per-vertex lamps).</summary>
    public List<SurfaceQuad> Build()
    {
        var quads = new List<SurfaceQuad>();
        foreach (var plan in _data.StoreysBottomUp) BuildStorey(plan, quads);
        return Merge(quads);
    }

    /// <summary>The faces cell by cell, before merging.</summary>
    public List<SurfaceQuad> BuildCells()
    {
        var quads = new List<SurfaceQuad>();
        foreach (var plan in _data.StoreysBottomUp) BuildStorey(plan, quads);
        return quads;
    }

    private static float R(float v) => MathF.Round(v * 1000f) / 1000f;

    /// <summary>Joins faces of one plane, room and material that touch edge to edge.</summary>
    public static List<SurfaceQuad> Merge(List<SurfaceQuad> quads)
    {
        var result = new List<SurfaceQuad>();
        foreach (var g in quads.GroupBy(q => (q.Normal, q.Room, q.Material)))
        {
            var n = g.Key.Normal;
            if (MathF.Abs(n.Y) > 0.5f)
            {
                // Horizontal: rows of equal z and depth joined along x, then equal strips joined along z.
                var rects = g.Select(q => (Y: R(q.Origin.Y), X0: R(MathF.Min(q.Origin.X, q.Origin.X + q.U.X + q.V.X)), Z0: R(MathF.Min(q.Origin.Z, q.Origin.Z + q.U.Z + q.V.Z)),
                    X1: R(MathF.Max(q.Origin.X, q.Origin.X + q.U.X + q.V.X)), Z1: R(MathF.Max(q.Origin.Z, q.Origin.Z + q.U.Z + q.V.Z)))).ToList();
                var strips = new List<(float Y, float X0, float Z0, float X1, float Z1)>();
                foreach (var row in rects.GroupBy(r => (r.Y, r.Z0, r.Z1)))
                {
                    var xs = row.OrderBy(r => r.X0).ToList();
                    var cur = xs[0];
                    foreach (var r in xs.Skip(1))
                    {
                        if (MathF.Abs(r.X0 - cur.X1) < 0.002f) cur.X1 = r.X1;
                        else { strips.Add(cur); cur = r; }
                    }
                    strips.Add(cur);
                }
                foreach (var col in strips.GroupBy(r => (r.Y, r.X0, r.X1)))
                {
                    var zs = col.OrderBy(r => r.Z0).ToList();
                    var cur = zs[0];
                    foreach (var r in zs.Skip(1))
                    {
                        if (MathF.Abs(r.Z0 - cur.Z1) < 0.002f) cur.Z1 = r.Z1;
                        else { result.Add(Flat(cur, n, g.Key.Room, g.Key.Material)); cur = r; }
                    }
                    result.Add(Flat(cur, n, g.Key.Room, g.Key.Material));
                }
                continue;
            }
            // Upright: faces on one line with the same bottom and top joined along the line.
            bool alongZ = MathF.Abs(n.X) > 0.5f;
            var spans = g.Select(q =>
            {
                var a = q.Origin; var b = q.Origin + q.V;
                float line = alongZ ? R(a.X) : R(a.Z);
                float s0 = alongZ ? MathF.Min(a.Z, b.Z) : MathF.Min(a.X, b.X);
                float s1 = alongZ ? MathF.Max(a.Z, b.Z) : MathF.Max(a.X, b.X);
                return (Line: line, Y0: R(a.Y), Y1: R(a.Y + q.U.Y), S0: R(s0), S1: R(s1));
            }).ToList();
            foreach (var run in spans.GroupBy(s => (s.Line, s.Y0, s.Y1)))
            {
                var ss = run.OrderBy(s => s.S0).ToList();
                var cur = ss[0];
                foreach (var sp in ss.Skip(1))
                {
                    if (MathF.Abs(sp.S0 - cur.S1) < 0.002f) cur.S1 = sp.S1;
                    else { result.Add(Upright(cur, alongZ, n, g.Key.Room, g.Key.Material)); cur = sp; }
                }
                result.Add(Upright(cur, alongZ, n, g.Key.Room, g.Key.Material));
            }
        }
        return result;
    }

    private static SurfaceQuad Flat((float Y, float X0, float Z0, float X1, float Z1) r, Vector3 n, string room, string material) =>
        n.Y > 0
            ? new SurfaceQuad(new Vector3(r.X0, r.Y, r.Z0), new Vector3(0, 0, r.Z1 - r.Z0), new Vector3(r.X1 - r.X0, 0, 0), n, material, room)
            : new SurfaceQuad(new Vector3(r.X0, r.Y, r.Z0), new Vector3(r.X1 - r.X0, 0, 0), new Vector3(0, 0, r.Z1 - r.Z0), n, material, room);

    private static SurfaceQuad Upright((float Line, float Y0, float Y1, float S0, float S1) s, bool alongZ, Vector3 n, string room, string material)
    {
        var up = new Vector3(0, s.Y1 - s.Y0, 0);
        Vector3 a, b;
        if (alongZ) { a = new Vector3(s.Line, s.Y0, s.S0); b = new Vector3(s.Line, s.Y0, s.S1); }
        else { a = new Vector3(s.S0, s.Y0, s.Line); b = new Vector3(s.S1, s.Y0, s.Line); }
        // Keep the corner order whose cross product points along the normal.
        if (Vector3.Dot(Vector3.Cross(up, b - a), n) < 0) (a, b) = (b, a);
        return new SurfaceQuad(a, up, b - a, n, material, room);
    }

    private LegendEntry Entry(char c) => _data.Legend.TryGetValue(c, out var e) ? e : _data.Legend[' '];

    /// <summary>The area a point of a storey lies in, and the wall material seen from it.</summary>
    public (string Room, string Walls) RoomAt(string storey, float x, float z)
    {
        if (_data.AreaAt(storey, x, z) is { } area) return (area.Name, area.Str("walls", "plaster"));
        return (storey + ":outside", storey == "yard" ? "clapboard" : "plaster");
    }

    /// <summary>
    /// The room a cell's faces belong to, and the walls they wear. A doorway belongs to the room beside it; a
    /// stairwell's hole to the room below, so the shaft keeps the wallpaper of the stairs it rises from. Any
    /// other cell outside every area wears the walls of the nearest one and belongs to no room: "&lt;storey&gt;:between"
    /// indoors (the gap of the weak floor), "&lt;storey&gt;:outside" on a storey under the open sky.
    /// </summary>
    private (string Room, string Walls) CellRoom(FloorPlan plan, LegendEntry e, float cx, float cz)
    {
        var found = RoomAt(plan.Storey, cx, cz);
        if (!IsOutside(found.Room)) return found;
        if (e.Kind is CellKind.Door or CellKind.Opening)
            foreach (var (dc, dr) in Around)
                if (RoomAt(plan.Storey, cx + dc * plan.Cell, cz - dr * plan.Cell) is var beside && !IsOutside(beside.Room)) return beside;
        if (e.Kind == CellKind.Hole && _data.StoreysBottomUp.LastOrDefault(p => p.Level < plan.Level - 0.01f && p.Covers(cx, cz)) is { } below
            && RoomAt(below.Storey, cx, cz) is var under && !IsOutside(under.Room))
            return under;
        var room = UnderSky(plan.Storey) ? found.Room : plan.Storey + ":between";
        for (int ring = 1; ring <= 6; ring++)
            for (int dc = -ring; dc <= ring; dc++)
                for (int dr = -ring; dr <= ring; dr++)
                    if (Math.Max(Math.Abs(dc), Math.Abs(dr)) == ring
                        && RoomAt(plan.Storey, cx + dc * plan.Cell, cz + dr * plan.Cell) is var near && !IsOutside(near.Room))
                        return (room, near.Walls);
        return (room, found.Walls);
    }

    /// <summary>Whether a storey lies under the open sky (it has an area marked sky=open): its faces of no area are outdoors.</summary>
    public bool UnderSky(string storey) => _data.SkyArea >= 0 && _data.Areas[_data.SkyArea].Str("on", "") == storey;

    private static bool IsOutside(string room) => room.EndsWith(":outside", StringComparison.Ordinal);

    private void BuildStorey(FloorPlan plan, List<SurfaceQuad> quads)
    {
        var ceilingMaterial = plan.Storey switch { "cellar" => "plasterdark", "attic" => "planks", "yard" => "planks", _ => "plaster" };
        // The storeys just above: the ground floor's plan and the yard's share a level, and either may be overhead.
        var higher = _data.Plans.Values.Where(p => p.Level > plan.Level + 0.01f).ToList();
        var above = higher.Count == 0 ? new List<FloorPlan>() : higher.Where(p => p.Level < higher.Min(h => h.Level) + 0.01f).ToList();
        var roofs = _data.Roofs.Where(r => r.Opt("on") == plan.Storey).Select(r => r.Numbers("rect", 4, false)).OfType<float[]>().ToList();

        for (int r = 0; r < plan.Rows; r++)
        for (int c = 0; c < plan.Columns; c++)
        {
            var e = Entry(plan.At(c, r));
            var (x0, z0, x1, z1) = plan.Bounds(c, r);
            float cx = (x0 + x1) / 2, cz = (z0 + z1) / 2;
            // A hole in the floor (a stairwell, the weak floor) still has its room's ceiling and walls around it.
            bool open = e.Kind is CellKind.Hole or CellKind.WeakFloor;
            if (e.HasFloor || open)
            {
                var (room, walls) = CellRoom(plan, e, cx, cz);
                if (e.HasFloor)
                    quads.Add(new SurfaceQuad(new Vector3(x0, plan.Level, z0), new Vector3(0, 0, z1 - z0), new Vector3(x1 - x0, 0, 0), Vector3.UnitY, e.Material, room));
                float ceiling = e.Kind == CellKind.Crawl ? StructureBuilder.CrawlHeight : plan.Height;
                bool covered = e.Kind == CellKind.Crawl
                    || above.Any(a => a.Covers(cx, cz) && Entry(a.AtWorld(cx, cz)).Kind is not (CellKind.Hole or CellKind.WeakFloor or CellKind.None or CellKind.Elsewhere))
                    || roofs.Any(rf => cx >= rf[0] && cx <= rf[2] && cz >= rf[1] && cz <= rf[3]);
                if (covered)
                    quads.Add(new SurfaceQuad(new Vector3(x0, plan.Level + ceiling, z0), new Vector3(x1 - x0, 0, 0), new Vector3(0, 0, z1 - z0), -Vector3.UnitY, ceilingMaterial, room));
                if (e.Kind is CellKind.Door or CellKind.Opening && plan.Height > StructureBuilder.ArchHeight)
                    quads.Add(new SurfaceQuad(new Vector3(x0, plan.Level + StructureBuilder.ArchHeight, z0), new Vector3(x1 - x0, 0, 0), new Vector3(0, 0, z1 - z0), -Vector3.UnitY, walls, room));
                Sides(plan, c, r, e, walls, room, quads);
            }
            else if (e.Blocks && e.Kind != CellKind.Tree)
            {
                Outside(plan, c, r, e, quads);
                if (e.Kind == CellKind.Fence)
                    quads.Add(new SurfaceQuad(new Vector3(x0, plan.Level + plan.Height, z0), new Vector3(0, 0, z1 - z0), new Vector3(x1 - x0, 0, 0), Vector3.UnitY, e.Material, plan.Storey + ":outside"));
            }
        }
    }

    private static readonly (int Dc, int Dr)[] Around = { (1, 0), (-1, 0), (0, 1), (0, -1) };

    /// <summary>The faces a room sees around one of its cells: walls, window panes, the wall above a
    /// doorway next to it, and the bulkhead over a crawl space.</summary>
    private void Sides(FloorPlan plan, int c, int r, LegendEntry e, string walls, string room, List<SurfaceQuad> quads)
    {
        foreach (var (dc, dr) in Around)
        {
            var n = Entry(plan.At(c + dc, r + dr));
            var (x0, z0, x1, z1) = plan.Bounds(c, r);
            // The shared edge, seen from this cell: normal points back into it.
            Vector3 a, b, normal;
            if (dc == 1) { a = new(x1, 0, z1); b = new(x1, 0, z0); normal = -Vector3.UnitX; }
            else if (dc == -1) { a = new(x0, 0, z0); b = new(x0, 0, z1); normal = Vector3.UnitX; }
            else if (dr == 1) { a = new(x1, 0, z0); b = new(x0, 0, z0); normal = Vector3.UnitZ; }
            else { a = new(x0, 0, z1); b = new(x1, 0, z1); normal = -Vector3.UnitZ; }
            float top = e.Kind == CellKind.Crawl ? StructureBuilder.CrawlHeight : plan.Height;
            if (n.Kind is CellKind.Wall or CellKind.Fence)
                Band(plan, a, b, normal, 0, top, n.Kind == CellKind.Fence ? n.Material : walls, room, quads);
            else if (n.Kind == CellKind.Window)
            {
                Band(plan, a, b, normal, 0, SillHeight, walls, room, quads);
                Band(plan, a, b, normal, SillHeight, WindowTop, "windowpane", room, quads);
                Band(plan, a, b, normal, WindowTop, top, walls, room, quads);
            }
            else if (n.Kind is CellKind.Door or CellKind.Opening && e.Kind is not (CellKind.Door or CellKind.Opening))
                Band(plan, a, b, normal, StructureBuilder.ArchHeight, plan.Height, walls, room, quads);
            else if (plan.At(c + dc, r + dr) == 'r')
            {
                // The boarded side under a stair ramp, up to the ramp's underside at this edge.
                float lowest = MathF.Min(StructureBuilder.RampTop(_data, a.X, a.Z) ?? float.NaN, StructureBuilder.RampTop(_data, b.X, b.Z) ?? float.NaN);
                if (!float.IsNaN(lowest)) Band(plan, a, b, normal, 0, MathF.Min(lowest - StructureBuilder.RampThickness - plan.Level, plan.Height), "planks", room, quads);
            }
            else if (n.Kind == CellKind.Crawl && e.Kind != CellKind.Crawl)
                Band(plan, a, b, normal, StructureBuilder.CrawlHeight, plan.Height, walls, room, quads);
        }
    }

    /// <summary>A wall cell's faces towards the outside of the map or an empty cell: the house's outer
    /// walls, from the slab below to the top of the storey.</summary>
    private void Outside(FloorPlan plan, int c, int r, LegendEntry e, List<SurfaceQuad> quads)
    {
        if (plan.Storey == "cellar") return;
        foreach (var (dc, dr) in Around)
        {
            var n = Entry(plan.At(c + dc, r + dr));
            if (n.Kind is not (CellKind.None or CellKind.Elsewhere)) continue;
            var (x0, z0, x1, z1) = plan.Bounds(c, r);
            Vector3 a, b, normal;
            if (dc == 1) { a = new(x1, 0, z0); b = new(x1, 0, z1); normal = Vector3.UnitX; }
            else if (dc == -1) { a = new(x0, 0, z1); b = new(x0, 0, z0); normal = -Vector3.UnitX; }
            else if (dr == 1) { a = new(x0, 0, z0); b = new(x1, 0, z0); normal = -Vector3.UnitZ; }
            else { a = new(x1, 0, z1); b = new(x0, 0, z1); normal = Vector3.UnitZ; }
            float bottom = -StructureBuilder.SlabThickness;
            if (e.Kind == CellKind.Window)
            {
                Band(plan, a, b, normal, bottom, SillHeight, "clapboard", plan.Storey + ":outside", quads);
                Band(plan, a, b, normal, SillHeight, WindowTop, "windowpane", plan.Storey + ":outside", quads);
                Band(plan, a, b, normal, WindowTop, plan.Height, "clapboard", plan.Storey + ":outside", quads);
            }
            else Band(plan, a, b, normal, bottom, plan.Height, e.Kind == CellKind.Fence ? e.Material : "clapboard", plan.Storey + ":outside", quads);
        }
    }

    /// <summary>A vertical strip along edge a→b between two heights above the floor, cut into tiles.</summary>
    private static void Band(FloorPlan plan, Vector3 a, Vector3 b, Vector3 normal, float from, float to, string material, string room,
        List<SurfaceQuad> quads)
    {
        if (to - from < 0.01f) return;
        quads.Add(new SurfaceQuad(new Vector3(a.X, plan.Level + from, a.Z), new Vector3(0, to - from, 0), b - a, normal, material, room));
    }
}
