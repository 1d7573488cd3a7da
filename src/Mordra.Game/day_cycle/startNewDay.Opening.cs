using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class startNewDay
{
    public const string TeddyName = "Teddy";
    public const string TeddyCopyName = "Teddy(Clone)";
    public const string LockedInnerDoorTag = "innerdoorLocked";

    /// <summary>Set-up, then the opening of the first morning.</summary>
    private IEnumerator StartRoutine()
    {
        Setup();
        yield return new WaitForSeconds(5f);
        SoundEffectsPlayerInBed()?.startTextSound();
        yield return FadeText1(0, 1);
        yield return new WaitForSeconds(2f);
        fadeTextSpeed = 1;
        RaiseAmbienceFadeUp();
        yield return FadeText1(1, 0);
        day1Text?.SetActive(false);
        allTexts?.SetActive(false);
        animationHolder?.GetComponent<Animation>()?.CrossFade("PlayerInBed");
        kliverUrBedLjud?.SetActive(true);
        if (StoredSettings.Get(Host, StoredSettings.MusikOnOff) == 0) musicHolder?.SetActive(true);
        yield return Fade(0.5f, 0);
        blackScreenTexture?.SetActive(false);
        yield return new WaitForSeconds(6f);
        playerInBed?.SetActive(false);
        Player?.SetActive(true);
        ApplyViewDistance();
        joystick?.SetActive(true);
        yield return FadeJoy(0, 0.5f);
        ShowControls();
        crouchButton?.SetActive(true);
        optionButton?.SetActive(true);
        EnableMordra();
        mittPrick?.SetActive(true);
        kliverUrBedLjud?.SetActive(false);
    }

    /// <summary>Starts the next morning (or the game over after the last day).</summary>
    public void StartNewDay() => StartCoroutine(newDay());

    /// <summary>The start of a later day, once the day-end sequence has put the player back in bed behind the black.</summary>
    public IEnumerator newDay()
    {
        daysCounter += 1;
        int day = (int)daysCounter;
        if (daysCounter != day) yield break;
        switch (day)
        {
            case 2: case 3: case 4: case 5:
                yield return DayOpening(day);
                break;
            case 6:
                // The title texts stay up behind the black when the sixth morning turns out to be the end.
                allTexts?.SetActive(true);
                if (AllPiecesPlaced) yield return DayOpening(6);
                else GameOver();
                break;
            case 7:
                GameOver();
                break;
        }
    }

    /// <summary>The two game-over sequences alternate from one lost game to the next, starting with the first.</summary>
    private void GameOver()
    {
        if (StoredSettings.Get(Host, StoredSettings.DiffGOsceneData) == 1)
        {
            StoredSettings.Set(Host, StoredSettings.DiffGOsceneData, 0);
            StartGameOver(2);
        }
        else
        {
            StoredSettings.Set(Host, StoredSettings.DiffGOsceneData, 1);
            StartGameOver(1);
        }
    }

    private IEnumerator DayOpening(int day)
    {
        var (title, titleObject) = TitleOf(day);
        allTexts?.SetActive(true);
        fadeTextSpeed = 3;
        SoundEffectsPlayerInBed()?.startTextSound();
        yield return TextFade(title, 0, 1);
        yield return new WaitForSeconds(2f);
        if (day != 5) yield return TeddyStep();
        fadeTextSpeed = 1;
        RaiseAmbienceFadeUp();
        yield return TextFade(title, 1, 0);
        titleObject?.SetActive(false);
        allTexts?.SetActive(false);
        if (day == 5) yield return TeddyStep();
        if (day == 2) { if (doorRoom1 != null) doorRoom1.tag = LockedInnerDoorTag; }
        if (day == 3) { if (doorRoom2 != null) doorRoom2.tag = LockedInnerDoorTag; }

        var bed = animationHolder?.GetComponent<Animation>();
        if (bed != null)
        {
            bed.CrossFade(BedAnimationOf(day));
            if (bed.GetClip("PlayerInBed") != null) bed["PlayerInBed"].speed = 1;
        }
        kliverUrBedLjud?.SetActive(true);
        if (day is 4 or 6) { bloodscreen?.SetActive(true); bloodOnBed?.SetActive(true); }
        yield return Fade(0.5f, 0);
        blackScreenTexture?.SetActive(false);
        yield return new WaitForSeconds(6f);

        playerInBed?.SetActive(false);
        Player?.SetActive(true);
        ApplyDayFlags(day);
        joystick?.SetActive(true);
        yield return FadeJoy(0, 0.5f);

        ShowControls();
        crouchButton?.SetActive(true);
        optionButton?.SetActive(true);
        allBedButtons?.SetActive(true);
        EnableMordra();
        ResetMordraForNewDay();
        if (MordraEyeColor?.GetComponent<MeshRenderer>()?.material is { } eye) eye.color = new Color(0.588f, 0.588f, 0.588f, 1f);
        mittPrick?.SetActive(true);
        kliverUrBedLjud?.SetActive(false);
        ResetMordraHidingAndSauna();
        if (day == 3)
        {
            Host.Audio.pause = false;
            Time.timeScale = 1;
        }
    }

    private (ScreenPicture? Picture, SceneObject? Holder) TitleOf(int day) => day switch
    {
        2 => (day2, day2Text),
        3 => (day3, day3Text),
        4 => (day4, day4Text),
        5 => LastDayTitle() ? (day5LastDay, day5LastDayText) : (day5, day5Text),
        _ => (day6, day6Text),
    };

    /// <summary>On Hard always the last-day title; elsewhere unless all four pieces are already in the painting.</summary>
    private bool LastDayTitle() => StoredSettings.Difficulty(Host) == (int)Difficulty.Hard || !AllPiecesPlaced;

    private static string BedAnimationOf(int day) => day switch
    {
        3 => "PlayerInBed3",
        5 => "PlayerInBed",
        _ => "PlayerInBed2",
    };

    private void ApplyDayFlags(int day)
    {
        var controller = Player?.GetComponent<FPSControllerNEW>();
        var steps = Player?.GetComponentInChildren<Footsteps>(includeInactive: true) ?? Find("Main Camera")?.GetComponent<Footsteps>();
        if (day == 2)
        {
            haveToLeaveText?.SetActive(true);
            if (controller != null) controller.day2 = true;
            if (steps != null) steps.day2 = true;
        }
        else if (day == 3)
        {
            if (controller != null) { controller.day2 = false; controller.day3 = true; }
            if (steps != null) { steps.day2 = false; steps.day3 = true; }
        }
    }

    /// <summary>
    /// A teddy the player dropped somewhere (a copy) goes back home each morning, until the apparition has
    /// appeared; a teddy already at home is left alone.
    /// </summary>
    private IEnumerator TeddyStep()
    {
        if (tessalineAppeard) yield break;
        var dropped = Find(TeddyCopyName);
        if (dropped == null) yield break;
        Host.DestroyNow(dropped);
        if (Teddy == null || TeddyPos == null) yield break;
        Instantiate(Teddy, TeddyPos.transform.position, TeddyPos.transform.rotation);
        yield return new WaitForSeconds(0.5f);
        if (Find(TeddyCopyName) is { } copy) copy.name = TeddyName;
    }

    /// <summary>The joystick's knob and ring end exactly at half transparency (the fade stops short of it).</summary>
    private void ShowControls()
    {
        SetAlpha(joystickTexture, 0.5f);
        SetAlpha(joystickRingTexture, 0.5f);
    }

    private static void SetAlpha(UiImage? image, float a)
    {
        if (image == null) return;
        var c = image.color;
        c.a = a;
        image.color = c;
    }

    private SoundEffectsPlayerInBed? SoundEffectsPlayerInBed() => soundHolder?.GetComponent<SoundEffectsPlayerInBed>();

    private void RaiseAmbienceFadeUp()
    {
        if (soundHolder2?.GetComponent<backgroundSound>() is { } bg) bg.fadeUp = true;
    }

    /// <summary>Switches Mordra's brain on for the day.</summary>
    partial void EnableMordra();

    /// <summary>Clears her bed timer, nearness and teddy flags for a new day.</summary>
    partial void ResetMordraForNewDay();

    /// <summary>Clears her hiding and sauna state for a new day.</summary>
    partial void ResetMordraHidingAndSauna();

    /// <summary>Starts game-over sequence 1 or 2 on the game controller.</summary>
    partial void StartGameOver(int which);
}
