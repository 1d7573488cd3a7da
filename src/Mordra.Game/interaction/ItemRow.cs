using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// One row of the held-item table: the world tag, and where on <see cref="pickUp"/> the row's hand-held
/// model, template, held flag, label and pick-up sound are kept.
/// </summary>
public sealed class ItemRow
{
    /// <summary>The held flag, as a place the table can read and write.</summary>
    public delegate ref bool FlagOf(pickUp p);

    public ItemRow(string tag, Func<pickUp, SceneObject?> hand, Func<pickUp, Template?> template, FlagOf held,
        Func<pickUp, SceneObject?> label, Func<pickUp, AudioClip?> sound, ItemKind kind = ItemKind.Plain)
    {
        Tag = tag;
        Hand = hand;
        Template = template;
        Held = held;
        Label = label;
        Sound = sound;
        Kind = kind;
    }

    public string Tag { get; }
    public Func<pickUp, SceneObject?> Hand { get; }
    public Func<pickUp, Template?> Template { get; }
    public FlagOf Held { get; }
    /// <summary>The name shown while the ray rests on it; null for the few that have none.</summary>
    public Func<pickUp, SceneObject?> Label { get; }
    public Func<pickUp, AudioClip?> Sound { get; }
    public ItemKind Kind { get; }

    public override string ToString() => Tag;
}
