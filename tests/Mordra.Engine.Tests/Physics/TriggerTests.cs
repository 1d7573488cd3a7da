/*
 * Checks when trigger volumes send enter, stay and exit calls, and to whom. Tests build a volume
 * and a visitor, put a TriggerLog on one or both, run a known number of steps and compare the
 * recorded strings. PassThrough prepares the crossing shared by the four visitor kinds; the other
 * tests cover a sensor on a falling body, a sleeping body, switched-off or destroyed objects, and
 * ignored pairs. Logs go on before the first step, or the Enter call would be lost.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// TriggerOnBodies is the Kinematic case with two changes: the visitor's collider becomes a
    /// trigger, and the volume gets a kinematic body.
    /// </summary>
    public enum Kind { Mover, Dynamic, Kinematic, TriggerOnBodies }

    /// <summary>A trigger volume at x = 5 and something that passes through it along +X at 4 u/s.</summary>
    private static (PhysicsRig Rig, SceneObject Volume, SceneObject Visitor) PassThrough(Kind kind)
    {
        var rig = new PhysicsRig();
        rig.Floor();
        // It spans x = 4.5 to 5.5 and y = 0.1 to 3.1, so it stays just above the floor's top at y
        // = 0.
        var volume = rig.Box("Volume", new Vector3(5, 1.6f, 0), new Vector3(1, 3, 4), trigger: true); // clear of the floor
        SceneObject visitor;
        switch (kind)
        {
            case Kind.Mover:
                var w = rig.Player(Vector3.Zero);
                w.walk = new Vector3(4, 0, 0);
                visitor = w.gameObject;
                break;
            case Kind.Dynamic:
                var ball = rig.Ball("Ball", new Vector3(0, 1.5f, 0), 0.3f);
                // Without gravity the ball keeps its height of 1.5 and crosses the volume in a
                // straight line instead of dropping to the floor.
                ball.useGravity = false;
                ball.velocity = new Vector3(4, 0, 0);
                visitor = ball.gameObject;
                break;
            // Kinematic and TriggerOnBodies share this branch, since both are carried by a Slider
            // and not by the solver.
            default:
                var k = rig.Crate("Arrow", new Vector3(0, 1.5f, 0), new Vector3(0.6f, 0.2f, 0.2f), kinematic: true);
                k.gameObject.AddComponent<Slider>().speed = new Vector3(4, 0, 0);
                if (kind == Kind.TriggerOnBodies)
                {
                    // An arrow's volume meeting the volume of a kinematic body (Mordra's), not a static one.
                    k.GetComponent<Collider>()!.isTrigger = true;
                    volume.AddComponent<Rigidbody>().isKinematic = true;
                }
                visitor = k.gameObject;
                break;
        }
        volume.AddComponent<TriggerLog>();
        visitor.AddComponent<TriggerLog>();
        return (rig, volume, visitor);
    }

    [Theory]
    [InlineData(Kind.Mover)]
    [InlineData(Kind.Dynamic)]
    [InlineData(Kind.Kinematic)]
    [InlineData(Kind.TriggerOnBodies)]
    public void Enter_stay_and_leave_reach_both_objects_once_each_way(Kind kind)
    {
        var (rig, volume, visitor) = PassThrough(kind);
        var vLog = volume.GetComponent<TriggerLog>()!;
        var oLog = visitor.GetComponent<TriggerLog>()!;
        int insideSteps = 0;
        // 150 steps of 0.02 s at 4 u/s cover 12 units, enough to start at x = 0 and come out well
        // past the volume's end at 5.5.
        for (int s = 0; s < 150; s++)
        {
            // A rise in Enter plus Stay calls over one step means the visitor was inside during
            // that step.
            int before = vLog.Count("Stay:" + visitor.name) + vLog.Count("Enter:" + visitor.name);
            rig.Steps(1);
            if (vLog.Count("Stay:" + visitor.name) + vLog.Count("Enter:" + visitor.name) > before) insideSteps++;
        }
        Assert.Equal(1, vLog.Count("Enter:" + visitor.name));
        Assert.Equal(1, vLog.Count("Exit:" + visitor.name));
        Assert.Equal(1, oLog.Count("Enter:Volume"));
        Assert.Equal(1, oLog.Count("Exit:Volume"));
        // The visitor's width plus the volume's, at 4 u/s in 0.02 s steps: one call per step while inside.
        Assert.InRange(insideSteps, 15, 30);
        // The first step inside sends Enter in place of Stay, hence one Stay fewer than steps
        // inside.
        Assert.Equal(insideSteps - 1, vLog.Count("Stay:" + visitor.name));
        Assert.Equal(vLog.Calls.Count, oLog.Calls.Count);
        Assert.Equal("Enter:" + visitor.name, vLog.Calls[0]);
        Assert.Equal("Exit:" + visitor.name, vLog.Calls[^1]);
        Assert.True(visitor.transform.position.X > 6.5f); // a trigger never blocks
    }

    [Fact]
    public void Trigger_on_a_falling_body_meets_the_static_floor()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var piece = rig.Crate("Vase", new Vector3(0, 3, 0), new Vector3(0.4f, 0.4f, 0.4f));
        var sensor = rig.Host.Build(() =>
        {
            // The sensor has no body of its own; it rides on the crate's body, which is why both
            // objects are expected to hear its calls.
            var child = rig.Host.CreateObject("VaseSensor", piece.gameObject, Vector3.Zero);
            var c = child.AddComponent<BoxCollider>();
            // Half of 0.5 is 0.25 against the vase's 0.2, so the sensor reaches 0.05 into the
            // floor when the vase rests, and no Exit may come.
            c.size = new Vector3(0.5f, 0.5f, 0.5f);
            c.isTrigger = true;
            return child.AddComponent<TriggerLog>();
        });
        var bodyLog = piece.gameObject.AddComponent<TriggerLog>();
        rig.Steps(100);
        Assert.Equal("Enter:Floor", sensor.Calls[0]);
        Assert.Equal("Enter:Floor", bodyLog.Calls[0]); // the body's own object hears it too
        Assert.DoesNotContain("Exit:Floor", sensor.Calls);
        Assert.Equal(0.2f, piece.transform.position.Y, 1);
    }

    [Fact]
    public void A_body_that_falls_asleep_inside_stays_inside()
    {
        var rig = new PhysicsRig();
        rig.Floor();
        var volume = rig.Box("Volume", new Vector3(0, 1, 0), new Vector3(3, 2, 3), trigger: true);
        var log = volume.AddComponent<TriggerLog>();
        // The ball starts with its underside at y = 2.7, above the volume's top at 2, so it enters
        // by falling.
        var ball = rig.Ball("Ball", new Vector3(0, 3, 0), 0.3f);
        rig.Steps(250);
        // This must hold before the count below means anything: the ten further steps have to run
        // with the body asleep.
        Assert.True(ball.IsSleeping);
        Assert.Equal(1, log.Count("Enter:Ball"));
        Assert.Equal(0, log.Count("Exit:Ball"));
        int stays = log.Count("Stay:Ball");
        rig.Steps(10);
        Assert.Equal(stays + 10, log.Count("Stay:Ball"));
    }

    [Fact]
    public void Deactivating_or_destroying_sends_no_leave_and_coming_back_enters_again()
    {
        var rig = new PhysicsRig();
        var volume = rig.Box("Volume", new Vector3(0, 0, 0), new Vector3(4, 4, 4), trigger: true);
        var log = volume.AddComponent<TriggerLog>();
        log.enabled = false; // trigger calls reach disabled components too
        var k = rig.Crate("Body", Vector3.Zero, kinematic: true);
        var bodyLog = k.gameObject.AddComponent<TriggerLog>();
        rig.Steps(3);
        // The first step sends Enter, and each of the two after it sends Stay.
        Assert.Equal(new[] { "Enter:Body", "Stay:Body", "Stay:Body" }, log.Calls);

        k.gameObject.SetActive(false);
        rig.Steps(3);
        k.gameObject.SetActive(true);
        rig.Steps(1);
        // The list would show an Exit if switching off had sent one. Coming back gives a fresh
        // Enter, not a Stay, so the old contact was forgotten.
        Assert.Equal(new[] { "Enter:Body", "Stay:Body", "Stay:Body", "Enter:Body" }, log.Calls);

        rig.Host.DestroyNow(volume);
        rig.Steps(3);
        // The body's log is read here because the volume's own log was destroyed with it.
        Assert.DoesNotContain(bodyLog.Calls, c => c.StartsWith("Exit"));
        Assert.Equal(0, rig.World.TriggerContactCount);
    }

    [Fact]
    public void Ignored_pairs_and_static_only_pairs_make_no_calls()
    {
        var rig = new PhysicsRig();
        var volume = rig.Box("Volume", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
        var log = volume.AddComponent<TriggerLog>();
        rig.Box("Wall", Vector3.Zero, Vector3.One); // static inside static: nobody moves, nothing to tell
        var k = rig.Crate("Body", new Vector3(0, 0, 0), kinematic: true);
        // The pair is ignored before the first step, so not even one Enter gets through.
        rig.World.IgnoreCollision(k.GetComponent<Collider>()!, volume.GetComponent<Collider>()!);
        rig.Steps(3);
        Assert.Empty(log.Calls);
        // Passing false lifts the ignore. The body has been inside all along, and the next step
        // still reports it as entering.
        rig.World.IgnoreCollision(k.GetComponent<Collider>()!, volume.GetComponent<Collider>()!, false);
        rig.Steps(1);
        Assert.Equal(new[] { "Enter:Body" }, log.Calls);
    }
}
