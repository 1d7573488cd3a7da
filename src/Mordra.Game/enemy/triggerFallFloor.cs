using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The weak floor: the first time the player steps on it, its four boards fall through to the floor below
/// (and him with them), the hole they leave can take a plank, and the trigger is gone.
/// </summary>
public sealed class triggerFallFloor : PlayerTrigger
{
    public SceneObject? bit1, bit2, bit3, bit4;
    public SceneObject? placePlankTrigger;
    public SceneObject? soundHolder;
    /// <summary>The floor has given way (it does so once).</summary>
    public bool fallen;

    protected override void PlayerEntered(Collider player)
    {
        if (fallen) return;
        fallen = true;
        foreach (var bit in new[] { bit1, bit2, bit3, bit4 })
            if (bit?.GetComponent<Rigidbody>() is { } body) body.isKinematic = false;
        if (placePlankTrigger?.GetComponent<placePlanka>() is { } hole) hole.holeOpen = true;
        else Host.Log.Once("weak-floor-no-hole", $"{this}: no plank hole to open");
        if (soundHolder?.GetComponent<soundEffects>() is { } sounds) sounds.playerFallFloor();
        Destroy(gameObject);
    }
}
