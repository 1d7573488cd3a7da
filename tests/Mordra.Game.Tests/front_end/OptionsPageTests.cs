/*
 * Drives the title's options page by touch and checks what is shown against what is stored.
 * Options brings a host to the open page, with an optional hook for preparing the store or
 * registering pages, and Press and Choose act on a box or a list entry. The tests then read the
 * component, the visible objects and the preference key together, since a control can look right
 * and still store the wrong value.
 */
using System.Numerics;
using Mordra.Engine;
using Mordra.Game.Tests.Scenes;

namespace Mordra.Game.Tests.FrontEnd;

/// <summary>The title's options page on the real title scene: what each box and the list store.</summary>
public class OptionsPageTests
{
    /// <summary>
    /// The before hook is handed to the title set-up so that stored values and registered pages can
    /// be in place when the page reads them. The options button is clicked only once the title
    /// reports that play is ready.
    /// </summary>
    private static GameHost Options(Action<GameHost>? before = null)
    {
        var host = FrontScenes.Title(before);
        FrontScenes.UntilPlayReady(host);
        FrontScenes.Click(host, "optionsButton");
        Assert.True(FrontScenes.Shown(host, "OptionsMenu"));
        return host;
    }

    /// <summary>
    /// Puts a finger down for one frame and lifts it in the next, so a control that acts on the
    /// press and one that acts on the release have both had their turn when this returns.
    /// </summary>
    private static void Press(GameHost host, string name)
    {
        host.Input.Script.Down(1, FrontScenes.Centre(host, name));
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Frame(1 / 60f);
    }

    [Fact]
    public void A_fresh_store_shows_normal_fog_and_lock_off_music_on_and_sensitivity_150()
    {
        var host = Options();
        Assert.False(FrontScenes.Shown(host, "settingsButton"));   // no desktop page to open here
        var list = host.Find("difficultyDropdown")!.GetComponent<Dropdown>()!;
        // Normal is what the list shows for a stored 0, the value an untouched key gives.
        Assert.Equal("Normal", list.captionText);
        Assert.True(FrontScenes.Shown(host, "OptionsMenu/diffNormalText"));
        Assert.False(host.Find("fogToggle")!.GetComponent<FogOnOff>()!.fogOnOff);
        Assert.False(host.Find("locksToggle")!.GetComponent<LocksOnOff>()!.twoLocksOnOff);
        Assert.True(host.Find("musicToggle")!.GetComponent<ClickOnOffMusic>()!.musicOnOff);
        Assert.Equal(150f, host.Find("sensitivitySlider")!.GetComponent<SensitivitySlider>()!.hSliderValue);
        Assert.Equal(150, host.Prefs.GetInt(StoredSettings.SlideData));
    }

    /// <summary>
    /// The rows use the raw key strings, so renaming a key, which would lose players' settings,
    /// fails here. The first touch stores 1 in each row, but with different meaning: fog and locks
    /// start off and 1 turns them on, while music starts on and 1 turns it off.
    /// </summary>
    [Theory]
    [InlineData("fogToggle", "fogOnOff", 1, 0)]
    [InlineData("locksToggle", "twoLocksOnOff", 1, 0)]
    [InlineData("musicToggle", "musikOnOff", 1, 0)]   // the music's stored sense is the other way round
    public void Each_box_flips_at_the_touch_and_stores_its_value(string box, string key, int afterFirst, int afterSecond)
    {
        var host = Options();
        var face = host.Find(box)!.GetComponent<ScreenPicture>()!;
        var before = face.picture;
        // The press is scripted by hand instead of through Press, because the value has to be
        // checked between the finger going down and coming up.
        host.Input.Script.Down(1, FrontScenes.Centre(host, box));
        host.Frame(1 / 60f);
        Assert.Equal(afterFirst, host.Prefs.GetInt(key));        // on the press, before the finger lifts
        Assert.NotSame(before, face.picture);
        host.Input.Script.Up(1);
        host.Frame(1 / 60f);
        Press(host, box);
        Assert.Equal(afterSecond, host.Prefs.GetInt(key));
        // The same picture object must come back after the second touch, so the box swaps between
        // two pictures and does not make new ones.
        Assert.Same(before, face.picture);
    }

