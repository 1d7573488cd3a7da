/*
 * Builds the player, a bed camera, the dark overlay with its titles and the on-screen controls,
 * then wires one set of objects twice: into the startNewDay counter and into a DayEndLinks for the
 * day end. Build does it in one pass, with Stick, Picture and Title making the screen pieces. The
 * player and most controls come out inactive and the titles transparent, so something else has to
 * switch them on. Mordra is not known here; the caller sets her on the returned Parts.
 */
using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The player, the bed and the bits of interface a day needs, in their plainest form, for the rig test house:
/// the walking player with his head camera, the bed rig, the black screen, the day titles, the stick and the
/// buttons the day cycle switches, and the day counter.
/// </summary>
public static class MordraRigTestDay
{
    /// <summary>
    /// Days and Links refer to the same objects, so replacing one of them in only one place would
    /// split the two. The caller still has to put Mordra on both.
    /// </summary>
    public sealed record Parts(SceneObject Player, SceneObject MainCamera, SceneObject BedRig, startNewDay Days, DayEndLinks Links);

    /// <summary>
    /// playerStart is where the body's middle goes, not the floor: the mover is 2.76 tall, so the
    /// feet are 1.38 below it.
    /// </summary>
    public static Parts Build(GameHost host, Scene scene, Vector3 playerStart, float playerYaw, Vector3 bedView, float bedYaw)
    {
        var player = host.CreateObject("Player", scene);
        player.tag = "Player";
        player.transform.position = playerStart;
        player.transform.rotation = MathUtil.Euler(0, playerYaw, 0);
        var mover = player.AddComponent<CharacterMover>();
        mover.height = 2.76f;
        var walk = player.AddComponent<FPSControllerNEW>();
        (walk.forwardSpeed, walk.backwardSpeed, walk.sidestepSpeed) = (5, 4, 5);
        // The camera hangs straight on the body, 0.786 above its middle; with the body at 1.4 the
        // eyes are at about 2.19.
        var mainCamera = player.CreateChild("Main Camera", new Vector3(0, 0.786f, 0));
        var cam = mainCamera.AddComponent<Camera>();
        cam.depth = 1;
        cam.fieldOfView = playerCaught.NormalFieldOfView;
        // The test house is 32 by 20, about 37.7 corner to corner, so 40 reaches across it.
        cam.farClipPlane = 40f;
        var look = mainCamera.AddComponent<CameraFollowExample>();
        look.player = player;
        // There is no separate head node here, so the camera is its own head; the links below
        // repeat that.
        look.playerHead = mainCamera;
        mainCamera.AddComponent<Footsteps>();
        mainCamera.AddComponent<AudioListener>();
        var die = mainCamera.AddComponent<Animation>();
        die.playAutomatically = false;
        var dieClip = new AnimationClip("PlayerDie", 1f);
        // The first key repeats the camera's own offset, so the view does not jump when the clip
        // starts. The last one, with the body at 1.4, ends 0.8 above the floor.
        dieClip.Position().Key(0, new Vector3(0, 0.786f, 0), Interpolation.Smooth).Key(1f, new Vector3(0, -0.6f, 0));
        die.AddClip(dieClip);
        walk.footstepScriptHolder = mainCamera;
        walk.Player = player;
        // Inactive from here on; the wiring below and the caller reach him by reference, so this
        // does not get in their way.
        player.SetActive(false);

        // A separate marker with the player's starting pose, since the player himself moves away
        // from it.
        var startPos = host.CreateObject("PlayerStartPos", scene);
        startPos.transform.position = playerStart;
        startPos.transform.rotation = MathUtil.Euler(0, playerYaw, 0);

        // The bed view: a camera lying in the bed, looking up past the foot end.
        var bed = host.CreateObject("PlayerInBed", scene);
        bed.transform.position = bedView;
        bed.transform.rotation = MathUtil.Euler(-35, bedYaw, 0);
        var bedCam = bed.AddComponent<Camera>();
        // One above the walking camera's depth of 1, so the two cameras do not tie.
        bedCam.depth = 2;
        bedCam.fieldOfView = 65;
        var bedAnim = bed.AddComponent<Animation>();
        bedAnim.playAutomatically = false;
        // The three clips differ only in name: two seconds of raising the pitch from -35 to -5 at
        // a fixed yaw. The first key equals the bed's rotation set above, and no position is
        // keyed, so the view stays in the bed.
        foreach (var c in new[] { "PlayerInBed", "PlayerInBed2", "PlayerInBed3" })
        {
            var clip = new AnimationClip(c, 2f);
            clip.EulerRotation().Key(0, new Vector3(-35, bedYaw, 0), Interpolation.Smooth).Key(2f, new Vector3(-5, bedYaw, 0));
            bedAnim.AddClip(clip);
        }

        var blackHolder = host.CreateObject("BlackScreen", scene);
        // By the overlay convention 0.5 is full strength, so the screen starts fully black.
        var black = Picture(blackHolder, "BlackPicture", 0.5f, 30);
        var allTexts = host.CreateObject("AllTexts", scene);
        // Names and words pair up by index, and the assignments to days below count on this order:
        // index 6 is the last-day title, not a seventh day.
        string[] names = { "Day1Text", "Day2Text", "Day3Text", "Day4Text", "Day5Text", "Day6Text", "Day5LastDayText" };
        string[] words = { "Day 1", "Day 2", "Day 3", "Day 4", "Day 5", "Day 6", "Day 5 — the last day" };
        var titles = new ScreenPicture[names.Length];
        for (int i = 0; i < names.Length; i++) titles[i] = Title(allTexts, names[i], words[i]);

        // Without a parent the object goes to the scene root. Objects start inactive unless asked
        // otherwise; children of a switched group pass true, so that activating the parent is
        // enough to show them.
        SceneObject Plain(string name, SceneObject? parent = null, bool active = false)
        {
            var o = parent == null ? host.CreateObject(name, scene) : parent.CreateChild(name);
            o.SetActive(active);
            return o;
        }
        var joystick = Plain("JoystickParent");
        var knob = Stick(Plain("Knob", joystick, true), 90);
        var ring = Stick(Plain("Ring", joystick, true), 220);
        var crouchParent = Plain("CrouchButtonParent");
        var crouch = Plain("CrouchButton", crouchParent, true);
        var option = Plain("OptionButton");
        var allBeds = Plain("AllBedButtons");
        var bedButtons = new SceneObject[3];
        // These stay inactive themselves under an inactive parent, so showing one takes both
        // switches: AllBedButtons and the button.
        for (int i = 0; i < 3; i++) bedButtons[i] = Plain("BedButton" + (i + 1), allBeds);
        var mitt = Plain("MittPrick");
        var swipe = Plain("Swipe", active: true);

        var daysHolder = host.CreateObject("DaysCounter", scene);
        var days = daysHolder.AddComponent<startNewDay>();
        days.blackScreen = black;
        days.blackScreenTexture = blackHolder;
        (days.day1, days.day2, days.day3, days.day4, days.day5, days.day6, days.day5LastDay) =
            (titles[0], titles[1], titles[2], titles[3], titles[4], titles[5], titles[6]);
        (days.day1Text, days.day2Text, days.day3Text, days.day4Text, days.day5Text, days.day6Text, days.day5LastDayText) =
            (titles[0].gameObject, titles[1].gameObject, titles[2].gameObject, titles[3].gameObject, titles[4].gameObject, titles[5].gameObject, titles[6].gameObject);
        days.allTexts = allTexts;
        // One object carries both the bed's animation and its camera, so it fills both fields.
        days.animationHolder = bed;
        days.playerInBed = bed;
        days.Player = player;
        days.joystick = joystick;
        days.joystickTexture = knob;
        days.joystickRingTexture = ring;
        // The counter gets the crouch button's parent, while the links below carry button and
        // parent separately.
        days.crouchButton = crouchParent;
        days.optionButton = option;
        days.allBedButtons = allBeds;
        days.mittPrick = mitt;

        var links = new DayEndLinks
        {
            DaysHolder = daysHolder, BedRig = bed, Player = player, MainCamera = mainCamera, PlayerHead = mainCamera,
            PlayerStartPos = startPos, BlackScreen = black, BlackScreenHolder = blackHolder,
            Joystick = joystick, JoystickKnob = knob, JoystickRing = ring, CrouchButton = crouch, CrouchButtonParent = crouchParent,
            OptionButton = option, MittPrick = mitt, Swipe = swipe, AllBedButtons = allBeds,
            BedButton1 = bedButtons[0], BedButton2 = bedButtons[1], BedButton3 = bedButtons[2],
        };
        return new Parts(player, mainCamera, bed, days, links);
    }

