using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The end of a day on the game controller: Mordra's catch on the player, the fade to the next morning,
/// being found under a bed, the two game-overs (their sets waiting hidden at <c>firstSetAt</c> and
/// <c>secondSetAt</c>), her return after a knock-out, the furniture clean-up, the blood overlays and the way
/// back to the menu.
/// </summary>
public static class DayEndRig
{
    /// <summary>
    /// Only DaysHolder and Player decide whether a component exists at all: without them ResetDay
    /// or Caught is null in the result. Other missing links just leave fields empty or unchanged. A
    /// second call would reuse the components but create new blood overlays, game-over sets and
    /// text.
    /// </summary>
    public static DayEndParts Build(GameHost host, Scene scene, SceneObject gameController, DayEndLinks l,
        Vector3 firstSetAt, Vector3 secondSetAt)
    {
        var sounds = SoundLibrary.Shared;
        var blood = Blood(host, scene, gameController);
        var end = EndDay(gameController, l, blood);
        var under = UnderBed(gameController, l, blood);
        // The morning reset lives on the days holder, not on the controller, so Get is not used
        // here.
        var reset = l.DaysHolder == null ? null : l.DaysHolder.GetComponent<resetDay>() ?? l.DaysHolder.AddComponent<resetDay>();
        if (reset != null) WireDoors(host, reset, l.ResetDoors);

        var (first, second, goText) = GameOver(host, scene, firstSetAt, secondSetAt, sounds);
        var dead = Get<playerDead>(gameController);
        // These are plain assignments: a null link leaves the field null even if something had
        // filled it before, unlike the fallbacks in EndDay, UnderBed and Caught.
        dead.blackScreen = l.BlackScreen;
        dead.blackScreenTexture = l.BlackScreenHolder;
        dead.fadeBlackSpeed = 1;
        dead.cam1 = first.Cam1.gameObject;
        dead.cam2 = first.Cam2.gameObject;
        dead.endScene2 = second.Root;
        dead.player = l.Player;
        dead.mordra = l.Mordra;
        dead.mordraOverPlayer = first.MordraOverPlayer;
        dead.mordraOverPlayerAnim = first.MordraOverPlayer;
        // She stands at the player's feet in the first set until her bending double takes over.
        dead.MordraEndPos = Anchor(first.Root, "MordraEndPos", new Vector3(0.9f, 0, 1.6f), 200);
        dead.cellarDoor = l.CellarDoor;
        dead.gameController = gameController;
        dead.bloodscreenEnd = blood.End;
        dead.gameOverText = goText;
        dead.gameOverTexture = goText.GetComponent<ScreenPicture>();
        // A linked holder is used as it stands. Only when there is none is one made under the
        // first set, with its clip filled in before it is switched off.
        dead.soundHolder = l.EndSoundHolder ?? Holder(first.Root, "EndSoundHolder", o => o.AddComponent<endSound>().playerEnd = sounds.Get("playerEnd"));
        dead.musicHolder = l.MusicHolder;
        dead.BGnoiceHolder = l.BGnoiceHolder;
        dead.playerInBed = l.BedRig;
        dead.giljoAnimHolder = second.GiljoAnimHolder;
        // Nothing here plays the clip. The source is marked playOnAwake and playerDead receives
        // the holder switched off.
        dead.giljoSoundHolder = Holder(second.Root, "GiljoSoundHolder", o =>
        {
            var s = o.AddComponent<AudioSource>();
            s.clip = sounds.Get("giljoSound");
            s.playOnAwake = true;
        });
        dead.mordraAnimHolder = second.MordraAnimHolder;

        // Each of the four return places falls back to the single MordraStartPos, so when only
        // that one is linked all four fields hold the same object.
        var restart = Get<mordraRestart>(gameController);
        restart.Mordra = l.Mordra;
        restart.MordraBody = l.MordraBody;
        (restart.MordraStartPos1, restart.MordraStartPos2, restart.MordraStartPos3, restart.MordraStartPos4) =
            (l.MordraStartPos1 ?? l.MordraStartPos, l.MordraStartPos2 ?? l.MordraStartPos, l.MordraStartPos3 ?? l.MordraStartPos, l.MordraStartPos4 ?? l.MordraStartPos);

        var furniture = Get<furnitureControlls>(gameController);
        WireFurniture(furniture, l.Furniture);

        var ads = Get<FetchAds>(gameController);
        // FetchAds takes the holder object as its blackScreen, while playerDead's field of the
        // same name takes the ScreenPicture.
        ads.blackScreen = l.BlackScreenHolder;
        ads.optionMenu = l.OptionMenu;
        ads.mordra = l.Mordra;

        // The catch sits on the player himself, so without a player there is nothing to wire.
        var caught = l.Player == null ? null : l.Player.GetComponent<playerCaught>() ?? l.Player.AddComponent<playerCaught>();
        if (caught != null) Caught(caught, l, gameController);
        return new DayEndParts(end, under, reset, dead, restart, furniture, blood.Trap, ads, caught, first, second, goText);
    }

