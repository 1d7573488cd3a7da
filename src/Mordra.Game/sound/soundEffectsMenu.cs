using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The menu screens' click. When created it also undoes any pause the game scene left behind, so the
/// title scene always starts with time and sound running.
/// </summary>
public sealed class soundEffectsMenu : Component
{
    public AudioClip? knappLjud;
    private AudioSource? _source;

    public override void Awake()
    {
        _source = GetComponent<AudioSource>();
        Time.timeScale = 1f;
        Host.Audio.pause = false;
        Host.Audio.volume = 1f;
    }

    public void buttonClick() => SoundPlay.OneShot(this, _source, knappLjud);
}
