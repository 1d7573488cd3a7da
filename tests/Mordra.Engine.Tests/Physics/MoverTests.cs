/*
 * Checks the character mover: landing, sliding along walls, climbing steps and slopes, fast
 * motion, changing height, ledges, pushing bodies and ignored colliders. Each test builds a
 * PhysicsRig with a floor and simple boxes, places a player, sets its walk velocity and steps the
 * world, with 50 steps to a second. The player's radius is 0.4, so limits on its position are an
 * obstacle's face less that radius. Feet may float up to 0.03 above the ground.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

public class MoverTests
{
    [Fact]
    public void Falls_lands_grounded_and_reports_its_velocity()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var p = rig.Player(new Vector3(0, 1.5f, 0));
        rig.Steps(2);
        // Two steps after starting 1.5 m up it must still be falling; this makes the grounded
        // check below a real landing.
        Assert.False(p.Mover.isGrounded);
        Assert.True(p.Mover.velocity.Y < 0);
        rig.Steps(60);
        Assert.True(p.Mover.isGrounded);
        Assert.InRange(p.Feet.Y, 0.0f, 0.03f);
        p.walk = new Vector3(3, 0, 0);
        rig.Steps(10);
        Assert.True(p.Mover.isGrounded);
        Assert.Equal(3f, p.Mover.velocity.X, 2);
        Assert.Equal(0f, p.Mover.velocity.Y, 2);
    }

    [Fact]
    public void Slides_along_a_wall_it_walks_into_at_an_angle()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        rig.Box("Wall", new Vector3(0, 1.5f, 3), new Vector3(40, 3, 0.2f));
        var p = rig.Player(Vector3.Zero);
        p.walk = Vector3.Normalize(new Vector3(1, 0, 1)) * 4;
        rig.Steps(100);
        var pos = p.transform.position;
        // The wall's near face is at 3 - 0.1 = 2.9, so the centre may come no closer than 2.5. Up
        // to 0.05 of clearance is accepted.
        Assert.InRange(pos.Z, 2.9f - 0.4f - 0.05f, 2.9f - 0.4f);
        // The part of the walk along the wall is 4 / √2, about 2.83 m/s, or 5.7 m in 2 s. Losing
        // it all on contact would leave the player near its starting X.
        Assert.True(pos.X > 4.5f, $"x {pos.X}");
        Assert.True(p.Mover.isGrounded);
        // Compared as a whole, so a stray Above flag fails too.
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, p.Mover.collisionFlags);
    }

    // Five rises of 0.25 and runs of 0.4 up to a landing at 1.25; a single block that is too high.
    [Theory]
    [InlineData(0.25f, 5, true)]
    [InlineData(0.6f, 1, false)]
    public void Climbs_steps_up_to_its_step_height_and_no_higher(float rise, int count, bool climbs)
    {
        var rig = new PhysicsRig();
        rig.Floor();
        // Each block stands on the floor and is as tall as its step, so the stairs have no gaps
        // beneath. The last one is 4.4 long and shifted by 2 to form the landing: with five steps
        // it runs from x = 3.4 to 7.8.
        for (int i = 0; i < count; i++)
            rig.Box($"Step{i}", new Vector3(2 + i * 0.4f + (i == count - 1 ? 2 : 0), (i + 1) * rise / 2, 0),
                new Vector3(i == count - 1 ? 4.4f : 0.4f, (i + 1) * rise, 4));
        var p = rig.Player(Vector3.Zero);
        p.walk = new Vector3(3, 0, 0);
        bool alwaysGrounded = true;
        // Checked after every step, so one airborne moment on the stairs is enough to fail.
        for (int s = 0; s < 90; s++) { rig.Steps(1); alwaysGrounded &= p.Mover.isGrounded; }
        float top = count * rise;
        if (climbs)
        {
            Assert.InRange(p.Feet.Y, top - 0.01f, top + 0.03f);
            Assert.True(p.transform.position.X > 4f);
            Assert.True(alwaysGrounded);
            // And back down the stairs, staying on them.
            p.walk = new Vector3(-3, 0, 0);
            alwaysGrounded = true;
            // 150 steps at 3 m/s cover 9 m, enough to leave the stairs and reach the floor again.
            for (int s = 0; s < 150; s++) { rig.Steps(1); alwaysGrounded &= p.Mover.isGrounded; }
            Assert.True(alwaysGrounded);
            Assert.InRange(p.Feet.Y, 0f, 0.03f);
        }
        else
        {
            Assert.InRange(p.Feet.Y, 0f, 0.03f);
            // The block starts at x = 1.8; a player that got onto it would be well past this
            // limit.
            Assert.True(p.transform.position.X < 2 - 0.4f + 0.01f);
        }
    }

    // A ramp rising along +X from x = 2; the mover walks at it for 3 s, then stands still on it for 2 s.
    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Walks_up_and_stands_on_slopes_it_may_stand_on_only(float degrees, bool walkable)
    {
        var rig = new PhysicsRig();
        rig.Floor();
        float a = degrees * MathUtil.Deg2Rad;
        float len = 8f;
        // A thin slab tilted about Z, its lower edge at (2, 0).
        var centre = new Vector3(2 + MathF.Cos(a) * len / 2, MathF.Sin(a) * len / 2, 0);
        // The centre is moved down along the slab's normal by half its thickness, so that the
        // upper surface, not the middle, starts at (2, 0).
        rig.Box("Ramp", centre - new Vector3(-MathF.Sin(a), MathF.Cos(a), 0) * 0.1f, new Vector3(len, 0.2f, 6), rotation: MathUtil.Euler(0, 0, degrees));
        var check = rig.World.Raycast(new Vector3(3, 5, 0), -Vector3.UnitY, out var probe, 10);
        Assert.True(check);
        Assert.Equal(MathF.Cos(a), probe.normal.Y, 2); // the ramp leans the way the test means
        var p = rig.Player(Vector3.Zero, stepOffset: 0.3f);
        p.walk = new Vector3(3, 0, 0);
        rig.Steps(150);
        if (walkable)
        {
            // At 30 degrees a height of 2 lies about 3.5 m along X from the foot of the ramp, so
            // the player has really climbed.
            Assert.True(p.Feet.Y > 2f, $"feet {p.Feet.Y}");
            p.walk = Vector3.Zero;
            var before = p.transform.position;
            rig.Steps(100);
            Assert.True(p.Mover.isGrounded);
            // Standing still for two seconds may drift less than 5 cm; slowly creeping down the
            // slope would fail.
            Assert.True(Vector3.Distance(before, p.transform.position) < 0.05f);
        }
        else
        {
            Assert.True(p.Feet.Y < 0.5f, $"feet {p.Feet.Y}");
            // Put on the steep slope, it slides down rather than standing.
            p.walk = Vector3.Zero;
            // At x = 4.5 the surface is 2.5 × tan 60°, about 4.33 high; the extra 1.9 starts the
            // player above the ramp and not inside it.
            p.transform.position = new Vector3(2 + 2.5f, 2.5f * MathF.Tan(a) + 1.9f, 0);
            rig.Steps(100);
            // Coming from 4.5, it must have moved at least half a metre downhill.
            Assert.True(p.transform.position.X < 4f);
        }
    }

    /// <summary>
    /// At 100 m/s a step covers 2 m, twenty times the wall's thickness, so testing only the end
    /// position of each move would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(100f)]
    public void Never_passes_through_a_thin_wall_however_fast(float speed)
    {
        var rig = new PhysicsRig();
        rig.Floor();
        rig.Box("Wall", new Vector3(5, 1.5f, 0), new Vector3(0.1f, 3, 10));
        var p = rig.Player(Vector3.Zero);
        p.walk = new Vector3(speed, 0, 0);
        for (int s = 0; s < 50; s++)
        {
            rig.Steps(1);
            // Checked on each step, since a player that got through would soon be far beyond. The
            // wall's face at 4.95 less the radius gives 4.55.
            Assert.True(p.transform.position.X <= 5 - 0.05f - 0.4f + 1e-3f, $"x {p.transform.position.X} at step {s}");
        }
        // Guards against passing by never getting there: the player must end up close to the wall.
        Assert.True(p.transform.position.X > 4.4f);
    }

    // Crouched under a ceiling whose underside is at 2.2, then standing up: the capsule waits for headroom.
    [Theory]
    [InlineData(2.76f, false)]
    [InlineData(2.31f, false)]
    [InlineData(2.1f, true)]
    public void Height_grows_only_where_there_is_headroom_and_keeps_the_feet_down(float target, bool fitsUnder)
    {
        var rig = new PhysicsRig();
        rig.Floor();
        rig.Box("Ceiling", new Vector3(0, 2.2f + 0.25f, 0), new Vector3(4, 0.5f, 4));
        var p = rig.Player(Vector3.Zero, height: 1.8f);
        rig.Steps(5);
        Assert.True(p.Mover.isGrounded);
        p.Mover.height = target;
        rig.Steps(5);
        // A target that does not fit leaves the height at exactly 1.8; it does not grow part of
        // the way to the ceiling at 2.2.
        Assert.Equal(fitsUnder ? target : 1.8f, p.Mover.currentHeight, 3);
        Assert.InRange(p.Feet.Y, 0f, 0.03f);
        // Walking out from under the ceiling it stands up.
        p.walk = new Vector3(3, 0, 0);
        // Covers 3.6 m, while the ceiling ends at x = 2 and the player is clear of it from 2.4 on.
        rig.Steps(60);
        Assert.Equal(target, p.Mover.currentHeight, 3);
        Assert.InRange(p.Feet.Y, 0f, 0.03f);
        Assert.True(p.Mover.isGrounded);
        // Crouching again happens at once.
        p.Mover.height = 1.8f;
        // No step runs in between, so shrinking must take effect in the setter, unlike growing,
        // which waits for room.
        Assert.Equal(1.8f, p.Mover.currentHeight, 3);
        Assert.InRange(p.Feet.Y, 0f, 0.03f);
    }

    [Fact]
    public void Walks_off_a_ledge_falls_and_lands()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        rig.Box("Ledge", new Vector3(0, 0.75f, 0), new Vector3(4, 1.5f, 4));
        var p = rig.Player(new Vector3(0, 1.5f, 0));
        p.walk = new Vector3(3, 0, 0);
        int airborne = 0;
        for (int s = 0; s < 100; s++) { rig.Steps(1); if (!p.Mover.isGrounded) airborne++; }
        // A free fall of 1.5 m takes about 0.55 s, or 28 steps. Fewer than 5 would mean the player
        // was snapped down to the floor, more than 40 that it hung in the air.
        Assert.InRange(airborne, 5, 40);
        Assert.True(p.Mover.isGrounded);
        Assert.InRange(p.Feet.Y, 0f, 0.03f);
    }

    [Fact]
    public void Pushes_a_crate_through_the_touched_collider_handler()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var crate = rig.Crate("Crate", new Vector3(3, 0.5f, 0), mass: 5f);
        rig.Steps(60); // let it settle and fall asleep
        Assert.True(crate.IsSleeping);
        var p = rig.Player(Vector3.Zero);
        var pusher = p.gameObject.AddComponent<Pusher>();
        p.walk = new Vector3(2, 0, 0);
        rig.Steps(100);
        Assert.Contains("Crate", pusher.Touched);
        Assert.Contains("Floor", pusher.Touched);
        Assert.True(crate.transform.position.X > 4.5f, $"crate x {crate.transform.position.X}");
        Assert.True(p.transform.position.X > 3f);
        // Radius 0.4 plus the crate's half width 0.5 makes 0.9 when touching; 0.05 is allowed for
        // contact error.
        Assert.True(crate.transform.position.X - p.transform.position.X > 0.85f); // never inside the crate
    }

    [Fact]
    public void Ignoring_a_collider_lets_the_mover_through_and_undoing_it_blocks_again()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var door = rig.Box("Door", new Vector3(3, 1.5f, 0), new Vector3(0.1f, 3, 4));
        var doorCol = door.GetComponent<Collider>()!;
        var p = rig.Player(Vector3.Zero);
        p.walk = new Vector3(3, 0, 0);
        // The mover is passed as a collider itself, and the query below swaps the two to show that
        // order does not matter.
        rig.World.IgnoreCollision(p.Mover, doorCol);
        Assert.True(rig.World.GetIgnoreCollision(doorCol, p.Mover));
        rig.Steps(100);
        Assert.True(p.transform.position.X > 5f);
        // Undone only once the player is past the door at x > 5, so that it meets the door from
        // outside on its way back.
        rig.World.IgnoreCollision(p.Mover, doorCol, false);
        p.walk = new Vector3(-3, 0, 0);
        rig.Steps(100);
        // Blocked on the far side this time: the door's face at 3.05 plus the radius.
        Assert.InRange(p.transform.position.X, 3.05f + 0.4f - 0.01f, 3.05f + 0.4f + 0.05f);
    }
}
