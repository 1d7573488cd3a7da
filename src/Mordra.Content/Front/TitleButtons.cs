using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Front;

/// <summary>
/// The title's column of buttons on the left, under the name: the breathing play button, options, more
/// games and quit (each moves a little to the right while pressed), and help below them. The last three
/// appear once the play button has faded in.
/// </summary>
public static class TitleButtons
{
    /// <summary>Local positions of the column (its parent sits in the middle of the view): x at rest and
    /// pressed, y per button, z the draw order.</summary>
    public const float RestX = -0.28f, PressedX = -0.25f, Z = 2f;
    public const float PlayY = 0.15f, OptionsY = -0.04f, MoreGamesY = -0.17f, QuitY = -0.3f, HelpY = -0.43f;

    private static readonly ScreenRect Face = new(-130, -29, 260, 58);

    public static void Build(FrontKit kit, MenuParts m)
    {
        var menu = m.Menu;
        menu.transform.position = new Vector3(0.5f, 0.5f, 0f);

        m.PlayButton = Column(kit, menu, "playButton", "Play", PlayY, kit.Pictures.Glow, pressLight: false, first: true);
        var fade = m.PlayButton.AddComponent<fadeText>();
        fade.ljudHolder = m.LjudHolder;
        (fade.difficultyMenu, fade.Menu) = (m.DifficultyMenu, m.Menu);
        (fade.buttonEffect, fade.playButton) = (kit.Pictures.GlowFlash, kit.Pictures.Glow);
        var face = m.PlayButton.GetComponent<ScreenPicture>()!;
        face.color = new Color(1, 1, 1, 0);

        m.OptionsButton = Column(kit, menu, "optionsButton", "Options", OptionsY);
        var options = Press<ClickOptionButton>(m.OptionsButton, m, OptionsY);
        (options.OptionsMenu, options.MenuButtons) = (m.OptionsMenu, m.Menu);

        m.MoreGamesButton = Column(kit, menu, "moreGamesButton", "More games", MoreGamesY);
        Press<ClickMoregamesButton>(m.MoreGamesButton, m, MoreGamesY);

        m.QuitButton = Column(kit, menu, "quitButton", "Quit", QuitY);
        Press<clickQuitButton>(m.QuitButton, m, QuitY);

        m.HelpButton = Column(kit, menu, "helpButton", "Help", HelpY);
        var help = m.HelpButton.AddComponent<pressHelpButton>();
        (help.HelpMenu, help.playButton, help.quitButton, help.helpButton, help.ljudHolder) =
            (m.HelpMenu, m.PlayButton, m.QuitButton, m.HelpButton, m.LjudHolder);

        (fade.helpButton, fade.quitButton, fade.moreGamesButton) = (m.HelpButton, m.QuitButton, m.MoreGamesButton);
        // They come with the play button's first fade.
        foreach (var o in new[] { m.HelpButton, m.QuitButton, m.MoreGamesButton }) o.SetActive(false);

        var check = m.MenuButtons.AddComponent<checkIfEnabled>();
        (check.Menu, check.playButton) = (m.Menu, m.PlayButton);
    }

    private static SceneObject Column(FrontKit kit, SceneObject menu, string name, string text, float y,
        Picture? face = null, bool pressLight = true, bool first = false)
    {
        var o = kit.Button(name, menu, Vector2.Zero, Face, text, Z, face, fontSize: 34, pressLight: pressLight, first: first);
        o.transform.localPosition = new Vector3(RestX, y, Z);
        return o;
    }

    private static T Press<T>(SceneObject o, MenuParts m, float y) where T : TitleButton, new()
    {
        var b = o.AddComponent<T>();
        b.ljudHolder = m.Clicks;
        b.restPosition = new Vector3(RestX, y, Z);
        b.pressedPosition = new Vector3(PressedX, y, Z);
        return b;
    }
}
