using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Turns the forest sound on when the player comes near the trees, and off 30 s later. Each entry starts
/// its own timer; the first to run out turns the sound off.
/// </summary>
public sealed class triggerForestSound : PlayerTrigger
{
    public const float Duration = 30f;

    public SceneObject? soundHolder;

    protected override void PlayerEntered(Collider player)
    {
        soundHolder?.SetActive(true);
        StartCoroutine(TurnOffLater());
    }

    private IEnumerator TurnOffLater()
    {
        yield return new WaitForSeconds(Duration);
        soundHolder?.SetActive(false);
    }
}
