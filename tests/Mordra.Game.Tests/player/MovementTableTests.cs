namespace Mordra.Game.Tests.player;

public class MovementTableTests
{
    // Standing speeds as the crouch button sets them: forward 5, back 4, sideways 5.
    [Theory]
    [InlineData(0f, 1f, false, 5f, 1.0f)]       // full forward
    [InlineData(0f, 1f, true, 5f, 0.6f)]        // crouching pace (the crouch speeds are set elsewhere)
    [InlineData(0f, 0.5f, false, 2.5f, 0.7f)]
    [InlineData(0f, 0.2f, false, 1.0f, 0.6f)]
    [InlineData(0f, -0.2f, false, 1.0f, 0.6f)]  // a slight pull back still uses the forward speed
    [InlineData(0f, -1f, false, 4f, 0.6f)]      // full back
    [InlineData(1f, 0f, false, 5f, 0.7f)]       // sideways
    [InlineData(-1f, 0.2f, true, 5f, 0.6f)]
    public void Stick_positions_give_the_speed_and_the_head_bob_pace(float h, float v, bool crouching, float scale, float bob)
    {
        var (s, b) = MovementTable.Case(MathF.Abs(h), MathF.Abs(v), v, crouching, 5, 4, 5);
        Assert.Equal(scale, s!.Value, 4);
        Assert.Equal(bob, b!.Value, 4);
    }

    [Theory]
    [InlineData(0f, 0f)]        // centred
    [InlineData(0.7f, 0.7f)]    // exactly diagonal: the unit direction, 1 unit per second
    [InlineData(0f, -0.3f)]     // exactly -0.3 falls between the forward and backward rows
    public void Some_positions_leave_the_direction_unscaled_and_the_pace_unchanged(float h, float v)
    {
        var (s, b) = MovementTable.Case(MathF.Abs(h), MathF.Abs(v), v, false, 5, 4, 5);
        Assert.Null(s);
        Assert.Null(b);
    }

    [Fact]
    public void Tilt_look_reads_nothing_from_a_desktop_with_no_acceleration()
    {
        Assert.Equal(System.Numerics.Vector2.Zero, TiltLook.From(System.Numerics.Vector3.Zero, 0.6f, 0.4f, 0.1f));
    }
}
