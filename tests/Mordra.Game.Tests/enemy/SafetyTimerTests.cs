using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class SafetyTimerTests
{
    /// <summary>
    /// A goal she cannot reach leaves her standing at the nearest point she can: after a minute of that she
    /// takes another waypoint. Time spent walking does not count, so a long walk is never cut short.
    /// </summary>
    [Fact]
    public void Only_a_minute_of_standing_short_of_her_goal_makes_her_give_it_up()
    {
        var house = new MordraHouse();
        house.AwakeNow();
        house.PlacePlayer(2, 38);
        var brain = house.Brain;
        house.Host.Run(0.5f);
        var waypoint = brain.target;
        Assert.True(house.Agent.velocity != Vector3.Zero);
        brain.safeTimer = 59.9f;
        house.Host.Run(1f);
        Assert.Same(waypoint, brain.target);

        var beyond = house.Host.CreateObject("FarOffTheFloor");
        beyond.transform.position = new Vector3(200, 0, 200);
        brain.target = beyond;
        brain.safeTimer = 0;
        Assert.True(house.RunUntil(() => house.Agent.velocity == Vector3.Zero, 60));
        house.Host.Run(58f);
        Assert.Same(beyond, brain.target);
        Assert.True(house.RunUntil(() => brain.target != beyond, 3));
        Assert.StartsWith("Nav", brain.target?.name);
        Assert.Equal(0f, brain.safeTimer, 2);
    }
}
