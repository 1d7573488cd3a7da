using Mordra.Engine;

namespace Mordra.Content.Ads;

/// <summary>
/// The advertising service of this build, offline: its advertisements are the game's own cards and its
/// banner a strip of words, shown by <see cref="OfflineAdScreen"/>. A load finishes half a second of real
/// time later. Nothing goes over the network, nothing is tracked, nothing is stored.
/// </summary>
public sealed class OfflineAdClient : IAdvertisingClient
{
    /// <summary>How long a load takes, in seconds of real time.</summary>
    public const float LoadSeconds = 0.5f;

    private readonly GameHost _host;
    private OfflineAdScreen? _screen;
    private OfflineRewardedVideo? _rewarded;

    public OfflineAdClient(GameHost host) { _host = host; }

    public string? AppId { get; private set; }

    /// <summary>The screen the cards and the banner are shown on (made on first use, kept across scenes).</summary>
    public OfflineAdScreen Screen => _screen is { gameObject.destroyed: false } s ? s : _screen = OfflineAdScreen.Create(_host);

    public void Initialize(string appId)
    {
        AppId = appId;
        _ = Screen;
    }

    public IInterstitialAd CreateInterstitial(string unitId) => new OfflineInterstitial(this);

    public IRewardedVideoAd RewardedVideo => _rewarded ??= new OfflineRewardedVideo(this);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new OfflineBanner(this, position);

    public void InitializeMediation() { }
}
