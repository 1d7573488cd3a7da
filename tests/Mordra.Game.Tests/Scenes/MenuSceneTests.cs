/*
 * Drives the title scene as a player would, with scripted fingers on a headless host, and checks
 * what is shown, stored and loaded. FrontScenes.Title stores the consent answer first, so only the
 * test of the first start meets the question. The play button takes touches only after its fade,
 * so tests that go on to other pages call UntilPlayReady before they click. Input is seen only
 * when a frame runs, hence the frames between a press, a move, a release and the check that
 * follows.
 */
using System.Numerics;
using Mordra.Content.Scenes;
using Mordra.Engine;

namespace Mordra.Game.Tests.Scenes;

public class MenuSceneTests
{
    [Fact]
    public void The_title_shows_the_house_at_night_with_its_name()
    {
        var host = FrontScenes.Title();
        host.Frame(1 / 60f);
        Assert.Equal(0, host.FaultCount);
        Assert.Equal("MenuCamera", host.Rendering.ActiveCamera!.name);
        Assert.Contains(host.Rendering.Lights, l => l.type == LightType.Directional && l.isActiveAndEnabled);
        Assert.Contains(host.Rendering.Renderers, r => r.sharedMaterial!.name == "WindowLit");
        Assert.Contains(host.Rendering.LabelsInOrder(), l => l.text == "Mordra" && l.fontSize >= 72);
        // Nothing on the title may answer the pause button.
        Assert.Empty(host.Input.Buttons.TargetsOf(ButtonAction.Pause));
    }

    /// <summary>
    /// Both answers must leave the same 1 behind: this setting records that the question was
    /// answered, not which way.
    /// </summary>
    [Theory]
    [InlineData("acceptButton")]
    [InlineData("rejectButton")]
    public void The_first_start_asks_first_and_either_answer_is_kept_for_later_starts(string answer)
    {
        var host = FrontScenes.Load(MenuScene.Name);
        host.Frame(1 / 60f);
        Assert.True(FrontScenes.Shown(host, "GDPRmenu"));
        Assert.False(FrontScenes.Shown(host, "menuButtons"));
        Assert.False(FrontScenes.Shown(host, "optionsButton"));
        FrontScenes.Click(host, answer);
        Assert.False(FrontScenes.Shown(host, "GDPRmenu"));
        Assert.True(FrontScenes.Shown(host, "optionsButton"));
        Assert.Equal(1, host.Prefs.GetInt(StoredSettings.GDPRoption));

        // The same host keeps its stored settings through the reload, so this stands for a later
        // start of the game.
        host.LoadSceneNow(MenuScene.Name);
        host.Frame(1 / 60f);
        Assert.False(FrontScenes.Shown(host, "GDPRmenu"));
        Assert.True(FrontScenes.Shown(host, "menuButtons"));
    }

    /// <summary>
    /// The switch reads the other way round from what one might expect: 0 plays the music and 1
    /// keeps it silent. The clip and its loop are set in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_title_music_follows_the_stored_music_switch(int musikOnOff, bool plays)
    {
        var host = FrontScenes.Title(h => h.Prefs.SetInt(StoredSettings.MusikOnOff, musikOnOff));
        host.Frame(1 / 60f);
        var src = host.Find("MenuMusic")!.GetComponent<AudioSource>()!;
        Assert.Equal("titleMusic", src.clip!.name);
        Assert.True(src.loop);
        Assert.Equal(plays, src.isPlaying);
    }

    [Fact]
    public void Coming_back_from_a_paused_game_the_menu_runs_with_time_and_sound()
    {
        var host = FrontScenes.Title();
        // Leaves the host as a paused game would, with time stopped and sound held and turned
        // down. These belong to the host and not to a scene, so the menu has to put each of them
        // back itself.
        host.Time.timeScale = 0;
        host.Audio.pause = true;
        host.Audio.volume = 0.2f;
        host.LoadSceneNow(MenuScene.Name);
        host.Frame(1 / 60f);
        Assert.Equal(1f, host.Time.timeScale);
        Assert.False(host.Audio.pause);
        Assert.Equal(1f, host.Audio.volume);
    }

