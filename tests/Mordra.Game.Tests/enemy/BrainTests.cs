/*
 * Tests Mordra's decisions: patrolling between waypoints, waiting at closed and locked doors, and
 * chasing, searching and dropping a trap. MordraHouse provides the scene, and AwakeNow is called
 * before the brain is driven or any time is run. Most tests then advance the host in steps that
 * stop just before and just after a threshold, reading the brain's flags, the agent's speed and
 * the clip being played. The spans follow on from one another, so a changed step moves all the
 * checks after it.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class BrainTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(16, 8)]
    [InlineData(17, 9)]
    [InlineData(31, 16)]
    [InlineData(32, 16)]
    public void A_roll_picks_waypoint_half_rounded_up_and_newNav_heads_there(int roll, int waypoint)
    {
        // Two neighbouring rolls share a waypoint: 31 and 32 both give 16, while 16 gives 8 and 17
        // already gives 9.
        Assert.Equal(waypoint, EnemyAIMordra.WaypointIndexOf(roll));
        var house = new MordraHouse();
        house.AwakeNow();
        house.Brain.number = roll;
        house.Brain.newNav();
        Assert.Equal("Nav" + waypoint, house.Brain.target?.name);
        Assert.Equal(EnemyAIMordra.PatrolSpeed, house.Agent.speed);
    }

    [Fact]
    public void Every_waypoint_comes_up_and_rolls_stay_within_1_to_32()
    {
        var house = new MordraHouse();
        var seen = new HashSet<int>();
        // If the rolls are spread evenly, 2000 of them leave practically no chance of missing one
        // of the 16 waypoints, so the count below does not depend on luck.
        for (int i = 0; i < 2000; i++)
        {
            house.Brain.Roll();
            Assert.InRange(house.Brain.number, 1, 32);
            seen.Add(EnemyAIMordra.WaypointIndexOf(house.Brain.number));
        }
        Assert.Equal(16, seen.Count);
    }

    /// <summary>Mordra standing still (her agent does not move her) with a door 1.5 ahead of her door ray.</summary>
    internal static (MordraHouse House, SceneObject Door, Animation DoorAnim) AtDoor(string tag)
    {
        var house = new MordraHouse();
        house.AwakeNow();
        // The agent keeps its speed, which the tests read, but does not carry her along or turn
        // her, so the door stays in front of her for as long as a test runs.
        house.Agent.updatePosition = false;
        house.Agent.updateRotation = false;
        var h = house.Host;
        var (door, anim) = h.Build(() =>
        {
            var d = h.CreateObject("Door");
            d.tag = tag;
            // She faces negative Z here. The offset is measured from her own position, so it is
            // larger than the distance from the ray.
            d.transform.position = house.Mordra.transform.position + new Vector3(0, 1, -1.9f);
            d.AddComponent<BoxCollider>().size = new Vector3(1, 2, 0.1f);
            var a = d.AddComponent<Animation>();
            // Nothing plays by itself, so a clip found playing was started by her. Each clip lasts
            // one second, which the checks at the locked door count on.
            a.playAutomatically = false;
            foreach (var c in new[] { "InnerdoorOpen", "InnerdoorLocked", "SmallDoorOpen", "Garde1Open" }) a.AddClip(new AnimationClip(c, 1f));
            return (d, a);
        });
        return (house, door, anim);
    }

    [Theory]
    [InlineData("innerdoorClosed", "InnerdoorOpen")]
    [InlineData("smalldoorClosed", "SmallDoorOpen")]
    public void At_a_closed_door_she_waits_two_seconds_then_opens_it(string tag, string clip)
    {
        var (house, door, anim) = AtDoor(tag);
        house.Host.Run(1.9f);
        Assert.True(house.Brain.mordraSeeDoor);
        Assert.Equal(0f, house.Agent.speed);
        Assert.False(anim.IsPlaying(clip));
        // The wait may end anywhere from 1.9 to 2.1 s, which allows for frame steps around the two
        // seconds.
        Assert.True(house.RunUntil(() => anim.IsPlaying(clip), 0.2f));
        Assert.Equal(EnemyAIMordra.PatrolSpeed, house.Agent.speed);
        // The door's own component retags it once open; she walks on.
        door.tag = "innerdoorOpen";
        house.Host.Run(0.5f);
        Assert.Equal(EnemyAIMordra.PatrolSpeed, house.Agent.speed);
    }

    [Fact]
    public void At_a_locked_door_she_rattles_tries_it_from_four_seconds_and_gives_up_at_ten()
    {
        var (house, door, anim) = AtDoor("innerdoorLocked");
        var brain = house.Brain;
        house.Host.Run(1.5f);
        Assert.True(brain.mordraSeeLockedDoor);
        Assert.True(anim.IsPlaying("InnerdoorLocked"));
        house.Host.Run(2.0f);   // 3.5 s: the last rattle (at 2 s) is over, no try yet
        Assert.False(anim.IsPlaying("InnerdoorLocked"));
        Assert.False(anim.IsPlaying("InnerdoorOpen"));
        house.Host.Run(0.7f);   // 4.2 s
        // The opening clip plays although the tag still says locked. The tag does not change in
        // this test, so she goes on standing there until she gives up.
        Assert.True(anim.IsPlaying("InnerdoorOpen"));
        // Set in the middle of the wait, so that the check after ten seconds can show that giving
        // up also drops the noise she had heard.
        brain.mordraHearObject = true;
        house.Host.Run(5.7f);   // 9.9 s
        Assert.True(brain.mordraSeeLockedDoor);
        house.Host.Run(0.3f);   // 10.2 s
        Assert.False(brain.mordraSeeLockedDoor);
        Assert.True(brain.stopSeeLockedDoor);
        Assert.False(brain.mordraHearObject);
        Assert.StartsWith("Nav", brain.target?.name);
        // From now on the locked door is ignored while the probe keeps seeing it.
        house.Host.Run(1f);
        Assert.False(brain.mordraSeeLockedDoor);
        // The timer staying at zero shows that no new wait has begun, although the door is still
        // in front of her.
        Assert.Equal(0f, brain.seeClosedDoorTimer);
        // An untagged object clears the memory.
        door.tag = "Untagged";
        house.Host.Run(0.1f);
        Assert.False(brain.stopSeeLockedDoor);
    }

    [Fact]
    public void She_patrols_toward_her_waypoint_at_walking_pace_and_waits_there()
    {
        var house = new MordraHouse();
        house.AwakeNow();
        house.PlacePlayer(2, 38);
        var brain = house.Brain;
        house.Host.Run(1f);
        Assert.StartsWith("Nav", brain.target?.name);
        Assert.Equal(EnemyAIMordra.PatrolSpeed, house.Agent.speed);
        Assert.True(house.MordraAnim.IsPlaying("Walk"));
        Assert.Equal(EnemyAIMordra.PatrolClipSpeed, house.MordraAnim["Walk"].speed);
        // The waypoint is rolled, so the walk has no fixed length; the limit of 60 s only keeps a
        // failed arrival from running on.
        Assert.True(house.RunUntil(() => brain.waypointStop, 60));
        Assert.True(brain.distanceWaypoint < EnemyAIMordra.ArrivalDistance);
        var waypoint = brain.target;
        // She still has the same target after 9.5 s and must set off within the next second, which
        // puts the wait at about ten seconds.
        house.Host.Run(9.5f);
        Assert.Same(waypoint, brain.target);
        Assert.True(house.RunUntil(() => brain.waypointStart, 1));
    }

    /// <summary>
    /// One long run through the whole chain, in which each stage starts from the state the last one
    /// left. The house is built without its wall so that she can see the player at the start.
    /// </summary>
    [Fact]
    public void She_chases_a_player_she_sees_loses_him_after_five_seconds_searches_eight_and_leaves_a_trap()
    {
        var house = new MordraHouse(wall: false);
        house.AwakeNow();
        var h = house.Host;
        var brain = house.Brain;
        var voice = new AudioClip("mutter", new float[44100]);
        // The template builds an empty object; only its name matters, because the dropped copy is
        // looked up as BearTrap(Clone).
        var trap = new Template("BearTrap", _ => { });
        h.Build(() =>
        {
            var sounds = h.CreateObject("MordraSounds");
            sounds.AddComponent<AudioSource>().playOnAwake = false;
            // With a single clip to choose from, the voice played at the end of the search is
            // certain to be this one.
            sounds.AddComponent<MordraSounds>().Glaugh = new[] { voice };
            brain.mordraSounds = sounds;
            brain.bearTrapSP = house.Mordra.CreateChild("BearTrapSP", new Vector3(0, 0, -0.5f));
            return sounds;
        });
        brain.bearTrap = trap;

        house.PlacePlayer(28, 12);
        house.Host.Run(0.3f);
        Assert.True(brain.seePlayer);
        Assert.True(brain.mordraIsFollow);
        Assert.True(brain.huntPlayer);
        Assert.Same(house.Player, brain.target);
        Assert.Equal(4.3f, house.Agent.speed);
        Assert.Equal(2.0f, house.MordraAnim["Walk"].speed);

        // He slips into a closet she cannot see into (and that her walk surface does not know).
        house.PlacePlayer(4, 36);
        h.Build(() =>
        {
            // Four walls around the point (4, 36). Opposite walls stand 3 apart and each is 3.2
            // long, so they overlap at the corners and leave no gap to see through.
            foreach (var (x, z, sx, sz) in new[] { (4f, 34.5f, 3.2f, 0.2f), (4f, 37.5f, 3.2f, 0.2f), (2.5f, 36f, 0.2f, 3.2f), (5.5f, 36f, 0.2f, 3.2f) })
            {
                var w = h.CreateObject("Closet");
                w.transform.position = new Vector3(x, 1.5f, z);
                w.AddComponent<BoxCollider>().size = new Vector3(sx, 3, sz);
            }
            return 0;
        });
        house.Host.Run(0.2f);
        Assert.False(brain.seePlayer);
        Assert.True(brain.mordraIsFollow);
        // With the 0.2 s before it, this makes 4.8 s out of sight, just short of the five after
        // which she gives up the chase.
        house.Host.Run(4.6f);
        Assert.True(brain.mordraIsFollow);
        house.Host.Run(0.4f);   // 5.2 s without him
        Assert.False(brain.mordraIsFollow);
        Assert.False(brain.huntPlayer);
        Assert.True(brain.startTimerSearch);
        Assert.True(brain.MordraSearching);
        Assert.Equal(0f, house.Agent.speed);

        // The search began at most 0.4 s before the last check, so it has lasted less than eight
        // seconds here and more than eight after the next run.
        house.Host.Run(7.6f);
        Assert.True(brain.MordraSearching);
        house.Host.Run(0.5f);   // 8.1 s of searching
        Assert.False(brain.MordraSearching);
        Assert.StartsWith("Nav", brain.target?.name);
        Assert.Equal(EnemyAIMordra.PatrolSpeed, house.Agent.speed);
        Assert.True(h.Audio.IsPlaying(voice));

        // Ten seconds later she stops for a second, leaves a trap and walks on a second after.
        house.Host.Run(9.5f);
        Assert.False(brain.droppingBeartrap);
        house.Host.Run(0.5f);
        Assert.True(brain.droppingBeartrap);
        Assert.Equal(0f, house.Agent.speed);
        // She has stopped, but the trap appears only at the end of the pause, so its absence is
        // checked first.
        Assert.Null(h.Find("BearTrap(Clone)"));
        house.Host.Run(1f);
        Assert.NotNull(h.Find("BearTrap(Clone)"));
        house.Host.Run(1f);
        Assert.False(brain.droppingBeartrap);
        Assert.Equal(EnemyAIMordra.PatrolSpeed, house.Agent.speed);
    }
}
