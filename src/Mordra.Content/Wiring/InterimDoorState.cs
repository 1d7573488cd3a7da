using System.Collections;
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Until the doors bring their own behaviour, this keeps an inner or small door's state tag as Mordra's door
/// probe expects it: while the leaf swings it is "Untagged", a second later "innerdoorOpen" (the open leaf then cuts
/// the walk surface) or its shut tag again; the hinge creaks and a locked door rattles. Without it she would
/// stop at a door she has just opened. The door's own component replaces it.
/// </summary>
public sealed class InterimDoorState : Component
{
    /// <summary>How often a held rattle sounds: the probe replays the rattle clip every step while she tries the door.</summary>
    public const float RattleEvery = 0.8f;

    public SceneObject? leaf;
    public NavObstacle? obstacle;
    /// <summary>The tag a shut door gets back: "innerdoorClosed", or "innerdoorLocked" for a door that locks itself.</summary>
    public string closedTag = "innerdoorClosed";
    /// <summary>The clips this kind of door swings with and the tag it has while open (a small door has its own).</summary>
    public string openClip = "InnerdoorOpen", closeClip = "InnerdoorClose", lockedClip = "InnerdoorLocked", openTag = "innerdoorOpen";
    private Animation? _anim;
    private AudioSource? _source;
    private bool _open;
    private double _lastRattle = double.NegativeInfinity;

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
        if (!_open && _anim.IsPlaying(openClip)) StartCoroutine(Swing(true));
        else if (_open && _anim.IsPlaying(closeClip)) StartCoroutine(Swing(false));
        else if (!_open && _anim.IsPlaying(lockedClip) && Time.time - _lastRattle >= RattleEvery)
        {
            _lastRattle = Time.time;
            Sound("doorLockedLjud");
        }
    }

    private IEnumerator Swing(bool open)
    {
        _open = open;
        bool wasLocked = leaf!.tag == "innerdoorLocked";
        leaf.tag = "Untagged";
        Sound(open ? (wasLocked ? "doorUnLockedLjud" : "doorOpen") : "doorClose");
        if (open && obstacle != null) obstacle.carving = true;
        yield return new WaitForSeconds(1f);
        leaf.tag = open ? openTag : closedTag;
        if (!open && obstacle != null) obstacle.carving = false;
    }

    private void Sound(string clip)
    {
        if (_source == null)
        {
            _source = gameObject.AddComponent<AudioSource>();
            _source.playOnAwake = false;
            _source.spatialBlend = 1f;
            _source.maxDistance = 20f;
        }
        _source.PlayOneShot(SoundLibrary.Shared.Get(clip));
    }
}
