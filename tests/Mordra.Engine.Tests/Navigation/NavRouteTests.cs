using System.Numerics;
using Mordra.Bench.Nav;
using Mordra.Engine;
using static Mordra.Engine.Tests.Navigation.NavWorld;

namespace Mordra.Engine.Tests.Navigation;

public class NavRouteTests
{
    [Fact]
    public void A_route_goes_round_the_wall_through_the_doorway()
    {
        var w = new NavWorld(TwoRooms());
        var (status, c) = w.Path(new Vector3(2, 0, 2), new Vector3(2, 0, 8));
        Assert.Equal(NavPathStatus.Complete, status);
        Assert.Contains(c, p => p.X >= 4.2f && p.X <= 4.8f && MathF.Abs(p.Z - 5) < 0.5f);
        Assert.True(Length(c) > 6.2f);
        Assert.True(w.StaysOnSurface(c));
        Assert.True(Vector3.Distance(c[^1], new Vector3(2, 0, 8)) < 0.01f);
    }

    [Fact]
    public void A_wall_turned_about_its_upright_axis_blocks_along_its_whole_length()
    {
        // A 12 m wall at 45° across a 20 m floor, leaving a gap only at its far end.
        var wall = new NavBox(new Vector3(8, 1.4f, 8), new Vector3(0.05f, 1.4f, 6), MathUtil.Euler(0, 45, 0));
        var w = new NavWorld([Floor(0, 0, 20, 20), wall]);
        var (status, c) = w.Path(new Vector3(5, 0, 10), new Vector3(10, 0, 5));
        Assert.Equal(NavPathStatus.Complete, status);
        Assert.True(w.StaysOnSurface(c));
        Assert.True(Length(c) > 10f, $"went through the wall: {Length(c)}");
    }

    [Fact]
    public void A_route_climbs_the_stairs_to_the_upper_storey()
    {
        var w = new NavWorld(Storeys());
        var (status, c) = w.Path(new Vector3(8, 0, 2), new Vector3(8, 3, 10));
        Assert.Equal(NavPathStatus.Complete, status);
        Assert.Equal(3f, c[^1].Y, 2);
        Assert.Contains(c, p => p.X > 2.2f && p.X < 3.8f && p.Y < 0.3f); // the foot of the stairs
        Assert.True(w.StaysOnSurface(c));
    }

    [Fact]
    public void An_unreachable_destination_gives_a_partial_route_to_the_closest_reachable_point()
    {
        // A block 1.5 m high (too high to step onto) in the middle of the floor; the goal is on top of it.
        var w = new NavWorld([Floor(0, 0, 10, 10), Box(4, 0, 4, 6, 1.5f, 6)]);
        var (status, c) = w.Path(new Vector3(1, 0, 5), new Vector3(5, 1.5f, 5));
        Assert.Equal(NavPathStatus.Partial, status);
        var end = c[^1];
        Assert.Equal(0f, end.Y, 2);
        // At the block's foot on some side, one radius (and at most a cell) off it.
        Assert.InRange(MathF.Max(MathF.Abs(end.X - 5), MathF.Abs(end.Z - 5)), 1.29f, 1.41f);
    }

    [Theory]
    [InlineData(4.5f, 0f, 5f, 3.6f, 3.71f)] // inside a pillar: the nearest free floor beside it
    [InlineData(20f, 0f, 5f, 9.6f, 9.71f)]  // beyond the edge of the floor
    [InlineData(2f, -3f, 1f, 2f, 2f)]       // under the floor: straight up
    public void A_destination_off_the_surface_goes_to_the_nearest_point_on_it(float x, float y, float z, float minX, float maxX)
    {
        var w = new NavWorld([Floor(0, 0, 10, 10), Box(4, 0, 4, 6, 3, 6)]);
        var (status, c) = w.Path(new Vector3(1, 0, 1), new Vector3(x, y, z));
        Assert.Equal(NavPathStatus.Complete, status);
        Assert.InRange(c[^1].X, minX - 1e-3f, maxX + 1e-3f);
        Assert.Equal(0f, c[^1].Y, 2);
        Assert.True(w.StaysOnSurface(c));
    }

    [Theory]
    [InlineData(0.3f, true)]   // within step height: stepped onto
    [InlineData(0.5f, false)]  // above it: a wall to the agent
    public void Ledges_up_to_the_step_height_are_climbed(float height, bool reachable)
    {
        var w = new NavWorld([Floor(0, 0, 10, 10), Box(5, 0, 0, 10, height, 10), Box(-1, 0, -1, 11, 3, 0), Box(-1, 0, 10, 11, 3, 11)]);
        var (status, _) = w.Path(new Vector3(2, 0, 5), new Vector3(8, height, 5));
        Assert.Equal(reachable ? NavPathStatus.Complete : NavPathStatus.Partial, status);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(50f, false)]  // steeper than the 45° the agent walks
    public void Ramps_are_walked_up_to_the_maximum_slope(float degrees, bool reachable)
    {
        float a = degrees * MathUtil.Deg2Rad, len = 1f / MathF.Sin(a);
        var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -a);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var topMid = new Vector3(6, 0.5f, 12 - len * 0.5f * MathF.Cos(a));
        var ramp = new NavBox(topMid - up * 0.05f, new Vector3(1, 0.05f, len * 0.5f + 0.05f), rot);
        var w = new NavWorld([Floor(0, 0, 20, 20), Box(3, 0, 12, 9, 1, 16), ramp]);
        var (status, c) = w.Path(new Vector3(6, 0, 2), new Vector3(6, 1, 14));
        Assert.Equal(reachable ? NavPathStatus.Complete : NavPathStatus.Partial, status);
        if (reachable) Assert.True(w.StaysOnSurface(c));
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2.2f, true)]
    public void A_passage_needs_the_agents_head_room(float clearance, bool reachable)
    {
        // Two floors joined only by a 2 m wide tunnel with a roof at the given height.
        var w = new NavWorld([Floor(0, 0, 10, 10), Floor(0, 14, 10, 24), Floor(4, 10, 6, 14),
            Box(4, clearance, 10, 6, clearance + 0.2f, 14)]);
        var (status, _) = w.Path(new Vector3(5, 0, 5), new Vector3(5, 0, 20));
        Assert.Equal(reachable ? NavPathStatus.Complete : NavPathStatus.Partial, status);
    }

    [Fact]
    public void Routes_cross_the_generated_house_between_its_storeys_and_out_to_the_yard()
    {
        var house = new GeneratedHouse();
        var w = new NavWorld(house.Boxes);
        var top = house.RoomCenter(house.RoomsX - 1, house.RoomsZ - 1, house.Storeys - 1);
        foreach (var from in new[] { house.RoomCenter(0, 0, 0), house.Platform, house.FrontDoor - new Vector3(0, 0, 3) })
        {
            var (status, c) = w.Path(from, top);
            Assert.Equal(NavPathStatus.Complete, status);
            Assert.Equal(top.Y, c[^1].Y, 2);
            Assert.True(w.StaysOnSurface(c));
        }
    }

    /// <summary>A ground floor and, over its far end, an upper floor at 3 m reached by twelve steps.</summary>
    internal static List<NavBox> Storeys()
    {
        var b = new List<NavBox> { Floor(0, 0, 10, 12), Box(0, 2.8f, 8, 10, 3, 12) };
        for (int s = 0; s < 12; s++) b.Add(Box(2, 0, 8 - (12 - s) * 0.28f, 4, (s + 1) * 0.25f, 8 - (11 - s) * 0.28f));
        return b;
    }
}
