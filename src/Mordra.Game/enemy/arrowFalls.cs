namespace Mordra.Game;

/// <summary>The loose crossbow dart: it clatters at every landing and comes back if it falls out of the house.</summary>
public sealed class arrowFalls : CarriedFall
{
}
