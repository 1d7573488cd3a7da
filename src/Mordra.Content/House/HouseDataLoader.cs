/*
 * Turns the house's text tables and floor plans into a HouseData, or throws one exception that
 * lists what is wrong with them. LoadEmbedded and LoadDirectory only gather texts by bare file
 * name; both hand them to Load, which does the work. Load reads the legend first, then the plans,
 * then the other tables, where Add sorts each row into its collection. Check runs last, because a
 * row may name another that stands further down or in a different table. Faults are collected
 * along the way instead of thrown, so a reader that meets a bad row reports it and carries on.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Mordra.Content.House;

/// <summary>
/// Reads the house's data files (embedded in this assembly, or from a folder while editing) and checks
/// them: unknown rows, missing or malformed values, unknown characters in the plans, and names that point
/// nowhere are all reported as "file:line: fault" in one <see cref="HouseDataException"/>.
/// </summary>
public static class HouseDataLoader
{
    /// <summary>
    /// Both the filter and the part cut off the resource names, so "House/Data/doors.txt" becomes
    /// "doors.txt", the form FileKinds and Load look up.
    /// </summary>
    private const string ResourcePrefix = "House/Data/";

    /// <summary>Which kinds of row each table file may hold.</summary>
    private static readonly Dictionary<string, string[]> FileKinds = new(StringComparer.Ordinal)
    {
        ["legend.txt"] = new[] { "cell" },
        ["structure.txt"] = new[] { "stairs", "roof" },
        ["doors.txt"] = new[] { "doortype", "door" },
        ["fittings.txt"] = new[] { "fit", "group", "puzzle" },
        ["furniture.txt"] = new[] { "piece" },
        ["triggers.txt"] = new[] { "trigger", "group" },
        ["lights.txt"] = new[] { "light" },
        ["markers.txt"] = new[] { "marker" },
        ["items.txt"] = new[] { "item", "group", "place" },
        ["areas.txt"] = new[] { "start", "area", "link" },
        ["materials.txt"] = new[] { "material" },
        ["acoustics.txt"] = new[] { "absorb", "barrier", "reverb" },
    };

    /// <summary>
    /// The lower-case names of the enum's members, so a new CellKind can be used in the legend
    /// without a change here. The lookup is case-sensitive: kind=wall is found, kind=Wall is
    /// reported as unknown.
    /// </summary>
    private static readonly Dictionary<string, CellKind> KindNames = Enum.GetValues<CellKind>()
        .ToDictionary(k => k.ToString().ToLowerInvariant(), k => k);

    /// <summary>The data built into the game.</summary>
    public static HouseData LoadEmbedded()
    {
        var asm = typeof(HouseDataLoader).Assembly;
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var res in asm.GetManifestResourceNames())
        {
            if (!res.StartsWith(ResourcePrefix, StringComparison.Ordinal)) continue;
            using var s = asm.GetManifestResourceStream(res)!;
            using var r = new StreamReader(s);
            files[res[ResourcePrefix.Length..]] = r.ReadToEnd();
        }
        return Load(files);
    }

    /// <summary>The data in a folder (for editing the house without rebuilding).</summary>
    public static HouseData LoadDirectory(string directory)
    {
        // Keys are compared ordinally, so the names on disk must match FileKinds in case too:
        // "Doors.txt" would leave doors.txt reported as missing. Subfolders are not searched.
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in Directory.GetFiles(directory, "*.txt")) files[Path.GetFileName(path)] = File.ReadAllText(path);
        return Load(files);
    }

    /// <summary>Loads from file name → text. Throws <see cref="HouseDataException"/> listing every fault.</summary>
    public static HouseData Load(IReadOnlyDictionary<string, string> files)
    {
        // One list for the whole load. It is passed down to every reader, and only the end of this
        // method turns it into an exception.
        var faults = new List<string>();
        var data = new HouseData();
        foreach (var name in FileKinds.Keys)
            if (!files.ContainsKey(name)) faults.Add($"{name}:0: the file is missing");

        // The legend has to come before the plans, since ReadPlan looks up each map character in
        // it; the other way round, every cell would be reported as unknown.
        if (files.TryGetValue("legend.txt", out var legend)) ReadLegend(data, legend, faults);
        // Sorted by file name so that the outcome does not hang on the dictionary's order: when
        // two plans claim one storey, the later file name gets the fault.
        foreach (var (name, text) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
            if (name.StartsWith("plan-", StringComparison.Ordinal)) ReadPlan(data, name, text, faults);
        if (data.Plans.Count == 0) faults.Add("plan-*.txt:0: there is no floor plan");

        // Drives the remaining tables from FileKinds, so a new table file needs an entry there to
        // be read at all. The legend is skipped because it was read above.
        foreach (var (name, kinds) in FileKinds)
        {
            if (name == "legend.txt" || !files.TryGetValue(name, out var text)) continue;
            foreach (var row in DataReader.Read(name, text, faults))
            {
                // A misplaced row is dropped as well as reported, so rows that refer to it may
                // draw faults of their own in Check.
                if (!kinds.Contains(row.Kind)) { row.Fault($"'{row.Kind}' rows do not belong in {name} (it holds {string.Join(", ", kinds)})"); continue; }
                Add(data, row);
            }
        }
        // Runs even when reading has already found faults, so that one load shows as much as
        // possible.
        Check(data, faults);
        // The same fault can be recorded twice, for instance when both numbers of "origin abc abc"
        // fail with the same text; Distinct leaves one line of it.
        if (faults.Count > 0) throw new HouseDataException(faults.Distinct().ToList());
        return data;
    }

    /// <summary>
    /// Files one row under its kind. A kind added to FileKinds needs a case here too, or its rows
    /// are accepted and then lost.
    /// </summary>
    private static void Add(HouseData data, DataLine row)
    {
        // Scene objects share one set of names whatever their kind, because parent=, follow= and
        // via= look them up by name alone. A door and a light both called "hall" therefore clash;
        // the second is reported and reaches neither Objects nor its list.
        if (HouseData.ObjectKinds.Contains(row.Kind))
        {
            if (row.Name.Length == 0) { row.Fault($"a {row.Kind} row needs a name"); return; }
            if (data.Objects.TryGetValue(row.Name, out var other)) { row.Fault($"the name {row.Name} is already used at {other.Where}"); return; }
            data.Objects[row.Name] = row;
        }
        switch (row.Kind)
        {
            case "door": data.Doors.Add(row); break;
            case "fit": data.Fittings.Add(row); break;
            case "group": data.Groups.Add(row); break;
            case "piece": data.Furniture.Add(row); break;
            case "trigger": data.Triggers.Add(row); break;
            case "marker": data.Markers.Add(row); break;
            case "light": data.Lights.Add(row); break;
            case "place": data.Places.Add(row); break;
            case "puzzle": data.Puzzles.Add(row); break;
            case "stairs": data.Stairs.Add(row); break;
            case "roof": data.Roofs.Add(row); break;
            case "area":
                // Unlike the keyed tables, Areas is a list and takes the repeated row as well; the
                // fault recorded here still keeps the data from being returned.
                if (data.Areas.Any(a => a.Name == row.Name)) row.Fault($"the area {row.Name} is given twice");
                data.Areas.Add(row);
                break;
            case "link": data.Links.Add(row); break;
            case "absorb" or "barrier" or "reverb":
                // With the kind in the key, absorb and barrier may each have a row of the same
                // name.
                if (!data.Acoustics.TryAdd(row.Kind + " " + row.Name, row)) row.Fault($"the {row.Kind} {row.Name} is given twice");
                break;
            case "material":
                if (!data.Materials.TryAdd(row.Name, row)) row.Fault($"the material {row.Name} is given twice");
                break;
            case "start": data.StartArea = row.Name; break;
            case "doortype":
                if (!data.DoorTypes.TryAdd(row.Name, row)) row.Fault($"the door type {row.Name} is given twice");
                break;
            case "item":
                if (!data.Items.TryAdd(row.Name, row)) row.Fault($"the item {row.Name} is given twice");
                break;
        }
    }

    private static void ReadLegend(HouseData data, string text, List<string> faults)
    {
        foreach (var row in DataReader.Read("legend.txt", text, faults))
        {
            if (row.Kind != "cell") { row.Fault($"'{row.Kind}' rows do not belong in legend.txt"); continue; }
            if (row.Name.Length != 1) { row.Fault($"a legend entry is one character, not \"{row.Name}\""); continue; }
            var kindName = row.Str("kind");
            if (!KindNames.TryGetValue(kindName, out var kind)) { row.Fault($"unknown cell kind {kindName}"); continue; }
            var entry = new LegendEntry(row.Name[0], kind, row.Str("mat", ""), row.Str("tag", ""), row.Str("text", ""));
            // The entry is still added below without its tag, so plans that use the character are
            // not reported as well. The rows skipped above do leave their character unknown to the
            // plans.
            if (entry.HasFloor && entry.FloorTag.Length == 0) row.Fault($"the floor \"{row.Name}\" needs tag=");
            if (!data.Legend.TryAdd(entry.Char, entry)) row.Fault($"\"{row.Name}\" is in the legend twice");
        }
    }

    /// <summary>
    /// Reads one plan in two modes: header lines are parsed as rows, while lines between "map" and
    /// "end" are taken as they stand, one character per cell. The plan is stored only if the map
    /// was closed, all five headers are there and the storey is new.
    /// </summary>
    private static void ReadPlan(HouseData data, string file, string text, List<string> faults)
    {
        var header = new Dictionary<string, DataLine>(StringComparer.Ordinal);
        var rows = new List<string>();
        var rowLines = new List<int>();
        int number = 0;
        bool inMap = false, ended = false;
        foreach (var raw in DataReader.SplitLines(text))
        {
            number++;
            if (inMap)
            {
                // Only trailing white space is ignored, so an indented "end" counts as a map row.
                if (raw.TrimEnd() == "end") { inMap = false; ended = true; continue; }
                // Spaces are kept, since a character's column is its cell, and an empty line stays
                // as a row so that those after it keep their place.
                rows.Add(raw.TrimEnd('\r'));
                // Runs parallel to rows, so that a bad character can be traced back to its line in
                // the file.
                rowLines.Add(number);
                continue;
            }
            var line = DataReader.Parse(file, number, raw, faults);
            if (line == null) continue;
            if (line.Kind == "map") { inMap = true; continue; }
            // Keeps the whole line and not just its value, so that later faults can point to it.
            if (line.Kind is "storey" or "level" or "height" or "cell" or "origin") header[line.Kind] = line;
            else line.Fault($"unknown plan header '{line.Kind}' (storey, level, height, cell, origin, map ... end)");
        }
        if (!ended) { faults.Add($"{file}:{number}: the map has no 'map' ... 'end'"); return; }
        foreach (var key in new[] { "storey", "level", "height", "cell", "origin" })
            if (!header.ContainsKey(key)) faults.Add($"{file}:1: the plan header lacks '{key}'");
        // Only the five known keys can get into the header, so a lower count means one is missing,
        // which is already reported. Going on would fail at header[key].
        if (header.Count < 5) return;

        // Reads with the invariant culture, so "2.5" means the same on every machine. A bad value
        // is reported and becomes 0 so the remaining checks can run; "cell abc" thus draws two
        // faults, this one and the one for a size not above 0.
        float Number(string key, string text2)
        {
            if (float.TryParse(text2, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return f;
            header[key].Fault($"{key} {text2} is not a number");
            return 0f;
        }
        var storey = header["storey"].Name;
        float level = Number("level", header["level"].Name);
        float height = Number("height", header["height"].Name);
        float cell = Number("cell", header["cell"].Name);
        var origin = header["origin"];
        var ox = Number("origin", origin.Name);
        // In "origin 4 -2" the first number is the row's name and the second its first positional
        // value. If the second is missing, the empty text fails to parse and is reported.
        var oz = Number("origin", origin.Positional.Count > 0 ? origin.Positional[0] : "");
        if (cell <= 0) header["cell"].Fault("the cell size must be above 0");

        for (int r = 0; r < rows.Count; r++)
            for (int c = 0; c < rows[r].Length; c++)
                if (!data.Legend.ContainsKey(rows[r][c]))
                    faults.Add($"{file}:{rowLines[r]}: column {c + 1}: \"{rows[r][c]}\" is not in the legend");
        if (data.Plans.ContainsKey(storey)) { header["storey"].Fault($"the storey {storey} has two plans"); return; }
        // Stored even if its cells or numbers had faults, so that rows with on= this storey are
        // not reported too.
        data.Plans[storey] = new FloorPlan(file, storey, level, height, cell, new Vector2(ox, oz), rows.ToArray());
    }

    /// <summary>The rectangles of an area row: rect=x0,z0,x1,z1;x0,z0,x1,z1 ...</summary>
    public static List<(float X0, float Z0, float X1, float Z1)> AreaRects(DataLine area)
    {
        // Malformed parts are reported and left out, and an area without rect= gives an empty
        // list. HouseData.AreaAt uses this as well as Check.
        var list = new List<(float, float, float, float)>();
        foreach (var part in area.Str("rect", "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var n = part.Split(',');
            var v = new float[4];
            // The length is tested first, so the index into v stays within 0 to 3. The parsing
            // fills v as a side effect and stops at the first bad number; the half-filled array is
            // then dropped.
            if (n.Length != 4 || !n.Select((s, i) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])).All(ok => ok))
            {
                area.Fault($"{area.Name}: rect {part} should be x0,z0,x1,z1");
                continue;
            }
            // Opposite corners may be given in any order: 5,8,2,1 becomes (2, 1, 5, 8). AreaAt
            // relies on this for its bounds test and for sorting by size.
            list.Add((Math.Min(v[0], v[2]), Math.Min(v[1], v[3]), Math.Max(v[0], v[2]), Math.Max(v[1], v[3])));
        }
        return list;
    }

    /// <summary>Checks every reference between rows, once all are read.</summary>
    private static void Check(HouseData d, List<string> faults)
    {
        // Areas are added because they are not scene objects and so are missing from Objects. Here
        // and below, many values are read only for the fault that a missing or malformed one
        // records; the results are dropped.
        foreach (var row in d.Objects.Values.Concat(d.Areas))
        {
            // Any row may leave out on=, but if given it must name a storey; the kinds listed next
            // must have it.
            if (row.Opt("on") is { } on && !d.Plans.ContainsKey(on)) row.Fault($"{row.Name}: there is no storey {on}");
            if (row.Kind is "door" or "fit" or "piece" or "trigger" or "marker" or "light" or "place" or "puzzle")
            {
                if (!row.Has("on")) row.Fault($"{row.Name}: missing on=");
                row.Vec2("at");
            }
            if (row.Kind is "piece" or "trigger") row.Numbers("size", 3, true);
            if (row.Kind is "fit" && row.Has("size")) row.Numbers("size", 3, true);
            row.Rotation();
            row.Num("h", 0f);
            if (row.Opt("parent") is { } parent && !d.Objects.ContainsKey(parent)) row.Fault($"{row.Name}: parent={parent} names nothing");
            if (row.Opt("follow") is { } follow && !d.Objects.ContainsKey(follow)) row.Fault($"{row.Name}: follow={follow} names nothing");
            // Naming an existing object is not enough here, as it is for parent= and follow=: it
            // must be a group row.
            if (row.Opt("group") is { } group && !(d.Objects.TryGetValue(group, out var g) && g.Kind == "group"))
                row.Fault($"{row.Name}: group={group} is not a group");
            foreach (var need in row.List("needs"))
                if (!d.Items.ContainsKey(need)) row.Fault($"{row.Name}: needs={need} is not an item");
            if (row.Opt("gives") is { } gives && !d.Items.ContainsKey(gives)) row.Fault($"{row.Name}: gives={gives} is not an item");
            // The upper number in the message comes from the board's side: for 3 it is 3 × 3 − 1 =
            // 8.
            if (row.Kind == "puzzle" && !Build.SlidingPlates.Solvable(Build.SlidingPlates.Layout(row), Build.SlidingPlates.Cells(row)))
                row.Fault($"{row.Name}: layout= is not a board of 1 to {Build.SlidingPlates.Cells(row) * Build.SlidingPlates.Cells(row) - 1} and one 0 that can be slid into order");
        }
        foreach (var door in d.Doors)
        {
            var type = door.Str("type");
            if (!d.DoorTypes.ContainsKey(type)) door.Fault($"{door.Name}: there is no door type {type}");
            door.Num("width"); door.Num("height");
        }
        foreach (var type in d.DoorTypes.Values)
        {
            type.Str("component"); type.Str("move"); type.Num("delay"); type.Str("closedtag");
        }
        foreach (var item in d.Items.Values)
        {
            item.Str("hand"); item.Str("template"); item.Str("flag"); item.Str("label"); item.Str("model");
        }
        foreach (var place in d.Places)
        {
            var item = place.Str("item");
            // An empty item passes; only a given name is looked up.
            if (item.Length > 0 && !d.Items.ContainsKey(item)) place.Fault($"{place.Name}: item={item} is not an item");
            if (place.Opt("in") is { } inside && !(d.Objects.TryGetValue(inside, out var c) && c.Kind is "door" or "fit" or "trigger"))
                place.Fault($"{place.Name}: in={inside} is not a door, fitting or trigger");
        }
        foreach (var light in d.Lights) light.Str("kind");
        foreach (var m in d.Materials.Values) m.Numbers("color", 3, true);
        // Every material named anywhere must be in materials.txt.
        foreach (var row in d.Objects.Values.Concat(d.Areas))
            foreach (var key in new[] { "mat", "walls" })
                if (row.Opt(key) is { } mat && !d.Materials.ContainsKey(mat)) row.Fault($"{row.Name}: {key}={mat} is not in materials.txt");
        // A LegendEntry does not keep the row it came from, so this fault can name only the file,
        // with 0 for the line.
        foreach (var e in d.Legend.Values)
            if (e.Material.Length > 0 && !d.Materials.ContainsKey(e.Material)) faults.Add($"legend.txt:0: the material {e.Material} of \"{e.Char}\" is not in materials.txt");
        foreach (var stairs in d.Stairs) { stairs.Vec2("from"); stairs.Vec2("to"); stairs.Num("width"); stairs.Num("rise"); }
        foreach (var roof in d.Roofs) { roof.Numbers("rect", 4, true); roof.Num("ridge"); }
        foreach (var area in d.Areas)
        {
            // Asked separately because AreaRects takes a missing rect= for an empty list and
            // reports nothing.
            if (!area.Has("rect")) area.Fault($"{area.Name}: missing rect=");
            AreaRects(area);
        }
        var areaNames = d.Areas.Select(a => a.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var link in d.Links)
        {
            if (!areaNames.Contains(link.Name)) link.Fault($"link: there is no area {link.Name}");
            // In "link hall kitchen" the first area is the row's name and the second its one
            // positional value. Any other count ends the checks for this row, since Positional[0]
            // might not exist.
            if (link.Positional.Count != 1) { link.Fault("a link joins two areas: link <area> <area>"); continue; }
            if (!areaNames.Contains(link.Positional[0])) link.Fault($"link: there is no area {link.Positional[0]}");
            if (link.Opt("via") is { } via && !(d.Objects.TryGetValue(via, out var v) && v.Kind is "door" or "fit" or "trigger"))
                link.Fault($"link: via={via} is not a door, fitting or trigger");
        }
        // StartArea holds just a name, so the fault is pinned to the first area row; without areas
        // there is no row to carry it.
        if (d.Areas.Count > 0 && !areaNames.Contains(d.StartArea))
            d.Areas[0].Fault($"the start area '{d.StartArea}' is not an area");
    }
}
