using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Keeps its object alive across scene loads. No game state travels with it.</summary>
public sealed class BetweenScenesValues : Component
{
    public override void Awake() => Host.KeepAcrossLoads(gameObject);
}
