using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The place button, shown at the plank hole: a touch on it asks the hand to lay the plank across.</summary>
public sealed class placePlankaHole : TouchButton
{
    /// <summary>Carries <see cref="pickUp"/>.</summary>
    public SceneObject? handHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnPress;

    protected override void Act()
    {
        if (handHolder?.GetComponent<pickUp>() is { } hand) hand.placeObject = true;
    }
}
