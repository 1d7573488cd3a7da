namespace Mordra.Engine;

/// <summary>The host's physics world: bodies, colliders, queries and trigger contacts.</summary>
public sealed class PhysicsWorld
{
    private readonly GameHost _host;

    internal PhysicsWorld(GameHost host) { _host = host; }

    internal void Step(float dt) { }

    internal void DispatchTriggers() { }

    internal void OnSceneUnloaded() { }
}
