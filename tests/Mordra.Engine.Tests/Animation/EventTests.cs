/*
 * Checks when clip events fire, in what order, and which components receive them. A clip gets
 * events at given times, AnimFixture.Make puts it beside an EventRecorder, and running frames
 * moves the clip past those times; the recorder's list is then compared with the calls expected.
 * Long frames, negative speeds and loops matter most, since a single frame may then step over an
 * event or pass it more than once.
 */
namespace Mordra.Engine.Tests.Animation;

public class EventTests
{
    private readonly AnimFixture _f = new();

    // clip length, wrap, speed, frame time, seconds run, expected calls of an event 40 % into the clip
    [Theory]
    [InlineData(1f, WrapMode.Once, 1f, 1f / 60, 2f, 1)]       // once, ordinary frames
    [InlineData(1f, WrapMode.Once, 1f, 1f / 3, 2f, 1)]        // a long frame jumps over it
    [InlineData(1f, WrapMode.Once, -1f, 1f / 60, 2f, 1)]      // backwards
    [InlineData(1f, WrapMode.Once, -1f, 1f / 3, 2f, 1)]       // backwards, skipped over
    [InlineData(1f, WrapMode.Loop, 1f, 1f / 60, 3.1f, 3)]     // once per pass
    [InlineData(1f, WrapMode.Loop, -1f, 1f / 60, 3.1f, 3)]    // once per pass, backwards
    [InlineData(0.5f, WrapMode.Loop, 1f, 1f / 3, 2.0f, 4)]    // two passes in some frames
    [InlineData(1f, WrapMode.Loop, 4f, 1f / 3, 2.0f, 8)]      // fast: several passes per frame
    public void An_event_fires_once_per_pass_at_its_time(float length, WrapMode wrap, float speed, float dt, float seconds, int expected)
    {
        var clip = AnimFixture.MoveX("c", 0, 1, length, wrap);
        // Placed by share of the length, so it is off centre and forward and backward passes meet
        // it at different moments. In 3.1 s of a 1 s loop it is met at 0.4, 1.4 and 2.4 s
        // forwards, and at 0.6, 1.6 and 2.6 s backwards: three times either way.
        clip.AddEvent(0.4f * length, "step");
        var (_, anim, rec) = _f.Make("o", clip);
        anim["c"].speed = speed;
        anim.Play("c");
        // The frame count is rounded from seconds / dt. At speed 4, six frames of a third of a
        // second cover 8 s of clip time, hence eight calls, more than one in a frame.
        _f.Run(seconds, dt);
        Assert.Equal(expected, rec.CountOf("step"));
    }

    [Fact]
    public void Events_at_both_ends_of_a_once_clip_fire_and_passed_events_fire_in_order()
    {
        var clip = AnimFixture.MoveX("c", 0, 1);
        // Added out of time order on purpose: the calls must follow the event times, not the order
        // of adding.
        clip.AddEvent(1f, "mark", "end").AddEvent(0f, "mark", "start").AddEvent(0.5f, "mark", "mid");
        var (_, anim, rec) = _f.Make("o", clip);
        anim.Play("c");
        // The 1.5 s round to four frames of a third of a second, enough to pass the end at 1 s.
        _f.Run(1.5f, 1f / 3);
        Assert.Equal(new[] { "start", "mid", "end" }, rec.Calls);
        rec.Calls.Clear();
        // The ended clip is played again at negative speed, so it starts at its end and meets the
        // same events in reverse.
        anim["c"].speed = -1;
        anim.Play("c");
        _f.Run(1.5f, 1f / 3);
        Assert.Equal(new[] { "end", "mid", "start" }, rec.Calls);
    }

    [Fact]
    public void A_loop_event_at_the_start_fires_on_every_pass_including_the_first()
    {
        var clip = AnimFixture.MoveX("walk", 0, 1, 1f, WrapMode.Loop);
        clip.AddEvent(0f, "step");
        var (_, anim, rec) = _f.Make("o", clip);
        anim.Play("walk");
        // Passes begin at 0, 1 and 2 s, which makes three calls. The first counts too, though no
        // earlier time comes before it.
        _f.Run(2.5f);
        Assert.Equal(3, rec.CountOf("step"));
    }

    [Fact]
    public void Arguments_are_passed_and_routines_start()
    {
        var clip = AnimFixture.MoveX("c", 0, 1);
        // The last scale event carries an integer for a float parameter, so it must be converted
        // and is noted as "scale2".
        clip.AddEvent(0.1f, "count", 3).AddEvent(0.2f, "scale", 0.5f).AddEvent(0.3f, "scale", 2)
            .AddEvent(0.4f, "later").AddEvent(0.5f, "nobodyHasThis");
        var (_, anim, rec) = _f.Make("o", clip);
        anim.Play("c");
        // The routine started at 0.4 s waits 0.1 s before it notes itself, so the run goes on past
        // the end of the clip.
        _f.Run(1.2f);
        Assert.Equal(new[] { "count3", "scale0.5", "scale2", "later" }, rec.Calls);
        // An operation that no component has leaves one log line and does not count as a fault.
        Assert.Equal(1, _f.LogCount("nobodyHasThis"));
        Assert.Equal(0, _f.Host.FaultCount);
    }

    [Fact]
    public void An_event_that_stops_its_clip_ends_the_pass_and_a_faulting_one_does_not_stop_the_clip()
    {
        var clip = AnimFixture.MoveX("c", 0, 1);
        clip.AddEvent(0.2f, "step").AddEvent(0.4f, "mark", "after");
        var (o, anim, rec) = _f.Make("o", clip);
        // Stops the clip from inside its own event call. The first frame reaches 0.33 s and fires
        // step; the event at 0.4 s lies ahead and must then not fire.
        rec.OnStep = () => anim.Stop("c");
        anim.Play("c");
        _f.Run(1f, 1f / 3);
        Assert.Equal(new[] { "step" }, rec.Calls);

        rec.Calls.Clear();
        // The exception must be caught around the call: the later event still comes, the end pose
        // is still reached, and the host counts one fault.
        rec.OnStep = () => throw new InvalidOperationException("boom");
        anim.Play("c");
        _f.Run(1.2f);
        Assert.Equal(new[] { "step", "after" }, rec.Calls);
        Assert.Equal(1f, o.transform.localPosition.X);
        Assert.Equal(1, _f.Host.FaultCount);
    }

    [Fact]
    public void Events_reach_every_component_with_the_operation_or_only_the_one_they_name()
    {
        var clip = AnimFixture.MoveX("c", 0, 1);
        // A bare name goes to all three recorders. The name with a type in front goes to
        // OtherRecorder alone, which ends with two calls against one for the others, and the
        // unknown type reaches nobody.
        clip.AddEvent(0.5f, "step").AddEvent(0.6f, "OtherRecorder.step").AddEvent(0.7f, "Missing.step");
        var (o, anim, rec) = _f.Make("o", clip);
        var second = o.AddComponent<EventRecorder>();
        var other = o.AddComponent<OtherRecorder>();
        anim.Play("c");
        _f.Run(1f);
        Assert.Equal(1, rec.CountOf("step"));
        Assert.Equal(1, second.CountOf("step"));
        Assert.Equal(2, other.Steps);
    }

    /// <summary>
    /// Has an operation of the same name as EventRecorder, so that only the type name in the event
    /// can tell them apart.
    /// </summary>
    public sealed class OtherRecorder : Component
    {
        public int Steps;
        public void step() => Steps++;
    }
}
