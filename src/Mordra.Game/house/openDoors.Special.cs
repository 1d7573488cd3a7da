/*
 * Handles the tags that Ordinary does not find in its clip table: locked doors, one-time levers
 * and hatches, the fan and the window, with the rest handed on to Sauna. Look calls it each frame
 * with the tag read before anything is worked, so a case shows the button first and acts only when
 * a press waits. Things that work once are untagged or destroyed afterwards.
 */
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class openDoors
{
    /// <summary>
    /// Shared with Aim, which lets a trigger volume count as a hit only if it carries this tag.
    /// </summary>
    public const string FanTag = "fanhurt";

    private void Special(SceneObject hit, string tag)
    {
        switch (tag)
        {
            case "innerdoorLocked":
                // The tag stays locked, so ButtonOnce is needed: with Button the waiting press
                // would restart the rattle every frame.
                if (ButtonOnce()) PlayOn(hit, "InnerdoorLocked");
                break;
            case "bakluckaLocked":
                if (ButtonOnce()) CarBoot(hit);
                break;
            case "garageport":
                // Button is enough, since the object that was hit is destroyed by the press.
                if (!Button()) break;
                garageportAnimHolder?.GetComponent<Animation>()?.Play("garageportOpen");
                Sound(garagePortSound);
                Destroy(hit);
                break;
            case "microdoor":
                if (!Button()) break;
                PlayOn(hit, "MicroDoorOpen");
                hit.tag = "Untagged";
                Sound(microDoor);
                microSparks?.SetActive(true);
                break;
            case "prisondoorlocked":
                if (!ButtonOnce()) break;
                PlayOn(hit, "prisondoorLocked");
                Sound(doorLockedLjud);
                break;
            case FanTag:
                // Tested first, so once the player has been hurt the fan neither shows the button
                // nor uses up a press.
                if (playerFanHurt || !ButtonOnce()) break;
                footstepScriptHolder?.GetComponent<Animation>()?.Play("playerHurt");
                bloodScreenHolder?.GetComponent<playerInBeartrap>()?.playerHit();
                playerFanHurt = true;
                HideButton();
                Sound(fingerFan);
                break;
            case "window":
                Window();
                break;
            case "giljotinspak":
                if (!ButtonOnce()) break;
                giljotin?.GetComponent<Animation>()?.Play("giljotinOn");
                Sound(giljotinLjud);
                HideButton();
                hit.tag = "Untagged";
                break;
            case "secretdoorbutton":
                if (!ButtonOnce()) break;
                secretDoor?.GetComponent<Animation>()?.Play("SecretDoorOpenLittle");
                Sound(secretDoorButton);
                secretDoorTrigger?.SetActive(true);
                HideButton();
                hit.tag = "Untagged";
                break;
            case "brokencardoor":
                if (!ButtonOnce()) break;
                Sound(brokenCarDoor);
                // Wrenched off its hinges, it falls into the grass.
                var body = hit.GetComponent<Rigidbody>() ?? hit.AddComponent<Rigidbody>();
                body.mass = 20f;
                body.isKinematic = false;
                hit.tag = "Untagged";
                HideButton();
                openTheDoor = false;
                // Starts the countdown in destroyCarDoor, which removes the door when it runs out;
                // without that component the door stays.
                if (hit.GetComponent<destroyCarDoor>() is { } gone) gone.destroyBrokenCardorr = true;
                break;
            case "handskfack":
                if (!ButtonOnce()) break;
                PlayOn(hit, "handskfackOpen");
                Sound(secretDoorButton);
                hit.tag = "Untagged";
                HideButton();
                openTheDoor = false;
                break;
            default:
                Sauna(hit, tag);
                break;
        }
    }

    private void CarBoot(SceneObject boot)
    {
        // A missing holder or pickUp counts as having no key.
        if (objectsHolder?.GetComponent<pickUp>() is { havecarKey: true })
        {
            PlayOn(boot, "bakluckaOpen");
            return;
        }
        needCarkeyText?.SetActive(true);
        // Restarting from zero gives each press the full three seconds: pressed again at 2, the
        // text goes at about 5.
        textTimer = 0;
        textTimerOnOff = true;
        Sound(bakluckaLocked);
    }

    /// <summary>The window can be climbed through only standing, from where the player can reach it.</summary>
    private void Window()
    {
        if (checkPcrouch?.GetComponent<playerCrawl>() is { PlayerHukarSig: true })
        {
            HideButton();
            return;
        }
        var window = winController?.GetComponent<PlayerWindowController>();
        // Jumping out wins if both flags are set. Each jump clears its own flag, so it cannot
        // repeat until the flag is set again.
        if (canJumpOut)
        {
            if (!ButtonOnce()) return;
            window?.jumpOut();
            HideButton();
            canJumpOut = false;
            checkPcrouch?.SetActive(false);
        }
        else if (canJumpIn)
        {
            if (!ButtonOnce()) return;
            window?.jumpIn();
            HideButton();
            canJumpIn = false;
            checkPcrouch?.SetActive(false);
        }
        else HideButton();
    }
}