    /// <summary>The controller's component of that kind: the one the day rig already put there, or a new one.</summary>
    private static T Get<T>(SceneObject gc) where T : Component, new() => gc.GetComponent<T>() ?? gc.AddComponent<T>();

    /// <summary>
    /// Screen and ScreenPic are the same trap overlay, once as object and once as picture, because
    /// the day ends have a field for each. The hit overlay is absent, as only playerInBeartrap
    /// receives it.
    /// </summary>
    private sealed record BloodSet(playerInBeartrap Trap, SceneObject Screen, ScreenPicture ScreenPic, SceneObject End);

    // The trap's bleeding, the blow's splash and the last one, over the view (under the black screen).
    private static BloodSet Blood(GameHost host, Scene scene, SceneObject gameController)
    {
        var holder = host.CreateObject("BloodScreens", scene);
        // Makes one full-screen overlay under the shared holder, switched off. The alpha here
        // scales the whole view's blood through the tint, while reach shapes the picture itself.
        ScreenPicture Pic(string name, int seed, float reach, float alpha)
        {
            var o = holder.CreateChild(name, new Vector3(0, 0, 8));
            var p = o.AddComponent<ScreenPicture>();
            p.fullScreen = true;
            p.picture = BloodPicture.Make(name, seed, reach);
            p.color = new Color(1, 1, 1, alpha);
            o.SetActive(false);
            return p;
        }
        // The fixed seeds give the same pictures on every run. A larger reach lets the blood soak
        // further in: BloodPicture starts it at an edge distance of 1 - 0.55 * reach, which is
        // 0.615 for the trap, 0.45 for the hit and 0.34 for the end. The hit has alpha 0, so
        // switching it on shows nothing until its colour is changed.
        var trap = Pic("BloodScreen", 11, 0.7f, 0.5f);
        var hit = Pic("BloodScreenHit", 23, 1f, 0f);
        var endBlood = Pic("BloodScreenEnd", 37, 1.2f, 0.5f);
        var b = Get<playerInBeartrap>(gameController);
        b.bloodScreen = trap;
        b.bloodScreenTexture = trap.gameObject;
        b.bloodScreenHit = hit;
        b.bloodScreenHitTexture = hit.gameObject;
        return new BloodSet(b, trap.gameObject, trap, endBlood.gameObject);
    }

