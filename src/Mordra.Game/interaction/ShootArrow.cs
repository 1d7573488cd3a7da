using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The loaded crossbow in the hand: on a fire request it looses its dart at what the aim rests on. The
/// request waits while the aim rests on nothing at all (the open sky), and is carried out once it does.
/// </summary>
public sealed class ShootArrow : Component
{
    /// <summary>How far the aim reaches.</summary>
    public const float AimDistance = 100f;
    /// <summary>The dart's speed as it leaves the crossbow, in units per second.</summary>
    public const float DartSpeed = 30f;

    /// <summary>The aim's origin; its forward axis is where it points.</summary>
    public SceneObject? SeeRay;
    /// <summary>The flying dart (it carries <see cref="arrowHit"/>).</summary>
    public Template? arrow;
    /// <summary>Where the dart leaves the crossbow.</summary>
    public SceneObject? bulletSpawn;
    /// <summary>Fire request from the fire button.</summary>
    public bool shooting;
    public SceneObject? shootButton;
    /// <summary>Carries <see cref="pickUp"/>; also the player, whom neither the aim nor the dart can hit.</summary>
    public SceneObject? arrowCheckHolder;
    /// <summary>The loaded and the unloaded crossbow in the hand, and the dart seen on it.</summary>
    public SceneObject? laddad, Oladdad, Arrow;
    public SceneObject? soundHolder;

    public override void Update()
    {
        if (SeeRay == null) return;
        var aim = SeeRay.transform;
        if (!Host.Physics.Raycast(aim.position, aim.forward, out var hit, AimDistance, ignore: arrowCheckHolder)) return;
        if (!shooting) return;
        shooting = false;

        shootButton?.SetActive(false);
        laddad?.SetActive(false);
        Arrow?.SetActive(false);
        Oladdad?.SetActive(true);
        if (arrowCheckHolder?.GetComponent<pickUp>() is { } hand)
        {
            hand.armborstArrowOK = false;
            hand.haveArrow = false;
        }

        if (arrow != null && bulletSpawn != null)
        {
            var from = LaunchPoint(aim.position, bulletSpawn.transform.position);
            var dir = hit.point - from;
            dir = dir.LengthSquared() > 1e-6f ? Vector3.Normalize(dir) : aim.forward;
            var dart = Instantiate(arrow, from, MathUtil.LookRotation(dir));
            if (dart.GetComponent<Rigidbody>() is { } body) body.velocity = dir * DartSpeed;
            if (dart.GetComponent<arrowHit>() is { } flight) flight.Launched(arrowCheckHolder);
        }
        else Host.Log.Once("ShootArrow-no-dart", $"{this}: no dart or no place to loose it from");
        soundHolder?.GetComponent<soundEffects>()?.CrossbowShoot();
    }

    /// <summary>
    /// Where the dart starts: the crossbow's tip, unless the tip is already through a wall the player stands
    /// against; then just this side of that wall, so no dart ever starts behind one.
    /// </summary>
    private Vector3 LaunchPoint(Vector3 eye, Vector3 tip)
    {
        if (!Host.Physics.Linecast(eye, tip, out var wall, ignore: arrowCheckHolder)) return tip;
        var back = eye - tip;
        return wall.point + (back.LengthSquared() > 1e-6f ? Vector3.Normalize(back) : Vector3.Zero) * arrowHit.HalfLength;
    }
}
