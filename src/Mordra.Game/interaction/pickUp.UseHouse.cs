using Mordra.Engine;

namespace Mordra.Game;

// The uses on the house's other locks and mechanisms: the fan's cable, the attic planks, the playhouse, the
// safe and the gun cabinet, the duct's screws, the cell's camera and pins, the guillotine, the big gear, the well.
public sealed partial class pickUp
{
    /// <summary>The attic cable: the fan runs down and its blades no longer keep the player out.</summary>
    internal void CutFanCable()
    {
        PlaySound(klippKabel);
        fan?.GetComponent<Animation>()?.Stop("FanSpinn");
        Show(fanCollider, false);
        Destroy(KabelVind);
        Show(avklipptKabelVind, true);
    }

    /// <summary>A plank over the attic window falls and becomes a plank the player can carry.</summary>
    internal void KnockAtticPlank(SceneObject plank)
    {
        Falls(plank);
        PlaySound(taBortPlanka);
        plank.tag = "plankawalk";
    }

    /// <summary>The playhouse's padlock drops: its door opens like any other door from now on.</summary>
    internal void OpenPlayhousePadlock(SceneObject padlock)
    {
        Falls(padlock);
        if (playhouseDoor != null) playhouseDoor.tag = "innerdoorClosed";
        PlaySound(klippKabel);
        padlock.tag = "Untagged";
    }

    /// <summary>The safe or the gun cabinet swings open on its key.</summary>
    internal void OpenCabinet(SceneObject door, string clip, AudioClip? sound)
    {
        PlayClip(door, clip);
        door.tag = "Untagged";
        PlaySound(sound);
    }

    /// <summary>One screw of the plate inside (1, 2) or outside (1 to 4) turns out and drops a moment later.</summary>
    internal void TurnOutScrew(SceneObject screw, bool outside, int n)
    {
        PlayClip(screw, outside ? "ELscrew" : n == 1 ? "Screw1Open" : "Screw2Open");
        screw.tag = "Untagged";
        if (outside)
        {
            if (skruvPlattaOutside?.GetComponent<skruvplattaOutside>() is not { } plate) return;
            switch (n)
            {
                case 1: plate.skruv1 = true; StartCoroutine(plate.Screw1Bort()); break;
                case 2: plate.skruv2 = true; StartCoroutine(plate.Screw2Bort()); break;
                case 3: plate.skruv3 = true; StartCoroutine(plate.Screw3Bort()); break;
                default: plate.skruv4 = true; StartCoroutine(plate.Screw4Bort()); break;
            }
        }
        else if (skruvPlatta?.GetComponent<skruvplatta>() is { } plate)
        {
            if (n == 1) { plate.skruv1 = true; StartCoroutine(plate.Screw1Bort()); }
            else { plate.skruv2 = true; StartCoroutine(plate.Screw2Bort()); }
        }
    }

    /// <summary>
    /// The cell's camera smashed. From outside the cell that also blinds its watch and sets the bars as they
    /// stand when nobody is locked in; from inside it only breaks the camera.
    /// </summary>
    internal void BreakCamera(SceneObject camera)
    {
        Show(kamera, false);
        Show(kameraBroken, true);
        if (!playerInPrison)
        {
            Show(kameraSeeTrigger, false);
            if (galler?.GetComponent<Collider>() is { } bars) bars.enabled = true;
            Show(gallerColliders, false);
        }
        camera.tag = "Untagged";
        PlaySound(hitCam);
    }

    /// <summary>The melon laid under the guillotine's blade, for the lever to cut.</summary>
    internal void LayMelon()
    {
        Show(giljoCutArea, false);
        Show(melonInPlace, true);
        if (giljotin?.GetComponent<giljotinTrigger>() is { } blade) blade.meloninPlace = true;
        PlaySound(placeMelon);
        UseUp("melon");
    }

    /// <summary>A cogwheel on the big gear (the first one if both could be held); the second fitted opens the hatch.</summary>
    internal void FitCogwheel(SceneObject gear)
    {
        bool first = havekugg1;
        Show(first ? kugg1inPlace : kugg2inPlace, true);
        if (first) kugg1OK = true;
        else kugg2OK = true;
        PlaySound(placebrunnsvev);
        UseUp(first ? "kugg1" : "kugg2");
        if (first ? kugg2OK : kugg1OK)
        {
            PlayClip(playHouseLucka, "openToyLock");
            gear.tag = "Untagged";
        }
    }

    /// <summary>The winch handle goes onto the well; from now on the well is cranked, not worked from here.</summary>
    internal void FitWinchHandle(SceneObject well)
    {
        Show(brunnsvevInPlace, true);
        Show(pickUpButton, false);
        if (brunnsvevsHolder?.GetComponent<playerVevar>() is { } crank) crank.vevInPlace = true;
        if (well.GetComponent<Collider>() is { } c) c.enabled = false;
        PlaySound(placebrunnsvev);
        UseUp("brunnsvevpickup");
    }

    /// <summary>One of the cell door's two pins pulled out.</summary>
    internal void PullPin(SceneObject pin, int n)
    {
        PlayClip(pin, "sprintAnim");
        pin.tag = "Untagged";
        if (prisonDoor?.GetComponent<prisonDoorOpenClose>() is not { } door) return;
        if (n == 1) door.sprint1Bort = true;
        else door.sprint2Bort = true;
    }
}