    /// <summary>
    /// The fields the two day ends (after a catch, after the bed) share by name, each filled from the links
    /// where they have something; what the rigs gave before stays otherwise.
    /// </summary>
    private static void Shared(Component dayEnd, SceneObject gc, DayEndLinks l, BloodSet blood) =>
        FieldsByName.Fill(dayEnd, new (string, object?)[]
        {
            ("furnitureHolder", gc),
            ("blackScreen", l.BlackScreen),
            ("blackScreenTexture", l.BlackScreenHolder),
            ("daysCountHolder", l.DaysHolder),
            ("playerBedAnim", l.BedAnim ?? l.BedRig),
            ("playerInBedCam", l.BedRig),
            ("Mordra", l.Mordra),
            ("Player", l.Player),
            ("PlayerStartPos", l.PlayerStartPos),
            ("MordraStartPos", l.MordraStartPos),
            ("playerCam", l.MainCamera),
            ("joystick", l.Joystick),
            ("joystickTexture", l.JoystickKnob),
            ("joystickRingTexture", l.JoystickRing),
            ("crouchButton", l.CrouchButtonParent ?? l.CrouchButton),
            ("optionButton", l.OptionButton),
            ("mittPrick", l.MittPrick),
            ("DoorHolder", l.DoorHolder),
            ("PickUpHolder", l.PickUpHolder),
            ("bloodScreen", blood.Screen),
            ("bloodScreenTexture", blood.ScreenPic),
            ("bedButton1", l.BedButton1),
            ("bedButton2", l.BedButton2),
            ("bedButton3", l.BedButton3),
            ("dropButtonHolder", l.DropButtonHolder),
            ("shootButtonHolder", l.ShootButtonHolder),
            ("soundHolder2", l.DayEndFader),
            ("teddyMusicHolder", l.TeddyMusicHolder),
            ("bastuSteamHolder", l.BastuSteamHolder),
        });

    /// <summary>
    /// Shared fills what both day ends have in common, then the lines below add the fields wired
    /// for endDay alone. Each "link ?? current" keeps the value already on the component when the
    /// link is null, so this can run after other rigs without wiping their work.
    /// </summary>
    private static endDay EndDay(SceneObject gc, DayEndLinks l, BloodSet blood)
    {
        var e = Get<endDay>(gc);
        Shared(e, gc, l, blood);
        e.fadeBlackSpeed = 1;
        // The main camera stands in for a missing head object; the earlier value stays only when
        // neither is linked.
        e.playerHead = l.PlayerHead ?? l.MainCamera ?? e.playerHead;
        e.swipe = l.Swipe ?? e.swipe;
        e.coffinButton1 = l.CoffinButton1 ?? e.coffinButton1;
        e.coffinButton2 = l.CoffinButton2 ?? e.coffinButton2;
        e.carButton = l.CarButton ?? e.carButton;
        e.brunnsvevButton = l.BrunnsvevButton ?? e.brunnsvevButton;
        e.trapButton = l.TrapButton ?? e.trapButton;
        e.trapBar = l.TrapBar ?? e.trapBar;
        e.trapButtonGUI = l.TrapButtonGUI ?? e.trapButtonGUI;
        e.Sound1 = l.Sound1 ?? e.Sound1;
        e.Sound2 = l.Sound2 ?? e.Sound2;
        e.Sound3 = l.Sound3 ?? e.Sound3;
        e.cameraSee = l.CameraSee ?? e.cameraSee;
        e.prisonDoorTrigger = l.PrisonDoorTrigger ?? e.prisonDoorTrigger;
        e.prisonDoor = l.PrisonDoor ?? e.prisonDoor;
        e.prisonGaller = l.PrisonGaller ?? e.prisonGaller;
        e.prisonGallerColliders = l.PrisonGallerColliders ?? e.prisonGallerColliders;
        return e;
    }

    private static playerCaughtUnderBed UnderBed(SceneObject gc, DayEndLinks l, BloodSet blood)
    {
        var u = Get<playerCaughtUnderBed>(gc);
        Shared(u, gc, l, blood);
        // Slow enough that her face, come down to the floor, is seen before the dark closes over it.
        u.fadeBlackSpeed2 = 0.2f;
        u.allBedButtons = l.AllBedButtons ?? u.allBedButtons;
        u.bedCam1Holder = l.BedCam1Holder ?? u.bedCam1Holder;
        u.bedCam2Holder = l.BedCam2Holder ?? u.bedCam2Holder;
        u.bedCam3Holder = l.BedCam3Holder ?? u.bedCam3Holder;
        u.bedCam1 = l.BedCam1 ?? u.bedCam1;
        u.bedCam2 = l.BedCam2 ?? u.bedCam2;
        u.bedCam3 = l.BedCam3 ?? u.bedCam3;
        u.dropButton = l.DropButton ?? u.dropButton;
        return u;
    }

