using Mordra.Content;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The real house from a fresh store, run until its first morning is over: Mordra's brain is on and
/// the player is on his feet by his bed.</summary>
internal static class HouseMorning
{
    public static (GameHost Host, EnemyAIMordra Brain, SceneObject Player) Start(int seed)
    {
        var host = TestHosts.Create(seed);
        GameContent.Register(host);
        host.LoadSceneNow("Scene");
        var brain = host.FindIncludingInactive(MordraRig.Name)!.GetComponent<EnemyAIMordra>()!;
        var player = host.FindIncludingInactive("Player")!;
        RunUntilAwake(host, brain, player);
        Assert.True(brain.enabled && player.activeSelf, "the first morning never ended");
        return (host, brain, player);
    }

    /// <summary>Runs until a morning has ended (at most 40 s).</summary>
    public static void RunUntilAwake(GameHost host, EnemyAIMordra brain, SceneObject player)
    {
        for (int i = 0; i < 40 * 60 && !(brain.enabled && player.activeSelf); i++) host.Frame(1f / 60f);
    }
}
