/*
 * Runs a separate Seen coroutine for each collider that enters the volume, and the tag of the
 * entering object decides what it does. The player's first entry raises flags on Mordra's brain
 * and on his pickUp, locks the cell, then steps through the timed noise makers. Mordra's entry
 * only clears the brain's playerInPrison. The public flags camSee, camActivated and doorClosed
 * outlive a run and keep its steps from repeating.
 */
using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The cell's security camera. The first time it sees the player it shuts him in, sounds the alarm and
/// switches on four noise makers a quarter of a minute apart, which lure Mordra down to the cell.
/// </summary>
public sealed class cameraSeeTrigger : Component
{
    public const float NoiseInterval = 15f;

    public SceneObject? noiceObject1, noiceObject2, noiceObject3, noiceObject4;
    public bool camSee;
    public bool camActivated;
    public bool doorClosed;
    public SceneObject? Mordra;
    public SceneObject? player;
    public SceneObject? doorTrigger;
    public SceneObject? planka1, planka2, planka3;
    public SceneObject? cameraAlarm;
    public SceneObject? prisonDoor;

    public override void OnTriggerEnter(Collider other) => StartCoroutine(Seen(other.gameObject));

    private IEnumerator Seen(SceneObject other)
    {
        var brain = Mordra?.GetComponent<EnemyAIMordra>();
        if (other.CompareTag("Player") && !camSee)
        {
            if (brain != null)
            {
                brain.playerInPrison = true;
                brain.playerHiding = true;
            }
            if (player?.GetComponent<pickUp>() is { } hand) hand.playerInPrison = true;
            doorTrigger?.SetActive(true);
            if (!camActivated)
            {
                camActivated = true;
                if (cameraAlarm?.GetComponent<camLampBlink>() is { } lamp) lamp.startBlink = true;
            }
            if (!doorClosed)
            {
                doorClosed = true;
                prisonDoor?.GetComponent<Animation>()?.Play("prisondoorClose");
                if (prisonDoor?.GetComponent<prisonDoorOpenClose>() is { } door) door.doorLocked = true;
            }
            var planks = new[] { planka1, planka2, planka3 };
            // Names and planks pair up by index, so PlankNames must follow the order planka1 to
            // planka3 and hold no more than three names.
            for (int i = 0; i < stopMordra.PlankNames.Length; i++)
                if (Find(stopMordra.PlankNames[i]) != null) planks[i]?.SetActive(false);
            // Raised before the first wait, so a player who re-enters during the 45 seconds (3 x
            // 15) starts no second sequence.
            camSee = true;
            noiceObject1?.SetActive(true);
            yield return new WaitForSeconds(NoiseInterval);
            noiceObject2?.SetActive(true);
            yield return new WaitForSeconds(NoiseInterval);
            noiceObject3?.SetActive(true);
            yield return new WaitForSeconds(NoiseInterval);
            noiceObject4?.SetActive(true);
            // The lamp's blink loop tests soundOff after showing grey, so it ends on grey.
            if (cameraAlarm?.GetComponent<camLampBlink>() is { } lamp2) lamp2.soundOff = true;
        }
        if (other.CompareTag("mordra") && brain != null) brain.playerInPrison = false;
    }
}
