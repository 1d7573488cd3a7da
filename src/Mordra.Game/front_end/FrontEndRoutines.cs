using Mordra.Engine;

namespace Mordra.Game;

/// <summary>What every catch starts of the front end, on the component that caught: the full-screen
/// advertisement's turn after 1.5 s and the rating invitation after 2 s.</summary>
public static class FrontEndRoutines
{
    public static void StartAfterCatch(Component catcher)
    {
        var host = catcher.Host;
        if (AdManager.Instance(host) is { } ads) catcher.StartCoroutine(ads.InterstitialOrRewarded(1.5f));
        else host.Log.Once("catch-no-AdManager", "catch: no AdManager in this game; no advertisement follows");
        if (RateUsManager.Instance(host) is { } rate) catcher.StartCoroutine(rate.ShowRating(2f));
        else host.Log.Once("catch-no-RateUsManager", "catch: no RateUsManager in this game; no rating invitation follows");
    }
}