    // What the player rig already gave the catch is kept where the links have nothing better.
    private static void Caught(playerCaught c, DayEndLinks l, SceneObject gc)
    {
        // How fast the view turns to her face when she takes him.
        c.speed = 3f;
        c.mordra = l.Mordra ?? c.mordra;
        // The eye is read from Mordra's EnemyAIMordra, so that component must already be there
        // with its eye set. If she, the component or the eye is missing, the chain yields null and
        // the old value stays.
        c.mordraEye = l.Mordra?.GetComponent<EnemyAIMordra>()?.mordraEye ?? c.mordraEye;
        // The main camera serves three fields: the player's eye here, the footstep script's holder
        // and MainCam below.
        c.playerEye = l.MainCamera ?? c.playerEye;
        c.player = l.Player ?? c.player;
        c.footstepScriptHolder = l.MainCamera ?? c.footstepScriptHolder;
        c.joystick = l.Joystick ?? c.joystick;
        c.swipe = l.Swipe ?? c.swipe;
        // The button's parent and the button itself go to separate fields here. Shared has one
        // crouchButton field instead, and gives it the button only when no parent is linked.
        c.duckaKnapp = l.CrouchButtonParent ?? c.duckaKnapp;
        c.playerHukaKnapp = l.CrouchButton ?? c.playerHukaKnapp;
        c.optionButton = l.OptionButton ?? c.optionButton;
        c.trapButton = l.TrapButton ?? c.trapButton;
        c.trapBar = l.TrapBar ?? c.trapBar;
        c.removeBar = l.RemoveBar ?? c.removeBar;
        c.bedButton1 = l.BedButton1 ?? c.bedButton1;
        c.bedButton2 = l.BedButton2 ?? c.bedButton2;
        c.bedButton3 = l.BedButton3 ?? c.bedButton3;
        c.CoffinButton1 = l.CoffinButton1 ?? c.CoffinButton1;
        c.CoffinButton2 = l.CoffinButton2 ?? c.CoffinButton2;
        c.CarButton = l.CarButton ?? c.CarButton;
        c.dooropener = l.DoorOpener ?? c.dooropener;
        c.seeHolder = l.SeeHolder ?? c.seeHolder;
        c.MainCam = l.MainCamera ?? c.MainCam;
        c.soundHolder = l.PlayerSounds ?? c.soundHolder;
        c.gameController = gc;
    }

    // Both sets wait hidden far from the house; the first shows its cameras when the sequence asks.
    private static (GameOverSets.FirstSet, GameOverSets.SecondSet, SceneObject) GameOver(GameHost host, Scene scene,
        Vector3 firstAt, Vector3 secondAt, SoundLibrary sounds)
    {
        var firstRoot = host.CreateObject("GameOverSet1", scene);
        firstRoot.transform.position = firstAt;
        var first = GameOverSets.BuildFirst(firstRoot);
        // Only the two cameras of the first set are switched off here and its root stays active.
        // The second set is switched off at its root, which takes everything under it along.
        first.Cam1.gameObject.SetActive(false);
        first.Cam2.gameObject.SetActive(false);
        foreach (var cam in new[] { first.Cam1, first.Cam2 }) cam.depth = 10;
        var secondRoot = host.CreateObject("EndScene2", scene);
        secondRoot.transform.position = secondAt;
        var second = GameOverSets.BuildSecond(secondRoot);
        second.Camera.depth = 10;
        secondRoot.SetActive(false);

        var text = host.CreateObject("GameOverText", scene);
        // Both rectangles are centred on this object's position: -360 + 720 / 2 and -400 + 800 / 2
        // are 0, as is -70 + 140 / 2. Moving the text therefore means changing only this position.
        text.transform.position = new Vector3(0.5f, 0.55f, 20);
        var (pic, _) = WordsPicture.Add(text, new ScreenRect(-360, -70, 720, 140), "GAME OVER", 96,
            new ScreenRect(-400, -70, 800, 140), new Color(0.92f, 0.85f, 0.78f, 1f));
        // The returned picture gets its own half-transparent dark red, separate from the light
        // colour passed to Add.
        pic.color = new Color(0.35f, 0.02f, 0.02f, 0.5f);
        text.SetActive(false);
        return (first, second, text);
    }

