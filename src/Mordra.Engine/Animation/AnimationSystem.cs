namespace Mordra.Engine;

/// <summary>Advances every playing animation once per frame.</summary>
public sealed class AnimationSystem
{
    private readonly GameHost _host;

    internal AnimationSystem(GameHost host) { _host = host; }

    internal void Advance(float dt) { }
}
