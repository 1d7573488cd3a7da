namespace Mordra.Content.House;

/// <summary>One character of the floor plans' legend.</summary>
public sealed record LegendEntry(char Char, CellKind Kind, string Material, string FloorTag, string Text)
{
    /// <summary>Cells one can stand on (their floor slab is built).</summary>
    public bool HasFloor => Kind is CellKind.Floor or CellKind.Crawl or CellKind.Door or CellKind.Opening;

    /// <summary>Cells that stop a walker from floor to ceiling.</summary>
    public bool Blocks => Kind is CellKind.Wall or CellKind.Window or CellKind.Fence or CellKind.Tree;
}
