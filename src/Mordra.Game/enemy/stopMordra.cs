using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// On Mordra's way across the attic: when she walks into it she knocks down the planks the player wedged
/// there, and it fires only once.
/// </summary>
public sealed class stopMordra : Component
{
    public static readonly string[] PlankNames = { "PlankaVind", "PlankaVind2", "PlankaVind3" };

    public SceneObject? planka1, planka2, planka3;
    public AudioClip? taBortPlanka;
    public AudioSource? source;
    private bool _fired;

    public override void Awake() => source ??= GetComponent<AudioSource>();

    public override void OnTriggerEnter(Collider other)
    {
        if (_fired || !other.gameObject.CompareTag("mordra")) return;
        _fired = true;
        var planks = new[] { planka1, planka2, planka3 };
        for (int i = 0; i < PlankNames.Length; i++)
        {
            if (Find(PlankNames[i]) == null || planks[i] is not { } plank) continue;
            var body = plank.GetComponent<Rigidbody>() ?? plank.AddComponent<Rigidbody>();
            body.isKinematic = false;
            plank.tag = "plankawalk";
            SoundPlay.OneShot(this, source, taBortPlanka);
        }
        // Gone for good, but only once the clatter has been heard: destroying the object would cut its sound.
        foreach (var c in gameObject.GetComponents<Collider>()) c.enabled = false;
        Destroy(gameObject, taBortPlanka?.length ?? 0f);
    }
}
