/*
 * Covers how the host finds, copies, destroys and carries over objects, and how its random numbers
 * repeat. Destruction and scene loads are only requested by their calls and take effect when a
 * frame ends, so tests assert once before and once after running a frame. Lookups by Find and by
 * tag skip inactive objects, while FindIncludingInactive also proves whether an object is really
 * gone.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Core;

public class ObjectTests
{
    [Fact]
    public void Find_sees_only_objects_active_in_the_scene()
    {
        var host = TestHosts.Bare((h, _) =>
        {
            var parent = h.CreateObject("parent");
            parent.tag = "Door";
            var child = parent.CreateChild("child");
            child.tag = "Door";
            h.CreateObject("loose").tag = "Door";
        });
        Assert.Equal(3, host.FindAllWithTag("Door").Count);
        Assert.NotNull(host.Find("parent/child"));

        host.FindIncludingInactive("parent")!.SetActive(false);
        // The child was never switched off itself; an inactive parent is enough to hide it, by
        // name and by path.
        Assert.Null(host.Find("child"));
        Assert.Null(host.Find("parent/child"));
        Assert.Equal("loose", host.FindWithTag("Door")!.name);
        Assert.Single(host.FindAllWithTag("Door"));
        Assert.NotNull(host.FindIncludingInactive("child"));
    }

    [Fact]
    public void A_copy_is_named_after_its_template_and_placed_at_the_given_pose()
    {
        var host = TestHosts.Bare();
        var template = new Template("TempNavObjects", root => root.CreateChild("marker"));
        var copy = host.Instantiate(template, new Vector3(1, 2, 3), MathUtil.Euler(0, 90, 0));
        Assert.Equal("TempNavObjects(Clone)", copy.name);
        Assert.Same(copy, host.Find("TempNavObjects(Clone)"));
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        Assert.Equal(90f, copy.transform.eulerAngles.Y, 3);
        Assert.NotNull(host.Find("TempNavObjects(Clone)/marker"));
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_a_delay_counts_game_time()
    {
        var journal = new List<string>();
        var host = TestHosts.Bare((h, _) =>
        {
            h.CreateObject("now").AddComponent<Recorder>().Journal = journal;
            h.CreateObject("later").AddComponent<Recorder>().Journal = journal;
        });
        host.Frame(TestHosts.Frame);
        host.Destroy(host.Find("now"));
        host.Destroy(host.Find("later"), 0.5f);
        Assert.NotNull(host.Find("now"));            // still there until the frame ends
        journal.Clear();
        host.Frame(TestHosts.Frame);
        Assert.Contains("now:Update", journal);
        Assert.Contains("now:OnDestroy", journal);
        Assert.Null(host.Find("now"));

        host.Time.timeScale = 0;
        host.Run(60);
        Assert.NotNull(host.Find("later"));          // a paused game does not run out the delay
        host.Time.timeScale = 1;
        // One frame has already counted towards the delay, so this makes 29, or 0.483 s. Two more
        // give 0.517 s. The check steps over frame 30, where rounding could tip the 0.5 s either
        // way.
        host.Run(28);
        Assert.NotNull(host.Find("later"));
        host.Run(2);
        Assert.Null(host.Find("later"));
        Assert.DoesNotContain(host.AllObjects, o => o.name is "now" or "later");
    }

    [Fact]
    public void Loading_a_scene_keeps_only_the_objects_marked_to_survive_and_runs_at_the_end_of_the_frame()
    {
        var host = TestHosts.Bare((h, _) =>
        {
            var keeper = h.CreateObject("ads");
            keeper.CreateChild("banner");
            h.KeepAcrossLoads(keeper);
            h.CreateObject("menuOnly");
        });
        host.Scenes.Add("Scene", (h, _) => h.CreateObject("house"));
        host.LoadScene("Scene");
        Assert.Equal("Menu", host.ActiveScene!.name);  // not before the frame ends
        host.Frame(TestHosts.Frame);
        Assert.Equal("Scene", host.ActiveScene!.name);
        Assert.Equal(1, host.ActiveScene.buildIndex);
        // Only the parent was marked, and its child survives with it.
        Assert.NotNull(host.Find("ads/banner"));
        Assert.NotNull(host.Find("house"));
        Assert.Null(host.FindIncludingInactive("menuOnly"));

        // Loads by build index this time. Survivors come first in the object list; only two names
        // are compared, which leaves open what the reloaded scene adds after them.
        host.LoadScene(0);
        host.Frame(TestHosts.Frame);
        Assert.Equal(new[] { "ads", "banner" }, host.AllObjects.Select(o => o.name).Take(2));
        Assert.Null(host.FindIncludingInactive("house"));
    }

    [Fact]
    public void Random_numbers_repeat_for_a_seed_and_stay_in_their_ranges()
    {
        var a = new Rng(7);
        var b = new Rng(7);
        for (int i = 0; i < 1000; i++)
        {
            // The whole-number range leaves out its upper end, so 33 gives rolls of 1 to 32. Both
            // generators must make the same calls in the same order to stay in step.
            int roll = a.Range(1, 33);
            Assert.Equal(roll, b.Range(1, 33));
            Assert.InRange(roll, 1, 32);
            float f = a.Range(-2f, 2f);
            Assert.Equal(f, b.Range(-2f, 2f));
            Assert.InRange(f, -2f, 2f);
        }
        // An empty range returns its lower end instead of failing.
        Assert.Equal(5, a.Range(5, 5));
    }
}
