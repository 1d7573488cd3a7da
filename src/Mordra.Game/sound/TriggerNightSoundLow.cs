using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Lowers the night sound when the player comes back indoors.</summary>
public sealed class TriggerNightSoundLow : PlayerTrigger
{
    public SceneObject? nightSoundHolder;

    protected override void PlayerEntered(Collider player) => nightSoundHolder?.GetComponent<FadeNightSound>()?.fadeDown();
}
