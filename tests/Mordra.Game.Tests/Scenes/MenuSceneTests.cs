/*
 * Loads the title scene on a headless host and checks its picture, its music, the state it resets
 * and what its two buttons do. Stored settings go in through the callback of FrontScenes.Load,
 * which runs before the scene is loaded, and button presses are scripted touches that need a frame
 * each to be seen.
 */
using Mordra.Content.Scenes;
using Mordra.Engine;

namespace Mordra.Game.Tests.Scenes;

public class MenuSceneTests
{
    [Fact]
    public void The_title_shows_the_house_at_night_with_its_name_and_two_buttons()
    {
        var host = FrontScenes.Load(MenuScene.Name);
        host.Frame(1 / 60f);
        Assert.Equal(0, host.FaultCount);
        Assert.Equal("MenuCamera", host.Rendering.ActiveCamera!.name);
        Assert.Contains(host.Rendering.Lights, l => l.type == LightType.Directional && l.isActiveAndEnabled);
        Assert.Contains(host.Rendering.Renderers, r => r.sharedMaterial!.name == "WindowLit");
        Assert.Contains(host.Rendering.LabelsInOrder(), l => l.text == "Mordra" && l.fontSize >= 72);
        var play = host.Find(MenuScene.PlayButton)!.GetComponent<ScreenPicture>()!.GetScreenRect();
        var quit = host.Find(MenuScene.QuitButton)!.GetComponent<ScreenPicture>()!.GetScreenRect();
        // Screen y grows upwards here: Play's lower edge must be at or above Quit's upper edge,
        // which is its y plus its height.
        Assert.True(play.y >= quit.y + quit.height, "Play stands above Quit, not on it");
        Assert.Contains(host.Input.Buttons.TargetsOf(ButtonAction.Use), t => t.ObjectName == MenuScene.PlayButton);
        Assert.Empty(host.Input.Buttons.TargetsOf(ButtonAction.Pause));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_title_music_follows_the_stored_music_switch(int musikOnOff, bool plays)
    {
        // The switch is stored before the scene loads, so the menu finds it when it starts. 0
        // means the music plays and 1 means it is silent.
        var host = FrontScenes.Load(MenuScene.Name, h => h.Prefs.SetInt(StoredSettings.MusikOnOff, musikOnOff));
        host.Frame(1 / 60f);
        var src = host.Find("MenuMusic")!.GetComponent<AudioSource>()!;
        Assert.Equal("titleMusic", src.clip!.name);
        Assert.True(src.loop);
        Assert.Equal(plays, src.isPlaying);
    }

    [Fact]
    public void Coming_back_from_a_paused_game_the_menu_runs_with_time_and_sound()
    {
        var host = FrontScenes.Load(MenuScene.Name);
        // Leaves the host as a paused game would, then loads the menu again on the same host, so
        // only the scene itself can put time scale, pause and volume back.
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
    public void Play_loads_the_house_on_release_and_quit_asks_the_host_to_stop()
    {
        var host = FrontScenes.Load(MenuScene.Name);
        host.Frame(1 / 60f);
        // Pressing and sliding off does nothing: only a touch that ends on the button counts.
        var r = host.Find(MenuScene.PlayButton)!.GetComponent<ScreenPicture>()!.GetScreenRect();
        host.Input.Script.Down(1, new System.Numerics.Vector2(r.x + 10, r.y + 10));
        host.Frame(1 / 60f);
        host.Input.Script.Move(1, new System.Numerics.Vector2(5, 5));
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Run(0.1f);
        Assert.Equal(MenuScene.Name, host.ActiveScene!.name);

        // Quit only has to raise QuitRequested while the menu stays active, so the same host can
        // go on to press Play afterwards. The other order would leave the menu before Quit was
        // tried.
        FrontScenes.Click(host, MenuScene.QuitButton);
        Assert.True(host.QuitRequested);
        Assert.Equal(MenuScene.Name, host.ActiveScene!.name);

        FrontScenes.Click(host, MenuScene.PlayButton);
        Assert.Equal("Scene", host.ActiveScene!.name);
    }
}
