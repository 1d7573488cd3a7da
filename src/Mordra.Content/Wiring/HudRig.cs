using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// What is drawn over the view in play: the stick (knob and ring), the look pad, the crouch and menu
/// buttons, the aiming dot, the day titles, the black and the blood overlays, hints and messages. Controls
/// start hidden; the first morning shows them. Also binds the desktop's button keys to these pictures.
/// </summary>
public sealed class HudRig
{
    public SceneObject Joystick = null!, JoystickRing = null!, Swipe = null!;
    public Joystick Stick = null!;
    public UiImage Knob = null!, Ring = null!;
    public SceneObject CrouchButton = null!, OptionButton = null!, MittPrick = null!, AllBedButtons = null!;
    public playerCrawl Crouch = null!;
    public SceneObject AllTexts = null!;
    public readonly ScreenPicture[] DayPictures = new ScreenPicture[6];
    public readonly SceneObject[] DayTexts = new SceneObject[6];
    public ScreenPicture LastDayPicture = null!;
    public SceneObject LastDayText = null!;
    public SceneObject BlackScreenTexture = null!, BloodScreen = null!;
    public ScreenPicture BlackScreen = null!, BloodScreenPicture = null!;
    public SceneObject HaveToLeaveText = null!, PlayerGetExtraDay = null!;
    /// <summary>The four "Mordra is gone" messages, in the order of the difficulties that use them.</summary>
    public readonly SceneObject[] MordraGoneTexts = new SceneObject[4];

    public const string StandFace = "crouchStand";
    public const string CrouchFace = "crouchCrouch";

    public static HudRig Build(GameHost host, PlayerRig player, SoundRig sounds)
    {
        var r = new HudRig();
        var pics = new HudPictures();
        r.BuildStick(host, pics);
        r.BuildButtons(host, pics, player, sounds);
        r.BuildOverlays(host, pics);
        r.BuildTexts(host);
        Bind(host.Input.Buttons);
        return r;
    }

    private void BuildStick(GameHost host, HudPictures pics)
    {
        // The stick places itself (a fixed fraction of the screen) when it first appears.
        Joystick = host.CreateObject("joystick");
        Knob = Joystick.AddComponent<UiImage>();
        Knob.picture = pics.Knob;
        Knob.color = new Color(1, 1, 1, 0);
        Knob.order = 2;
        JoystickRing = host.CreateObject("joystickRing", Joystick, Vector3.Zero);
        Ring = JoystickRing.AddComponent<UiImage>();
        Ring.picture = pics.Ring;
        Ring.color = new Color(1, 1, 1, 0.5f);
        Ring.order = 1;
        Stick = Joystick.AddComponent<Joystick>();
        Stick.gui = Knob;
        Stick.joystickRing = Ring;
        Joystick.SetActive(false);

        // The look pad has no picture: a finger dragged on the right part of the screen looks around.
        Swipe = host.CreateObject("swipe");
        Swipe.AddComponent<TouchAxes>().stick = Stick;
    }

    private void BuildButtons(GameHost host, HudPictures pics, PlayerRig player, SoundRig sounds)
    {
        CrouchButton = Picture(host, "crouchButton", new Vector2(1, 0), new ScreenRect(-250, 70, 130, 130), pics.Stand, 3);
        Crouch = CrouchButton.AddComponent<playerCrawl>();
        Crouch.player = player.Player;
        Crouch.playerHead = player.Head;
        Crouch.soundHolder = sounds.Effects;
        Crouch.standTexture = StandFace;
        Crouch.crouchTexture = CrouchFace;
        Crouch.button = CrouchButton.GetComponent<ScreenPicture>();
        var faces = CrouchButton.AddComponent<NamedFaces>();
        faces.faces[StandFace] = pics.Stand;
        faces.faces[CrouchFace] = pics.Crouch;
        CrouchButton.SetActive(false);

        // The in-game menu comes later; its button is already here and shown with the others.
        OptionButton = Picture(host, "optionButton", new Vector2(1, 1), new ScreenRect(-110, -110, 80, 80), pics.Menu, 3);
        OptionButton.SetActive(false);

        MittPrick = Picture(host, "mittPrick", new Vector2(0.5f, 0.5f), new ScreenRect(-5, -5, 10, 10), pics.Dot, 3);
        MittPrick.SetActive(false);

        // The hide-under-bed buttons of the house go in here.
        AllBedButtons = host.CreateObject("allBedButtons");
        AllBedButtons.SetActive(false);
    }

