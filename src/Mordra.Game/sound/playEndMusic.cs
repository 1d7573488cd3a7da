using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Starts the ending music for a scene event.</summary>
public sealed class playEndMusic : Component
{
    public void play() => SoundPlay.SourceOf(this)?.Play();
}
