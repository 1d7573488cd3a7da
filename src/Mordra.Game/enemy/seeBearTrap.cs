using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// On the player: while he looks at the trap that holds him, the free-yourself button shows; holding it for
/// two seconds (<see cref="removeBeartrap"/>) fills the bar, opens the jaws and gives him back his legs and
/// his controls. Looking at the floor or at nothing takes the button away and lets go of it.
/// </summary>
public sealed class seeBearTrap : Component
{
    public const float RayLength = 5f, FillPerSecond = 0.5f;
    public const float FreeHeight = playerCrawl.StandingHeight;

    /// <summary>Layers the look ray meets: all but layer 8.</summary>
    public int layerMask = 256;
    /// <summary>The free-yourself button's picture, drawn while he looks at the trap.</summary>
    public ScreenPicture? button;
    public UiImage? removeBar;
    /// <summary>Where the look ray starts and points (the player's eye).</summary>
    public SceneObject? SeeRay;
    /// <summary>The button is held.</summary>
    public bool destroyTrap;
    public SceneObject? player, joystick, crawlButton, allBedButtons;
    public AudioClip? removeBeartrapSound;
    public AudioSource? source;

    public override void Awake()
    {
        layerMask = ~layerMask;
        player ??= gameObject;
        source ??= GetComponent<AudioSource>();
    }

    public override void Update()
    {
        if (SeeRay == null) return;
        var t = SeeRay.transform;
        bool hit = Host.Physics.Raycast(t.position, t.forward, out var h, RayLength, layerMask, ignore: player);
        if (hit && h.collider.gameObject.CompareTag(BearTrap.HoldingTag)) Looking(h.collider.gameObject);
        else if (!hit || h.collider.gameObject.CompareTag(FallNoise.FloorTag)) LookingAway();
    }

    private void Looking(SceneObject trap)
    {
        ShowButton(true);
        if (Releaser is { } r) r.seeTrap = true;
        if (!destroyTrap || removeBar == null) return;
        removeBar.fillAmount += FillPerSecond * Time.deltaTime;
        if (removeBar.fillAmount >= 1f) Free(trap);
    }

    private void LookingAway()
    {
        if (Releaser is { } r) r.seeTrap = false;
        ShowButton(false);
        destroyTrap = false;
    }

    private void Free(SceneObject trap)
    {
        removeBar!.fillAmount = 0;
        Destroy(trap);
        if (player?.GetComponent<FPSControllerNEW>() is { } walk)
        {
            walk.forwardSpeed = 5;
            walk.backwardSpeed = 4;
            walk.sidestepSpeed = 5;
        }
        joystick?.SetActive(true);
        crawlButton?.SetActive(true);
        allBedButtons?.SetActive(true);
        if (Releaser is { } r) r.seeTrap = false;
        if (player?.GetComponent<CharacterMover>() is { } mover) mover.height = FreeHeight;
        ShowButton(false);
        destroyTrap = false;
        SoundPlay.OneShot(this, source, removeBeartrapSound);
    }

    private removeBeartrap? Releaser => button?.GetComponent<removeBeartrap>();

    // The button's object stays up so that its bar keeps draining; only its picture comes and goes.
    private void ShowButton(bool shown)
    {
        if (button == null) return;
        if (shown) button.gameObject.SetActive(true);
        button.enabled = shown;
    }
}
