namespace Mordra.Engine;

/// <summary>The host's walk surface and the agents on it.</summary>
public sealed class NavigationSystem
{
    private readonly GameHost _host;

    internal NavigationSystem(GameHost host) { _host = host; }

    internal void Advance(float dt) { }

    internal void OnSceneLoaded(Scene scene) { }

    internal void OnSceneUnloaded() { }
}
