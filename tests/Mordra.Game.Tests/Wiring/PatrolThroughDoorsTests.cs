using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>Mordra's patrol in the real house, headless from a fresh store, with the player out of her way.</summary>
public class PatrolThroughDoorsTests
{
    /// <summary>
    /// From the far end of the yard to the far bedroom upstairs is a walk of over a minute at her pace, through
    /// the self-locking back door: she keeps to that waypoint until she is there. Then five minutes of patrol:
    /// she gives up no waypoint before she gets there, stands still only while she waits at one or at a door,
    /// and every door she opened is at rest at the end.
    /// </summary>
    [Fact]
    public void She_walks_from_the_yard_to_the_upper_floor_and_on_through_shut_doors_without_turning_back_or_stalling()
    {
        var (host, brain, player) = HouseMorning.Start(seed: 1);
        // The player is put away, so that nothing but her patrol moves her.
        player.SetActive(false);
        var mordra = brain.gameObject;
        var agent = brain.navComponent!;

        var yard = host.Find("Nav6")!.transform.position;
        agent.Warp(yard);
        brain.number = 13;   // the far bedroom, "Nav7"
        brain.newNav();
        var far = brain.target!;
        Assert.Equal("Nav7", far.name);
        float walked = 0;
        while (Vector3.Distance(mordra.transform.position, far.transform.position) >= EnemyAIMordra.ArrivalDistance && walked < 120)
        {
            host.Frame(1f / 60f);
            walked += 1f / 60f;
            Assert.Same(far, brain.target);
        }
        Assert.True(walked is > 60 and < 120, $"the far walk took {walked:F0} s");

        var reached = new List<string> { far.name };
        float standing = 0, longestStand = 0;
        var goal = brain.target;
        for (int i = 0; i < 300 * 60; i++)
        {
            host.Frame(1f / 60f);
            if (brain.target != goal)
            {
                // A new goal only once the old one was reached (she turns for the next one within arrival distance).
                Assert.True(reached.LastOrDefault() == goal!.name,
                    $"she gave up {goal.name} {Vector3.Distance(mordra.transform.position, goal.transform.position):F1} from it for {brain.target?.name}");
                goal = brain.target;
            }
            if (goal != null && brain.distanceWaypoint < EnemyAIMordra.ArrivalDistance && reached.LastOrDefault() != goal.name)
                reached.Add(goal.name);
            bool waiting = brain.waypointStop || brain.mordraSeeDoor || brain.mordraSeeLockedDoor;
            standing = agent.velocity == Vector3.Zero && !waiting ? standing + 1f / 60f : 0;
            longestStand = MathF.Max(longestStand, standing);
        }
        Assert.True(reached.Count >= 6, "reached only " + string.Join(", ", reached));
        Assert.True(longestStand < 1f, $"she stood still for {longestStand:F1} s away from any waypoint or door");
        foreach (var door in host.Find("House")!.GetComponentsInChildren<DoorLeaf>())
            Assert.False(door.DoorMoving, door.gameObject.name + " was left swinging or held half open");
    }
}
