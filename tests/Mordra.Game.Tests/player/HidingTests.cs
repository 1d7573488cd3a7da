/*
 * Checks the hiding places and the view that turns towards her under the bed. For the hide
 * buttons, Build loads a scene holding one button of the named kind with everything it refers to,
 * and Press taps the middle of the screen where that button lies. The first tap hides the player
 * and the second lets him out, so the order of the two halves of the test matters. The last test
 * builds its own scene around bedEyes.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

public class HidingTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The objects one test works with. All but Host stay null until the scene's build function has
    /// run.
    /// </summary>
    private sealed class Place
    {
        public GameHost Host = TestHosts.Create();
        public HideButton Button = null!;
        public SceneObject Player = null!, View = null!, Lid = null!;
        public EnemyAIMordra Brain = null!;
        /// <summary>
        /// Both groups are put away on hiding; only Restored comes back on leaving.
        /// </summary>
        public SceneObject[] Restored = null!, Kept = null!;
    }

    /// <summary>
    /// Attributes can carry only constants, so the test rows name a button kind and this table
    /// turns the name into the component.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, HideButton>> Buttons = new()
    {
        ["bedButton"] = o => o.AddComponent<bedButton>(),
        ["bedButton2"] = o => o.AddComponent<bedButton2>(),
        ["bedButton3"] = o => o.AddComponent<bedButton3>(),
        ["coffinButton"] = o => o.AddComponent<coffinButton>(),
        ["coffinButtonBackyard"] = o => o.AddComponent<coffinButtonBackyard>(),
        ["insideCarButton"] = o => o.AddComponent<insideCarButton>(),
    };

    private static Place Build(string kind)
    {
        var f = new Place();
        // Only registers the scene; the function runs at LoadSceneNow, which is why f may be
        // returned only after that.
        f.Host.Scenes.Add("t", (h, _) =>
        {
            f.Player = h.CreateObject("Player");
            f.Player.tag = "Player";
            // 33 degrees matches none of the leaving angles, so the facing check cannot pass just
            // because he was never turned.
            f.Player.transform.rotation = MathUtil.Euler(0, 33, 0);
            var m = h.CreateObject("MordraParent");
            f.Brain = m.AddComponent<EnemyAIMordra>();
            // Switched off so that its own update cannot change the flags the test sets and reads.
            f.Brain.enabled = false;
            f.View = h.CreateObject("view");
            f.View.SetActive(false);
            f.Lid = h.CreateObject("lid");
            f.Restored = new[] { "joystick", "crouchButton", "dropButtonHolder", "shootButtonHolder", "shootGunButtonHolder" }.Select(n => h.CreateObject(n)).ToArray();
            f.Kept = new[] { "pickUpButton", "openDoorButton", "mittenRing" }.Select(n => h.CreateObject(n)).ToArray();
            var sounds = h.CreateObject("sounds");
            sounds.AddComponent<soundEffects>();
            var o = h.CreateObject("hide");
            o.transform.position = new Vector3(0.5f, 0.5f, 3);
            // The inset is centred on its anchor, -50 + 100 / 2 = 0, so the button's middle is the
            // middle of the screen, where Press puts the finger.
            o.AddComponent<ScreenPicture>().pixelInset = new ScreenRect(-50, -50, 100, 100);
            var b = Buttons[kind](o);
            (b.player, b.mordra, b.underBedCam, b.soundHolder, b.hideTexture, b.UnhideTexture) = (f.Player, m, f.View, sounds, "hide", "leave");
            (b.joystick, b.crouchButton, b.dropButtonHolder, b.shootButtonHolder, b.shootGunButtonHolder) = (f.Restored[0], f.Restored[1], f.Restored[2], f.Restored[3], f.Restored[4]);
            (b.pickupButton, b.openDoorButton, b.mittenRing) = (f.Kept[0], f.Kept[1], f.Kept[2]);
            // The car button matches neither case, so it is never given the lid; the test relies
            // on that when it expects the lid unturned.
            switch (b)
            {
                case BedHideButton bed: bed.underBed = f.View; break;
                case CoffinHideButton box: (box.inCoffin, box.coffinLock, box.lockRotXNer, box.lockRotXUpp) = (f.View, f.Lid, -7f, -100f); break;
            }
            f.Button = b;
        });
        f.Host.LoadSceneNow("t");
        f.Host.Frame(Frame);
        return f;
    }

    /// <summary>
    /// A whole tap: one frame with the finger down, one in which it is lifted, and one more for the
    /// release to be acted on.
    /// </summary>
    private static void Press(Place f)
    {
        f.Host.Input.Script.Down(99, new Vector2(640, 360));
        f.Host.Frame(Frame);
        f.Host.Input.Script.Up(99);
        f.Host.Frame(Frame);
        f.Host.Frame(Frame);
    }

    /// <summary>
    /// Finds a public field by its name in the test row. A misspelt or renamed field gives null and
    /// throws, which fails the test.
    /// </summary>
    private static bool Flag(EnemyAIMordra brain, string name) => (bool)typeof(EnemyAIMordra).GetField(name)!.GetValue(brain)!;

    [Theory]
    [InlineData("bedButton", "playerHidingUnderBed", "hidingUnderBed1", -90f, 90f)]
    [InlineData("bedButton2", "playerHidingUnderBed", "hidingUnderBed2", -90f, 0f)]
    [InlineData("bedButton3", "playerHidingUnderBed", "hidingUnderBed3", -90f, -90f)]
    [InlineData("coffinButton", "playerHidingInCoffin", "hidingInCoffin4", -180f, 0f)]
    [InlineData("coffinButtonBackyard", "playerHidingInCoffinBackyard", "hidingInCoffinBY", -180f, 0f)]
    [InlineData("insideCarButton", "playerHidingInCar", "hidingInCar", 0f, 0f)]
    public void Hiding_and_leaving_sets_her_flags_puts_the_controls_away_and_brings_back_only_the_walking_ones(
        string kind, string flag, string place, float viewYaw, float leaveYaw)
    {
        var f = Build(kind);
        // Set beforehand so that hiding has something to clear.
        f.Brain.playerNearMordra = true;
        Assert.Equal("hide", f.Button.button!.texture);
        Press(f);
        Assert.True(f.Button.PlayerHiding);
        Assert.False(f.Player.activeSelf);
        Assert.True(f.View.activeSelf);
        // q and -q are the same rotation, so the dot product's size is compared with 1. Three
        // decimals let through a difference of about 3.6 degrees.
        Assert.Equal(1f, Math.Abs(Quaternion.Dot(MathUtil.Euler(0, viewYaw, 0), f.View.transform.localRotation)), 3);
        Assert.True(Flag(f.Brain, flag) && Flag(f.Brain, place));
        Assert.False(f.Brain.playerNearMordra);
        Assert.All(f.Restored.Concat(f.Kept), o => Assert.False(o.activeSelf));
        Assert.Equal("leave", f.Button.button.texture);
        if (kind.StartsWith("coffin")) Assert.Equal(1f, Math.Abs(Quaternion.Dot(MathUtil.Euler(-7, 0, 0), f.Lid.transform.localRotation)), 4);

        // The same tap on the same button now takes the leaving path, so this half depends on the
        // state left by the first.
        Press(f);
        Assert.False(f.Button.PlayerHiding);
        Assert.True(f.Player.activeSelf);
        Assert.False(f.View.activeSelf);
        // He faces the way the place sends him out, whatever he faced going in.
        Assert.Equal(1f, Math.Abs(Quaternion.Dot(MathUtil.Euler(0, leaveYaw, 0), f.Player.transform.rotation)), 3);
        Assert.False(Flag(f.Brain, flag) || Flag(f.Brain, place));
        Assert.False(f.Brain.playerNearMordra);
        Assert.All(f.Restored, o => Assert.True(o.activeSelf));
        Assert.All(f.Kept, o => Assert.False(o.activeSelf));
        if (kind.StartsWith("coffin")) Assert.Equal(1f, Math.Abs(Quaternion.Dot(MathUtil.Euler(-100, 0, 0), f.Lid.transform.localRotation)), 4);
        if (kind == "insideCarButton") Assert.Equal(Vector3.Zero, f.Lid.transform.localEulerAngles);
    }

    [Fact]
    public void When_she_looks_under_the_bed_the_view_turns_to_her_at_its_rate_and_the_look_is_taken_away()
    {
        var host = TestHosts.Create();
        bedEyes eyes = null!;
        CameraFollowExample look = null!;
        SceneObject mordra = null!;
        host.Scenes.Add("t", (h, _) =>
        {
            var view = h.CreateObject("BedCam1");
            look = view.AddComponent<CameraFollowExample>();
            look.player = view;
            eyes = view.AddComponent<bedEyes>();
            eyes.speed = 1f;
            mordra = h.CreateObject("face");
            mordra.transform.position = new Vector3(0, 0, 10);
        });
        host.LoadSceneNow("t");
        host.Frame(Frame);
        // Created looking along −x; she is along +z, a quarter turn away.
        Assert.Same(look, eyes.playerStopscript);
        Assert.Equal(-1f, eyes.transform.forward.X, 3);
        eyes.mordra = mordra;
        // Knowing where she is must not turn the view; only lookAtMordra starts it.
        host.Run(0.5f);
        Assert.Equal(-1f, eyes.transform.forward.X, 3);
        eyes.lookAtMordra = true;
        host.Run(1f);
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(eyes.transform.forward, -Vector3.UnitX), -1, 1));
        // At speed 1 the view turns about one radian in a second, short of the quarter turn of
        // 1.571.
        Assert.InRange(turned, 0.95f, 1.05f);
        Assert.False(look.enabled);
        // Two seconds would allow 2 radians, more than the 1.571 needed, so the view must have
        // arrived and stopped on her.
        host.Run(1f);
        Assert.True(Vector3.Dot(eyes.transform.forward, Vector3.UnitZ) > 0.999f);
    }
}
