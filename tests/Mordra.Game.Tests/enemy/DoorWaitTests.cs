using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class DoorWaitTests
{
    /// <summary>A shut door glimpsed as she turns stops her; once it is out of her door probe's sight she walks on.</summary>
    [Fact]
    public void A_door_that_slips_out_of_sight_before_she_opens_it_does_not_leave_her_standing()
    {
        var (house, door, _) = BrainTests.AtDoor("innerdoorClosed");
        var h = house.Host;
        h.Run(0.5f);
        Assert.True(house.Brain.mordraSeeDoor);
        Assert.Equal(0f, house.Agent.speed);
        door.transform.position += new Vector3(5, 0, 0);
        h.Run(0.1f);
        Assert.False(house.Brain.mordraSeeDoor);
        Assert.Equal(EnemyAIMordra.PatrolSpeed, house.Agent.speed);
        Assert.Equal(0f, house.Brain.seeClosedDoorTimer);
    }

    /// <summary>
    /// Every door she meets gets its own wait: after she has opened a locked door (at 4 s of trying) and it
    /// swings open before her, the next shut door still keeps her waiting two seconds before she opens it.
    /// </summary>
    [Fact]
    public void After_a_locked_door_the_next_shut_door_still_makes_her_wait_two_seconds()
    {
        var (house, door, anim) = BrainTests.AtDoor("innerdoorLocked");
        var h = house.Host;
        Assert.True(house.RunUntil(() => anim.IsPlaying("InnerdoorOpen"), 4.5f));
        // The door's own component takes the tag away while it swings, then she walks on to the next one.
        door.tag = "Untagged";
        h.Run(0.5f);
        anim.Stop();
        door.tag = "innerdoorClosed";
        Assert.False(house.RunUntil(() => anim.IsPlaying("InnerdoorOpen"), 1.8f), "she opened the shut door without waiting at it");
        Assert.True(house.Brain.mordraSeeDoor);
        Assert.True(house.RunUntil(() => anim.IsPlaying("InnerdoorOpen"), 0.5f));
    }
}
