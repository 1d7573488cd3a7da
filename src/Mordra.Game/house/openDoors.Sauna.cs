/*
 * Works the sauna's heat switch and door bar for the door opener, reached when neither the clip
 * table nor Special's own cases match the tag. Tags hold the state: the switch flips between two,
 * while the bar goes untagged as it moves and gets its next tag from a coroutine. Mordra's brain,
 * if present, is told of each change.
 */
using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class openDoors
{
    public const float BarSeconds = 1f;
    /// <summary>How long the sauna heats again before it is dangerous once switched off.</summary>
    public const float SwitchedOffTimer = 20f;

    /// <summary>The sauna's switch and the bar across its door.</summary>
    private void Sauna(SceneObject hit, string tag)
    {
        var brain = mordra?.GetComponent<EnemyAIMordra>();
        switch (tag)
        {
            case "bastuspakOff":
                if (!ButtonOnce()) break;
                bastuSpak?.GetComponent<Animation>()?.Play("BastuSpakOn");
                Sound(switchOnOff);
                // The press flag stays set here, so the next frame meets the new tag with the
                // press still waiting; only playSound, set by ButtonOnce, stops the switch
                // flipping straight back.
                hit.tag = "bastuspakOn";
                bastuSteam?.GetComponent<ParticleSystem>()?.Play();
                if (brain != null) brain.bastuswitchOn = true;
                break;
            case "bastuspakOn":
                if (!ButtonOnce()) break;
                bastuSpak?.GetComponent<Animation>()?.Play("BastuSpakOff");
                Sound(switchOnOff);
                hit.tag = "bastuspakOff";
                bastuSteam?.GetComponent<ParticleSystem>()?.StopEmitting();
                if (brain != null)
                {
                    brain.bastuswitchOn = false;
                    brain.bastuTimer = SwitchedOffTimer;
                }
                break;
            case "bastubomUppe":
                // The bar drops only across a shut door.
                if (bastuDoor?.tag != "innerdoorClosed" || !ButtonOnce()) break;
                bastuBom?.GetComponent<Animation>()?.Play("BastuBomNer");
                Sound(bastuBomNer);
                // Untagged, the bar cannot be worked until bastuBommenNere tags it a second later.
                hit.tag = "Untagged";
                // This tag has no clip and no case, so the opener cannot open the door while it is
                // barred.
                bastuDoor.tag = "bastudoorLocked";
                if (brain is { mordraInBastu: true })
                {
                    if (bastuDoorCarv != null) bastuDoorCarv.carving = true;
                    noiceObjectBastu?.SetActive(true);
                }
                StartCoroutine(bastuBommenNere());
                if (brain != null) brain.bastuBomNere = true;
                HideButton();
                openTheDoor = false;
                break;
            case "bastubomNere":
                if (!ButtonOnce()) break;
                bastuBom?.GetComponent<Animation>()?.Play("BastuBomUpp");
                hit.tag = "Untagged";
                // The obstacle stops carving at once, but the door stays locked until the bar is
                // fully up.
                if (bastuDoorCarv != null) bastuDoorCarv.carving = false;
                StartCoroutine(bastuBommenUppe());
                if (brain != null)
                {
                    brain.bastuBomNere = false;
                    brain.bastuSafeTimer = 0;
                }
                HideButton();
                openTheDoor = false;
                break;
        }
    }

    public IEnumerator bastuBommenNere()
    {
        yield return new WaitForSeconds(BarSeconds);
        if (bastuBom != null) bastuBom.tag = "bastubomNere";
        // Ends the noise after one second; it was started only if Mordra was inside.
        noiceObjectBastu?.SetActive(false);
    }

    public IEnumerator bastuBommenUppe()
    {
        yield return new WaitForSeconds(BarSeconds);
        if (bastuBom != null) bastuBom.tag = "bastubomUppe";
        // Back to the shut tag, which lets the opener work the door and the bar drop again.
        if (bastuDoor != null) bastuDoor.tag = "innerdoorClosed";
    }
}
