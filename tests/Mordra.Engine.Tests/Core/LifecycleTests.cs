using Mordra.Engine;

namespace Mordra.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Creation_comes_before_start_before_the_first_frame_call_and_components_run_in_creation_order()
    {
        var journal = new List<string>();
        var host = TestHosts.Bare((h, _) =>
        {
            h.CreateObject("a").AddComponent<Recorder>().Journal = journal;
            h.CreateObject("b").AddComponent<Recorder>().Journal = journal;
        });
        // Building holds creation back until the whole scene exists, then creates in order.
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable" }, journal);
        journal.Clear();
        host.Frame(GameTime.FixedStep);
        Assert.Equal(new[] { "a:Start", "b:Start", "a:FixedUpdate", "b:FixedUpdate", "a:Update", "b:Update" }, journal);
    }

    [Fact]
    public void An_object_placed_inactive_is_created_when_first_shown_and_a_disabled_one_starts_when_enabled()
    {
        var journal = new List<string>();
        Recorder? hiddenRec = null, offRec = null;
        var host = TestHosts.Bare((h, _) =>
        {
            var parent = h.CreateObject("parent");
            parent.SetActive(false);
            var child = parent.CreateChild("child");
            hiddenRec = child.AddComponent<Recorder>();
            hiddenRec.Journal = journal;
            offRec = h.CreateObject("off").AddComponent<Recorder>();
            offRec.Journal = journal;
            offRec.enabled = false;
        });
        Assert.Equal(new[] { "off:Awake" }, journal);   // created, but a disabled component gets no OnEnable
        host.Run(3);
        Assert.Equal(new[] { "off:Awake" }, journal);

        journal.Clear();
        host.FindIncludingInactive("parent")!.SetActive(true);
        Assert.Equal(new[] { "child:Awake", "child:OnEnable" }, journal);
        offRec!.enabled = true;
        host.Frame(TestHosts.Frame);
        // Starts run in creation order: "off" was created at load, "child" only now.
        Assert.Equal(new[] { "child:Awake", "child:OnEnable", "off:OnEnable", "off:Start", "child:Start", "off:Update", "child:Update" },
            journal.Where(j => !j.EndsWith("FixedUpdate")));

        // Showing it again does not create it twice.
        journal.Clear();
        host.FindIncludingInactive("parent")!.SetActive(false);
        host.FindIncludingInactive("parent")!.SetActive(true);
        Assert.Equal(new[] { "child:OnDisable", "child:OnEnable" }, journal);
    }

    [Fact]
    public void A_frame_runs_physics_steps_then_frame_calls_then_routines()
    {
        var journal = new List<string>();
        Recorder? rec = null;
        var host = TestHosts.Bare((h, _) => { rec = h.CreateObject("r").AddComponent<Recorder>(); rec.Journal = journal; });
        host.Frame(GameTime.FixedStep);
        rec!.StartCoroutine(rec.EveryFrame());
        journal.Clear();
        // 0.05 s of frame time holds two whole physics steps.
        host.Frame(0.05f);
        Assert.Equal(new[] { "r:FixedUpdate", "r:FixedUpdate", "r:Update", "r:frame1" }, journal);
    }

    [Theory]
    [InlineData(1f, 0.1f, 5)]     // 0.1 s at full speed: five physics steps
    [InlineData(0.5f, 0.1f, 2)]   // half speed: 0.05 s of game time, two steps, the rest carried
    [InlineData(0f, 0.1f, 0)]     // paused: no steps at all
    [InlineData(1f, 5f, 16)]      // a stalled frame counts as 1/3 s at most
    public void Physics_steps_follow_scaled_and_capped_time(float timeScale, float frame, int steps)
    {
        var journal = new List<string>();
        var host = TestHosts.Bare((h, _) => h.CreateObject("r").AddComponent<Recorder>().Journal = journal);
        host.Time.timeScale = timeScale;
        host.Frame(frame);
        Assert.Equal(steps, journal.Count(j => j == "r:FixedUpdate"));
        Assert.Equal(Math.Min(frame, GameTime.MaxFrameTime) * timeScale, host.Time.deltaTime, 5);
    }

    [Fact]
    public void Deactivating_a_bare_parent_made_at_run_time_disables_its_children()
    {
        var journal = new List<string>();
        var host = TestHosts.Bare();
        var parent = host.CreateObject("parent");
        var child = host.CreateObject("child", parent, System.Numerics.Vector3.Zero);
        child.AddComponent<Recorder>().Journal = journal;
        journal.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { "child:OnDisable" }, journal);
        parent.SetActive(true);
        Assert.Equal(new[] { "child:OnDisable", "child:OnEnable" }, journal);
    }
}
