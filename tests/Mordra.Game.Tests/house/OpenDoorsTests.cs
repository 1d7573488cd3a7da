namespace Mordra.Game.Tests.house;

public class OpenDoorsTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Looking_at_a_closed_door_shows_the_button_and_one_press_opens_it_for_good()
    {
        var f = new OpenerFixture(doorTag: "innerdoorClosed");
        Assert.True(f.Button.activeSelf);
        f.Press();
        // The door notices its clip the frame after the opener started it.
        f.Host.Frame(Frame);
        Assert.Equal("Untagged", f.Door.tag);
        // Still looking at it: it opens and stays open.
        f.Host.Run(3f);
        Assert.Equal("innerdoorOpen", f.Door.tag);
        Assert.False(f.Opener.openTheDoor);
        f.Look(180);
        f.Host.Frame(Frame);
        Assert.False(f.Button.activeSelf);
    }

    [Fact]
    public void A_locked_door_rattles_once_per_press_and_the_press_waits_for_the_drawer_he_turns_to()
    {
        var f = new OpenerFixture();
        var anim = f.Door.GetComponent<Engine.Animation>()!;
        f.Press();
        Assert.True(anim.IsPlaying("InnerdoorLocked"));
        Assert.True(f.Opener.playSound);
        // The held press does not start the rattle again once it is over.
        f.Host.Run(1.5f);
        Assert.False(anim.IsPlaying("InnerdoorLocked"));
        Assert.True(f.Opener.openTheDoor);
        Assert.Equal("innerdoorLocked", f.Door.tag);
        f.Press();
        Assert.True(anim.IsPlaying("InnerdoorLocked"));

        // Straight to the drawer, meeting neither the floor nor anything untagged on the way.
        f.Look(90);
        f.Host.Frame(Frame);
        f.Host.Frame(Frame);
        Assert.Equal("Untagged", f.Drawer.tag);
        f.Host.Run(1f);
        Assert.Equal("loda1Open", f.Drawer.tag);
    }

    [Fact]
    public void Nothing_in_reach_or_being_taken_hides_the_button_and_drops_the_press()
    {
        var f = new OpenerFixture(doorTag: "innerdoorClosed");
        f.Opener.playerTaken = true;
        f.Host.Frame(Frame);
        Assert.False(f.Button.activeSelf);
        f.Opener.playerTaken = false;
        f.Opener.openTheDoor = true;
        f.Look(-90);
        f.Host.Frame(Frame);
        Assert.False(f.Button.activeSelf);
        Assert.False(f.Opener.openTheDoor);
        Assert.Equal("innerdoorClosed", f.Door.tag);
    }
}
