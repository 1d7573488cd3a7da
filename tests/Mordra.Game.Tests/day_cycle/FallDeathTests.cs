/*
 * Drops the player from a height with the fall timer running and follows the death to the next
 * day. It runs once with Mordra up and once with her knocked out, since the death is passed on
 * differently: only in the second case must mordraRestart be told through playerFallDead.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

public class FallDeathTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_drop_kills_on_landing_stops_her_and_ends_the_day(bool knockedOut)
    {
        var house = new MordraHouse();
        house.AwakeNow();
        var brain = house.Brain;
        var restart = house.GameController.GetComponent<mordraRestart>()!;
        // Both flags together put her in the knocked-out state without firing an arrow.
        if (knockedOut) brain.hitByArrow = brain.ragdollSpawn = true;
        house.Player.transform.position = new Vector3(5, 8, 5);
        house.Walk.fallTimerStarted = true;

        Assert.True(house.RunUntil(() => brain.playerGetCaught, 3));
        Assert.True(brain.playerFallDeath);
        Assert.Equal(0f, house.Walk.forwardSpeed);
        Assert.True(house.MainCamera.GetComponent<Animation>()!.IsPlaying("PlayerDie"));
        Assert.True(house.GameController.GetComponent<playerInBeartrap>()!.bloodHitON);
        Assert.Equal(knockedOut, restart.playerFallDead);
        if (!knockedOut)
        {
            // Her agent gets a few frames to stop before its speed is read.
            house.Host.Run(0.1f);
            Assert.Equal(0f, house.Agent.speed);
        }

        Assert.True(house.RunUntil(() => house.Days.daysCounter == 2, 7));
        Assert.False(brain.playerFallDeath);
        Assert.False(brain.playerGetCaught);
        Assert.Equal(5f, house.Walk.forwardSpeed);
    }
}
