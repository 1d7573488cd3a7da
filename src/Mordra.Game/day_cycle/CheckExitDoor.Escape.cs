using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

// The lock check when the exit key is used on the door, and the escape when every lock is open.
public sealed partial class CheckExitDoor
{
    public const string EndSceneName = "EndScene";
    /// <summary>Seconds of full black between the door opening and the end scene.</summary>
    public const float BlackBeforeEnd = 5f;

    /// <summary>The black overlay, the object that carries it, and the speed of its fade.</summary>
    public ScreenPicture? blackScreen;
    public SceneObject? blackScreenTexture;
    public float fadeBlackSpeed = 1f;
    /// <summary>Carries Mordra's brain, switched off as the door opens.</summary>
    public SceneObject? Mordra;
    /// <summary>Carry the movement controller and the footsteps.</summary>
    public SceneObject? player, footstepScriptHolder;
    /// <summary>The player's camera and its look, found when the door opens.</summary>
    public SceneObject? playerStop;
    public CameraFollowExample? playerStopscript;
    /// <summary>The controls hidden as the door opens.</summary>
    public SceneObject? swipe, joystick, crouchButton, trapButton, trapBar;
    public UiImage? removeBar;
    /// <summary>Carry the door opener and the pick-up, both told that the player is taken.</summary>
    public SceneObject? dooropener, seeHolder;
    /// <summary>Carries the shared sound-effect player (the door's opening).</summary>
    public SceneObject? soundHolder;
    /// <summary>Carries the day cycle (the day counter).</summary>
    public SceneObject? gameController;

    /// <summary>
    /// The exit key turned in the door. With any lock of this game still shut, the door says it cannot be
    /// opened yet and nothing changes; with every lock open the player escapes.
    /// </summary>
    public IEnumerator openExitdoor()
    {
        int difficulty = StoredSettings.Difficulty(Host);
        if (difficulty is < 0 or > 3) yield break;
        if (!LocksOpen(difficulty, ExtraLockOption))
        {
            CantopenDoorYetText?.SetActive(true);
            // The pick-up's hint timer takes the message down again.
            if (seeHolder?.GetComponent<pickUp>() is { } hand)
            {
                hand.textTimerOnOff = true;
                hand.textTimer = 0;
            }
            yield break;
        }

        Freeze();
        blackScreenTexture?.SetActive(true);
        soundHolder?.GetComponent<soundEffects>()?.openExitDoor();
        yield return DayEndSteps.Fade(Time, blackScreen, () => fadeBlackSpeed, 0f, 0.5f);
        DayEndSteps.SetAlpha(blackScreen, 0.5f);
        yield return new WaitForSeconds(BlackBeforeEnd);
        Host.LoadScene(EndSceneName);
    }

    /// <summary>
    /// Whether every lock of the game is open: the two lamp locks, both blows on the plank and the padlock,
    /// then what the difficulty and the extra-lock option add. Where the code padlock belongs to the game it
    /// must have been put on the door too.
    /// </summary>
    public bool LocksOpen(int difficulty, bool extraLockOption)
    {
        if (!(lampa1ok && lampa2ok && planka1Bort && planka2Bort && hangLockBort)) return false;
        bool all = DpadlockBort && batteryLockOk && extremeLockOk && extraLockPlaced;
        return difficulty switch
        {
            // Without the option only a code padlock that came onto the door counts.
            0 or 1 => extraLockOption ? all : !extraLockPlaced || DpadlockBort,
            2 => extraLockOption ? all : DpadlockBort && batteryLockOk && extraLockPlaced,
            3 => all,
            _ => false,
        };
    }

    /// <summary>Mordra stops, the player stands still and his controls go; nothing can be looked at or used.</summary>
    private void Freeze()
    {
        playerStop = Find("Main Camera");
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
        if (Mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.enabled = false;
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        if (player?.GetComponent<FPSControllerNEW>() is { } walk) walk.forwardSpeed = walk.backwardSpeed = walk.sidestepSpeed = 0;
        if (playerStopscript != null) playerStopscript.enabled = false;
        swipe?.SetActive(false);
        joystick?.SetActive(false);
        crouchButton?.SetActive(false);
        trapButton?.SetActive(false);
        if (removeBar != null) removeBar.fillAmount = 0;
        trapBar?.SetActive(false);
        if (dooropener?.GetComponent<openDoors>() is { } doors) doors.playerTaken = true;
        if (seeHolder?.GetComponent<pickUp>() is { } hand) hand.playerTaken = true;
    }
}
