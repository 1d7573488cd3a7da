/*
 * Runs Mordra in the real house scene without a display, through a patrol and through a chase that
 * ends the day. Both tests start from Awake, which plays the first morning until her brain is
 * enabled and the player is active. From there they advance the host in frames of 1/60 s and watch
 * positions and state.
 */
using System.Numerics;
using Mordra.Content;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>Mordra and the day end in the real house, headless from a fresh store (Normal).</summary>
public class GameSceneMordraTests
{
    /// <summary>
    /// Fixed seed 5 and in-memory settings give each test the same start. The morning may take up
    /// to 2400 frames, or 40 s, but the loop stops as soon as both are ready, and the assert tells
    /// a timeout from success.
    /// </summary>
    private static (GameHost Host, EnemyAIMordra Brain, SceneObject Player, startNewDay Days) Awake()
    {
        var host = TestHosts.Create(seed: 5);
        GameContent.Register(host);
        host.LoadSceneNow("Scene");
        var brain = host.FindIncludingInactive(MordraRig.Name)!.GetComponent<EnemyAIMordra>()!;
        var player = host.FindIncludingInactive("Player")!;
        Assert.False(brain.enabled);
        for (int i = 0; i < 40 * 60 && !(brain.enabled && player.activeSelf); i++) host.Frame(1f / 60f);
        Assert.True(brain.enabled && player.activeSelf, "the first morning never ended");
        return (host, brain, player, host.FindIncludingInactive("GameController")!.GetComponent<startNewDay>()!);
    }

    [Fact]
    public void She_walks_the_house_from_waypoint_to_waypoint()
    {
        var (host, brain, _, _) = Awake();
        Assert.All(brain.navPoints, p => Assert.NotNull(p));
        Assert.True(brain.navComponent!.isOnNavMesh);
        var reached = new HashSet<string>();
        // 9000 frames are 150 s of game time. Waypoints are collected by name in a set, so passing
        // one again does not count twice.
        for (int i = 0; i < 150 * 60; i++)
        {
            host.Frame(1f / 60f);
            foreach (var p in brain.navPoints)
                if (Vector3.Distance(p!.transform.position, brain.transform.position) <= EnemyAIMordra.ArrivalDistance + 0.25f) reached.Add(p.name);
        }
        // She turns for the next one once within arrival distance; two and a half minutes cover several, on more than one storey.
        Assert.True(reached.Count >= 3, "reached only " + string.Join(", ", reached));
        // Storeys are told apart by the waypoints' heights rounded to whole units.
        Assert.True(reached.Select(n => MathF.Round(host.Find(n)!.transform.position.Y)).Distinct().Count() >= 2, "she kept to one storey");
    }

    [Fact]
    public void Seen_in_the_ground_corridor_he_is_chased_caught_and_wakes_on_day_two_with_her_back_at_her_start()
    {
        var (host, brain, player, days) = Awake();
        var mordra = brain.gameObject;
        // Both are placed on the line z = 34.2, 9 units apart in x, before another frame runs.
        mordra.SetActive(false);
        mordra.transform.position = new Vector3(40, 0, 34.2f);
        mordra.transform.rotation = MathUtil.Euler(0, 270, 0);
        mordra.SetActive(true);
        player.transform.position = new Vector3(31, 1.38f, 34.2f);
        host.Run(0.5f);
        Assert.True(brain.mordraIsFollow);
        Assert.Equal(4.3f, brain.navComponent!.speed, 3);
        // The loop ends on the frame where the day changes, so the checks after it see her already
        // switched off and back at her start, before the second morning has run.
        for (int i = 0; i < 20 * 60 && days.daysCounter < 2; i++) host.Frame(1f / 60f);
        Assert.Equal(2, days.daysCounter);
        Assert.False(brain.enabled);
        Assert.True(Vector3.Distance(host.Find("MordraStartPos")!.transform.position, mordra.transform.position) < 0.1f);
        for (int i = 0; i < 40 * 60 && !(brain.enabled && player.activeSelf); i++) host.Frame(1f / 60f);
        Assert.True(brain.enabled && player.activeSelf, "day two's morning never ended");
    }
}
