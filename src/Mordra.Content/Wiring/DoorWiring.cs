/*
 * Turns the house's table of object names and component names into working parts, then joins them
 * to the player, Mordra and the screen buttons. Wire runs the whole job: a first pass over the
 * table adds the door components with their sounds, the helpers after it fill in the references
 * between objects, and a second pass in Volumes adds the hiding triggers. One door button is made
 * early and shared by the opener, the wardrobe and the hiding places. The hide buttons and bed
 * views end up in DayEndLinks, so Wire has to run before DayEndRig.Build, which copies those
 * fields when it is called.
 */
using System.Numerics;
using System.Reflection;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Everything of the house that opens and closes, and where the player hides: each door, drawer, cupboard
/// and car hatch gets its component and its own sounds; the cell door its pins; the big wardrobe its two
/// doors; the window its climb; the player his door opener with its button (F, gamepad Y); the hiding
/// places their buttons (H, gamepad B), views and volumes. The day end and the catch learn the hide buttons.
/// </summary>
public static class DoorWiring
{
    /// <summary>Each door component, how it is added and which variant of the door sounds it plays
    /// ("doorOpen.small" for "doorOpen"; null for the plain ones).</summary>
    public static readonly IReadOnlyDictionary<string, (Func<SceneObject, DoorLeaf> Add, string? Sounds)> Kinds =
        new Dictionary<string, (Func<SceneObject, DoorLeaf>, string?)>(StringComparer.Ordinal)
        {
            // The keys are matched with their exact case against the component names in the
            // house's table, so "openCloseVitrindoorR" and "OpenCloseKyl" must keep their
            // different first letters. A name that matches no key gets no door component and no
            // error.
            ["OpenCloseDoors"] = (o => o.AddComponent<OpenCloseDoors>(), null),
            ["OpenCloseDoorVind"] = (o => o.AddComponent<OpenCloseDoorVind>(), null),
            ["OpenCloseSmallDoors"] = (o => o.AddComponent<OpenCloseSmallDoors>(), "small"),
            ["OpenCloseKyl"] = (o => o.AddComponent<OpenCloseKyl>(), "kyl"),
            ["OpenCloseKitchenDoor1"] = (o => o.AddComponent<OpenCloseKitchenDoor1>(), "kitchen"),
            ["OpenCloseKitchenDoor2"] = (o => o.AddComponent<OpenCloseKitchenDoor2>(), "kitchen"),
            ["OpenCloseGarde1"] = (o => o.AddComponent<OpenCloseGarde1>(), "garde"),
            ["openCloseVitrindoorR"] = (o => o.AddComponent<openCloseVitrindoorR>(), "vitrin"),
            ["openCloseVitrindoorL"] = (o => o.AddComponent<openCloseVitrindoorL>(), "vitrin"),
            ["openCloseVitrindoorVRL"] = (o => o.AddComponent<openCloseVitrindoorVRL>(), "vitrin"),
            ["openCloseVitrindoorVRR"] = (o => o.AddComponent<openCloseVitrindoorVRR>(), "vitrin"),
            ["OpenCloseLoda1"] = (o => o.AddComponent<OpenCloseLoda1>(), null),
            ["OpenCloseLoda2"] = (o => o.AddComponent<OpenCloseLoda2>(), null),
            ["openCloseBaklucka"] = (o => o.AddComponent<openCloseBaklucka>(), "car"),
            ["openCloseMotorhuv"] = (o => o.AddComponent<openCloseMotorhuv>(), "car"),
            ["prisonDoorOpenClose"] = (o => o.AddComponent<prisonDoorOpenClose>(), "prison"),
        };

