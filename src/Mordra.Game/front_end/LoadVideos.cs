using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Undoes an advertisement's hold on the sound when its scene starts.</summary>
public sealed class LoadVideos : Component
{
    public override void Awake()
    {
        Host.Audio.volume = 1f;
        Host.Audio.pause = false;
    }
}
