using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// How the house sounds, from its own data: each area rings from its size and what it is made of (walls,
/// floor, ceiling, rugs and beds; acoustics.txt says what each soaks up), the yard is open with a far echo,
/// the renderer's openings pass sound (a doorway filled by a door as far as its leaf stands open, a window
/// as glass), and the floors tell footsteps what they land on.
/// </summary>
public static class HouseAcoustics
{
    // Sabine's constant for metres: decay = 0.161 · volume / absorption.
    private const float Sabine = 0.161f;
    // The air itself takes the highs of a big room's long tail (per cubic unit).
    private const float AirHighs = 0.004f;
    private const float ShortestDecay = 0.12f;
    // A bed or a sofa soaks up with its top, its sides and the cloth hanging round it: about three footprints.
    private const float UpholsteryFaces = 3f;

    public static RoomAcoustics Build(HouseData data, RoomVisibility rooms, HouseBuild? build = null)
    {
        var acoustics = new RoomAcoustics(rooms)
        {
            Wall = Barrier(data, "wall", new Muffle(24f, 400f)),
            Floor = Barrier(data, "floor", new Muffle(30f, 220f)),
        };
        for (int i = 0; i < data.Areas.Count; i++)
            if (RoomSoundOf(data, data.Areas[i]) is { } sound) acoustics.SetRoom(i, sound);
        AddOpenings(data, rooms, acoustics, build);
        AddSurfaces(data, acoustics);
        return acoustics;
    }

    private static Muffle Barrier(HouseData data, string name, Muffle fallback) =>
        data.Acoustics.TryGetValue("barrier " + name, out var row) ? new Muffle(row.Num("loss", fallback.Decibels), row.Num("cutoff", fallback.Cutoff)) : fallback;

    private static (float A, float Hf) Absorb(HouseData data, string name, float fallback = 0.05f) =>
        data.Acoustics.TryGetValue("absorb " + name, out var row) ? (row.Num("a", fallback), row.Num("hf", row.Num("a", fallback))) : (fallback, fallback);

    /// <summary>
    /// The ring of one area: its volume and surfaces from its rectangles and storey height, what they soak up
    /// from the materials of its walls, floor cells and ceiling, less what the rugs, beds and upholstery in it
    /// take. Under the open sky: a short, faint wash and the echo off the trees.
    /// </summary>
    public static RoomSound? RoomSoundOf(HouseData data, DataLine area)
    {
        if (HouseData.UnderSky(area))
        {
            if (!data.Acoustics.TryGetValue("reverb sky", out var sky)) return null;
            return new RoomSound
            {
                Decay = sky.Num("decay", 0.35f), Level = sky.Num("level", 0.05f), Brightness = 0.5f, Spacing = 8f,
                EchoDelay = sky.Num("echo", 0.3f), EchoLevel = sky.Num("echolevel", 0.2f),
            };
        }
        if (data.Plan(area) is not { } plan) return null;
        data.Acoustics.TryGetValue("reverb rooms", out var rooms);
        float baseShare = rooms?.Num("base", 0.02f) ?? 0.02f, levelScale = rooms?.Num("level", 0.5f) ?? 0.5f, longest = rooms?.Num("max", 2.8f) ?? 2.8f;

        float floorArea = 0, perimeter = 0, height = plan.Height;
        foreach (var (x0, z0, x1, z1) in HouseDataLoader.AreaRects(area))
        {
            floorArea += (x1 - x0) * (z1 - z0);
            perimeter += 2 * ((x1 - x0) + (z1 - z0));
        }
        if (floorArea <= 0) return null;
        float volume = floorArea * height, wallArea = perimeter * height, surface = 2 * floorArea + wallArea;

        var walls = Absorb(data, area.Str("walls", "plaster"));
        var ceiling = Absorb(data, CeilingOf(area.Str("walls", "plaster")));
        var floor = FloorAbsorb(data, plan, area, floorArea);
        float a = wallArea * walls.A + floorArea * (ceiling.A + floor.A), hf = wallArea * walls.Hf + floorArea * (ceiling.Hf + floor.Hf);
        foreach (var (pa, phf) in Furnishings(data, area, floor.A, floor.Hf)) { a += pa; hf += phf; }
        a += baseShare * surface;
        hf += baseShare * surface + AirHighs * volume;

        float decay = Math.Clamp(Sabine * volume / a, ShortestDecay, longest);
        float highs = Math.Clamp(Sabine * volume / hf, ShortestDecay * 0.5f, longest);
        return new RoomSound
        {
            Decay = decay,
            Brightness = Math.Clamp(highs / decay, 0.1f, 1f),
            // The tail against the dry sound goes as the root of what the room gives back: the less it soaks up, the louder.
            Level = Math.Clamp(levelScale * MathF.Sqrt(16f * MathF.PI / a), 0.03f, 0.7f),
            Spacing = 4f * volume / surface,
        };
    }

    // Stone, board and iron rooms have ceilings of the same; the papered and tiled rooms a plastered one.
    private static string CeilingOf(string walls) => walls is "stone" or "planks" or "sauna" or "iron" or "brick" ? walls : "plaster";

