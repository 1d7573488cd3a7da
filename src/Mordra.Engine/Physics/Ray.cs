using System.Numerics;

namespace Mordra.Engine;

/// <summary>A half line from <see cref="origin"/> along the unit <see cref="direction"/>.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        float len = direction.Length();
        this.direction = len > 1e-12f ? direction / len : Vector3.UnitZ;
    }

    public readonly Vector3 origin;
    public readonly Vector3 direction;

    public Vector3 GetPoint(float distance) => origin + direction * distance;

    /// <summary>
    /// The ray from a perspective camera through a screen point (pixels, origin at the bottom left, as touches
    /// are given). The camera looks along its +Z with <paramref name="verticalFovDegrees"/> from the bottom to
    /// the top edge of the screen.
    /// </summary>
    public static Ray FromScreenPoint(Vector3 cameraPosition, Quaternion cameraRotation, float verticalFovDegrees,
        float screenWidth, float screenHeight, Vector2 screenPoint)
    {
        float w = MathF.Max(screenWidth, 1f), h = MathF.Max(screenHeight, 1f);
        float tan = MathF.Tan(verticalFovDegrees * 0.5f * MathUtil.Deg2Rad);
        float x = (2f * screenPoint.X / w - 1f) * tan * (w / h);
        float y = (2f * screenPoint.Y / h - 1f) * tan;
        return new Ray(cameraPosition, Vector3.Transform(new Vector3(x, y, 1f), cameraRotation));
    }
}
