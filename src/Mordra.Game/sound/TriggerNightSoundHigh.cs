using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Raises the night sound when the player steps outdoors.</summary>
public sealed class TriggerNightSoundHigh : PlayerTrigger
{
    public SceneObject? nightSoundHolder;

    protected override void PlayerEntered(Collider player) => nightSoundHolder?.GetComponent<FadeNightSound>()?.fadeUp();
}