    /// <summary>What the floor cells of an area soak up on average (per square unit).</summary>
    private static (float A, float Hf) FloorAbsorb(HouseData data, FloorPlan plan, DataLine area, float floorArea)
    {
        float a = 0, hf = 0;
        int cells = 0;
        for (int c = 0; c < plan.Columns; c++)
        for (int r = 0; r < plan.Rows; r++)
        {
            if (!data.Legend.TryGetValue(plan.At(c, r), out var e) || !e.HasFloor) continue;
            var (x0, z0, x1, z1) = plan.Bounds(c, r);
            if (data.AreaAt(plan.Storey, (x0 + x1) / 2, (z0 + z1) / 2)?.Name != area.Name) continue;
            var m = Absorb(data, e.Material);
            a += m.A; hf += m.Hf; cells++;
        }
        return cells == 0 ? Absorb(data, "boards") : (a / cells, hf / cells);
    }

    /// <summary>The rugs (instead of the floor under them), beds and upholstery standing in an area.</summary>
    private static IEnumerable<(float A, float Hf)> Furnishings(HouseData data, DataLine area, float floorA, float floorHf)
    {
        foreach (var piece in data.Furniture)
        {
            string model = piece.Str("model", "");
            if (!data.Acoustics.TryGetValue("absorb " + model, out _)) continue;
            var at = piece.Vec2("at");
            if (piece.Str("on", "") != area.Str("on", "") || data.AreaAt(area.Str("on", ""), at.X, at.Y)?.Name != area.Name) continue;
            var size = piece.Vec3("size", Vector3.One);
            float footprint = size.X * size.Z;
            var (a, hf) = Absorb(data, model);
            if (model == "rug") yield return (footprint * (a - floorA), footprint * (hf - floorHf));
            else yield return (footprint * a * UpholsteryFaces, footprint * hf * UpholsteryFaces);
        }
    }

    /// <summary>
    /// Sound passes every opening the renderer knows: a doorway with a door in it as far as the leaf stands
    /// open, a window as through glass, an arch, a stairwell or floor meeting floor almost freely.
    /// </summary>
    private static void AddOpenings(HouseData data, RoomVisibility rooms, RoomAcoustics acoustics, HouseBuild? build)
    {
        var doorway = Barrier(data, "doorway", new Muffle(1f, 12000f));
        var door = Barrier(data, "door", new Muffle(12f, 900f));
        var window = Barrier(data, "window", new Muffle(16f, 1200f));
        foreach (var (a, b, box) in rooms.Openings)
        {
            if (build != null && HouseRooms.DoorIn(data, build, box) is { } leaf)
                acoustics.AddOpening(a, b, box, door, doorway, SoundDoor.Openness(data, leaf));
            else if (IsWindow(data, box))
                acoustics.AddOpening(a, b, box, window, window);
            else
                acoustics.AddOpening(a, b, box, doorway, doorway);
        }
    }

    /// <summary>Whether an opening is glass: a window cell of its storey lies in its box.</summary>
    private static bool IsWindow(HouseData data, Bounds box)
    {
        foreach (var plan in data.Plans.Values)
        {
            if (box.max.Y < plan.Level || box.min.Y > plan.Level + plan.Height) continue;
            for (int c = 0; c < plan.Columns; c++)
            for (int r = 0; r < plan.Rows; r++)
            {
                if (!data.Legend.TryGetValue(plan.At(c, r), out var e) || e.Kind != CellKind.Window) continue;
                var (x0, z0, x1, z1) = plan.Bounds(c, r);
                var mid = new Vector3((x0 + x1) / 2, MathF.Max(box.min.Y, plan.Level + 0.5f), (z0 + z1) / 2);
                if (box.Contains(mid)) return true;
            }
        }
        return false;
    }

    /// <summary>What footsteps land on: the floor cells by their material's step= and every rug's footprint over them.</summary>
    private static void AddSurfaces(HouseData data, RoomAcoustics acoustics)
    {
        string? Step(char ch) => data.Legend.TryGetValue(ch, out var e) && e.HasFloor && data.Acoustics.TryGetValue("absorb " + e.Material, out var row) ? row.Opt("step") : null;
        foreach (var plan in data.StoreysBottomUp)
        {
            foreach (var rect in CellMerge.Rectangles(plan, c => Step(c) != null, (x, y) => Step(x) == Step(y)))
            {
                var (x0, z0, x1, z1) = CellMerge.World(plan, rect);
                acoustics.AddSurface(Column(plan, x0, z0, x1, z1), Step(plan.At(rect.Column, rect.Row))!);
            }
        }
        foreach (var piece in data.Furniture)
        {
            if (piece.Str("model", "") != "rug" || data.Plan(piece) is not { } plan) continue;
            if (!data.Acoustics.TryGetValue("absorb rug", out var rug) || rug.Opt("step") is not { } step) continue;
            var at = piece.Vec2("at");
            var size = piece.Vec3("size", Vector3.One);
            bool across = MathF.Abs(MathF.Abs(piece.Num("rot", 0f)) % 180f - 90f) < 1f;
            float hx = (across ? size.Z : size.X) / 2, hz = (across ? size.X : size.Z) / 2;
            acoustics.AddSurface(Column(plan, at.X - hx, at.Y - hz, at.X + hx, at.Y + hz), step, onTop: true);
        }
    }

    // From just under the floor to the ceiling: a foot, an ear or an eye anywhere over the cells is over them.
    private static Bounds Column(FloorPlan plan, float x0, float z0, float x1, float z1) =>
        new(new Vector3(x0, plan.Level - 0.6f, z0), new Vector3(x1, plan.Level + plan.Height, z1));
}
