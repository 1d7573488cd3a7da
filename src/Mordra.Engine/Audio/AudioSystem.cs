namespace Mordra.Engine;

/// <summary>The host's sound: the listener, the mixer and its output.</summary>
public sealed class AudioSystem
{
    private readonly GameHost _host;

    internal AudioSystem(GameHost host) { _host = host; }

    internal void Update(float realDelta) { }

    internal void OnSceneUnloaded() { }

    internal void Shutdown() { }
}
