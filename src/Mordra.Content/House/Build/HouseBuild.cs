using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// What <see cref="HouseBuilder"/> made: every named object by its data name (scene names may repeat, such
/// as the floor boxes "Golv" or the drawers "ByroLoda"), the templates by field name, and for each object
/// the game component its row names, for the code that attaches the game's behaviour.
/// </summary>
public sealed class HouseBuild
{
    public HouseBuild(HouseData data, SceneObject root)
    {
        Data = data;
        Root = root;
    }

    public HouseData Data { get; }
    public SceneObject Root { get; }
    public Dictionary<string, SceneObject> Objects { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Template> Templates { get; } = new(StringComparer.Ordinal);

    /// <summary>Row name → the game component its row names (component= of a trigger or door type).</summary>
    public Dictionary<string, string> ComponentOf { get; } = new(StringComparer.Ordinal);

    /// <summary>Floor and wall boxes and the stair ramps, for counting and for the walk-surface bake.</summary>
    public List<SceneObject> Structure { get; } = new();

    /// <summary>Row name → the rooms, shelves and walls of a piece things are kept in.</summary>
    public Dictionary<string, Compartments> Hollows { get; } = new(StringComparer.Ordinal);

    public SceneObject this[string name] => Objects[name];

    /// <summary>Draws template copies as the house's own things are drawn (set once the house is dressed).</summary>
    public HouseDressing? Dressing { get; internal set; }
}
