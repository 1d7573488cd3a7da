/*
 * Pins down the rotation conventions that MathUtil and transforms share: angles in degrees, +Z as
 * forward and positive yaw turning towards +X. Transform changes are visible at once, so no frame
 * is run here.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Core;

public class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]     // positive yaw turns right
    [InlineData(-90, 0, 0, 0, 1, 0)]    // negative pitch looks up
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Euler_angles_turn_forward_the_way_the_game_expects(float x, float y, float z, float fx, float fy, float fz)
    {
        var f = Vector3.Transform(Vector3.UnitZ, MathUtil.Euler(x, y, z));
        Assert.Equal(fx, f.X, 4); Assert.Equal(fy, f.Y, 4); Assert.Equal(fz, f.Z, 4);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 270, 5)]
    [InlineData(45, 0, 0)]
    [InlineData(0, 0, 90)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var e = MathUtil.ToEuler(MathUtil.Euler(x, y, z));
        // Angles come back between 0 and 360: 350 must return as 350, not as the equal turn of
        // -10.
        Assert.Equal(x, e.X, 2); Assert.Equal(y, e.Y, 2); Assert.Equal(z, e.Z, 2);
    }

    [Fact]
    public void Rotate_towards_stops_at_the_step_and_reaches_the_target()
    {
        var from = Quaternion.Identity;
        var to = MathUtil.Euler(0, 90, 0);
        Assert.Equal(30f, MathUtil.Angle(from, MathUtil.RotateTowards(from, to, 30f)), 2);
        // The target is only 90 degrees away, so a step of 200 ends on it without overshooting.
        Assert.Equal(0f, MathUtil.Angle(to, MathUtil.RotateTowards(from, to, 200f)), 2);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_and_children_follow_their_parent()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        var a = host.CreateObject("a");
        a.transform.position = new Vector3(1, 0, 1);
        a.transform.LookAt(new Vector3(1, 0, 5));
        Assert.True(Vector3.Distance(a.transform.forward, Vector3.UnitZ) < 1e-4f);
        var child = a.CreateChild("c", new Vector3(0, 0, 2));
        a.transform.eulerAngles = new Vector3(0, 90, 0);
        // The yaw turns the local offset (0, 0, 2) into (2, 0, 0); adding the parent's (1, 0, 1)
        // gives (3, 0, 1).
        Assert.True(Vector3.Distance(child.transform.position, new Vector3(3, 0, 1)) < 1e-4f);
    }
}
