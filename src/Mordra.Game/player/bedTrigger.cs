using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Near a hiding place its hide button shows.</summary>
public sealed class bedTrigger : HidingTrigger
{
    public SceneObject? button;

    protected override void Inside(bool inside) => button?.SetActive(inside);
}