    [Fact]
    public void Switching_the_music_off_stops_the_title_music_at_once()
    {
        var host = Options();
        var music = host.Find("MenuMusic")!.GetComponent<AudioSource>()!;
        Assert.True(music.isPlaying);
        Press(host, "musicToggle");
        Assert.False(music.isPlaying);
        Press(host, "musicToggle");
        Assert.True(music.isPlaying);
    }

    /// <summary>
    /// Picks by position in the open list, not by stored value: entry 0 is Extreme and stores 3,
    /// entry 1 stores 2, which is Hard. The list must open on the first tap and close on the
    /// second.
    /// </summary>
    private static void Choose(GameHost host, int entry)
    {
        var list = host.Find("difficultyDropdown")!.GetComponent<Dropdown>()!;
        FrontScenes.Tap(host, FrontScenes.Centre(host, "difficultyDropdown"));
        Assert.True(list.expanded);
        FrontScenes.Tap(host, list.ItemRect(entry).center);
        Assert.False(list.expanded);
    }

    /// <summary>
    /// Extreme sets FogOnExtreme and leaves the player's own FogOnOff untouched, so the earlier fog
    /// choice is still there when another difficulty is picked. The boxes and their greyed pictures
    /// swap places, never showing together.
    /// </summary>
    [Fact]
    public void Extreme_greys_out_fog_and_the_extra_lock_and_any_other_choice_gives_them_back()
    {
        var host = Options();
        Choose(host, 0);
        Assert.Equal(3, host.Prefs.GetInt(StoredSettings.DiffData));
        Assert.Equal(1, host.Prefs.GetInt(StoredSettings.FogOnExtreme));
        Assert.False(FrontScenes.Shown(host, "fogToggle") || FrontScenes.Shown(host, "locksToggle"));
        Assert.True(FrontScenes.Shown(host, "fogGreyed") && FrontScenes.Shown(host, "locksGreyed"));
        // The greying is checked straight after the choice, but the difficulty text only after one
        // more frame.
        host.Frame(1 / 60f);
        Assert.True(FrontScenes.Shown(host, "OptionsMenu/diffExtremeText"));
        // The greyed picture sits where the box was and takes no touch.
        Press(host, "fogGreyed");
        Assert.Equal(0, host.Prefs.GetInt(StoredSettings.FogOnOff));

        Choose(host, 1);
        Assert.Equal(2, host.Prefs.GetInt(StoredSettings.DiffData));
        Assert.Equal(0, host.Prefs.GetInt(StoredSettings.FogOnExtreme));
        Assert.True(FrontScenes.Shown(host, "fogToggle") && FrontScenes.Shown(host, "locksToggle"));
        Assert.False(FrontScenes.Shown(host, "fogGreyed"));

        // The next visit opens greyed again from the stored Extreme.
        Choose(host, 0);
        host.LoadSceneNow("Menu");
        FrontScenes.UntilPlayReady(host);
        FrontScenes.Click(host, "optionsButton");
        Assert.Equal("Extreme", host.Find("difficultyDropdown")!.GetComponent<Dropdown>()!.captionText);
        Assert.True(FrontScenes.Shown(host, "fogGreyed"));
    }

    /// <summary>
    /// Each row stores a number before the title loads, then checks the caption and that the number
    /// is still there. With 7 the caption falls back to Normal while the 7 stays, so showing a
    /// default must not count as choosing it.
    /// </summary>
    [Theory]
    [InlineData(0, "Normal", 0)]
    [InlineData(1, "Easy", 1)]
    [InlineData(2, "Hard", 2)]
    [InlineData(3, "Extreme", 3)]
    [InlineData(7, "Normal", 7)]     // outside the four: the list stays as made and nothing is stored over it
    public void The_list_shows_the_stored_difficulty(int stored, string shown, int storedAfter)
    {
        var host = Options(h => h.Prefs.SetInt(StoredSettings.DiffData, stored));
        // One more frame gives the page a chance to write, so a store that happens late would be
        // caught too.
        host.Frame(1 / 60f);
        Assert.Equal(shown, host.Find("difficultyDropdown")!.GetComponent<Dropdown>()!.captionText);
        Assert.Equal(storedAfter, host.Prefs.GetInt(StoredSettings.DiffData));
    }

