using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class EnemyAIMordra
{
    public const float DoorProbeLength = 3f;
    public const float GroundProbeLength = 5f;

    /// <summary>
    /// The door probe: a ray along her door-ray's forward. She waits at a closed door and opens it after 2 s,
    /// rattles a locked one, tries it from 4 s on and gives up after 10 s. The time counts while the probe
    /// keeps seeing a door; once it sees no door (the door swinging open, or gone from view) it starts over.
    /// </summary>
    private void DoorProbe(float dt)
    {
        if (doorRay == null) return;
        var from = doorRay.transform;
        if (!Host.Physics.Raycast(from.position, from.forward, out var hit, DoorProbeLength, ignore: gameObject))
        {
            NoDoorInSight();
            stopSeeLockedDoor = false;
            return;
        }
        if (KnockedOut) return;
        var door = hit.gameObject;
        switch (door.tag)
        {
            case "innerdoorClosed": ClosedDoor(door, "InnerdoorOpen", dt); break;
            case "smalldoorClosed": ClosedDoor(door, "SmallDoorOpen", dt); break;
            case "innerdoorLocked": LockedDoor(door, dt); break;
            case "bastudoorLocked": SaunaDoor(dt); break;
            case "garde1Closed": Wardrobe(door, dt); break;
            case "Untagged":
                NoDoorInSight();
                stopSeeLockedDoor = false;
                break;
            default: NoDoorInSight(); break;
        }
    }

    /// <summary>
    /// No door ahead: the one she waited at is swinging open or out of sight. The next door she meets gets
    /// its own wait, and if a door glimpsed as she turned a corner had stopped her, she walks on (nothing else
    /// would get her going again while she stands).
    /// </summary>
    private void NoDoorInSight()
    {
        bool stopped = mordraSeeDoor || mordraSeeLockedDoor;
        mordraSeeDoor = mordraSeeLockedDoor = false;
        seeClosedDoorTimer = 0;
        if (stopped && !KnockedOut) ResumeFromDoor();
    }

    private void ClosedDoor(SceneObject door, string openClip, float dt)
    {
        mordraSeeDoor = true;
        StopAtDoor();
        seeClosedDoorTimer += dt;
        if (seeClosedDoorTimer >= 2f)
        {
            PlayDoor(door, openClip);
            ResumeFromDoor();
            seeClosedDoorTimer = 0;
        }
    }

    private void LockedDoor(SceneObject door, float dt)
    {
        if (stopSeeLockedDoor) return;
        mordraSeeLockedDoor = true;
        StopAtDoor();
        seeClosedDoorTimer += dt;
        // One timer drives the phases: up to 2 s the rattle plays at each step, from 2 to 4 s she
        // only stands, and from 4 s the opening clip plays at each step until the ray meets
        // something else or 10 s is reached.
        if (seeClosedDoorTimer <= 2f) PlayDoor(door, "InnerdoorLocked");
        if (seeClosedDoorTimer >= 4f)
        {
            PlayDoor(door, "InnerdoorOpen");
            ResumeFromDoor();
        }
        if (seeClosedDoorTimer >= 10f)
        {
            mordraSeeLockedDoor = false;
            // Keeps her from starting over at this door; a miss or an Untagged hit in DoorProbe
            // clears it.
            stopSeeLockedDoor = true;
            GiveUpDoor();
        }
    }

    private void SaunaDoor(float dt)
    {
        if (stopSeeLockedDoor) return;
        mordraSeeLockedDoor = true;
        if (!seePlayer) { CrossFade("idle"); SetAgentSpeed(0); }
        if (!Moving) CrossFade("idle");
        seeClosedDoorTimer += dt;
        if (seeClosedDoorTimer >= 4f) ResumeFromDoor();
        if (seeClosedDoorTimer >= 10f)
        {
            mordraSeeLockedDoor = false;
            // Left false, unlike in LockedDoor, so a door still in the ray at the next step starts
            // a new 10 s count.
            stopSeeLockedDoor = false;
            GiveUpDoor();
        }
    }

    private void Wardrobe(SceneObject door, float dt)
    {
        mordraSeeDoor = true;
        if (!mordraIsFollow) return;
        if (seePlayer)
        {
            seePlayerTimer = false;
            timerSee = safeTimer = 0;
            return;
        }
        if (playerHiding)
        {
            SetAgentSpeed(0);
            if (!Moving) CrossFade("idle");
            seeClosedDoorTimer += dt;
            if (seeClosedDoorTimer >= 2f)
            {
                PlayDoor(door, "Garde1Open");
                ResumeFromDoor();
                seeClosedDoorTimer = 0;
            }
        }
        seePlayerTimer = true;
    }

    private void GiveUpDoor()
    {
        seeClosedDoorTimer = 0;
        // The flag and the roll come before newNav, which clears the noise objects only with this
        // flag down and heads for the waypoint of the current roll.
        mordraHearObject = false;
        Roll();
        newNav();
    }

    /// <summary>Waits at a door: idles where the teddy is held, stands still otherwise (unless she sees him).</summary>
    private void StopAtDoor()
    {
        if (!seePlayer)
        {
            if (playerHaveTeddy) CrossFade("idle");
            else SetAgentSpeed(0);
        }
        if (!Moving) CrossFade("idle");
    }

    private void ResumeFromDoor()
    {
        SetAgentSpeed(mordraIsFollow ? mordrasVarSpeed : PatrolSpeed);
        CrossFade(Moving ? "Walk" : "idle");
        SetClipSpeed("Walk", mordraIsFollow ? mordrasAnimSpeed : PatrolClipSpeed);
    }

    private static void PlayDoor(SceneObject door, string clip) => door.GetComponentInParent<Animation>()?.Play(clip);

    /// <summary>The ground probe: the stairs lengthen her reach a little, and gravel changes her steps.</summary>
    private void GroundProbe()
    {
        if (checkGround == null) return;
        if (!Host.Physics.Raycast(checkGround.transform.position, -Vector3.UnitY, out var hit, GroundProbeLength, ignore: gameObject)) return;
        var steps = animationHolder?.GetComponent<MordraFootstep>();
        var ground = hit.gameObject;
        // seeStairs makes each change happen once, and other ground names keep the current reach.
        // A seen player 4.2 away is within the 4.5 of the stairs but outside the 4.0 of the floor.
        if (ground.name == "StairColliderC" && !seeStairs)
        {
            seeStairs = true;
            attackDistance = 4.5f;
        }
        else if (ground.name == "Golv" && seeStairs)
        {
            seeStairs = false;
            attackDistance = 4.0f;
            if (steps != null) steps.walkGrus = false;
        }
        // The tag is read after the name, so gravel met on leaving the stairs turns walkGrus back
        // on.
        if (ground.CompareTag("grus")) { if (steps != null) steps.walkGrus = true; }
        else if (ground.CompareTag("golv")) { if (steps != null) steps.walkGrus = false; }
    }
}
