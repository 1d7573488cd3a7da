using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// In front of the exit door: the first time the player walks in, a hint says this is the way out and what
/// stands in it. The trigger then removes itself, so the hint comes once a game.
/// </summary>
public sealed class NeedToGetOuttrigger : Component
{
    /// <summary>The hint, carrying <see cref="TextInactivate"/>.</summary>
    public SceneObject? needToGetOutText;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        needToGetOutText?.SetActive(true);
        if (needToGetOutText?.GetComponent<TextInactivate>() is { } sink) sink.travelDown = true;
        Destroy(gameObject);
    }
}
