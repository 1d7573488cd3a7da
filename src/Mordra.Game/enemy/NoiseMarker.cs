using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The one noise marker Mordra walks to, a template copy named "TempNavObjects(Clone)". A newer noise
/// retires the current marker as "TempNavObjects(Clone)Old".
/// </summary>
public static class NoiseMarker
{
    public const string Current = EnemyAIMordra.NoiseMarkerName;
    public const string Old = EnemyAIMordra.OldNoiseMarkerName;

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
        if (marker == null) { at.Host.Log.Once("noise-marker-missing:" + at.GetType().Name, $"{at}: no noise marker template"); return true; }
        at.Instantiate(marker, at.transform.position, at.transform.rotation);
        return true;
    }
}
