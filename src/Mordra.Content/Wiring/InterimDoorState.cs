using System.Collections;
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Until the doors bring their own behaviour, this keeps an inner door's state tag as Mordra's door probe
/// expects it: while the leaf swings it is "Untagged", a second later "innerdoorOpen" (the open leaf then cuts
/// the walk surface) or "innerdoorClosed"; the hinge creaks. Without it she would stop at a door she has just
/// opened. The door's own component replaces it.
/// </summary>
public sealed class InterimDoorState : Component
{
    public SceneObject? leaf;
    public NavObstacle? obstacle;
    private Animation? _anim;
    private AudioSource? _source;
    private bool _open;

    public override void Awake()
    {
        leaf ??= gameObject;
        obstacle ??= leaf.GetComponent<NavObstacle>();
        _anim = GetComponent<Animation>();
        _source = GetComponent<AudioSource>();
    }

    public override void Update()
    {
        if (_anim == null || leaf == null || leaf.tag == "Untagged") return;
        if (!_open && _anim.IsPlaying("InnerdoorOpen")) StartCoroutine(Swing(true));
        else if (_open && _anim.IsPlaying("InnerdoorClose")) StartCoroutine(Swing(false));
    }

    private IEnumerator Swing(bool open)
    {
        _open = open;
        leaf!.tag = "Untagged";
        if (_source == null)
        {
            _source = gameObject.AddComponent<AudioSource>();
            _source.playOnAwake = false;
            _source.spatialBlend = 1f;
            _source.maxDistance = 20f;
        }
        _source.PlayOneShot(SoundLibrary.Shared.Get(open ? "doorOpen" : "doorClose"));
        if (open && obstacle != null) obstacle.carving = true;
        yield return new WaitForSeconds(1f);
        leaf.tag = open ? "innerdoorOpen" : "innerdoorClosed";
        if (!open && obstacle != null) obstacle.carving = false;
    }
}
