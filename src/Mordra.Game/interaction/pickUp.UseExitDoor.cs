using Mordra.Engine;

namespace Mordra.Game;

// The uses on the exit door and its locks; each opened lock is recorded on the door's component.
public sealed partial class pickUp
{
    /// <summary>A door lamp's colour once its lock is open.</summary>
    public static readonly Color LampGreen = new(0, 1, 0);

    /// <summary>The hall's or the cellar's blue cable: its lamp over the door goes green, the lock is open.</summary>
    internal void CutDoorCable(SceneObject cable, bool cellar)
    {
        PlaySound(klippKabel);
        TurnGreen(cellar ? LampaDoor2 : LampaDoor1);
        if (ExitDoor is { } door)
        {
            if (cellar) door.lampa2ok = true;
            else door.lampa1ok = true;
            door.counter += 1;
        }
        Destroy(cable);
        Show(cellar ? avklipptKabelCellar : avklipptKabel, true);
    }

    private static void TurnGreen(SceneObject? lamp)
    {
        if (lamp?.GetComponent<MeshRenderer>()?.material is not { } m) return;
        m.color = LampGreen;
        // The lamp glows in its own colour, so its glow turns with it.
        if (m.emission.r + m.emission.g + m.emission.b > 0) m.emission = new Color(0.05f, 0.6f, 0.08f);
    }

    /// <summary>
    /// Two blows: the first knocks the plank loose so that it swings on its nail, the second knocks it off.
    /// Between the two it keeps its tag, so the look still finds it.
    /// </summary>
    internal void KnockDoorPlank(SceneObject plank)
    {
        var door = ExitDoor;
        // The door remembers the first blow; without it, a plank still held fast has not had one.
        bool loose = door?.planka1Bort ?? plank.GetComponent<Rigidbody>() is { isKinematic: false };
        if (!loose)
        {
            Falls(plank);
            PlaySound(taBortPlanka);
            if (door != null) door.planka1Bort = true;
            return;
        }
        Destroy(plank.GetComponent<HingeJoint>());
        PlaySound(taBortPlanka);
        if (door != null)
        {
            door.planka2Bort = true;
            door.counter += 1;
        }
        plank.tag = "Untagged";
    }

    /// <summary>The key works the door: the door's own routine decides whether every lock is open.</summary>
    internal void TryExitDoor()
    {
        if (ExitDoor is { } door) StartCoroutine(door.openExitdoor());
    }

    /// <summary>The padlock drops and with it the bar across the door.</summary>
    internal void OpenDoorPadlock(SceneObject padlock)
    {
        Falls(padlock);
        Falls(Bom);
        if (ExitDoor is { } door)
        {
            door.hangLockBort = true;
            door.counter += 1;
        }
        PlaySound(klippKabel);
        padlock.tag = "Untagged";
    }

    /// <summary>The code padlock drops and its lock box springs open.</summary>
    internal void OpenCodePadlock(SceneObject padlock)
    {
        Falls(padlock);
        PlayClip(DdoorLock, "DlockAnim");
        if (ExitDoor is { } door) door.DpadlockBort = true;
        PlaySound(klippKabel);
        padlock.tag = "Untagged";
    }

    /// <summary>The battery goes into its holder for good, and the lock's lever swings over.</summary>
    internal void FitBattery(SceneObject holder)
    {
        PlayClip(holder, "BatteryLockOpen");
        if (ExitDoor is { } door) door.batteryLockOk = true;
        PlayClip(batterySpak, "BattSpakOK");
        // The ring stays: the player still looks at the holder.
        UseUp("battery", hideRing: false);
        Show(batteryOnPlace, true);
        PlaySound(placeBattery);
        holder.tag = "Untagged";
    }

    /// <summary>Without a battery the lock's lever only twitches.</summary>
    internal void BatteryLeverTwitches() => PlayClip(batterySpak, "BattSpakNotOK");

    /// <summary>The lever in the east loft draws back the bolt of the door's lever lock.</summary>
    internal void PullLockLever(SceneObject lever)
    {
        PlayClip(lever, "Spak");
        lever.tag = "Untagged";
        if (ExitDoor is { } door) door.extremeLockOk = true;
        Show(extremeLockOn, false);
        Show(extremeLockOff, true);
        PlaySound(drarIspak);
    }
}
