namespace Mordra.Engine;

/// <summary>A banner strip for one unit.</summary>
public interface IBannerView
{
    /// <summary>Raised on the main loop when a load has finished.</summary>
    event Action? OnAdLoaded;

    /// <summary>Raised on the main loop when a load failed, with the service's message.</summary>
    event Action<string>? OnAdFailedToLoad;

    void LoadAd(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
}
