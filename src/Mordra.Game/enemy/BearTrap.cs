using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A bear trap on the floor, armed when it is made. A player who steps in is held fast until he frees himself
/// (<see cref="seeBearTrap"/>); an item that falls in or a shotgun shot snaps it harmlessly. Every snap is a
/// noise that calls Mordra. An armed trap removes itself after two minutes, a snapped one sooner; one that
/// holds the player stays until he is free or the day ends.
/// </summary>
public sealed partial class BearTrap : Component
{
    public const string ArmedTag = "beartrap", HoldingTag = "BearTrapActivated", SnapClip = "Beartrap";
    public const float ArmedSeconds = 120f, AfterItemSeconds = 20f, AfterShotSeconds = 10f;
    /// <summary>The player stands up in the trap, a little lower than his full height.</summary>
    public const float HeldHeight = 2.31f;

    /// <summary>What falling into a trap snaps it (the items' tags).</summary>
    public static readonly HashSet<string> ItemTags = new(StringComparer.Ordinal)
    {
        "vas", "vas2", "hammer", "hanglockkey", "exitkey", "avbitare", "safekey", "weaponkey", "armborst", "arrow",
        "screwdriver", "plankawalk", "battery", "kugg1", "kugg2", "melon", "playhousekey", "shotgun",
    };

    /// <summary>The trap has snapped.</summary>
    public bool beartrapOn;

    /// <summary>Set by a shotgun shot that hit the trap.</summary>
    public bool beartrapShot;

    public SceneObject? Mordra, gameController;
    public Template? spawnObject;
    public AudioClip? ObjectLjud, BeartrapOnFloor;
    public AudioSource? source;

    // What the catch reaches on the player's side, found when it happens.
    public SceneObject? joystick, footstepScriptHolder, player, playerHead, MordraEye, crawlButtonParent, crawlButton, allBedButtons;

    /// <summary>How tall the shut jaws stand round a caught foot: the trap's solid box grows to it, so the eye of
    /// the player standing in it meets it whichever way he looks down (0 leaves the box as it is).</summary>
    public float shutJawsHeight;
    /// <summary>And how wide they spread then.</summary>
    public float shutJawsWidth;

    /// <summary>Seconds until the trap removes itself.</summary>
    public float timer = ArmedSeconds;
    /// <summary>The trap is armed and counting.</summary>
    public bool timerStart;
    /// <summary>A player is held; the countdown stops.</summary>
    public bool playerStuck;

    public override void Awake()
    {
        timerStart = true;
        Mordra ??= Find(FallNoise.MordraName);
        gameController ??= Find("GameController");
        source ??= GetComponent<AudioSource>();
    }

    public override void Update()
    {
        if (timerStart && !playerStuck)
        {
            timer -= Time.deltaTime;
            if (timer < 0) Destroy(gameObject);
        }
        if (beartrapShot)
        {
            beartrapShot = false;
            beartrapDestroyed();
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        var o = other.gameObject;
        if (o.CompareTag(FallNoise.FloorTag)) Landed();
        if (beartrapOn) return;
        if (o.CompareTag(FallNoise.PlayerTag)) Catch(o);
        else if (ItemTags.Contains(o.tag)) SnapEmpty(AfterItemSeconds);
    }

    /// <summary>A shotgun shot: an armed trap snaps shut on nothing.</summary>
    public void beartrapDestroyed()
    {
        if (!beartrapOn) SnapEmpty(AfterShotSeconds);
    }

    // Mordra's trap hits the floor; from there it stays put (it is too heavy to be kicked about).
    private void Landed()
    {
        SoundPlay.OneShot(this, source, BeartrapOnFloor);
        if (GetComponent<Rigidbody>() is { } body) body.isKinematic = true;
    }

    private void Snap()
    {
        beartrapOn = true;
        if (GetComponent<Rigidbody>() is { } body) body.isKinematic = true;
        GetComponent<Animation>()?.Play(SnapClip);
        SoundPlay.OneShot(this, source, ObjectLjud);
    }

    private void SnapEmpty(float seconds)
    {
        Snap();
        timer = seconds;
        NoiseMarker.Alert(Mordra, restartSearch: true);
        NoiseMarker.Fall(this, spawnObject);
    }

    private void Catch(SceneObject who)
    {
        Snap();
        playerStuck = true;
        CloseRound(other: who);
        FindPlayerSide(who);
        if (Mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.timerSearch = 0;
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        Hold(player);
        joystick?.SetActive(false);
        crawlButtonParent?.SetActive(false);
        crawlButton?.SetActive(false);
        allBedButtons?.SetActive(false);
        NoiseMarker.Alert(Mordra, restartSearch: false);
        NoiseMarker.Hear(this, spawnObject);
        gameController?.GetComponent<playerInBeartrap>()?.playerStuck();
        tag = HoldingTag;
    }

    // The box grows round his foot; his own body does not bump into it.
    private void CloseRound(SceneObject other)
    {
        if (shutJawsHeight <= 0) return;
        foreach (var box in gameObject.GetComponents<BoxCollider>())
        {
            if (box.isTrigger) continue;
            box.size = new System.Numerics.Vector3(shutJawsWidth, shutJawsHeight, shutJawsWidth);
            box.center = new System.Numerics.Vector3(0, shutJawsHeight / 2, 0);
            if (other.GetComponent<Collider>() is { } body) Host.Physics.IgnoreCollision(box, body);
        }
    }

    /// <summary>The player stands up in the jaws and cannot walk.</summary>
    private void Hold(SceneObject? who)
    {
        if (who?.GetComponent<CharacterMover>() is { } mover) mover.height = HeldHeight;
        if (playerHead != null) playerHead.transform.localPosition = playerCrawl.StandingHead;
        if (crawlButton?.GetComponent<playerCrawl>() is { } crouch) crouch.PlayerHukarSig = false;
        if (who?.GetComponent<FPSControllerNEW>() is { } walk)
        {
            walk.forwardSpeed = walk.backwardSpeed = walk.sidestepSpeed = 0;
            walk.playerCrouch = false;
        }
    }

    // The player's own trap-freeing component holds the controls the catch hides; his crouch button knows his head.
    private void FindPlayerSide(SceneObject who)
    {
        player = who;
        var see = who.GetComponent<seeBearTrap>();
        joystick = see?.joystick;
        crawlButton = see?.crawlButton;
        // The crouch button is its own holder on this screen.
        crawlButtonParent = crawlButton;
        allBedButtons = see?.allBedButtons;
        playerHead = crawlButton?.GetComponent<playerCrawl>()?.playerHead;
        footstepScriptHolder = Find("Main Camera");
        MordraEye = Find("MordraEyes");
    }
}
