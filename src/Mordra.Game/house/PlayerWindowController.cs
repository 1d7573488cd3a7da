using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Climbing through the back room's window: the walking player is put away, a camera makes the climb
/// through the opening window, the inside and outside sounds cross-fade, and the player stands up on the
/// other side facing away from the house (or into the room).
/// </summary>
public sealed class PlayerWindowController : Component
{
    public const float OutTime = 2.1f, InTime = 1.75f;

    public SceneObject? player, mordra, window, camIndoor, camOutdoor, PlayerOutPos, PlayerInPos, crouchButton, holeCollider;
    /// <summary>The inside and the outside sound (each carries <c>backgroundSound</c>).</summary>
    public SceneObject? SoundOut, SoundIn;

    public void jumpOut()
    {
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.seePlayer = false;
        Climb(camIndoor, "CamInToOut", fadeDown: SoundOut, fadeUp: SoundIn);
        StartCoroutine(Spawn(camIndoor, PlayerOutPos, -180f, OutTime));
    }

    public void jumpIn()
    {
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.seePlayer = false;
        Climb(camOutdoor, "CamOutToIn", fadeDown: SoundIn, fadeUp: SoundOut);
        StartCoroutine(Spawn(camOutdoor, PlayerInPos, 0f, InTime));
    }

    private void Climb(SceneObject? cam, string camClip, SceneObject? fadeDown, SceneObject? fadeUp)
    {
        player?.SetActive(false);
        cam?.SetActive(true);
        holeCollider?.SetActive(true);
        window?.GetComponent<Animation>()?.Play("WindowOpenClose");
        cam?.GetComponent<Animation>()?.Play(camClip);
        if (fadeDown?.GetComponent<backgroundSound>() is { } down) down.fadeDown = true;
        if (fadeUp?.GetComponent<backgroundSound>() is { } up) up.fadeUp = true;
    }

    private IEnumerator Spawn(SceneObject? cam, SceneObject? at, float yaw, float after)
    {
        yield return new WaitForSeconds(after);
        if (player != null && at != null)
        {
            player.transform.position = at.transform.position;
            player.transform.localEulerAngles = new Vector3(0, yaw, 0);
        }
        player?.SetActive(true);
        cam?.SetActive(false);
        crouchButton?.SetActive(true);
        holeCollider?.SetActive(false);
    }
}
