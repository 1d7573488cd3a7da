namespace Mordra.Content.House.Chain;

/// <summary>
/// Walks the chain of discoveries: from the player's bedroom, which areas he can reach, which items he
/// finds there, which locks and mechanisms those items work, what that opens in turn, until nothing new
/// turns up. The player carries one item at a time but can put things down and fetch them, so an item
/// found once counts as his from then on; an item that is used up serves only the one thing that uses it.
/// Mordra opens the doors marked by=mordra on her rounds, so those count as passable.
/// </summary>
public sealed class ChainWalk
{
    private readonly HouseData _data;
    private readonly Dictionary<string, string?> _areaOf = new(StringComparer.Ordinal);
    private readonly List<DataLine> _workables;

    public ChainWalk(HouseData data)
    {
        _data = data;
        _workables = data.Doors.Concat(data.Fittings).Concat(data.Triggers).ToList();
    }

    /// <summary>The area a row stands in: its area= if given, else the area its position falls in.</summary>
    public string? AreaOf(DataLine row)
    {
        if (_areaOf.TryGetValue(row.Name, out var known)) return known;
        string? found = row.Opt("area");
        if (found == null && row.Has("at") && row.Opt("on") is { } storey)
        {
            var at = row.Vec2("at");
            found = _data.AreaAt(storey, at.X, at.Y)?.Name;
        }
        _areaOf[row.Name] = found;
        return found;
    }

    /// <summary>Whether a row exists in this set-up: every group above it is shown.</summary>
    public bool Present(DataLine row, ChainSettings settings)
    {
        for (var r = row; r != null;)
        {
            if (r.Kind == "group" && !settings.Shows(r.Name)) return false;
            if (r.Opt("group") is { } g && !settings.Shows(g)) return false;
            r = r.Opt("parent") is { } p && _data.Objects.TryGetValue(p, out var parent) ? parent : null;
        }
        return true;
    }

    public ChainResult Run(ChainSettings settings)
    {
        var result = new ChainResult();
        var consumedBy = new Dictionary<string, string>(StringComparer.Ordinal);
        var places = _data.Places.Where(p => Present(p, settings)).ToList();
        var workables = _workables.Where(w => Present(w, settings)).ToList();
        var gates = new HashSet<string>(_data.Links.Select(l => l.Opt("via")).OfType<string>(), StringComparer.Ordinal);

        result.Areas.Add(_data.StartArea);
        result.Steps.Add("start in " + _data.StartArea);
        bool changed = true;
        while (changed)
        {
            changed = false;
            foreach (var link in _data.Links)
            {
                var a = link.Name;
                var b = link.Positional.Count > 0 ? link.Positional[0] : a;
                bool ra = result.Areas.Contains(a), rb = result.Areas.Contains(b);
                if (ra == rb) continue;
                if (link.Opt("via") is { } via && !result.Worked.Contains(via)) continue;
                var to = ra ? b : a;
                result.Areas.Add(to);
                result.Steps.Add("reach " + to + (link.Opt("via") is { } v ? " through " + v : ""));
                changed = true;
            }
            foreach (var w in workables)
            {
                if (result.Worked.Contains(w.Name)) continue;
                if (!CanReach(w, gates, result)) continue;
                var needs = w.List("needs");
                if (!needs.All(result.Items.Contains)) continue;
                bool consumes = w.Flag("consumes", false);
                if (consumes && needs.Any(n => consumedBy.ContainsKey(n))) continue;
                if (consumes) foreach (var n in needs) consumedBy[n] = w.Name;
                result.Worked.Add(w.Name);
                foreach (var flag in w.List("exitlock")) result.Flags.Add(flag);
                result.Steps.Add("work " + w.Name + (needs.Count > 0 ? " with " + string.Join(" and ", needs) : ""));
                if (w.Opt("gives") is { } gives && result.Items.Add(gives)) result.Steps.Add("item " + gives + " from " + w.Name);
                changed = true;
            }
            foreach (var p in places)
            {
                if (result.FoundPlaces.Contains(p.Name)) continue;
                bool reachable = p.Opt("in") is { } inside ? result.Worked.Contains(inside) : AreaOf(p) is { } area && result.Areas.Contains(area);
                if (!reachable) continue;
                result.FoundPlaces.Add(p.Name);
                var item = p.Str("item", "");
                if (result.Items.Add(item)) result.Steps.Add("item " + item + " at " + p.Name);
                changed = true;
            }
        }
        var exit = _data.Doors.FirstOrDefault(d => d.Name == "exitdoor");
        result.ExitDoorWorked = exit != null && result.Worked.Contains(exit.Name);
        result.MissingFlags = settings.RequiredFlags.Where(f => !result.Flags.Contains(f)).ToList();
        return result;
    }

    private bool CanReach(DataLine w, HashSet<string> gates, ChainResult result)
    {
        if (AreaOf(w) is { } area) return result.Areas.Contains(area);
        if (!gates.Contains(w.Name)) return false;
        // A door or hatch between two areas is worked from whichever side the player stands on.
        foreach (var link in _data.Links)
            if (link.Opt("via") == w.Name &&
                (result.Areas.Contains(link.Name) || (link.Positional.Count > 0 && result.Areas.Contains(link.Positional[0]))))
                return true;
        return false;
    }

    /// <summary>Every set-up the game can make that matters for the exit door.</summary>
    public static IEnumerable<ChainSettings> AllExitSettings()
    {
        for (int layout = 1; layout <= 5; layout++)
        for (int key = 1; key <= 3; key++)
        for (int tool = 1; tool <= 3; tool++)
        for (int note = 1; note <= 5; note++)
        for (int battery = 1; battery <= 5; battery++)
        for (int diff = 0; diff <= 3; diff++)
        foreach (var option in new[] { false, true })
        {
            yield return new ChainSettings(layout, key, tool, 1, 1, note, battery, diff, option);
            if (diff == 1 && !option) yield return new ChainSettings(layout, key, tool, 1, 1, note, battery, diff, option, LateCodePadlock: true);
        }
    }
}
