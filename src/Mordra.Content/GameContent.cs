using Mordra.Content.Scenes;
using Mordra.Engine;

namespace Mordra.Content;

/// <summary>Registers the game's scenes with a host, in build order ("Menu" is index 0).</summary>
public static class GameContent
{
    public static readonly string[] SceneNames = { MenuScene.Name, "Scene", EndScene.Name };

    public static void Register(GameHost host)
    {
        host.Scenes.Add(MenuScene.Name, MenuScene.Build);
        // The house with the player's, interface's, sound and day rigs, Mordra and the end of the day.
        host.Scenes.Add(Wiring.GameSceneWiring.Name, Wiring.GameSceneWiring.Build);
        host.Scenes.Add(EndScene.Name, EndScene.Build);
        host.Scenes.Add(Wiring.RigTestScene.Name, Wiring.RigTestScene.Build);
        host.Scenes.Add(Playground.PlaygroundScene.Name, Playground.PlaygroundScene.Build);
        host.Scenes.Add(Models.ModelShowcase.SceneName, Models.ModelShowcase.Build);
        host.Scenes.Add(Wiring.MordraRigTestScene.SceneName, Wiring.MordraRigTestScene.Build);
    }
}
