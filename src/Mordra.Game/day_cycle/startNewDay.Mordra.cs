/*
 * Fills in the partial hooks that the morning coroutines call: DayOpening enables the brain and
 * then runs both resets, while GameOver passes 1 or 2 to pick the ending. The steps on the brain
 * do nothing when Mordra or her EnemyAIMordra is missing.
 */
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class startNewDay
{
    private EnemyAIMordra? Brain => Mordra?.GetComponent<EnemyAIMordra>();

    partial void EnableMordra()
    {
        if (Brain is { } brain) brain.enabled = true;
    }

    partial void ResetMordraForNewDay()
    {
        if (Brain is not { } brain) return;
        brain.timerBed = 0;
        brain.playerNearMordra = false;
        brain.playerHaveTeddy = false;
    }

    partial void ResetMordraHidingAndSauna()
    {
        if (Brain is not { } brain) return;
        brain.playerHiding = false;
        brain.mordraInBastu = false;
        // Both sauna countdowns go back to their full length, as they do in mordraRestart.
        brain.bastuTimer = EnemyAIMordra.SaunaSeconds;
        brain.bastuDoorTimer = EnemyAIMordra.SaunaDoorSeconds;
        brain.bastuTimeOff = false;
    }

    partial void StartGameOver(int which)
    {
        if (gameController?.GetComponent<playerDead>() is not { } dead)
        {
            Host.Log.Once("startNewDay-no-playerDead", $"{this}: no game-over sequences on the game controller");
            return;
        }
        // Any value other than 2 plays the first sequence.
        if (which == 2) dead.startEndScene2();
        else dead.startEndScene();
    }
}
