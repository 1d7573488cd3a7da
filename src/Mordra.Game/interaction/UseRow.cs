using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// One lock or mechanism of the house that the player works from the pick-up button: the target's tag, whether
/// the player is ready to work it (holds the item it needs; always for bare-hand targets), the hint shown when
/// he is not, the refusal sound of the few locks that rattle, and what a successful use does.
/// </summary>
public sealed class UseRow
{
    public UseRow(string tag, Func<pickUp, bool>? ready, Func<pickUp, SceneObject?>? hint, Action<pickUp, SceneObject> use,
        Func<pickUp, AudioClip?>? refusalSound = null, Action<pickUp>? refused = null)
    {
        Tag = tag;
        Ready = ready ?? (_ => true);
        Hint = hint ?? (_ => null);
        Use = use;
        RefusalSound = refusalSound ?? (_ => null);
        Refused = refused;
    }

    public string Tag { get; }
    public Func<pickUp, bool> Ready { get; }
    public Func<pickUp, SceneObject?> Hint { get; }
    /// <summary>The use itself, on the target the look ray rests on.</summary>
    public Action<pickUp, SceneObject> Use { get; }
    public Func<pickUp, AudioClip?> RefusalSound { get; }
    /// <summary>Something besides the hint that a refusal shows (the battery lock's lever twitches).</summary>
    public Action<pickUp>? Refused { get; }

    public override string ToString() => Tag;
}