    private void BuildOverlays(GameHost host, HudPictures pics)
    {
        // Full black (0.5 by the overlay convention) until the first morning fades it away.
        BlackScreenTexture = host.CreateObject("blackScreen");
        BlackScreenTexture.transform.position = new Vector3(0, 0, 20);
        BlackScreen = BlackScreenTexture.AddComponent<ScreenPicture>();
        BlackScreen.picture = pics.Black;
        BlackScreen.fullScreen = true;
        BlackScreen.color = new Color(1, 1, 1, 0.5f);

        BloodScreen = host.CreateObject("bloodScreen");
        BloodScreen.transform.position = new Vector3(0, 0, 5);
        BloodScreenPicture = BloodScreen.AddComponent<ScreenPicture>();
        BloodScreenPicture.picture = pics.Blood;
        BloodScreenPicture.fullScreen = true;
        BloodScreenPicture.color = new Color(1, 1, 1, 0.35f);
        BloodScreen.SetActive(false);
    }

    private void BuildTexts(GameHost host)
    {
        // Shown only while a day title is up; every title waits inside it at alpha 0.
        AllTexts = host.CreateObject("allTexts");
        AllTexts.SetActive(false);
        string[] titles = { "Day 1", "Day 2", "Day 3", "Day 4", "Day 5", "Day 6" };
        for (int i = 0; i < 6; i++)
        {
            DayTexts[i] = Title(host, $"day{i + 1}Text", titles[i], AllTexts);
            DayPictures[i] = DayTexts[i].GetComponent<ScreenPicture>()!;
        }
        LastDayText = Title(host, "day5LastDayText", "Day 5\nThe last day", AllTexts);
        LastDayPicture = LastDayText.GetComponent<ScreenPicture>()!;

        HaveToLeaveText = Message(host, "haveToLeaveText", "I have to get out of this house. Five days, no more.");
        HaveToLeaveText.GetComponent<MordraGoneText>()!.textOnOff = true;
        HaveToLeaveText.SetActive(false);
        PlayerGetExtraDay = Message(host, "playerGetExtraDay", "The picture is whole again. You have earned one more day.");
        string[] gone =
        {
            "Mordra is gone for now. She will be back in 30 seconds.",
            "Mordra is gone for now. She will be back in 90 seconds.",
            "Mordra is down, but she will get up again at once.",
            "Mordra is down, but she will get up again at once. Run.",
        };
        for (int i = 0; i < 4; i++) MordraGoneTexts[i] = Message(host, $"mordraGoneText{i + 1}", gone[i]);
    }

    /// <summary>A day title: a clear picture the day cycle fades, with its text drawn at the same strength.</summary>
    private static SceneObject Title(GameHost host, string name, string text, SceneObject parent)
    {
        var o = TextPicture(host, name, text, 64, new ScreenRect(-500, -90, 1000, 180), parent);
        var p = o.GetComponent<ScreenPicture>()!;
        p.color = new Color(1, 1, 1, 0);
        return o;
    }

    /// <summary>A message that shows for 5 seconds each time its flag is raised.</summary>
    private static SceneObject Message(GameHost host, string name, string text)
    {
        var o = TextPicture(host, name, text, 30, new ScreenRect(-560, 120, 1120, 60), null);
        o.GetComponent<ScreenPicture>()!.color = new Color(1, 1, 1, 0.5f);
        o.AddComponent<MordraGoneText>();
        return o;
    }

    private static SceneObject TextPicture(GameHost host, string name, string text, float size, ScreenRect rect, SceneObject? parent)
    {
        var o = host.CreateObject(name, parent, new Vector3(0.5f, 0.5f, 8));
        var (p, _) = WordsPicture.Add(o, rect, text, size, rect, wordWrap: true);
        p.picture = HudPictures.Solid(name, Color.clear);
        return o;
    }

    private static SceneObject Picture(GameHost host, string name, Vector2 anchor, ScreenRect rect, Picture picture, float order)
    {
        var o = host.CreateObject(name);
        o.transform.position = new Vector3(anchor.X, anchor.Y, order);
        var p = o.AddComponent<ScreenPicture>();
        p.picture = picture;
        p.pixelInset = rect;
        p.color = new Color(1, 1, 1, 0.5f);
        return o;
    }

    /// <summary>The keys press these pictures: C crouches, Esc the menu button, Space (twice) taps the stick to jump.</summary>
    public static void Bind(ButtonBindings buttons)
    {
        buttons.Bind(ButtonAction.Crouch, "crouchButton");
        buttons.Bind(ButtonAction.Pause, "optionButton");
        buttons.Bind(ButtonAction.Jump, "joystick");
    }
}
