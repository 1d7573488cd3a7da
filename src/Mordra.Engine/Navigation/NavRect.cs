namespace Mordra.Engine;

/// <summary>
/// One node of the walk graph: a rectangle of bake cells (inclusive bounds) whose cells all connect to their
/// neighbours, so a straight line inside it never leaves the surface. Heights vary per cell (stairs, ramps).
/// </summary>
internal struct NavRect
{
    public int X0, Z0, X1, Z1;
    public int Tile;
    public float MinY, MaxY;
    public bool Alive;
}