    /// <summary>
    /// The order matters: doors first, because Prison searches for a component this loop adds, and
    /// the button before the helpers that store it.
    /// </summary>
    public static void Wire(GameHost host, Rigs rigs, HouseView house, SceneObject mordra, DayEndLinks links)
    {
        SceneObject? O(string name) => house[name];
        var (p, hud) = (rigs.Player, rigs.Hud);
        foreach (var (name, component) in house.ComponentOf)
        {
            // A name in the table without an object in the house is passed over, so a partly built
            // house still wires.
            if (O(name) is not { } o) continue;
            // Sounds needs the component that Add returns, since it fills that instance's fields.
            // Names such as "hideTrigger" match neither branch here and are picked up later by
            // Volumes.
            if (Kinds.TryGetValue(component, out var kind)) Sounds(kind.Add(o), kind.Sounds);
            else if (component == "destroyCarDoor") o.AddComponent<destroyCarDoor>();
        }
        var button = OpenDoorButton(host, p.Player);
        Opener(host, house, rigs, mordra, button);
        Prison(house, mordra);
        Wardrobe(house, p.Player, button);
        Volumes(house, mordra, hud.CrouchButton, p.Player);

        // The result is read by position: 0 to 2 are the beds, 3 and 4 the coffins, 5 the car.
        // Changing the order in HidingRig would hand the day end and the catch the wrong buttons.
        var hide = HidingRig.Build(host, house, rigs, mordra, button);
        (links.BedButton1, links.BedButton2, links.BedButton3) = (hide[0].gameObject, hide[1].gameObject, hide[2].gameObject);
        (links.CoffinButton1, links.CoffinButton2, links.CarButton) = (hide[3].gameObject, hide[4].gameObject, hide[5].gameObject);
        // Under a bed the view itself is what is shown and hidden.
        (links.BedCam1Holder, links.BedCam2Holder, links.BedCam3Holder) = (O("BedCam1"), O("BedCam2"), O("BedCam3"));
    }

