using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Removes its own object 0.2 seconds after it is created.</summary>
public sealed class Destroy : Component
{
    public const float Delay = 0.2f;

    public override void Awake() => Host.Destroy(gameObject, Delay);
}