    // The stick's ring and knob, bottom left, faded in by the morning.
    private static UiImage Stick(SceneObject o, float size)
    {
        var img = o.AddComponent<UiImage>();
        img.texture = "softdot";
        img.anchor = new Vector2(0.13f, 0.22f);
        // Centres the square on its anchor: size 90 gives a corner at -45, -45.
        img.rect = new ScreenRect(-size / 2, -size / 2, size, size);
        img.color = new Color(1, 1, 1, 0);
        return img;
    }

    private static ScreenPicture Picture(SceneObject holder, string name, float alpha, float order)
    {
        // The order travels as the child's z; the black picture uses 30 and the titles 31.
        var o = holder.CreateChild(name, new Vector3(0, 0, order));
        var p = o.AddComponent<ScreenPicture>();
        p.fullScreen = true;
        p.color = new Color(0, 0, 0, alpha);
        return p;
    }

    private static ScreenPicture Title(SceneObject holder, string name, string words)
    {
        var o = holder.CreateChild(name, new Vector3(0.5f, 0.5f, 31));
        // Both rectangles are centred, as -300 + 600 / 2 and -500 + 1000 / 2 are both 0. The pale
        // colour goes in with the words; the picture's own colour is replaced below by a dark red
        // with alpha 0, so a title starts unseen.
        var (p, _) = WordsPicture.Add(o, new ScreenRect(-300, -60, 600, 120), words, 80,
            new ScreenRect(-500, -60, 1000, 120), new Color(0.9f, 0.85f, 0.8f, 1f));
        p.color = new Color(0.3f, 0.02f, 0.02f, 0);
        return p;
    }
}
