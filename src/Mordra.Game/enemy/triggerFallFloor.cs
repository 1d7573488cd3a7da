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
    /// <summary>The spot over the hole that a plank is later laid on: a solid box where the boards were.</summary>
    public SceneObject? plankaHitSpot;
    /// <summary>The floor has given way (it does so once).</summary>
    public bool fallen;

    protected override void PlayerEntered(Collider player)
    {
        if (fallen) return;
        fallen = true;
        // He goes down with the boards, not riding on one of them; the plank's spot over the hole stops neither
        // (it only stops things dropped there later).
        var spot = plankaHitSpot?.GetComponent<Collider>();
        if (spot != null) Host.Physics.IgnoreCollision(spot, player);
        foreach (var bit in new[] { bit1, bit2, bit3, bit4 })
        {
            if (bit?.GetComponent<Rigidbody>() is not { } body) continue;
            body.isKinematic = false;
            if (bit.GetComponent<Collider>() is not { } board) continue;
            Host.Physics.IgnoreCollision(board, player);
            if (spot != null) Host.Physics.IgnoreCollision(board, spot);
        }
        if (placePlankTrigger?.GetComponent<placePlanka>() is { } hole) hole.holeOpen = true;
        else Host.Log.Once("weak-floor-no-hole", $"{this}: no plank hole to open");
        if (soundHolder?.GetComponent<soundEffects>() is { } sounds) sounds.playerFallFloor();
        Destroy(gameObject);
    }
}
