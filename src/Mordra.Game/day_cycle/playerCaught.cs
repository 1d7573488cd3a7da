using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The player's side of being caught (and of dying from a fall): the view turns to Mordra, zooms in on the
/// first catch of the game, the controls disappear, and the day end starts.
/// </summary>
public sealed partial class playerCaught : Component
{
    public const float ZoomedFieldOfView = 30f;
    public const float ZoomDegreesPerSecond = 100f;
    public const float NormalFieldOfView = 60f;

    /// <summary>Raised by Mordra when she catches the player; while it is up the facing starts every frame.</summary>
    public bool mordraTakePlayer;
    public bool startFOV;
    /// <summary>The zoom has played; never cleared, so it plays once per game.</summary>
    public bool stopFOV;
    /// <summary>How fast the view turns to her, radians per second.</summary>
    public float speed = 3f;
    public SceneObject? mordra, mordraEye, playerEye;
    public SceneObject? player, footstepScriptHolder;
    public SceneObject? joystick, swipe, duckaKnapp, playerHukaKnapp, optionButton;
    public SceneObject? trapButton, trapBar;
    public UiImage? removeBar;
    public SceneObject? bedButton1, bedButton2, bedButton3, CoffinButton1, CoffinButton2, CarButton;
    public SceneObject? dooropener, seeHolder;
    public SceneObject? playerStop;
    public CameraFollowExample? playerStopscript;
    public SceneObject? MainCam;
    public SceneObject? soundHolder;
    public bool soundPlaying;
    public SceneObject? gameController;

    private EnemyAIMordra? Brain => mordra?.GetComponent<EnemyAIMordra>();

    public override void Awake()
    {
        playerStop = Find("Main Camera");
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
    }

    public override void Update()
    {
        if (player != null && player.activeInHierarchy && Brain is { } brain) ClearHiding(brain);
        if (mordraTakePlayer) StartCoroutine(faceMordra());
        if (startFOV) Zoom();
    }

    /// <summary>A player on his feet hides nowhere.</summary>
    private static void ClearHiding(EnemyAIMordra b)
    {
        b.playerHidingUnderBed = b.playerHidingInCoffin = b.playerHidingInCoffinBackyard = b.playerHidingInCar = false;
        b.hidingUnderBed1 = b.hidingUnderBed2 = b.hidingUnderBed3 = false;
        b.hidingInCoffin4 = b.hidingInCoffinBY = b.hidingInCar = false;
    }

    private void Zoom()
    {
        if (playerStop?.GetComponent<Camera>() is not { } cam) return;
        if (cam.fieldOfView <= ZoomedFieldOfView)
        {
            stopFOV = true;
            startFOV = false;
        }
        else if (!stopFOV) cam.fieldOfView -= Time.deltaTime * ZoomDegreesPerSecond;
    }

    /// <summary>Stops the walk and hides the controls, as both the catch and the fall death do.</summary>
    private void Freeze()
    {
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        if (player?.GetComponent<FPSControllerNEW>() is { } walk) walk.forwardSpeed = walk.backwardSpeed = walk.sidestepSpeed = 0;
        joystick?.SetActive(false);
        swipe?.SetActive(false);
        duckaKnapp?.SetActive(false);
        optionButton?.SetActive(false);
        if (playerStopscript != null) playerStopscript.enabled = false;
        trapButton?.SetActive(false);
        if (removeBar != null) removeBar.fillAmount = 0;
        trapBar?.SetActive(false);
        bedButton1?.SetActive(false);
        bedButton2?.SetActive(false);
        bedButton3?.SetActive(false);
    }

    private void PlayDeath()
    {
        if (MainCam?.GetComponent<Animation>() is not { } anim) return;
        if (anim.GetClip("PlayerDie") != null) anim["PlayerDie"].speed = 1;
        anim.CrossFade("PlayerDie");
    }

    private void StartDayEnd()
    {
        if (gameController?.GetComponent<endDay>() is { } end) end.StartCoroutine(end.EndDay());
        else Host.Log.Once("playerCaught-no-endDay", $"{this}: no day end on the game controller");
    }
}
