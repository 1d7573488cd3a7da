using System.Numerics;

namespace Mordra.Content.House.Build;

/// <summary>The shapes a model is made of.</summary>
public enum PartShape { Box, Cylinder, Sphere, Cone }

/// <summary>
/// One primitive of a model, in the object's own space: its centre, its size (a cylinder stands along y),
/// and its material (null: the object's own material).
/// </summary>
public readonly record struct ModelPart(PartShape Shape, Vector3 Center, Vector3 Size, string? Material, Quaternion Rotation)
{
    public ModelPart(PartShape shape, Vector3 center, Vector3 size, string? material) : this(shape, center, size, material, Quaternion.Identity) { }
}
