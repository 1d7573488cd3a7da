using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Keeps its object alive across scene loads (the game-over sets live on it).</summary>
public sealed class gameOverScenes : Component
{
    public override void Awake() => Host.KeepAcrossLoads(gameObject);
}
