using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A button of the title's column: pressed, it moves a little to the right and clicks once; lifted on it,
/// it moves back and acts; slid off, it cancels.
/// </summary>
public abstract class TitleButton : TouchButton
{
    /// <summary>Carries the click (<see cref="ButtonClicks"/>).</summary>
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.PressAndRelease;

    protected override void PressClick() => MenuObjects.ButtonClick(ljudHolder);
}
