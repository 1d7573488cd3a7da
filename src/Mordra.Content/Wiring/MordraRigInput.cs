using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// What Mordra's rig needs from the rest of the scene. Everything but her start is optional: a missing
/// object leaves the field empty and the brain skips the step that needs it.
/// </summary>
public sealed class MordraRigInput
{
    public Vector3 Start;
    /// <summary>Her heading at the start, degrees (0 looks along +Z).</summary>
    public float Yaw;
    public SceneObject? Player, MainCamera, GameController;
    /// <summary>The crouch button (carries <c>playerCrawl</c>) and its parent.</summary>
    public SceneObject? CrouchButton, CrouchButtonParent;
    /// <summary>The player's sound holder (carries <c>soundEffects</c>).</summary>
    public SceneObject? PlayerSounds;
    public SceneObject? AllBedButtons, OptionButton, TeddyMusicHolder;
    /// <summary>Where she looks under the three beds, the bed views and the beds' sound holders.</summary>
    public SceneObject? BedTarget1, BedTarget2, BedTarget3, BedCam1, BedCam2, BedCam3, BedSound1, BedSound2, BedSound3;
    public SceneObject? CoffinTarget, CoffinTargetBY, CarTarget;
    public SceneObject? PlayerCoffinPos, PlayerCoffinBYPos, PlayerCarPos, CoffinHead1, CoffinHead2, CarHead, CoffinLock, CoffinLockBY;
    public SceneObject? BastuDoor;
    /// <summary>The four gone texts, where the interface already has them; otherwise the rig makes its own.</summary>
    public SceneObject[]? GoneTexts;
    public NavObstacle? BastuDoorCarv;
}
