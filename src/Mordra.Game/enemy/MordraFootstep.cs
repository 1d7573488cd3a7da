using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Mordra's footfalls, called by the events of her walk clip; gravel sounds different from boards.</summary>
public sealed class MordraFootstep : Component
{
    public AudioClip[] footstepMordra = Array.Empty<AudioClip>();
    public AudioClip[] footstepGrusMordra = Array.Empty<AudioClip>();
    /// <summary>Written by the brain's ground probe.</summary>
    public bool walkGrus;
    public AudioSource? source;

    public override void Awake() => source ??= GetComponent<AudioSource>();

    public void step()
    {
        var clips = walkGrus ? footstepGrusMordra : footstepMordra;
        if (clips.Length == 0) return;
        SoundPlay.OneShot(this, source, clips[Host.Random.Range(0, clips.Length)]);
    }
}
