using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The one noise marker Mordra walks to, a template copy named "TempNavObjects(Clone)". A newer noise
/// retires the current marker as "TempNavObjects(Clone)Old". Two rules share it: the hearing triggers'
/// (<see cref="Hear"/>) and that of things that fall and traps that snap (<see cref="Fall"/>).
/// </summary>
public static class NoiseMarker
{
    public const string Current = EnemyAIMordra.NoiseMarkerName;
    public const string Old = EnemyAIMordra.OldNoiseMarkerName;

    /// <summary>How long a marker retired by a fall stays before it is removed.</summary>
    public const float RetiredSeconds = 0.5f;

    /// <summary>
    /// Mordra hears something: she drops whatever search she was on and goes to the marker.
    /// <paramref name="restartSearch"/> also zeroes her search clock (everything but the creaking boards does).
    /// </summary>
    public static void Alert(SceneObject? mordra, bool restartSearch)
    {
        if (mordra?.GetComponent<EnemyAIMordra>() is not { } brain) return;
        brain.mordraHearObject = true;
        brain.startTimerSearch = false;
        brain.MordraSearching = false;
        if (restartSearch) brain.timerSearch = 0;
    }

    /// <summary>
    /// The hearing triggers' rule: the current marker is retired and a new one made here; but where only a
    /// retired marker stands, it is removed and no new one is made. True when a marker was made.
    /// </summary>
    public static bool Hear(Component at, Template? marker)
    {
        if (at.Find(Current) is { } current) current.name = Old;
        else if (at.Find(Old) is { } old)
        {
            at.Destroy(old);
            return false;
        }
        Make(at, marker);
        return true;
    }

    /// <summary>
    /// The rule of things that hit the floor: the current marker is retired and removed half a second later,
    /// a retired one still standing is removed at once, and a new marker is made here. With
    /// <paramref name="overRetired"/> false a retired marker is only removed and no new one made.
    /// True when a marker was made.
    /// </summary>
    public static bool Fall(Component at, Template? marker, bool overRetired = true)
    {
        if (at.Find(Current) is { } current)
        {
            current.name = Old;
            at.Destroy(current, RetiredSeconds);
        }
        else if (at.Find(Old) is { } old)
        {
            at.Destroy(old);
            if (!overRetired) return false;
        }
        Make(at, marker);
        return true;
    }

    private static void Make(Component at, Template? marker)
    {
        if (marker == null) { at.Host.Log.Once("noise-marker-missing:" + at.GetType().Name, $"{at}: no noise marker template"); return; }
        at.Instantiate(marker, at.transform.position, at.transform.rotation);
    }
}
