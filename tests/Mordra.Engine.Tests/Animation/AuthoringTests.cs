/*
 * Builds door, drawer, head bob and walking clips with the clip factories and checks the motion
 * they describe. Most tests go the same way: clips made from a rest pose go on an object through
 * AnimFixture.Make, are played by name, and frames are run until a known moment, when local
 * transforms are compared with the rest pose. The swing direction test samples a track directly
 * and runs no frames. Event calls noted by the EventRecorder tie footfalls to the motion.
 */
using System.Numerics;

namespace Mordra.Engine.Tests.Animation;

public class AuthoringTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so host, objects and log start
    /// fresh in every one.
    /// </summary>
    private readonly AnimFixture _f = new();

    [Theory]
    [InlineData(90f, 1f, 0.45f)]    // a room door hung off its centre
    [InlineData(-110f, 0.8f, 0.3f)] // a cabinet door the other way
    [InlineData(90f, 1f, 0f)]       // a leaf whose origin is the hinge
    public void A_door_swings_about_its_hinge_and_its_close_clip_ends_shut(float angle, float duration, float halfWidth)
    {
        var shutPos = new Vector3(2, 1, 3);
        var shutRot = MathUtil.Euler(0, 30, 0);
        // The hinge goes in as an offset from the shut position, turned into the parent's axes;
        // shutPos itself is not added. With halfWidth 0 it is the zero vector and the leaf turns
        // about its own origin.
        var hinge = Vector3.Transform(new Vector3(-halfWidth, 0, 0), shutRot);
        var open = DoorClips.Open("InnerdoorOpen", shutPos, shutRot, hinge, angle, duration);
        var close = DoorClips.Close("InnerdoorClose", shutPos, shutRot, hinge, angle, duration);
        var house = _f.Host.CreateObject("house");
        house.transform.localPosition = new Vector3(10, 0, 0);
        var (door, anim, _) = _f.Make("door", open, close);
        // The clip's keys are in the parent's space. With the house standing at x = 10, a pose
        // written in world space would put the door in the wrong place.
        door.transform.SetParent(house.transform, false);
        door.transform.localPosition = shutPos;
        door.transform.localRotation = shutRot;
        // The hinge edge in the leaf's own space.
        Vector3 HingeWorld() => door.transform.TransformPoint(new Vector3(-halfWidth, 0, 0));
        // Taken before the clip starts, as the fixed point that the swing is measured against.
        var hingeAtStart = HingeWorld();
        anim.Play("InnerdoorOpen");
        // The hinge is checked along the way as well as at the end, because a straight blend
        // between shut and open position would cut across the arc and drag the hinge edge off its
        // place. For a duration of 1 s each step is 10 frames, for 0.8 s it is 8.
        for (int i = 0; i < 6; i++)
        {
            _f.Run(duration / 6);
            Assert.True(Vector3.Distance(hingeAtStart, HingeWorld()) < 0.01f, "the hinge edge must not move");
        }
        // The six steps add up to just the duration, so one more frame makes sure that rounding in
        // the summed frame times has not left the clip short of its end.
        _f.Host.Frame(AnimFixture.Dt);
        Assert.Equal(MathF.Abs(angle), MathUtil.Angle(shutRot, door.transform.localRotation), 1);
        Assert.False(anim.isPlaying);
        anim.Play("InnerdoorClose");
        _f.Run(duration + 0.1f);
        Assert.True(Vector3.Distance(shutPos, door.transform.localPosition) < 1e-4f);
        Assert.True(MathUtil.Angle(shutRot, door.transform.localRotation) < 0.05f);
    }

    [Fact]
    public void A_positive_swing_turns_the_door_the_way_a_positive_yaw_does()
    {
        var clip = DoorClips.Open("o", Vector3.Zero, Quaternion.Identity, Vector3.Zero, 90f, 1f);
        // Reads the first track at its end time without playing anything; the four sampled
        // components are the quaternion in X, Y, Z, W order.
        var end = clip.Tracks[0].Sample(1f);
        var q = new Quaternion(end.X, end.Y, end.Z, end.W);
        Assert.True(MathUtil.Angle(MathUtil.Euler(0, 90, 0), q) < 0.01f);
    }

    [Fact]
    public void A_locked_rattle_returns_to_shut()
    {
        var clip = DoorClips.Rattle("InnerdoorLocked", Vector3.Zero, Quaternion.Identity, new Vector3(-0.45f, 0, 0));
        var (door, anim, _) = _f.Make("door", clip);
        anim.Play("InnerdoorLocked");
        // Six frames in, the door must have visibly left its shut pose, or the return checked
        // below would prove nothing.
        _f.Run(0.1f);
        Assert.True(MathUtil.Angle(Quaternion.Identity, door.transform.localRotation) > 0.3f);
        _f.Run(0.5f);
        Assert.True(door.transform.localPosition.Length() < 1e-4f);
        Assert.True(MathUtil.Angle(Quaternion.Identity, door.transform.localRotation) < 0.05f);
    }

    [Fact]
    public void A_drawer_slides_out_by_its_distance_and_back_in()
    {
        var shut = new Vector3(0, 0.8f, 0.2f);
        var (drawer, anim, _) = _f.Make("drawer",
            DrawerClips.Open("drawerOut", shut, Vector3.UnitZ, 0.4f, 0.5f),
            DrawerClips.Close("drawerIn", shut, Vector3.UnitZ, 0.4f, 0.5f));
        anim.Play("drawerOut");
        // 15 frames are half of the 0.5 s slide. An ease that is symmetric is half way there, so z
        // is 0.2 + 0.4 / 2 = 0.4.
        _f.Run(0.25f);
        Assert.Equal(0.4f, drawer.transform.localPosition.Z, 2); // halfway on an eased slide
        _f.Run(0.3f);
        // Compared without tolerance: 0.55 s have run, and an ended clip must stand on its end
        // key.
        Assert.Equal(shut + new Vector3(0, 0, 0.4f), drawer.transform.localPosition);
        anim.Play("drawerIn");
        _f.Run(0.6f);
        Assert.Equal(shut, drawer.transform.localPosition);
    }

    [Fact]
    public void The_head_bob_loops_with_two_footfalls_per_loop_at_its_low_points()
    {
        var rest = new Vector3(0, 1.2f, 0);
        var clip = HeadBobClips.Bob("HeadBobAnimation", rest, period: 0.8f, depth: 0.05f);
        var (head, anim, rec) = _f.Make("Main Camera", clip);
        float lowest = float.MaxValue;
        // Samples the track at the clip time seen during the event call, so the height belongs to
        // the footfall and not to a pose written earlier or later.
        rec.OnStep = () => lowest = Math.Min(lowest, clip.Tracks[0].Sample(anim["HeadBobAnimation"].time).Y);
        anim.Play("HeadBobAnimation");
        // Three loops of 0.8 s with two footfalls make six. The extra 0.1 s reaches into the
        // fourth loop, where a seventh must not have come yet.
        _f.Run(0.8f * 3 + 0.1f);
        Assert.Equal(6, rec.CountOf("step"));
        Assert.Equal(rest.Y - 0.05f, lowest, 2);
        anim.Stop();
        Assert.InRange(head.transform.localPosition.Y, rest.Y - 0.051f, rest.Y);
    }

    [Fact]
    public void The_walk_cycle_swings_opposite_limbs_together_and_steps_twice_per_loop()
    {
        var fig = new WalkFigure(Body: "Body", BodyRest: new Vector3(0, 1, 0));
        var walk = FigureClips.Walk("Walk", fig, period: 1f, legSwing: 30f, footfallOperation: "step");
        var idle = FigureClips.Idle("idle", fig);
        var (m, anim, rec) = _f.Make("mordra", walk, idle);
        // Tracks find their targets by child name, so these children must carry the names in the
        // figure. Only Body is passed above; the limbs rely on the figure's default names.
        var body = m.CreateChild("Body");
        var parts = new[] { "LegL", "LegR", "ArmL", "ArmR" }.ToDictionary(n => n, n => m.CreateChild(n));
        anim.Play("Walk");
        // A frame of 0.0001 s writes the pose while the clip is still practically at its start.
        _f.Host.Frame(1e-4f);
        // Turns a limb hanging straight down by its rotation; z then tells how far it points
        // forward. A 30 degree leg swing gives sin 30° = 0.5, just over the 0.45 asked for.
        Vector3 Foot(string leg) => Vector3.Transform(-Vector3.UnitY, parts[leg].transform.localRotation);
        Vector3 Hand(string arm) => Vector3.Transform(-Vector3.UnitY, parts[arm].transform.localRotation);
        Assert.True(Foot("LegL").Z > 0.45f && Foot("LegR").Z < -0.45f, "left leg forward, right back at the start");
        Assert.True(Hand("ArmR").Z > 0.3f && Hand("ArmL").Z < -0.3f, "arms swing against the legs");
        _f.Run(0.5f);
        Assert.True(Foot("LegR").Z > 0.45f && Foot("LegL").Z < -0.45f, "and the other way halfway");
        // Brings the clip to about 1.95 s, shortly before the end of the second loop: two loops of
        // two steps are four.
        _f.Run(1.45f);
        Assert.Equal(4, rec.CountOf("step"));
        // Half a second outlasts the default fade, so what remains is the idle pose alone: legs
        // straight and the body close to its rest height of 1.
        anim.CrossFade("idle");
        _f.Run(0.5f);
        Assert.True(MathUtil.Angle(Quaternion.Identity, parts["LegL"].transform.localRotation) < 0.01f);
        Assert.InRange(body.transform.localPosition.Y, 0.99f, 1.02f);
    }
}
