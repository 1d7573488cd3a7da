namespace Mordra.Engine;

/// <summary>
/// The scenes the game can load, in build order ("Menu" is index 0). Each scene is a builder that fills a
/// fresh <see cref="Scene"/> with objects; content registers the builders, the host runs them.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<(string Name, Action<GameHost, Scene> Build)> _scenes = new();

    public void Add(string name, Action<GameHost, Scene> build)
    {
        int i = IndexOf(name);
        if (i >= 0) _scenes[i] = (name, build); else _scenes.Add((name, build));
    }

    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);

    public IReadOnlyList<string> Names => _scenes.Select(s => s.Name).ToList();

    internal Action<GameHost, Scene>? BuilderOf(string name) => IndexOf(name) is var i and >= 0 ? _scenes[i].Build : null;
}
