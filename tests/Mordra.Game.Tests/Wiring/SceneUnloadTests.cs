using System.Runtime.CompilerServices;
using Mordra.Content;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

public class SceneUnloadTests
{
    /// <summary>
    /// Whatever a scene load replaces must be free to collect: its scene, its objects and their components.
    /// Anything an engine table, a per-host table, an event, a voice or a routine still holds would keep
    /// the whole house alive, and every later game would add another.
    /// </summary>
    [Theory]
    [InlineData("Scene")]
    [InlineData("Menu")]
    public void The_house_is_let_go_when_another_scene_loads(string next)
    {
        var host = TestHosts.Create(seed: 2);
        GameContent.Register(host);
        var old = PlayAWhileAndWatch(host);
        host.LoadSceneNow(next);
        host.Run(0.5f);
        for (int i = 0; i < 3; i++) { GC.Collect(); GC.WaitForPendingFinalizers(); }
        foreach (var (what, weak) in old) Assert.False(weak.IsAlive, $"{what} of the old house is still held");
        Assert.Equal(next, host.ActiveScene!.name);
    }

    // Kept out of the test's own frame, so no local of it holds the old scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> PlayAWhileAndWatch(GameHost host)
    {
        host.LoadSceneNow("Scene");
        // Long enough for the day's routines, the sounds, Mordra's walk and the player to be under way.
        host.Run(20f);
        host.Input.SetAxis("Vertical", 1);
        host.Run(1f);
        host.Input.SetAxis("Vertical", 0);
        var scene = host.ActiveScene!;
        var root = host.AllObjects.First(o => o.Scene == scene && o.transform.parent == null);
        return new()
        {
            ("the scene", new WeakReference(scene)),
            ("a root object", new WeakReference(root)),
            ("the player", new WeakReference(host.Find("Player"))),
            ("Mordra's brain", new WeakReference(host.FindComponent<EnemyAIMordra>())),
            ("the day cycle", new WeakReference(host.FindComponent<startNewDay>())),
        };
    }
}
