/*
 * Builds the object that carries the day cycle and hands its components references to rigs that
 * already exist. Build creates the controller, adds startNewDay and fills in its interface, bed
 * and sound fields. It then passes that component to WireHouse, the controller to WirePlayerSide
 * for the player's own components, and to WireDayEnd, which adds endDay beside startNewDay. The
 * wiring is plain assignment done once, so replacing a member of a rig or of the DayLayout
 * afterwards does not reach the components.
 */
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// "GameController": the day cycle wired to the player, the bed, the interface, the sounds and whatever
/// the house gives (<see cref="DayLayout"/>). Nothing of a game travels to another scene, so the game scene
/// carries no surviving object (each visit would leave one more behind).
/// </summary>
public sealed class GameRig
{
    /// <summary>Speed of the black fade, as a fraction of the fade per second.</summary>
    public const float FadeBlackSpeed = 1f;
    /// <summary>Speed of the first morning's title fade-in and of the stick's fade-in.</summary>
    public const float FadeTextSpeed = 1f;

    /// <summary>
    /// Build fills this and Day; a GameRig made with new alone holds null in both, despite the
    /// non-nullable types.
    /// </summary>
    public SceneObject GameController = null!;
    public startNewDay Day = null!;

    /// <summary>
    /// The player, interface and sound rigs must be built first, because their members are read
    /// here. Each call creates another controller and writes over the references in the player's
    /// components, so call it once per set of rigs.
    /// </summary>
    public static GameRig Build(GameHost host, PlayerRig player, HudRig hud, SoundRig sounds, DayLayout house)
    {
        var r = new GameRig();
        r.GameController = host.CreateObject("GameController");
        r.GameController.tag = "GameController";
        var d = r.Day = r.GameController.AddComponent<startNewDay>();
        d.fadeBlackSpeed = FadeBlackSpeed;
        d.fadeTextSpeed = FadeTextSpeed;
        d.gameController = r.GameController;

        d.blackScreen = hud.BlackScreen;
        d.blackScreenTexture = hud.BlackScreenTexture;
        d.bloodscreen = hud.BloodScreen;
        d.bloodOnBed = house.BloodOnBed;
        (d.day1, d.day2, d.day3, d.day4, d.day5, d.day6) =
            (hud.DayPictures[0], hud.DayPictures[1], hud.DayPictures[2], hud.DayPictures[3], hud.DayPictures[4], hud.DayPictures[5]);
        (d.day1Text, d.day2Text, d.day3Text, d.day4Text, d.day5Text, d.day6Text) =
            (hud.DayTexts[0], hud.DayTexts[1], hud.DayTexts[2], hud.DayTexts[3], hud.DayTexts[4], hud.DayTexts[5]);
        // The last day has its own picture and text, apart from the six pairs above, which need at
        // least six entries in both DayPictures and DayTexts or the indexing throws.
        d.day5LastDay = hud.LastDayPicture;
        d.day5LastDayText = hud.LastDayText;
        d.allTexts = hud.AllTexts;
        d.haveToLeaveText = hud.HaveToLeaveText;
        d.playerGetExtraDay = hud.PlayerGetExtraDay;

        d.animationHolder = player.BedHolder;
        d.playerInBed = player.BedCamera;
        d.Player = player.Player;
        // The main camera goes here, while the bed's camera goes to playerInBed; the two are
        // separate objects and must not be swapped.
        d.clipPlaneHolder = player.MainCamera;

        d.joystick = hud.Joystick;
        d.joystickTexture = hud.Knob;
        d.joystickRingTexture = hud.Ring;
        d.crouchButton = hud.CrouchButton;
        d.optionButton = hud.OptionButton;
        d.allBedButtons = hud.AllBedButtons;
        d.mittPrick = hud.MittPrick;

        d.soundHolder = sounds.PlayerInBed;
        d.soundHolder2 = sounds.Sound1;
        d.musicHolder = sounds.HouseMusic;
        d.kliverUrBedLjud = sounds.ClimbOutOfBed;

        WireHouse(d, house);
        WirePlayerSide(r.GameController, player, hud);
        WireDayEnd(r.GameController, player, hud, sounds, house);
        return r;
    }

