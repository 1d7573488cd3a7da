/*
 * Covers two small groups of scene helpers: a component that picks one of four places at random,
 * and those that decide which objects live on across time and scene loads. Both tests build tiny
 * scenes of their own on a bare host.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

public class PlacementAndSurvivorTests
{
    [Fact]
    public void A_random_placement_activates_exactly_the_drawn_one_and_every_one_comes_up()
    {
        var seen = new HashSet<int>();
        // With four equally likely places, 40 draws would miss one only about 4 times in 100,000.
        for (int seed = 1; seed <= 40; seed++)
        {
            var host = TestHosts.Create(seed);
            var places = new SceneObject[4];
            var holder = host.Build(() =>
            {
                var o = host.CreateObject("RandomDunk");
                for (int i = 0; i < 4; i++) { places[i] = host.CreateObject("dunkPlace" + (i + 1)); places[i].SetActive(false); }
                var c = o.AddComponent<RandomDunkPlace>();
                (c.dunkPlace1, c.dunkPlace2, c.dunkPlace3, c.dunkPlace4) = (places[0], places[1], places[2], places[3]);
                return c;
            });
            // No frame has been run yet, so the draw must be complete when Build returns. The
            // number counts from 1, the array from 0.
            Assert.InRange(holder.number, 1, 4);
            for (int i = 0; i < 4; i++) Assert.Equal(i + 1 == holder.number, places[i].activeSelf);
            seen.Add(holder.number);
        }
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void Survivors_outlive_a_scene_load_and_the_title_scene_removes_main_scene_objects()
    {
        var host = TestHosts.Create();
        host.Scenes.Add("Menu", (h, _) => h.CreateObject("menuThing").AddComponent<DestroyInMainScene>());
        host.Scenes.Add("Scene", (h, _) =>
        {
            h.CreateObject("keeper").AddComponent<BetweenScenesValues>();
            h.CreateObject("sceneThing").AddComponent<DestroyInMainScene>();
            h.CreateObject("shortLived").AddComponent<Destroy>();
        });
        host.LoadSceneNow("Scene");
        host.Run(0.1f);
        Assert.NotNull(host.Find("sceneThing"));
        Assert.NotNull(host.Find("shortLived"));
        // The object is still there after 0.1 s and must be gone by 0.25 s.
        host.Run(0.15f);
        Assert.Null(host.Find("shortLived"));
        host.LoadSceneNow("Menu");
        // The removal in the menu is checked after one frame; the same component left sceneThing
        // in place in "Scene".
        host.Frame(1f / 60f);
        Assert.NotNull(host.Find("keeper"));
        Assert.Null(host.Find("menuThing"));
    }
}
