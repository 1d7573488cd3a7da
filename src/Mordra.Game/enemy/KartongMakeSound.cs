namespace Mordra.Game;

/// <summary>A box that drops: it sounds at every landing and soon lets the player through.</summary>
public sealed class KartongMakeSound : PassThroughFall
{
}