    private static void WireHouse(startNewDay d, DayLayout h)
    {
        // Both indexes count from zero, and a group past the end of its layout gives null, so a
        // house with short or empty layouts still wires. Only the inner length is checked: Layouts
        // itself must hold five arrays. Position decides the match, not the number in the field
        // name: At(0, 2) goes to OP1_5, so the arrays must keep the order used here.
        SceneObject? At(int layout, int i) => i < h.Layouts[layout].Length ? h.Layouts[layout][i] : null;
        (d.OP1, d.OP1_2, d.OP1_5, d.OP1_6, d.OP1_7) = (At(0, 0), At(0, 1), At(0, 2), At(0, 3), At(0, 4));
        (d.OP2, d.OP2_3, d.OP2_4) = (At(1, 0), At(1, 1), At(1, 2));
        (d.OP3, d.OP3_2, d.OP3_3, d.OP3_4, d.OP3_5) = (At(2, 0), At(2, 1), At(2, 2), At(2, 3), At(2, 4));
        (d.OP4, d.OP4_2, d.OP4_3, d.OP4_4, d.OP4_5) = (At(3, 0), At(3, 1), At(3, 2), At(3, 3), At(3, 4));
        (d.OP5, d.OP5_2, d.OP5_3, d.OP5_4) = (At(4, 0), At(4, 1), At(4, 2), At(4, 3));
        d.tavla = h.Painting;
        (d.tavelBitPlace1, d.tavelBitPlace2, d.tavelBitPlace3) = (h.PiecePlaces[0], h.PiecePlaces[1], h.PiecePlaces[2]);
        d.KnarrandeGolv = h.CreakingBoards;
        d.KnarrandeGolvExtreme = h.CreakingBoardsExtreme;
        d.doorRoom1 = h.DoorRoom1;
        d.doorRoom2 = h.DoorRoom2;
        d.Teddy = h.Teddy;
        d.TeddyPos = h.TeddyPos;
        // GameScene leaves this and the eye colour null in its layout; GameSceneWiring.Wire sets
        // both on the Day component once Mordra has been built.
        d.Mordra = h.Mordra;
        d.MordraEyeColor = h.MordraEyeColor;
    }

    /// <summary>The end of a day (a catch or a deadly fall): black, back to bed, the next morning.</summary>
    private static void WireDayEnd(SceneObject controller, PlayerRig player, HudRig hud, SoundRig sounds, DayLayout house)
    {
        var e = controller.AddComponent<endDay>();
        e.blackScreen = hud.BlackScreen;
        e.blackScreenTexture = hud.BlackScreenTexture;
        e.fadeBlackSpeed = FadeBlackSpeed;
        // The day count is looked up through the controller, the same object that carries
        // startNewDay.
        e.daysCountHolder = controller;
        e.playerBedAnim = player.BedHolder;
        e.playerInBedCam = player.BedCamera;
        e.Player = player.Player;
        e.PlayerStartPos = player.StartPos;
        e.Mordra = house.Mordra;
        e.MordraStartPos = house.MordraStartPos;
        e.playerCam = player.MainCamera;
        e.playerHead = player.Head;
        e.joystick = hud.Joystick;
        e.joystickTexture = hud.Knob;
        e.joystickRingTexture = hud.Ring;
        e.crouchButton = hud.CrouchButton;
        e.optionButton = hud.OptionButton;
        e.mittPrick = hud.MittPrick;
        e.swipe = hud.Swipe;
        e.bloodScreen = hud.BloodScreen;
        e.bloodScreenTexture = hud.BloodScreenPicture;
        // The same sound object fills this field and Sound1, as it does soundHolder2 in
        // startNewDay, so a change made to it through one is seen by the others.
        e.soundHolder2 = sounds.Sound1;
        e.Sound1 = sounds.Sound1;
        e.Sound2 = sounds.Sound2;
        e.teddyMusicHolder = sounds.TeddyMusic;
    }

    /// <summary>The player's references that need the interface or the controller.</summary>
    private static void WirePlayerSide(SceneObject controller, PlayerRig player, HudRig hud)
    {
        player.Controller.moveTouchPad = hud.Stick;
        // The player must already carry playerCaught: the exclamation mark only quiets the
        // compiler, and a missing component throws at the next assignment.
        var caught = player.Player.GetComponent<playerCaught>()!;
        caught.joystick = hud.Joystick;
        caught.swipe = hud.Swipe;
        // One crouch button serves both this field and playerHukaKnapp, so switching it through
        // either affects both.
        caught.duckaKnapp = hud.CrouchButton;
        caught.playerHukaKnapp = hud.CrouchButton;
        caught.optionButton = hud.OptionButton;
        caught.gameController = controller;
    }
}
