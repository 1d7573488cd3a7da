namespace Mordra.Game;

/// <summary>
/// What the difficulty changes, in one table, so the brain, the eye, the day cycle and the exit door read
/// the same numbers. Values outside 0–3 fall back to Normal's row, except where a caller must treat an
/// unknown value specially (the floorboards and the painting at set-up do nothing for it).
/// </summary>
public sealed record DifficultyTable(
    float MordraSpeed,
    float MordraAnimationSpeed,
    float SightSqrPlain,
    float SightSqrCrouchOrHide,
    float SightSqrBoth,
    float StayAwayAfterKnockOut,
    int GoneMessage)
{
    public static readonly DifficultyTable Easy = new(3.0f, 1.5f, 200, 150, 100, 90, 2);
    public static readonly DifficultyTable Normal = new(4.3f, 2.0f, 700, 500, 300, 30, 1);
    public static readonly DifficultyTable Hard = new(5.0f, 2.7f, 800, 600, 400, 0, 3);
    public static readonly DifficultyTable Extreme = new(7.0f, 3.3f, 800, 600, 400, 0, 4);

    public static DifficultyTable For(int diffData) => diffData switch
    {
        1 => Easy,
        2 => Hard,
        3 => Extreme,
        _ => Normal,
    };

    /// <summary>The list position in the options (Extreme, Hard, Normal, Easy from the top) of a stored value.</summary>
    public static int ListPositionOf(int diffData) => diffData switch
    {
        3 => 0,
        2 => 1,
        1 => 3,
        _ => 2,
    };

    /// <summary>The stored value for a list position of the options' difficulty list.</summary>
    public static int StoredValueOfListPosition(int position) => position switch
    {
        0 => 3,
        1 => 2,
        3 => 1,
        _ => 0,
    };
}
