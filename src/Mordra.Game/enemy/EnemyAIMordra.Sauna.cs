using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class EnemyAIMordra
{
    public const float SaunaSeconds = 15f;
    public const float SaunaDoorSeconds = 20f;
    public const float SaunaSafeSeconds = 30f;

    /// <summary>
    /// The sauna trap: with the heater on and the bar down she dies when the sauna timer runs out; when the
    /// door timer runs out the door counts as locked and stops carving the walk surface. With the heater
    /// off and the bar down she is let out 30 s after the door timer ran out.
    /// </summary>
    private void SaunaStep(float dt)
    {
        if (!mordraInBastu) return;
        if (bastuswitchOn && bastuBomNere)
        {
            bastuTimer -= dt;
            bastuDoorTimer -= dt;
            if (bastuTimer <= 0)
            {
                mordraInBastu = false;
                bastuKilled = true;
                StartCoroutine(mordraHitByArrow());
            }
            if (bastuDoorTimer <= 0 && !bastuTimeOff) LockSaunaDoor();
        }
        else if (!bastuswitchOn && bastuBomNere)
        {
            if (!bastuTimeOff)
            {
                bastuDoorTimer -= dt;
                if (bastuDoorTimer <= 0)
                {
                    LockSaunaDoor();
                    StartbastuSafeTimer = true;
                }
            }
            if (StartbastuSafeTimer)
            {
                bastuSafeTimer += dt;
                if (bastuSafeTimer >= SaunaSafeSeconds)
                {
                    StartbastuSafeTimer = false;
                    bastuDoor?.GetComponentInParent<Animation>()?.Play("InnerdoorOpen");
                }
            }
        }
        else if (!bastuswitchOn && !bastuBomNere)
        {
            bastuDoorTimer = SaunaDoorSeconds;
        }
    }

    private void LockSaunaDoor()
    {
        bastuTimeOff = true;
        if (bastuDoor != null) bastuDoor.tag = "innerdoorLocked";
        if (bastuDoorCarv != null) bastuDoorCarv.carving = false;
    }
}
