using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A view into the scene from its object's position along its forward. Of all enabled cameras active in
/// the scene, the one with the highest <see cref="depth"/> is drawn (the later one on a tie); the player's
/// view, the bed view, the hiding views and the ending cameras take over by being switched on.
/// Viewport coordinates run 0–1 from the bottom left of the view; z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.05f;
    public float farClipPlane = 1000f;

    /// <summary>Priority among the cameras; the highest enabled one is drawn.</summary>
    public float depth;

    /// <summary>Width over height of the view.</summary>
    public float aspect => Host.Screen.width / (float)Host.Screen.height;

    public override void OnEnable() => Host.Rendering.Add(this);
    public override void OnDisable() => Host.Rendering.Remove(this);
    public override void OnDestroy() => Host.Rendering.Remove(this);

    private float TanHalf => MathF.Tan(Math.Clamp(fieldOfView, 0.01f, 179f) * MathUtil.Deg2Rad / 2f);

    /// <summary>A world point in viewport space: x and y 0–1 across the view, z its depth in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));
        float z = local.Z;
        // A point exactly in the camera plane has no projection; push it just off so the maths stays finite.
        float d = MathF.Abs(z) < 1e-6f ? 1e-6f : z;
        float t = TanHalf;
        return new Vector3(0.5f + 0.5f * local.X / (d * t * aspect), 0.5f + 0.5f * local.Y / (d * t), z);
    }

    /// <summary>A world point in screen pixels (origin bottom left), z its depth.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * Host.Screen.width, v.Y * Host.Screen.height, v.Z);
    }

    /// <summary>The ray from the near plane through a viewport point (0–1, origin bottom left).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float t = TanHalf;
        var dir = new Vector3((2 * viewport.X - 1) * t * aspect, (2 * viewport.Y - 1) * t, 1f);
        var world = Vector3.Transform(dir, transform.rotation);
        return new Ray(transform.position + world * nearClipPlane, world);
    }

    /// <summary>The ray through a screen pixel (origin bottom left, like touches).</summary>
    public Ray ScreenPointToRay(Vector2 screen) =>
        ViewportPointToRay(new Vector2(screen.X / Host.Screen.width, screen.Y / Host.Screen.height));

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));
}
