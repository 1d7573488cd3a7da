/*
 * Checks the life of a playing clip: starting, running on, ending, stopping, freezing and being
 * moved to another time. AnimFixture supplies clips that move x linearly, so the object's x shows
 * directly how far a clip has come. The tests call the animation as game code would, run frames on
 * the host, and then compare the clip's time, its playing state and the object's pose. Some checks
 * come straight after a call with no frame between, because callers rely on the state changing at
 * once.
 */
using System.Numerics;

namespace Mordra.Engine.Tests.Animation;

public class PlaybackTests
{
    private readonly AnimFixture _f = new();

    [Fact]
    public void A_clip_that_ends_holds_its_end_pose_and_writes_nothing_after()
    {
        var (o, anim, _) = _f.Make("door", AnimFixture.MoveX("open", 0, 1, length: 0.25f));
        anim.Play("open");
        // 1/3 s frames overshoot the end; the pose must land exactly on the end key.
        _f.Run(1f / 3f, 1f / 3f);
        Assert.Equal(1f, o.transform.localPosition.X);
        Assert.False(anim.IsPlaying("open"));
        Assert.False(anim.isPlaying);
        // Moves the object by hand after the clip has ended; a clip still writing its pose would
        // pull x back to 1.
        o.transform.localPosition = new Vector3(5, 0, 0);
        _f.Run(0.5f);
        Assert.Equal(5f, o.transform.localPosition.X);
    }

    [Fact]
    public void Play_restarts_an_ended_clip_keeps_a_running_one_and_stops_the_others()
    {
        var (o, anim, _) = _f.Make("a", AnimFixture.MoveX("go", 0, 1), AnimFixture.MoveX("other", 5, 5, wrap: WrapMode.Loop));
        anim.Play("other");
        _f.Run(0.1f);
        anim.Play("go");
        // Door components look for their clip playing right after someone started it.
        Assert.True(anim.IsPlaying("go"));
        Assert.False(anim.IsPlaying("other"));
        _f.Run(0.5f);
        // Calling play every frame (as walking code does) must not pin the clip to its start.
        for (int i = 0; i < 12; i++) { anim.Play("go"); _f.Host.Frame(AnimFixture.Dt); }
        // 0.5 s before the loop plus 12 frames of 1/60 s is 0.7. With a restart on every call it
        // would be a single frame.
        Assert.Equal(0.7f, anim["go"].time, 3);
        _f.Run(1f);
        Assert.False(anim.IsPlaying("go"));
        // The clip ended in the second just run, so this Play does start over: one frame later x
        // is 1/60.
        anim.Play("go");
        _f.Host.Frame(AnimFixture.Dt);
        Assert.Equal(AnimFixture.Dt, o.transform.localPosition.X, 4);
        Assert.True(anim.IsPlaying("go"));
    }

    [Fact]
    public void An_unknown_clip_name_changes_nothing_and_is_logged_once()
    {
        var (o, anim, _) = _f.Make("mordra", AnimFixture.MoveX("Walk", 0, 1, wrap: WrapMode.Loop));
        anim.Play("Walk");
        _f.Run(0.2f);
        for (int i = 0; i < 5; i++)
        {
            Assert.False(anim.Play("Flyg"));
            anim.CrossFade("Flyg");
            anim.Stop("Flyg");
            // The indexer has to return something settable for an unknown name, and the speed must
            // not land on another clip; the time of Walk checked below would show it.
            anim["Flyg"].speed = -50;
            _f.Host.Frame(AnimFixture.Dt);
        }
        Assert.True(anim.IsPlaying("Walk"));
        Assert.False(anim.IsPlaying("Flyg"));
        Assert.Equal(0.2f + 5 * AnimFixture.Dt, anim["Walk"].time, 3);
        // Five rounds of four uses of the wrong name leave one line, so a mistake in per-frame
        // code does not flood the log.
        Assert.Equal(1, _f.LogCount("no clip \"Flyg\""));
        Assert.Equal(0, _f.Host.FaultCount);
    }

