using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The sound of a day's title.</summary>
public sealed class SoundEffectsPlayerInBed : Component
{
    public AudioClip? startText;

    public void startTextSound() => SoundPlay.SetAndPlay(this, GetComponent<AudioSource>(), startText);
}
