using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The first game-over's sound. The game-over set is seen without fog, so creating it turns fog off.</summary>
public sealed class endSound : Component
{
    public AudioClip? playerEnd;

    public override void Awake()
    {
        if (Host.ActiveScene is { } scene) scene.RenderSettings.fog = false;
    }

    public void startEndSound() => SoundPlay.AtPoint(this, playerEnd);
}