    [Fact]
    public void Time_scale_zero_freezes_clips_fades_and_events()
    {
        var clip = AnimFixture.MoveX("walk", 0, 1, wrap: WrapMode.Loop);
        clip.AddEvent(0.5f, "step");
        var (o, anim, rec) = _f.Make("m", clip, AnimFixture.MoveX("idle", 3, 3, wrap: WrapMode.Loop));
        anim.Play("idle");
        _f.Run(0.2f);
        anim.CrossFade("walk");
        // A third of the default 0.3 s fade, so pose and weight are both caught in mid change.
        _f.Run(0.1f);
        var pose = o.transform.localPosition;
        float weight = anim["walk"].weight;
        _f.Host.Time.timeScale = 0;
        // Still runs 120 host frames, each with a scaled time step of zero.
        _f.Run(2f);
        Assert.Equal(pose, o.transform.localPosition);
        Assert.Equal(weight, anim["walk"].weight);
        Assert.Empty(rec.Calls);
        _f.Host.Time.timeScale = 1;
        // The clip goes on from 0.1 s to 0.6 s, past the event at 0.5 s once, and the rest of the
        // fade completes.
        _f.Run(0.5f);
        Assert.Equal(1, rec.CountOf("step"));
        Assert.Equal(1f, anim["walk"].weight);
    }

    [Fact]
    public void Only_live_animations_advance_and_destroyed_ones_leave_the_system()
    {
        var (o, anim, _) = _f.Make("fan", AnimFixture.MoveX("spin", 0, 1, wrap: WrapMode.Loop));
        anim.Play("spin");
        _f.Run(0.25f);
        Assert.Equal(1, _f.Host.Animation.LiveCount);
        // Hiding the object and disabling the component are tried in turn. Both must hold the clip
        // at 0.25 s, and it must go on from there instead of starting over: another 0.25 s gives
        // 0.5.
        o.SetActive(false);
        _f.Run(0.5f);
        Assert.Equal(0.25f, anim["spin"].time, 3);
        o.SetActive(true);
        anim.enabled = false;
        _f.Run(0.5f);
        Assert.Equal(0.25f, anim["spin"].time, 3);
        anim.enabled = true;
        _f.Run(0.25f);
        Assert.Equal(0.5f, anim["spin"].time, 3);
        _f.Host.Destroy(o);
        // The count is read after one more frame, which gives the host the chance to carry out the
        // destruction.
        _f.Host.Frame(AnimFixture.Dt);
        Assert.Equal(0, _f.Host.Animation.LiveCount);
    }

    [Fact]
    public void The_default_clip_plays_when_the_animation_becomes_live()
    {
        var o = _f.Host.CreateObject("fan");
        // The clip is set before the component joins the object, since the automatic start happens
        // on joining; the check below runs no frame first.
        var anim = new Engine.Animation { clip = AnimFixture.MoveX("FanSpinn", 0, 1, wrap: WrapMode.Loop) };
        o.AddComponent(anim);
        Assert.True(anim.IsPlaying("FanSpinn"));
        var quiet = _f.Host.CreateObject("quiet");
        var still = new Engine.Animation { playAutomatically = false, clip = AnimFixture.MoveX("x", 0, 1) };
        quiet.AddComponent(still);
        Assert.False(still.isPlaying);
    }

    [Fact]
    public void Normalized_time_and_setting_time_jump_the_clip()
    {
        var (o, anim, _) = _f.Make("d", AnimFixture.MoveX("open", 0, 2, length: 2f));
        anim.Play("open");
        _f.Host.Frame(AnimFixture.Dt);
        anim["open"].normalizedTime = 0.75f;
        Assert.Equal(1.5f, anim["open"].time);
        // At speed 0 the clip stays where it was put but still counts as playing and still writes
        // its pose: 1.5 s into a move from 0 to 2 over 2 s is x = 1.5.
        anim["open"].speed = 0;
        _f.Host.Frame(AnimFixture.Dt);
        Assert.Equal(1.5f, o.transform.localPosition.X, 4);
        Assert.True(anim.IsPlaying("open"));
    }

    [Fact]
    public void A_clip_started_before_the_component_is_on_an_object_plays_once_it_is()
    {
        var anim = new Engine.Animation { playAutomatically = false };
        anim.AddClip(AnimFixture.MoveX("open", 0, 1));
        // There is no object to move yet, so the request has to be kept until the component is
        // added.
        anim.Play("open");
        var o = _f.Host.CreateObject("door");
        o.AddComponent(anim);
        _f.Run(0.5f);
        Assert.Equal(0.5f, o.transform.localPosition.X, 3);
    }
}
