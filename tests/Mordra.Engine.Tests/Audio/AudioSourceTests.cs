/*
 * Drives a single AudioSource through the host and checks both its reported state and the captured
 * mix. Each test builds its own AudioRig, so no voices carry over between tests. Constant-level
 * clips make the expected output plain arithmetic, and one rig frame is 1/60 s or 735 sample
 * frames, so clip lengths convert to whole frame counts. Changes are followed by at least one
 * frame before the output is read, because the capture only grows when a frame is mixed.
 */
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// NaN needs its own row because it fails both comparisons of an ordinary clamp and would come
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void Volume_is_stored_within_zero_and_one(float set, float stored)
    {
        var s = new AudioRig().Source("src", null);
        s.volume = set;
        Assert.Equal(stored, s.volume);
    }

    [Fact]
    public void A_fade_down_by_frame_time_reaches_exactly_zero_and_the_source_falls_silent_still_playing()
    {
        var rig = new AudioRig();
        var s = rig.Source("ambience", AudioRig.Level("hum", 0.5f, 2f), loop: true);
        s.volume = 0.1f;
        s.Play();
        // The limit of 1000 ends the loop with a failed assertion, not a hang, if the volume never
        // reads exactly 0.
        int frames = 0;
        // The faders subtract 0.3 × frame time each frame and wait for the volume to read 0.
        while (s.volume != 0f && frames < 1000) { s.volume -= 0.3f * AudioRig.Frame; rig.Frames(1); frames++; }
        Assert.Equal(0f, s.volume);
        // 0.1 / (0.3 / 60) is 20 steps. Float rounding may leave a sliver above zero that takes a
        // 21st, which the clamp in the setter turns into exactly 0.
        Assert.InRange(frames, 20, 21);
        rig.Frames(1);
        Assert.Equal((0f, 0f), rig.Last);
        Assert.True(s.isPlaying);
        float before = s.time;
        rig.Frames(6);
        Assert.Equal(before + 0.1f, s.time, 3);  // a silent ambience keeps playing and can be faded up again
        s.volume = 0.2f;
        rig.Frames(2);
        Assert.Equal(0.1f, rig.Last.L, 1e-4f);
    }

    [Fact]
    public void A_one_shot_plays_over_the_clip_at_the_source_volume_and_the_clip_goes_on()
    {
        var rig = new AudioRig();
        var s = rig.Source("holder", AudioRig.Level("bed", 0.2f, 5f), loop: true);
        s.volume = 0.5f;
        s.Play();
        rig.Frames(3);
        Assert.Equal(0.1f, rig.Last.L, 1e-4f);
        s.PlayOneShot(AudioRig.Level("click", 0.4f, 0.1f), 0.5f);
        rig.Frames(2);
        // The one-shot's level is clip 0.4 × its own scale 0.5 × source volume 0.5 = 0.1, on top
        // of the bed's 0.1.
        Assert.Equal(0.1f + 0.4f * 0.5f * 0.5f, rig.Last.L, 1e-4f);
        Assert.True(s.isPlaying);
        s.volume = 1f;                       // one-shots follow the source's volume
        // The click lasts 0.1 s, or 6 frames, and this is its third, so it still sounds when the
        // volume changes.
        rig.Frames(1);
        Assert.Equal(0.2f + 0.2f, rig.Last.R, 1e-4f);
        rig.Frames(10);                      // the one-shot has ended, the clip plays on
        Assert.Equal(0.2f, rig.Last.L, 1e-4f);
        Assert.True(s.isPlaying);
        s.Stop();                            // stop ends everything the source plays
        // A full second long, so that only Stop can explain the silence three frames later.
        s.PlayOneShot(AudioRig.Level("click", 0.4f, 1f));
        rig.Frames(2);
        s.Stop();
        rig.Frames(1);
        Assert.Equal((0f, 0f), rig.Last);
    }

    [Fact]
    public void Setting_the_clip_and_playing_cuts_the_old_clip_and_starts_the_new_one_from_its_beginning()
    {
        var rig = new AudioRig();
        var first = AudioRig.Level("first", 0.5f, 10f);
        var second = AudioRig.Level("second", -0.25f, 10f);
        var s = rig.Source("title", first, loop: true);
        s.Play();
        rig.Frames(30);
        Assert.Equal(0.5f, s.time, 2);
        s.clip = second;
        s.Play();
        rig.Frames(1);
        Assert.Equal(-0.25f, rig.Last.L, 1e-4f);
        // Assigning the clip and calling Play must release the old voice, or both clips would sum
        // to 0.25 here.
        Assert.False(rig.Host.Audio.IsPlaying(first));
        Assert.True(rig.Host.Audio.IsPlaying(second));
        Assert.Equal(1f / 60f, s.time, 4);
        // Play again without a change: the same clip starts over.
        rig.Frames(20);
        s.Play();
        rig.Frames(1);
        Assert.Equal(1f / 60f, s.time, 4);
        // A restart replaces the source's voice. A second one left running would count as 2.
        Assert.Equal(1, rig.Host.Audio.PlayingVoices);
    }

    [Fact]
    public void A_clip_that_ends_stops_playing_on_time_and_a_looping_one_wraps()
    {
        var rig = new AudioRig();
        var once = rig.Source("once", AudioRig.Level("tick", 0.3f, 0.5f));
        var looped = rig.Source("loop", AudioRig.Level("tock", 0.1f, 0.5f), loop: true);
        once.Play();
        looped.Play();
        // Half a second is 22050 samples, exactly 30 frames of 735, so the clip must still play
        // after 29 and be over after 30.
        rig.Frames(29);
        Assert.True(once.isPlaying);
        rig.Frames(1);
        Assert.False(once.isPlaying);
        rig.Frames(15);
        Assert.True(looped.isPlaying);
        // 45 frames are 0.75 s, which wraps round the 0.5 s clip to 0.25 s.
        Assert.Equal(0.25f, looped.time, 3);
        Assert.Equal(0.1f, rig.Last.L, 1e-4f);
    }

    [Fact]
    public void Pause_holds_the_source_where_it_is_and_unpause_goes_on_from_there()
    {
        var rig = new AudioRig();
        var s = rig.Source("music", AudioRig.Level("music", 0.3f, 10f));
        s.Play();
        rig.Frames(60);
        s.Pause();
        // The held time is read one frame after Pause, once the pause has gone through a mix.
        rig.Frames(1);
        float held = s.time;
        rig.Frames(60);
        Assert.False(s.isPlaying);
        Assert.Equal(held, s.time);
        Assert.Equal((0f, 0f), rig.Last);
        s.UnPause();
        rig.Frames(60);
        Assert.True(s.isPlaying);
        // One second before the pause and one after. The 60 paused frames would make it 3 if they
        // counted.
        Assert.Equal(2f, s.time, 1);
        Assert.Equal(0.3f, rig.Last.L, 1e-4f);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_object_is_shown_and_hiding_or_destroying_it_stops_the_sound()
    {
        var rig = new AudioRig();
        // Built by hand because the rig's helper turns playOnAwake off. The object is hidden
        // before the source is added, so the source has no active moment in which to start.
        var s = rig.Host.Build(() =>
        {
            var o = rig.Host.CreateObject("radio");
            o.SetActive(false);
            var src = o.AddComponent<AudioSource>();
            src.clip = AudioRig.Level("song", 0.2f, 5f);
            return src;
        });
        rig.Frames(1);
        Assert.False(s.isPlaying);
        s.gameObject.SetActive(true);
        rig.Frames(1);
        Assert.True(s.isPlaying);
        s.gameObject.SetActive(false);
        Assert.False(s.isPlaying);
        s.Play();                            // an inactive source cannot play
        rig.Frames(1);
        Assert.Equal((0f, 0f), rig.Last);
        s.gameObject.SetActive(true);
        rig.Frames(1);
        rig.Host.Destroy(s.gameObject);
        rig.Frames(2);
        Assert.Equal((0f, 0f), rig.Last);
        Assert.Equal(0, rig.Host.Audio.PlayingVoices);
    }

    [Fact]
    public void Pitch_changes_the_playback_speed()
    {
        var rig = new AudioRig();
        var s = rig.Source("s", AudioRig.Sine("tone", 441f, 0.5f, 4f));
        s.pitch = 2f;
        s.Play();
        rig.Frames(60);
        // At double pitch 60 frames cover 2 s of the clip, so its 4 s are used up after 120.
        Assert.Equal(2f, s.time, 2);
        rig.Frames(60);
        Assert.False(s.isPlaying);
    }
}
