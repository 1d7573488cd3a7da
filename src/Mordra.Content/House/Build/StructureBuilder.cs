/*
 * Lays static collision boxes over the plan grid and records them in the shared HouseBuild. Build
 * goes storey by storey, creating a parent object and filling it with slabs, walls, low ceilings
 * and trunks; ramps and the boards under them follow once every storey object exists. Equal cells
 * are merged into rectangles first, so one box can cover many cells. RampTop works from the stairs
 * data alone and needs nothing built, so PlanSurfaces calls it too.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// Turns the floor plans into static boxes: floor slabs named "Golv" with their floor tag, walls, window
/// walls, the fence, tree trunks, low ceilings over crawl spaces, lintels over open arches, and the stair
/// ramps named "StairColliderC".
/// </summary>
internal sealed class StructureBuilder
{
    /// <summary>
    /// Slabs hang below the storey's level, so their top face is the walking surface. PlanSurfaces
    /// starts the outside walls this far down to cover the slab's edge.
    /// </summary>
    public const float SlabThickness = 0.4f;
    /// <summary>
    /// Height above the floor where the wall over an opening begins. PlanSurfaces draws its lintels
    /// from the same value, so drawn faces and boxes agree.
    /// </summary>
    public const float ArchHeight = 3.2f;
    public const float CrawlHeight = 2.0f;
    public const float TrunkSize = 0.6f;
    public const float TreeHeight = 7f;
    /// <summary>
    /// Measured at right angles to the slope, downwards from the walking surface.
    /// </summary>
    public const float RampThickness = 0.3f;

    private readonly HouseData _data;
    private readonly HouseBuild _build;
    private readonly GameHost _host;

    public StructureBuilder(GameHost host, HouseData data, HouseBuild build)
    {
        _host = host;
        _data = data;
        _build = build;
    }

    public void Build()
    {
        foreach (var plan in _data.StoreysBottomUp)
        {
            var storey = _host.CreateObject("Storey " + plan.Storey, _build.Root, Vector3.Zero);
            _build.Objects["Storey " + plan.Storey] = storey;
            BuildFloors(plan, storey);
            BuildWalls(plan, storey);
        }
        foreach (var stairs in _data.Stairs) BuildRamp(stairs);
        // Runs after the first loop because it looks up the storey objects registered there by
        // name.
        foreach (var plan in _data.StoreysBottomUp) UnderRamps(plan);
    }

    /// <summary>The world height of a stair ramp's walking surface over a point, if a ramp is there.</summary>
    public static float? RampTop(HouseData data, float x, float z)
    {
        foreach (var stairs in data.Stairs)
        {
            var plan = data.Plan(stairs);
            if (plan == null) continue;
            var from = stairs.Vec2("from");
            var to = stairs.Vec2("to");
            var along = to - from;
            float run = along.Length();
            // A ramp with no horizontal length has no direction, and dividing by its run would
            // fail.
            if (run < 0.01f) continue;
            var dir = along / run;
            var rel = new Vector2(x, z) - from;
            // Distance along the ramp from its foot, 0 at the foot and run at the head; the next
            // line gives the distance sideways from its centre line.
            float t = Vector2.Dot(rel, dir);
            float side = MathF.Abs(rel.X * dir.Y - rel.Y * dir.X);
            // The extra centimetre keeps points exactly on the ramp's side edge, such as cell
            // corners, from being lost to rounding.
            if (t < 0 || t > run || side > stairs.Num("width") / 2 + 0.01f) continue;
            // Height grows evenly with distance: at level 0, a rise of 4 over a run of 8 gives 1.0
            // at t = 2.
            return plan.Level + stairs.Num("rise") * t / run;
        }
        return null;
    }

    /// <summary>Walls under a ramp's open sides, stepping up with it, so nobody walks in under the stairs.</summary>
    private void UnderRamps(FloorPlan plan)
    {
        for (int r = 0; r < plan.Rows; r++)
        for (int c = 0; c < plan.Columns; c++)
        {
            if (plan.At(c, r) != 'r') continue;
            bool edge = false;
            foreach (var (dc, dr) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                edge |= Entry(plan.At(c + dc, r + dr)).HasFloor;
            // Only ramp cells beside a floored cell get boards; those further in are already
            // closed off by them.
            if (!edge) continue;
            var (x0, z0, x1, z1) = plan.Bounds(c, r);
            // The lowest point of the ramp over this cell sets the wall's top.
            float? top = new[] { (x0, z0), (x1, z0), (x0, z1), (x1, z1) }
                .Select(p => RampTop(_data, p.Item1, p.Item2)).Where(h => h != null).Select(h => h!.Value).DefaultIfEmpty(float.NaN).Min();
            // Corners off the ramp were dropped above; NaN means none of the four lay on it, so
            // there is no height to build to.
            if (top is not { } t || float.IsNaN(t)) continue;
            // Stops 5 cm short of the ramp's thickness below its surface, and never above the
            // storey's ceiling. With the lowest corner 1.0 above the floor the box is 0.65 tall;
            // below 0.45 it would be under 0.1 and is skipped.
            float height = MathF.Min(t - RampThickness - 0.05f, plan.Level + plan.Height) - plan.Level;
            if (height < 0.1f) continue;
            var box = AddBox(_build.Objects["Storey " + plan.Storey], "UnderStairs", new Vector3((x0 + x1) / 2, plan.Level + height / 2, (z0 + z1) / 2),
                new Vector3(x1 - x0, height, z1 - z0));
            box.AddComponent(new SurfaceMaterial { material = "planks", surface = SurfaceMaterial.Kind.Wall });
        }
    }

    /// <summary>
    /// Characters missing from the legend count as a space, so the legend must hold an entry for '
    /// '.
    /// </summary>
    private LegendEntry Entry(char c) => _data.Legend.TryGetValue(c, out var e) ? e : _data.Legend[' '];

    /// <summary>
    /// Merges cells by the floor they stand on, not by their own character, so a slab runs on
    /// unbroken beneath walls and doorways.
    /// </summary>
    private void BuildFloors(FloorPlan plan, SceneObject storey)
    {
        // Walls, fences and trees stand on the storey's most common floor, so slabs merge under them.
        var common = Enumerable.Range(0, plan.Rows)
            .SelectMany(r => Enumerable.Range(0, plan.Columns).Select(c => plan.At(c, r)))
            .Where(c => Entry(c).Kind == CellKind.Floor)
            .GroupBy(c => c).OrderByDescending(g => g.Count()).Select(g => g.Key).FirstOrDefault('.');
        // Maps a cell to the character whose floor it gets. '\0' means no slab, which leaves holes
        // and weak floors open.
        char FloorChar(char c) => Entry(c) switch
        {
            { Kind: CellKind.Floor or CellKind.Crawl } => c,
            { Kind: CellKind.Wall or CellKind.Window or CellKind.Fence or CellKind.Tree or CellKind.Door or CellKind.Opening } => common,
            _ => '\0',
        };
        foreach (var rect in CellMerge.Rectangles(plan, c => FloorChar(c) != '\0', (a, b) => FloorChar(a) == FloorChar(b)))
        {
            var floor = Entry(FloorChar(plan.At(rect.Column, rect.Row)));
            var (x0, z0, x1, z1) = CellMerge.World(plan, rect);
            var box = AddBox(storey, "Golv", new Vector3((x0 + x1) / 2, plan.Level - SlabThickness / 2, (z0 + z1) / 2),
                new Vector3(x1 - x0, SlabThickness, z1 - z0));
            box.tag = floor.FloorTag;
            box.AddComponent(new SurfaceMaterial { material = floor.Material, surface = SurfaceMaterial.Kind.Floor });
        }
    }

    private void BuildWalls(FloorPlan plan, SceneObject storey)
    {
        bool IsWall(char c) => Entry(c).Kind is CellKind.Wall or CellKind.Window or CellKind.Fence;
        foreach (var rect in CellMerge.Rectangles(plan, IsWall))
        {
            var e = Entry(plan.At(rect.Column, rect.Row));
            var (x0, z0, x1, z1) = CellMerge.World(plan, rect);
            var name = e.Kind switch { CellKind.Window => "Window", CellKind.Fence => "Fence", _ => "Wall" };
            // Windows are solid for the full storey height like walls; only name, material and
            // surface kind differ.
            var box = AddBox(storey, name, new Vector3((x0 + x1) / 2, plan.Level + plan.Height / 2, (z0 + z1) / 2),
                new Vector3(x1 - x0, plan.Height, z1 - z0));
            box.AddComponent(new SurfaceMaterial { material = e.Material, surface = e.Kind == CellKind.Window ? SurfaceMaterial.Kind.Window : SurfaceMaterial.Kind.Wall });
        }
        // Open arches keep the wall above head height; doors get their lintel from their own row.
        LowCeilings(plan, storey, c => Entry(c).Kind == CellKind.Opening, ArchHeight, "Lintel");
        LowCeilings(plan, storey, c => Entry(c).Kind == CellKind.Crawl, CrawlHeight, "CrawlCeiling");
        for (int r = 0; r < plan.Rows; r++)
        for (int c = 0; c < plan.Columns; c++)
        {
            if (Entry(plan.At(c, r)).Kind != CellKind.Tree) continue;
            // In the forest beyond the fence every third trunk is enough; the crowns close the gaps.
            bool forest = Entry(plan.At(c + 1, r)).Kind == CellKind.Tree || Entry(plan.At(c, r + 1)).Kind == CellKind.Tree;
            // A tree with another to its right or in the next row is thinned; others always stay.
            // Row 0 keeps columns 0, 3, 6 and row 1 keeps 1, 4, 7, so the gaps are staggered.
            if (forest && (c + 2 * r) % 3 != 0) continue;
            var (x0, z0, x1, z1) = plan.Bounds(c, r);
            var trunk = AddBox(storey, "Tree", new Vector3((x0 + x1) / 2, plan.Level + TreeHeight / 2, (z0 + z1) / 2),
                new Vector3(TrunkSize, TreeHeight, TrunkSize));
            trunk.AddComponent(new SurfaceMaterial { material = Entry(plan.At(c, r)).Material, surface = SurfaceMaterial.Kind.Tree });
        }
    }

    /// <summary>
    /// Fills the space from the given height up to the storey's top. With a height of 4, a lintel
    /// from 3.2 is 0.8 tall and centred at 3.6; a storey no higher than the start gets none.
    /// </summary>
    private void LowCeilings(FloorPlan plan, SceneObject storey, Func<char, bool> include, float from, string name)
    {
        if (plan.Height <= from) return;
        foreach (var rect in CellMerge.Rectangles(plan, include))
        {
            var (x0, z0, x1, z1) = CellMerge.World(plan, rect);
            var e = Entry(plan.At(rect.Column, rect.Row));
            var box = AddBox(storey, name, new Vector3((x0 + x1) / 2, plan.Level + (from + plan.Height) / 2, (z0 + z1) / 2),
                new Vector3(x1 - x0, plan.Height - from, z1 - z0));
            box.AddComponent(new SurfaceMaterial { material = e.Kind == CellKind.Crawl ? "plaster" : "plaster", surface = SurfaceMaterial.Kind.Wall });
        }
    }

    /// <summary>
    /// Lays one tilted box from foot to head. The stairs row must name an existing plan.
    /// </summary>
    private void BuildRamp(DataLine stairs)
    {
        var plan = _data.Plan(stairs)!;
        var from = stairs.Vec2("from");
        var to = stairs.Vec2("to");
        float rise = stairs.Num("rise");
        var bottom = new Vector3(from.X, plan.Level, from.Y);
        var top = new Vector3(to.X, plan.Level + rise, to.Y);
        var along = top - bottom;
        float run = new Vector2(along.X, along.Z).Length();
        float yaw = MathF.Atan2(along.X, along.Z) * MathUtil.Rad2Deg;
        // Negative pitch lifts the box's forward end, its local Z, towards the head. A rise of 3
        // over a run of 4 gives about -36.9 degrees and a box 5 long.
        float pitch = -MathF.Atan2(rise, run) * MathUtil.Rad2Deg;
        var rotation = MathUtil.Euler(pitch, yaw, 0);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        // The centre is lowered by half the thickness along the tilted up direction, so the top
        // face passes through foot and head and matches RampTop.
        var ramp = _host.CreateObject("StairColliderC", _build.Root, (bottom + top) / 2 - up * (RampThickness / 2));
        ramp.transform.localRotation = rotation;
        ramp.tag = "golv";
        ramp.AddComponent(new BoxCollider { size = new Vector3(stairs.Num("width"), RampThickness, along.Length()) });
        ramp.AddComponent(new SurfaceMaterial { material = stairs.Str("mat", "boards"), surface = SurfaceMaterial.Kind.Stairs, steps = (int)MathF.Round(rise / 0.3f) });
        _build.Objects[stairs.Name] = ramp;
        _build.Structure.Add(ramp);
    }

    /// <summary>
    /// Storey parents sit at zero, so callers pass heights that already include the plan's level.
    /// Each box also joins Structure, as the ramps do in BuildRamp.
    /// </summary>
    private SceneObject AddBox(SceneObject parent, string name, Vector3 centre, Vector3 size)
    {
        var o = _host.CreateObject(name, parent, centre);
        o.AddComponent(new BoxCollider { size = size });
        _build.Structure.Add(o);
        return o;
    }
}
