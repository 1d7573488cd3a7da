using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// What the player holds, looks at, picks up, drops and places. Every frame it casts the look ray, shows the
/// pick-up button, the ring and the item's name while the ray rests on something that can be taken or used,
/// takes the item into the hand (putting down what was held), and carries out the drop and place requests of
/// the item buttons. The catch and the day end tell it when the player is taken and make him let go; the
/// cell's camera tells it he is locked in; the door opener reads <see cref="havecarKey"/>.
/// The item table's fields are in pickUp.Items.cs, the weapons' in pickUp.Weapons.cs, the hints' in
/// pickUp.Hints.cs; the steps of the frame are split by concern over the other pickUp files.
/// </summary>
public sealed partial class pickUp : Component
{
    /// <summary>The look ray's reach in units.</summary>
    public const float LookDistance = 5f;
    /// <summary>The layer the look ray ignores (the player's own colliders sit on it).</summary>
    public const int IgnoredLayer = 8;

    // The look ray and the requests.
    /// <summary>Origin of the look ray; the ray points along its forward axis.</summary>
    public SceneObject? SeeRay;
    /// <summary>Layers the look ray ignores until creation, when it becomes the layers it tests.</summary>
    public int layerMask = 1 << IgnoredLayer;

    /// <summary>Held by Mordra or by a scripted sequence: nothing can be looked at, taken or used.</summary>
    public bool playerTaken;

    /// <summary>Request from the pick-up button: take or use what the ray rests on.</summary>
    public bool PickUp;

    /// <summary>Request to let go of what is held (the drop button, or being caught).</summary>
    public bool dropObject;

    /// <summary>Request from the place button: lay the plank across the hole.</summary>
    public bool placeObject;

    /// <summary>The cell's camera has locked the player in.</summary>
    public bool playerInPrison;

    /// <summary>The enemy; learns from here whether the teddy is in the player's hand.</summary>
    public SceneObject? Mordra;
    /// <summary>Carries the day counter and the exit door's locks, for the uses of items on locks.</summary>
    public SceneObject? gameController;
    /// <summary>Carries the shared sound-effect player.</summary>
    public SceneObject? soundHolder;

    // Screen controls and markers, each shown and hidden here.
    public SceneObject? pickUpButton, dropObjectButton, placeObjectButton, mittenRing;
    public SceneObject? arrowButton, shootArrowRay, shootButton, shootRay;

    /// <summary>Where a dropped item appears (its position and rotation); the plank has its own place.</summary>
    public SceneObject? dropPoint, dropPointPlanka;

    // Plank placing at the hole, which the hole's trigger switches on and off.
    public bool plankaHighlighted;
    public SceneObject? highlightedPlanka, highlightedPlankaTrigger, plankaHole;

    private AudioSource? _source;

    public override void Awake()
    {
        // Given as the layers to ignore; from now on it is the layers the ray tests.
        layerMask = ~layerMask;
        _source = GetComponent<AudioSource>();
    }

    /// <summary>The player is put away (in bed, in a hiding place): what he looked at is no longer in view.</summary>
    public override void OnDisable() => HideLookMarkers();

    public override void Update()
    {
        Look();
        if (dropObject) DropAll();
        else if (placeObject && plankaHighlighted) PlacePlank();
        HintTimer(Time.deltaTime);
    }

    /// <summary>The look ray's hit: what the player looks at, within reach. False while he is taken.</summary>
    private bool LookAt(out RaycastHit hit)
    {
        hit = default;
        if (playerTaken || SeeRay == null) return false;
        var t = SeeRay.transform;
        return Host.Physics.Raycast(t.position, t.forward, out hit, LookDistance, layerMask);
    }

    /// <summary>A one-shot on the player's own source.</summary>
    private void PlaySound(AudioClip? clip)
    {
        _source ??= GetComponent<AudioSource>();
        SoundPlay.OneShot(this, _source, clip);
    }

    private soundEffects? Effects => soundHolder?.GetComponent<soundEffects>();

    private EnemyAIMordra? Brain => Mordra?.GetComponent<EnemyAIMordra>();

    private static void Show(SceneObject? o, bool on) => o?.SetActive(on);
}
