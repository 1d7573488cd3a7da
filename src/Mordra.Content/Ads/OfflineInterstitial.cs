/*
 * Goes from loading to loaded to shown, using the shared screen as timer and display; each load
 * pays for one card, so LoadAd must be called again after Show.
 */
using Mordra.Engine;

namespace Mordra.Content.Ads;

/// <summary>An offline full-screen card about the house; it reports its load and its closing like a real one.</summary>
public sealed class OfflineInterstitial : IInterstitialAd
{
    private readonly OfflineAdClient _client;
    private bool _loaded;
    private bool _loading;

    internal OfflineInterstitial(OfflineAdClient client) { _client = client; }

    public event Action? OnAdLoaded;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        if (_loaded || _loading) return;
        _loading = true;
        _client.Screen.After(OfflineAdClient.LoadSeconds, () =>
        {
            _loading = false;
            _loaded = true;
            OnAdLoaded?.Invoke();
        });
    }

    public bool IsLoaded() => _loaded;

    public void Show()
    {
        if (!_loaded) return;
        _loaded = false;
        // The event is read when the card closes, so handlers added while it is up are called too.
        _client.Screen.ShowCard(OfflineAdScreen.CardKind.Interstitial, () => OnAdClosed?.Invoke());
    }
}
