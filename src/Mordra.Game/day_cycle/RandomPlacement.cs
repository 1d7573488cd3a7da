using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Chooses one of its alternative placements when the game scene is created: draws 1..count into
/// <see cref="number"/> and activates that placement. Drawn afresh every game and never stored.
/// </summary>
public abstract class RandomPlacement : Component
{
    /// <summary>The placement drawn, 1-based.</summary>
    public int number;

    /// <summary>The placement objects in order (placement 1 first); each starts inactive.</summary>
    protected abstract SceneObject?[] Placements { get; }

    public override void Awake()
    {
        var places = Placements;
        number = Host.Random.Range(1, places.Length + 1);
        var chosen = places[number - 1];
        if (chosen == null) { Host.Log.Once($"{GetType().Name}-missing", $"{GetType().Name}: placement {number} is not set"); return; }
        chosen.SetActive(true);
    }
}
