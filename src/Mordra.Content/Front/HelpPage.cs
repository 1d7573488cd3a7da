/*
 * Fills the help menu object with a panel, two leaves of text and two buttons. The leaves are
 * groups of their own, so HelpPageFlip can be given them as pages, while the panel and buttons
 * hang on the page itself and stay through a flip. Build copies references out of MenuParts, so
 * TitleButtons.Build has to run first: it sets the title buttons that the Back button's component
 * receives.
 */
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Front;

/// <summary>
/// The help page, on the right of the title buttons, in two leaves: the keys and pad buttons (as the desktop
/// has them bound), then the buttons on the screen and what the house is about.
/// </summary>
public static class HelpPage
{
    public const string OnScreen =
        "Everything also works with the buttons on the screen: click them with the left mouse button.\n" +
        "The stick, bottom left: drag its knob to walk, tap it twice to jump.\n" +
        "The right half of the screen: drag to look around.\n" +
        "The figure, bottom right: crouch and stand. The three bars, top right: the pause menu.\n" +
        "Pick-up, door and hide buttons come up when you look at something you can use.\n\n" +
        "Mordra walks the house and runs to every sound: a thing that falls, a creaking board. If she sees " +
        "you, run, and hide under a bed, in a coffin or in the car. Each item opens one lock; the front door " +
        "has several. Five days, then she keeps you.";

    public static void Build(FrontKit kit, MenuParts m)
    {
        var page = m.HelpMenu;
        var c = FrontKit.Centre;
        // At the reference size the title buttons end 228 left of centre, or 190 while pressed, so
        // a panel starting at -170 leaves them uncovered.
        kit.Panel("helpPanel", page, c, new ScreenRect(-170, -330, 780, 490), 30);

        var keysLeaf = kit.Group("helpKeysPage", page);
        kit.Text("helpKeysHeading", keysLeaf, "Keys and gamepad", 32, c, new ScreenRect(-140, 105, 720, 44), order: 31);
        // Both columns start empty and are handed to HelpKeys below. They share top, height and
        // font size so that their lines can stand level; the names end at x = 100, where the key
        // words begin.
        var names = kit.Text("helpKeyNames", keysLeaf, "", 20, c, new ScreenRect(-140, -240, 240, 340), TextAnchor.UpperLeft, order: 31);
        var keys = kit.Text("helpKeyWords", keysLeaf, "", 20, c, new ScreenRect(100, -240, 495, 340), TextAnchor.UpperLeft, FrontPictures.DimWords, 31);
        var legend = keysLeaf.AddComponent<HelpKeys>();
        (legend.names, legend.keys) = (names, keys);

        // Starts hidden, which matches its second place in the flip's page array; two active
        // leaves would draw over each other.
        var screenLeaf = kit.Group("helpScreenPage", page, active: false);
        kit.Text("helpScreenHeading", screenLeaf, "On the screen, and in the house", 32, c, new ScreenRect(-140, 105, 720, 44), order: 31);
        kit.Text("helpScreenText", screenLeaf, OnScreen, 20, c, new ScreenRect(-140, -240, 720, 340), TextAnchor.UpperLeft, order: 31, wrap: true);

        // Takes the first focus, while Back is marked as the back button. Both sit below y = -240,
        // where the leaves' text ends.
        var next = kit.Button("helpNextButton", page, c, new ScreenRect(90, -315, 200, 54), "Next page", 32, fontSize: 28, first: true);
        var flip = next.AddComponent<HelpPageFlip>();
        (flip.pages, flip.ljudHolder) = (new[] { keysLeaf, screenLeaf }, m.LjudHolder);

        var back = kit.Button("helpBackButton", page, c, new ScreenRect(310, -315, 200, 54), "Back", 32, fontSize: 28, back: true);
        var close = back.AddComponent<PressCloseButton>();
        (close.HelpMenu, close.playButton, close.quitButton, close.helpButton, close.moreGamesButton, close.ljudHolder) =
            (m.HelpMenu, m.PlayButton, m.QuitButton, m.HelpButton, m.MoreGamesButton, m.LjudHolder);
    }
}
