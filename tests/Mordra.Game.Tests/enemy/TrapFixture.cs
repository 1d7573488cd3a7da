using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

/// <summary>
/// The small house awake with the player's side of the traps: <see cref="seeBearTrap"/> on the player looking
/// out of his camera, the free-yourself button (a picture with <see cref="removeBeartrap"/>) and its bar.
/// Traps are the real template Mordra drops.
/// </summary>
public sealed class TrapFixture
{
    public static readonly Vector2 ButtonCentre = new(640, 200);

    public MordraHouse House { get; } = new();
    public GameHost Host => House.Host;
    public seeBearTrap See = null!;
    public removeBeartrap Release = null!;
    public ScreenPicture Button = null!;
    public UiImage Bar = null!;
    public SceneObject Joystick = null!, Crouch = null!, HideButtons = null!;

    public TrapFixture()
    {
        House.AwakeNow();
        // She hears every snap but stays where she is: these are the trap's own tests.
        House.Brain.enabled = false;
        House.Agent.speed = 0;
        var h = Host;
        Joystick = h.FindIncludingInactive("JoystickParent")!;
        Crouch = h.FindIncludingInactive("CrouchButtonParent")!;
        HideButtons = h.FindIncludingInactive("AllBedButtons")!;
        foreach (var o in new[] { Joystick, Crouch, HideButtons }) o.SetActive(true);
        h.Build(() =>
        {
            var button = h.CreateObject("trapButton");
            button.transform.position = new Vector3(0.5f, 0, 4);
            Button = button.AddComponent<ScreenPicture>();
            Button.pixelInset = new ScreenRect(-70, 130, 140, 140);
            Button.enabled = false;
            Bar = h.CreateObject("removeBar").AddComponent<UiImage>();
            Bar.fillAmount = 0;
            Release = button.AddComponent<removeBeartrap>();
            Release.removeBar = Bar;
            Release.rayHolder = House.Player;
            See = House.Player.AddComponent<seeBearTrap>();
            See.SeeRay = House.MainCamera;
            See.button = Button;
            See.removeBar = Bar;
            (See.joystick, See.crawlButton, See.allBedButtons) = (Joystick, Crouch, HideButtons);
            See.removeBeartrapSound = new AudioClip("pry", new float[44100]);
            See.source = House.Player.AddComponent<AudioSource>();
            return 0;
        });
        House.Player.GetComponent<AudioSource>()!.playOnAwake = false;
    }

    /// <summary>A trap dropped on the floor at a point, as Mordra leaves one.</summary>
    public BearTrap Drop(Vector3 at)
    {
        var trap = Host.Instantiate(BearTrapModel.Template, at + new Vector3(0, 0.05f, 0), Quaternion.Identity);
        Host.Run(0.3f);
        return trap.GetComponent<BearTrap>()!;
    }

    /// <summary>The player looks down at his feet (or straight ahead).</summary>
    public void Look(bool down)
    {
        House.MainCamera.GetComponent<CameraFollowExample>()!.rotationx = down ? -80 : 0;
        Host.Run(0.1f);
    }

    public void Hold(float seconds)
    {
        Host.Input.Script.Down(7, ButtonCentre);
        Host.Run(seconds);
        Host.Input.Script.Up(7);
        Host.Frame(1f / 60f);
    }

    public FPSControllerNEW Walk => House.Walk;
    public float Height => House.Player.GetComponent<CharacterMover>()!.height;
}
