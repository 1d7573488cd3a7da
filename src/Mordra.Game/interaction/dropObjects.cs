using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The drop button: a touch that ends on it asks the hand to let go of what it holds.</summary>
public sealed class dropObjects : TouchButton
{
    /// <summary>Carries <see cref="pickUp"/>.</summary>
    public SceneObject? handHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        if (handHolder?.GetComponent<pickUp>() is { } hand) hand.dropObject = true;
    }
}
