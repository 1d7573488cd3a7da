using Mordra.Engine;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// One static batch: an area cell of the house and one material, and the room whose visibility decides
/// whether it is drawn (the area itself, or for geometry of no area the room box that holds it, or −1).
/// </summary>
internal readonly record struct BatchKey(int X, int Y, int Z, int Area, int Room, Material Material)
{
    // Cells are 4 m across and one storey (3 m) high: about a room, so culling and lamp lists stay local.
    public const float CellSize = 4f;
    public const float CellHeight = 3f;

    // Geometry of a named room is batched by room (still split by storey-high slices), the rest by cell.
    public static BatchKey Of(System.Numerics.Vector3 centre, int area, int room, Material m) => area >= 0
        ? new(0, (int)MathF.Floor(centre.Y / CellHeight), 0, area, area, m)
        : new((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Y / CellHeight), (int)MathF.Floor(centre.Z / CellSize), -1, room, m);
}