    [Fact]
    public void The_play_button_fades_in_before_it_takes_a_touch_and_brings_the_other_buttons_with_it()
    {
        var host = FrontScenes.Title();
        // Early in the fade the button is already on screen, so the click below lands on it and is
        // refused only because it is not ready.
        host.Run(0.2f);
        var fade = host.Find("playButton")!.GetComponent<fadeText>()!;
        Assert.False(fade.buttonReady);
        Assert.False(FrontScenes.Shown(host, "quitButton"));
        FrontScenes.Click(host, "playButton");
        Assert.False(FrontScenes.Shown(host, "difficultyMenu"));   // not ready yet: nothing happens

        FrontScenes.UntilPlayReady(host);
        var face = host.Find("playButton")!.GetComponent<ScreenPicture>()!;
        // UntilPlayReady stops at the first ready frame, so the alpha is read at the fade's peak;
        // full strength for this picture is 0.5, not 1.
        Assert.InRange(face.color.a, 0.45f, 0.5f);                  // a fade from 0 to 1 stops just below full strength
        Assert.True(FrontScenes.Shown(host, "quitButton") && FrontScenes.Shown(host, "helpButton") && FrontScenes.Shown(host, "moreGamesButton"));
        // Asked to fade again every frame, it starts the next fade only once this one is over: it breathes.
        host.Run(0.5f);
        // Readiness outlasts the first fade: the button still takes touches while its picture is
        // dim again.
        Assert.True(fade.buttonReady);
        Assert.True(face.color.a < 0.45f, "the next fade began from nothing");
    }

    [Fact]
    public void Play_opens_the_page_before_the_game_whose_buttons_go_in_or_back()
    {
        // The stored difficulty 2 decides which of the two words the page shows below.
        var host = FrontScenes.Title(h => h.Prefs.SetInt(StoredSettings.DiffData, 2));
        FrontScenes.UntilPlayReady(host);
        FrontScenes.Click(host, "playButton");
        Assert.True(FrontScenes.Shown(host, "difficultyMenu"));
        Assert.False(FrontScenes.Shown(host, "Menu"));
        Assert.True(FrontScenes.Shown(host, "difficultyMenu/diffHardText"));
        Assert.False(FrontScenes.Shown(host, "difficultyMenu/diffNormalText"));

        FrontScenes.Click(host, "backButton");
        Assert.True(FrontScenes.Shown(host, "Menu"));
        Assert.False(FrontScenes.Shown(host, "difficultyMenu"));

        // Going back to the title does not promise a ready play button, so the wait is repeated
        // before the next click.
        FrontScenes.UntilPlayReady(host);
        FrontScenes.Click(host, "playButton");
        // Tap runs one frame fewer than Click, which keeps the check at the moment when the
        // loading screen is up but the menu is still the active scene.
        FrontScenes.Tap(host, FrontScenes.Centre(host, "continueButton"));
        // The loading screen is drawn once before the house is built.
        Assert.True(FrontScenes.Shown(host, "LoadingScreen"));
        Assert.Equal(MenuScene.Name, host.ActiveScene!.name);
        host.Run(0.1f);
        Assert.Equal("Scene", host.ActiveScene!.name);
    }

