using Mordra.Engine;

namespace Mordra.Desktop.Rendering;

/// <summary>One static batch: an area cell of the house and one material.</summary>
internal readonly record struct BatchKey(int X, int Y, int Z, Material Material)
{
    // Cells are 4 m across and one storey (3 m) high: about a room, so culling and lamp lists stay local.
    public const float CellSize = 4f;
    public const float CellHeight = 3f;

    public static BatchKey Of(System.Numerics.Vector3 centre, Material m) =>
        new((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Y / CellHeight), (int)MathF.Floor(centre.Z / CellSize), m);
}
