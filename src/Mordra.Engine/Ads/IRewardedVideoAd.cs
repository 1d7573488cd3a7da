namespace Mordra.Engine;

/// <summary>The service's one shared rewarded video: load it for a unit, ask whether it is loaded, show it.</summary>
public interface IRewardedVideoAd
{
    void LoadAd(AdRequest request, string unitId);
    bool IsLoaded();
    void Show();
}
