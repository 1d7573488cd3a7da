using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Walking, sidestepping and backing off with the stick at speeds that follow how far it is pushed,
/// gravity, the double-tap jump, the deadly fall after a timed drop, the head-bob speed and the footstep
/// state. Runs every physics step on the player, whose object carries the tag "Player" and a character mover.
/// </summary>
public sealed partial class FPSControllerNEW : Component
{
    public Joystick? moveTouchPad;
    public Joystick? rotateTouchPad;
    public SceneObject? cameraPivot;
    public float forwardSpeed = 4f;
    public float backwardSpeed = 1f;
    public float sidestepSpeed = 1f;
    public float jumpSpeed = 8f;
    public float inAirMultiplier = 0.25f;
    public Vector2 rotationSpeed = new(50, 25);
    public float tiltPositiveYAxis = 0.6f;
    public float tiltNegativeYAxis = 0.4f;
    public float tiltXAxisMinimum = 0.1f;
    public Transform? thisTransform;
    public CharacterMover? character;
    public Vector3 velocity;
    public bool canJump = true;
    public SceneObject? footstepScriptHolder;
    public SceneObject? headBobAnimHolder;
    public bool day2;
    public bool day3;
    public bool playerCrouch;
    public bool PlayerIsGrounded = true;
    public bool fallTimerStarted;
    public float timeInAir;
    public SceneObject? soundHolder;
    public SceneObject? FallsoundHolder;
    public SceneObject? mordra;
    public SceneObject? Player;
    public SceneObject? checkGround;

    /// <summary>Airborne time above this after a timed drop kills on landing.</summary>
    public const float DeadlyAirTime = 0.5f;

    public override void Awake()
    {
        timeInAir = 0;
        thisTransform = transform;
        character = GetComponent<CharacterMover>();
        if (Find("PlayerSpawn") is { } spawn) transform.position = spawn.transform.position;
    }

    public override void FixedUpdate()
    {
        if (character == null) return;
        float dt = Time.deltaTime;
        var input = Host.Input;
        float h = input.GetAxis("Horizontal");
        float v = input.GetAxis("Vertical");
        var dir = transform.TransformDirection(new Vector3(h, 0, v));

        LevelBody();

        dir.Y = 0;
        if (dir.LengthSquared() > 0) dir = Vector3.Normalize(dir);
        var move = ScaleMove(dir, h, v);

        if (character.isGrounded) JumpTest();
        else
        {
            velocity.Y += Host.Physics.gravity.Y * dt;
            move.X *= inAirMultiplier;
            move.Z *= inAirMultiplier;
        }

        character.Move((move + velocity + Host.Physics.gravity) * dt);

        if (character.isGrounded) Landed();
        else Airborne(dt);

        if (character.isGrounded) Look(dt);

        var steps = footstepScriptHolder?.GetComponent<Footsteps>();
        var cv = character.velocity;
        if (steps != null) steps.isWalking = new Vector2(cv.X, cv.Z).Length() > 0;

        ProbeGround(steps);
    }

    /// <summary>Keeps the body upright: only its yaw survives.</summary>
    private void LevelBody()
    {
        var e = transform.eulerAngles;
        transform.eulerAngles = new Vector3(0, e.Y, e.Z);
        e = transform.eulerAngles;
        transform.eulerAngles = new Vector3(e.X, e.Y, 0);
    }

    /// <summary>The move for this step and the head-bob speed for the gait.</summary>
    private Vector3 ScaleMove(Vector3 dir, float h, float v)
    {
        float ax = MathF.Abs(h), ay = MathF.Abs(v);
        var (scale, bob) = MovementTable.Case(ax, ay, v, playerCrouch, forwardSpeed, backwardSpeed, sidestepSpeed);
        if (bob is { } speed) SetHeadBobSpeed(speed);
        return scale is { } s ? dir * s : dir;
    }

    private void SetHeadBobSpeed(float speed)
    {
        var anim = headBobAnimHolder?.GetComponent<Animation>();
        if (anim == null) return;
        string clip = HeadBobClipNames.For(day2, day3);
        if (anim.GetClip(clip) != null) anim[clip].speed = speed;
    }

    private void JumpTest()
    {
        var pad = rotateTouchPad ?? moveTouchPad;
        if (pad == null) return;
        if (!pad.IsFingerDown())
        {
            // The tap count outlives the finger for the rest of the tap window; jumping only with a finger
            // down keeps a double tap to one jump.
            canJump = true;
            return;
        }
        if (!canJump) return;
        if (pad.tapCount > 1)
        {
            canJump = false;
            var cv = character!.velocity;
            velocity = new Vector3(cv.X, jumpSpeed, cv.Z);
        }
    }

    private void Landed()
    {
        PlayerIsGrounded = true;
        velocity = Vector3.Zero;
        FallsoundHolder?.GetComponent<playerFallingSound>()?.playerFallingNot();
        if (timeInAir > DeadlyAirTime) DeadlyLanding();
    }

    private void Airborne(float dt)
    {
        PlayerIsGrounded = false;
        if (!fallTimerStarted) return;
        timeInAir += dt;
        FallsoundHolder?.GetComponent<playerFallingSound>()?.playerFalling();
    }

    private void DeadlyLanding()
    {
        timeInAir = 0;
        fallTimerStarted = false;
        soundHolder?.GetComponent<soundEffects>()?.playerLandSound();
        OnFallDeath();
        forwardSpeed = backwardSpeed = sidestepSpeed = 0;
    }

    /// <summary>Hands a deadly fall to the caught sequence (Mordra's flags and the fall-death routine).</summary>
    partial void OnFallDeath();

    private void Look(float dt)
    {
        Vector2 look;
        if (rotateTouchPad != null) look = rotateTouchPad.position;
        else look = TiltLook.From(Host.Input.acceleration, tiltPositiveYAxis, tiltNegativeYAxis, tiltXAxisMinimum);
        transform.Rotate(new Vector3(0, look.X * rotationSpeed.X * dt, 0), relativeToWorld: true);
        cameraPivot?.transform.Rotate(new Vector3(-look.Y * rotationSpeed.Y * dt, 0, 0));
    }

    private void ProbeGround(Footsteps? steps)
    {
        if (checkGround == null || steps == null) return;
        // The probe point may sit inside the player's own capsule (it does while he crouches); the ray looks past him.
        if (!Host.Physics.Raycast(checkGround.transform.position, -Vector3.UnitY, out var hit, 5f, ignore: gameObject)) return;
        if (hit.gameObject.CompareTag("grus")) steps.walkGrus = true;
        else if (hit.gameObject.CompareTag("golv")) steps.walkGrus = false;
    }

    /// <summary>Stops the player for good at the end of the game: the pads and this controller switch off.</summary>
    public void OnEndGame()
    {
        moveTouchPad?.Disable();
        rotateTouchPad?.Disable();
        enabled = false;
    }
}
