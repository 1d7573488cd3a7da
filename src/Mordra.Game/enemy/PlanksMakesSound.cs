namespace Mordra.Game;

/// <summary>A plank that falls: it clatters at every landing and soon lets the player through.</summary>
public sealed class PlanksMakesSound : PassThroughFall
{
}
