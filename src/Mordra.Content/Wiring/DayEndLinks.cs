using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// The objects the day-end, catch and game-over components reach: the player, the bed rig, the interface,
/// the sounds and the house fittings. Each is optional; a component that finds a field empty skips that step.
/// </summary>
public sealed class DayEndLinks
{
    // The day and the player.
    /// <summary>The bed view (the day start's <c>playerInBed</c>) and the holder of its clips ("PlayerInBed"…),
    /// which may be the same object.</summary>
    public SceneObject? BedRig, BedAnim;
    public SceneObject? DaysHolder, Player, MainCamera, PlayerHead, Mordra, MordraBody;
    public SceneObject? PlayerStartPos, MordraStartPos;
    public SceneObject? MordraStartPos1, MordraStartPos2, MordraStartPos3, MordraStartPos4;

    // The interface.
    public ScreenPicture? BlackScreen;
    public SceneObject? BlackScreenHolder;
    public SceneObject? Joystick;
    public UiImage? JoystickKnob, JoystickRing;
    public SceneObject? CrouchButton, CrouchButtonParent, OptionButton, OptionMenu, MittPrick, Swipe;
    public SceneObject? AllBedButtons, BedButton1, BedButton2, BedButton3;
    public SceneObject? DropButtonHolder, DropButton, ShootButtonHolder;
    public SceneObject? CoffinButton1, CoffinButton2, CarButton, BrunnsvevButton;
    public SceneObject? TrapButton, TrapBar, DoorOpener, SeeHolder;
    public ScreenPicture? TrapButtonGUI;
    public UiImage? RemoveBar;

    // Sounds.
    /// <summary>The first game-over's sound holder (carries <c>endSound</c>, starts switched off); made when missing.</summary>
    public SceneObject? EndSoundHolder;
    public SceneObject? PlayerSounds, DayEndFader, Sound1, Sound2, Sound3, TeddyMusicHolder, MusicHolder, BGnoiceHolder;

    // The house.
    public SceneObject? DoorHolder, PickUpHolder, BastuSteamHolder, CellarDoor;
    public SceneObject? CameraSee, PrisonDoorTrigger, PrisonDoor, PrisonGallerColliders;
    public Collider? PrisonGaller;
    public SceneObject? BedCam1Holder, BedCam2Holder, BedCam3Holder, BedCam1, BedCam2, BedCam3;

    /// <summary>The house's doors, drawers and cupboard doors for <c>resetDay</c>, by its field names
    /// ("door1"…"door10", "loda1"…"loda12", "kylDoor", "kitchenDoor1"…"kitchenDoor6", "vitrinDoor1"…"vitrinDoor4").</summary>
    public Dictionary<string, SceneObject> ResetDoors = new();

    /// <summary>The furniture Mordra knocks down, by its field name ("bordVR", "lampaVR", …): the template
    /// (named as the piece) and the object that marks where it stands.</summary>
    public Dictionary<string, (Template Template, SceneObject Pos)> Furniture = new();
}
