namespace Mordra.Content.House;

/// <summary>What one character of a floor plan builds.</summary>
public enum CellKind
{
    None,
    Wall,
    Floor,
    Crawl,
    Door,
    Opening,
    Window,
    WeakFloor,
    Hole,
    Fence,
    Tree,
    Elsewhere,
}
