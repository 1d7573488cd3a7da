using System.Numerics;

namespace Mordra.Content.House;

/// <summary>
/// The whole house as the data files describe it: the legend, one floor plan per storey and the tables.
/// Rows keep their file and line, so later checks (the builder's, the tests') can point at them.
/// </summary>
public sealed class HouseData
{
    /// <summary>The kinds of row that name a scene object; their names are unique across all tables.</summary>
    public static readonly string[] ObjectKinds = { "door", "fit", "group", "piece", "trigger", "marker", "light", "place", "puzzle", "stairs", "roof" };

    public Dictionary<char, LegendEntry> Legend { get; } = new();
    public Dictionary<string, FloorPlan> Plans { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, DataLine> DoorTypes { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, DataLine> Items { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, DataLine> Materials { get; } = new(StringComparer.Ordinal);

    /// <summary>acoustics.txt by kind and name ("absorb tiles", "barrier wall", "reverb sky").</summary>
    public Dictionary<string, DataLine> Acoustics { get; } = new(StringComparer.Ordinal);

    /// <summary>Every row that names a scene object, by name.</summary>
    public Dictionary<string, DataLine> Objects { get; } = new(StringComparer.Ordinal);

    public List<DataLine> Doors { get; } = new();
    public List<DataLine> Fittings { get; } = new();
    public List<DataLine> Groups { get; } = new();
    public List<DataLine> Furniture { get; } = new();
    public List<DataLine> Triggers { get; } = new();
    public List<DataLine> Markers { get; } = new();
    public List<DataLine> Lights { get; } = new();
    public List<DataLine> Places { get; } = new();
    public List<DataLine> Puzzles { get; } = new();
    public List<DataLine> Stairs { get; } = new();
    public List<DataLine> Roofs { get; } = new();
    public List<DataLine> Areas { get; } = new();
    public List<DataLine> Links { get; } = new();
    public string StartArea { get; internal set; } = "";

    /// <summary>Storeys from the bottom up (the plan's level).</summary>
    public IEnumerable<FloorPlan> StoreysBottomUp => Plans.Values.OrderBy(p => p.Level).ThenBy(p => p.Storey, StringComparer.Ordinal);

    public FloorPlan? Plan(DataLine row) => row.Opt("on") is { } s && Plans.TryGetValue(s, out var p) ? p : null;

    /// <summary>The world position of a placed row: at=x,z on its storey, h above that floor.</summary>
    public Vector3 WorldPosition(DataLine row)
    {
        var at = row.Vec2("at");
        float level = Plan(row)?.Level ?? 0f;
        return new Vector3(at.X, level + row.Num("h", 0f), at.Y);
    }

    /// <summary>The scene name of a row: its objname= if given, else its name.</summary>
    public static string SceneName(DataLine row) => row.Opt("objname") ?? row.Name;

    /// <summary>The tag a door starts with: its own tag=, else its type's closed tag.</summary>
    public string DoorTag(DataLine door)
    {
        if (door.Opt("tag") is { } t) return t;
        return DoorTypes.TryGetValue(door.Str("type", ""), out var type) ? type.Str("closedtag", "Untagged") : "Untagged";
    }

    /// <summary>Whether an area lies under the open sky (areas.txt: sky=open).</summary>
    public static bool UnderSky(DataLine area) => area.Str("sky", "") == "open";

    /// <summary>The number of the open-sky area (the back yard), or −1; read once, when first asked.</summary>
    public int SkyArea => _skyArea ??= Areas.FindIndex(UnderSky);
    private int? _skyArea;

    /// <summary>
    /// The area a point of a storey lies in, or null. Areas may lie inside others (the playhouse in the back
    /// yard); the smallest rectangle that holds the point decides.
    /// </summary>
    public DataLine? AreaAt(string storey, float x, float z)
    {
        _areaRects ??= Areas.SelectMany(a => HouseDataLoader.AreaRects(a).Select(r => (Area: a, Storey: a.Str("on", ""), Rect: r)))
            .OrderBy(e => (e.Rect.X1 - e.Rect.X0) * (e.Rect.Z1 - e.Rect.Z0)).ToList();
        foreach (var (area, on, (x0, z0, x1, z1)) in _areaRects)
            if (on == storey && x >= x0 && x <= x1 && z >= z0 && z <= z1) return area;
        return null;
    }

    // The areas' rectangles, smallest first; read once, when first asked (the data is complete by then).
    private List<(DataLine Area, string Storey, (float X0, float Z0, float X1, float Z1) Rect)>? _areaRects;

    /// <summary>The floor tag of the cell under a position, or null when there is no floor.</summary>
    public LegendEntry? CellUnder(string storey, float x, float z)
    {
        if (!Plans.TryGetValue(storey, out var plan)) return null;
        return Legend.TryGetValue(plan.AtWorld(x, z), out var e) ? e : null;
    }
}
