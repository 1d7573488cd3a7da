using System.Numerics;
using Mordra.Content.Ads;
using Mordra.Content.Front;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Scenes;

/// <summary>
/// "Menu": the house at night seen from the road, its name over the sky, quiet title music; on the first
/// start the consent question, then the column of title buttons with the options, help and play pages.
/// The advertisement and rating keepers are made here and live for the whole program.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";
    public const string Title = "Mordra";

    public static void Build(GameHost host, Scene scene)
    {
        MenuBackdrop.ApplySettings(scene);
        var cam = MenuBackdrop.Build(host.CreateObject("MenuBackdrop"));
        cam.gameObject.AddComponent<AudioListener>();
        cam.gameObject.AddComponent<CameraSway>();

        var m = new MenuParts();
        Sounds(host, m, cam.gameObject);
        TitleText(host);

        var kit = new FrontKit(host, new FrontPictures());
        m.GDPRmenu = kit.Group("GDPRmenu", null);
        m.MenuButtons = kit.Group("menuButtons", null);
        m.Menu = kit.Group("Menu", m.MenuButtons);
        m.DifficultyMenu = kit.Group("difficultyMenu", m.MenuButtons, active: false);
        m.HelpMenu = kit.Group("HelpMenu", m.MenuButtons, active: false);
        m.OptionMenu = kit.Group("optionMenu", null);
        m.OptionsMenu = kit.Group("OptionsMenu", m.OptionMenu, active: false);
        m.LoadingScreen = Loading(kit);

        TitleButtons.Build(kit, m);
        ConsentPage.Build(kit, m);
        PlayPage.Build(kit, m);
        HelpPage.Build(kit, m);
        OptionsPage.Build(kit, m);
        kit.FocusFrame(null);

        var start = host.CreateObject("StartTheApp").AddComponent<StartTheApp>();
        (start.GDPRmenu, start.menuButtons, start.optionMenu) = (m.GDPRmenu, m.MenuButtons, m.OptionMenu);
        Keepers(host);
    }

    private static void Sounds(GameHost host, MenuParts m, SceneObject camera)
    {
        var sounds = SoundLibrary.Shared;
        // Clicks and the menu's sound state: resets time scale, pause and volume when the menu starts.
        m.LjudHolder = host.CreateObject("ljudHolder");
        m.LjudHolder.AddComponent<AudioSource>().playOnAwake = false;
        m.LjudHolder.AddComponent<soundEffectsMenu>().knappLjud = sounds.Get("knappLjud");
        m.LjudHolder.AddComponent<backToMenu>();
        // The title buttons' click plays where the listener is, so it is heard in full.
        m.Clicks = host.CreateObject("ButtonClicks", camera, Vector3.Zero);
        var clicks = m.Clicks.AddComponent<ButtonClicks>();
        clicks.buttonclick = sounds.Get("buttonclick");

        // The title music, quiet under the title; the stored music switch decides whether it plays.
        m.Music = host.CreateObject("MenuMusic");
        var src = m.Music.AddComponent<AudioSource>();
        src.playOnAwake = false;
        src.clip = sounds.Get("titleMusic");
        src.loop = true;
        src.volume = 0.45f;
        src.spatialBlend = 0f;
        m.Music.AddComponent<stopMusik>();
    }

    /// <summary>The black curtain with the name and "Loading" while the house is built.</summary>
    private static SceneObject Loading(FrontKit kit)
    {
        var o = kit.Place("LoadingScreen", null, Vector2.Zero, 85);
        var black = o.AddComponent<ScreenPicture>();
        black.picture = kit.Pictures.Black;
        black.fullScreen = true;
        kit.Text("loadingText", o, "Loading…", 34, new Vector2(0.5f, 0.5f), new ScreenRect(-300, -80, 600, 50), order: 40);
        o.AddComponent<LoadingCurtain>();
        o.SetActive(false);
        return o;
    }

    /// <summary>The advertisement and rating keepers, and the offline cards they show.</summary>
    private static void Keepers(GameHost host)
    {
        var ads = Advertising.Of(host);
        ads.Client ??= new OfflineAdClient(host);
        var manager = host.CreateObject("AdManager");
        manager.AddComponent<AdManager>();
        manager.AddComponent<PlayVideoAds>();
        host.CreateObject("RateUsManager").AddComponent<RateUsManager>();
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
}
