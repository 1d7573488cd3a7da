/*
 * Drives the player with simulated axis input and checks how the wardrobe's trigger, its two door
 * leaves and his walking speed respond. Both tests begin after the first morning with him facing
 * the open front; one lets the doors finish shutting and then opens them from inside, the other
 * reverses as soon as the trigger counts him in. Door state is read from the tags, "Untagged"
 * while open, and in the first test also from yaw. An axis holds its value across frames, so a
 * push lasts until it is set back to 0.
 */
using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The big wardrobe of the player's bedroom, in the real house.</summary>
public class WardrobeTests
{
    /// <summary>
    /// World coordinates: FrontX is the plane of the open front, with the room at greater X. SideS
    /// and SideN bound the inside along Z, and Middle lies halfway, (28.65 + 31.05) / 2 = 29.85.
    /// </summary>
    private const float FrontX = 14.2f, SideS = 28.65f, SideN = 31.05f, Middle = 29.85f;

    private sealed record Wardrobe(GameHost Host, SceneObject Player, FPSControllerNEW Walk, triggerCloseGarderobdoor Inside,
        SceneObject DoorV, SceneObject DoorH, openDoors Opener);

    /// <summary>The morning is over; the player walks into the open wardrobe from the middle of the room.</summary>
    private static Wardrobe WalkIn()
    {
        var (host, brain, player) = HouseMorning.Start(seed: 2);
        brain.gameObject.SetActive(false);
        var w = new Wardrobe(host, player, player.GetComponent<FPSControllerNEW>()!, host.Find("triggerCloseGarderobdoor")!.GetComponent<triggerCloseGarderobdoor>()!,
            host.Find("VgarderobDoor")!, host.Find("HgarderobDoor")!, player.GetComponent<openDoors>()!);
        Assert.Equal("Untagged", w.DoorV.tag);
        FaceTheWardrobe(player);
        host.Input.SetAxis("Vertical", 1);
        host.Run(2.5f);
        host.Input.SetAxis("Vertical", 0);
        host.Run(0.5f);
        return w;
    }

    /// <summary>In the middle of the room, facing the wardrobe's open front.</summary>
    private static void FaceTheWardrobe(SceneObject player)
    {
        // Y is kept so he stays at standing height. X 17 is 2.8 in front of the front plane, and
        // yaw 270 looks towards lower X, into the wardrobe.
        player.transform.position = new Vector3(17f, player.transform.position.Y, Middle);
        player.transform.rotation = MathUtil.Euler(0, 270, 0);
    }

    private static float Yaw(SceneObject o) => o.transform.eulerAngles.Y;

    private static void AssertInside(SceneObject player)
    {
        var p = player.transform.position;
        // His room-side edge, not his centre, must lie behind the front plane.
        Assert.InRange(p.X + PlayerRig.Radius, 12.5f, FrontX);
        Assert.InRange(p.Z, SideS + PlayerRig.Radius, SideN - PlayerRig.Radius);
    }

    [Theory]
    [InlineData(119f)]   // looking at the left door
    [InlineData(61f)]    // looking at the right door
    public void Stepping_in_shuts_both_doors_around_him_without_a_shove_and_either_door_lets_him_out(float lookYaw)
    {
        var w = WalkIn();
        Assert.True(w.Inside.playerInLocker);
        Assert.Equal(triggerCloseGarderobdoor.TagV, w.DoorV.tag);
        Assert.Equal(triggerCloseGarderobdoor.TagH, w.DoorH.tag);
        // The 1 is a number of decimals to compare, while the 0.05f below is a tolerance.
        Assert.Equal(90f, Yaw(w.DoorV), 1);
        Assert.Equal(90f, Yaw(w.DoorH), 1);
        Assert.Equal(triggerCloseGarderobdoor.InsideSpeed, w.Walk.forwardSpeed);
        // Straight in and against the back, not pushed aside by a closing leaf.
        Assert.Equal(Middle, w.Player.transform.position.Z, 0.05f);
        AssertInside(w.Player);

        // The boards and the shut doors keep him in, whichever way he pushes.
        foreach (var (axis, value) in new[] { ("Horizontal", 1f), ("Horizontal", -1f), ("Vertical", -1f) })
        {
            w.Host.Input.SetAxis(axis, value);
            w.Host.Run(1.5f);
            w.Host.Input.SetAxis(axis, 0);
            AssertInside(w.Player);
        }

        w.Player.transform.rotation = MathUtil.Euler(0, lookYaw, 0);
        w.Host.Run(0.1f);
        Assert.True(w.Host.Find("openDoorButton") != null, "the open-door button is not shown inside");
        w.Opener.openTheDoor = true;
        w.Opener.playSound = false;
        w.Host.Run(0.8f);
        Assert.False(w.Inside.playerInLocker);
        Assert.Equal("Untagged", w.DoorV.tag);
        Assert.Equal("Untagged", w.DoorH.tag);
        // Shut is yaw 90, and the absolute difference lets the leaves swing opposite ways: yaws of
        // 5 and 175 are both 85 off and pass.
        Assert.True(MathF.Abs(Yaw(w.DoorV) - 90) > 80 && MathF.Abs(Yaw(w.DoorH) - 90) > 80, $"doors at {Yaw(w.DoorV)} and {Yaw(w.DoorH)}");
        Assert.Equal(w.Inside.forwardBefore, w.Walk.forwardSpeed);

        w.Player.transform.rotation = MathUtil.Euler(0, 90, 0);
        w.Host.Input.SetAxis("Vertical", 1);
        w.Host.Run(1.5f);
        Assert.True(w.Player.transform.position.X > FrontX + PlayerRig.Radius, "he could not walk out");
    }

    [Fact]
    public void Backing_out_while_they_shut_holds_the_doors_off_him_and_opens_them_again()
    {
        var (host, _, player) = HouseMorning.Start(seed: 2);
        var inside = host.Find("triggerCloseGarderobdoor")!.GetComponent<triggerCloseGarderobdoor>()!;
        var doorV = host.Find("VgarderobDoor")!;
        FaceTheWardrobe(player);
        host.Input.SetAxis("Vertical", 1);
        // Stops on the first frame that counts him as inside, after 4 s at most, so he turns back
        // before the doors have had time to settle.
        for (int i = 0; i < 4 * 60 && !inside.playerInLocker; i++) host.Frame(1f / 60f);
        Assert.True(inside.playerInLocker);
        host.Input.SetAxis("Vertical", -1);
        float z = player.transform.position.Z;
        // Checked after every frame, since a sideways shove that was later undone would not show
        // at the end.
        for (int i = 0; i < 150; i++)
        {
            host.Frame(1f / 60f);
            Assert.Equal(z, player.transform.position.Z, 0.05f);
        }
        host.Input.SetAxis("Vertical", 0);
        Assert.True(player.transform.position.X > FrontX + PlayerRig.Radius, "he did not get out");
        host.Run(1f);
        Assert.False(inside.playerInLocker);
        Assert.Equal("Untagged", doorV.tag);
        Assert.Equal(inside.forwardBefore, player.GetComponent<FPSControllerNEW>()!.forwardSpeed);
    }
}
