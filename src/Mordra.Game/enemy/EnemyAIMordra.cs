using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Mordra's brain. Her senses, the hiding places, the items and the day cycle raise and clear its public
/// flags; every physics step it decides where she walks and how fast, which clip she plays, whether she
/// opens a door in her way or checks a hiding place, and when she catches the player.
/// </summary>
public sealed partial class EnemyAIMordra : Component
{
    // Scene references.
    public SceneObject? mordraEye;
    public SceneObject? animationHolder;
    public SceneObject? doorRay;
    public SceneObject? checkGround;
    /// <summary>Turn rate in radians per second when she turns towards a point.</summary>
    public float speed = 3f;
    public float attackDistance = 4f;
    public SceneObject? bedtargetTemp1, bedtargetTemp2, bedtargetTemp3;
    public SceneObject? coffintargetTemp4, coffintargetTempBY, cartargetTemp;
    public SceneObject? bedCam1, bedCam2, bedCam3;
    public SceneObject? soundHolder1, soundHolder2, soundHolder3;
    public SceneObject? allBedButtons, optionButton;
    public SceneObject? gameController;
    public SceneObject? mordraSounds;
    public SceneObject? mordraEyeColor;
    public SceneObject? teddyMusicHolder;
    public SceneObject? bastuDoor;
    public NavObstacle? bastuDoorCarv;

    // Found on creation.
    public NavAgent? navComponent;
    public SceneObject? player;
    public SceneObject? playerPos;
    public SceneObject?[] navPoints = new SceneObject?[16];
    public float number;
    public SceneObject? target;
    public float mordrasVarSpeed;
    public float mordrasAnimSpeed;

    // Own state.
    public float distance;
    public float distanceWaypoint;
    public bool waypointStart = true;
    public bool waypointStop;
    public float timer;
    public bool mordraIsFollow;
    public bool huntPlayer;
    public bool seePlayerTimer;
    public float timerSee;
    public bool startTimerSearch;
    public bool MordraSearching;
    public float timerSearch;
    /// <summary>How long she has stood still since she last set off for a new goal (while not chasing): a
    /// minute of that and she gives the goal up. Walking does not count, so a long walk across the house is
    /// never cut short.</summary>
    public float safeTimer;
    public bool stopWalk;
    public bool attackingPlayer;
    public bool playerGetCaught;
    public bool playerNearMordra;
    public bool MordraGonnaSmack;
    public bool mordraSeeDoor;
    public bool mordraSeeLockedDoor;
    public bool stopSeeLockedDoor;
    public float seeClosedDoorTimer;
    public bool seeStairs;
    public float timerBed;
    public bool mordraLookUnderBed;
    public bool soundPlaying;
    public bool droppingBeartrap;
    public bool ragdollSpawn;
    public bool mordraEyeColorTimerOn;
    public float mordraEyeColorTimer;
    public float bastuTimer = 15f;
    public float bastuDoorTimer = 20f;
    public bool bastuTimeOff;
    public bool StartbastuSafeTimer;
    public float bastuSafeTimer;
    public List<SceneObject> NPoints = new();
    /// <summary>Would keep the temporary way points while she hears the player; nothing sets it.</summary>
    public bool mordraHearPlayer;

    // Flags other components raise.
    public bool seePlayer;
    public bool mordraHearObject;
    public bool playerHiding;
    public bool playerInHole;
    public bool playerHidingUnderBed, hidingUnderBed1, hidingUnderBed2, hidingUnderBed3;
    public bool playerHidingInCoffin, hidingInCoffin4;
    public bool playerHidingInCoffinBackyard, hidingInCoffinBY;
    public bool playerHidingInCar, hidingInCar;
    public bool playerHaveTeddy;
    public bool playerInPrison;
    public bool prisondoorClosed;
    public bool playerFallDeath;
    public bool playerCaughtLastTime;
    public bool hitByArrow;
    public bool hitByGun;
    public bool mordraInBastu;
    public bool bastuswitchOn;
    public bool bastuBomNere;
    public bool bastuKilled;

    /// <summary>Knocked out by an arrow, the shotgun or the sauna: almost every rule is skipped.</summary>
    public bool KnockedOut => hitByArrow || hitByGun || bastuKilled;

    public SceneObject? nav1 => navPoints[0];
    public SceneObject? nav16 => navPoints[15];

    public const float PatrolSpeed = 1.2f;
    public const float PatrolClipSpeed = 0.9f;
    public const float ArrivalDistance = 4f;
    public const string NoiseMarkerName = "TempNavObjects(Clone)";
    public const string OldNoiseMarkerName = "TempNavObjects(Clone)Old";
}
