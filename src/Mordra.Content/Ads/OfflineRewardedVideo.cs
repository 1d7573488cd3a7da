/*
 * Keeps the load state of the rewarded card: a delayed callback marks it loaded, and Show uses
 * that up, so another LoadAd is needed before the next card.
 */
using Mordra.Engine;

namespace Mordra.Content.Ads;

/// <summary>The offline stand-in for the rewarded video: a longer card, about the controls and the chase.</summary>
public sealed class OfflineRewardedVideo : IRewardedVideoAd
{
    private readonly OfflineAdClient _client;
    private bool _loaded;
    private bool _loading;

    internal OfflineRewardedVideo(OfflineAdClient client) { _client = client; }

    public string? UnitId { get; private set; }

    public void LoadAd(AdRequest request, string unitId)
    {
        // Set before the check, so the latest id is kept even when the load is ignored.
        UnitId = unitId;
        if (_loaded || _loading) return;
        _loading = true;
        _client.Screen.After(OfflineAdClient.LoadSeconds, () => { _loading = false; _loaded = true; });
    }

    public bool IsLoaded() => _loaded;

    public void Show()
    {
        if (!_loaded) return;
        _loaded = false;
        _client.Screen.ShowCard(OfflineAdScreen.CardKind.Rewarded, null);
    }
}
