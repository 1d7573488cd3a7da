namespace Mordra.Engine;

/// <summary>A full-screen advertisement for one unit: load, ask whether it is loaded, show.</summary>
public interface IInterstitialAd
{
    /// <summary>Raised on the main loop when a load has finished.</summary>
    event Action? OnAdLoaded;

    /// <summary>Raised on the main loop when the player has closed the shown advertisement.</summary>
    event Action? OnAdClosed;

    void LoadAd(AdRequest request);
    bool IsLoaded();
    void Show();
}
