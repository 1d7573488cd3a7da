using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class SightTests
{
    [Theory]
    // diffData, crouching, hiding, squared range
    [InlineData(0, false, false, 700)]
    [InlineData(0, true, false, 500)]
    [InlineData(0, false, true, 500)]
    [InlineData(0, true, true, 300)]
    [InlineData(1, false, false, 200)]
    [InlineData(1, true, false, 150)]
    [InlineData(1, true, true, 100)]
    [InlineData(2, false, false, 800)]
    [InlineData(2, false, true, 600)]
    [InlineData(3, true, true, 400)]
    // Anything but Normal, Hard and Extreme reads as Easy.
    [InlineData(7, false, false, 200)]
    [InlineData(-1, true, false, 150)]
    public void Sight_range_follows_difficulty_crouch_and_hiding(int diff, bool crouch, bool hide, float expected)
    {
        Assert.Equal(expected, EnemyEye.SightRange(diff, crouch, hide));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 1f, true)]
    [InlineData(0f, 0.5f, 1f, false)]
    [InlineData(1f, 0.5f, 1f, false)]
    [InlineData(0.5f, 0f, 1f, false)]
    [InlineData(0.5f, 1f, 1f, false)]
    [InlineData(0.001f, 0.999f, 1f, true)]
    [InlineData(0.5f, 0.5f, -1f, false)]
    public void Only_points_strictly_inside_the_view_count(float x, float y, float z, bool inside)
    {
        Assert.Equal(inside, EnemyEye.InsideView(new Vector3(x, y, z)));
    }

    /// <summary>Mordra stands at (30, 0, 30) looking along −Z; the eye decides alone (her brain is off).</summary>
    private static MordraHouse Standing(int diff = 0, bool wall = false)
    {
        var house = new MordraHouse(diff, wall);
        house.AwakeNow();
        house.Brain.enabled = false;
        return house;
    }

    [Fact]
    public void She_sees_a_player_in_front_within_range_and_not_one_just_out_of_range()
    {
        var house = Standing();
        // √700 ≈ 26.46 from her eye (height 1.6) to his body centre (1.4).
        house.PlacePlayer(30, 30 - 26.2f);
        house.Host.Run(0.1f);
        Assert.True(house.Brain.seePlayer);

        var far = Standing();
        far.PlacePlayer(30, 30 - 26.7f);
        far.Host.Run(0.1f);
        Assert.False(far.Brain.seePlayer);

        // On Easy the same spot is far out of reach; 14 units is just inside.
        var easy = Standing(diff: 1);
        easy.PlacePlayer(30, 30 - 13.9f);
        easy.Host.Run(0.1f);
        Assert.True(easy.Brain.seePlayer);
    }

    [Fact]
    public void Walls_and_the_edge_of_her_view_end_a_sighting_but_distance_alone_does_not()
    {
        var house = Standing(wall: true);
        house.PlacePlayer(30, 20);
        house.Host.Run(0.1f);
        Assert.True(house.Brain.seePlayer);

        // Walking away out of range along a clear line keeps the sighting.
        house.PlacePlayer(30, 1);
        house.Host.Run(0.1f);
        Assert.True(house.Brain.seePlayer);

        // Behind her: the line is clear but he is outside her view.
        house.PlacePlayer(30, 34);
        house.Host.Run(0.1f);
        Assert.False(house.Brain.seePlayer);

        house.PlacePlayer(30, 20);
        house.Host.Run(0.1f);
        Assert.True(house.Brain.seePlayer);
        // Behind the wall (x 15…25 at z = 20) the sighting ends at once.
        house.PlacePlayer(20, 15);
        house.Host.Run(0.1f);
        Assert.False(house.Brain.seePlayer);
    }

    [Fact]
    public void A_player_at_the_side_edge_of_her_view_is_not_seen()
    {
        var house = Standing();
        var cam = house.Eye.GetComponent<Camera>()!;
        // Find the angle at which a point 10 units ahead sits exactly on the left edge (viewport x = 0).
        float halfWidth = MathF.Atan(MathF.Tan(cam.fieldOfView * MathUtil.Deg2Rad / 2) * cam.aspect);
        float ahead = 10f;
        float side = ahead * MathF.Tan(halfWidth);
        // She looks along −Z, so her left is +X. Just inside, then just outside the edge.
        house.PlacePlayer(30 + side * 0.97f, 30 - ahead);
        house.Host.Run(0.1f);
        Assert.True(house.Brain.seePlayer);
        house.PlacePlayer(30 + side * 1.03f, 30 - ahead);
        house.Host.Run(0.1f);
        Assert.False(house.Brain.seePlayer);
    }

    [Fact]
    public void A_player_in_the_cell_or_a_crawl_hole_is_not_newly_seen_but_a_sighting_stands()
    {
        var house = Standing();
        house.Brain.playerInPrison = true;
        house.PlacePlayer(30, 20);
        house.Host.Run(0.1f);
        Assert.False(house.Brain.seePlayer);

        house.Brain.playerInPrison = false;
        house.Host.Run(0.1f);
        Assert.True(house.Brain.seePlayer);
        house.Brain.playerInHole = true;
        house.Host.Run(0.1f);
        Assert.True(house.Brain.seePlayer);
    }
}
