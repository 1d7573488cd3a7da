using Mordra.Engine;

namespace Mordra.Content;

/// <summary>Registers the game's scenes with a host, in build order ("Menu" is index 0).</summary>
public static class GameContent
{
    public static readonly string[] SceneNames = { "Menu", "Scene", "EndScene" };

    public static void Register(GameHost host)
    {
        foreach (var name in SceneNames) host.Scenes.Add(name, (_, _) => { });
        host.Scenes.Add(Models.ModelShowcase.SceneName, Models.ModelShowcase.Build);
    }
}
