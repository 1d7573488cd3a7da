using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The pick-up and use button: a touch that ends on it asks the hand to take or use what it looks at.</summary>
public sealed class SeeObjects : TouchButton
{
    /// <summary>Carries <see cref="pickUp"/>.</summary>
    public SceneObject? handHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        if (handHolder?.GetComponent<pickUp>() is { } hand) hand.PickUp = true;
    }
}
