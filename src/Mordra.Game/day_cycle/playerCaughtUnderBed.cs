/*
 * Ends the day in two stages, because the player must first be taken out from under the bed and
 * only then put to sleep in his own. EndDayUnderBed waits, fades to black, frees the view through
 * LeaveTheBed and switches the player on for a tenth of a second while whatever he holds is
 * dropped. Reset then switches him off again, moves him and Mordra to their starts, clears her
 * flags and starts the morning. The steps after the fade count on the black still standing, since
 * they swap cameras and move both figures.
 */
using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The end of a day after Mordra has found the player under a bed: black, out from under the bed, back
/// into his own bed, and the next morning. Unlike the ordinary day end it has no guard against a second
/// start and leaves the walking speeds, the coffins, the car, the trap buttons and the cell as they are.
/// </summary>
public sealed class playerCaughtUnderBed : Component
{
    public ScreenPicture? blackScreen;
    public SceneObject? blackScreenTexture;
    public float fadeBlackSpeed2 = 1f;
    public SceneObject? daysCountHolder;
    public SceneObject? playerBedAnim;
    public SceneObject? playerInBedCam;
    public SceneObject? Mordra, Player;
    public SceneObject? PlayerStartPos, MordraStartPos;
    public SceneObject? playerCam;
    public SceneObject? joystick;
    public UiImage? joystickTexture, joystickRingTexture;
    public SceneObject? crouchButton, optionButton, mittPrick;
    public SceneObject? furnitureHolder;
    public SceneObject? DoorHolder, PickUpHolder;
    public SceneObject? bloodScreen;
    public ScreenPicture? bloodScreenTexture;
    public SceneObject? bedButton1, bedButton2, bedButton3;
    public SceneObject? allBedButtons;
    public SceneObject? bedCam1Holder, bedCam2Holder, bedCam3Holder;
    public SceneObject? bedCam1, bedCam2, bedCam3;
    public SceneObject? dropButtonHolder, shootButtonHolder, dropButton;
    public SceneObject? soundHolder2;
    public SceneObject? teddyMusicHolder;
    public SceneObject? bastuSteamHolder;

    /// <summary>The yaw each under-bed view is turned back to when the player leaves it.</summary>
    public static readonly float[] BedViewYaw = { -90f, 90f, 270f };

    /// <summary>
    /// About 4.8 seconds pass in the fixed waits (1.7, 3 and 0.1), and the fade comes on top of
    /// that.
    /// </summary>
    public IEnumerator EndDayUnderBed()
    {
        yield return new WaitForSeconds(1.7f);
        if (teddyMusicHolder?.GetComponent<fadeUpDownTeddyMusic>() is { } teddy) teddy.playerCaught = true;
        blackScreenTexture?.SetActive(true);
        yield return DayEndSteps.Fade(Time, blackScreen, () => fadeBlackSpeed2, 0, 1);

        // The fade aims at 1, but the black then stands at 0.5, the same level the ordinary day
        // end holds.
        DayEndSteps.SetAlpha(blackScreen, 0.5f);
        DayEndSteps.Fader(soundHolder2, up: false);
        yield return new WaitForSeconds(3f);

        allBedButtons?.SetActive(true);
        LeaveTheBed();
        Player?.SetActive(true);
        // Done while the player is active, with drop set; Reset makes the opposite call once he
        // has let go.
        DayEndSteps.Taken(DoorHolder, PickUpHolder, taken: true, drop: true);
        if (Find("Main Camera")?.GetComponent<CameraFollowExample>() is { } look) look.rotationx = 0;
        if (playerCam != null) playerCam.transform.localRotation = Quaternion.Identity;
        // Leaves the player active for a moment between the drop and Reset, which switches him
        // off.
        yield return new WaitForSeconds(0.1f);

        Reset();
    }

