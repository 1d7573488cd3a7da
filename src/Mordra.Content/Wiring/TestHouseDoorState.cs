using System.Collections;
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// The rig test house's stand-in for a door's own behaviour: while its leaf swings it is tagged "Untagged",
/// a second later "innerdoorOpen" (the open leaf then cuts the walk surface) or "innerdoorClosed"/"innerdoorLocked";
/// the hinge creaks. Mordra's door probe reads those tags, so she stops at a shut door and walks past an open one.
/// </summary>
public sealed class TestHouseDoorState : Component
{
    public SceneObject? leaf;
    public NavObstacle? obstacle;
    public string closedTag = "innerdoorClosed";
    private Animation? _anim;
    private AudioSource? _source;
    private bool _open;

    public override void Awake()
    {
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
        _source?.PlayOneShot(SoundLibrary.Shared.Get(open ? "doorOpen" : "doorClose"));
        if (open && obstacle != null) obstacle.carving = true;
        yield return new WaitForSeconds(1f);
        leaf.tag = open ? "innerdoorOpen" : "innerdoorClosed";
        if (!open && obstacle != null) obstacle.carving = false;
    }
}
