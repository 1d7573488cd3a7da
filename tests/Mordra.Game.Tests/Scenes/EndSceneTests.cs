/*
 * Plays the end scene for both values of EndingRun.ending and checks cameras, cast, fade, fog and
 * the return to the menu. Each load gets its own host, and a test that wants a particular ending
 * writes it before that host's first frame. Time passes only through Frame and Run in steps of
 * 1/60 s, so each check is tied to the seconds already run.
 */
using Mordra.Content.Scenes;
using Mordra.Engine;

namespace Mordra.Game.Tests.Scenes;

public class EndSceneTests
{
    // Each ending: its own camera and cast, black that lifts and falls again, then the title.
    [Theory]
    [InlineData(1, "cam1", "cam2")]
    [InlineData(2, "cam2", "cam1")]
    public void An_ending_plays_on_its_own_camera_and_returns_to_the_menu(int ending, string shown, string hidden)
    {
        var host = FrontScenes.Load(EndScene.Name);
        var run = host.Find("EndingController")!.GetComponent<EndingRun>()!;
        run.ending = ending;
        var black = host.Find("blackScreen")!.GetComponent<ScreenPicture>()!;
        Assert.Equal(0.5f, black.color.a);
        host.Frame(1 / 60f);
        Assert.Equal(shown, host.Rendering.ActiveCamera!.name);
        Assert.Equal(hidden, (ending == 1 ? run.cam2 : run.cam1)!.name);
        Assert.False((ending == 1 ? run.cam2 : run.cam1)!.activeSelf);
        Assert.Equal(ending == 2, run.mordra2!.activeSelf);
        Assert.Equal(ending == 1, run.mordra1!.activeSelf);

        host.Run(4f);
        Assert.Equal(0f, black.color.a);
        float fogBefore = host.ActiveScene!.RenderSettings.fogEndDistance;
        host.Run(6f);
        Assert.True(host.ActiveScene!.RenderSettings.fogEndDistance < fogBefore - 10, "the fog closes in");
        host.Run(3.5f);
        // About 13.5 s have run by now (one frame, then 4, 6 and 3.5 s) and the end scene must
        // still be active. The menu must be active 2 s later, so the change falls between roughly
        // 13.5 and 15.5 s.
        Assert.Equal(EndScene.Name, host.ActiveScene!.name);
        Assert.Equal(ending == 1, run.soundEffects!.activeSelf);
        Assert.True(black.color.a > 0.45f, "it is dark again before the title comes back");
        host.Run(2f);
        Assert.Equal(MenuScene.Name, host.ActiveScene!.name);
        Assert.Equal(0, host.FaultCount);
    }

    [Fact]
    public void In_the_first_ending_she_comes_at_the_camera_and_in_the_second_the_ghost_fades()
    {
        var first = FrontScenes.Load(EndScene.Name);
        var run = first.Find("EndingController")!.GetComponent<EndingRun>()!;
        var cam = run.cam1!.transform;
        var her = run.mordraAnim!.transform;
        float start = System.Numerics.Vector3.Distance(cam.position, her.position);
        // ending is not set on this host, so it plays the one the scene starts with.
        first.Run(11.5f);
        Assert.True(System.Numerics.Vector3.Distance(cam.position, her.position) < start / 3);

        var second = FrontScenes.Load(EndScene.Name);
        second.Find("EndingController")!.GetComponent<EndingRun>()!.ending = 2;
        var ghost = second.Find("EndingController")!.GetComponent<EndingRun>()!.tessalineTexture!;
        second.Run(6f);
        // Passing true takes in inactive renderers too. The alpha must be above 0.5 at 6 s and
        // below 0.1 at 10.5 s.
        Assert.All(ghost.GetComponentsInChildren<MeshRenderer>(true), r => Assert.True(r.material!.color.a > 0.5f));
        second.Run(4.5f);
        Assert.All(ghost.GetComponentsInChildren<MeshRenderer>(true), r => Assert.True(r.material!.color.a < 0.1f));
    }
}
