using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The one live component of a kind in a host, for the keepers that live for the whole program: the first
/// to claim the place keeps it; a later copy (made by another visit to the title) is told to go.
/// </summary>
internal sealed class OneOfAKind<T> where T : Component
{
    private T? _live;

    private OneOfAKind() { }

    private static OneOfAKind<T> Of(GameHost host) => host.PerHost(_ => new OneOfAKind<T>());

    public static T? Get(GameHost host) => Of(host)._live;

    /// <summary>True when <paramref name="c"/> is (now) the live one; false when another already is.</summary>
    public static bool Claim(T c)
    {
        var slot = Of(c.Host);
        if (slot._live is { } live && live != c && !live.gameObject.destroyed) return false;
        slot._live = c;
        return true;
    }

    public static void Leave(T c)
    {
        var slot = Of(c.Host);
        if (slot._live == c) slot._live = null;
    }
}
