using Mordra.Content;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests;

/// <summary>Small hosts for game tests: settings in memory, log kept in memory, a fixed seed.</summary>
public static class TestHosts
{
    public static GameHost Create(int seed = 1) =>
        new(new HostOptions { Seed = seed, PrefsInMemory = true, LogWriter = null });

    /// <summary>A box collider on a new object with that name and tag, to hand to trigger calls.</summary>
    public static Collider TaggedBody(this GameHost host, string name, string tag) =>
        host.Build(() =>
        {
            var o = host.CreateObject(name);
            o.tag = tag;
            return (Collider)o.AddComponent<BoxCollider>();
        });

    /// <summary>The game's house from a fresh store, played until the first morning is over (the player on his
    /// feet, Mordra's brain running); then Mordra is switched off, out of the way of what the test looks at.</summary>
    public static GameHost AwakeInTheHouseWithoutMordra(int seed)
    {
        var host = Create(seed);
        GameContent.Register(host);
        host.LoadSceneNow("Scene");
        var brain = host.FindIncludingInactive(MordraRig.Name)!.GetComponent<EnemyAIMordra>()!;
        var player = host.FindIncludingInactive("Player")!;
        for (int i = 0; i < 40 * 60 && !(brain.enabled && player.activeSelf); i++) host.Frame(1f / 60f);
        Assert.True(brain.enabled && player.activeSelf, "the first morning never ended");
        brain.gameObject.SetActive(false);
        return host;
    }

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of real time have passed.</summary>
    public static void Run(this GameHost host, float seconds)
    {
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++) host.Frame(1f / 60f);
    }
}
