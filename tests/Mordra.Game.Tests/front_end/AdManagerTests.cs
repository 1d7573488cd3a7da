/*
 * Tests how AdManager requests, shows and reloads advertisements, and that a single manager
 * survives scene changes. Start puts a FakeAds client in place, passes through the title scene
 * that creates the manager and ends in a second scene with a Catcher, whose only job is to run the
 * manager's coroutine. FakeAds writes requests to Calls in order, and the tests raise its events
 * or set its Loaded flags by hand to play the ad service's part.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.FrontEnd;

/// <summary>The advertisement keeper against a recording client, in a scene of its own plus a catcher.</summary>
public class AdManagerTests
{
    private sealed class Catcher : Component { }

    private static (GameHost Host, FakeAds Ads, AdManager Manager, Catcher Catcher) Start()
    {
        var host = TestHosts.Create();
        var ads = new FakeAds();
        // The client has to be in place before the title scene loads, because the manager makes
        // its first requests from there.
        Advertising.Of(host).Client = ads;
        host.Scenes.Add("Menu", (h, _) => h.CreateObject("AdManager").AddComponent<AdManager>());
        host.Scenes.Add("Scene", (h, _) => h.CreateObject("MordraParent").AddComponent<Catcher>());
        host.LoadSceneNow("Menu");
        host.Frame(1 / 60f);
        host.LoadSceneNow("Scene");
        host.Frame(1 / 60f);
        return (host, ads, AdManager.Instance(host)!, host.FindComponent<Catcher>()!);
    }

    [Fact]
    public void At_start_it_asks_for_an_interstitial_the_rewarded_video_and_a_top_banner_in_that_order()
    {
        var (host, ads, manager, _) = Start();
        Assert.Equal(new[]
        {
            "init mordra-offline", "interstitial offline-interstitial", "load interstitial", "load rewarded offline-rewarded",
            "banner offline-banner Banner Top", "load banner",
        }, ads.Calls);
        // It lives on in the next scene.
        Assert.NotNull(host.Find("AdManager"));
        Assert.Same(manager, host.Find("AdManager")!.GetComponent<AdManager>());

        ads.Interstitials[0].RaiseLoaded();
        Assert.Contains(AdManager.InterstitialLoadedLine, host.Log.Lines);
        ads.Banners[0].RaiseLoaded();
        Assert.Contains(AdManager.BannerLoadedLine, host.Log.Lines);
        // A loaded banner is shown at once, and a failed one is logged and requested again.
        Assert.Equal("show banner", ads.Calls[^1]);
        ads.Banners[0].RaiseFailed("no fill");
        Assert.Contains(AdManager.BannerFailedLine + "no fill", host.Log.Lines);
        Assert.Equal("load banner", ads.Calls[^1]);
    }

    [Fact]
    public void A_second_visit_to_the_title_makes_a_copy_that_removes_itself()
    {
        var (host, ads, manager, _) = Start();
        // Start already caused the first requests, so an unchanged count shows that the copy made
        // none before removing itself.
        int calls = ads.Calls.Count;
        host.LoadSceneNow("Menu");
        host.Frame(1 / 60f);
        Assert.Single(host.AllObjects, o => o.name == "AdManager" && !o.destroyed);
        Assert.Same(manager, AdManager.Instance(host));
        Assert.Equal(calls, ads.Calls.Count);
    }

    [Fact]
    public void Catches_alternate_interstitial_and_rewarded_and_a_turn_that_is_not_loaded_only_loads()
    {
        var (host, ads, manager, catcher) = Start();
        // A load request alone does not make the fake ready, so readiness is set here for one
        // showing of each kind.
        ads.Interstitials[0].Loaded = true;
        ads.Rewarded.Loaded = true;
        ads.Calls.Clear();
        void Catch() => catcher.StartCoroutine(manager.InterstitialOrRewarded(1.5f));

        Catch();
        host.Run(1.5f);
        Assert.Empty(ads.Calls);                     // 1.5 s wait, then 0.05 s more
        host.Run(0.1f);
        Assert.Equal(new[] { "show interstitial" }, ads.Calls);
        ads.Interstitials[0].RaiseClosed();          // closing loads the next one
        Assert.Equal("load interstitial", ads.Calls[^1]);

        ads.Calls.Clear();
        Catch();
        host.Run(2f);
        Assert.Equal(new[] { "show rewarded" }, ads.Calls);

        // Neither is loaded now: each turn loads instead of showing, and the turns go on alternating.
        ads.Calls.Clear();
        Catch();
        host.Run(2f);
        Catch();
        host.Run(2f);
        Assert.Equal(new[] { "load interstitial", "load rewarded offline-rewarded" }, ads.Calls);
        // Four catches have taken the turns interstitial, rewarded, interstitial, rewarded, so the
        // next one is an interstitial again. A turn that only loads still counts as a turn.
        Assert.True(manager.isInterstitial);
    }
}
