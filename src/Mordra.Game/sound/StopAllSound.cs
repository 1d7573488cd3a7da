using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Pauses and resumes all sound through the listener, for scene events.</summary>
public sealed class StopAllSound : Component
{
    public void stopSounds() => Host.Audio.pause = true;
    public void startSounds() => Host.Audio.pause = false;
}
