using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The one advertisement keeper of the program: it lives across scenes, keeps an interstitial and the
/// rewarded video loaded, shows the banner, and after each catch shows one full-screen advertisement,
/// an interstitial and a rewarded video by turns. One that is not loaded when its turn comes is not
/// shown; it is loaded instead and the game goes on. Copies made by later visits to the title remove
/// themselves.
/// </summary>
public sealed class AdManager : Component
{
    public const string InterstitialLoadedLine = "Interstitial: Ad Loadeddddddd";
    public const string BannerLoadedLine = "Banner::: HandleAdLoadeddddddddddddddddd";
    public const string BannerFailedLine = "Banner::: HandleFFFFFFFFFFFFailedToReceiveAd event received with message: ";

    public IInterstitialAd? interstitial;
    public IRewardedVideoAd? rewardBasedVideo;
    public IBannerView? bannerView;
    public bool isInterstitial = true;

    /// <summary>The service's identifiers: settings of the build, not secrets.</summary>
    public string appId = "mordra-offline";
    public string interstitialUnitId = "offline-interstitial";
    public string rewardedUnitId = "offline-rewarded";
    public string bannerUnitId = "offline-banner";

    /// <summary>The live keeper of this host, or null.</summary>
    public static AdManager? Instance(GameHost host) => OneOfAKind<AdManager>.Get(host);

    private IAdvertisingClient? Client => Advertising.Of(Host).Client;

    public override void Awake()
    {
        if (!OneOfAKind<AdManager>.Claim(this)) Host.DestroyNow(gameObject);
    }

    public override void OnDestroy() => OneOfAKind<AdManager>.Leave(this);

    public override void Start()
    {
        Host.KeepAcrossLoads(gameObject);
        var client = Client;
        if (client == null)
        {
            Host.Log.Once("ads-no-client", "AdManager: no advertising client; no advertisements are shown");
            return;
        }
        client.Initialize(appId);
        RequestInterstitial();
        LoadInterstitial();
        rewardBasedVideo = client.RewardedVideo;
        RequestRewardBasedVideo();
        RequestBanner();
        LoadBanner();
        if (bannerView != null)
        {
            bannerView.OnAdLoaded += HandleOnBannerAdLoaded;
            bannerView.OnAdFailedToLoad += HandleOnBannerAdFailedToLoad;
        }
    }

    public void RequestInterstitial()
    {
        if (Client is not { } client) return;
        interstitial = client.CreateInterstitial(interstitialUnitId);
        interstitial.OnAdClosed += HandleOnInterstitialAdClosed;
        interstitial.OnAdLoaded += HandleOnAdLoaded;
    }

    public void LoadInterstitial() => interstitial?.LoadAd(AdRequest.Empty);

    public void RequestRewardBasedVideo() => rewardBasedVideo?.LoadAd(AdRequest.Empty, rewardedUnitId);

    public void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = Client?.CreateBanner(bannerUnitId, AdSize.Banner, AdPosition.Top);
    }

    public void LoadBanner() => bannerView?.LoadAd(AdRequest.Empty);

    public void HandleOnAdLoaded() => Host.Log.Info(InterstitialLoadedLine);

    public void HandleOnInterstitialAdClosed() => LoadInterstitial();

    public void HandleOnBannerAdLoaded()
    {
        Host.Log.Info(BannerLoadedLine);
        bannerView?.Show();
    }

    public void HandleOnBannerAdFailedToLoad(string message)
    {
        Host.Log.Info(BannerFailedLine + message);
        LoadBanner();
    }

    /// <summary>After a catch: waits, then this turn's full-screen advertisement; the turns alternate.</summary>
    public IEnumerator InterstitialOrRewarded(float time)
    {
        yield return new WaitForSeconds(time);
        if (isInterstitial) StartCoroutine(ShowInterstitial(0.05f));
        else PlayRewerdedVideo();
        isInterstitial = !isInterstitial;
    }

    public IEnumerator ShowInterstitial(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (interstitial == null) yield break;
        if (interstitial.IsLoaded()) interstitial.Show();
        else LoadInterstitial();
    }

    /// <summary>Shows the rewarded video if it is loaded; otherwise asks for a new one (nothing shows this turn).</summary>
    public void PlayRewerdedVideo()
    {
        if (rewardBasedVideo == null) return;
        if (rewardBasedVideo.IsLoaded()) rewardBasedVideo.Show();
        else RequestRewardBasedVideo();
    }
}
