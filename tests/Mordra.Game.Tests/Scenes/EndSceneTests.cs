/*
 * Plays the ending scene on a headless host and checks it at chosen moments of its timeline.
 * Ending stores the teddy setting before the scene loads, and Run fetches the controller whose
 * fields lead to the cameras, figures and effects. The tests then advance the host's time step by
 * step, so each check depends on the sum of the runs before it.
 */
using Mordra.Content.Scenes;
using Mordra.Engine;

namespace Mordra.Game.Tests.Scenes;

public class EndSceneTests
{
    /// <summary>
    /// Zero is not written at all, so that case also covers a player with no stored setting.
    /// </summary>
    private static GameHost Ending(int teddyInPlace) =>
        FrontScenes.Load(EndScene.Name, h => { if (teddyInPlace != 0) h.Prefs.SetInt(StoredSettings.TeddyInPlace, teddyInPlace); });

    private static startEndScene Run(GameHost host) => host.Find("EndingController")!.GetComponent<startEndScene>()!;

    // The stored teddy picks the ending: its own camera and cast, black that lifts and falls again, then the title.
    // Only a stored 1 is the teddy in the cradle; anything else plays the first ending.
    [Theory]
    [InlineData(0, "cam1", "cam2")]
    [InlineData(1, "cam2", "cam1")]
    [InlineData(2, "cam1", "cam2")]
    public void The_stored_teddy_picks_the_ending_which_plays_on_its_own_camera_and_returns_to_the_menu(int teddy, string shown, string hidden)
    {
        var host = Ending(teddy);
        var run = Run(host);
        bool second = teddy == 1;
        var black = host.Find("blackScreen")!.GetComponent<ScreenPicture>()!;
        Assert.Equal(0.5f, black.color.a);
        host.Frame(1 / 60f);
        Assert.Equal(shown, host.Rendering.ActiveCamera!.name);
        // The unused camera is reached through the controller's field, which still refers to it
        // once it is switched off.
        var other = second ? run.cam1! : run.cam2!;
        Assert.Equal(hidden, other.name);
        Assert.False(other.activeSelf);
        Assert.Equal(second, run.mordra2!.activeSelf);
        Assert.Equal(!second, run.mordra1!.activeSelf);

        // The runs add up: the black is gone by 4 s, the fog is compared between 4 and 10 s, the
        // ending still stands at 13.5 s and the menu is back by 15.5 s.
        host.Run(4f);
        Assert.Equal(0f, black.color.a);
        float fogBefore = host.ActiveScene!.RenderSettings.fogEndDistance;
        host.Run(6f);
        Assert.True(host.ActiveScene!.RenderSettings.fogEndDistance < fogBefore - 10, "the fog closes in");
        host.Run(3.5f);
        Assert.Equal(EndScene.Name, host.ActiveScene!.name);
        Assert.Equal(!second, run.soundEffects!.activeSelf);
        // The black began at an alpha of 0.5, so above 0.45 it is nearly back to where it started.
        Assert.True(black.color.a > 0.45f, "it is dark again before the title comes back");
        host.Run(2f);
        Assert.Equal(MenuScene.Name, host.ActiveScene!.name);
        Assert.Equal(1f, host.Time.timeScale);
        Assert.Equal(0, host.FaultCount);
    }

    [Fact]
    public void In_the_first_ending_she_comes_at_the_camera_and_in_the_second_tessaline_fades()
    {
        var first = Ending(0);
        var run = Run(first);
        var cam = run.cam1!.transform;
        var her = run.mordraAnim!.transform;
        float start = System.Numerics.Vector3.Distance(cam.position, her.position);
        first.Run(11.5f);
        Assert.True(System.Numerics.Vector3.Distance(cam.position, her.position) < start / 3);

        var second = Ending(1);
        var ghost = Run(second).tessalineTexture!;
        second.Run(6f);
        // Passing true takes in inactive children too, so a hidden part of the figure must fade
        // with the rest.
        Assert.All(ghost.GetComponentsInChildren<MeshRenderer>(true), r => Assert.True(r.material!.color.a > 0.5f));
        second.Run(4.5f);
        Assert.All(ghost.GetComponentsInChildren<MeshRenderer>(true), r => Assert.True(r.material!.color.a < 0.1f));
    }

    [Fact]
    public void The_title_over_the_black_stands_two_seconds_fades_and_is_gone_after_three()
    {
        var host = Ending(0);
        var title = host.Find("endTitle")!;
        var picture = title.GetComponent<ScreenPicture>()!;
        host.Run(1.9f);
        Assert.Equal(1f, picture.color.a);
        // Now at 2.5 s, halfway through a fade from second 2 to second 3, so the alpha should be
        // near one half.
        host.Run(0.6f);
        Assert.InRange(picture.color.a, 0.3f, 0.7f);
        host.Run(0.6f);
        // The reference was taken at the start, so the object can still be asked about after it
        // has left the scene.
        Assert.True(title.destroyed);
    }
}