    /// <summary>Out from under whichever bed he lies under: its view turned back and hidden, its button off.</summary>
    private void LeaveTheBed()
    {
        // The two arrays and BedViewYaw share one index, so bed 2 is entry 1 in each:
        // bedCam2Holder, bedCam2 and a yaw of 90. A further bed needs an entry in all three.
        var holders = new[] { bedCam1Holder, bedCam2Holder, bedCam3Holder };
        var views = new[] { bedCam1, bedCam2, bedCam3 };
        for (int i = 0; i < holders.Length; i++)
        {
            // An active holder marks the bed he lies under. The test reads the object's own
            // switch, so a parent that is off does not hide it.
            if (holders[i] is not { activeSelf: true } holder) continue;
            if (views[i]?.GetComponent<UnderBedView>() is { } eyes)
            {
                eyes.lookAtMordra = false;
                // Gives the look back to the player, through the script this view itself refers
                // to.
                if (eyes.playerStopscript != null) eyes.playerStopscript.enabled = true;
            }
            // Applied even when the view has no UnderBedView. As a rotation, bed 3's 270 is the
            // same as bed 1's -90.
            if (views[i] != null) views[i]!.transform.localEulerAngles = new Vector3(0, BedViewYaw[i], 0);
            holder.SetActive(false);
        }
        foreach (var button in new[] { bedButton1, bedButton2, bedButton3 })
        {
            // Only a button that is on is handled; an inactive one keeps its hiding flag as it is.
            if (button is not { activeSelf: true }) continue;
            if (button.GetComponent<HideButton>() is { } hide) hide.PlayerHiding = false;
            button.SetActive(false);
        }
    }

    private void Reset()
    {
        DayEndSteps.Taken(DoorHolder, PickUpHolder, taken: false, drop: false);
        Player?.SetActive(false);
        dropButtonHolder?.SetActive(true);
        shootButtonHolder?.SetActive(true);
        // The holder is on again but the drop button itself stays off, as he has just dropped what
        // he held.
        dropButton?.SetActive(false);
        playerInBedCam?.SetActive(true);
        DayEndSteps.PlacePose(Player, PlayerStartPos);
        Mordra?.SetActive(false);
        // Only her position is set, so she keeps the direction she was facing.
        if (Mordra != null && MordraStartPos != null) Mordra.transform.position = MordraStartPos.transform.position;
        Mordra?.SetActive(true);
        DayEndSteps.SetAlpha(joystickTexture, 0.5f);
        DayEndSteps.SetAlpha(joystickRingTexture, 0.5f);
        joystick?.SetActive(false);
        crouchButton?.SetActive(false);
        optionButton?.SetActive(false);
        bloodScreen?.SetActive(true);
        DayEndSteps.SetAlpha(bloodScreenTexture, 0.5f);
        bloodScreen?.SetActive(false);
        allBedButtons?.SetActive(true);
        bastuSteamHolder?.SetActive(false);
        // Normally finds nothing left to do, since the first call has already put the holders and
        // buttons away; it catches one switched on during the short wait.
        LeaveTheBed();
        if (Mordra?.GetComponent<EnemyAIMordra>() is { } brain)
        {
            brain.playerGetCaught = brain.attackingPlayer = brain.huntPlayer = false;
            brain.enabled = false;
            brain.mordraLookUnderBed = false;
            // playerCaught clears these hiding flags only while its player is active, and he is
            // off by now, so they are cleared here for the new morning.
            brain.hidingUnderBed1 = brain.hidingUnderBed2 = brain.hidingUnderBed3 = false;
            brain.playerHidingUnderBed = false;
            brain.playerInHole = false;
        }
        mittPrick?.SetActive(false);
        DayEndSteps.PlayAt(playerBedAnim, "PlayerInBed", -50);
        // Comes after both figures are placed and her brain is off, so the morning opens on a
        // finished scene.
        DayEndSteps.StartNextMorning(this, furnitureHolder, daysCountHolder);
        DayEndSteps.RemoveSprungTraps(this);
    }
}
