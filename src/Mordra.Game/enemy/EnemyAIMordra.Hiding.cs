using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class EnemyAIMordra
{
    public const float HidingCheckSeconds = 3f;

    /// <summary>
    /// Within reach of the check point of the hiding place she saw him use: she stops, looks at it, and
    /// after 3 s pulls him out (coffins, car) or ends the day under the bed. True when a rule applied.
    /// </summary>
    private bool HidingPlaces(float dt)
    {
        if (playerHidingUnderBed && mordraIsFollow)
        {
            if (!mordraLookUnderBed && Moving) CrossFade("idle");
            SetAgentSpeed(0);
            facePlayerBed();
            if (!mordraLookUnderBed) timerBed += dt;
            if (timerBed >= HidingCheckSeconds && playerHidingUnderBed) LookUnderBed();
            return true;
        }
        if (playerHidingInCoffin && mordraIsFollow) return CheckHidingPlace(dt, () => playerHidingInCoffin);
        if (playerHidingInCoffinBackyard && mordraIsFollow) return CheckHidingPlace(dt, () => playerHidingInCoffinBackyard);
        if (playerHidingInCar && mordraIsFollow) return CheckHidingPlace(dt, () => playerHidingInCar);
        return false;
    }

    private bool CheckHidingPlace(float dt, Func<bool> stillThere)
    {
        SetAgentSpeed(0);
        facePlayerBed();
        if (Moving) CrossFade("idle");
        if (!mordraLookUnderBed) timerBed += dt;
        if (timerBed >= HidingCheckSeconds && stillThere())
        {
            optionButton?.SetActive(false);
            timerBed = 0;
            safeTimer = 0;
            allBedButtons?.SetActive(false);
            StartCoroutine(Playercaught());
        }
        return true;
    }

    private void LookUnderBed()
    {
        optionButton?.SetActive(false);
        CrossFade("lookBed");
        mordraLookUnderBed = true;
        timerBed = 0;
        safeTimer = 0;
        allBedButtons?.SetActive(false);
        var beds = new[] { (hidingUnderBed1, soundHolder1, bedCam1), (hidingUnderBed2, soundHolder2, bedCam2), (hidingUnderBed3, soundHolder3, bedCam3) };
        foreach (var (hiding, holder, view) in beds)
        {
            if (!hiding) continue;
            // The view from under that bed turns to her face.
            if (view?.GetComponent<UnderBedView>() is { } eyes) eyes.lookAtMordra = true;
            if (!soundPlaying)
            {
                soundPlaying = true;
                holder?.GetComponent<soundEffectsBeds>()?.playerCaught();
            }
        }
        if (gameController?.GetComponent<playerCaughtUnderBed>() is { } underBed) underBed.StartCoroutine(underBed.EndDayUnderBed());
        soundPlaying = false;
    }

    /// <summary>Turns her forward towards a point by at most the turn rate this step.</summary>
    private void TurnTowards(Vector3 point, float dt) => Turning.TurnTowards(transform, point, speed * dt);

    public void facePlayer()
    {
        if (!KnockedOut && target != null) TurnTowards(target.transform.position, Time.deltaTime);
    }

    /// <summary>Looks straight at the check point of the hiding place in use (the last set flag wins).</summary>
    public void facePlayerBed()
    {
        var points = new[]
        {
            (hidingUnderBed1, bedtargetTemp1), (hidingUnderBed2, bedtargetTemp2), (hidingUnderBed3, bedtargetTemp3),
            (hidingInCoffin4, coffintargetTemp4), (hidingInCoffinBY, coffintargetTempBY), (hidingInCar, cartargetTemp),
        };
        foreach (var (set, point) in points)
            if (set && point != null) transform.LookAt(point.transform.position);
    }

    /// <summary>Whether the player still counts as near her.</summary>
    public void MordraDecisions()
    {
        if (KnockedOut) return;
        if (!mordraIsFollow)
        {
            if (distance > 6f && target != player && !MordraGonnaSmack) playerNearMordra = false;
        }
        else
        {
            if (distance < 4f) facePlayer();
            else if (distance > 6f) playerNearMordra = false;
        }
    }

    public override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player") || KnockedOut || playerHiding) return;
        playerNearMordra = true;
        MordraGonnaSmack = true;
        target = player;
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) MordraGonnaSmack = false;
    }
}
