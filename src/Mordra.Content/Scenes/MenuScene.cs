using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Scenes;

/// <summary>
/// "Menu": the house at night seen from the road, the title over the sky, quiet title music, and two
/// buttons, "Play" into the house and "Quit". The full title menu (consent, options, help) comes later
/// and replaces the buttons; the backdrop and the sound holders stay.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";
    public const string PlayButton = "PlayButton";
    public const string QuitButton = "QuitButton";
    public const string Title = "Mordra";

    public static void Build(GameHost host, Scene scene)
    {
        MenuBackdrop.ApplySettings(scene);
        var cam = MenuBackdrop.Build(host.CreateObject("MenuBackdrop"));
        cam.gameObject.AddComponent<AudioListener>();
        cam.gameObject.AddComponent<CameraSway>();

        var sounds = SoundLibrary.Shared;
        // Clicks and the menu's sound state: resets time scale, pause and volume when the menu starts.
        var ljud = host.CreateObject("ljudHolder");
        ljud.AddComponent<AudioSource>().playOnAwake = false;
        ljud.AddComponent<soundEffectsMenu>().knappLjud = sounds.Get("knappLjud");

        // The title music, quiet under the title; the stored music switch decides whether it plays.
        var music = host.CreateObject("MenuMusic");
        var src = music.AddComponent<AudioSource>();
        src.playOnAwake = false;
        src.clip = sounds.Get("titleMusic");
        src.loop = true;
        src.volume = 0.45f;
        src.spatialBlend = 0f;
        music.AddComponent<stopMusik>();

        TitleText(host);
        var play = Button(host, PlayButton, "Play", 104);
        play.AddComponent<menuPlayButton>().ljudHolder = ljud;
        var quit = Button(host, QuitButton, "Quit", 36);
        quit.AddComponent<menuQuitButton>().ljudHolder = ljud;

        // E (use) presses Play; nothing else of the game's keys fits this screen.
        host.Input.Buttons.Bind(ButtonAction.Use, PlayButton);
    }

    private static void TitleText(GameHost host)
    {
        // A soft dark copy under the title keeps it readable over the moonlit sky and the trees.
        Label(host, "TitleShadow", new ScreenRect(-497, -193, 1000, 150), new Color(0f, 0f, 0f, 0.75f), 0);
        Label(host, "Title", new ScreenRect(-500, -190, 1000, 150), new Color(0.9f, 0.84f, 0.74f), 1);
    }

    private static void Label(GameHost host, string name, ScreenRect rect, Color color, float order)
    {
        var l = host.CreateObject(name).AddComponent<TextLabel>();
        l.text = Title;
        l.fontSize = 96;
        l.anchor = new Vector2(0.5f, 1f);
        l.rect = rect;
        l.alignment = TextAnchor.MiddleCenter;
        l.color = color;
        l.order = order;
    }

    /// <summary>A button centred at the bottom, <paramref name="y"/> reference pixels above the bottom edge.</summary>
    private static SceneObject Button(GameHost host, string name, string text, float y)
    {
        const float w = 220, h = 54;
        var anchor = new Vector2(0.5f, 0f);
        var inset = new ScreenRect(-w / 2, y, w, h);
        var o = host.CreateObject(name, null, new Vector3(anchor.X, anchor.Y, 1f));
        var pic = o.AddComponent<ScreenPicture>();
        pic.picture = MenuButtonFace.Make(name, (int)w, (int)h);
        pic.pixelInset = inset;
        var label = o.AddComponent<TextLabel>();
        label.text = text;
        label.fontSize = 32;
        label.anchor = anchor;
        label.rect = inset;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = new Color(0.92f, 0.86f, 0.76f);
        label.order = 2;
        return o;
    }
}
