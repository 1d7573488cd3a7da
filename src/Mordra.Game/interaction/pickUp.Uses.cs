using Mordra.Engine;

namespace Mordra.Game;

// Using the held item on a lock or a mechanism of the house (the targets are in UseTable; what each use does is
// in pickUp.UseExitDoor.cs and pickUp.UseHouse.cs).
public sealed partial class pickUp
{
    public const string PaintingTag = "tavelbitar", LockedCellDoorTag = "prisondoorlocked";

    // The sounds of the uses, played on the player's own source.
    public AudioClip? klippKabel, taBortPlanka, doorLocked, safeDoordoorLocked, safeDoorOpen, vapenDoorOpen, hitCam,
        placeBattery, placebrunnsvev, placeMelon, drarIspak;

    /// <summary>The two lamps over the exit door; each turns green when its cable is cut.</summary>
    public SceneObject? LampaDoor1, LampaDoor2;
    /// <summary>The cut cables shown after cutting: the hall's, the cellar's and the attic's.</summary>
    public SceneObject? avklipptKabel, avklipptKabelCellar, avklipptKabelVind;
    /// <summary>The attic cable that feeds the fan.</summary>
    public SceneObject? KabelVind;
    /// <summary>The attic fan (its loop "FanSpinn") and the collider that keeps the player out of its blades.</summary>
    public SceneObject? fan, fanCollider;
    /// <summary>The bar across the exit door that the padlock holds.</summary>
    public SceneObject? Bom;
    /// <summary>The code padlock's lock box, which plays "DlockAnim" as it opens.</summary>
    public SceneObject? DdoorLock;
    /// <summary>The playhouse door: an ordinary shut door once its padlock is off.</summary>
    public SceneObject? playhouseDoor;
    /// <summary>The battery seen in the battery lock, and the lever beside it.</summary>
    public SceneObject? batteryOnPlace, batterySpak;
    /// <summary>The cell's camera, its broken model and its sight volume.</summary>
    public SceneObject? kamera, kameraBroken, kameraSeeTrigger;
    /// <summary>The cell's bars (their collider goes on when the camera is broken) and the colliders that go off then.</summary>
    public SceneObject? galler, gallerColliders;
    /// <summary>Carries the cell door's component, whose pins the player pulls.</summary>
    public SceneObject? prisonDoor;
    /// <summary>The guillotine's cut area, the melon seen lying there, and the object under the blade that cuts.</summary>
    public SceneObject? giljoCutArea, melonInPlace, giljotin;
    /// <summary>The two cogwheels seen on the big gear once fitted.</summary>
    public SceneObject? kugg1inPlace, kugg2inPlace;
    public bool kugg1OK, kugg2OK;
    /// <summary>The playhouse hatch that the big gear opens ("openToyLock").</summary>
    public SceneObject? playHouseLucka;
    /// <summary>The winch handle seen on the well, and the object that carries the well's crank.</summary>
    public SceneObject? brunnsvevInPlace, brunnsvevsHolder;
    /// <summary>The exit door's lever lock, shown closed and shown open.</summary>
    public SceneObject? extremeLockOn, extremeLockOff;
    /// <summary>The duct's two screwed plates, inside and outside.</summary>
    public SceneObject? skruvPlatta, skruvPlattaOutside;

    /// <summary>
    /// The look step hands every tag that is no item, dart or shells to here first. A use target shows the
    /// button and the ring (no label); a press is used up at once, then either works the held item on the
    /// target or, without the right item, shows the target's hint and changes nothing else.
    /// </summary>
    /// <returns>True when the tag was a use target and has been dealt with.</returns>
    private bool UseTarget(SceneObject target)
    {
        var tag = target.tag;
        if (tag == PaintingTag) { LookAtPainting(); return true; }
        if (tag == LockedCellDoorTag)
        {
            // The cell door is worked with the door button, never from here.
            Show(mittenRing, false);
            PickUp = false;
            return true;
        }
        if (UseTable.Of(tag) is not { } row) return false;
        Show(pickUpButton, true);
        Show(mittenRing, true);
        if (!PickUp) return true;
        PickUp = false;
        if (!row.Ready(this))
        {
            // Only the locks that rattle make a sound when refused.
            if (row.RefusalSound(this) is { } rattle) PlaySound(rattle);
            row.Refused?.Invoke(this);
            ShowHint(row.Hint(this));
            return true;
        }
        row.Use(this, target);
        return true;
    }

    /// <summary>The painting with its pieces missing says so; once whole, there is nothing to do at it.</summary>
    private void LookAtPainting()
    {
        bool whole = gameController?.GetComponent<startNewDay>()?.allaTavelbitarOnPlace ?? false;
        Show(pickUpButton, !whole);
        Show(mittenRing, !whole);
        if (whole || !PickUp) return;
        PickUp = false;
        // Beside any hint already up, on its running timer.
        OpenHint(missinTavelbitarText);
    }

    /// <summary>
    /// A fitted part leaves the hand for good: its model goes, its flag clears, the requests clear and the drop
    /// button goes (and the ring, unless <paramref name="hideRing"/> is false).
    /// </summary>
    private void UseUp(string itemTag, bool hideRing = true)
    {
        var row = ItemTable.Of(itemTag)!;
        Show(row.Hand(this), false);
        row.Held(this) = false;
        PickUp = false;
        dropObject = false;
        Show(dropObjectButton, false);
        if (hideRing) Show(mittenRing, false);
    }

    /// <summary>The exit door's component on the game controller, where the locks are counted.</summary>
    private CheckExitDoor? ExitDoor
    {
        get
        {
            var door = gameController?.GetComponent<CheckExitDoor>();
            if (door == null) Host.Log.Once("pickUp-no-exit-door", $"{this}: the game controller has no exit door to count locks on");
            return door;
        }
    }

    /// <summary>The thing lets go of its place: physics takes its body over.</summary>
    private static void Falls(SceneObject? o)
    {
        if (o?.GetComponent<Rigidbody>() is { } body) body.isKinematic = false;
    }
}
