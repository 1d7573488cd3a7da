using System.Numerics;

namespace Mordra.Content.House.Build;

/// <summary>
/// One flat face of the house's shell: corners <see cref="Origin"/>, Origin + U, Origin + U + V, Origin + V,
/// seen from the side <see cref="Normal"/> points to, in <see cref="Material"/>, belonging to
/// <see cref="Room"/> (an area name, "&lt;storey&gt;:outside" for the outsides of the house and the yard, or
/// "&lt;storey&gt;:between" for bits of a storey in no area), so the renderer can merge faces per room
/// and material and give each room only its own lamps.
/// </summary>
public readonly record struct SurfaceQuad(Vector3 Origin, Vector3 U, Vector3 V, Vector3 Normal, string Material, string Room)
{
    public Vector3 Centre => Origin + (U + V) / 2;
    public float Area => Vector3.Cross(U, V).Length();
}
