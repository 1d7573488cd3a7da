using System.Numerics;

namespace Mordra.Engine;

/// <summary>Left/right gains of a sound from its volume, its placement and the listener.</summary>
internal static class AudioPanning
{
    /// <summary>
    /// A 2D sound (blend 0) plays at its volume in both ears. A positional one (blend 1) is faded by
    /// distance and panned with equal power (cos/sin of the angle, so loudness holds steady as it moves
    /// across; straight ahead each ear gets 0.71). Blends in between mix the two.
    /// </summary>
    public static void Gains(float volume, float blend, Vector3 at, float minDistance, float maxDistance,
        AudioRolloffMode mode, Vector3 ears, Vector3 right, out float left, out float rightGain)
    {
        if (blend <= 0f) { left = rightGain = volume; return; }
        var rel = at - ears;
        float d = rel.Length();
        float att = Rolloff(d, minDistance, maxDistance, mode);
        float pan = d > 1e-4f ? Math.Clamp(Vector3.Dot(rel, right) / d, -1f, 1f) : 0f;
        float angle = (pan + 1f) * (MathF.PI / 4f);
        float l3 = MathF.Cos(angle) * att, r3 = MathF.Sin(angle) * att;
        left = volume * (1f - blend + blend * l3);
        rightGain = volume * (1f - blend + blend * r3);
    }

    public static float Rolloff(float d, float minDistance, float maxDistance, AudioRolloffMode mode)
    {
        if (d <= minDistance) return 1f;
        if (mode == AudioRolloffMode.Linear)
            return d >= maxDistance ? 0f : 1f - (d - minDistance) / (maxDistance - minDistance);
        return minDistance / MathF.Min(d, MathF.Max(maxDistance, minDistance));
    }
}
