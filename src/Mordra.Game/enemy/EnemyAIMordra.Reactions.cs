using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class EnemyAIMordra
{
    // Scene references of the catch and knock-out reactions.
    public SceneObject? Player;
    public SceneObject? PlayerCoffinPos, PlayerCoffinBYPos, PlayerCarPos;
    public SceneObject? coffinHead1, coffinHead2, carHead;
    public SceneObject? coffinLock, coffinLockBY;
    public SceneObject? playerHukaKnapp, playerHukaKnappParent;
    public SceneObject? playerSounds;
    public Template? mordraRagdoll;
    public Template? mordraForceRagdoll;
    public SceneObject? mordraDisaper;
    public SceneObject? mordraGoneText1, mordraGoneText2, mordraGoneText3, mordraGoneText4;
    public Template? bearTrap;
    public SceneObject? bearTrapSP;

    /// <summary>
    /// The catch. Either she simply takes the player (the player side turns the view and ends the day), or,
    /// with <see cref="playerCaughtLastTime"/>, she pulls him out of a coffin or the car and strikes.
    /// </summary>
    public IEnumerator Playercaught()
    {
        // Every catch, however it ends, first starts the advertisement's turn and the rating invitation.
        FrontEndRoutines.StartAfterCatch(this);
        if (KnockedOut || playerInHole) yield break;
        if (playerHidingUnderBed) { SetAgentSpeed(0); yield break; }
        var caught = Player?.GetComponent<playerCaught>() ?? player?.GetComponent<playerCaught>();
        var crawl = playerHukaKnapp?.GetComponent<playerCrawl>();
        if (!playerCaughtLastTime)
        {
            crawl?.standUp();
            playerHukaKnappParent?.SetActive(false);
            if (!Moving) CrossFade("idle");
            if (caught != null) { caught.startFOV = true; caught.mordraTakePlayer = true; }
            MordraGonnaSmack = false;
            SetAgentSpeed(0);
            yield break;
        }

        bool fromHiding = PullOutOfHiding();
        SetAgentSpeed(0);
        crawl?.standUp();
        playerHukaKnappParent?.SetActive(false);
        CrossFade("Hit");
        if (caught != null) { caught.startFOV = true; caught.mordraTakePlayer = true; }
        yield return new WaitForSeconds(0.6f);
        playerSounds?.GetComponent<soundEffects>()?.playerGetHit();
        yield return new WaitForSeconds(0.3f);
        gameController?.GetComponent<playerInBeartrap>()?.playerHit();
        if (fromHiding) MordraGonnaSmack = false;
        SetAgentSpeed(0);
    }

    /// <summary>Puts the player back on his feet beside the coffin or car she found him in. True when he was in one.</summary>
    private bool PullOutOfHiding()
    {
        if (playerHidingInCoffin) { PutPlayerAt(PlayerCoffinPos); coffinHead1?.SetActive(false); Lid(coffinLock, -153.846f); return true; }
        if (playerHidingInCoffinBackyard) { PutPlayerAt(PlayerCoffinBYPos); coffinHead2?.SetActive(false); Lid(coffinLockBY, 165.669f); return true; }
        if (playerHidingInCar)
        {
            PutPlayerAt(PlayerCarPos);
            carHead?.SetActive(false);
            playerSounds?.GetComponent<soundEffects>()?.CarOut();
            return true;
        }
        playerNearMordra = false;
        MordraGonnaSmack = false;
        return false;
    }

    private void PutPlayerAt(SceneObject? place)
    {
        var body = Player ?? player;
        if (body == null) return;
        if (place != null) body.transform.position = place.transform.position;
        body.SetActive(true);
    }

    private static void Lid(SceneObject? lid, float angle)
    {
        if (lid != null) lid.transform.localEulerAngles = new Vector3(angle, 0, 0);
    }

    /// <summary>An arrow or the sauna: after 3 s her limp body replaces her and the gone text shows.</summary>
    public IEnumerator mordraHitByArrow()
    {
        yield return new WaitForSeconds(3f);
        if (EndSceneRunning()) yield break;
        if (mordraRagdoll != null) Instantiate(mordraRagdoll, transform.position, transform.rotation);
        mordraDisaper?.SetActive(false);
        ShowGoneText();
    }

    /// <summary>The shotgun: her thrown body replaces her at once and the gone text shows.</summary>
    public void mordraHitByGun()
    {
        if (EndSceneRunning()) return;
        if (mordraForceRagdoll != null) Instantiate(mordraForceRagdoll, transform.position, transform.rotation);
        mordraDisaper?.SetActive(false);
        ShowGoneText();
    }

    private bool EndSceneRunning() => gameController?.GetComponent<playerDead>() is { } dead && (dead.endSceneRunning || dead.endSceneRunning2);

    /// <summary>Each difficulty has its own message that Mordra is gone.</summary>
    private void ShowGoneText()
    {
        var holder = StoredSettings.Difficulty(Host) switch
        {
            0 => mordraGoneText1,
            1 => mordraGoneText2,
            2 => mordraGoneText3,
            3 => mordraGoneText4,
            _ => null,
        };
        if (holder?.GetComponent<MordraGoneText>() is { } text) text.textOnOff = true;
    }

    /// <summary>Ten seconds after a search she stops for a second, leaves a bear trap, and walks on.</summary>
    public IEnumerator dropBearTrap()
    {
        yield return new WaitForSeconds(10f);
        if (mordraIsFollow || KnockedOut || mordraInBastu) yield break;
        SetAgentSpeed(0);
        droppingBeartrap = true;
        yield return new WaitForSeconds(1f);
        if (bearTrap != null && bearTrapSP != null) Instantiate(bearTrap, bearTrapSP.transform.position, bearTrapSP.transform.rotation);
        yield return new WaitForSeconds(1f);
        droppingBeartrap = false;
        SetAgentSpeed(PatrolSpeed);
        CrossFade(Moving ? "Walk" : "idle");
    }
}
