using System.Numerics;

namespace Mordra.Game;

/// <summary>Looking by tilting the device, used only when no look pad is set (zero acceleration on the desktop).</summary>
public static class TiltLook
{
    public static Vector2 From(Vector3 a, float positiveY, float negativeY, float xMinimum)
    {
        var look = Vector2.Zero;
        if (a.Z < 0 && a.X < 0)
        {
            float g = MathF.Abs(a.X);
            if (g >= positiveY) look.Y = (g - positiveY) / (1 - positiveY);
            else if (g <= negativeY) look.Y = -(negativeY - g) / negativeY;
        }
        if (MathF.Abs(a.Y) >= xMinimum) look.X = -(a.Y - xMinimum) / (1 - xMinimum);
        return look;
    }
}
