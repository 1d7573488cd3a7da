using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class playerCaught
{
    /// <summary>
    /// One step of turning towards her. One instance starts each frame while she holds the player, so the
    /// view keeps turning; the one-time actions find themselves already done in all but the first.
    /// </summary>
    public IEnumerator faceMordra()
    {
        if (playerEye != null && mordraEye != null)
            Turning.TurnTowards(playerEye.transform, mordraEye.transform.position, speed * Time.deltaTime);
        Freeze();
        CoffinButton1?.SetActive(false);
        CoffinButton2?.SetActive(false);
        CarButton?.SetActive(false);
        DayEndSteps.Taken(dooropener, seeHolder, taken: true, drop: true);
        if (!soundPlaying)
        {
            soundPlaying = true;
            soundHolder?.GetComponent<soundEffects>()?.playerCaught();
        }
        if (Brain is { playerCaughtLastTime: true })
        {
            yield return new WaitForSeconds(0.8f);
            if (playerStop?.GetComponent<Camera>() is { } cam) cam.fieldOfView = NormalFieldOfView;
            PlayDeath();
        }
        yield return new WaitForSeconds(0.2f);
        mordraTakePlayer = false;
        StartDayEnd();
    }

    /// <summary>A deadly landing: the player crumples and the day ends. Runs on the movement controller.</summary>
    public IEnumerator fallingDead()
    {
        Freeze();
        gameController?.GetComponent<playerInBeartrap>()?.playerHit();
        playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        DayEndSteps.Taken(dooropener, seeHolder, taken: true, drop: true);
        PlayDeath();
        if (Brain is { ragdollSpawn: true } && gameController?.GetComponent<mordraRestart>() is { } restart) restart.playerFallDead = true;
        yield return new WaitForSeconds(0.2f);
        mordraTakePlayer = false;
        StartDayEnd();
    }
}
