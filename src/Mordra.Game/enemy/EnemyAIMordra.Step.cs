/*
 * Runs the enemy's brain once per physics step: teddy effects, distances, decisions, a turn
 * towards a near player, then the sauna trap. The decision rules pass results on through shared
 * fields such as target, mordraIsFollow, seePlayer and the timers, so their order matters: a later
 * rule can overwrite the speed, clip or goal an earlier one set. Patrol, chase and search lead
 * into each other through those flags. Once playerGetCaught is set the decisions stop, while the
 * teddy and sauna timers keep running.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class EnemyAIMordra
{
    public static readonly Color RedEyes = new(0.612f, 0f, 0f, 1f);
    public static readonly Color GreyEyes = new(0.588f, 0.588f, 0.588f, 1f);

    /// <summary>The brain's step, in its fixed order.</summary>
    public override void FixedUpdate()
    {
        float dt = Time.deltaTime;
        TeddyStep(dt);
        if (!KnockedOut) Measure();
        if (playerGetCaught)
        {
            // Decide is skipped after a catch, so a fatal fall has to hold her still here, again
            // on every step.
            if (playerFallDeath) { SetAgentSpeed(0); CrossFade("idle"); }
        }
        else
        {
            Decide(dt);
        }
        if (playerNearMordra && !playerGetCaught && !playerHiding && playerPos != null)
            TurnTowards(playerPos.transform.position, dt);
        SaunaStep(dt);
    }

    /// <summary>Red eyes and the music box while the teddy is held; grey again 7 s after it is put down.</summary>
    private void TeddyStep(float dt)
    {
        if (playerHaveTeddy)
        {
            SetEyeColor(RedEyes);
            // Zeroed on every step he holds it, so the 7 s run from the moment he puts it down.
            mordraEyeColorTimer = 0;
            mordraEyeColorTimerOn = true;
            SetTeddyMusic(true);
        }
        else if (mordraEyeColorTimerOn)
        {
            mordraEyeColorTimer += dt;
            if (mordraEyeColorTimer > 7f)
            {
                mordraEyeColorTimerOn = false;
                mordraEyeColorTimer = 0;
                SetEyeColor(GreyEyes);
                SetTeddyMusic(false);
            }
        }
    }

    private void SetEyeColor(Color c)
    {
        if (mordraEyeColor?.GetComponent<MeshRenderer>()?.material is { } m) m.color = c;
    }

    private void SetTeddyMusic(bool on)
    {
        if (teddyMusicHolder?.GetComponent<fadeUpDownTeddyMusic>() is { } m) m.startFade = on;
    }

    /// <summary>She stays upright, and the two distances the rules use are refreshed.</summary>
    private void Measure()
    {
        var q = transform.rotation;
        q.X = 0;
        // Without X a half turn about that axis leaves almost nothing, and normalizing a zero
        // quaternion gives NaN; such a rotation is left as it was.
        if (q.LengthSquared() > 1e-12f) transform.rotation = Quaternion.Normalize(q);
        if (target != null) distanceWaypoint = Vector3.Distance(transform.position, target.transform.position);
        if (playerPos != null && mordraEye != null)
            distance = Vector3.Distance(playerPos.transform.position, mordraEye.transform.position);
    }

    private void Decide(float dt)
    {
        // A rule may have assigned an unset scene reference as the goal; the first waypoint then
        // takes over.
        if (!KnockedOut && target == null) target = nav1;
        ReactionAndSafety(dt);
        WalkingAndStopping();
        DestinationAndArrival();
        WaitAtWaypoint(dt);
        Sight();
        FollowBookkeeping();
        LosingThePlayer(dt);
        Searching(dt);
        DoorProbe(dt);
        GroundProbe();
        Catch();
        // Catch may have ended the chase in this very step; going on would let followPlayer give
        // her chase speed again.
        if (playerGetCaught || KnockedOut) return;
        // The distance dates from Measure, before the rules ran, so a check point picked by
        // SeenHiding is first tested on the next step.
        bool applied = distanceWaypoint < ArrivalDistance && HidingPlaces(dt);
        // followPlayer makes the player her target, which would wipe out the check point of a
        // hiding place; hence the second condition.
        if (!applied && mordraIsFollow && !AnyHidingPlace) followPlayer();
        Noise();
        SeenHiding();
        MordraDecisions();
    }

    private bool AnyHidingPlace => playerHidingUnderBed || playerHidingInCoffin || playerHidingInCoffinBackyard || playerHidingInCar;

    private void ReactionAndSafety(float dt)
    {
        // ragdollSpawn lets one reaction start once, although the hit flags stay up. A sauna death
        // does not pass here: SaunaStep starts its own coroutine.
        if (hitByArrow && !ragdollSpawn)
        {
            ragdollSpawn = true;
            SetAgentSpeed(0);
            tag = "Untagged";
            CrossFade("arrowHit");
            SetClipSpeed("arrowHit", 0.8f);
            StartCoroutine(mordraHitByArrow());
        }
        else if (hitByGun && !ragdollSpawn)
        {
            ragdollSpawn = true;
            SetAgentSpeed(0);
            mordraHitByGun();
        }
        else if (!mordraIsFollow && !mordraLookUnderBed && !KnockedOut)
        {
            // Only standing counts: a goal she cannot reach leaves her standing at the nearest point she can,
            // whereas the way to the far end of the house is longer than a minute at her walking pace.
            if (!Moving) safeTimer += dt;
            if (safeTimer >= 60f)
            {
                safeTimer = 0;
                if (target?.name != "Player")
                {
                    // Must be cleared before newNav, which removes noise objects only when it is
                    // false; left set, Noise would also replace the new waypoint later in this
                    // step.
                    mordraHearObject = false;
                    Roll();
                    newNav();
                }
            }
        }
    }

    private void WalkingAndStopping()
    {
        if (mordraLookUnderBed || KnockedOut) return;
        if (Moving)
        {
            stopWalk = false;
            if (mordraIsFollow && seePlayer)
            {
                CrossFade("Walk");
                SetClipSpeed("Walk", mordrasAnimSpeed);
                if (navComponent != null) navComponent.stoppingDistance = 2;
            }
            // Patrol pace is only a default for this step: Searching may still set the speed to 0
            // and Noise may raise it to mordrasVarSpeed. At a door or while dropping a trap it is
            // left alone, so that she is not set walking again.
            if (!mordraIsFollow && !mordraSeeDoor && !mordraSeeLockedDoor && !droppingBeartrap)
            {
                CrossFade("Walk");
                SetClipSpeed("Walk", PatrolClipSpeed);
                SetAgentSpeed(PatrolSpeed);
            }
        }
        else if (!stopWalk)
        {
            // Latched until she moves again, so the standing clip is started once per stop.
            stopWalk = true;
            if (!attackingPlayer && !huntPlayer) CrossFade(mordraHearObject ? "Look" : "idle");
        }
    }

    private void DestinationAndArrival()
    {
        if (target != null && !mordraLookUnderBed && !KnockedOut && navComponent != null)
            navComponent.destination = target.transform.position;
        if (seePlayer || mordraIsFollow || MordraSearching) return;
        // waypointStart arms the arrival and waypointStop marks it as done, so it fires once. With
        // the prison door closed distance is ignored: 10 units away she still counts as arrived,
        // waits 10 s and rolls again.
        if (!prisondoorClosed && distanceWaypoint >= ArrivalDistance)
        {
            if (!waypointStop) waypointStart = true;
        }
        else if (waypointStart && !waypointStop)
        {
            waypointStop = true;
            waypointStart = false;
            timer = 0;
            if (target?.name == NoiseMarkerName)
            {
                // At a noise marker the 8 s search replaces the wait, since WaitAtWaypoint pauses
                // while startTimerSearch is set.
                startTimerSearch = MordraSearching = true;
                StartCoroutine(cleaning());
            }
        }
    }

    private void WaitAtWaypoint(float dt)
    {
        if (!waypointStop || KnockedOut || startTimerSearch) return;
        timer += dt;
        if (timer >= 10f && !mordraLookUnderBed)
        {
            waypointStop = false;
            // Re-armed by hand, so a roll that gives the same waypoint, already within
            // ArrivalDistance, still counts as an arrival.
            waypointStart = true;
            timer = 0;
            if (!mordraIsFollow) { Roll(); newNav(); }
        }
    }

    private void Sight()
    {
        // Holding the teddy works like being seen: timerSee returns to 0 each step before
        // LosingThePlayer adds to it, so the chase does not time out.
        if (!(seePlayer || playerHaveTeddy) || mordraLookUnderBed || KnockedOut) return;
        mordraHearObject = false;
        timerSee = 0;
        safeTimer = 0;
        if (!huntPlayer) huntPlayer = true;
        if (!mordraIsFollow)
        {
            mordraIsFollow = true;
            followPlayer();
        }
    }

    private void FollowBookkeeping()
    {
        if (!mordraIsFollow || KnockedOut) return;
        if (seePlayer)
        {
            seePlayerTimer = false;
            timerSee = safeTimer = 0;
        }
        else seePlayerTimer = true;
    }

    private void LosingThePlayer(float dt)
    {
        if (!seePlayerTimer || KnockedOut) return;
        timerSee += dt;
        if (timerSee < 5f) return;
        // After 5 s unseen the chase turns into a search. The target is still the old one, but
        // Searching holds her speed at 0 until a new roll replaces it.
        seePlayerTimer = mordraIsFollow = huntPlayer = false;
        timerSee = safeTimer = 0;
        startTimerSearch = MordraSearching = true;
    }

    private void Searching(float dt)
    {
        if (!startTimerSearch || mordraLookUnderBed || KnockedOut) return;
        if (MordraSearching)
        {
            SetAgentSpeed(0);
            if (!Moving) CrossFade("Look");
        }
        timerSearch += dt;
        if (timerSearch < 8f) return;
        CrossFade(Moving ? "Walk" : "idle");
        SetClipSpeed("Walk", PatrolClipSpeed);
        mordraHearObject = false;
        // If a chase is on, the search flags stay set here; followPlayer clears them.
        if (mordraIsFollow) return;
        startTimerSearch = MordraSearching = false;
        timerSearch = 0;
        if (!mordraSeeDoor && !mordraSeeLockedDoor) SetAgentSpeed(PatrolSpeed);
        Roll();
        newNav();
        // The coroutine waits 10 s and checks again, so a chase running by then cancels the trap.
        StartCoroutine(dropBearTrap());
        var voice = mordraSounds?.GetComponent<MordraSounds>();
        if (playerInPrison && prisondoorClosed) voice?.mordraSkrattar();
        else voice?.startMordraSound();
    }

    private void Catch()
    {
        if (distance >= attackDistance || !seePlayer || mordraLookUnderBed) return;
        // In a coffin or car he is taken by CheckHidingPlace after its 3 s wait, not on sight.
        if (playerHidingInCoffin || playerHidingInCoffinBackyard || playerHidingInCar) return;
        if (KnockedOut || playerInHole || playerGetCaught) return;
        // Set before the coroutine starts, as this flag blocks a second catch and switches Decide
        // off from the next step.
        playerGetCaught = attackingPlayer = true;
        StartCoroutine(Playercaught());
        if (playerPos != null) transform.LookAt(playerPos.transform.position);
    }

    private void Noise()
    {
        if (!mordraHearObject || seePlayer || mordraIsFollow) return;
        // Whether or not an older marker still stands, she runs to the newest one (or to the first waypoint).
        target = Find(NoiseMarkerName) ?? nav1;
        // Comes after WalkingAndStopping, so the faster pace wins over patrol pace. The agent
        // receives the new goal on the next step, in DestinationAndArrival.
        if (!mordraSeeDoor && !mordraSeeLockedDoor) SetAgentSpeed(mordrasVarSpeed);
        SetClipSpeed("Walk", mordrasAnimSpeed);
        droppingBeartrap = false;
    }

    private void SeenHiding()
    {
        if (!seePlayer || !mordraIsFollow) return;
        if (playerHidingUnderBed)
        {
            // If several bed flags are set the last one wins, the same order as in facePlayerBed.
            if (hidingUnderBed1) target = bedtargetTemp1;
            if (hidingUnderBed2) target = bedtargetTemp2;
            if (hidingUnderBed3) target = bedtargetTemp3;
            // With sight dropped Catch cannot fire, and from the next step the 5 s unseen clock
            // runs unless EnemyEye sees him again.
            seePlayer = false;
            if (navComponent != null) navComponent.stoppingDistance = 2;
            droppingBeartrap = false;
        }
        else if (playerHidingInCoffin) target = coffintargetTemp4;
        else if (playerHidingInCoffinBackyard) target = coffintargetTempBY;
        else if (playerHidingInCar) target = cartargetTemp;
    }
}
