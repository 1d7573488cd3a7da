using Mordra.Content.Scenes;
using Mordra.Engine;

namespace Mordra.Content;

/// <summary>Registers the game's scenes with a host, in build order ("Menu" is index 0).</summary>
public static class GameContent
{
    public static readonly string[] SceneNames = { "Menu", "Scene", "EndScene" };

    public static void Register(GameHost host)
    {
        // Placeholder rooms until the menu, the house and the ending bring their own content.
        foreach (var name in SceneNames) host.Scenes.Add(name, PlaceholderRoom.For(name));
        host.Scenes.Add(Wiring.GameScene.Name, Wiring.GameScene.Build);
        host.Scenes.Add(Wiring.RigTestScene.Name, Wiring.RigTestScene.Build);
        host.Scenes.Add(Playground.PlaygroundScene.Name, Playground.PlaygroundScene.Build);
        host.Scenes.Add(Models.ModelShowcase.SceneName, Models.ModelShowcase.Build);
    }
}
