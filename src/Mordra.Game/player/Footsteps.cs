using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Footstep sounds and the head bob. The head-bob clips call <see cref="step"/> at each footfall, so steps
/// stay in time with the bob; the stick starts and stops the bob through <see cref="walk"/> and
/// <see cref="stopwalk"/>.
/// </summary>
public sealed class Footsteps : Component
{
    public AudioClip[] footstepConcrete = Array.Empty<AudioClip>();
    public AudioClip[] footstepGrus = Array.Empty<AudioClip>();
    public bool isWalking;
    public bool walkGrus;
    public SceneObject? headBob;
    public bool day2;
    public bool day3;
    /// <summary>The steps of the other floors the house has (tiles, stone, carpet, grass); the boards use
    /// <see cref="footstepConcrete"/>, gravel <see cref="footstepGrus"/>.</summary>
    public SurfaceSteps surfaces = new();

    private string BobClip => HeadBobClipNames.For(day2, day3);

    public void step()
    {
        if (!isWalking) return;
        var clips = walkGrus ? footstepGrus : surfaces.For(this, transform.position, footstepConcrete);
        if (clips.Length == 0) return;
        surfaces.Step(this, GetComponent<AudioSource>(), clips, Host.Random.Range(0, clips.Length));
    }

    public void walk()
    {
        var anim = headBob?.GetComponent<Animation>();
        if (anim == null || anim.IsPlaying(HeadBobClipNames.Hurt)) return;
        if (isWalking) anim.Play(BobClip);
        else anim.Stop(BobClip);
    }

    public void stopwalk()
    {
        GetComponent<AudioSource>()?.Stop();
        headBob?.GetComponent<Animation>()?.Stop(BobClip);
    }
}
