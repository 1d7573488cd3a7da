/*
 * Checks how a door's tag, angle, obstacle and collider change together when one of its clips is
 * played. Each test builds a DoorFixture, plays a clip by name as the game would, and steps frames
 * at 1/60 second. The tag is the main signal: it is "Untagged" while the leaf moves and takes an
 * open, closed or locked name once it rests, so most timings are measured by waiting for it to
 * change.
 */
using System.Numerics;
using Mordra.Content.Wiring;

namespace Mordra.Game.Tests.house;

public class DoorLeafTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The data comes from the wiring table, so a kind added there is tested without a change here.
    /// One kind is left out by name.
    /// </summary>
    public static TheoryData<string> Kinds => new(DoorWiring.Kinds.Keys.Where(k => k != "prisonDoorOpenClose"));

    /// <summary>
    /// Runs a full opening and closing for each kind, with expected values read from the kind
    /// itself. Kinds that carve must cut the walk surface from the start of the opening until the
    /// leaf is shut, and kinds that switch their collider have it off in the first frame of opening
    /// and on again at rest.
    /// </summary>
    [Theory, MemberData(nameof(Kinds))]
    public void Each_kind_goes_untagged_while_it_swings_then_takes_its_tag_after_its_delay_with_its_obstacle_and_collider(string kind)
    {
        var f = new DoorFixture(kind);
        var k = f.Leaf.Kind;
        f.Anim.Play(k.OpenClip);
        f.Host.Frame(Frame);
        Assert.Equal("Untagged", f.Door.tag);
        Assert.Equal(k.Carves, f.Obstacle.carving);
        Assert.Equal(!k.SwitchesCollider, f.Box.enabled);
        float opening = f.UntilTagLeaves("Untagged", 3);
        // The tolerance of 0.05 seconds is three frames, which also covers the frame already
        // stepped before the measuring begins.
        Assert.InRange(opening, k.Delay - 0.05f, k.Delay + 0.05f);
        Assert.Equal(k.OpenTag, f.Door.tag);
        Assert.True(f.Box.enabled);
        Assert.InRange(f.Angle, 99f, 101f);

        f.Anim.Play(k.CloseClip);
        f.Host.Frame(Frame);
        Assert.Equal("Untagged", f.Door.tag);
        // The walk surface stays cut until the leaf is shut.
        Assert.Equal(k.Carves, f.Obstacle.carving);
        float closing = f.UntilTagLeaves("Untagged", 3);
        Assert.InRange(closing, k.Delay - 0.05f, k.Delay + 0.05f);
        Assert.Equal(k.ClosedTag, f.Door.tag);
        Assert.False(f.Obstacle.carving);
        Assert.True(f.Box.enabled);
        Assert.InRange(f.Angle, 0f, 1f);
    }

    /// <summary>
    /// The leaf swings out for 0.4 seconds, so the way back should take about as long, not the full
    /// delay. The 0.3 to 0.5 second range tells the two apart.
    /// </summary>
    [Fact]
    public void A_swing_turned_back_halfway_goes_back_from_where_the_leaf_is_and_ends_shut()
    {
        var f = new DoorFixture("OpenCloseDoors");
        f.Anim.Play("InnerdoorOpen");
        f.Host.Run(0.4f);
        float before = f.Angle;
        Assert.InRange(before, 20f, 60f);
        f.Anim.Play("InnerdoorClose");
        f.Host.Frame(Frame);
        // One frame after the turn the leaf must be within a few degrees of where it was; a
        // closing that began from fully open would jump to about 100°.
        Assert.InRange(f.Angle, before - 4f, before + 1f);
        float back = f.UntilTagLeaves("Untagged", 2);
        Assert.InRange(back, 0.3f, 0.5f);
        Assert.Equal("innerdoorClosed", f.Door.tag);
        Assert.InRange(f.Angle, 0f, 1f);
        // The extra second catches a leftover of the broken-off opening that would still set the
        // open tag when its time came.
        f.Host.Run(1f);
        Assert.Equal("innerdoorClosed", f.Door.tag);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_for_the_state_the_door_is_already_in_moves_nothing(bool open)
    {
        var f = new DoorFixture("OpenCloseDoors");
        if (open)
        {
            f.Anim.Play("InnerdoorOpen");
            f.Host.Run(1.2f);
        }
        string tag = f.Door.tag;
        float angle = f.Angle;
        f.Anim.Play(open ? "InnerdoorOpen" : "InnerdoorClose");
        // Checked on each of 30 frames, not just at the end, because a brief swing or a short loss
        // of the tag could be over by then.
        for (int i = 0; i < 30; i++)
        {
            f.Host.Frame(Frame);
            Assert.Equal(tag, f.Door.tag);
            Assert.InRange(f.Angle, angle - 1f, angle + 1f);
        }
    }

    /// <summary>
    /// The second try comes about 0.52 seconds in. At about 0.97 the door is still held by the
    /// first rattle, and at about 1.12 it must be free, so the second try added nothing. The locked
    /// tag stays throughout, and playing the open clip is enough to open it.
    /// </summary>
    [Fact]
    public void A_locked_door_rattles_once_for_two_tries_within_a_second_and_opens_with_the_unlocking()
    {
        var f = new DoorFixture("OpenCloseDoors", tag: "innerdoorLocked");
        f.Anim.Play("InnerdoorLocked");
        f.Host.Frame(Frame);
        Assert.True(f.Leaf.doorLocked);
        f.Host.Run(0.5f);
        f.Anim.Play("InnerdoorLocked");
        f.Host.Run(0.45f);
        Assert.True(f.Leaf.doorLocked);
        // A second rattle would have held it until 1.5 s.
        f.Host.Run(0.15f);
        Assert.False(f.Leaf.doorLocked);
        Assert.Equal("innerdoorLocked", f.Door.tag);
        Assert.InRange(f.Angle, 0f, 2f);

        f.Anim.Play("InnerdoorOpen");
        f.Host.Frame(Frame);
        Assert.Equal("Untagged", f.Door.tag);
        f.UntilTagLeaves("Untagged", 2);
        Assert.Equal("innerdoorOpen", f.Door.tag);
    }

    /// <summary>
    /// At 3.9 seconds the door is still open, at 4.2 it is already swinging back, and a second
    /// later it is shut. It ends with the locked tag, so it has to be unlocked again.
    /// </summary>
    [Fact]
    public void The_attic_door_shuts_itself_about_four_seconds_after_it_was_opened_and_is_locked_again()
    {
        var f = new DoorFixture("OpenCloseDoorVind", tag: "innerdoorLocked");
        f.Anim.Play("InnerdoorOpen");
        f.Host.Run(3.9f);
        Assert.Equal("innerdoorOpen", f.Door.tag);
        f.Host.Run(0.3f);
        Assert.Equal("Untagged", f.Door.tag);
        f.Host.Run(1f);
        Assert.Equal("innerdoorLocked", f.Door.tag);
        Assert.InRange(f.Angle, 0f, 1f);
    }

    /// <summary>
    /// The body is put in place only after the door has reached its starting state, so in the
    /// closing cases the first opening is not blocked.
    /// </summary>
    [Theory]
    [InlineData("Player", true)]
    [InlineData("Player", false)]
    [InlineData("mordra", true)]
    [InlineData("mordra", false)]
    public void A_leaf_that_would_swing_into_someone_waits_for_them_and_then_finishes(string who, bool opening)
    {
        var f = new DoorFixture("OpenCloseDoors");
        if (!opening)
        {
            f.Anim.Play("InnerdoorOpen");
            f.Host.Run(1.2f);
        }
        // Halfway along the arc, on the side the leaf opens to: it meets the body either way.
        var open = Vector3.Normalize(new Vector3(MathF.Cos(50 * MathF.PI / 180), 0, MathF.Sin(50 * MathF.PI / 180)));
        // This is 1.3 from the hinge at 50°, about (0.84, 1.00) in X and Z, inside the reach of a
        // leaf 2 wide. The player's position is raised by 1.4, about half the capsule's height of
        // 2.76, while Mordra's capsule has its own centre offset and stands at 0.
        var at = open * 1.3f + new Vector3(0, who == "Player" ? 1.4f : 0f, 0);
        var body = f.Body(who, at);
        f.Anim.Play(opening ? "InnerdoorOpen" : "InnerdoorClose");
        f.Host.Run(2f);
        // After two seconds, longer than a free swing needs, the leaf must be waiting partway,
        // still untagged.
        Assert.True(f.Leaf.held, "the leaf went on into the body");
        Assert.Equal("Untagged", f.Door.tag);
        Assert.InRange(f.Angle, 10f, 90f);
        var moved = body.transform.position - at;
        // Only sideways movement counts, so a body that settles a little on the floor does not
        // fail the test.
        Assert.True(new Vector2(moved.X, moved.Z).Length() < 0.01f, $"the body was pushed by {moved}");

        // (6, 6) is well beyond the leaf's reach, so the swing should go on by itself without the
        // clip being played again.
        body.transform.position = new Vector3(6, at.Y, 6);
        f.Host.Run(1.2f);
        Assert.False(f.Leaf.held);
        Assert.Equal(opening ? "innerdoorOpen" : "innerdoorClosed", f.Door.tag);
    }
}
