/*
 * Checks how the speed of a clip sets its direction, its starting end and where it stops. The
 * clips move x from 0 to 1, so for those of 1 s the position equals the clip time and can be
 * worked out from speed and elapsed time. The speed is set through the animation's indexer before
 * Play, in mid clip, or just after a cross-fade.
 */
namespace Mordra.Engine.Tests.Animation;

public class SpeedTests
{
    private readonly AnimFixture _f = new();

    [Fact]
    public void A_negative_speed_plays_from_the_end_back_to_the_start_and_ends_there()
    {
        var (o, anim, _) = _f.Make("drawer", AnimFixture.MoveX("slide", 0, 1));
        // Set before the start, so the clip begins at its end: after 0.5 s it is at 1 − 0.5, and
        // after 1.1 s it has stopped on its first key.
        anim["slide"].speed = -1;
        anim.Play("slide");
        _f.Run(0.5f);
        Assert.Equal(0.5f, o.transform.localPosition.X, 3);
        Assert.True(anim.IsPlaying("slide"));
        _f.Run(0.6f);
        Assert.Equal(0f, o.transform.localPosition.X);
        Assert.False(anim.IsPlaying("slide"));
    }

    [Fact]
    public void Turning_the_speed_negative_mid_clip_runs_it_back_from_where_it_is()
    {
        var (o, anim, _) = _f.Make("door", AnimFixture.MoveX("open", 0, 1));
        anim.Play("open");
        _f.Run(0.6f);
        // The clip turns round where it stands: 0.6 − 2 × 0.2 = 0.2. The next 0.2 s would lead to
        // −0.2, so it stops at exactly 0.
        anim["open"].speed = -2;
        _f.Run(0.2f);
        Assert.Equal(0.2f, o.transform.localPosition.X, 3);
        _f.Run(0.2f);
        Assert.Equal(0f, o.transform.localPosition.X);
        Assert.False(anim.isPlaying);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Speed_minus_50_snaps_an_ended_clip_back_to_its_first_pose(float length)
    {
        var (o, anim, _) = _f.Make("cam", AnimFixture.MoveX("PlayerDie", 0, 1, length));
        anim.Play("PlayerDie");
        // Lets the clip run out first, so that the Play below starts an ended clip and not a
        // running one.
        _f.Run(length + 0.1f);
        Assert.Equal(1f, o.transform.localPosition.X);
        anim["PlayerDie"].speed = -50;
        anim.Play("PlayerDie");
        // At 60 frames a second, fifty times speed covers even a 3 s clip in four frames.
        _f.Run(4 * AnimFixture.Dt);
        Assert.Equal(0f, o.transform.localPosition.X);
        Assert.False(anim.IsPlaying("PlayerDie"));
    }

    [Fact]
    public void A_speed_set_in_the_same_frame_as_the_cross_fade_decides_where_the_clip_starts()
    {
        // The day start: the bed clip was snapped back at speed −50, later it is cross-faded in and its
        // speed set to 1 right after; it must then play forwards from its start.
        var (o, anim, _) = _f.Make("bed", AnimFixture.MoveX("PlayerInBed", 0, 1));
        // A frame at this speed covers 50/60 = 0.83 s, so the 1 s clip is back at its start within
        // two frames.
        anim["PlayerInBed"].speed = -50;
        anim.Play("PlayerInBed");
        _f.Run(0.1f);
        Assert.Equal(0f, o.transform.localPosition.X);
        // The speed is still −50 during this call, so a starting point chosen now would be the
        // clip's end. The choice has to wait until the speed on the next line is known.
        anim.CrossFade("PlayerInBed");
        anim["PlayerInBed"].speed = 1;
        _f.Run(0.5f);
        Assert.Equal(0.5f, o.transform.localPosition.X, 2);
        _f.Run(0.6f);
        Assert.Equal(1f, o.transform.localPosition.X);
    }

    [Fact]
    public void A_looping_clip_runs_backwards_for_ever()
    {
        var (o, anim, _) = _f.Make("fan", AnimFixture.MoveX("spin", 0, 1, wrap: WrapMode.Loop));
        anim["spin"].speed = -1;
        anim.Play("spin");
        _f.Run(2.25f);
        Assert.True(anim.IsPlaying("spin"));
        // Going back 2.25 s from the end wraps twice and leaves the clip 0.25 s before its end, at
        // 0.75.
        Assert.Equal(0.75f, anim["spin"].time, 3);
        Assert.Equal(0.75f, o.transform.localPosition.X, 3);
    }
}
