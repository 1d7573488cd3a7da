/*
 * Checks the sets shown outside normal play: two game-over sets, the ending, the menu backdrop and
 * the showcase scene. Apart from the showcase, each test builds one set onto an object in an empty
 * scene, then reads its names and switches or plays a clip and compares positions before and
 * after. The showcase test registers the game's content and loads a scene by name instead, so it
 * needs no empty scene.
 */
using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;

namespace Mordra.Game.Tests.Models;

public class SetTests
{
    [Fact]
    public void The_first_game_over_waits_hidden_with_its_two_cameras()
    {
        var host = ModelHosts.WithEmptyScene();
        var set = GameOverSets.BuildFirst(host.CreateObject("GameOverSet1"));
        Assert.Equal(new[] { "cam1", "cam2" }, new[] { set.Cam1.name, set.Cam2.name });
        Assert.False(set.Cam1.gameObject.activeSelf);
        Assert.False(set.Cam2.gameObject.activeSelf);
        Assert.False(set.MordraOverPlayer.activeSelf);
        var clip = set.MordraOverPlayerAnim.GetClip("MordraEnd")!;
        Assert.Empty(ModelHosts.MissingPaths(set.MordraOverPlayer, clip));
    }

    [Fact]
    public void The_guillotine_blade_falls_and_mordra_has_her_two_clips()
    {
        var host = ModelHosts.WithEmptyScene();
        var set = GameOverSets.BuildSecond(host.CreateObject("endScene2"));
        // Read before Play, as the clip moves the blade away from this height.
        var top = set.Blade.transform.position.Y;
        set.GiljoAnimHolder.GetComponent<Animation>()!.Play("giljotinOn");
        // The extra 0.1 s lets the fall finish even if the frames don't add up exactly to
        // BladeFall.
        host.Run(GameOverSets.BladeFall + 0.1f);
        Assert.True(set.Blade.transform.position.Y < top - 1.5f);
        var a = set.MordraAnimHolder.GetComponent<Animation>()!;
        foreach (var name in new[] { "MordraLooking", "MordraPullGiljotin", "idle" })
            Assert.Empty(ModelHosts.MissingPaths(set.MordraAnimHolder, a.GetClip(name)!));
    }

    [Fact]
    public void In_the_first_ending_she_glides_at_the_camera()
    {
        var host = ModelHosts.WithEmptyScene();
        var e = EndingSets.Build(host.CreateObject("EndSet"));
        // The arrays are compared in order, so each field is tied to the object of its own name
        // and two swapped fields fail.
        Assert.Equal(new[] { "cam1", "cam2", "mordra1", "mordra1Anim", "mordra2", "mordraAnim", "tessalineTexture" },
            new[] { e.Cam1.name, e.Cam2.name, e.Mordra1.name, e.Mordra1Anim.name, e.Mordra2.name, e.MordraAnim.name, e.TessalineTexture.name });
        Assert.NotNull(e.MordraAnim.GetComponent<Animation>()!.GetClip("idle"));
        // Hiding "mordra2" must take Tessaline away too: the first ending has no ghost.
        Assert.Same(e.Mordra2.transform, e.TessalineTexture.transform.parent);
        // The distance is taken at MordraAnim while the clip plays on Mordra1Anim, so the glide
        // has to carry her along.
        float before = Vector3.Distance(e.MordraAnim.transform.position, e.Cam1.transform.position);
        e.Mordra1Anim.GetComponent<Animation>()!.Play("MordraMoveCamera");
        host.Run(EndingSets.GlideTime + 0.1f);
        float after = Vector3.Distance(e.MordraAnim.transform.position, e.Cam1.transform.position);
        Assert.True(after < 3f && before > 8f, $"from {before} to {after}");
    }

    [Fact]
    public void The_menu_backdrop_has_its_camera_lit_windows_and_moonlight()
    {
        var host = ModelHosts.WithEmptyScene();
        var cam = MenuBackdrop.Build(host.CreateObject("Menu"));
        Assert.True(cam.isActiveAndEnabled);
        Assert.Same(cam, host.Rendering.ActiveCamera);
        Assert.Contains(host.Rendering.Lights, l => l.type == LightType.Directional);
        // One glowing renderer is enough to pass.
        Assert.Contains(host.Rendering.Renderers, r => r.sharedMaterial!.emission.r > 0.5f);
    }

    [Fact]
    public void The_showcase_scene_builds_without_faults()
    {
        var host = TestHosts.Create();
        Mordra.Content.GameContent.Register(host);
        host.LoadSceneNow(ModelShowcase.SceneName);
        host.Run(0.5f);
        Assert.Equal(0, host.FaultCount);
        // Comparing counts tells how many items are missing from the scene, but not which.
        Assert.Equal(ItemCatalogue.All.Count, ItemCatalogue.All.Count(i => host.Find(i.WorldName) != null));
    }
}
