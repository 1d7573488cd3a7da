/*
 * Runs one coroutine, EndDay, which playerCaught starts both after a catch and after a deadly
 * fall. It waits, fades to black and holds the black for three seconds before Reset puts the scene
 * in order without a single yield. Reset gives back part of what playerCaught took away, such as
 * the walking speeds, the swipe area and the camera script, but leaves the joystick and the other
 * controls hidden and the player switched off for the morning. ResetMordra clears the flags on her
 * brain, and enDayStart spans the whole run.
 */
using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The end of a day after a catch or a deadly fall: the screen goes black, the player is put back in his
/// bed and Mordra at her start, the controls, overlays and Mordra's catch flags are reset, and the next
/// morning starts, all in the one frame behind the black.
/// </summary>
public sealed class endDay : Component
{
    public ScreenPicture? blackScreen;
    public SceneObject? blackScreenTexture;
    /// <summary>
    /// Handed to the fade as a function, not a number, so a value changed during the fade can still
    /// be picked up.
    /// </summary>
    public float fadeBlackSpeed = 1f;
    public SceneObject? daysCountHolder;
    public SceneObject? playerBedAnim;
    public SceneObject? playerInBedCam;
    public SceneObject? Mordra, Player;
    public SceneObject? PlayerStartPos, MordraStartPos;
    public SceneObject? playerCam, playerHead;
    public SceneObject? joystick;
    public UiImage? joystickTexture, joystickRingTexture;
    public SceneObject? crouchButton, optionButton, mittPrick, swipe;
    public SceneObject? playerStop;
    public CameraFollowExample? playerStopscript;
    public SceneObject? furnitureHolder;
    public SceneObject? DoorHolder, PickUpHolder;
    public SceneObject? bloodScreen;
    public ScreenPicture? bloodScreenTexture;
    public SceneObject? bedButton1, bedButton2, bedButton3;
    public SceneObject? dropButtonHolder, shootButtonHolder;
    public SceneObject? coffinButton1, coffinButton2, carButton, brunnsvevButton;
    public SceneObject? trapButton, trapBar;
    public ScreenPicture? trapButtonGUI;
    /// <summary>A day end is running; a second start while it runs ends at once.</summary>
    public bool enDayStart;
    public SceneObject? soundHolder2, Sound1, Sound2, Sound3;
    public SceneObject? cameraSee, prisonDoorTrigger, prisonDoor;
    public Collider? prisonGaller;
    public SceneObject? prisonGallerColliders;
    public SceneObject? teddyMusicHolder;
    public SceneObject? bastuSteamHolder;

    public IEnumerator EndDay()
    {
        // One catch asks for several day ends: playerCaught starts faceMordra every frame while
        // she holds the player, and each instance gets here after at least 0.2 seconds. At 60
        // frames a second that is about 12 calls; the first passes and the others stop before they
        // touch the sound.
        if (enDayStart) yield break;
        DayEndSteps.Fader(soundHolder2, up: false);
        enDayStart = true;
        yield return new WaitForSeconds(2f);

        // Looked up anew on every run; Reset relies on the script found here to switch the look
        // back on.
        playerStop = Find("Main Camera");
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
        if (teddyMusicHolder?.GetComponent<fadeUpDownTeddyMusic>() is { } teddy) teddy.playerCaught = true;
        if (playerStopscript != null) playerStopscript.rotationx = 0;
        blackScreenTexture?.SetActive(true);
        yield return DayEndSteps.Fade(Time, blackScreen, () => fadeBlackSpeed, 0, 0.5f);

        // Sets the level exactly, wherever the last step of the fade left it.
        DayEndSteps.SetAlpha(blackScreen, 0.5f);
        DayEndSteps.PlayAt(playerCam, "PlayerDie", -50);
        yield return new WaitForSeconds(3f);

        // The flag falls only after the reset, so a late call from the same catch cannot start a
        // second day end halfway.
        Reset();
        enDayStart = false;
    }

