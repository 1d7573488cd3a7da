using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The landing of the survivable drop: one thud, then the volume switches itself off.</summary>
public sealed class playerLandBR : PlayerTrigger
{
    public SceneObject? soundHolder;

    protected override void PlayerEntered(Collider body)
    {
        soundHolder?.GetComponent<soundEffects>()?.playerLandBRSound();
        gameObject.SetActive(false);
    }
}
