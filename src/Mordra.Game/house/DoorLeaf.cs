using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The behaviour every door, drawer, cupboard door and car hatch shares. Nobody calls it: whoever wants the
/// door to move starts its named clip, and the next frame this notices the clip, plays the sound, tags the
/// leaf "Untagged" while it swings and gives it its open or shut tag when the swing is done. The open leaf
/// of a kind that carves cuts the walk surface. A swing turned back halfway goes back from where the leaf
/// is; a leaf that would swing into the player or Mordra waits for them to step aside (the swing's time
/// waits with it).
/// </summary>
public abstract class DoorLeaf : Component
{
    /// <summary>The door is open or opening.</summary>
    public bool DoorOpen;
    public bool DoorMoving;
    /// <summary>A rattle of the locked door is running: the next one waits for it.</summary>
    public bool doorLocked;
    /// <summary>The object that carries the state tag and the collider: the door itself, or the leaf under
    /// the hinge holder that carries the clips.</summary>
    public SceneObject? leaf;
    /// <summary>The obstacle that cuts the walk surface while the door is open (kinds that carve).</summary>
    public NavObstacle? obstacle;

    /// <summary>How far open the leaf is, 0 shut to 1 open.</summary>
    public float openAmount { get; private set; }

    /// <summary>The leaf is held where it is because someone stands in its way.</summary>
    public bool held { get; private set; }

    private Animation? _anim;
    private AudioSource? _source;
    private BoxCollider? _box;
    private Routine? _swing;

    public abstract DoorKind Kind { get; }

    protected abstract AudioClip? OpeningSound(bool unlocking);

    protected abstract AudioClip? ClosingSound { get; }

    protected virtual AudioClip? RattleSound => null;

    /// <summary>Called when the leaf has come to rest open.</summary>
    protected virtual void Opened() { }

    /// <summary>Called when the leaf has come to rest shut.</summary>
    protected virtual void Closed() { }

    public override void Awake()
    {
        leaf ??= gameObject;
        _anim = GetComponent<Animation>() ?? leaf.GetComponentInParent<Animation>();
        _box = leaf.GetComponent<BoxCollider>();
        _source = GetComponent<AudioSource>();
        if (Kind.Carves) obstacle ??= leaf.GetComponent<NavObstacle>();
        // A door the house puts up open starts open.
        DoorOpen = leaf.tag == Kind.OpenTag;
        openAmount = DoorOpen ? 1f : 0f;
    }

    public override void Update()
    {
        if (_anim == null || leaf == null) return;
        var k = Kind;
        if (!DoorOpen && _anim.IsPlaying(k.OpenClip)) Begin(true);
        if (DoorOpen && _anim.IsPlaying(k.CloseClip)) Begin(false);
        if (k.LockedClip != null && !DoorOpen && !doorLocked && _anim.IsPlaying(k.LockedClip)) Rattle();
        // An open clip played on a door already open (or a close clip on a shut one) changes nothing:
        // the leaf stays where it is instead of jumping back to swing again.
        if (!DoorMoving) KeepAtRest(DoorOpen ? k.OpenClip : k.CloseClip);
    }

    private void KeepAtRest(string doneClip)
    {
        // A clip played again restarts from its beginning at the next advance, whatever its time reads now.
        if (_anim!.IsPlaying(doneClip)) _anim[doneClip].normalizedTime = 1f;
    }

    private void Begin(bool open)
    {
        var k = Kind;
        string clip = open ? k.OpenClip : k.CloseClip;
        bool unlocking = open && k.LockedTag != null && leaf!.tag == k.LockedTag;
        PlaySound(open ? OpeningSound(unlocking) : ClosingSound);
        // The part of the new swing the leaf has already covered (a swing turned back on its way).
        float covered = open ? openAmount : 1f - openAmount;
        if (covered > 0f && _anim!.GetClip(clip) != null)
        {
            var s = _anim[clip];
            s.time = covered * s.length;
        }
        DoorOpen = open;
        DoorMoving = true;
        leaf!.tag = "Untagged";
        if (open && obstacle != null) obstacle.carving = true;
        if (k.SwitchesCollider && _box != null) _box.enabled = false;
        StopCoroutine(_swing);
        _swing = StartCoroutine(Swing(open, clip));
    }

    private IEnumerator Swing(bool open, string clip)
    {
        var k = Kind;
        var state = _anim!.GetClip(clip) != null ? _anim[clip] : null;
        while (open ? openAmount < 1f : openAmount > 0f)
        {
            held = state != null && state.isPlaying && _box != null
                && LeafClearance.WouldHit(Host, _anim, state.clip, state.time + Time.deltaTime, leaf!, _box);
            if (state != null) state.speed = held ? 0f : 1f;
            if (!held) openAmount = Math.Clamp(openAmount + (open ? 1f : -1f) * Time.deltaTime / k.Delay, 0f, 1f);
            if (open ? openAmount >= 1f : openAmount <= 0f) break;
            yield return null;
        }
        held = false;
        leaf!.tag = open ? k.OpenTag : k.ClosedTag;
        if (!open)
        {
            if (obstacle != null) obstacle.carving = false;
            doorLocked = false;
        }
        if (k.SwitchesCollider && _box != null)
        {
            // The collider comes back only once nobody stands in the leaf.
            while (LeafClearance.HitsNow(Host, leaf, _box)) yield return null;
            _box.enabled = true;
        }
        DoorMoving = false;
        _swing = null;
        if (open) Opened(); else Closed();
    }

    private void Rattle()
    {
        doorLocked = true;
        PlaySound(RattleSound);
        StartCoroutine(RattleOver(Kind.RattleBlock));
    }

    private IEnumerator RattleOver(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        doorLocked = false;
    }

    /// <summary>Starts this door's own clip, as any actor would.</summary>
    protected void PlayOwn(string clip) => _anim?.Play(clip);

    protected void PlaySound(AudioClip? clip)
    {
        if (clip == null) return;
        if (_source == null)
        {
            _source = gameObject.AddComponent<AudioSource>();
            _source.playOnAwake = false;
            _source.spatialBlend = 1f;
            _source.maxDistance = 20f;
        }
        _source.PlayOneShot(clip);
    }
}
