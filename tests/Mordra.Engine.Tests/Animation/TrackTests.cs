/*
 * Checks what tracks do with their keys: which object they write to, how values between keys are
 * found, and which keys they refuse. Some tests play a clip on a small hierarchy and read the
 * transforms or active flags; others sample a track or only build one, with no host frame at all.
 */
using System.Numerics;

namespace Mordra.Engine.Tests.Animation;

public class TrackTests
{
    private readonly AnimFixture _f = new();

    [Fact]
    public void Tracks_reach_descendants_by_path_and_a_missing_path_skips_only_its_track()
    {
        var clip = new AnimationClip("bob", 1f);
        clip.Position("Head/Camera").Key(0, Vector3.Zero).Key(1, new Vector3(0, 1, 0));
        clip.Scale("Head").Key(0, Vector3.One).Key(1, new Vector3(2, 2, 2));
        // Sits between valid tracks, so the checks on the others show that a path with no object
        // behind it costs only its own track.
        clip.Position("Gone/Nowhere").Key(0, Vector3.Zero).Key(1, Vector3.One);
        clip.Position().Key(0, Vector3.Zero).Key(1, new Vector3(3, 0, 0));
        var (o, anim, _) = _f.Make("player", clip);
        var head = o.CreateChild("Head");
        var cam = head.CreateChild("Camera");
        anim.Play("bob");
        _f.Run(0.5f);
        Assert.Equal(0.5f, cam.transform.localPosition.Y, 3);
        Assert.Equal(1.5f, head.transform.localScale.X, 3);
        Assert.Equal(1.5f, o.transform.localPosition.X, 3);
        // The clip ran for 30 frames, yet the missing path is reported once.
        Assert.Equal(1, _f.LogCount("no object at \"Gone/Nowhere\""));
    }

    [Fact]
    public void Euler_keys_turn_the_long_way_and_quaternion_keys_the_short_way()
    {
        var spin = new AnimationClip("FanSpinn", 1f, WrapMode.Loop);
        // Euler keys blend the angles themselves, so 0.75 s gives 0.75 × 360 = 270 degrees. As
        // quaternions, 0 and 360 degrees are the same rotation and the fan would stand still.
        spin.EulerRotation().Key(0, Vector3.Zero).Key(1, new Vector3(0, 360, 0));
        var (fan, anim, _) = _f.Make("fan", spin);
        anim.Play("FanSpinn");
        _f.Run(0.75f);
        Assert.Equal(270f, fan.transform.localEulerAngles.Y, 1);

        var turn = new AnimationClip("turn", 1f);
        // 10 and 350 degrees lie 20 degrees apart through zero. Halfway along the short way is 0;
        // the long way would give 180.
        turn.Rotation().Key(0, MathUtil.Euler(0, 10, 0)).Key(1, MathUtil.Euler(0, 350, 0));
        var (o, a2, _) = _f.Make("turner", turn);
        a2.Play("turn");
        _f.Run(0.5f);
        Assert.Equal(0f, MathUtil.Angle(Quaternion.Identity, o.transform.localRotation), 1);
    }

    [Fact]
    public void Smooth_keys_ease_in_and_out_and_constant_keys_hold()
    {
        var clip = new AnimationClip("c", 2f);
        // A key's interpolation governs the stretch after it: smooth from 0 to 1 s, then held at 1
        // until the last key takes over at exactly 2 s.
        clip.Position().Key(0, Vector3.Zero, Interpolation.Smooth).Key(1, Vector3.One, Interpolation.Constant).Key(2, new Vector3(5, 5, 5));
        var track = clip.Tracks[0];
        Assert.Equal(0.5f, track.Sample(0.5f).X, 4);
        Assert.InRange(track.Sample(0.1f).X, 0.02f, 0.03f); // 3u² − 2u³ at 0.1
        Assert.Equal(1f, track.Sample(1.9f).X);
        Assert.Equal(5f, track.Sample(2f).X);
    }

    [Fact]
    public void Active_tracks_show_and_hide_a_child_at_their_key_times()
    {
        var clip = new AnimationClip("flash", 1f);
        // A flag has nothing to blend, so the child stays hidden from the first key up to 0.5 s
        // and is shown from there on.
        clip.Active("Light").Key(0, false).Key(0.5f, true);
        var (o, anim, _) = _f.Make("lamp", clip);
        var light = o.CreateChild("Light");
        anim.Play("flash");
        _f.Run(0.25f);
        Assert.False(light.activeSelf);
        _f.Run(0.5f);
        Assert.True(light.activeSelf);
    }

    [Fact]
    public void Keys_must_suit_their_track()
    {
        var clip = new AnimationClip("c", 1f);
        // A wrong value type is refused while the clip is being built, not later during playback.
        Assert.Throws<ArgumentException>(() => clip.Rotation().Key(0, Vector3.One));
        Assert.Throws<ArgumentException>(() => clip.Position().Key(0, true));
        Assert.Throws<ArgumentException>(() => clip.EulerRotation(""));
        // An event argument of a type that events do not carry is refused when it is added.
        Assert.Throws<ArgumentException>(() => clip.AddEvent(0, "op", new object()));
    }
}
