using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The walking player and the lying-in-bed rig. "Player" (tag "Player") is a 2.76 tall capsule with the
/// movement controller; under it the smoothed view node, the head (pitched by the look, moved by the crouch)
/// and "Main Camera" with the listener, the footsteps, the look and the head-bob clips (their footfalls call
/// `Footsteps.step`). The player starts inactive: the first morning wakes him once the bed rig has played.
/// </summary>
public sealed class PlayerRig
{
    public const float Height = playerCrawl.StandingHeight;
    public const float Radius = 0.45f;
    public const float StepHeight = 0.45f;
    /// <summary>Standing speeds: forward, back, sideways (the crouch button puts the same back on standing up).</summary>
    public const float Forward = 5f, Backward = 4f, Sideways = 5f;
    /// <summary>
    /// The controller adds gravity once as a constant downward speed on top of the vertical speed it
    /// accumulates in the air, so a jump rises at only (jumpSpeed − 9.81) at first: 13 gives about 3.2 units
    /// per second up, half a unit high and two thirds of a second in the air.
    /// </summary>
    public const float JumpSpeed = 13f;
    public const float FieldOfView = playerCaught.NormalFieldOfView;

    public SceneObject Player = null!, View = null!, Head = null!, MainCamera = null!, CheckGround = null!;
    public FPSControllerNEW Controller = null!;
    public CharacterMover Mover = null!;
    public Footsteps Footsteps = null!;
    public CameraFollowExample Look = null!;
    public SceneObject FallSound = null!;
    /// <summary>The bed rig: the animation holder at the bed and its "playerInBed" camera.</summary>
    public SceneObject BedHolder = null!, BedCamera = null!;
    /// <summary>Where the player stands up (also the day end's start position).</summary>
    public SceneObject StartPos = null!;

    /// <summary>Eye height above the floor: half the capsule plus the head's standing offset.</summary>
    public static float EyeHeight => Height / 2 + playerCrawl.StandingHead.Y;

    public static PlayerRig Build(GameHost host, SoundRig sounds, Vector3 startFloor, float startYaw, BedPlace bed)
    {
        var r = new PlayerRig();
        r.BuildPlayer(host, sounds, startFloor, startYaw);
        r.BuildBed(host, startFloor, startYaw, bed);
        return r;
    }

    private void BuildPlayer(GameHost host, SoundRig sounds, Vector3 startFloor, float startYaw)
    {
        StartPos = host.CreateObject("PlayerStandPos");
        StartPos.transform.position = startFloor + new Vector3(0, Height / 2, 0);
        StartPos.transform.rotation = MathUtil.Euler(0, startYaw, 0);

        Player = host.CreateObject("Player");
        Player.tag = "Player";
        Player.transform.position = StartPos.transform.position;
        Player.transform.rotation = StartPos.transform.rotation;

        View = host.CreateObject("PlayerView", Player, Vector3.Zero);
        Head = host.CreateObject("PlayerHead", View, playerCrawl.StandingHead);
        MainCamera = host.CreateObject("Main Camera", Head, Vector3.Zero);
        CheckGround = host.CreateObject("checkGround", Player, new Vector3(0, -Height / 2 + 0.3f, 0));

        // Smoothing first: its step call must see the body before the controller moves it.
        Player.AddComponent<ViewSmoothing>().view = View;
        Mover = Player.AddComponent<CharacterMover>();
        Mover.height = Height;
        Mover.radius = Radius;
        Mover.stepOffset = StepHeight;

        var cam = MainCamera.AddComponent<Camera>();
        cam.fieldOfView = FieldOfView;
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = startNewDay.ClearViewDistance;
        MainCamera.AddComponent<AudioListener>();
        var stepSource = MainCamera.AddComponent<AudioSource>();
        stepSource.playOnAwake = false;
        stepSource.volume = 1f;
        // Placed at the ears, so the steps ring in the room the player stands in.
        stepSource.spatialBlend = 1f;
        stepSource.minDistance = 2f;
        Footsteps = MainCamera.AddComponent<Footsteps>();
        Footsteps.footstepConcrete = sounds.Variants("footstepConcrete");
        Footsteps.footstepGrus = sounds.Variants("footstepGrus");
        Footsteps.surfaces = StepSurfaces.Player(sounds.Variants);
        Footsteps.headBob = MainCamera;
        AddHeadBob(MainCamera);

        Look = MainCamera.AddComponent<CameraFollowExample>();
        Look.player = Player;
        Look.playerHead = Head;
        Look.playerActive = Player;
        MainCamera.AddComponent<InputController>().footstepScriptHolder = MainCamera;

        // Not looping: the wind starts again only once no wind is playing, so a faded one must end by itself.
        FallSound = sounds.Holder("FallSound", Player, "fallWindSound", 0f, loop: false, play: false);
        FallSound.AddComponent<playerFallingSound>().fallWindSound = sounds.Clip("fallWindSound");
        sounds.FollowPlayer(Player);

        Controller = Player.AddComponent<FPSControllerNEW>();
        Controller.forwardSpeed = Forward;
        Controller.backwardSpeed = Backward;
        Controller.sidestepSpeed = Sideways;
        Controller.jumpSpeed = JumpSpeed;
        // Finger look is the look pad's "Mouse X"/"Mouse Y" (the look component); the device tilt stays off.
        Controller.rotationSpeed = Vector2.Zero;
        Controller.cameraPivot = Head;
        Controller.footstepScriptHolder = MainCamera;
        Controller.headBobAnimHolder = MainCamera;
        Controller.soundHolder = sounds.Effects;
        Controller.FallsoundHolder = FallSound;
        Controller.Player = Player;
        Controller.checkGround = CheckGround;

        Player.AddComponent<pushRigidbody>();
        var reset = Player.AddComponent<playerResetFloor>();
        reset.player = Player;
        reset.playerResetPos = StartPos.transform.position;
        var caught = Player.AddComponent<playerCaught>();
        caught.player = Player;
        caught.footstepScriptHolder = MainCamera;
        caught.MainCam = MainCamera;
        caught.soundHolder = sounds.Effects;

        Player.SetActive(false);
    }

