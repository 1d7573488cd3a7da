/*
 * Drives the well's winch in a small hand-built scene by stepping the host's frames. Build wires
 * the player, handle, drum, rope, button and stop trigger together and runs one frame; each test
 * then sets fields on playerVevar, or scripts a finger, and reads back rope height, rotations,
 * tags and the audio source. Nothing moves until vevInPlace is set, so a test that wants cranking
 * sets it before running frames.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>The well's winch: the crank button, the handle and drum turning, the rope rising, the sound, the top.</summary>
public class WellTests
{
    /// <summary>
    /// Follows from the button's inset in Build: x is half of a 1280-wide screen plus -70 + 140 /
    /// 2, giving 640, and y is 0 + 150 + 140 / 2 = 220. Change the inset or position and this must
    /// change too.
    /// </summary>
    private static readonly Vector2 ButtonCentre = new(640, 220);

    private sealed class Well
    {
        public GameHost Host = null!;
        public playerVevar Winch = null!;
        public vevarBrunnLjud Sound = null!;
        public SceneObject Handle = null!, Drum = null!, Rope = null!, Button = null!, Eye = null!;
        public stopRopeTrigger Top = null!;
    }

    // The eye looks along +z at the handle 1 unit away; the rope hangs 4 units under the drum.
    private static Well Build()
    {
        var w = new Well { Host = TestHosts.Create() };
        var h = w.Host;
        h.Build(() =>
        {
            var player = h.CreateObject("Player");
            w.Eye = player.CreateChild("SeeRay", new Vector3(0, 2, 0));
            w.Handle = h.CreateObject("brunnsvevInPlace");
            w.Handle.tag = playerVevar.HandleTag;
            w.Handle.transform.position = new Vector3(0, 2, 1);
            // The box is 0.2 deep around z = 1, so a ray from the eye at z = 0 meets its face at
            // 0.9.
            w.Handle.AddComponent(new BoxCollider { size = new Vector3(0.5f, 0.5f, 0.2f) });
            w.Drum = h.CreateObject("brunnWinch");
            w.Drum.transform.position = new Vector3(0, 2, 3);
            w.Drum.AddComponent<AudioSource>().playOnAwake = false;
            w.Sound = w.Drum.AddComponent<vevarBrunnLjud>();
            w.Sound.vevLjud = new AudioClip("vevLjud", new float[44100]);
            w.Rope = h.CreateObject("brunnRope");
            w.Rope.transform.position = new Vector3(0, -2, 3);
            w.Rope.transform.rotation = MathUtil.Euler(90, 0, 0);
            w.Button = h.CreateObject("vevaBrunnsVev");
            w.Button.transform.position = new Vector3(0.5f, 0, 3);
            w.Button.AddComponent<ScreenPicture>().pixelInset = new ScreenRect(-70, 150, 140, 140);
            var crank = w.Button.AddComponent<vevaBrunnsVev>();
            (crank.brunnsVevScriptHolder, crank.brunnsLjud) = (player, w.Drum);
            // Starts hidden, so a test that finds the button active knows the winch showed it.
            w.Button.SetActive(false);
            w.Winch = player.AddComponent<playerVevar>();
            (w.Winch.brunnsVevButton, w.Winch.doorRay, w.Winch.rope, w.Winch.winch, w.Winch.brunnsLjud) = (w.Button, w.Eye, w.Rope, w.Drum, w.Drum);
            var top = h.CreateObject("stopRopeTrigger");
            w.Top = top.AddComponent<stopRopeTrigger>();
            (w.Top.vevaHolder, w.Top.vev, w.Top.vevButton, w.Top.brunnsLjud) = (player, w.Handle, w.Button, w.Drum);
            return 0;
        });
        h.Frame(1f / 60f);
        return w;
    }

    /// <summary>
    /// W is the cosine of half the angle, so 0.7071 gives 2 * 45 = 90 degrees. The absolute value
    /// folds q and -q together, which limits the result to 0 to 180 and loses the direction; the
    /// clamp keeps rounding just above 1 from making Acos return NaN.
    /// </summary>
    private static float TurnedDegrees(SceneObject o) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(o.transform.localRotation.W), 0f, 1f)) * MathUtil.Rad2Deg;

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void The_handle_turns_by_the_frame_but_the_rope_rises_half_a_unit_a_second_at_any_frame_rate(int fps)
    {
        var w = Build();
        w.Winch.vevInPlace = true;
        w.Winch.playerHoldButton = true;
        var start = w.Rope.transform.position;
        // A third of a second: short enough that the turns stay under half a revolution at either rate.
        int frames = fps / 3;
        // 20 steps at 60 fps and 40 at 120 cover the same third of a second, so the rope must rise
        // 0.1667 both times while the handle turns twice as far at 120.
        for (int i = 0; i < frames; i++) w.Host.Frame(1f / fps);
        Assert.Equal(0.5f / 3, w.Rope.transform.position.Y - start.Y, 3);
        Assert.Equal(start.X, w.Rope.transform.position.X, 4);
        Assert.Equal(playerVevar.TurnPerFrame * frames, TurnedDegrees(w.Handle), 1);
        Assert.Equal(playerVevar.TurnPerFrame * frames, TurnedDegrees(w.Drum), 1);
        Assert.True(w.Sound.PlayerVevar && w.Sound.soundPlaying);
        Assert.True(w.Drum.GetComponent<AudioSource>()!.isPlaying);
    }

    /// <summary>
    /// The handle's tag is swapped to stand for whatever the ray meets; null switches the handle
    /// off, so the ray finds nothing. The handle's own tag and "golv" keep the crank going, the
    /// other rows stop it.
    /// </summary>
    [Theory]
    [InlineData(playerVevar.HandleTag, true, true)]
    [InlineData("Untagged", false, false)]
    [InlineData("grus", false, false)]
    [InlineData(null, false, false)]
    [InlineData("golv", true, true)]
    public void What_the_crank_ray_rests_on_shows_or_hides_the_button(string? tag, bool button, bool held)
    {
        var w = Build();
        w.Winch.vevInPlace = true;
        // Button, sound flag and hold all start on, so a false afterwards comes from the one frame
        // run below.
        w.Button.SetActive(true);
        w.Sound.PlayerVevar = true;
        if (tag == null) w.Handle.SetActive(false);
        else w.Handle.tag = tag;
        w.Winch.playerHoldButton = true;
        w.Host.Frame(1f / 60f);
        Assert.Equal(button, w.Button.activeSelf);
        Assert.Equal(held, w.Winch.playerHoldButton);
        Assert.Equal(held, w.Sound.PlayerVevar);
    }

    [Fact]
    public void Nothing_turns_before_the_handle_is_fitted_or_once_the_bucket_is_up()
    {
        var w = Build();
        w.Winch.playerHoldButton = true;
        w.Host.Run(0.5f);
        Assert.False(w.Button.activeSelf);
        Assert.Equal(-2f, w.Rope.transform.position.Y);

        // The hold set earlier is still in force, so fitting the handle is enough to start the
        // rope.
        w.Winch.vevInPlace = true;
        w.Host.Run(0.5f);
        Assert.True(w.Rope.transform.position.Y > -2f);
        var bucket = w.Host.Build(() =>
        {
            var b = w.Host.CreateObject("stoprope");
            b.tag = stopRopeTrigger.BucketTag;
            return b.AddComponent<BoxCollider>();
        });
        // The trigger is called directly, so the bucket needs only the right tag and a collider,
        // not a position inside the trigger.
        w.Top.OnTriggerEnter(bucket);
        Assert.True(w.Winch.noMoreVev);
        Assert.False(w.Winch.playerHoldButton || w.Button.activeSelf || w.Sound.PlayerVevar);
        Assert.Equal("Untagged", w.Handle.tag);
        var rope = w.Rope.transform.position;
        // Entering the trigger cleared the hold, so it is set again to prove that the stop lasts
        // and is not just a released button.
        w.Winch.playerHoldButton = true;
        w.Host.Run(0.5f);
        Assert.Equal(rope, w.Rope.transform.position);
        Assert.False(w.Button.activeSelf);
        Assert.False(w.Drum.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void A_finger_resting_on_the_button_cranks_and_lifting_it_stops_the_winch_and_its_sound()
    {
        var w = Build();
        w.Winch.vevInPlace = true;
        // This frame brings the button up; until then it is inactive and there is nothing for the
        // finger to touch.
        w.Host.Frame(1f / 60f);
        Assert.True(w.Button.activeSelf);
        w.Host.Input.Script.Down(5, ButtonCentre);
        w.Host.Run(1f);
        Assert.True(w.Winch.playerHoldButton);
        float y = w.Rope.transform.position.Y;
        // A full second at half a unit a second gives 0.5 at most; the lower limit allows 0.05, or
        // six frames at 60 fps, for the touch to take effect.
        Assert.InRange(y, -2f + 0.45f, -2f + 0.5f);
        Assert.True(w.Drum.GetComponent<AudioSource>()!.isPlaying);
        w.Host.Input.Script.Up(5);
        w.Host.Run(0.5f);
        Assert.False(w.Winch.playerHoldButton || w.Sound.PlayerVevar || w.Sound.soundPlaying);
        Assert.False(w.Drum.GetComponent<AudioSource>()!.isPlaying);
        // The lift is seen in the frame after it (the finger is still down in this one): at most one frame more.
        Assert.InRange(w.Rope.transform.position.Y - y, 0f, playerVevar.RopePerSecond / 60f + 1e-4f);
    }
}
