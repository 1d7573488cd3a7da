using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The player's door opener: every frame a short ray from the view finds what he looks at; if it can be
/// worked (a door, drawer, hatch, switch, lever, the window, the fan) the open-door button shows, and a
/// press of that button works it. For an ordinary door that is only starting its named clip: the door's
/// own component does the rest. The state of everything is in its tag, so one press works one thing once.
/// </summary>
public sealed partial class openDoors : Component
{
    public const float RayLength = 4f;
    public const float CarKeyTextSeconds = 3f;

    /// <summary>The layers the ray sees: every layer but 8 once the component is created.</summary>
    public int layerMask = 256;
    public SceneObject? mordra;
    public SceneObject? openDoorButton;
    /// <summary>The ray's origin; its forward is the ray's direction.</summary>
    public SceneObject? doorRay;
    /// <summary>A press of the open-door button waits to be acted on.</summary>
    public bool openTheDoor;
    /// <summary>The player is being caught or leaves: nothing is worked and the button stays hidden.</summary>
    public bool playerTaken;
    public SceneObject? footstepScriptHolder, microSparks;
    public AudioClip? microDoor, fingerFan, giljotinLjud, doorLockedLjud, secretDoorButton, garagePortSound, bakluckaLocked,
        brokenCarDoor, switchOnOff, bastuBomNer;
    /// <summary>The one-shot action of this press has been done.</summary>
    public bool playSound;
    public SceneObject? bloodScreenHolder;
    public bool playerFanHurt;
    public SceneObject? garageportAnimHolder, objectsHolder, needCarkeyText;
    public bool textTimerOnOff;
    public float textTimer;
    public bool canJumpOut, canJumpIn;
    public SceneObject? winController, checkPcrouch, giljotin, secretDoor, secretDoorTrigger;
    public SceneObject? bastuSpak, bastuSteam, bastuBom, bastuDoor;
    public NavObstacle? bastuDoorCarv;
    public SceneObject? noiceObjectBastu;

    private AudioSource? _source;

    public override void Awake()
    {
        layerMask = ~layerMask;
        _source = GetComponent<AudioSource>();
    }

    public override void Update()
    {
        if (playerTaken) openDoorButton?.SetActive(false);
        else Look();
        TextTimer();
    }

    private void Look()
    {
        if (doorRay == null) return;
        if (!Aim(out var hit))
        {
            openDoorButton?.SetActive(false);
            openTheDoor = false;
            return;
        }
        var tag = hit.tag;
        if (!Ordinary(hit, tag)) Special(hit, tag);
        if (tag is "golv" or "Untagged")
        {
            openDoorButton?.SetActive(false);
            openTheDoor = false;
        }
    }

    /// <summary>
    /// What the ray meets: the first solid thing, unless something that hurts (the spinning fan, only a
    /// volume) lies nearer on the way.
    /// </summary>
    private bool Aim(out SceneObject hit)
    {
        var from = doorRay!.transform;
        var physics = Host.Physics;
        bool solid = physics.Raycast(from.position, from.forward, out var s, RayLength, layerMask, ignore: gameObject);
        if (physics.Raycast(from.position, from.forward, out var t, RayLength, layerMask, hitTriggers: true, ignore: gameObject)
            && t.collider!.isTrigger && t.gameObject.tag == FanTag && (!solid || t.distance <= s.distance))
        {
            hit = t.gameObject;
            return true;
        }
        hit = solid ? s.gameObject : null!;
        return solid;
    }

    private void TextTimer()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.deltaTime;
        if (textTimer <= CarKeyTextSeconds) return;
        textTimerOnOff = false;
        textTimer = 0;
        needCarkeyText?.SetActive(false);
    }

    /// <summary>Shows the button; true when a press waits to be acted on.</summary>
    private bool Button()
    {
        openDoorButton?.SetActive(true);
        return openTheDoor;
    }

    /// <summary>Shows the button; true when a press waits and its one-shot action is not yet done (marking it done).</summary>
    private bool ButtonOnce()
    {
        if (!Button() || playSound) return false;
        playSound = true;
        return true;
    }

    private void HideButton() => openDoorButton?.SetActive(false);

    private static void PlayOn(SceneObject? o, string clip) => o?.GetComponentInParent<Animation>()?.Play(clip);

    private void Sound(AudioClip? clip)
    {
        if (clip == null) return;
        if (_source == null)
        {
            _source = gameObject.AddComponent<AudioSource>();
            _source.playOnAwake = false;
        }
        _source.PlayOneShot(clip);
    }
}
