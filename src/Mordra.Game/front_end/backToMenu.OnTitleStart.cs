using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The title scene always starts at normal speed and full listener volume.</summary>
public sealed class backToMenu : Component
{
    public override void Awake()
    {
        Time.timeScale = 1f;
        Host.Audio.volume = 1f;
    }
}
