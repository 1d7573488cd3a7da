using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Brings Mordra back after a knock-out: once her fallen body has faded she returns, after a delay that
/// depends on the difficulty, at one of four places; a deadly fall of the player brings her back at once.
/// </summary>
public sealed class mordraRestart : Component
{
    public SceneObject? Mordra, MordraBody;
    public SceneObject? MordraStartPos1, MordraStartPos2, MordraStartPos3, MordraStartPos4;
    public float timerCount;
    /// <summary>The countdown runs; raised when her fallen body has faded away.</summary>
    public bool startTimer;
    public float RandomNR;
    public bool playerFallDead;

    public override void Awake() => LoadDelay();

    private void LoadDelay()
    {
        int diff = StoredSettings.Difficulty(Host);
        if (diff is >= 0 and <= 3) timerCount = DifficultyTable.For(diff).StayAwayAfterKnockOut;
    }

    public override void Update()
    {
        if (!startTimer) return;
        timerCount -= Time.deltaTime;
        if (timerCount >= 0 && !playerFallDead) return;
        startTimer = false;
        Mordra?.SetActive(false);
        RandomNR = Host.Random.Range(1, 5);
        var place = RandomNR switch { 1 => MordraStartPos1, 2 => MordraStartPos2, 3 => MordraStartPos3, _ => MordraStartPos4 };
        if (Mordra != null && place != null) Mordra.transform.position = place.transform.position;
        Mordra?.SetActive(true);
        MordraBody?.SetActive(true);
        playerFallDead = false;
        LoadDelay();
        noArrow();
    }

    /// <summary>Wakes her brain: no longer knocked out, the sauna timers fresh; she goes on hunting a teddy carrier.</summary>
    public void noArrow()
    {
        if (Mordra?.GetComponent<EnemyAIMordra>() is not { } brain) return;
        // A dart knock-out took her tag away so nothing more could hit her while down; she is herself again,
        // and the next dart, shot or sauna must find her.
        brain.tag = "mordra";
        brain.hitByArrow = brain.hitByGun = brain.bastuKilled = false;
        brain.ragdollSpawn = false;
        brain.mordraInBastu = false;
        brain.bastuTimer = EnemyAIMordra.SaunaSeconds;
        brain.bastuDoorTimer = EnemyAIMordra.SaunaDoorSeconds;
        brain.bastuTimeOff = false;
        if (!brain.playerHaveTeddy) return;
        if (brain.navComponent != null) brain.navComponent.speed = brain.mordrasVarSpeed;
        if (brain.animationHolder?.GetComponent<Animation>() is { } anim && anim.GetClip("Walk") != null) anim["Walk"].speed = brain.mordrasAnimSpeed;
    }
}
