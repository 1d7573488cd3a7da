using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Small steps the day-end and game-over sequences share.</summary>
internal static class DayEndSteps
{
    /// <summary>
    /// The fade of one overlay: write the level for t, wait a frame, advance t by frame time × speed, stop
    /// once t reaches 1 without writing the end level (callers set the exact level afterwards).
    /// </summary>
    public static IEnumerator Fade(GameTime time, ScreenPicture? picture, Func<float> speed, float from, float to)
    {
        float t = 0;
        while (t < 1f)
        {
            SetAlpha(picture, from + (to - from) * t);
            yield return null;
            t += time.deltaTime * speed();
        }
    }

    /// <summary>
    /// Tells the door opener and the pick-up whether the player is taken; <paramref name="drop"/> is the
    /// pick-up's drop request (raised to let go of the held item, lowered when the day is over).
    /// </summary>
    public static void Taken(SceneObject? doorHolder, SceneObject? pickUpHolder, bool taken, bool drop)
    {
        if (doorHolder?.GetComponent<openDoors>() is { } doors) doors.playerTaken = taken;
        if (pickUpHolder?.GetComponent<pickUp>() is { } hand)
        {
            hand.playerTaken = taken;
            hand.dropObject = drop;
        }
    }

    public static void SetAlpha(ScreenPicture? picture, float a)
    {
        if (picture == null) return;
        var c = picture.color;
        c.a = a;
        picture.color = c;
    }

    public static void SetAlpha(UiImage? image, float a)
    {
        if (image == null) return;
        var c = image.color;
        c.a = a;
        image.color = c;
    }

    /// <summary>Plays a clip at a speed; −50 snaps it back to its start at once.</summary>
    public static void PlayAt(SceneObject? holder, string clip, float speed)
    {
        if (holder?.GetComponent<Animation>() is not { } anim) return;
        anim.Play(clip);
        if (anim.GetClip(clip) != null) anim[clip].speed = speed;
    }

    public static void PlacePose(SceneObject? who, SceneObject? place)
    {
        if (who == null || place == null) return;
        who.transform.position = place.transform.position;
        who.transform.rotation = place.transform.rotation;
    }

    public static void Fader(SceneObject? holder, bool up)
    {
        if (holder?.GetComponent<backgroundSound>() is not { } bg) return;
        if (up) bg.fadeUp = true; else bg.fadeDown = true;
    }

    /// <summary>The morning after: furniture back, the next day's opening, the house closed, sprung traps gone.</summary>
    public static void StartNextMorning(Component from, SceneObject? furnitureHolder, SceneObject? daysCountHolder)
    {
        if (furnitureHolder?.GetComponent<furnitureControlls>() is { } furniture) furniture.StartCoroutine(furniture.cleanUp());
        if (daysCountHolder?.GetComponent<startNewDay>() is { } days) days.StartNewDay();
        else from.Host.Log.Once("day-end-no-startNewDay", $"{from}: no day counter to start the next morning");
        daysCountHolder?.GetComponent<resetDay>()?.resetDays();
    }

    public static void RemoveSprungTraps(Component from)
    {
        foreach (var trap in from.FindGameObjectsWithTag("BearTrapActivated")) from.Destroy(trap);
    }
}
