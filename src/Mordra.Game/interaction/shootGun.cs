using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The loaded shotgun in the hand: on a fire request it kicks, empties, makes a noise Mordra hears, and
/// what it hits within range is thrown back; Mordra goes down, a bear trap is shot apart, a painting comes
/// off the wall. A shot that hits
/// nothing, or hits her beyond the range, still empties the gun.
/// </summary>
public sealed class shootGun : Component
{
    /// <summary>How far the shot carries.</summary>
    public const float Range = 13f;

    /// <summary>The aim's origin; its forward axis is where the shot goes.</summary>
    public SceneObject? SeeRay1;
    public SceneObject? Mordra;
    /// <summary>Plays the player's own kick ("shootGun") and the gun's ("Shoot").</summary>
    public SceneObject? playerShootAnim, shotgunAnim;
    /// <summary>Fire request from the fire button.</summary>
    public bool shooting;
    public SceneObject? shootButton;
    /// <summary>How hard the shot pushes what it hits.</summary>
    public int power = 500;
    /// <summary>Carries <see cref="pickUp"/>; also the player, whom the shot cannot hit.</summary>
    public SceneObject? ammoCheckHolder;
    public SceneObject? soundHolder;
    /// <summary>Left where the shot was fired, so that Mordra hears it.</summary>
    public Template? mordraHearSound;
    public SceneObject? noiceDP;

    public override void Update()
    {
        if (!shooting) return;
        shooting = false;

        shotgunAnim?.GetComponent<Animation>()?.Play("Shoot");
        playerShootAnim?.GetComponent<Animation>()?.Play("shootGun");
        shootButton?.SetActive(false);
        if (ammoCheckHolder?.GetComponent<pickUp>() is { } hand) hand.oldShotgunLoaded = false;
        soundHolder?.GetComponent<soundEffects>()?.GunShoot();
        if (mordraHearSound != null && noiceDP != null) Instantiate(mordraHearSound, noiceDP.transform.position, noiceDP.transform.rotation);

        if (SeeRay1 == null) return;
        var aim = SeeRay1.transform;
        if (!Host.Physics.Raycast(aim.position, aim.forward, out var hit, Range, ignore: ammoCheckHolder)) return;
        // Only a thing that can be moved takes the shot; a wall or a fixed fitting just swallows it. A painting
        // is shot off its nail first, so the shot throws it.
        if (hit.rigidbody is not { } body) return;
        body.GetComponent<HangingOnWall>()?.Struck();
        body.AddForceAtPosition(aim.forward * power, hit.point);
        if (hit.gameObject.CompareTag("mordra"))
        {
            if (Mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.hitByGun = true;
        }
        else if (hit.gameObject.CompareTag("beartrap") && hit.gameObject.GetComponent<BearTrap>() is { } trap)
            trap.beartrapShot = true;
    }
}
