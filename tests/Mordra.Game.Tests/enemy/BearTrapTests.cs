/*
 * Follows a bear trap through its three outcomes: it catches the player, it is sprung harmlessly
 * by a key or a shot, or the held player works himself free. TrapFixture supplies the house, the
 * walking controls, the buttons and the release bar, and Drop places a trap in it. A sprung trap
 * also makes a noise, seen here as a flag on the brain, a new marker, and the renaming of the
 * marker that stood before. A trap that holds him stays until he releases it, while one sprung
 * without him runs down its timer and is destroyed.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class BearTrapTests
{
    [Fact]
    public void Stepping_in_holds_him_makes_him_bleed_and_calls_her_to_the_trap()
    {
        var f = new TrapFixture();
        var h = f.Host;
        var brain = f.House.Brain;
        var trap = f.Drop(new Vector3(12, 0, 5));
        Assert.Equal("beartrap", trap.tag);
        var earlier = h.Instantiate(NoiseFixture.Marker, new Vector3(30, 0, 3), Quaternion.Identity);
        // A search timer already under way lets the test see that the trap sets it back to zero.
        brain.timerSearch = 3;

        // He walks east into it.
        f.House.PlacePlayer(10.5f, 5);
        // A yaw of 90 degrees faces him along positive X, towards the trap 1.5 units away. At a
        // forward speed of 5, 0.6 s would carry him 3 units, so he reaches it with time to spare.
        f.House.Player.transform.rotation = MathUtil.Euler(0, 90, 0);
        h.Input.SetAxis("Vertical", 1);
        h.Run(0.6f);
        h.Input.SetAxis("Vertical", 0);
        Assert.True(trap.beartrapOn && trap.playerStuck);
        Assert.Equal(BearTrap.HoldingTag, trap.tag);
        // One sum covers all three speeds, since none of them is negative.
        Assert.Equal(0f, f.Walk.forwardSpeed + f.Walk.backwardSpeed + f.Walk.sidestepSpeed);
        Assert.Equal(BearTrap.HeldHeight, f.Height);
        Assert.False(f.Joystick.activeSelf || f.Crouch.activeSelf || f.HideButtons.activeSelf);
        Assert.True(f.House.GameController.GetComponent<playerInBeartrap>()!.bloodON);
        Assert.True(brain.mordraHearObject);
        Assert.Equal(0f, brain.timerSearch, 1);
        // The marker that stood is retired (and stays, as with a creaking board); the new one is at the trap.
        Assert.Equal(NoiseMarker.Old, earlier.name);
        var marker = h.Find(NoiseMarker.Current)!;
        Assert.True(Vector3.Distance(marker.transform.position, trap.transform.position) < 0.01f);
        h.Run(1f);
        Assert.False(earlier.destroyed);

        // Held, he goes nowhere and the trap does not time out; a dropped key now changes nothing.
        var at = f.House.Player.transform.position;
        h.Input.SetAxis("Vertical", 1);
        h.Run(1f);
        h.Input.SetAxis("Vertical", 0);
        Assert.True(Vector3.Distance(at, f.House.Player.transform.position) < 0.05f);
        // With half a second left, a timer that still ran would destroy the trap during the next
        // second. The hearing flag is cleared as well, so that a second noise from the key would
        // show.
        trap.timer = 0.5f;
        brain.mordraHearObject = false;
        var key = h.Build(() => { var k = h.CreateObject("Key"); k.tag = "exitkey"; return k.AddComponent<BoxCollider>(); });
        trap.OnTriggerEnter(key);
        h.Run(1f);
        Assert.False(trap.gameObject.destroyed);
        Assert.False(brain.mordraHearObject);
    }

    /// <summary>
    /// Both causes must end in the same state; only the time the trap has left differs. The key
    /// really falls into the trap, while the shot is a flag that the trap's next update takes and
    /// clears.
    /// </summary>
    [Theory]
    [InlineData("item", BearTrap.AfterItemSeconds)]
    [InlineData("shot", BearTrap.AfterShotSeconds)]
    public void A_dropped_key_or_a_shot_snaps_it_shut_harmlessly_with_a_noise_and_it_goes_sooner(string how, float lasts)
    {
        var f = new TrapFixture();
        var h = f.Host;
        var trap = f.Drop(new Vector3(12, 0, 12));
        var earlier = h.Instantiate(NoiseFixture.Marker, new Vector3(30, 0, 3), Quaternion.Identity);
        SceneObject? key = null;
        if (how == "item")
        {
            key = h.Build(() =>
            {
                var k = h.CreateObject("ExitKey(Clone)");
                k.tag = "exitkey";
                k.transform.position = new Vector3(12, 1.2f, 12);
                k.AddComponent(new BoxCollider { size = new Vector3(0.3f, 0.05f, 0.1f) });
                k.AddComponent<Rigidbody>();
                return k;
            });
            h.Run(1f);
        }
        else
        {
            trap.beartrapShot = true;
            h.Frame(1f / 60f);
            Assert.False(trap.beartrapShot);
        }
        Assert.True(trap.beartrapOn);
        Assert.False(trap.playerStuck);
        Assert.Equal("beartrap", trap.tag);
        // The key case has already run for a second, including the fall, so up to that much may be
        // gone from the timer; 1.1 leaves a little room.
        Assert.True(trap.timer <= lasts && trap.timer > lasts - 1.1f);
        Assert.True(f.House.Brain.mordraHearObject);
        Assert.Equal(NoiseMarker.Old, earlier.name);
        h.Run(0.6f);
        Assert.True(earlier.destroyed);
        Assert.NotNull(h.Find(NoiseMarker.Current));
        Assert.False(f.House.GameController.GetComponent<playerInBeartrap>()!.bloodON);

        // A second snap is not to be had: a shot at a sprung trap changes nothing.
        float left = trap.timer;
        trap.beartrapShot = true;
        h.Frame(1f / 60f);
        // Only the one frame has gone from the timer. A second snap would have set it back to its
        // full length.
        Assert.Equal(left - 1f / 60f, trap.timer, 3);
        if (key != null)
        {
            var lying = key.transform.position;
            h.Run(2f);
            Assert.True(Vector3.Distance(lying, key.transform.position) < 0.02f);
        }
        // The run is taken from the time actually left, so both cases are checked 0.2 s before the
        // end and 0.2 s after it.
        h.Run(trap.timer - 0.2f);
        Assert.False(trap.gameObject.destroyed);
        h.Run(0.4f);
        Assert.True(trap.gameObject.destroyed);
    }

    [Fact]
    public void He_is_free_only_after_two_seconds_of_holding_while_looking_at_the_trap()
    {
        var f = new TrapFixture();
        var h = f.Host;
        // He is standing there before the trap is dropped, so it catches him where he stands
        // without any walking.
        f.House.PlacePlayer(12, 12);
        h.Run(0.3f);
        var trap = f.Drop(new Vector3(12, 0, 12));
        Assert.True(trap.playerStuck);

        // Looking ahead there is no button to hold.
        f.Look(down: false);
        Assert.False(f.Button.enabled);
        f.Look(down: true);
        Assert.True(f.Button.enabled);
        Assert.True(f.Release.seeTrap);

        // Nearly two seconds is not enough; lifting the finger drains the bar twice as fast as it filled.
        f.Hold(1.9f);
        // The bar fills in two seconds, so 1.9 s gives about 0.95. It drains by a whole bar per
        // second, so half a second later about 0.45 is left.
        Assert.InRange(f.Bar.fillAmount, 0.9f, 0.96f);
        Assert.False(trap.gameObject.destroyed);
        h.Run(0.5f);
        Assert.InRange(f.Bar.fillAmount, 0.4f, 0.47f);

        // Looking away takes the button and the bar away.
        f.Look(down: false);
        Assert.False(f.Button.enabled);
        // Looking away empties the bar at once instead of letting it drain, so the next hold has
        // to last the full two seconds again.
        Assert.Equal(0f, f.Bar.fillAmount);
        Assert.False(f.See.destroyTrap);

        f.Look(down: true);
        f.Hold(2.1f);
        h.Frame(1f / 60f);
        Assert.True(trap.gameObject.destroyed);
        // Release must undo everything the catch took away: the speeds, the height and the hidden
        // controls.
        Assert.Equal((5f, 4f, 5f), (f.Walk.forwardSpeed, f.Walk.backwardSpeed, f.Walk.sidestepSpeed));
        Assert.Equal(seeBearTrap.FreeHeight, f.Height);
        Assert.True(f.Joystick.activeSelf && f.Crouch.activeSelf && f.HideButtons.activeSelf);
        Assert.False(f.Button.enabled);
        Assert.Equal(0f, f.Bar.fillAmount);
        Assert.True(h.Audio.IsPlaying(f.See.removeBeartrapSound!));
    }
}
