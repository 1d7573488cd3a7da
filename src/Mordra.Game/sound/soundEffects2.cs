/*
 * Keeps three clips and one audio source, looked up in Awake, and passes the source and the
 * matching clip to SoundPlay when a scene event calls a method.
 */
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Tessaline's sounds, for scene events.</summary>
public sealed class soundEffects2 : Component
{
    public AudioClip? sword, pain, die;
    private AudioSource? _source;

    public override void Awake()
    {
        _source = SoundPlay.SourceOf(this);
        if (_source != null) _source.clip = sword;
    }

    public void swordSwing() => SoundPlay.SetAndPlay(this, _source, sword);
    public void tessalinePain() => SoundPlay.SetAndPlay(this, _source, pain);
    public void tessalineDie() => SoundPlay.SetAndPlay(this, _source, die);
}