    private void Reset()
    {
        playerInBedCam?.SetActive(true);
        if (playerStopscript != null) playerStopscript.enabled = true;
        // The first catch zooms the view in to 30 degrees and nothing in playerCaught widens it
        // again unless it is the last catch.
        if (playerCam?.GetComponent<Camera>() is { } cam) cam.fieldOfView = playerCaught.NormalFieldOfView;
        swipe?.SetActive(true);
        if (playerCam != null) playerCam.transform.localRotation = Quaternion.Identity;
        // The catch and the fall both set these three speeds to 0; without new values the player
        // could not walk the next day.
        if (Player?.GetComponent<FPSControllerNEW>() is { } walk)
        {
            walk.forwardSpeed = 5;
            walk.backwardSpeed = 4;
            walk.sidestepSpeed = 5;
        }
        if (playerHead != null) playerHead.transform.localRotation = Quaternion.Identity;
        DayEndSteps.Taken(DoorHolder, PickUpHolder, taken: false, drop: false);
        // faceMordra plays the catch sound only while this is false, so the next catch would be
        // silent if it stayed set.
        if (Player?.GetComponent<playerCaught>() is { } caught) caught.soundPlaying = false;

        // He is moved while switched off, and nothing later in this method switches him on again.
        Player?.SetActive(false);
        DayEndSteps.PlacePose(Player, PlayerStartPos);
        Mordra?.SetActive(false);
        if (Mordra != null && MordraStartPos != null) Mordra.transform.position = MordraStartPos.transform.position;
        Mordra?.SetActive(true);

        DayEndSteps.SetAlpha(joystickTexture, 0);
        DayEndSteps.SetAlpha(joystickRingTexture, 0);
        joystick?.SetActive(false);
        crouchButton?.SetActive(false);
        optionButton?.SetActive(false);
        brunnsvevButton?.SetActive(false);
        // The blood overlay is readied at full strength for the next time, then put away.
        bloodScreen?.SetActive(true);
        DayEndSteps.SetAlpha(bloodScreenTexture, 0.5f);
        bloodScreen?.SetActive(false);
        bedButton1?.SetActive(false);
        bedButton2?.SetActive(false);
        bedButton3?.SetActive(false);
        dropButtonHolder?.SetActive(true);
        shootButtonHolder?.SetActive(true);
        bastuSteamHolder?.SetActive(false);

        // The hiding flag is cleared even on a button that is already inactive; a missing button
        // is skipped.
        foreach (var button in new[] { coffinButton1, coffinButton2, carButton })
        {
            if (button?.GetComponent<HideButton>() is { } hide) hide.PlayerHiding = false;
            button?.SetActive(false);
        }
        // playerCaught switched both objects off. They come back here, but the button's picture is
        // disabled, so it stays unseen until something enables it.
        trapButton?.SetActive(true);
        trapBar?.SetActive(true);
        if (trapButtonGUI != null) trapButtonGUI.enabled = false;

        // Comes after Mordra was switched on at her start, so she stands there active with her
        // brain disabled.
        ResetMordra();

        mittPrick?.SetActive(false);
        DayEndSteps.PlayAt(playerBedAnim, "PlayerInBed", -50);
        DayEndSteps.StartNextMorning(this, furnitureHolder, daysCountHolder);
        DayEndSteps.Fader(Sound1, up: false);
        DayEndSteps.Fader(Sound3, up: false);
        DayEndSteps.Fader(Sound2, up: true);
        DayEndSteps.RemoveSprungTraps(this);
    }

    private void ResetMordra()
    {
        if (Mordra?.GetComponent<EnemyAIMordra>() is not { } brain) return;
        brain.playerGetCaught = brain.attackingPlayer = brain.huntPlayer = false;
        // She stays switched off through the morning's opening; the opening switches her on again.
        brain.enabled = false;
        brain.playerFallDeath = false;
        brain.playerInHole = false;
        // The cell is touched only when the day ended with the player in it; on any other day its
        // door, bars and triggers keep their state.
        if (!brain.playerInPrison) return;
        brain.playerInPrison = false;
        brain.prisondoorClosed = false;
        cameraSee?.SetActive(false);
        prisonDoorTrigger?.SetActive(false);
        if (prisonGaller != null) prisonGaller.enabled = true;
        prisonGallerColliders?.SetActive(false);
        // The tag goes on the object in the field, but only if the scene also finds one by the
        // name "prisonDoor".
        if (Find("prisonDoor") != null && prisonDoor != null) prisonDoor.tag = "Untagged";
    }
}
