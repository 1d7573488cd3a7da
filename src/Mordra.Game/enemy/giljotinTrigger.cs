using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Under the guillotine's blade: each time the blade comes down, the lever cannot be pulled again for a
/// moment, a melon lying there is cut in two (showing the key inside), and the thud calls Mordra.
/// </summary>
public sealed class giljotinTrigger : Component
{
    public const string BladeTag = "giljotinklinga", LeverTag = "giljotinspak";
    public const float ReArmSeconds = 1.6f;

    public SceneObject? melon, deladMelon;
    public SceneObject? Mordra;
    public Template? spawnObject;
    public AudioClip? ObjectLjud;
    public AudioSource? source;
    /// <summary>The melon lies under the blade (set by the pick-up when it is laid there).</summary>
    public bool meloninPlace;
    /// <summary>The lever that drops the blade.</summary>
    public SceneObject? spak;
    /// <summary>The key the cut melon reveals.</summary>
    public SceneObject? keyShow;

    public override void Awake()
    {
        Mordra ??= Find(FallNoise.MordraName);
        source ??= GetComponent<AudioSource>();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag(BladeTag)) StartCoroutine(Cut());
    }

    private IEnumerator Cut()
    {
        if (spak != null) spak.tag = "Untagged";
        if (meloninPlace)
        {
            melon?.SetActive(false);
            deladMelon?.SetActive(true);
            keyShow?.SetActive(true);
            meloninPlace = false;
            SoundPlay.OneShot(this, source, ObjectLjud);
        }
        NoiseMarker.Alert(Mordra, restartSearch: true);
        NoiseMarker.Fall(this, spawnObject);
        yield return new WaitForSeconds(ReArmSeconds);
        if (spak != null) spak.tag = LeverTag;
    }
}
