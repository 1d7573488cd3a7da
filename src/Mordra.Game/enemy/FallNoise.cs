using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Base of the loose things that make a noise when they land: lamps, candlesticks, paintings, plates, small
/// tables, boxes, planks and the items. The component sits on a trigger volume hung on the thing that falls
/// (<see cref="ParentObject"/>). When the volume meets the floor it calls Mordra, leaves the noise marker
/// where it landed and plays the fall; then each kind does what follows a fall of its own (freezes the piece
/// where it lies and marks it for her clean-up, lets the player walk through it, ...).
/// </summary>
public abstract class FallNoise : Component
{
    public const string FloorTag = "golv", GravelTag = "grus", PlayerTag = "Player", ResetFloorTag = "resetfloor";
    public const string MordraName = "MordraParent", ResetPointName = "ObjectResetPoint";

    public SceneObject? Mordra;
    public Template? spawnObject;
    public SceneObject? ParentObject;
    /// <summary>The thing has landed (kept by the kinds that sound only once).</summary>
    public bool touchGround;
    public AudioSource? source;

    /// <summary>Sounds only on its first landing.</summary>
    protected virtual bool Once => false;

    /// <summary>What counts as landing: the floor.</summary>
    protected virtual bool Lands(SceneObject other) => other.CompareTag(FloorTag);

    /// <summary>Where only a retired marker stands, whether a new one is made.</summary>
    protected virtual bool MarksOverRetired => true;

    /// <summary>The sound of this landing (none: silent).</summary>
    protected abstract AudioClip? FallSound();

    /// <summary>What follows the noise.</summary>
    protected virtual void Landed() { }

    /// <summary>Any body entering, the floor included.</summary>
    protected virtual void Touched(Collider other) { }

    public override void Awake()
    {
        Mordra ??= Find(MordraName);
        source ??= GetComponent<AudioSource>();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (Lands(other.gameObject) && !(Once && touchGround))
        {
            if (Once) touchGround = true;
            Noise();
            Landed();
        }
        Touched(other);
    }

    private void Noise()
    {
        // Mordra may have been switched off for a moment when this was made (the day end moves her).
        Mordra ??= Find(MordraName);
        NoiseMarker.Alert(Mordra, restartSearch: true);
        NoiseMarker.Fall(this, spawnObject, MarksOverRetired);
        if (FallSound() is { } clip) SoundPlay.OneShot(this, source, clip);
    }

    /// <summary>The piece stops where it lies.</summary>
    protected void Freeze()
    {
        if (ParentObject?.GetComponent<Rigidbody>() is { } body) body.isKinematic = true;
    }

    /// <summary>This volume stops noticing anything.</summary>
    protected void OwnColliderOff()
    {
        foreach (var c in gameObject.GetComponents<Collider>()) c.enabled = false;
    }

    /// <summary>
    /// The piece lies still for good, nothing bumps into it, and "(Clone)" is added to its name once: the mark
    /// Mordra's clean-up looks for.
    /// </summary>
    protected void Settle()
    {
        if (ParentObject == null) return;
        Freeze();
        foreach (var c in ParentObject.GetComponents<Collider>()) c.enabled = false;
        furnitureControlls.MarkFallen(ParentObject);
    }

    /// <summary>The player no longer bumps into the piece (a fallen box or plank, a dropped item).</summary>
    protected void LetThrough(Collider player)
    {
        if (ParentObject?.GetComponent<Collider>() is { } own) Host.Physics.IgnoreCollision(own, player);
    }
}
