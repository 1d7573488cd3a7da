using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Front;

/// <summary>
/// The page the play button opens: what awaits in the house, at the chosen difficulty, and the way in
/// (the loading screen, then the house) or back to the title.
/// </summary>
public static class PlayPage
{
    public const string Story =
        "You wake up locked in an old house. You have five days to find the way out through the front door. " +
        "Mordra walks the house and runs to every sound. If she catches you, the day is over.";

    public static readonly (string Name, string Words)[] Difficulties =
    {
        ("diffEasyText", "Easy: she is slow and does not see far. A torn picture can earn you a sixth day."),
        ("diffNormalText", "Normal: the house as it is. A torn picture can earn you a sixth day."),
        ("diffHardText", "Hard: she is faster and sees further. No sixth day, and one more lock on the door."),
        ("diffExtremeText", "Extreme: she is fast, the house is in fog, and the door has every lock."),
    };

    public static void Build(FrontKit kit, MenuParts m)
    {
        var page = m.DifficultyMenu;
        var c = FrontKit.Centre;
        kit.Panel("playPanel", page, c, new ScreenRect(-360, -270, 720, 420), 30);
        kit.Text("playHeading", page, "The house is waiting", 38, c, new ScreenRect(-340, 80, 680, 56), order: 31);
        kit.Text("playStory", page, Story, 25, c, new ScreenRect(-320, -60, 640, 130), TextAnchor.UpperLeft, order: 31, wrap: true);
        DifficultyLines(kit, page, new ScreenRect(-320, -130, 640, 60));

        var enter = kit.Button("continueButton", page, c, new ScreenRect(-300, -235, 270, 58), "Go in", 32, first: true);
        var go = enter.AddComponent<ClickContinueButton>();
        // The whole page goes with the button, so only the title and "Loading" stand on the black.
        (go.LoadingScreen, go.ljudHolder, go.button) = (m.LoadingScreen, m.Clicks, page);

        var back = kit.Button("backButton", page, c, new ScreenRect(30, -235, 270, 58), "Back", 32, back: true);
        var b = back.AddComponent<ClickBackButton>();
        (b.Menu, b.difficultyMenu, b.ljudHolder) = (m.Menu, m.DifficultyMenu, m.LjudHolder);
    }

    /// <summary>One line per difficulty, of which the stored one shows.</summary>
    public static DiffEasyTextCheck DifficultyLines(FrontKit kit, SceneObject page, ScreenRect rect)
    {
        var lines = new SceneObject[4];
        for (int i = 0; i < 4; i++)
        {
            lines[i] = kit.Text(Difficulties[i].Name, page, Difficulties[i].Words, 23, FrontKit.Centre, rect,
                TextAnchor.UpperLeft, FrontPictures.DimWords, 31, wrap: true).gameObject;
            // As made, the list says Normal; a stored value outside the four leaves it so.
            lines[i].SetActive(i == 1);
        }
        var check = page.AddComponent<DiffEasyTextCheck>();
        (check.diffEasyText, check.diffNormalText, check.diffHardText, check.diffExtremeText) = (lines[0], lines[1], lines[2], lines[3]);
        return check;
    }
}
