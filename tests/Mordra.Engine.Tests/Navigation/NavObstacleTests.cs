/*
 * Checks that obstacles cut their area out of the walkable surface, give it back, and make only
 * the affected agents plan again. Most tests use two rooms with a near and a far doorway, so
 * closing one shows up as a much longer route through the other. Changes to an obstacle reach the
 * surface during Host.Frame, so a frame has to run between changing one and asking for a path.
 */
using System.Numerics;
using Mordra.Engine;
using static Mordra.Engine.Tests.Navigation.NavWorld;

namespace Mordra.Engine.Tests.Navigation;

public class NavObstacleTests
{
    // Two rooms joined by a near doorway (x 1–2) and a far one (x 8–9), and, well away, a second floor.
    private static List<NavBox> World()
    {
        var b = TwoRooms(1, 2);
        // This relies on the order in which TwoRooms adds its boxes: the wall piece to replace
        // must be second from the end.
        b.RemoveAt(b.Count - 2); // the wall right of the near doorway…
        b.Add(Box(2, 0, 4.9f, 8, 2.8f, 5.1f)); // …ends at the far doorway
        b.Add(Box(9, 0, 4.9f, 10, 2.8f, 5.1f));
        b.Add(Floor(30, 0, 40, 10));
        return b;
    }

    /// <summary>
    /// Fills the doorway's full width of 1 m. Its centre is (1.5, 1.05, 5), which is the height
    /// used when the obstacle is moved later.
    /// </summary>
    private static readonly NavBox NearDoor = Box(1, 0, 4.95f, 2, 2.1f, 5.05f);

    [Fact]
    public void Carving_a_doorway_forces_the_detour_and_switching_it_off_restores_the_short_way()
    {
        var w = new NavWorld(World());
        var from = new Vector3(2, 0, 2); var to = new Vector3(2, 0, 8);
        float shortWay = Length(w.Path(from, to).Corners);
        Assert.True(shortWay < 7f);

        var ob = w.Obstacle(NearDoor);
        w.Host.Frame(Dt);
        var (status, detour) = w.Path(from, to);
        Assert.Equal(NavPathStatus.Complete, status);
        // Straight legs to the far doorway's edge at x = 8 would already take 2 × √(6² + 3²) ≈
        // 13.4 m, and keeping clear of the wall takes it past 14. The short way is little more
        // than the 6 m between the points.
        Assert.True(Length(detour) > 14f, $"detour only {Length(detour)}");
        Assert.Contains(detour, p => p.X > 7.9f && MathF.Abs(p.Z - 5) < 0.5f);
        Assert.True(w.StaysOnSurface(detour));

        ob.carving = false;
        w.Host.Frame(Dt);
        Assert.Equal(shortWay, Length(w.Path(from, to).Corners), 3);

        ob.carving = true;
        w.Host.Frame(Dt);
        Assert.True(Length(w.Path(from, to).Corners) > 14f);
        ob.enabled = false;     // a disabled (or destroyed) obstacle gives its area back
        w.Host.Frame(Dt);
        Assert.Equal(shortWay, Length(w.Path(from, to).Corners), 3);
    }

    [Fact]
    public void Agents_whose_route_crossed_the_carve_plan_again_and_others_do_not()
    {
        var w = new NavWorld(World());
        var through = w.Agent(new Vector3(2, 0, 2), x => x.destination = new Vector3(2, 0, 8));
        // At speed 1 its diagonal of about 11.3 m keeps this agent walking when the carve lands,
        // so its PlanCount of 1 isn't just the result of having arrived.
        var elsewhere = w.Agent(new Vector3(31, 0, 1), x => { x.speed = 1; x.destination = new Vector3(39, 0, 9); });
        // Both agents must plan on the uncut surface first; otherwise the first plan would already
        // avoid the doorway and no second one would be needed.
        w.Host.Frame(Dt);
        Assert.Equal(1, through.PlanCount);
        var ob = w.Obstacle(NearDoor);
        float farthestX = 0;
        Assert.True(w.RunUntil(() => through.arrived, 20, () => farthestX = MathF.Max(farthestX, through.transform.position.X)));
        Assert.Equal(2, through.PlanCount);
        Assert.True(farthestX > 7.9f, "did not go round by the far doorway");
        Assert.Equal(1, elsewhere.PlanCount);
    }

    [Fact]
    public void A_carving_obstacle_that_moves_takes_its_cut_along_once_it_has_moved_far_enough()
    {
        var w = new NavWorld(World());
        var from = new Vector3(2, 0, 2); var to = new Vector3(2, 0, 8);
        var ob = w.Obstacle(NearDoor);
        w.Host.Frame(Dt);
        // Version changes when the surface is rebuilt, so comparing it shows whether a move caused
        // any work.
        int version = w.Surface.Version;
        ob.transform.position += new Vector3(0.05f, 0, 0); // a nudge below the move threshold: no rebuild
        w.Host.Frame(Dt);
        Assert.Equal(version, w.Surface.Version);
        ob.transform.position = new Vector3(8.5f, 1.05f, 5);  // swung over to the far doorway
        w.Host.Frame(Dt);
        Assert.NotEqual(version, w.Surface.Version);
        var (status, c) = w.Path(from, to);
        Assert.Equal(NavPathStatus.Complete, status);
        Assert.True(Length(c) < 7f);
        // …and the far doorway is the one closed now: walking past it means the long way round.
        Assert.True(Length(w.Path(new Vector3(8.5f, 0, 2), new Vector3(8.5f, 0, 8)).Corners) > 14f);
    }

    /// <summary>
    /// The agent has no destination, so it is the cut that moves it and not a route. The cut
    /// reaches 0.5 m from the centre and the agent keeps about 0.3 m clear, hence at least 0.79 m
    /// after two frames.
    /// </summary>
    [Fact]
    public void An_agent_standing_where_a_carve_lands_steps_off_it()
    {
        var w = new NavWorld([Floor(0, 0, 10, 10)]);
        var a = w.Agent(new Vector3(5, 0, 5));
        w.Host.Frame(Dt);
        w.Obstacle(Box(4.5f, 0, 4.5f, 5.5f, 2, 5.5f));
        w.Host.Frame(Dt);
        w.Host.Frame(Dt);
        var p = a.transform.position;
        Assert.True(w.Surface.IsOnSurface(p, 0.01f));
        Assert.True(MathF.Max(MathF.Abs(p.X - 5), MathF.Abs(p.Z - 5)) >= 0.79f);
    }
}
