using System.Numerics;
using Mordra.Content.House;

namespace Mordra.Game.Tests.House;

/// <summary>
/// Solid furniture must leave the ways of the house open: in front of every doorway, at both ends of every
/// stair, and where anyone has to stand (waypoints, starts, hiding checks) or pick something up off the
/// floor. The cell walk cannot see furniture, so this is where a badly placed bookcase shows up.
/// </summary>
public class FurnitureClearanceTests
{
    private static readonly HouseData Data = HouseDataLoader.LoadEmbedded();

    // Mordra's and the player's half breadth: a piece this close to a point stands in the way.
    private const float Body = 0.3f;

    private sealed record Footprint(DataLine Piece, string Storey, Vector2 At, float Yaw, Vector2 Half)
    {
        public bool Covers(string storey, Vector2 p)
        {
            if (storey != Storey) return false;
            var d = p - At;
            // The inverse of the yaw the builder turns the piece by (the same mapping as the wall test).
            float lx = d.X * MathF.Cos(Yaw) - d.Y * MathF.Sin(Yaw);
            float lz = d.X * MathF.Sin(Yaw) + d.Y * MathF.Cos(Yaw);
            return MathF.Abs(lx) < Half.X + Body && MathF.Abs(lz) < Half.Y + Body;
        }
    }

    // Things stand under these; an item lying below one is reached by stooping.
    private static readonly HashSet<string> Legged = new(StringComparer.Ordinal) { "bed", "cot", "table", "smalltable", "workbench" };

    /// <summary>Pieces that stand still on the floor with a collider (loose ones get pushed aside).</summary>
    private static List<Footprint> SolidPieces(HouseData data) => data.Furniture
        .Where(p => !p.Has("parent") && p.Num("h", 0) < 0.4f && p.Str("body", "static") is "static" or "kinematic" && p.Str("collider", "solid") != "none")
        .Select(p =>
        {
            var size = p.Vec3("size", Vector3.One);
            return new Footprint(p, p.Str("on"), p.Vec2("at"), p.Rotation().Y * MathF.PI / 180, new Vector2(size.X / 2, size.Z / 2));
        }).ToList();

    private static List<string> Blocked(HouseData data, IEnumerable<(string What, string Storey, Vector2 P, bool Lying)> points)
    {
        var pieces = SolidPieces(data);
        return points.SelectMany(pt => pieces.Where(f => f.Covers(pt.Storey, pt.P) && !(pt.Lying && Legged.Contains(f.Piece.Str("model")))).Select(f => $"{f.Piece.Name} blocks {pt.What} at ({pt.P.X:0.0}, {pt.P.Y:0.0})"))
            .Distinct().ToList();
    }

    /// <summary>A metre in front of and behind every doorway cell of every plan (wherever that is floor).</summary>
    private static IEnumerable<(string, string, Vector2, bool)> DoorwayApproaches(HouseData data)
    {
        foreach (var plan in data.Plans.Values)
            for (int row = 0; row < plan.Rows; row++)
                for (int col = 0; col < plan.Columns; col++)
                {
                    if (!data.Legend.TryGetValue(plan.At(col, row), out var cell) || cell.Kind is not (CellKind.Door or CellKind.Opening)) continue;
                    var c = new Vector2(plan.Origin.X + (col + 0.5f) * plan.Cell, plan.Origin.Y + (plan.Rows - row - 0.5f) * plan.Cell);
                    foreach (var d in new[] { new Vector2(1, 0), new Vector2(-1, 0), new Vector2(0, 1), new Vector2(0, -1), Vector2.Zero })
                    {
                        var p = c + d;
                        if (data.CellUnder(plan.Storey, p.X, p.Y) is { HasFloor: true })
                            yield return ($"the doorway of {plan.Storey} {col},{row}", plan.Storey, p, false);
                    }
                }
    }

    /// <summary>The ramp's width across a stride and a half beyond its foot and beyond its head.</summary>
    private static IEnumerable<(string, string, Vector2, bool)> StairLandings(HouseData data)
    {
        foreach (var s in data.Stairs)
        {
            var from = s.Vec2("from"); var to = s.Vec2("to");
            var along = Vector2.Normalize(to - from);
            var across = new Vector2(along.Y, -along.X);
            float half = s.Num("width") / 2 - 0.2f;
            var foot = s.Str("on");
            float headLevel = data.Plans[foot].Level + s.Num("rise");
            var head = data.Plans.Values.FirstOrDefault(p => MathF.Abs(p.Level - headLevel) < 0.05f)?.Storey ?? foot;
            foreach (float beyond in new[] { 0.5f, 1.5f })
                foreach (float side in new[] { -half, 0, half })
                {
                    yield return ($"the foot of {s.Name}", foot, from - along * beyond + across * side, false);
                    yield return ($"the head of {s.Name}", head, to + along * beyond + across * side, false);
                }
        }
    }

    /// <summary>Where someone has to stand (markers: waypoints, starts, hiding checks) and items lying on the floor.</summary>
    private static IEnumerable<(string, string, Vector2, bool)> StandingPlaces(HouseData data) =>
        data.Markers.Where(m => m.Opt("kind") != "camera" && !m.Has("parent") && m.Num("h", 0) < 0.5f)
            .Select(r => (r.Name, r.Str("on"), r.Vec2("at"), false))
            .Concat(data.Places.Where(p => !p.Has("in") && !p.Has("follow") && !p.Has("parent") && p.Num("h", 0) < 0.3f)
                .Select(r => (r.Name, r.Str("on"), r.Vec2("at"), true)));

    [Fact]
    public void Solid_furniture_leaves_doorways_stairs_and_standing_places_open()
    {
        var blocked = Blocked(Data, DoorwayApproaches(Data).Concat(StairLandings(Data)).Concat(StandingPlaces(Data)));
        Assert.True(blocked.Count == 0, string.Join("\n", blocked));
    }

    [Fact]
    public void A_piece_in_a_doorway_or_on_a_waypoint_is_caught()
    {
        // The same tables with a wardrobe pushed into SR1's door and a crate on Nav9: both must be named.
        var files = ChainOfDiscoveriesTests.EmbeddedFiles();
        files["furniture.txt"] += "\npiece BadWardrobe model=wardrobe on=upper at=17.0,31.4 rot=180 size=2.4,3.0,1.0 mat=darkwood" +
                                  "\npiece BadCrate model=crate on=upper at=20.0,34.6 size=1.0,1.0,1.0 mat=planks" +
                                  "\npiece FineRug model=rug on=upper at=20.0,34.2 size=3.0,0.02,3.0 mat=rug body=none\n";
        var data = HouseDataLoader.Load(files);
        var blocked = Blocked(data, DoorwayApproaches(data).Concat(StandingPlaces(data)));
        Assert.Contains(blocked, b => b.StartsWith("BadWardrobe blocks the doorway"));
        Assert.Contains(blocked, b => b.StartsWith("BadCrate blocks Nav9"));
        Assert.DoesNotContain(blocked, b => b.StartsWith("FineRug"));
    }
}
