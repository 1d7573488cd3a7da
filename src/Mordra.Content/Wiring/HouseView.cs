using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// The house as Mordra's wiring sees it: its objects by data name (switched off ones too), the component
/// each data row names, and the templates when the builder's result is at hand.
/// </summary>
public sealed class HouseView
{
    private readonly Func<string, SceneObject?> _find;

    public HouseView(Func<string, SceneObject?> find, IReadOnlyDictionary<string, string> componentOf, IReadOnlyDictionary<string, Template>? templates)
    {
        _find = find;
        ComponentOf = componentOf;
        Templates = templates ?? new Dictionary<string, Template>();
    }

    public IReadOnlyDictionary<string, string> ComponentOf { get; }
    public IReadOnlyDictionary<string, Template> Templates { get; }

    public SceneObject? this[string name] => _find(name);

    /// <summary>From the builder's own result.</summary>
    public static HouseView Of(HouseBuild build) =>
        new(n => build.Objects.TryGetValue(n, out var o) ? o : null, build.ComponentOf, build.Templates);

    /// <summary>
    /// From the loaded scene and the house's data, when only the built scene is left: objects are found by
    /// their scene names, and the components are read from the rows (a door's from its type).
    /// </summary>
    public static HouseView Of(GameHost host, HouseData data)
    {
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        var components = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in data.Objects.Values)
        {
            names[row.Name] = HouseData.SceneName(row);
            if (row.Opt("component") is { } c) components[row.Name] = c;
            if (row.Opt("noise") is { } n) components[row.Name] = n;
        }
        foreach (var door in data.Doors)
            if (door.Opt("type") is { } type && data.DoorTypes.TryGetValue(type, out var t) && t.Opt("component") is { } c && c != "none")
                components[door.Name] = c;
        return new HouseView(n => host.FindIncludingInactive(names.TryGetValue(n, out var s) ? s : n), components, null);
    }
}
