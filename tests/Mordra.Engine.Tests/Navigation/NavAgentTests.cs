/*
 * Checks how agents walk: speed, stopping, facing, recovery and how often they search for a route.
 * NavWorld builds the surface from boxes, and RunUntil steps the host until a condition holds or
 * the given seconds run out, returning whether it held; a condition that is never true simply lets
 * time pass. PlanCount counts route searches, so a value of 1 at the end shows that the agent kept
 * its first plan.
 */
using System.Numerics;
using Mordra.Bench.Nav;
using Mordra.Engine;
using static Mordra.Engine.Tests.Navigation.NavWorld;

namespace Mordra.Engine.Tests.Navigation;

public class NavAgentTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_agent_stops_at_its_stopping_distance_facing_its_way_with_zero_velocity(float stop)
    {
        // Start and goal share the same z, so the way runs straight along +X, and the facing check
        // below can compare with UnitX.
        var w = new NavWorld([Floor(0, 0, 20, 20)]);
        var goal = new Vector3(14, 0, 4);
        var a = w.Agent(new Vector3(2, 0, 4), x => { x.stoppingDistance = stop; x.destination = goal; });
        float fastest = 0;
        bool moved = w.RunUntil(() => a.arrived, 10, () => fastest = MathF.Max(fastest, a.velocity.Length()));
        Assert.True(moved);
        Assert.Equal(Vector3.Zero, a.velocity);
        Assert.InRange(Vector3.Distance(a.transform.position, goal), stop - 0.02f, stop + 0.05f);
        Assert.True(a.remainingDistance <= stop + 0.05f);
        // The lower bound proves the agent gets up to full speed on the way, the upper one that it
        // doesn't run past its limit.
        Assert.InRange(fastest, a.speed * 0.95f, a.speed * 1.02f);
        Assert.True(Vector3.Dot(a.transform.forward, Vector3.UnitX) > 0.99f);
        // Standing still afterwards: nothing moves.
        var at = a.transform.position;
        w.RunUntil(() => false, 0.5f);
        Assert.Equal(at, a.transform.position);
        Assert.Equal(Vector3.Zero, a.velocity);
    }

    [Fact]
    public void Setting_the_same_destination_every_physics_step_plans_once()
    {
        var w = new NavWorld(TwoRooms());
        var a = w.Agent(new Vector3(2, 0, 2));
        var brain = a.gameObject.AddComponent<SetsDestinationEveryStep>();
        // The agent must be set before the first physics step, since FixedUpdate uses it without a
        // null check.
        brain.agent = a; brain.target = new Vector3(8, 0, 8);
        Assert.True(w.RunUntil(() => a.arrived, 15));
        Assert.Equal(1, a.PlanCount);
        // A target moving about inside the route's last area moves the end without a new search.
        brain.target = new Vector3(8.5f, 0, 8.3f);
        // arrived may still be true from the first trip when this starts, so the distance to the
        // new target is checked as well.
        Assert.True(w.RunUntil(() => a.arrived && Vector3.Distance(a.transform.position, brain.target) < 0.05f, 3));
        Assert.Equal(1, a.PlanCount);
    }

    [Fact]
    public void A_stopped_agent_stands_still_and_walks_on_when_released()
    {
        var w = new NavWorld([Floor(0, 0, 20, 20)]);
        var a = w.Agent(new Vector3(2, 0, 2), x => x.destination = new Vector3(15, 0, 15));
        w.RunUntil(() => false, 0.5f);
        Assert.True(a.velocity.Length() > 0.5f);
        a.isStopped = true;
        // Read before any further frame runs, so the equality below means the agent halts at once
        // and doesn't coast. The destination is kept, and releasing the agent is enough to send it
        // on.
        var at = a.transform.position;
        w.RunUntil(() => false, 0.5f);
        Assert.Equal(at, a.transform.position);
        Assert.Equal(Vector3.Zero, a.velocity);
        a.isStopped = false;
        Assert.True(w.RunUntil(() => a.arrived, 10));
    }

    [Fact]
    public void An_agent_crosses_the_house_up_the_stairs_without_leaving_the_surface_and_turns_smoothly()
    {
        var house = new GeneratedHouse();
        var w = new NavWorld(house.Boxes);
        var goal = house.RoomCenter(house.RoomsX - 1, house.RoomsZ - 1, house.Storeys - 1);
        var a = w.Agent(house.RoomCenter(0, 0, 0), x => x.destination = goal);
        int off = 0;
        float jolt = 0;
        var last = Vector3.Zero;
        bool arrived = w.RunUntil(() => a.arrived, 60, () =>
        {
            var p = a.transform.position;
            if (!w.Surface.IsOnSurface(p, 0.01f)) off++;
            // Across the ground, the velocity changes only as fast as the agent steers: a scrape along an
            // edge or a snap round a corner would show up as a jump.
            var v = new Vector3(a.velocity.X, 0, a.velocity.Z);
            // The first moving frame is left out, and so is the arrival, where velocity drops to
            // zero in one go. Height is ignored because stairs change it abruptly.
            if (!a.arrived && last != Vector3.Zero) jolt = MathF.Max(jolt, Vector3.Distance(v, last));
            last = v;
        });
        Assert.True(arrived, $"still {a.remainingDistance} m to go at {a.transform.position}");
        Assert.Equal(0, off);
        Assert.True(Vector3.Distance(a.transform.position, goal) < 0.05f);
        // Steering alone can change velocity by acceleration × Dt in a frame; the bound allows
        // four times that.
        Assert.True(jolt <= 4 * a.acceleration * Dt, $"velocity jumped by {jolt} m/s in one frame");
        Assert.Equal(1, a.PlanCount);
    }

    [Fact]
    public void An_agent_pushed_off_the_surface_comes_back_onto_it()
    {
        var w = new NavWorld([Floor(0, 0, 10, 10), Box(4, 0, 4, 6, 3, 6)]);
        var a = w.Agent(new Vector3(5, 0, 5), x => x.destination = new Vector3(1, 0, 1)); // placed inside a pillar
        Assert.True(w.RunUntil(() => a.arrived, 10));
        Assert.True(Vector3.Distance(a.transform.position, new Vector3(1, 0, 1)) < 0.05f);
    }

    [Fact]
    public void An_agent_sent_somewhere_unreachable_walks_as_close_as_it_can_and_stops()
    {
        var w = new NavWorld([Floor(0, 0, 10, 10), Box(4, 0, 4, 6, 1.5f, 6)]);
        var a = w.Agent(new Vector3(1, 0, 5), x => x.destination = new Vector3(5, 1.5f, 5));
        // An agent counts as arrived at the end of its route, even when the route is only partial
        // and stops short of the destination.
        Assert.True(w.RunUntil(() => a.arrived, 10));
        Assert.Equal(NavPathStatus.Partial, a.pathStatus);
        Assert.Equal(Vector3.Zero, a.velocity);
        var p = a.transform.position;
        // The larger of the two offsets measures the distance from a square block whichever side
        // the agent chose. The block reaches 1 m from its centre, so the agent stands 0.29 to 0.41
        // m off its face.
        Assert.InRange(MathF.Max(MathF.Abs(p.X - 5), MathF.Abs(p.Z - 5)), 1.29f, 1.41f);
        Assert.Equal(1, a.PlanCount);
    }

    [Fact]
    public void Walking_agents_allocate_nothing_per_frame()
    {
        var house = new GeneratedHouse();
        var w = new NavWorld(house.Boxes);
        var agents = new List<NavAgent>();
        // The storey goes from i % 3 to (i + 2) % 3, so each agent has to change floors; i = 1
        // walks from room (1, 1) on storey 1 to room (3, 2) on storey 0. The lambda reads i
        // itself, so it has to run before the loop moves on.
        for (int i = 0; i < 8; i++)
            agents.Add(w.Agent(house.RoomCenter(i % 5, i % 3, i % 3), x => x.destination = house.RoomCenter(4 - i % 5, (i + 1) % 3, (i + 2) % 3)));
        // Routes are planned and buffers grown in these frames, outside the measurement. Calling
        // Advance directly keeps the rest of the host's frame out of the count.
        for (int f = 0; f < 60; f++) w.Host.Navigation.Advance(Dt);
        long bytes = AllocationProbe.FewestBytes(() =>
        {
            for (int f = 0; f < 100; f++)
            {
                // Writing back the same destination must neither allocate nor start a new search.
                foreach (var a in agents) a.destination = a.destination;
                w.Host.Navigation.Advance(Dt);
            }
        });
        Assert.Equal(0, bytes);
        Assert.All(agents, a => Assert.True(a.PlanCount == 1));
    }

    private sealed class SetsDestinationEveryStep : Component
    {
        public NavAgent? agent;
        public Vector3 target;
        public override void FixedUpdate() => agent!.destination = target;
    }
}
