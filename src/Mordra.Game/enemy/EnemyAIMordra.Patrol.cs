using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class EnemyAIMordra
{
    public override void Awake()
    {
        hitByArrow = hitByGun = bastuKilled = playerInPrison = false;
        target = nav1;
        Roll();
        navComponent = GetComponent<NavAgent>();
        // The set-up stops at the first missing object: speeds and difficulty are then left unset. The player
        // lies in his bed (his walking body switched off) when she is created, so he is looked up switched off too.
        player = Find("Player") ?? Host.FindIncludingInactive("Player");
        if (player == null) { Missing("Player"); return; }
        playerPos = Find("Main Camera") ?? Host.FindIncludingInactive("Main Camera");
        if (playerPos == null) { Missing("Main Camera"); return; }
        for (int i = 0; i < navPoints.Length; i++)
        {
            navPoints[i] = Find("Nav" + (i + 1));
            if (navPoints[i] == null) { Missing("Nav" + (i + 1)); return; }
        }
        target = WaypointOf(number);
        if (navComponent != null) navComponent.speed = PatrolSpeed;
        int diff = StoredSettings.Difficulty(Host);
        if (diff is >= 0 and <= 3)
        {
            var row = DifficultyTable.For(diff);
            mordrasVarSpeed = row.MordraSpeed;
            mordrasAnimSpeed = row.MordraAnimationSpeed;
        }
    }

    private void Missing(string what) => Host.Log.Once("mordra-missing:" + what, $"EnemyAIMordra: no scene object \"{what}\"");

    /// <summary>A roll of 1..32; waypoint K = ⌈roll / 2⌉, so each of the sixteen is equally likely.</summary>
    public void Roll() => number = Host.Random.Range(1, 33);

    public static int WaypointIndexOf(float roll) => Math.Clamp((int)MathF.Ceiling(roll / 2f), 1, 16);

    private SceneObject? WaypointOf(float roll) => navPoints[WaypointIndexOf(roll) - 1] ?? Find("Nav" + WaypointIndexOf(roll));

    /// <summary>Heads for the waypoint of the current roll (callers roll first).</summary>
    public void newNav()
    {
        if (KnockedOut) return;
        droppingBeartrap = false;
        if (!mordraHearPlayer)
        {
            DestroyNamed("TempNav(Clone)");
            DestroyNamed("TempNav(Clone)Old");
        }
        if (!mordraHearObject)
        {
            foreach (var o in FindGameObjectsWithTag("noiseobject")) Destroy(o);
            StartCoroutine(cleaning());
        }
        SetClipSpeed("Walk", PatrolClipSpeed);
        if (navComponent != null)
        {
            if (target != null) navComponent.destination = target.transform.position;
            navComponent.speed = PatrolSpeed;
        }
        target = WaypointOf(number);
        safeTimer = 0;
    }

    private void DestroyNamed(string objectName)
    {
        if (Find(objectName) is { } o) Destroy(o);
    }

    /// <summary>Chase settings, with the player as the target; runs every step of a chase.</summary>
    public void followPlayer()
    {
        if (KnockedOut) return;
        droppingBeartrap = false;
        if (navComponent != null)
        {
            navComponent.speed = mordrasVarSpeed;
            navComponent.stoppingDistance = 2;
        }
        CrossFade(Moving ? "Walk" : "idle");
        SetClipSpeed("Walk", mordrasAnimSpeed);
        startTimerSearch = MordraSearching = false;
        timerSearch = 0;
        target = player;
    }

    /// <summary>After 15 s, knocked-down furniture is put back.</summary>
    public IEnumerator cleaning()
    {
        yield return new WaitForSeconds(15f);
        if (gameController?.GetComponent<furnitureControlls>() is { } furniture) furniture.StartCoroutine(furniture.cleanUp());
    }

    private bool Moving => navComponent != null && navComponent.velocity != System.Numerics.Vector3.Zero;

    private Animation? Anim => animationHolder?.GetComponent<Animation>();

    private void CrossFade(string clip) => Anim?.CrossFade(clip);

    private void SetClipSpeed(string clip, float clipSpeed)
    {
        var anim = Anim;
        if (anim != null && anim.GetClip(clip) != null) anim[clip].speed = clipSpeed;
    }

    private void SetAgentSpeed(float s)
    {
        if (navComponent != null) navComponent.speed = s;
    }
}