    /// <summary>
    /// An empty child that marks a place and a heading. Both are local to the parent, so the mark
    /// follows the set wherever it is put.
    /// </summary>
    private static SceneObject Anchor(SceneObject parent, string name, Vector3 local, float yaw)
    {
        var o = parent.CreateChild(name, local);
        o.transform.localRotation = MathUtil.Euler(0, yaw, 0);
        return o;
    }

    /// <summary>
    /// The object is switched off last, after fill has added and set up its components, so callers
    /// receive it complete but inactive.
    /// </summary>
    private static SceneObject Holder(SceneObject parent, string name, Action<SceneObject> fill)
    {
        var o = parent.CreateChild(name);
        fill(o);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Gives the morning its doors to shut. A door whose animation lacks the clip the morning plays for its
    /// field (a door of another kind under that number) is taken out again, with one line in the log.
    /// </summary>
    public static void WireDoors(GameHost host, resetDay reset, IReadOnlyDictionary<string, SceneObject> doors)
    {
        // The fields are filled before the check, because the loop below matches the doors from
        // Closings against what the fields now hold.
        WireByName(reset, doors);
        var fields = typeof(resetDay).GetFields().Where(f => f.FieldType == typeof(SceneObject)).ToArray();
        foreach (var (door, clip) in reset.Closings)
        {
            // Empty fields are passed over. A door with no Animation at all counts as lacking the
            // clip, because the lookup then yields null too.
            if (door == null || door.GetComponent<Animation>()?.GetClip(clip) != null) continue;
            // Closings gives the door and its clip but not the field, so the field is found again
            // by object identity. If one object stands under several names, all of those fields
            // are cleared together.
            foreach (var f in fields.Where(f => ReferenceEquals(f.GetValue(reset), door)))
            {
                f.SetValue(reset, null);
                // The key carries the field name, so two rejected doors do not share one log
                // entry.
                host.Log.Once("reset-door:" + f.Name, $"DayEndRig: \"{door.name}\" has no clip \"{clip}\" for resetDay.{f.Name}; it stays as it is at day end");
            }
        }
    }

    /// <summary>Sets public object fields of a component by name; a name the component lacks is a content fault.</summary>
    public static void WireByName(Component target, IReadOnlyDictionary<string, SceneObject> objects)
    {
        foreach (var (field, value) in objects)
        {
            // GetField finds public fields only, so a private one counts as missing. Entries
            // handled before the bad name have already been set when this throws.
            var f = target.GetType().GetField(field) ?? throw new ArgumentException($"{target.GetType().Name} has no field {field}");
            f.SetValue(target, value);
        }
    }

    /// <summary>Each template field pairs with its place field: "bordVR" → "bordVRPos" (the second hall
    /// candlestick's place is "LjusstakeHallPos2").</summary>
    public static void WireFurniture(furnitureControlls f, IReadOnlyDictionary<string, (Template Template, SceneObject Pos)> pieces)
    {
        foreach (var (field, (template, pos)) in pieces)
        {
            var t = typeof(furnitureControlls).GetField(field) ?? throw new ArgumentException("furnitureControlls has no field " + field);
            // The plain rule would give "LjusstakeHall2Pos", but this field has its number at the
            // end, hence the exception.
            string posName = field == "LjusstakeHall2" ? "LjusstakeHallPos2" : field + "Pos";
            // Both fields are looked up before either is set, so a bad name never leaves a piece
            // with its template but no place.
            var p = typeof(furnitureControlls).GetField(posName) ?? throw new ArgumentException("furnitureControlls has no field " + posName);
            t.SetValue(f, template);
            p.SetValue(f, pos);
        }
    }
}
