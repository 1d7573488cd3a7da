using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A scare sound for a scene event.</summary>
public sealed class playSkiva : Component
{
    public AudioClip? scarySound;

    public void SkivLjud() => SoundPlay.OneShot(this, GetComponent<AudioSource>(), scarySound);
}
