using Mordra.Engine;

namespace Mordra.Game;

/// <summary>While enabled, every arrival in the title scene runs at normal speed with sound.</summary>
public sealed class PlayVideoAds : Component
{
    public override void OnEnable() => Host.SceneLoaded += OnSceneLoaded;
    public override void OnDisable() => Host.SceneLoaded -= OnSceneLoaded;
    public override void OnDestroy() => Host.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.buildIndex != 0) return;
        Time.timeScale = 1f;
        Host.Audio.volume = 1f;
        Host.Audio.pause = false;
    }
}
