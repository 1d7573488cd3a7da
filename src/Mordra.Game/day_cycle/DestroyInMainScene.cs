using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Removes its object when it finds itself in the title scene (build index 0); elsewhere it stays.</summary>
public sealed class DestroyInMainScene : Component
{
    public override void Start()
    {
        if (Host.ActiveScene?.buildIndex == 0) Host.DestroyNow(gameObject);
    }
}
