/*
 * Checks rigid bodies as scene objects see them: motion from gravity and forces, kinematic bodies,
 * teleports, colliders joining and leaving a body, ignored pairs and layers, hinges and
 * repeatability. Each test builds its own PhysicsRig, sets up a small scene, advances it with
 * Steps and reads the result from transforms, velocities or a downward ray. A step lasts 0.02 s,
 * so 50 steps make a second. Positions after a settling phase are compared loosely, since contacts
 * leave small offsets.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void A_dynamic_body_falls_under_gravity_and_writes_its_pose_back()
    {
        var rig = new PhysicsRig();
        var ball = rig.Ball("Ball", new Vector3(0, 100, 0));
        rig.Steps(50); // one second
        // Free fall: 4.9 m in the first second (Jitter's small default damping and its step lag aside).
        Assert.InRange(100 - ball.transform.position.Y, 4.5f, 5.0f);
        // About 9.81 m/s after one second; the lower bound leaves room for damping.
        Assert.InRange(ball.velocity.Y, -9.9f, -9.0f);
        Assert.Equal(ball.transform.position, ball.position);
        // With gravity off and the velocity cleared, any speed after ten more steps would mean
        // gravity is still being applied.
        ball.useGravity = false;
        ball.velocity = Vector3.Zero;
        rig.Steps(10);
        Assert.Equal(0f, ball.velocity.Y, 3);
    }

    [Fact]
    public void Forces_impulses_and_velocities_change_motion_by_mass()
    {
        var rig = new PhysicsRig();
        var a = rig.Crate("A", new Vector3(0, 50, 0), mass: 2f);
        var b = rig.Crate("B", new Vector3(10, 50, 0), mass: 2f);
        var c = rig.Crate("C", new Vector3(20, 50, 0), mass: 2f);
        // Without gravity, the pushes below are the only source of motion.
        foreach (var r in new[] { a, b, c }) r.useGravity = false;
        a.AddForce(new Vector3(100, 0, 0));                 // for one step: 100 N × 0.02 s / 2 kg
        b.AddForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        c.AddForce(new Vector3(3, 0, 0), ForceMode.VelocityChange);
        // Read before any step runs, so a push must show in the velocity at once. The impulse is
        // divided by mass, 4 / 2 = 2, while VelocityChange ignores mass and gives 3.
        Assert.Equal(1f, a.velocity.X, 3);
        Assert.Equal(2f, b.velocity.X, 3);
        Assert.Equal(3f, c.velocity.X, 3);
        // A push off the centre also turns the body.
        a.AddForceAtPosition(new Vector3(0, 0, 2), a.position + new Vector3(0.5f, 0, 0), ForceMode.Impulse);
        // The lever arm (0.5, 0, 0) crossed with the impulse (0, 0, 2) gives a turn of -1 about Y,
        // so only the size of the spin is compared.
        Assert.True(MathF.Abs(a.angularVelocity.Y) > 0.1f);
        rig.Steps(50);
        // Moving at 2 m/s for one second covers 2 m, less a little damping.
        Assert.InRange(b.transform.position.X - 10, 1.9f, 2.0f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_object_and_ignores_gravity()
    {
        var rig = new PhysicsRig();
        var k = rig.Crate("Lift", new Vector3(0, 3, 0), kinematic: true);
        rig.Steps(20);
        Assert.Equal(3f, k.transform.position.Y, 4);
        // Moving the object is the only input: the next step has to carry the body along, which
        // the ray then proves by hitting its top at 4 + 0.5.
        k.transform.position = new Vector3(1, 4, 0);
        rig.Steps(1);
        Assert.True(rig.World.Raycast(new Vector3(1, 10, 0), -Vector3.UnitY, out var h));
        Assert.Equal(4.5f, h.point.Y, 3);
        Assert.Equal(new Vector3(1, 4, 0), k.transform.position);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_object_shoves_what_it_meets()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var crate = rig.Crate("Crate", new Vector3(2, 0.5f, 0));
        var pusher = rig.Crate("Plough", new Vector3(0, 0.5f, 0), new Vector3(0.5f, 1, 2), kinematic: true);
        pusher.gameObject.AddComponent<Slider>().speed = new Vector3(1.5f, 0, 0);
        rig.Steps(100);
        float plough = pusher.transform.position.X;
        // 100 steps are 2 s, and 2 s at 1.5 m/s is 3 m.
        Assert.Equal(3f, plough, 1);
        // Half the plough (0.25) plus half the crate (0.5) puts the centres 0.75 apart when
        // touching; 0.7 tolerates a slight overlap.
        Assert.True(crate.transform.position.X > plough + 0.7f, $"crate {crate.transform.position.X} plough {plough}");
    }

    // Released after every delay over two and a half seconds of rest: Jitter alone leaves some of these asleep
    // in the air (the step it would fall asleep in).
    [Fact]
    public void A_kinematic_body_released_mid_air_falls_every_time()
    {
        // Collects each failing delay instead of stopping at the first, so a failure shows which
        // moments of release go wrong.
        var stuck = new List<int>();
        for (int delay = 0; delay < 120; delay++)
        {
            // A new rig for each delay keeps the rest time exact, with nothing carried over from
            // the previous round.
            var rig = new PhysicsRig();
            rig.Floor();
            var k = rig.Crate("Held", new Vector3(0, 5, 0), kinematic: true);
            rig.Steps(delay);
            k.isKinematic = false;
            rig.Steps(30);
            // 30 steps are 0.6 s, in which a free body drops about 1.8 m from 5 to roughly 3.2.
            // One still above 4 has not been falling properly.
            if (k.transform.position.Y > 4f) stuck.Add(delay);
        }
        Assert.Empty(stuck);
    }

    [Fact]
    public void Game_code_moving_a_dynamic_object_teleports_its_body()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var crate = rig.Crate("Teddy", new Vector3(0, 0.5f, 0));
        // Lets the crate settle on the floor first, so the move is made on a body at rest.
        rig.Steps(80);
        crate.transform.position = new Vector3(5, 3, 5);
        rig.Steps(1);
        // One step of gravity lowers it by only about 0.004 m (9.81 × 0.02 × 0.02). It must
        // therefore be just below 3: lower than where it was put, yet not back at its old place.
        Assert.True(crate.transform.position.Y < 3f && crate.transform.position.Y > 2.9f);
        Assert.Equal(5f, crate.transform.position.X, 2);
        rig.Steps(100);
        Assert.Equal(0.5f, crate.transform.position.Y, 1);
    }

    [Fact]
    public void A_rigid_body_added_to_a_static_collider_takes_it_along_and_leaves_it_static_when_removed()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var door = rig.Box("prisonDoor", new Vector3(0, 3, 0), new Vector3(1, 0.2f, 1));
        var rb = door.AddComponent<Rigidbody>();
        // The floor and the door: adding the Rigidbody must not register the door's collider a
        // second time.
        Assert.Equal(2, rig.World.ColliderCount);
        rig.Steps(100);
        // The door is 0.2 thick, so its centre rests at 0.1.
        Assert.Equal(0.1f, door.transform.position.Y, 1);
        rig.Host.DestroyComponent(rb);
        // Its collider stays where the body left it, static now.
        door.transform.position = new Vector3(0, 2, 0);
        // A body left behind would fall during these steps; a static collider stays at 2, with its
        // top at 2.1 for the ray to find.
        rig.Steps(20);
        Assert.Equal(2f, door.transform.position.Y, 3);
        Assert.True(rig.World.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var h));
        Assert.Equal("prisonDoor", h.gameObject.name);
        Assert.Equal(2.1f, h.point.Y, 3);
    }

    [Fact]
    public void A_collider_put_under_a_rigid_body_moves_with_it()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        // Kinematic while the handle is attached, so the crate does not drop before the two are
        // joined.
        var crate = rig.Crate("Crate", new Vector3(0, 3, 0), kinematic: true);
        var handle = rig.Box("Handle", new Vector3(0, 3.7f, 0), new Vector3(0.2f, 0.4f, 0.2f));
        handle.transform.SetParent(crate.transform);
        rig.Steps(1);
        crate.isKinematic = false;
        rig.Steps(100);
        Assert.Equal(0.5f, crate.transform.position.Y, 1);
        Assert.True(rig.World.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var h));
        Assert.Equal("Handle", h.gameObject.name);
        // The handle's centre is 0.7 above the crate's and it reaches 0.2 further. With the crate
        // resting at 0.5, its top is at 0.5 + 0.7 + 0.2 = 1.4.
        Assert.Equal(1.4f, h.point.Y, 1);
    }

    [Fact]
    public void Spawned_and_destroyed_bodies_enter_and_leave_the_world()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var template = new Template("Crate", o =>
        {
            o.AddComponent<BoxCollider>();
            o.AddComponent<Rigidbody>();
        });
        var copies = new List<SceneObject>();
        for (int i = 0; i < 3; i++) copies.Add(rig.Host.Instantiate(template, new Vector3(i * 2, 2, 0), Quaternion.Identity));
        // Counted before any step, so instantiating alone must put the bodies into the world.
        Assert.Equal(3, rig.World.RigidbodyCount);
        rig.Steps(100);
        foreach (var c in copies) Assert.Equal(0.5f, c.transform.position.Y, 1);
        rig.Host.Destroy(copies[1]);
        rig.Steps(1);
        Assert.Equal(2, rig.World.RigidbodyCount);
        // The destroyed copy stood at x = 2; a ray there reaches the floor only if its collider is
        // gone too.
        Assert.True(rig.World.Raycast(new Vector3(2, 10, 0), -Vector3.UnitY, out var h));
        Assert.Equal("Floor", h.gameObject.name);
    }

    [Fact]
    public void Ignoring_the_pair_drops_a_resting_body_through_and_undoing_it_holds_the_next_one()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var plank = rig.Box("Plank", new Vector3(0, 2, 0), new Vector3(4, 0.2f, 4)).GetComponent<Collider>()!;
        var crate = rig.Crate("Box", new Vector3(0, 2.6f, 0));
        rig.Steps(100);
        // The crate must be asleep here, because the point is that ignoring the pair wakes it: a
        // sleeping body would otherwise stay hanging on a plank it no longer touches.
        Assert.True(crate.IsSleeping);
        // The plank's top is at 2.1 and the crate's half height is 0.5.
        Assert.Equal(2.6f, crate.transform.position.Y, 1);
        rig.World.IgnoreCollision(crate.GetComponent<Collider>()!, plank);
        rig.Steps(100);
        Assert.Equal(0.5f, crate.transform.position.Y, 1);
        // Back on: the first crate (now under the plank) stays put, a second one dropped on the plank rests on it.
        rig.World.IgnoreCollision(crate.GetComponent<Collider>()!, plank, false);
        // Starts with its underside at 3.0, clear of the plank's top at 2.1, so it has to land on
        // it.
        var second = rig.Crate("Box2", new Vector3(0, 3.5f, 0));
        rig.Steps(100);
        Assert.Equal(2.6f, second.transform.position.Y, 1);
        Assert.Equal(0.5f, crate.transform.position.Y, 1);
        // Asked with the colliders the other way round, as the setting belongs to the pair and not
        // to an order.
        Assert.False(rig.World.GetIgnoreCollision(plank, crate.GetComponent<Collider>()!));
    }

    [Fact]
    public void Ignored_layers_neither_collide_nor_trigger_each_other()
    {
        var rig = new PhysicsRig();
        rig.World.IgnoreLayerCollision(3, 4);
        // Set as (3, 4) and read as (4, 3): the rule is symmetric.
        Assert.True(rig.World.GetIgnoreLayerCollision(4, 3));
        rig.Floor().layer = 4;
        var volume = rig.Box("Volume", new Vector3(5, 1, 0), new Vector3(2, 2, 2), trigger: true, layer: 4);
        var log = volume.AddComponent<TriggerLog>();
        var ghost = rig.Crate("Ghost", new Vector3(0, 1, 0));
        ghost.gameObject.layer = 3;
        var solid = rig.Crate("Solid", new Vector3(5, 1, 0));
        rig.Steps(50);
        // The ghost on layer 3 has no floor to land on, so after one second it is well below it,
        // while the solid crate rests at 0.5.
        Assert.True(ghost.transform.position.Y < -1f);
        Assert.Equal(0.5f, solid.transform.position.Y, 1);
        Assert.Contains("Enter:Solid", log.Calls);
        // The crate is still inside the volume when its layer changes, so the exit must come from
        // the layer rule and not from the crate moving out.
        solid.gameObject.layer = 3;
        rig.Steps(1);
        Assert.Equal("Exit:Solid", log.Calls[^1]);
    }

    /// <summary>
    /// The plank is 2 m long and hangs by its top. Turning (0, -1, 0) by 45 degrees puts its centre
    /// about 0.71 to the side and 0.71 below the pivot, so the anchor (0, 1, 0) starts exactly on
    /// the pivot.
    /// </summary>
    [Fact]
    public void A_hinge_holds_its_plank_swinging_and_the_plank_falls_when_it_is_removed()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var pivot = new Vector3(0, 5, 0);
        // A plank hanging from the pivot, let go at 45 degrees so that it swings about Z.
        var rot = MathUtil.Euler(0, 0, 45);
        var plankRb = rig.Crate("Plank", pivot + Vector3.Transform(new Vector3(0, -1, 0), rot), new Vector3(0.1f, 2, 1));
        plankRb.transform.rotation = rot;
        var hinge = rig.Host.Build(() =>
        {
            var h = plankRb.gameObject.AddComponent<HingeJoint>();
            h.anchor = new Vector3(0, 1, 0);
            h.axis = Vector3.UnitZ;
            return h;
        });
        float minX = 0, maxX = 0, maxDrift = 0;
        // Five seconds of swinging, sampled after every step so that the widest swing and the
        // worst anchor drift are caught, not just the final pose.
        for (int s = 0; s < 250; s++)
        {
            rig.Steps(1);
            var p = plankRb.transform.position;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            var top = plankRb.transform.TransformPoint(new Vector3(0, 1, 0));
            maxDrift = MathF.Max(maxDrift, Vector3.Distance(top, pivot));
        }
        Assert.True(hinge.IsHolding);
        Assert.True(maxDrift < 0.02f, $"anchor drift {maxDrift}");
        // It starts near +0.71, so passing -0.5 proves that it swung through to the other side.
        Assert.True(minX < -0.5f && maxX > 0.5f, $"swing {minX}..{maxX} drift {maxDrift}");
        rig.Host.DestroyComponent(hinge);
        rig.Steps(150);
        // A 2 m plank standing upright would have its centre at 1 m; below that, it has come down
        // and tipped over.
        Assert.True(plankRb.transform.position.Y < 1f, $"plank y {plankRb.transform.position.Y}");
    }

    [Fact]
    public void Destroying_a_hinged_body_before_its_hinge_is_not_a_fault()
    {
        var rig = new PhysicsRig();
        var plankRb = rig.Crate("Plank", new Vector3(0, 4, 0), new Vector3(0.1f, 2, 1));
        var hinge = rig.Host.Build(() => plankRb.gameObject.AddComponent<HingeJoint>());
        rig.Steps(2);
        Assert.True(hinge.IsHolding);
        // A scene load takes the body's components down in their own order: the body first here.
        rig.Host.DestroyComponent(plankRb);
        rig.Host.DestroyComponent(hinge);
        // Steps on after both are gone, so a fault that appears only when stepping is counted as
        // well.
        rig.Steps(2);
        Assert.Equal(0, rig.Host.FaultCount);
    }

    [Fact]
    public void The_same_scene_and_inputs_give_the_same_positions_after_a_thousand_steps()
    {
        // Builds everything anew on each call, including the host whose Random places the bodies,
        // so two runs share no state. The result is three coordinates for each of 30 bodies plus
        // the walker's X.
        static float[] Run()
        {
            var rig = new PhysicsRig();
            rig.Floor();
            var rng = rig.Host.Random;
            var bodies = new List<Rigidbody>();
            for (int i = 0; i < 30; i++)
            {
                var p = new Vector3(rng.Range(-3f, 3f), 1 + i * 0.7f, rng.Range(-3f, 3f));
                bodies.Add(i % 2 == 0 ? rig.Crate("C" + i, p) : rig.Ball("B" + i, p, 0.4f));
            }
            var w = rig.Player(new Vector3(-6, 0, 0));
            // At 2 m/s for 20 s the walker crosses the area where the bodies land, bringing mover
            // contacts and pushes into the comparison.
            w.walk = new Vector3(2, 0, 0.3f);
            w.gameObject.AddComponent<Pusher>();
            rig.Steps(1000);
            return bodies.SelectMany(b => new[] { b.transform.position.X, b.transform.position.Y, b.transform.position.Z })
                .Append(w.transform.position.X).ToArray();
        }
        // Exact float equality, with no tolerance: a difference in the last bit already means that
        // the simulation is not repeatable.
        Assert.Equal(Run(), Run());
    }
}
