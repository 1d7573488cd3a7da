using Mordra.Engine;
using RMesh = Raylib_cs.Mesh;

namespace Mordra.Desktop.Rendering;

/// <summary>One uploaded piece of a static batch, with its box in the game's space.</summary>
internal sealed class StaticChunk
{
    public StaticChunk(BatchKey key, RMesh mesh, Bounds bounds, int triangles)
    {
        Key = key; Mesh = mesh; Bounds = bounds; Triangles = triangles;
    }

    public BatchKey Key { get; }
    public RMesh Mesh { get; }
    public Bounds Bounds { get; }
    public int Triangles { get; }
    public Material Material => Key.Material;
    public int Area => Key.Area;
    public int Room => Key.Room;
}
