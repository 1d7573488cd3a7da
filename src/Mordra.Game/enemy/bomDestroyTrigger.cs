using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// On the bar across the sauna door: when the door is forced open from inside (the part of it tagged
/// "bomdestroyer" strikes the bar), the bar breaks loose and falls, and the sauna is no longer barred.
/// </summary>
public sealed class bomDestroyTrigger : Component
{
    public const string BreakerTag = "bomdestroyer";
    public const float GoneSeconds = 10f;

    public AudioClip? taBortPlanka;
    /// <summary>The breaking sound has played.</summary>
    public bool soundPlaying;
    public SceneObject? mordra;
    public AudioSource? source;

    public override void Awake() => source ??= GetComponent<AudioSource>();

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(BreakerTag)) return;
        other.gameObject.tag = "Untagged";
        if (GetComponentInParent<Rigidbody>() is { } body) body.isKinematic = false;
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.bastuBomNere = false;
        if (!soundPlaying)
        {
            soundPlaying = true;
            SoundPlay.OneShot(this, source, taBortPlanka);
        }
        Destroy(gameObject, GoneSeconds);
    }
}
