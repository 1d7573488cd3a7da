using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The exit door, the one way out of the house. The item uses record here which of its locks are open: the
/// two lamp locks, the plank (two blows) and the padlock, and the extra locks that the difficulty and the
/// extra-lock option put on the door during the game (the code padlock, the battery lock, the lever lock).
/// The exit key starts <see cref="openExitdoor"/>, which opens the door into the escape once every lock of
/// the game is open and otherwise says that it cannot be opened yet.
/// </summary>
public sealed partial class CheckExitDoor : Component
{
    /// <summary>Seconds between the third lock opened on Easy (before day 3) and the code padlock on the door.</summary>
    public const float EasyPadlockDelay = 15f;

    // The locks, opened by the item uses.
    public bool lampa1ok, lampa2ok, planka1Bort, planka2Bort, hangLockBort, DpadlockBort, batteryLockOk, extremeLockOk;
    /// <summary>Basic locks opened so far: the lamp locks, the plank once knocked off, the padlock (0 to 4).</summary>
    public float counter;

    /// <summary>The code padlock, the battery lock and the lever lock on the door; hidden until placed.</summary>
    public SceneObject? extraLock, extraLockHard, extraLockExtreme;
    /// <summary>The code padlock is on the door.</summary>
    public bool extraLockPlaced;
    /// <summary>Easy's late code padlock has been scheduled (once a game).</summary>
    public bool extraLockOK;
    /// <summary>Easy's late padlock is on its way; <see cref="ELtimer"/> counts the seconds.</summary>
    public bool startTimer;
    public float ELtimer;

    /// <summary>The five places of the note with the padlock's code, and of the battery for the battery lock.</summary>
    public SceneObject? padlockCodePL1, padlockCodePL2, padlockCodePL3, padlockCodePL4, padlockCodePL5;
    public SceneObject? battery1, battery2, battery3, battery4, battery5;

    /// <summary>This difficulty's extra locks have been put on the door (once a game).</summary>
    public bool easyDiff, normalDiff, hardDiff, extremeDiff;

    /// <summary>Carries the message that another lock has appeared on the door.</summary>
    public SceneObject? ExtraLockOnDoorText;
    /// <summary>The message that the door cannot be opened yet (the pick-up's hint of that name).</summary>
    public SceneObject? CantopenDoorYetText;

    public override void Update()
    {
        switch (StoredSettings.Difficulty(Host))
        {
            case 0 when !normalDiff:
                normalDiff = true;
                if (ExtraLockOption)
                {
                    ExtralockTimerHard();
                    extraLockExtreme?.SetActive(true);
                }
                ExtralockTimer();
                break;
            case 2 when !hardDiff:
                hardDiff = true;
                if (ExtraLockOption) extraLockExtreme?.SetActive(true);
                ExtralockTimer();
                ExtralockTimerHard();
                break;
            case 3 when !extremeDiff:
                extremeDiff = true;
                ExtralockTimer();
                ExtralockTimerHard();
                extraLockExtreme?.SetActive(true);
                break;
            case 1 when !easyDiff:
                EasyLocks();
                break;
        }
    }

    /// <summary>
    /// Easy: with the option, every extra lock at once. Without it the code padlock comes only to a quick
    /// player: 15 s after his third lock, if that was opened on day 1 or 2.
    /// </summary>
    private void EasyLocks()
    {
        if (ExtraLockOption)
        {
            ExtralockTimerHard();
            extraLockExtreme?.SetActive(true);
            ExtralockTimer();
            easyDiff = true;
            return;
        }
        if (counter >= 3 && Day < 3 && !extraLockOK)
        {
            extraLockOK = true;
            startTimer = true;
        }
        if (!startTimer) return;
        ELtimer += Time.deltaTime;
        if (ELtimer < EasyPadlockDelay) return;
        startTimer = false;
        if (ExtraLockOnDoorText?.GetComponent<MordraGoneText>() is { } message) message.textOnOff = true;
        ExtralockTimer();
        easyDiff = true;
    }

    /// <summary>Puts the code padlock on the door and its note in the house.</summary>
    public void ExtralockTimer()
    {
        extraLockPlaced = true;
        extraLock?.SetActive(true);
        Place(PlaceFor(StoredSettings.Get(Host, StoredSettings.RandomNR)), padlockCodePL1, padlockCodePL2, padlockCodePL3, padlockCodePL4, padlockCodePL5);
    }

    /// <summary>Puts the battery lock on the door and its battery in the house.</summary>
    public void ExtralockTimerHard()
    {
        extraLockHard?.SetActive(true);
        Place(PlaceFor(StoredSettings.Get(Host, StoredSettings.RandomNR)), battery1, battery2, battery3, battery4, battery5);
    }

    /// <summary>
    /// Which of the five places (1 to 5) holds the note and the battery, from the stored layout number: the
    /// next place after it (1 gives 2, ... 5 gives 1), so they move round with the layouts. A stored number
    /// outside 1 to 5 would leave the door with a lock that nothing in the house opens; such a number is
    /// counted round the five places the same way, so there is always a note and a battery to find.
    /// </summary>
    public static int PlaceFor(int storedLayout) => ((storedLayout % 5) + 5) % 5 + 1;

    private static void Place(int place, params SceneObject?[] places) => places[place - 1]?.SetActive(true);

    private bool ExtraLockOption => StoredSettings.Get(Host, StoredSettings.TwoLocksOnOff) == 1;

    /// <summary>The day the game is on, from the day cycle beside this component.</summary>
    private float Day => (gameController ?? gameObject).GetComponent<startNewDay>()?.daysCounter ?? 1;
}
