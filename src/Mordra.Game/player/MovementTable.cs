namespace Mordra.Game;

/// <summary>
/// How far the stick is pushed decides the speed and the head-bob pace. Returns the factor the move
/// direction is scaled by (null: left unscaled, as when the stick is centred or exactly diagonal) and the
/// head-bob speed (null: unchanged).
/// </summary>
public static class MovementTable
{
    public static (float? Scale, float? Bob) Case(float ax, float ay, float v, bool crouching,
        float forwardSpeed, float backwardSpeed, float sidestepSpeed)
    {
        if (ay > ax)
        {
            if (v > -0.3f && v < 0.4f) return (forwardSpeed * ay, 0.6f);
            if (v >= 0.4f && v < 0.8f) return (forwardSpeed * ay, crouching ? 0.6f : 0.7f);
            if (v >= 0.8f && v < 1.5f) return (forwardSpeed * ay, crouching ? 0.6f : 1.0f);
            if (v > -1.5f && v < -0.3f) return (backwardSpeed * ay, 0.6f);
            return (null, null);
        }
        if (ax > ay) return (sidestepSpeed * ax, crouching ? 0.6f : 0.7f);
        return (null, null);
    }
}
