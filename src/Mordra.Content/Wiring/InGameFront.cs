using System.Numerics;
using Mordra.Content.Front;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The front end inside the house: the in-game menu behind the options button (the look sensitivity,
/// back to the game, the desktop's settings, back to the title), the rating panel, and the keyboard's
/// focus frame. The menu's clicks keep sounding while the game's sound is paused behind it.
/// </summary>
public static class InGameFront
{
    public const string OptionMenu = "optionMenu";

    public static void Build(GameHost host, Rigs rigs, FetchAds ads)
    {
        var kit = new FrontKit(host, new FrontPictures());
        var clicks = ClickHolder(host);
        var menu = Menu(host, kit, rigs.Hud, clicks, rigs.Game.GameController);
        ads.optionMenu = menu;
        RatingPanel.Build(kit);
        kit.FocusFrame(null);
        rigs.Game.GameController.AddComponent<LoadVideos>();
    }

    /// <summary>A click source of its own: the ambience's sources stay paused while the menu is up.</summary>
    private static SceneObject ClickHolder(GameHost host)
    {
        var o = host.CreateObject("menuSoundHolder");
        var s = o.AddComponent<AudioSource>();
        (s.playOnAwake, s.spatialBlend, s.volume, s.ignoreListenerPause) = (false, 0f, 1f, true);
        o.AddComponent<backgroundSound>().knappLjud = SoundLibrary.Shared.Get("knappLjud");
        return o;
    }

    private static SceneObject Menu(GameHost host, FrontKit kit, HudRig hud, SceneObject clicks, SceneObject gameController)
    {
        var c = FrontKit.Centre;
        var page = kit.Group(OptionMenu, null, active: false);
        kit.Panel("optionMenuPanel", page, c, new ScreenRect(-340, -240, 680, 420), 30);
        kit.Text("pausedHeading", page, "Paused", 40, c, new ScreenRect(-320, 110, 640, 54), order: 31);
        kit.Text("sensitivityLabel", page, "Look sensitivity", 26, c, new ScreenRect(-200, 8, 400, 34), order: 31);
        kit.SensitivityRow(page, 26);

        var resume = kit.Button("resumeButton", page, c, new ScreenRect(-315, -140, 200, 56), "Resume", 32, fontSize: 28, back: true, first: true);
        var close = resume.AddComponent<closeOptionMenuIG>();
        (close.optionMenu, close.optionButton, close.joystick, close.crouchButton, close.bedButtons, close.soundHolder) =
            (page, hud.OptionButton, hud.Joystick, hud.CrouchButton, hud.AllBedButtons, clicks);

        var settings = kit.Button("settingsButton", page, c, new ScreenRect(-100, -140, 200, 56), "Settings", 32, fontSize: 28);
        settings.AddComponent<OpenExtraPage>().ljudHolder = clicks;

        var title = kit.Button("titleButton", page, c, new ScreenRect(115, -140, 200, 56), "Title screen", 32, fontSize: 28);
        var back = title.AddComponent<BackToMenu>();
        (back.soundHolder, back.gameController) = (clicks, gameController);
        kit.Text("pausedHint", page, "Esc, or the pad's B, goes back to the game.", 21, c, new ScreenRect(-320, -215, 640, 34),
            color: FrontPictures.DimWords, order: 31);

        var open = hud.OptionButton.AddComponent<clickOptionButtonIG>();
        (open.optionMenu, open.optionButton, open.joystick, open.crouchButton, open.bedButtons, open.soundHolder) =
            (page, hud.OptionButton, hud.Joystick, hud.CrouchButton, hud.AllBedButtons, clicks);
        return page;
    }
}