    /// <summary>The three walking bobs and the hurt jolt, on the camera itself so footfalls reach its footsteps.</summary>
    private static void AddHeadBob(SceneObject camera)
    {
        var anim = camera.AddComponent<Animation>();
        anim.playAutomatically = false;
        const string footfall = nameof(Game.Footsteps) + "." + nameof(Game.Footsteps.step);
        anim.AddClip(HeadBobClips.Bob(HeadBobClipNames.Normal, Vector3.Zero, period: 0.8f, depth: 0.06f, sway: 0.025f, footfallOperation: footfall));
        // The second morning he drags himself along; the third he walks warily.
        anim.AddClip(HeadBobClips.Bob(HeadBobClipNames.Day2, Vector3.Zero, period: 1.0f, depth: 0.09f, sway: 0.05f, footfallOperation: footfall));
        anim.AddClip(HeadBobClips.Bob(HeadBobClipNames.Day3, Vector3.Zero, period: 0.9f, depth: 0.07f, sway: 0.035f, footfallOperation: footfall));
        var hurt = new AnimationClip(HeadBobClipNames.Hurt, 0.8f);
        hurt.Position().Key(0, Vector3.Zero, Interpolation.Smooth).Key(0.12f, new Vector3(0.04f, -0.18f, -0.05f), Interpolation.Smooth)
            .Key(0.45f, new Vector3(-0.02f, -0.08f, 0), Interpolation.Smooth).Key(0.8f, Vector3.Zero);
        hurt.EulerRotation().Key(0, Vector3.Zero, Interpolation.Smooth).Key(0.12f, new Vector3(6f, 0, -8f), Interpolation.Smooth)
            .Key(0.8f, Vector3.Zero);
        anim.AddClip(hurt);
        // Dying: the view sinks to the floor and rolls over; the day end plays it back to its start at once.
        var die = new AnimationClip("PlayerDie", 1.2f);
        die.Position().Key(0, Vector3.Zero, Interpolation.Smooth).Key(0.9f, new Vector3(0.25f, -1.55f, 0.15f), Interpolation.Smooth)
            .Key(1.2f, new Vector3(0.3f, -1.6f, 0.15f));
        die.EulerRotation().Key(0, Vector3.Zero, Interpolation.Smooth).Key(0.9f, new Vector3(-12f, 10f, 70f), Interpolation.Smooth)
            .Key(1.2f, new Vector3(-15f, 12f, 78f));
        anim.AddClip(die);
    }

    private void BuildBed(GameHost host, Vector3 startFloor, float startYaw, BedPlace bed)
    {
        BedHolder = host.CreateObject("playerBedAnim");
        BedHolder.transform.position = bed.Pillow;
        BedHolder.transform.rotation = MathUtil.Euler(0, bed.Yaw, 0);
        BedCamera = host.CreateObject(BedClips.Path, BedHolder, BedClips.LyingPosition);
        BedCamera.transform.localRotation = MathUtil.Euler(BedClips.LyingEuler);
        var cam = BedCamera.AddComponent<Camera>();
        cam.fieldOfView = FieldOfView;
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = startNewDay.ClearViewDistance;
        BedCamera.AddComponent<AudioListener>();

        // Getting up ends at the walking player's eyes.
        var eye = startFloor + new Vector3(0, EyeHeight, 0);
        var endPos = BedHolder.transform.InverseTransformPoint(eye);
        float endYaw = MathUtil.Wrap180(startYaw - bed.Yaw);
        var anim = BedHolder.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(BedClips.First("PlayerInBed", endPos, endYaw));
        anim.AddClip(BedClips.Slow("PlayerInBed2", endPos, endYaw));
        anim.AddClip(BedClips.LookRound("PlayerInBed3", endPos, endYaw));
    }
}
