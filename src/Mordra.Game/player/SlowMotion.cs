using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Slows the game to 0.4 when created; the next scene start puts time back to normal.</summary>
public sealed class SlowMotion : Component
{
    public override void Awake() => Time.timeScale = 0.4f;
}
