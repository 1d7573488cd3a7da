using Mordra.Engine;

namespace Mordra.Engine.Tests.Core;

/// <summary>Bare hosts for engine tests: settings in memory, log kept in memory, an empty scene loaded.</summary>
public static class TestHosts
{
    public const float Frame = 1f / 60f;

    public static GameHost Bare(Action<GameHost, Scene>? build = null)
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Scenes.Add("Menu", build ?? ((_, _) => { }));
        host.Scenes.Add("Scene", (_, _) => { });
        host.LoadSceneNow("Menu");
        return host;
    }

    public static void Run(this GameHost host, int frames, float dt = Frame)
    {
        for (int i = 0; i < frames; i++) host.Frame(dt);
    }
}
