namespace Mordra.Content.House.Chain;

/// <summary>What a walk of the chain of discoveries reached, in the order it reached it.</summary>
public sealed class ChainResult
{
    public HashSet<string> Areas { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Items { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Worked { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Flags { get; } = new(StringComparer.Ordinal);

    /// <summary>Names of the item places found (the objects that lie in the house).</summary>
    public HashSet<string> FoundPlaces { get; } = new(StringComparer.Ordinal);

    /// <summary>Each discovery as a line ("area cellarHall", "item avbitare at Cutter_OP1", "work safedoor").</summary>
    public List<string> Steps { get; } = new();

    public bool ExitDoorWorked { get; internal set; }
    public IReadOnlyList<string> MissingFlags { get; internal set; } = Array.Empty<string>();

    public bool ExitOpens => ExitDoorWorked && MissingFlags.Count == 0;

    public override string ToString() =>
        ExitOpens ? "the exit door opens" :
        "the exit door stays shut: " + (ExitDoorWorked ? "" : "no exit key; ") + "missing " + string.Join(", ", MissingFlags);
}
