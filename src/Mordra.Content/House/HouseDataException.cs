namespace Mordra.Content.House;

/// <summary>
/// The house data has faults. Every fault is one line "file:line: what is wrong", so whoever edits the
/// tables can go straight to it; all faults found in one load are reported together.
/// </summary>
public sealed class HouseDataException : Exception
{
    public HouseDataException(IReadOnlyList<string> faults)
        : base("The house data has " + faults.Count + " fault(s):\n" + string.Join("\n", faults))
    {
        Faults = faults;
    }

    public IReadOnlyList<string> Faults { get; }
}