    [Fact]
    public void A_title_button_acts_on_release_clicks_once_at_the_press_and_sliding_off_cancels()
    {
        var host = FrontScenes.Title();
        FrontScenes.UntilPlayReady(host);
        var quit = host.Find("quitButton")!;
        // Kept before the press so that the cancelled button can be shown to return exactly to its
        // place.
        var rest = quit.transform.localPosition;
        host.Input.Script.Down(1, FrontScenes.Centre(host, "quitButton"));
        host.Frame(1 / 60f);
        Assert.Equal(-0.25f, quit.transform.localPosition.X, 3);    // pressed, it stands a little to the right
        // Moves the finger far off the button while it is still down, so the release happens
        // elsewhere and must not quit.
        host.Input.Script.Move(1, new Vector2(5, 5));
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Run(0.1f);
        Assert.Equal(rest, quit.transform.localPosition);
        Assert.False(host.QuitRequested);

        FrontScenes.Click(host, "quitButton");
        // Quitting only raises a flag on the host, so the menu scene is still there to be checked.
        Assert.True(host.QuitRequested);
        Assert.Equal(MenuScene.Name, host.ActiveScene!.name);
    }

    [Fact]
    public void Options_opens_in_place_of_the_title_buttons_and_close_brings_them_back_at_the_touch()
    {
        var host = FrontScenes.Title();
        FrontScenes.UntilPlayReady(host);
        FrontScenes.Click(host, "optionsButton");
        Assert.True(FrontScenes.Shown(host, "OptionsMenu"));
        Assert.False(FrontScenes.Shown(host, "Menu"));
        // Down and Up are scripted separately here because Click would hide which of the two
        // closes the page.
        host.Input.Script.Down(1, FrontScenes.Centre(host, "closeButton"));
        host.Frame(1 / 60f);
        Assert.False(FrontScenes.Shown(host, "OptionsMenu"));     // on press, not on release
        Assert.True(FrontScenes.Shown(host, "Menu"));
        host.Input.Script.Up(1);
        host.Frame(1 / 60f);
    }

    [Fact]
    public void Help_shows_its_pages_and_back_fades_the_play_button_in_again()
    {
        var host = FrontScenes.Title();
        FrontScenes.UntilPlayReady(host);
        FrontScenes.Click(host, "helpButton");
        Assert.True(FrontScenes.Shown(host, "helpKeysPage"));
        Assert.False(FrontScenes.Shown(host, "playButton") || FrontScenes.Shown(host, "quitButton") || FrontScenes.Shown(host, "helpButton"));
        // Headless there is no desktop legend: the page names the usual keys itself.
        var keys = host.Find("helpKeyWords")!.GetComponent<TextLabel>()!.text;
        Assert.Contains("Esc", keys);
        Assert.Contains("W A S D", keys);
        FrontScenes.Click(host, "helpNextButton");
        Assert.True(FrontScenes.Shown(host, "helpScreenPage"));
        Assert.False(FrontScenes.Shown(host, "helpKeysPage"));

        FrontScenes.Click(host, "helpBackButton");
        Assert.False(FrontScenes.Shown(host, "HelpMenu"));
        Assert.True(FrontScenes.Shown(host, "playButton"));
        // Back resets the fade, so the play button is visible but not ready, and the help button
        // returns only once the fade is through.
        Assert.False(host.Find("playButton")!.GetComponent<fadeText>()!.buttonReady);
        FrontScenes.UntilPlayReady(host);
        Assert.True(FrontScenes.Shown(host, "helpButton"));
    }

    [Fact]
    public void The_help_page_shows_the_keys_the_desktop_has_bound()
    {
        // The binding is set before the scene loads, so the page has it from its first showing.
        var host = FrontScenes.Title(h => KeyLegend.Of(h).Set(ButtonAction.Use, "G", "X"));
        FrontScenes.UntilPlayReady(host);
        FrontScenes.Click(host, "helpButton");
        var keys = host.Find("helpKeyWords")!.GetComponent<TextLabel>()!.text;
        Assert.Contains("G  ·  pad: X", keys);
        KeyLegend.Of(host).Set(ButtonAction.Use, "T", "");
        // Rebinding later changes the page at once; a key without a pad button has no pad words.
        Assert.Equal("T", host.Find("helpKeyWords")!.GetComponent<TextLabel>()!.text.Split('\n')[2]);
    }
}
