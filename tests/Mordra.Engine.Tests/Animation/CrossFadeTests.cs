/*
 * Checks how poses and weights mix while one clip fades into another. Most clips come from Hold
 * and keep one pose, so a change in the object's position or angle can only come from the fade.
 * The tests start a clip, cross-fade, run part of the fade time and compare the pose with the
 * expected share of both clips, then run past the end to see which clips are still playing.
 */
using System.Numerics;

namespace Mordra.Engine.Tests.Animation;

public class CrossFadeTests
{
    private readonly AnimFixture _f = new();

    /// <summary>
    /// Both keys hold the same pose, and the clip loops so that it cannot end by itself in the
    /// middle of a fade.
    /// </summary>
    private static AnimationClip Hold(string name, float x, float angle)
    {
        var c = new AnimationClip(name, 1f, WrapMode.Loop);
        c.Position().Key(0, new Vector3(x, 0, 0)).Key(1, new Vector3(x, 0, 0));
        c.Rotation().Key(0, MathUtil.Euler(0, angle, 0)).Key(1, MathUtil.Euler(0, angle, 0));
        return c;
    }

    [Fact]
    public void Cross_fade_blends_positions_and_rotations_over_the_default_time_then_stops_the_old_clip()
    {
        var (o, anim, _) = _f.Make("mordra", Hold("idle", 0, 0), Hold("Walk", 10, 90));
        anim.Play("idle");
        _f.Run(0.1f);
        anim.CrossFade("Walk");
        // Half of the default 0.3 s fade: x is halfway from 0 to 10, the angle halfway from 0 to
        // 90 degrees.
        _f.Run(0.15f);
        Assert.Equal(5f, o.transform.localPosition.X, 2);
        Assert.Equal(45f, MathUtil.Angle(Quaternion.Identity, o.transform.localRotation), 1);
        Assert.True(anim.IsPlaying("idle"));
        // The second half plus one frame, so that rounding cannot leave the fade just short of
        // full weight.
        _f.Run(0.15f + AnimFixture.Dt);
        Assert.Equal(10f, o.transform.localPosition.X, 4);
        Assert.False(anim.IsPlaying("idle"));
        Assert.True(anim.IsPlaying("Walk"));
        Assert.Equal(1f, anim["Walk"].weight);
    }

    [Fact]
    public void Cross_fading_to_the_clip_every_step_neither_restarts_nor_slows_the_fade()
    {
        var walk = AnimFixture.MoveX("Walk", 0, 10, 1f, WrapMode.Loop);
        var (o, anim, _) = _f.Make("mordra", Hold("idle", 0, 0), walk);
        anim.Play("idle");
        _f.Host.Frame(AnimFixture.Dt);
        // 30 frames are 0.5 s. If each call restarted the clip, its time would stay near one
        // frame; if each restarted the fade, the weight would never reach 1.
        for (int i = 0; i < 30; i++) { anim.CrossFade("Walk", 0.3f); _f.Host.Frame(AnimFixture.Dt); }
        Assert.Equal(0.5f, anim["Walk"].time, 3);
        Assert.Equal(1f, anim["Walk"].weight);
        Assert.False(anim.IsPlaying("idle"));
        Assert.Equal(5f, o.transform.localPosition.X, 2);
    }

    [Fact]
    public void Fading_in_from_rest_starts_from_the_pose_the_object_had()
    {
        var (o, anim, _) = _f.Make("head", Hold("hurt", 4, 0));
        // No clip is playing, so the fade has to blend from this position: halfway from 2 to the
        // clip's 4 is 3.
        o.transform.localPosition = new Vector3(2, 0, 0);
        anim.CrossFade("hurt", 0.2f);
        _f.Run(0.1f);
        Assert.Equal(3f, o.transform.localPosition.X, 2);
        _f.Run(0.15f);
        Assert.Equal(4f, o.transform.localPosition.X, 4);
    }

    [Fact]
    public void A_fade_to_a_third_clip_midway_blends_on_from_the_current_pose()
    {
        var (o, anim, _) = _f.Make("m", Hold("a", 0, 0), Hold("b", 10, 0), Hold("c", -10, 0));
        anim.Play("a");
        _f.Host.Frame(AnimFixture.Dt);
        anim.CrossFade("b", 0.4f);
        _f.Run(0.2f);
        // Halfway through the fade from a to b, so three clips take part once c comes in.
        float mid = o.transform.localPosition.X;
        Assert.Equal(5f, mid, 1);
        anim.CrossFade("c", 0.4f);
        _f.Host.Frame(AnimFixture.Dt);
        // No jump: one frame later the pose is still near where it was.
        Assert.InRange(o.transform.localPosition.X, mid - 1.5f, mid + 0.1f);
        _f.Run(0.5f);
        Assert.Equal(-10f, o.transform.localPosition.X, 3);
        Assert.False(anim.IsPlaying("a") || anim.IsPlaying("b"));
    }

    [Fact]
    public void Play_during_a_fade_cuts_to_the_clip_at_once()
    {
        var (o, anim, _) = _f.Make("m", Hold("a", 0, 0), Hold("b", 10, 0));
        anim.Play("a");
        anim.CrossFade("b");
        _f.Run(0.1f);
        // Clip a is still fading out here. Play must drop b with no fade, so the next frame shows
        // exactly 0 with no share of b left.
        anim.Play("a");
        _f.Host.Frame(AnimFixture.Dt);
        Assert.Equal(0f, o.transform.localPosition.X);
        Assert.False(anim.IsPlaying("b"));
    }
}
