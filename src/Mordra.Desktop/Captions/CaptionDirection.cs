using System.Numerics;

namespace Mordra.Desktop.Captions;

/// <summary>
/// Where a sound comes from as the player would say it: ahead, behind, left or right of the way he faces
/// (a quarter turn each), "close by" when it is almost where he stands, and "above" or "below" when it is
/// on another storey. A storey is told by height alone: a sound more than a room's height over the floor he
/// stands on is above, one more than a little under that floor is below.
/// </summary>
public static class CaptionDirection
{
    /// <summary>How high the ears are over the floor when standing.</summary>
    public const float EyeHeight = 2.17f;

    /// <summary>Higher than this over the listener's floor is the storey above (rooms are 3.8 high).</summary>
    public const float Above = 3.9f;

    /// <summary>Lower than this under the listener's floor is the storey below.</summary>
    public const float Below = -0.6f;

    /// <summary>Nearer than this across the floor is close by, whatever the angle.</summary>
    public const float Near = 0.75f;

    /// <summary>The words for a sound at <paramref name="at"/> heard by ears at <paramref name="ears"/> facing
    /// <paramref name="forward"/>; "" for a sound that has no place (music).</summary>
    public static string Of(Vector3? at, Vector3 ears, Vector3 forward)
    {
        if (at is not { } p) return "";
        var rel = p - ears;
        var flat = new Vector2(rel.X, rel.Z);
        string side;
        if (flat.Length() < Near) side = "close by";
        else
        {
            var f = new Vector2(forward.X, forward.Z);
            if (f.LengthSquared() < 1e-8f) f = Vector2.UnitY;
            f = Vector2.Normalize(f);
            // Left-handed, y up: the right of a flat forward (x, z) is (z, −x).
            var right = new Vector2(f.Y, -f.X);
            float angle = MathF.Atan2(Vector2.Dot(flat, right), Vector2.Dot(flat, f)) * 180f / MathF.PI;
            side = MathF.Abs(angle) <= 45f ? "ahead" : MathF.Abs(angle) >= 135f ? "behind" : angle > 0 ? "right" : "left";
        }
        float overFloor = p.Y - (ears.Y - EyeHeight);
        if (overFloor > Above) return side + ", above";
        if (overFloor < Below) return side + ", below";
        return side;
    }
}
