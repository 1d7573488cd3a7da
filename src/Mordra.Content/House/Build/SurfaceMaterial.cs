using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// Says what a structural box is made of and what it is (floor, wall, window wall, stairs, tree), so the
/// house's meshes can be made from the same boxes the physics uses. It has no behaviour.
/// </summary>
public sealed class SurfaceMaterial : Component
{
    public enum Kind { Floor, Wall, Window, Stairs, Tree, Furniture, Fitting }

    public string material = "plaster";
    public Kind surface = Kind.Wall;

    /// <summary>Stairs: how many treads to draw on the ramp.</summary>
    public int steps;

    /// <summary>The model name of a furniture piece or fitting (drawn by the mesh builders).</summary>
    public string model = "box";
}
