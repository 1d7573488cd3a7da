/*
 * Builds a small playable house in code and fills in by hand the references that the game's
 * components need. The constructor creates the host, stores the preferences, registers the scenes
 * and loads "Scene", which runs Build and, from there, BuildDayCycle. Those two methods fill the
 * public fields through which tests reach the objects. A test then advances time with RunUntil, or
 * first calls AwakeNow to skip the opening, and moves the player with PlacePlayer. The day-end,
 * under-bed and death components are given the same black picture, bed rig, player and Mordra, so
 * a change to one of these objects touches all three.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests;

/// <summary>
/// The smallest game scene that plays whole days: a floor with the sixteen waypoints, the player with his
/// camera, Mordra with her brain, eye, animation and walk surface, the bed rig, the black overlay, the day
/// titles and the game controller with the day-end and game-over components. "Menu" is an empty scene.
/// Mordra starts at (30, 0, 30) looking along −Z; the player starts at <see cref="PlayerStart"/>.
/// </summary>
public sealed class MordraHouse
{
    /// <summary>
    /// Used both to place her in Build and for the marker given to the day-end components, so she
    /// begins and is sent back to one spot.
    /// </summary>
    public static readonly Vector3 MordraStart = new(30, 0, 30);
    public static readonly Vector3 PlayerStart = new(5, 1.4f, 5);
    /// <summary>
    /// Equal to PlayerStart.Y. Half the mover's height of 2.76 is 1.38, so a mover centred on the
    /// player clears the floor's top at y = 0 by 0.02.
    /// </summary>
    public const float StandHeight = 1.4f;

    public GameHost Host { get; }
    /// <summary>
    /// The fields from here on are assigned while "Scene" loads. Loading it again runs Build again
    /// and replaces them, so a test should read them afresh after a reload and not keep old
    /// references.
    /// </summary>
    public EnemyAIMordra Brain = null!;
    public NavAgent Agent = null!;
    public EnemyEye Eye = null!;
    public Animation MordraAnim = null!;
    public SceneObject Mordra = null!, Player = null!, MainCamera = null!, BedRig = null!, GameController = null!;
    public playerCaught Caught = null!;
    public FPSControllerNEW Walk = null!;
    public startNewDay Days = null!;
    public endDay End = null!;
    public playerCaughtUnderBed UnderBed = null!;
    public playerDead Dead = null!;
    public ScreenPicture Black = null!, Day2Title = null!;
    /// <summary>
    /// Index 0 belongs to bed 1, so BedButtons[2] is the third bed's button. BedViewHolders is
    /// ordered the same way.
    /// </summary>
    public SceneObject[] BedButtons = new SceneObject[3];
    public SceneObject[] BedViewHolders = new SceneObject[3];

    /// <summary>Builds and loads the scene. <paramref name="wall"/> puts a wall across x = 15 … 25 at z = 20.</summary>
    public MordraHouse(int diffData = 0, bool wall = false, int seed = 1, Action<GameHost>? prefs = null)
    {
        Host = TestHosts.Create(seed);
        // A fresh store plays Normal; other difficulties are stored as the options would.
        if (diffData != 0) Host.Prefs.SetInt(StoredSettings.DiffData, diffData);
        // Runs after the difficulty is stored, so the callback can overwrite it, and before the
        // scene loads, so components that read a preference as they start find it.
        prefs?.Invoke(Host);
        Host.Scenes.Add("Menu", (_, _) => { });
        // The lambda keeps the wall flag, so each later load of "Scene" gets the same layout.
        Host.Scenes.Add("Scene", (h, _) => Build(h, wall));
        Host.LoadSceneNow("Scene");
    }

    /// <summary>
    /// Lays points 1 to 16 in rows of four, 10 apart, from (4, 0, 4) to (34, 0, 34). The
    /// whole-number division picks the row: k = 6 gives 5 % 4 = 1 and 5 / 4 = 1, so (14, 0, 14),
    /// while k = 5 starts the second row at (4, 0, 14).
    /// </summary>
    public static Vector3 Waypoint(int k) => new(4 + ((k - 1) % 4) * 10, 0, 4 + ((k - 1) / 4) * 10);

    /// <summary>
    /// The clip gets a name, a length and a wrap mode but no tracks or events, so playing it takes
    /// time and moves nothing.
    /// </summary>
    private static AnimationClip Clip(string name, float length = 1f, WrapMode wrap = WrapMode.Once) => new(name, length, wrap);

    /// <summary>
    /// Without a parent the object stands at the top of the scene. The switch is set before the
    /// caller adds components, so an object made inactive is already off when they arrive.
    /// </summary>
    private static SceneObject Plain(GameHost h, string name, SceneObject? parent = null, bool active = true)
    {
        var o = parent == null ? h.CreateObject(name) : parent.CreateChild(name);
        o.SetActive(active);
        return o;
    }

    /// <summary>
    /// The colour is black for each picture, the day titles included; only the alpha differs, as
    /// tests look at how far a picture has faded.
    /// </summary>
    private static ScreenPicture Picture(GameHost h, string name, SceneObject? parent, float alpha, bool active = true)
    {
        var o = Plain(h, name, parent, active);
        var p = o.AddComponent<ScreenPicture>();
        p.fullScreen = true;
        p.color = new Color(0, 0, 0, alpha);
        return p;
    }

    private void Build(GameHost h, bool wall)
    {
        var floor = h.CreateObject("Golv");
        floor.tag = "golv";
        floor.transform.position = new Vector3(20, -0.1f, 20);
        // Centred at (20, 20), the floor reaches from -10 to 50 in x and z, which covers the
        // waypoints and both starts. Its top is at -0.1 + 0.1 = 0.
        floor.AddComponent<BoxCollider>().size = new Vector3(60, 0.2f, 60);
        if (wall)
        {
            var w = h.CreateObject("Wall");
            // The two starts, (5, 5) and (30, 30), lie on the line x = z, which crosses the wall's
            // middle at (20, 20). At 3 high it also rises above her eye at 1.6, so it stands
            // between them.
            w.transform.position = new Vector3(20, 1.5f, 20);
            w.AddComponent<BoxCollider>().size = new Vector3(10, 3, 0.3f);
        }
        // Counts from 1 so that the object "Nav6" stands at Waypoint(6).
        for (int k = 1; k <= 16; k++) Plain(h, "Nav" + k).transform.position = Waypoint(k);

        // The player, standing, with his head camera.
        Player = h.CreateObject("Player");
        Player.tag = "Player";
        Player.transform.position = PlayerStart;
        var mover = Player.AddComponent<CharacterMover>();
        mover.height = 2.76f;
        Walk = Player.AddComponent<FPSControllerNEW>();
        Walk.forwardSpeed = 5; Walk.backwardSpeed = 4; Walk.sidestepSpeed = 5;
        Caught = Player.AddComponent<playerCaught>();
        MainCamera = Player.CreateChild("Main Camera", new Vector3(0, 0.786f, 0));
        var cam = MainCamera.AddComponent<Camera>();
        cam.depth = 1;
        var look = MainCamera.AddComponent<CameraFollowExample>();
        look.player = Player;
        look.playerHead = MainCamera;
        MainCamera.AddComponent<Footsteps>();
        var die = MainCamera.AddComponent<Animation>();
        die.AddClip(Clip("PlayerDie"));
        // Otherwise the death clip could start with the scene instead of waiting to be played.
        die.playAutomatically = false;
        Walk.footstepScriptHolder = MainCamera;
        // Switched off only once his parts are in place, because the day opens with the bed view.
        // AwakeNow switches him on when a test skips that opening.
        Player.SetActive(false);

        // Mordra.
        Mordra = h.CreateObject("MordraParent");
        Mordra.tag = "mordra";
        Mordra.transform.position = MordraStart;
        Mordra.transform.rotation = MathUtil.Euler(0, 180, 0);
        Agent = Mordra.AddComponent<NavAgent>();
        var anim = Mordra.CreateChild("MordraAnim");
        MordraAnim = anim.AddComponent<Animation>();
        // All six loop here, lookBed included, although the full model plays that one once. A clip
        // started on this Mordra does not end by itself, so a test can't wait for its end.
        foreach (var c in new[] { "idle", "Walk", "Look", "lookBed", "arrowHit", "Hit" }) MordraAnim.AddClip(Clip(c, 1, WrapMode.Loop));
        anim.AddComponent<MordraFootstep>();
        var eyeObject = Mordra.CreateChild("MordraEyes", new Vector3(0, 1.6f, 0));
        eyeObject.AddComponent<Camera>().fieldOfView = 60;
        Eye = eyeObject.AddComponent<EnemyEye>();
        Eye.myTransform = eyeObject;
        Eye.mordra = Mordra;
        Eye.target = Player;
        Brain = Mordra.AddComponent<EnemyAIMordra>();
        // Switched on by the first morning's opening.
        Brain.enabled = false;
        Brain.mordraEye = eyeObject;
        Brain.animationHolder = anim;
        // The offset is in her own space: turned 180 degrees at (30, 0, 30), 0.4 ahead of her is
        // world z = 29.6.
        Brain.doorRay = Mordra.CreateChild("DoorRay", new Vector3(0, 1, 0.4f));
        Brain.checkGround = Mordra.CreateChild("CheckGround", new Vector3(0, 0.5f, 0));
        Brain.attackDistance = 4;
        Brain.Player = Player;
        // The player's components were added before Mordra existed, so their references to her can
        // only be filled in now.
        Caught.mordra = Mordra;
        Caught.mordraEye = eyeObject;
        Caught.playerEye = MainCamera;
        Caught.player = Player;
        Caught.footstepScriptHolder = MainCamera;
        Caught.MainCam = MainCamera;
        Walk.mordra = Mordra;
        Walk.Player = Player;

        // Must come last, since it hands out Player, MainCamera, Mordra, Brain and Caught, which
        // are created above.
        BuildDayCycle(h);
    }

    private void BuildDayCycle(GameHost h)
    {
        var startPos = Plain(h, "PlayerStartPos");
        startPos.transform.position = PlayerStart;
        var mordraStartPos = Plain(h, "MordraStartPos");
        mordraStartPos.transform.position = MordraStart;

        BedRig = Plain(h, "PlayerInBed");
        var bedAnim = BedRig.AddComponent<Animation>();
        foreach (var c in new[] { "PlayerInBed", "PlayerInBed2", "PlayerInBed3" }) bedAnim.AddClip(Clip(c));
        bedAnim.playAutomatically = false;
        // The bed view is the rig's camera: the day ends switch the rig back on, the mornings switch it off.
        BedRig.AddComponent<Camera>();
        // The same object serves as the bed camera and as the holder of the bed clips, so
        // switching the camera's object off also switches off the animation.
        var bedCam = BedRig;

        var blackHolder = Plain(h, "BlackScreen");
        // The overlay starts half dark. The picture hangs below a holder, so it can be hidden in
        // two ways: by its own alpha or by switching the holder off.
        Black = Picture(h, "BlackPicture", blackHolder, 0.5f);
        var allTexts = Plain(h, "AllTexts");
        var titles = new ScreenPicture[7];
        // The order matters, because the assignments to Days below go by index. The first six are
        // days 1 to 6, but the seventh is a second title for day 5 and not a day 7.
        string[] names = { "Day1Text", "Day2Text", "Day3Text", "Day4Text", "Day5Text", "Day6Text", "Day5LastDayText" };
        for (int i = 0; i < names.Length; i++) titles[i] = Picture(h, names[i], allTexts, 0);
        Day2Title = titles[1];

        var joystick = Plain(h, "JoystickParent", active: false);
        var knob = Plain(h, "Knob", joystick).AddComponent<UiImage>();
        var ring = Plain(h, "Ring", joystick).AddComponent<UiImage>();
        var crouch = Plain(h, "CrouchButtonParent", active: false);
        var option = Plain(h, "OptionButton", active: false);
        var allBeds = Plain(h, "AllBedButtons", active: false);
        // Both the holder and each button start off, so a button shows only when both are on; a
        // test that reads activeSelf on a button sees just its own switch.
        for (int i = 0; i < 3; i++) BedButtons[i] = Plain(h, "BedButton" + (i + 1), allBeds, active: false);
        var mitt = Plain(h, "MittPrick", active: false);
        var swipe = Plain(h, "Swipe");

        var daysHolder = Plain(h, "DaysCounter");
        // The references are assigned after the component is added. That works because the day
        // counter starts on the first frame, as AwakeNow relies on, and by then they are filled
        // in.
        Days = daysHolder.AddComponent<startNewDay>();
        daysHolder.AddComponent<resetDay>();
        Days.blackScreen = Black;
        Days.blackScreenTexture = blackHolder;
        Days.fadeBlackSpeed = 1;
        (Days.day1, Days.day2, Days.day3, Days.day4, Days.day5, Days.day6, Days.day5LastDay) =
            (titles[0], titles[1], titles[2], titles[3], titles[4], titles[5], titles[6]);
        (Days.day1Text, Days.day2Text, Days.day3Text, Days.day4Text, Days.day5Text, Days.day6Text, Days.day5LastDayText) =
            (titles[0].gameObject, titles[1].gameObject, titles[2].gameObject, titles[3].gameObject, titles[4].gameObject, titles[5].gameObject, titles[6].gameObject);
        Days.allTexts = allTexts;
        Days.animationHolder = BedRig;
        Days.playerInBed = BedRig;
        Days.Player = Player;
        Days.joystick = joystick;
        Days.joystickTexture = knob;
        Days.joystickRingTexture = ring;
        Days.crouchButton = crouch;
        Days.optionButton = option;
        Days.allBedButtons = allBeds;
        Days.mittPrick = mitt;
        Days.Mordra = Mordra;

        // One object carries the day-end, under-bed, death, restart and furniture components, so a
        // reference to it is enough to reach them with GetComponent.
        GameController = Plain(h, "GameController");
        Days.gameController = GameController;
        Caught.gameController = GameController;
        End = GameController.AddComponent<endDay>();
        End.blackScreen = Black;
        End.blackScreenTexture = blackHolder;
        End.fadeBlackSpeed = 1;
        End.daysCountHolder = daysHolder;
        End.playerBedAnim = BedRig;
        End.playerInBedCam = bedCam;
        End.Mordra = Mordra;
        End.Player = Player;
        End.PlayerStartPos = startPos;
        End.MordraStartPos = mordraStartPos;
        End.playerCam = MainCamera;
        End.playerHead = MainCamera;
        End.joystick = joystick;
        End.joystickTexture = knob;
        End.joystickRingTexture = ring;
        End.crouchButton = crouch;
        End.optionButton = option;
        End.mittPrick = mitt;
        End.swipe = swipe;
        End.bedButton1 = BedButtons[0]; End.bedButton2 = BedButtons[1]; End.bedButton3 = BedButtons[2];
        // Points back at the controller itself, because furnitureControlls is added to this object
        // further down.
        End.furnitureHolder = GameController;

        // Gets the same start markers, bed rig, buttons and black picture as endDay, so both ways
        // of ending a day act on the same objects. A new shared object has to be given to both.
        UnderBed = GameController.AddComponent<playerCaughtUnderBed>();
        UnderBed.blackScreen = Black;
        UnderBed.blackScreenTexture = blackHolder;
        UnderBed.fadeBlackSpeed2 = 1;
        UnderBed.daysCountHolder = daysHolder;
        UnderBed.playerBedAnim = BedRig;
        UnderBed.playerInBedCam = bedCam;
        UnderBed.Mordra = Mordra;
        UnderBed.Player = Player;
        UnderBed.PlayerStartPos = startPos;
        UnderBed.MordraStartPos = mordraStartPos;
        UnderBed.playerCam = MainCamera;
        UnderBed.joystick = joystick;
        UnderBed.joystickTexture = knob;
        UnderBed.joystickRingTexture = ring;
        UnderBed.crouchButton = crouch;
        UnderBed.optionButton = option;
        UnderBed.mittPrick = mitt;
        UnderBed.allBedButtons = allBeds;
        UnderBed.bedButton1 = BedButtons[0]; UnderBed.bedButton2 = BedButtons[1]; UnderBed.bedButton3 = BedButtons[2];
        UnderBed.furnitureHolder = GameController;
        var bedViews = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Only the holder is off and the view inside it stays on, so switching the holder on
            // is enough to show it. Tests should therefore look at the holder.
            BedViewHolders[i] = Plain(h, "BedCam" + (i + 1) + "Holder", active: false);
            bedViews[i] = Plain(h, "BedCam" + (i + 1), BedViewHolders[i]);
        }
        (UnderBed.bedCam1Holder, UnderBed.bedCam2Holder, UnderBed.bedCam3Holder) = (BedViewHolders[0], BedViewHolders[1], BedViewHolders[2]);
        (UnderBed.bedCam1, UnderBed.bedCam2, UnderBed.bedCam3) = (bedViews[0], bedViews[1], bedViews[2]);

        Dead = GameController.AddComponent<playerDead>();
        Dead.blackScreen = Black;
        Dead.blackScreenTexture = blackHolder;
        Dead.fadeBlackSpeed = 1;
        Dead.player = Player;
        Dead.mordra = Mordra;
        Dead.playerInBed = BedRig;
        Dead.gameController = GameController;
        Dead.cam1 = Plain(h, "EndCam1", active: false);
        Dead.cam2 = Plain(h, "EndCam2", active: false);
        Dead.endScene2 = Plain(h, "EndScene2", active: false);
        // Off until a death shows it. It also holds its own Animation, so it has to be switched on
        // before "MordraEnd" can play.
        Dead.mordraOverPlayer = Plain(h, "MordraOverPlayer", active: false);
        var over = Dead.mordraOverPlayer.AddComponent<Animation>();
        over.AddClip(Clip("MordraEnd"));
        Dead.mordraOverPlayerAnim = Dead.mordraOverPlayer;
        Dead.gameOverText = Plain(h, "GameOverText", active: false);
        Dead.gameOverTexture = Dead.gameOverText.AddComponent<ScreenPicture>();

        GameController.AddComponent<mordraRestart>().Mordra = Mordra;
        var blood = GameController.AddComponent<playerInBeartrap>();
        // In each pair the field ending in Texture takes the object to switch, and the other takes
        // the picture on it, whose colour can fade. The black overlay is split between two fields
        // in the same way.
        blood.bloodScreenTexture = Plain(h, "BloodScreen", active: false);
        blood.bloodScreen = blood.bloodScreenTexture.AddComponent<ScreenPicture>();
        blood.bloodScreenHitTexture = Plain(h, "BloodScreenHit", active: false);
        blood.bloodScreenHit = blood.bloodScreenHitTexture.AddComponent<ScreenPicture>();
        GameController.AddComponent<furnitureControlls>();
        var ads = GameController.AddComponent<FetchAds>();
        ads.mordra = Mordra;
        // Wired here and not in Build, as the controller, the bed buttons and the option button
        // did not exist when the brain was added.
        Brain.gameController = GameController;
        Brain.allBedButtons = allBeds;
        Brain.optionButton = option;
    }

    /// <summary>Runs until <paramref name="done"/> holds or <paramref name="seconds"/> of frames have passed. True when it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        // Time is counted in whole frames of 1/60 s, so 2.5 s is 150 frames. Rounding keeps a
        // product that falls just under a whole number from losing a frame. With zero seconds no
        // frame runs and only the final check is made.
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            // Asked before the frame, so a condition that already holds costs no time.
            if (done()) return true;
            Host.Frame(1f / 60f);
        }
        // The last frame may have made it true, and the loop has not looked since.
        return done();
    }

    /// <summary>Skips the first morning: the player stands at his start and Mordra walks.</summary>
    public void AwakeNow()
    {
        // One frame lets the day counter start (and set up), then its first-morning opening is dropped.
        Host.Frame(1f / 60f);
        // Has to follow the frame above: stopped any earlier, the opening would not have begun and
        // would run on the next frame. As it is cut off midway, the lines below set by hand the
        // state that a waking player needs.
        Days.StopAllCoroutines();
        Days.day1Text?.SetActive(false);
        Days.allTexts?.SetActive(false);
        HideBlack();
        // The bed camera goes off before the player and his own camera come on, so the two views
        // are not on together.
        BedRig.SetActive(false);
        Player.SetActive(true);
        Player.transform.position = PlayerStart;
        // Build left the brain disabled, and with the opening stopped nothing else here would
        // enable it.
        Brain.enabled = true;
    }

    private void HideBlack()
    {
        // The colour is read, changed and assigned back, so only its alpha changes.
        var c = Black.color;
        c.a = 0;
        Black.color = c;
        Days.blackScreenTexture?.SetActive(false);
    }

    /// <summary>Puts the player at a point on the floor (standing height) facing along +Z.</summary>
    public void PlacePlayer(float x, float z)
    {
        // Sets the position only. He keeps the way he was facing, which is +Z as built if nothing
        // has turned him since.
        Player.transform.position = new Vector3(x, StandHeight, z);
    }
}
