using Mordra.Engine;

namespace Mordra.Content.Ads;

/// <summary>The offline banner: a thin strip of words at the top (or bottom) of the screen.</summary>
public sealed class OfflineBanner : IBannerView
{
    private readonly OfflineAdClient _client;
    private readonly AdPosition _position;
    private bool _destroyed;

    internal OfflineBanner(OfflineAdClient client, AdPosition position) { _client = client; _position = position; }

    public event Action? OnAdLoaded;
    /// <summary>Never raised: an offline banner always loads.</summary>
    public event Action<string>? OnAdFailedToLoad { add { } remove { } }

    public void LoadAd(AdRequest request)
    {
        if (_destroyed) return;
        _client.Screen.After(OfflineAdClient.LoadSeconds, () => { if (!_destroyed) OnAdLoaded?.Invoke(); });
    }

    public void Show() { if (!_destroyed) _client.Screen.ShowBanner(_position); }

    public void Hide() => _client.Screen.HideBanner();

    public void Destroy()
    {
        _destroyed = true;
        _client.Screen.HideBanner();
    }
}
