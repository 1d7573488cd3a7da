using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// What the house gives the day cycle: the five item layouts (each a list of groups that start inactive),
/// the painting and its three piece placements, the two sets of creaking boards, the two inner doors that
/// lock on days 2 and 3, the teddy and its home, Mordra. Anything the house does not have yet stays null.
/// </summary>
public sealed class DayLayout
{
    /// <summary>Layout 1 … 5; each entry holds that layout's groups in the order OP n, OP n_2, ….</summary>
    public SceneObject?[][] Layouts = { Array.Empty<SceneObject?>(), Array.Empty<SceneObject?>(), Array.Empty<SceneObject?>(), Array.Empty<SceneObject?>(), Array.Empty<SceneObject?>() };
    public SceneObject? Painting;
    public SceneObject?[] PiecePlaces = new SceneObject?[3];
    public SceneObject? CreakingBoards, CreakingBoardsExtreme;
    public SceneObject? DoorRoom1, DoorRoom2;
    public Template? Teddy;
    public SceneObject? TeddyPos;
    public SceneObject? Mordra, MordraEyeColor, MordraStartPos;
    public SceneObject? BloodOnBed;
}
