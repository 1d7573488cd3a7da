using System.Numerics;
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
    /// <summary>Her steps on the other floors (tiles, stone, carpet, grass); the boards use <see cref="footstepMordra"/>.</summary>
    public SurfaceSteps surfaces = new();

    public override void Awake() => source ??= GetComponent<AudioSource>();

    public void step()
    {
        var clips = walkGrus ? footstepGrusMordra : surfaces.For(this, transform.position + Vector3.UnitY * 0.3f, footstepMordra);
        if (clips.Length == 0) return;
        surfaces.Step(this, source, clips, Host.Random.Range(0, clips.Length));
    }
}