    /// <summary>
    /// Drags past both ends to check the clamp. Going right, the finger ends 400 pixels beyond the
    /// track and the value stops at 600, which is stored. Going left, it stops at the minimum, and
    /// the store keeps the earlier 600.
    /// </summary>
    [Fact]
    public void The_slider_stores_what_it_is_dragged_to_within_its_range_and_ignores_its_bottom()
    {
        var host = Options();
        var slider = host.Find("sensitivitySlider")!.GetComponent<SensitivitySlider>()!;
        Assert.True(slider.TryGetScreenRect(out var track));
        var y = track.center.Y;
        host.Input.Script.Down(1, new Vector2(track.x + track.width * 0.75f, y));
        host.Frame(1 / 60f);
        host.Input.Script.Move(1, new Vector2(track.x + track.width + 400, y));   // far past the right end
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Frame(1 / 60f);
        Assert.Equal(SensitivitySlider.Maximum, slider.hSliderValue);
        Assert.Equal(600, host.Prefs.GetInt(StoredSettings.SlideData));

        // This press starts two pixels inside the left end, so the slider takes the finger; the
        // drag then goes on outside the track and must still be followed.
        host.Input.Script.Down(1, new Vector2(track.x + 2, y));
        host.Frame(1 / 60f);
        host.Input.Script.Move(1, new Vector2(track.x - 300, y));
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Frame(1 / 60f);
        Assert.Equal(SensitivitySlider.Minimum, slider.hSliderValue);
        Assert.Equal(600, host.Prefs.GetInt(StoredSettings.SlideData));          // 10 is never stored
    }

    /// <summary>
    /// The consent page was opened from the options here, so an answer has to lead back there and
    /// not to the main menu. Rejecting stores 1.
    /// </summary>
    [Fact]
    public void Privacy_asks_the_consent_question_again_and_the_answer_returns_to_the_options()
    {
        var host = Options();
        FrontScenes.Click(host, "privacyButton");
        Assert.True(FrontScenes.Shown(host, "GDPRmenu"));
        Assert.False(FrontScenes.Shown(host, "OptionsMenu"));
        FrontScenes.Click(host, "rejectButton");
        Assert.True(FrontScenes.Shown(host, "OptionsMenu"));
        Assert.False(FrontScenes.Shown(host, "Menu"));
        Assert.Equal(1, host.Prefs.GetInt(StoredSettings.GDPRoption));
    }

    /// <summary>
    /// The settings button is hidden while no such page is registered, so the test registers one. A
    /// single captured flag plays the page: the opener sets it, the second function reports it, and
    /// the test closes the page by clearing it.
    /// </summary>
    [Fact]
    public void Settings_opens_the_desktop_page_and_the_options_take_no_touch_while_it_is_up()
    {
        bool open = false;
        var host = Options(h => ExtraPages.Of(h).Register(ExtraPages.Settings, () => open = true, () => open));
        FrontScenes.Click(host, "settingsButton");
        Assert.True(open);
        // While the page is up, neither a box that acts on the press nor the list may react, and
        // menu focus must be off so that keys do not reach the options either.
        Press(host, "fogToggle");
        Assert.Equal(0, host.Prefs.GetInt(StoredSettings.FogOnOff));
        FrontScenes.Tap(host, FrontScenes.Centre(host, "difficultyDropdown"));
        Assert.False(host.Find("difficultyDropdown")!.GetComponent<Dropdown>()!.expanded);
        Assert.False(MenuFocus.Of(host).Active);
        open = false;
        // The same touch works again as soon as the page reports itself closed, which shows that
        // the page was what blocked it.
        Press(host, "fogToggle");
        Assert.Equal(1, host.Prefs.GetInt(StoredSettings.FogOnOff));
    }
}
