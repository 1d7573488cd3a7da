namespace Mordra.Engine;

/// <summary>
/// How a room rings: its reverberation time, how much of the highs survive it, how loud the tail is against
/// the sound that woke it, how big the room is (the spacing of its reflections) and, under the open sky, a
/// far echo thrown back by the trees. Built by the scene from the room's size and what it is made of.
/// </summary>
public sealed class RoomSound
{
    /// <summary>Seconds for the tail to fall by 60 dB (0.1–6).</summary>
    public float Decay { get; init; } = 0.6f;

    /// <summary>The decay of the highs as a share of <see cref="Decay"/> (soft furnishings take the highs first).</summary>
    public float Brightness { get; init; } = 0.6f;

    /// <summary>The tail's level against the dry sound (0–1).</summary>
    public float Level { get; init; } = 0.2f;

    /// <summary>The mean distance between reflections in units (about four times volume over surface).</summary>
    public float Spacing { get; init; } = 3f;

    /// <summary>Delay of a far echo in seconds, 0 for none.</summary>
    public float EchoDelay { get; init; }

    /// <summary>The far echo's level against the dry sound.</summary>
    public float EchoLevel { get; init; }

    public override string ToString() =>
        FormattableString.Invariant($"decay {Decay:F2} s, bright {Brightness:F2}, level {Level:F2}, spacing {Spacing:F1}, echo {EchoDelay:F2} s at {EchoLevel:F2}");
}