    /// <summary>Each sound field gets the library's variant for this kind of door, or the plain clip.</summary>
    public static void Sounds(Component door, string? variant)
    {
        var library = SoundLibrary.Shared;
        // Inherited public fields are included, so clips declared on a shared base class are
        // filled too.
        foreach (var f in door.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType != typeof(AudioClip)) continue;
            // With variant "kitchen", a field doorOpen tries "doorOpen.kitchen" first and then
            // "doorOpen". With a null variant only the plain name is tried, and when nothing is
            // found the field keeps what it had.
            if ((variant != null && library.TryGet(f.Name + "." + variant, out var clip)) || library.TryGet(f.Name, out clip))
                f.SetValue(door, clip);
        }
    }

    private static SceneObject OpenDoorButton(GameHost host, SceneObject player)
    {
        var o = host.CreateObject("openDoorButton");
        o.transform.position = new Vector3(1, 0, 3);
        var pic = o.AddComponent<ScreenPicture>();
        pic.picture = DoorPictures.Door("openDoorButton");
        // Measured from the right edge of the screen (x = 1 above), the button spans -400 to -270,
        // as -400 + 130 = -270.
        pic.pixelInset = new ScreenRect(-400, 70, 130, 130);
        pic.color = new Color(1, 1, 1, 0.5f);
        // The holder is the player because that is the object on which Opener puts openDoors.
        o.AddComponent<pressOpenDoor>().doorScriptHolder = player;
        o.SetActive(false);
        // The binding takes a plain string equal to the object's name above; rename both together.
        host.Input.Buttons.Bind(ButtonAction.Door, "openDoorButton");
        return o;
    }

    private static void Opener(GameHost host, HouseView house, Rigs rigs, SceneObject mordra, SceneObject button)
    {
        SceneObject? O(string name) => house[name];
        var (p, hud, s) = (rigs.Player, rigs.Hud, rigs.Sounds);
        // An opener already on the player is reused, so that there are never two answering the
        // same button.
        var d = p.Player.GetComponent<openDoors>() ?? p.Player.AddComponent<openDoors>();
        Sounds(d, "prison");
        (d.mordra, d.openDoorButton, d.doorRay, d.footstepScriptHolder) = (mordra, button, p.MainCamera, p.MainCamera);
        (d.bloodScreenHolder, d.objectsHolder, d.checkPcrouch) = (rigs.Game.GameController, p.Player, hud.CrouchButton);
        (d.microSparks, d.garageportAnimHolder, d.giljotin) = (O("microSparks"), O("GaragePortHolder"), O("giljotin"));
        (d.secretDoor, d.secretDoorTrigger) = (O("secretDoor"), O("secretDoorTrigger"));
        (d.bastuSpak, d.bastuSteam, d.bastuBom, d.bastuDoor) = (O("bastuSpak"), O("bastuSteam"), O("bastuBom"), O("bastuDoor"));
        // Reads the field set just above, so it must stay after it; without a door, or without an
        // obstacle on it, this is null.
        d.bastuDoorCarv = d.bastuDoor?.GetComponent<NavObstacle>();
        d.noiceObjectBastu = O("noiceObjectBastu");
        d.needCarkeyText = Text(host, "needCarkeyText", "The boot is locked. I need the car key.");
        d.winController = Window(host, house, p, hud, s, mordra);
        // Kinematic keeps physics from moving the door while it hangs there. A body it already has
        // is left with its own settings.
        if (O("brokencardoor") is { } broken && broken.GetComponent<Rigidbody>() == null)
            broken.AddComponent(new Rigidbody { isKinematic = true, mass = 20f });
        PlayerHurt(p.MainCamera);
    }

    /// <summary>The fan's blades catch the hand: the view jerks back.</summary>
    private static void PlayerHurt(SceneObject camera)
    {
        // The clip name doubles as the mark that this was done, so a second call adds nothing.
        if (camera.GetComponent<Animation>() is not { } anim || anim.GetClip("playerHurt") != null) return;
        var clip = new AnimationClip("playerHurt", 0.5f);
        // Out fast and back slowly: the jerk peaks at 0.08 s and takes the remaining 0.42 s to
        // return to zero.
        clip.EulerRotation().Key(0, Vector3.Zero, Interpolation.Smooth).Key(0.08f, new Vector3(-9, 4, 6), Interpolation.Smooth).Key(0.5f, Vector3.Zero);
        anim.AddClip(clip);
    }

    private static SceneObject Text(GameHost host, string name, string words)
    {
        var o = host.CreateObject(name, null, new Vector3(0.5f, 0.5f, 8));
        // From -560, a width of 1120 reaches +560, so the line is centred on the anchor at
        // mid-screen.
        var rect = new ScreenRect(-560, 120, 1120, 60);
        var (pic, _) = WordsPicture.Add(o, rect, words, 30, rect, wordWrap: true);
        // A fully clear picture leaves only the words to be seen.
        pic.picture = HudPictures.Solid(name, Color.clear);
        pic.color = new Color(1, 1, 1, 0.5f);
        o.SetActive(false);
        return o;
    }

    /// <summary>The window of the back room: its climb out and in, seen through a camera of its own.</summary>
    private static SceneObject? Window(GameHost host, HouseView house, PlayerRig p, HudRig hud, SoundRig s, SceneObject mordra)
    {
        // Without a window the opener's winController stays null.
        if (house["window"] is not { } window) return null;
        var w = window.AddComponent<PlayerWindowController>();
        (w.player, w.mordra, w.window, w.crouchButton, w.holeCollider) = (p.Player, mordra, window, hud.CrouchButton, house["holeCollider"]);
        (w.camIndoor, w.camOutdoor) = (house["camIndoor"], house["camOutdoor"]);
        w.PlayerOutPos = Standing(host, house["PlayerOutPos"]);
        w.PlayerInPos = Standing(host, house["PlayerInPos"]);
        // Climbing out the house's sound fades; climbing in it comes back.
        w.SoundOut = s.Sound1;
        // The clip lengths come from the controller's own times, so picture and climb end together
        // if those are changed.
        Climb(w.camIndoor, "CamInToOut", PlayerWindowController.OutTime);
        Climb(w.camOutdoor, "CamOutToIn", PlayerWindowController.InTime);
        return window;
    }

    // Where the player's body stands: the marker is on the floor, the body's middle half its height above.
    private static SceneObject? Standing(GameHost host, SceneObject? marker)
    {
        if (marker == null) return null;
        // Made as a child of the marker, straight above it. A body 1.8 high would stand at 0.9 +
        // 0.02 = 0.92, the extra bit keeping it clear of the floor.
        var o = host.CreateObject(marker.name + "Stand", marker, new Vector3(0, PlayerRig.Height / 2 + 0.02f, 0));
        return o;
    }

    // Through the window and down the other side, ducking under the frame.
    private static void Climb(SceneObject? cam, string name, float seconds)
    {
        if (cam == null) return;
        var anim = cam.GetComponent<Animation>() ?? cam.AddComponent<Animation>();
        // The climb must not start by itself when the camera is switched on.
        anim.playAutomatically = false;
        var p = cam.transform.localPosition;
        // Position keys are in the parent's space, so the camera's forward axis is turned by its
        // local rotation to match.
        var ahead = Vector3.Transform(Vector3.UnitZ, cam.transform.localRotation);
        var clip = new AnimationClip(name, seconds);
        // For a 2 s climb the middle key falls at 0.9 s, 1.6 ahead and 0.7 down; the end is 3.4
        // ahead but only 0.3 down, so the view rises 0.4 after the frame. The keys are built from
        // the camera's present place, so moving it later does not move the path.
        clip.Position().Key(0, p, Interpolation.Smooth).Key(seconds * 0.45f, p + ahead * 1.6f - Vector3.UnitY * 0.7f, Interpolation.Smooth)
            .Key(seconds, p + ahead * 3.4f - Vector3.UnitY * 0.3f);
        anim.AddClip(clip);
    }

    private static void Prison(HouseView house, SceneObject mordra)
    {
        SceneObject? O(string name) => house[name];
        // Relies on the first pass in Wire having added the component; with no cell door the pins
        // and trigger get nothing either.
        if (O("prisonDoor")?.GetComponent<prisonDoorOpenClose>() is not { } door) return;
        (door.sprint1, door.sprint2, door.sparcle1, door.sparcle2) = (O("Sprint1"), O("Sprint2"), O("Sparkle1"), O("Sparkle2"));
        door.galler = O("galler")?.GetComponent<Collider>();
        (door.gallerColliders, door.doorTrigger, door.camSeeTrigger, door.camSound) =
            (O("prisonGallerColliders"), O("prisonDoorTrigger"), O("kameraSeeTrigger"), O("Kameralampa"));
        door.mordra = mordra;
        if (door.doorTrigger != null) door.doorTrigger.AddComponent<prisonDoorTrigger>().door = door;
        // Each pin is paired with its own sparkle. A missing pin is skipped, while a missing
        // sparkle is passed on as null.
        foreach (var (pin, sparkle) in new[] { (door.sprint1, door.sparcle1), (door.sprint2, door.sparcle2) })
        {
            if (pin == null) continue;
            var s = pin.AddComponent<sprintScript>();
            (s.sprint, s.sparcle1) = (pin, sparkle);
        }
    }

    private static void Wardrobe(HouseView house, SceneObject player, SceneObject button)
    {
        if (house["triggerCloseGarderobdoor"] is not { } inside) return;
        var closer = inside.AddComponent<triggerCloseGarderobdoor>();
        (closer.doorV, closer.doorH, closer.player, closer.doorButton) = (house["VgarderobDoor"], house["HgarderobDoor"], player, button);
        // Fetched by its full name because the field is called differently from the clip, so the
        // lookup by field name in Sounds would not find this one.
        closer.gardeDoorsClose = SoundLibrary.Shared.Get("doorLjud2.garde");
        // Each door holds a reference to the other, so they are wired only as a pair.
        if (closer.doorV != null && closer.doorH != null)
        {
            var v = closer.doorV.AddComponent<IfgarderobDoorOpens>();
            (v.inside, v.otherDoor, v.gardeDoorsOpen) = (inside, closer.doorH, SoundLibrary.Shared.Get("gardeDoorsOpen"));
            var h = closer.doorH.AddComponent<IfHgarderobDoorOpens>();
            (h.inside, h.otherDoor) = (inside, closer.doorV);
        }
    }

    /// <summary>The hiding volumes: low places, nooks, crawl spaces, the wardrobe's inside, the window's two sides.</summary>
    private static void Volumes(HouseView house, SceneObject mordra, SceneObject crouch, SceneObject player)
    {
        foreach (var (name, component) in house.ComponentOf)
        {
            if (house[name] is not { } o) continue;
            // Door components come round again in this second pass and match no case, so nothing
            // is added twice.
            switch (component)
            {
                case "hideCrouchButton": o.AddComponent<hideCrouchButton>().crouchButton = crouch; break;
                case "hideTrigger": o.AddComponent<hideTrigger>().mordra = mordra; break;
                case "gardeTrigger": o.AddComponent<gardeTrigger>().mordra = mordra; break;
                case "crawlHoleTrigger": Crawl(o.AddComponent<crawlHoleTrigger>(), mordra, crouch); break;
                case "crawlVentilTrumma": Crawl(o.AddComponent<crawlVentilTrumma>(), mordra, crouch); break;
                case "CanJumpIn": o.AddComponent<CanJumpIn>().player = player; break;
                case "CanJumpOut": o.AddComponent<CanJumpOut>().player = player; break;
            }
        }
    }

    /// <summary>
    /// Takes the common base type, so both kinds of crawl space are filled the same way.
    /// </summary>
    private static void Crawl(CrawlSpace c, SceneObject mordra, SceneObject crouch) => (c.mordra, c.crouchButton) = (mordra, crouch);
}
