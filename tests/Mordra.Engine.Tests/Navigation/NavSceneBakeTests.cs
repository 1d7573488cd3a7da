/*
 * Checks how navigation surfaces are baked from the colliders of a loaded scene. Load registers a
 * scene of two rooms with a door leaf in the only doorway, loads it and hands back the host, and
 * the theory then asks for a path between the rooms: the status tells whether the leaf was baked
 * in as a wall. The other test loads a generated house, steps frames until an agent arrives, then
 * loads the scene again to see the surface replaced.
 */
using System.Numerics;
using Mordra.Bench.Nav;
using Mordra.Engine;
using static Mordra.Engine.Tests.Navigation.NavWorld;

namespace Mordra.Engine.Tests.Navigation;

public class NavSceneBakeTests
{
    // Builds the two rooms from box colliders, with something standing in the doorway.
    private static GameHost Load(string inDoorway)
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Scenes.Add("rooms", (h, scene) =>
        {
            foreach (var b in TwoRooms())
            {
                var o = h.CreateObject("wall");
                o.transform.position = b.Center;
                // NavBox keeps half extents while the collider takes a full size, hence the
                // doubling.
                o.AddComponent<BoxCollider>().size = b.HalfExtents * 2;
            }
            // A leaf placed as a child with a local centre offset and a parent turned by 90°, so the world pose
            // must come from the transform chain.
            var frame = h.CreateObject("frame");
            frame.transform.position = new Vector3(4.5f, 0, 5);
            frame.transform.eulerAngles = new Vector3(0, 90, 0);
            var leaf = h.CreateObject("leaf", frame, Vector3.Zero);
            var c = leaf.AddComponent<BoxCollider>();
            // Half the leaf's height of 2.1, so it stands from the floor at 0 up to 2.1 and leaves
            // no gap to walk under.
            c.center = new Vector3(0, 1.05f, 0);
            c.size = new Vector3(0.06f, 2.1f, 1f); // across the 1 m doorway once turned
            // "static" matches no case on purpose: the leaf stays a plain solid collider, which is
            // the one variant that must block the doorway.
            switch (inDoorway)
            {
                case "ignored": leaf.AddComponent<NavIgnore>(); break;
                case "ignored parent": frame.AddComponent<NavIgnore>(); break;
                case "rigid body": frame.AddComponent<Rigidbody>(); break;
                case "trigger": c.isTrigger = true; break;
                case "disabled": c.enabled = false; break;
                case "inactive": leaf.SetActive(false); break;
                case "obstacle": leaf.AddComponent<NavObstacle>().carving = false; break;
            }
        });
        host.LoadSceneNow("rooms");
        return host;
    }

    /// <summary>
    /// Start and goal lie on either side of the wall at z = 5, so a Complete path has to go through
    /// the doorway. With the leaf baked in, the route can only get part of the way and the status
    /// is Partial.
    /// </summary>
    [Theory]
    [InlineData("ignored", NavPathStatus.Complete)]
    [InlineData("ignored parent", NavPathStatus.Complete)]
    [InlineData("rigid body", NavPathStatus.Complete)]
    [InlineData("trigger", NavPathStatus.Complete)]
    [InlineData("disabled", NavPathStatus.Complete)]
    [InlineData("inactive", NavPathStatus.Complete)]
    [InlineData("obstacle", NavPathStatus.Complete)]
    [InlineData("static", NavPathStatus.Partial)]
    public void The_bake_reads_only_static_solid_colliders(string inDoorway, NavPathStatus expected)
    {
        var host = Load(inDoorway);
        Assert.NotNull(host.Navigation.Surface);
        var corners = new Vector3[8];
        var status = host.Navigation.CalculatePath(new Vector3(2, 0, 2), new Vector3(2, 0, 8), new NavCorridor(), ref corners, out _);
        Assert.Equal(expected, status);
    }

    [Fact]
    public void Loading_the_generated_house_as_a_scene_bakes_it_and_agents_walk_on_it()
    {
        var house = new GeneratedHouse();
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Scenes.Add("house", (h, _) =>
        {
            house.BuildScene(h);
            var a = h.CreateObject("walker");
            a.transform.position = house.RoomCenter(0, 0, 0);
            a.AddComponent<NavAgent>().destination = house.RoomCenter(1, 2, 1);
        });
        host.LoadSceneNow("house");
        var agent = host.FindComponent<NavAgent>()!;
        // Gives the agent at most 1800 frames, 30 seconds of game time, and stops early once it
        // arrives.
        for (int f = 0; f < 60 * 30 && !agent.arrived; f++) host.Frame(Dt);
        Assert.True(agent.arrived);
        Assert.Equal(3f, agent.transform.position.Y, 2);
        // A new load drops the old surface and bakes the new scene's.
        var before = host.Navigation.Surface;
        host.LoadSceneNow("house");
        Assert.NotSame(before, host.Navigation.Surface);
        // The second load creates another walker, so a single agent shows that the first one was
        // unregistered with its scene.
        Assert.Single(host.Navigation.Agents);
    }
}
