/*
 * Records the calls made through the advertising interfaces as plain strings in one shared list,
 * so a test can check both what was asked for and in what order. The client hands itself to the
 * ads and banners it makes, and they append to its Calls. Nothing loads, closes or fails by
 * itself: the test drives those events through the Raise methods.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.FrontEnd;

/// <summary>An advertising client for tests: it writes down every call, and the test decides what is loaded
/// and when the service's events arrive.</summary>
internal sealed class FakeAds : IAdvertisingClient
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Created interstitials are kept in creation order, so a test can reach the one it wants to
    /// raise events on; the rewarded ad is a single object made up front.
    /// </summary>
    public readonly List<FakeFullScreen> Interstitials = new();
    public readonly FakeFullScreen Rewarded;
    public readonly List<FakeBanner> Banners = new();

    public FakeAds() { Rewarded = new FakeFullScreen(this, "rewarded"); }

    public void Initialize(string appId) => Calls.Add("init " + appId);

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        Calls.Add("interstitial " + unitId);
        var ad = new FakeFullScreen(this, "interstitial");
        Interstitials.Add(ad);
        return ad;
    }

    public IRewardedVideoAd RewardedVideo => Rewarded;

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        Calls.Add($"banner {unitId} {size} {position}");
        var b = new FakeBanner(this);
        Banners.Add(b);
        return b;
    }

    public void InitializeMediation() => Calls.Add("mediation");

    /// <summary>
    /// Counts whole entries that match exactly: "load interstitial" does not match "load
    /// interstitial x".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);
}

internal sealed class FakeFullScreen : IInterstitialAd, IRewardedVideoAd
{
    private readonly FakeAds _ads;
    private readonly string _kind;

    public FakeFullScreen(FakeAds ads, string kind) { _ads = ads; _kind = kind; }

    public bool Loaded;
    public event Action? OnAdLoaded;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request) => _ads.Calls.Add($"load {_kind}");
    public void LoadAd(AdRequest request, string unitId) => _ads.Calls.Add($"load {_kind} {unitId}");
    public bool IsLoaded() => Loaded;

    /// <summary>
    /// Showing uses the ad up, so IsLoaded is false until the next RaiseLoaded. The closed event
    /// does not follow by itself; the test raises it.
    /// </summary>
    public void Show()
    {
        _ads.Calls.Add($"show {_kind}");
        Loaded = false;
    }

    /// <summary>
    /// Loaded is set before the event goes out, so a handler that asks IsLoaded at once, or calls
    /// Show, finds the ad ready.
    /// </summary>
    public void RaiseLoaded() { Loaded = true; OnAdLoaded?.Invoke(); }
    public void RaiseClosed() => OnAdClosed?.Invoke();
}

internal sealed class FakeBanner : IBannerView
{
    private readonly FakeAds _ads;

    public FakeBanner(FakeAds ads) { _ads = ads; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;

    public void LoadAd(AdRequest request) => _ads.Calls.Add("load banner");
    public void Show() => _ads.Calls.Add("show banner");
    public void Hide() => _ads.Calls.Add("hide banner");
    public void Destroy() => _ads.Calls.Add("destroy banner");

    public void RaiseLoaded() => OnAdLoaded?.Invoke();
    public void RaiseFailed(string message) => OnAdFailedToLoad?.Invoke(message);
}
