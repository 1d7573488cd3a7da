using System.Numerics;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// The game's left-handed space to Raylib's right-handed one: Z is mirrored. Matrices built with
/// System.Numerics are transposed on the way to Raylib (see the Raylib notes).
/// </summary>
internal static class Space
{
    public static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 ToRay(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>An object's model matrix for Raylib: local to world in the game's space, then the mirror.</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * MirrorZ);
}
