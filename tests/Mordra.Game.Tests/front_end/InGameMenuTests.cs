/*
 * Plays the full game content through its opening and then checks the pause menu by touch alone.
 * Each test starts from Awake, which loads the title and then the house and steps frames until the
 * options button is there. From then on the tests tap buttons at their screen centres and read the
 * results from the clock, the audio pause, the visible objects and the stored settings.
 */
using System.Numerics;
using Mordra.Content;
using Mordra.Content.Wiring;
using Mordra.Engine;
using Mordra.Game.Tests.Scenes;

namespace Mordra.Game.Tests.FrontEnd;

/// <summary>The in-game menu in the real house, once the first morning is over.</summary>
public class InGameMenuTests
{
    /// <summary>
    /// Returns a host in which the enemy's brain is enabled and the options button is visible. It
    /// steps at most 40 × 60 = 2400 frames, 40 seconds of game time, and fails with its own message
    /// if that is not enough. A slideData of 0 leaves the stored sensitivity alone; another value
    /// is written before the house loads, so the house starts with it.
    /// </summary>
    private static GameHost Awake(int slideData = 0)
    {
        var host = TestHosts.Create(seed: 4);
        GameContent.Register(host);
        host.LoadSceneNow("Menu");
        if (slideData != 0) host.Prefs.SetInt(StoredSettings.SlideData, slideData);
        host.LoadSceneNow("Scene");
        var brain = host.FindIncludingInactive(MordraRig.Name)!.GetComponent<EnemyAIMordra>()!;
        for (int i = 0; i < 40 * 60 && !(brain.enabled && host.Find("optionButton") != null); i++) host.Frame(1f / 60f);
        Assert.True(brain.enabled && host.Find("optionButton") != null, "the first morning never ended");
        return host;
    }

    private static void Release(GameHost host, string name) => FrontScenes.Tap(host, FrontScenes.Centre(host, name));

    [Fact]
    public void The_options_button_holds_the_game_still_behind_the_menu_while_the_menu_still_works()
    {
        var host = Awake();
        var mordra = host.Find(MordraRig.Name)!;
        var player = host.Find("Player")!;
        // Picks a background sound that is already playing; a silent source would keep its time
        // unchanged whether or not the pause worked.
        var ambience = host.AllObjects.Select(o => o.GetComponent<backgroundSound>()?.GetComponent<AudioSource>()).First(s => s is { isPlaying: true })!;
        Release(host, "optionButton");
        Assert.Equal(0f, host.Time.timeScale);
        Assert.True(host.Audio.pause);
        Assert.True(FrontScenes.Shown(host, InGameFront.OptionMenu));
        foreach (var hidden in new[] { "optionButton", "joystick", "crouchButton", "allBedButtons" })
            Assert.Null(host.Find(hidden));

        // The snapshot is taken once the menu is up, and the move and look axes are then held at
        // full for two seconds. Without that input, an unmoved player would prove nothing.
        var (her, him, at, clock) = (mordra.transform.position, player.transform.position, ambience.time, host.Time.time);
        host.Input.SetAxis("Vertical", 1);
        host.Input.SetAxis("Mouse X", 1);
        var yaw = player.transform.eulerAngles.Y;
        host.Run(2f);
        host.Input.SetAxis("Vertical", 0);
        host.Input.SetAxis("Mouse X", 0);
        Assert.Equal(her, mordra.transform.position);
        Assert.Equal(him, player.transform.position);
        Assert.Equal(yaw, player.transform.eulerAngles.Y);
        Assert.Equal(at, ambience.time);
        Assert.Equal(clock, host.Time.time);

        // Touches are still read: the slider moves, and resume works.
        var slider = host.Find("sensitivitySlider")!.GetComponent<SensitivitySlider>()!;
        Assert.True(slider.TryGetScreenRect(out var track));
        // Nine tenths along the track must give well over 400 on a slider that ends at 600, which
        // shows the touch was read while the time scale was 0.
        FrontScenes.Tap(host, new Vector2(track.x + track.width * 0.9f, track.center.Y));
        Assert.True(slider.hSliderValue > 400);
        Release(host, "resumeButton");
        Assert.Equal(1f, host.Time.timeScale);
        Assert.False(host.Audio.pause);
        Assert.False(FrontScenes.Shown(host, InGameFront.OptionMenu));
        Assert.NotNull(host.Find("joystick"));
        // The store holds a whole number, so the slider's fractional value is cut to an int before
        // comparing.
        Assert.Equal((int)slider.hSliderValue, host.Prefs.GetInt(StoredSettings.SlideData));
        host.Run(0.5f);
        Assert.NotEqual(clock, host.Time.time);
    }

    [Fact]
    public void Closing_stores_the_sensitivity_even_unchanged_and_the_pause_key_and_the_back_key_open_and_close()
    {
        var host = Awake(slideData: 222);
        // The desktop's Esc presses the options button; the menu's way back is its resume button.
        Assert.True(host.Input.Buttons.TryLocate(host, ButtonAction.Pause, out var pause));
        FrontScenes.Tap(host, pause.center);
        Assert.Equal(0f, host.Time.timeScale);
        // Down at its bottom the slider itself stores nothing: only closing can put the value back.
        host.Find("sensitivitySlider")!.GetComponent<SensitivitySlider>()!.hSliderValue = SensitivitySlider.Minimum;
        host.Frame(1 / 60f);
        // With the slider at its minimum and the key deleted, the 222 found after closing can only
        // have been written by the close itself.
        host.Prefs.DeleteKey(StoredSettings.SlideData);
        Assert.True(MenuFocus.Of(host).TryGetBackPoint(out var back));
        Assert.Equal(FrontScenes.Centre(host, "resumeButton"), back);
        FrontScenes.Tap(host, back);
        Assert.Equal(1f, host.Time.timeScale);
        Assert.Equal(222, host.Prefs.GetInt(StoredSettings.SlideData));
    }

    /// <summary>
    /// Leaving from the pause menu has to undo the freeze, or the title would start with a time
    /// scale of 0 and muted audio. The difficulty is set during play to show that the scene change
    /// does not overwrite it, and 150 is the sensitivity a fresh store gets.
    /// </summary>
    [Fact]
    public void Back_to_the_title_goes_once_at_normal_speed_and_keeps_the_stored_settings()
    {
        var host = Awake();
        host.Prefs.SetInt(StoredSettings.DiffData, 2);
        Release(host, "optionButton");
        var at = FrontScenes.Centre(host, "titleButton");
        int loads = 0;
        // Subscribed only after Awake has done its own two loads, so the count covers just what
        // the button causes.
        host.SceneLoaded += _ => loads++;
        // Two fingers lift on it in one frame: it acts once.
        host.Input.Script.Down(1, at);
        host.Input.Script.Down(2, at);
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Input.Script.Up(2);
        host.Frame(1 / 60f);
        host.Run(0.2f);
        Assert.Equal(1, loads);
        Assert.Equal("Menu", host.ActiveScene!.name);
        Assert.Equal(1f, host.Time.timeScale);
        Assert.False(host.Audio.pause);
        Assert.Equal(2, host.Prefs.GetInt(StoredSettings.DiffData));
        Assert.Equal(150, host.Prefs.GetInt(StoredSettings.SlideData));
    }
}
