using Mordra.Engine;

namespace Mordra.Game;

// The hints: short texts that say what is missing, each up for three seconds.
public sealed partial class pickUp
{
    /// <summary>How long a hint stays up, in seconds.</summary>
    public const float HintSeconds = 3f;

    public SceneObject? NeedhangLockKeyText, NeedpadlockCodeText, NeedhammerText, NeedsafeKeyText, NeedAvbitarTongText,
        NeedHusnyckelText, NeedCrossbowText, NeedweaponKeyText, NeedscrewdriverText, NeedbatteryText,
        NeedplayhouseKeyText, cutThingsHereText, NeedWinchhandleText, NeedFindSwitchText, missinTavelbitarText,
        NeedcarKeyText, CantopenDoorYetText, SomethingMissingHereText, somethingInsideMelonText, NeedShotgunText,
        ShotgunLoadedText;

    /// <summary>The hint timer runs; <see cref="textTimer"/> counts the seconds since its last restart.</summary>
    public bool textTimerOnOff;
    public float textTimer;
    /// <summary>The melon's hint has been shown (it is shown once per game).</summary>
    public bool haveSeenMelonText;

    /// <summary>All 21 hints, in the order of their fields.</summary>
    public IEnumerable<SceneObject?> Hints => new[]
    {
        NeedhangLockKeyText, NeedpadlockCodeText, NeedhammerText, NeedsafeKeyText, NeedAvbitarTongText,
        NeedHusnyckelText, NeedCrossbowText, NeedweaponKeyText, NeedscrewdriverText, NeedbatteryText,
        NeedplayhouseKeyText, cutThingsHereText, NeedWinchhandleText, NeedFindSwitchText, missinTavelbitarText,
        NeedcarKeyText, CantopenDoorYetText, SomethingMissingHereText, somethingInsideMelonText, NeedShotgunText,
        ShotgunLoadedText,
    };

    /// <summary>
    /// A hint in the common form: the timer starts over, this hint shows and the others go, except the three
    /// that only the timer takes down (the switch, the exit door, the melon). A new hint gets its full time.
    /// </summary>
    public void ShowHint(SceneObject? hint)
    {
        textTimer = 0;
        Show(hint, true);
        textTimerOnOff = true;
        foreach (var other in Hints)
        {
            if (other == null || other == hint) continue;
            if (other == NeedFindSwitchText || other == CantopenDoorYetText || other == somethingInsideMelonText) continue;
            other.SetActive(false);
        }
    }

    /// <summary>A hint put up beside whatever else is up, on the running timer (it is not restarted).</summary>
    private void OpenHint(SceneObject? hint)
    {
        Show(hint, true);
        textTimerOnOff = true;
    }

    /// <summary>Takes every hint down once the timer has run past its time.</summary>
    private void HintTimer(float dt)
    {
        if (!textTimerOnOff) return;
        textTimer += dt;
        if (textTimer <= HintSeconds) return;
        textTimerOnOff = false;
        textTimer = 0;
        foreach (var hint in Hints) hint?.SetActive(false);
    }
}
