/*
 * Builds the controls of the options page and wires them to the components that react to them. The
 * difficulty list and the difficulty lines are both given the same two pairs of objects, a live
 * box and its greyed twin for fog and for the extra lock, so the boxes must exist before that
 * wiring. DifficultyList, Box and Greyed make the repeated pieces, and the objects the page needs
 * from outside come from MenuParts.
 */
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Front;

/// <summary>
/// The options page: the difficulty list (its entries drop into the free column on the right, so an open
/// list never lies over another control), the look sensitivity, the music, fog and extra-lock boxes, the
/// privacy question again, the desktop's settings, and close.
/// </summary>
public static class OptionsPage
{
    /// <summary>The list's entries from the top, as the difficulty list has them.</summary>
    public static readonly string[] DifficultyEntries = { "Extreme", "Hard", "Normal", "Easy" };

    public static void Build(FrontKit kit, MenuParts m)
    {
        var page = m.OptionsMenu;
        var c = FrontKit.Centre;
        kit.Panel("optionsPanel", page, c, new ScreenRect(-430, -320, 880, 490), 30);
        kit.Text("optionsHeading", page, "Options", 38, c, new ScreenRect(-400, 120, 800, 44), order: 31);

        kit.Text("difficultyLabel", page, "Difficulty", 28, c, new ScreenRect(-400, 70, 190, 44), TextAnchor.MiddleLeft, order: 31);
        // Adds the same four lines and checker as on the play page, here squeezed between the
        // label, which ends at -210, and the list, which starts at 200. The returned checker is
        // kept because it needs the boxes made further down.
        var lines = PlayPage.DifficultyLines(kit, page, new ScreenRect(-199, 50, 380, 70));
        var list = DifficultyList(kit, page);

        kit.Text("sensitivityLabel", page, "Look sensitivity", 28, c, new ScreenRect(-400, -37, 190, 37), TextAnchor.MiddleLeft, order: 31);
        kit.SensitivityRow(page, 28);

        // The three boxes share one row. A box is 48 wide and its words span x + 60 to x + 210, so
        // the columns must stay at least 210 apart to keep words off the next box.
        var music = Box<ClickOnOffMusic>(kit, page, m, "musicToggle", "Music", -390);
        music.musicOnOffHolder = m.Music;
        var fog = Box<FogOnOff>(kit, page, m, "fogToggle", "Fog", -170);
        var locks = Box<LocksOnOff>(kit, page, m, "locksToggle", "Extra lock", 40);
        // The x values must equal those of the live boxes, because each greyed face stands in
        // exactly the same spot. Music has no twin.
        var fogGrey = Greyed(kit, page, "fogGreyed", -170);
        var locksGrey = Greyed(kit, page, "locksGreyed", 40);
        (list.grayedBock, list.originalBock, list.twoLocksgrayedBock, list.twoLocksoriginalBock) =
            (fogGrey, fog.gameObject, locksGrey, locks.gameObject);
        (lines.originalBock, lines.grayedBock, lines.originalTwoLocksBock, lines.grayedtwoExtraLocks) =
            (fog.gameObject, fogGrey, locks.gameObject, locksGrey);

        var privacy = kit.Button("privacyButton", page, c, new ScreenRect(-390, -200, 200, 54), "Privacy", 32, fontSize: 28);
        // Receives the same three objects as the answer component on the consent page, so this
        // page and that one must be wired alike.
        var p = privacy.AddComponent<clickPrivacyOption>();
        (p.GDPRmenu, p.menuButtons, p.optionMenu, p.ljudHolder) = (m.GDPRmenu, m.MenuButtons, m.OptionMenu, m.LjudHolder);
        var settings = kit.Button("settingsButton", page, c, new ScreenRect(-170, -200, 200, 54), "Settings", 32, fontSize: 28);
        settings.AddComponent<OpenExtraPage>().ljudHolder = m.LjudHolder;

        var close = kit.Button("closeButton", page, c, new ScreenRect(-100, -290, 200, 54), "Close", 32, fontSize: 28, back: true);
        // Mind the names: this component's MenuButtons is given m.Menu, not m.MenuButtons, and its
        // ljudHolder is given m.Clicks.
        var shut = close.AddComponent<ClickCloseButton>();
        (shut.OptionsMenu, shut.MenuButtons, shut.ljudHolder) = (m.OptionsMenu, m.Menu, m.Clicks);
    }

    /// <summary>
    /// Puts the Dropdown on an object of its own but the dropDownOptions on the page, and links
    /// them both ways: the component holds the list, and the list calls its diffOptions on a
    /// change.
    /// </summary>
    private static dropDownOptions DifficultyList(FrontKit kit, SceneObject page)
    {
        var o = kit.Group("difficultyDropdown", page);
        var d = o.AddComponent<Dropdown>();
        // The order gives the values their meaning: 0 is Extreme and 3 is Easy, the reverse of
        // PlayPage.Difficulties. The starting value 2 is therefore Normal, the same line that
        // starts visible there at index 1.
        d.options.AddRange(DifficultyEntries);
        d.anchor = FrontKit.Centre;
        d.rect = new ScreenRect(200, 70, 220, 44);
        d.color = new Color(0.18f, 0.14f, 0.12f, 0.95f);
        d.textColor = FrontPictures.Words;
        // As made, the list shows Normal.
        d.SetValueWithoutNotify(2);
        o.AddComponent<Focusable>();
        var options = page.AddComponent<dropDownOptions>();
        options.dropdownOptions = d;
        d.onValueChanged.Add(options.diffOptions);
        return options;
    }

    /// <summary>
    /// Makes an on/off box of type T from a wordless picture button. Press light is off, so
    /// LabelOnPicture leaves the picture's colour alone.
    /// </summary>
    private static T Box<T>(FrontKit kit, SceneObject page, MenuParts m, string name, string label, float x) where T : OnOffToggle, new()
    {
        var o = kit.Button(name, page, FrontKit.Centre, new ScreenRect(x, -120, 48, 48), "", 32, kit.Pictures.BoxOff, pressLight: false);
        var box = o.AddComponent<T>();
        // kit.Button has already added the picture, so the toggle gets that one to work on.
        box.OnOffButton = o.GetComponent<ScreenPicture>();
        (box.OnTexture, box.OffTexture, box.ljudHolder) = (kit.Pictures.BoxOn, kit.Pictures.BoxOff, m.LjudHolder);
        // The words belong to the page, not to the box, so they stay in view when the box is
        // hidden and its greyed twin shows.
        kit.Text(name + "Label", page, label, 28, FrontKit.Centre, new ScreenRect(x + 60, -120, 150, 48), TextAnchor.MiddleLeft, order: 31);
        return box;
    }

    /// <summary>The greyed face of a box while Extreme decides for it; it takes no touch.</summary>
    private static SceneObject Greyed(FrontKit kit, SceneObject page, string name, float x)
    {
        // Made with Place instead of Button, so it has no Focusable and the keyboard's focus has
        // nothing to land on.
        var o = kit.Place(name, page, FrontKit.Centre, 32);
        var p = o.AddComponent<ScreenPicture>();
        p.picture = kit.Pictures.BoxGreyed;
        p.pixelInset = new ScreenRect(x, -120, 48, 48);
        // Hidden at the start, in keeping with a list that begins on Normal.
        o.SetActive(false);
        return o;
    }
}
