namespace Mordra.Engine;

/// <summary>
/// The advertising service as the game uses it: initialise, make interstitials and banners for units, the
/// shared rewarded video, and the mediation layer. Every event of what it hands out arrives on the main
/// loop, between frames' calls, never from another thread.
/// </summary>
public interface IAdvertisingClient
{
    void Initialize(string appId);
    IInterstitialAd CreateInterstitial(string unitId);
    IRewardedVideoAd RewardedVideo { get; }
    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);
    void InitializeMediation();
}
