using System.Numerics;

namespace Mordra.Content.House;

/// <summary>
/// One storey's floor plan: a grid of characters, the top row north (+z), columns east (+x), each cell
/// <see cref="Cell"/> units square, the bottom-left corner at <see cref="Origin"/> (world x, z).
/// </summary>
public sealed class FloorPlan
{
    private readonly string[] _rows;

    internal FloorPlan(string file, string storey, float level, float height, float cell, Vector2 origin, string[] rows)
    {
        File = file;
        Storey = storey;
        Level = level;
        Height = height;
        Cell = cell;
        Origin = origin;
        _rows = rows;
        Columns = rows.Length == 0 ? 0 : rows.Max(r => r.Length);
    }

    public string File { get; }
    public string Storey { get; }

    /// <summary>World height of the floor's top.</summary>
    public float Level { get; }

    /// <summary>Clear height from the floor to the ceiling.</summary>
    public float Height { get; }

    public float Cell { get; }
    public Vector2 Origin { get; }
    public int Columns { get; }
    public int Rows => _rows.Length;

    /// <summary>The character at a column and row (row 0 is the top, north); a space outside the map.</summary>
    public char At(int column, int row)
    {
        if (row < 0 || row >= _rows.Length || column < 0) return ' ';
        var r = _rows[row];
        return column < r.Length ? r[column] : ' ';
    }

    /// <summary>The character under a world position (x, z).</summary>
    public char AtWorld(float x, float z)
    {
        var (c, r) = CellOf(x, z);
        return At(c, r);
    }

    public (int Column, int Row) CellOf(float x, float z)
    {
        int c = (int)MathF.Floor((x - Origin.X) / Cell);
        int fromBottom = (int)MathF.Floor((z - Origin.Y) / Cell);
        return (c, Rows - 1 - fromBottom);
    }

    /// <summary>The world rectangle of a cell: x0, z0 (south-west corner), x1, z1.</summary>
    public (float X0, float Z0, float X1, float Z1) Bounds(int column, int row)
    {
        float x0 = Origin.X + column * Cell;
        float z0 = Origin.Y + (Rows - 1 - row) * Cell;
        return (x0, z0, x0 + Cell, z0 + Cell);
    }

    public bool Covers(float x, float z) =>
        x >= Origin.X && z >= Origin.Y && x < Origin.X + Columns * Cell && z < Origin.Y + Rows * Cell;
}
