using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The trap's controls: "trapButton", the free-yourself button at the bottom of the screen (its picture is
/// drawn only while the player looks at the trap that holds him) with <see cref="removeBeartrap"/>, and
/// "trapBar" holding the fill bar "removeBar" above it. The player gets <see cref="seeBearTrap"/>; the day
/// end and the catch get the button, the bar and the fill. Hold (X) presses the button.
/// </summary>
public sealed class TrapHud
{
    public const string ButtonName = "trapButton", BarName = "trapBar", FillName = "removeBar";

    public SceneObject Button = null!, Bar = null!;
    public ScreenPicture Picture = null!;
    public UiImage Fill = null!;
    public removeBeartrap Release = null!;
    public seeBearTrap See = null!;

    public static TrapHud Build(GameHost host, Scene scene, Rigs rigs)
    {
        var (p, hud) = (rigs.Player, rigs.Hud);
        var r = new TrapHud();
        r.Button = host.CreateObject(ButtonName, scene);
        r.Button.transform.position = new Vector3(0.5f, 0f, 4);
        (r.Picture, _) = WordsPicture.Add(r.Button, new ScreenRect(-70, 150, 140, 140), "Hold to pry the jaws open", 24,
            new ScreenRect(-260, 108, 520, 36), new Color(0.93f, 0.86f, 0.78f));
        r.Picture.picture = TrapPictures.Jaws("trapButton");
        r.Picture.color = new Color(1, 1, 1, 0.5f);
        r.Picture.enabled = false;

        r.Bar = host.CreateObject(BarName, scene);
        var track = BarImage(r.Bar, "removeBarTrack", new Color(0.08f, 0.06f, 0.06f, 0.7f), 3.5f);
        track.enabled = false;
        var follow = r.Bar.AddComponent<DrawsWith>();
        (follow.picture, follow.image) = (r.Picture, track);
        r.Fill = BarImage(r.Bar, FillName, new Color(0.7f, 0.08f, 0.06f, 0.95f), 3.6f, inset: 3);
        r.Fill.fillMethod = FillMethod.Horizontal;
        r.Fill.fillAmount = 0;

        r.Release = r.Button.AddComponent<removeBeartrap>();
        r.Release.removeBar = r.Fill;
        r.Release.rayHolder = p.Player;

        var voice = host.CreateObject("TrapRelease", p.Player, Vector3.Zero);
        var source = voice.AddComponent<AudioSource>();
        source.playOnAwake = false;
        r.See = p.Player.AddComponent<seeBearTrap>();
        r.See.SeeRay = p.MainCamera;
        r.See.button = r.Picture;
        r.See.removeBar = r.Fill;
        r.See.player = p.Player;
        r.See.joystick = hud.Joystick;
        r.See.crawlButton = hud.CrouchButton;
        r.See.allBedButtons = hud.AllBedButtons;
        r.See.removeBeartrapSound = SoundLibrary.Shared.Get("removeBeartrapSound");
        r.See.source = source;

        host.Input.Buttons.Bind(ButtonAction.Hold, ButtonName);
        return r;
    }

    /// <summary>The catch and the day end take the button away and put it back, the bar with it.</summary>
    public void JoinDayEnd(DayEndParts dayEnd)
    {
        var e = dayEnd.EndDay;
        (e.trapButton, e.trapBar, e.trapButtonGUI) = (Button, Bar, Picture);
        if (dayEnd.Caught is { } c) (c.trapButton, c.trapBar, c.removeBar) = (Button, Bar, Fill);
    }

    private static UiImage BarImage(SceneObject bar, string name, Color color, float order, float inset = 0)
    {
        var o = bar.CreateChild(name);
        var image = o.AddComponent<UiImage>();
        image.picture = HudPictures.Solid(name, Color.white);
        image.color = color;
        image.anchor = new Vector2(0.5f, 0f);
        image.rect = new ScreenRect(-160 + inset, 306 + inset, 320 - 2 * inset, 24 - 2 * inset);
        image.order = order;
        return image;
    }
}
