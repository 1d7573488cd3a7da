using System.Numerics;
using System.Reflection;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>
/// The hand of <see cref="HandFixture"/> with everything the uses change: the exit door's component on the game
/// controller (beside a day cycle that never runs), the door lamps with their red glowing material, the cut
/// cables and the other models the uses show or hide, the fan spinning, the bar, the lock box, the battery
/// lever, the cell's camera and bars, the guillotine, the gear's cogwheels and hatch, the well's crank, the
/// duct's plates and the cell door, and a clip of its own for every use sound. Targets are put in the look's
/// way with <see cref="Target"/>.
/// </summary>
public sealed class UseFixture
{
    public readonly HandFixture F;
    public GameHost Host => F.Host;
    public pickUp Hand => F.Hand;
    public CheckExitDoor Door = null!;
    public startNewDay Days = null!;
    public SceneObject Controller = null!;
    public readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);

    public static readonly string[] UseSounds =
    {
        "klippKabel", "taBortPlanka", "doorLocked", "safeDoordoorLocked", "safeDoorOpen", "vapenDoorOpen", "hitCam",
        "placeBattery", "placebrunnsvev", "placeMelon", "drarIspak",
    };

    public UseFixture(Action<GameHost>? more = null)
    {
        UseFixture self = this;
        F = new HandFixture(h => { self.Build(h); more?.Invoke(h); });
    }

    private void Build(GameHost h)
    {
        var hand = h.Find("Player")!.GetComponent<pickUp>()!;
        Controller = h.CreateObject("GameController");
        // The day cycle only answers questions here (the day, the painting); its own routines never run.
        Days = Controller.AddComponent<startNewDay>();
        Days.enabled = false;
        Days.daysCounter = 1;
        Door = Controller.AddComponent<CheckExitDoor>();
        Door.gameController = Controller;
        Door.seeHolder = hand.gameObject;
        Door.CantopenDoorYetText = hand.CantopenDoorYetText;
        hand.gameController = Controller;

        foreach (var name in UseSounds)
        {
            Clips[name] = new AudioClip(name, new float[4410]);
            Set(hand, name, Clips[name]);
        }

        var red = new Material("lampred") { color = new Color(0.9f, 0.2f, 0.15f), emission = new Color(0.6f, 0.1f, 0.06f) };
        foreach (var lamp in new[] { "LampaDoor1", "LampaDoor2" })
        {
            var o = h.CreateObject(lamp);
            o.AddComponent<MeshRenderer>().sharedMaterial = red;
            Set(hand, lamp, o);
        }
        foreach (var hidden in new[] { "avklipptKabel", "avklipptKabelCellar", "avklipptKabelVind", "batteryOnPlace", "kameraBroken",
                     "melonInPlace", "kugg1inPlace", "kugg2inPlace", "brunnsvevInPlace", "extremeLockOff" })
            Set(hand, hidden, Plain(h, hidden, active: false));
        foreach (var shown in new[] { "fanCollider", "kameraSeeTrigger", "gallerColliders", "extremeLockOn", "playhouseDoor" })
            Set(hand, shown, Plain(h, shown));

        hand.fan = WithClips(Plain(h, "fan"), "FanSpinn");
        hand.fan.GetComponent<Animation>()!.Play("FanSpinn");
        hand.Bom = Plain(h, "Bom");
        hand.Bom.AddComponent<BoxCollider>().size = new Vector3(2, 0.1f, 0.1f);
        hand.Bom.transform.position = new Vector3(0, 1, 8);
        hand.Bom.AddComponent<Rigidbody>().isKinematic = true;
        hand.DdoorLock = WithClips(Plain(h, "DdoorLock"), "DlockAnim");
        hand.batterySpak = WithClips(Plain(h, "batterySpak"), "BattSpakOK", "BattSpakNotOK");
        hand.playHouseLucka = WithClips(Plain(h, "playHouseLucka"), "openToyLock");
        hand.galler = Plain(h, "galler");
        hand.galler.transform.position = new Vector3(10, 1, 10);
        hand.galler.AddComponent<BoxCollider>().enabled = false;

        // Components that are only written to here: their objects stay switched off, so they never run.
        hand.giljotin = Plain(h, "giljotinTrigger", active: false);
        hand.giljotin.AddComponent<giljotinTrigger>();
        hand.brunnsvevsHolder = Plain(h, "crank", active: false);
        hand.brunnsvevsHolder.AddComponent<playerVevar>();
        hand.prisonDoor = Plain(h, "prisonDoor", active: false);
        hand.prisonDoor.AddComponent<prisonDoorOpenClose>();
        hand.skruvPlatta = Plain(h, "skruvPlatta", active: false);
        var inside = hand.skruvPlatta.AddComponent<skruvplatta>();
        (inside.Screw1, inside.Screw2) = (Plain(h, "Screw1"), Plain(h, "Screw2"));
        hand.skruvPlattaOutside = Plain(h, "skruvPlattaOutside", active: false);
        var outside = hand.skruvPlattaOutside.AddComponent<skruvplattaOutside>();
        (outside.Screw1, outside.Screw2, outside.Screw3, outside.Screw4) = (Plain(h, "Screw1o"), Plain(h, "Screw2o"), Plain(h, "Screw3o"), Plain(h, "Screw4o"));
    }

    private static void Set(object target, string field, object value) =>
        (target.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance) ?? throw new InvalidOperationException("no field " + field)).SetValue(target, value);

    private static SceneObject Plain(GameHost h, string name, bool active = true)
    {
        var o = h.CreateObject(name);
        o.SetActive(active);
        return o;
    }

    private static SceneObject WithClips(SceneObject o, params string[] clips)
    {
        var anim = o.AddComponent<Animation>();
        anim.playAutomatically = false;
        foreach (var c in clips) anim.AddClip(new AnimationClip(c, 1f, c == "FanSpinn" ? WrapMode.Loop : WrapMode.Once));
        return o;
    }

    /// <summary>
    /// A target with this tag in the look's way, held still, with the clips its use plays. Targets that the
    /// hand also holds a field for take that field's place (the camera, the cut area, the attic cable).
    /// </summary>
    public SceneObject Target(string tag, params string[] clips)
    {
        var o = F.Put(tag, name: "Target_" + tag);
        if (clips.Length > 0) WithClips(o, clips);
        switch (tag)
        {
            case "camera": Hand.kamera = o; break;
            case "giljocutarea": Hand.giljoCutArea = o; break;
            case "bluekabelvind": Hand.KabelVind = o; break;
        }
        return o;
    }

    /// <summary>A use target's clips, by its tag.</summary>
    public static string[] ClipsOf(string tag) => tag switch
    {
        "batteryholder" => new[] { "BatteryLockOpen" },
        "safedoor" => new[] { "safeDoorOpen" },
        "vapenskopdoor" => new[] { "VapenDoorOpen" },
        "screw1" => new[] { "Screw1Open" },
        "screw2" => new[] { "Screw2Open" },
        "spak" => new[] { "Spak" },
        "sprint1" or "sprint2" => new[] { "sprintAnim" },
        _ when tag.StartsWith("screwout", StringComparison.Ordinal) => new[] { "ELscrew" },
        _ => Array.Empty<string>(),
    };

    /// <summary>Puts the item in the hand as a pick-up would leave it.</summary>
    public void Hold(string itemTag) => F.Take(itemTag);

    /// <summary>The item in the hand, the target ahead, a frame to look at it, and a press on it.</summary>
    public SceneObject Work(string item, string tag, params string[] clips)
    {
        Hold(item);
        var target = Target(tag, clips);
        Host.Frame(1f / 60f);
        Press();
        return target;
    }

    /// <summary>One press of the pick-up button while the ray rests on the target, and the frame that acts on it.</summary>
    public void Press()
    {
        Hand.PickUp = true;
        Host.Frame(1f / 60f);
    }

    public bool Playing(string clip) => Host.Audio.IsPlaying(Clips[clip]);

    /// <summary>The hints that are up, by field.</summary>
    public List<string> HintsUp() =>
        typeof(pickUp).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(SceneObject) && Hand.Hints.Contains(f.GetValue(Hand) as SceneObject))
            .Where(f => ((SceneObject)f.GetValue(Hand)!).activeSelf).Select(f => f.Name).ToList();

    /// <summary>Every lock flag of the exit door that is set.</summary>
    public List<string> DoorFlags() =>
        new[] { "lampa1ok", "lampa2ok", "planka1Bort", "planka2Bort", "hangLockBort", "DpadlockBort", "batteryLockOk", "extremeLockOk" }
            .Where(n => (bool)typeof(CheckExitDoor).GetField(n)!.GetValue(Door)!).ToList();
}
