/*
 * Checks what the audio system does across voices: sounds at a point, the listener's pause and
 * volume, panning and roll-off, the voice limit, glides, timing and allocation. Most tests start
 * voices through sources or PlayClipAtPoint, run host frames and compare the captured stereo mix
 * with sums worked out from constant-level clips. The roll-off test calls AudioPanning directly,
 * and the allocation test calls the audio update without the rest of the host frame.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

public class AudioSystemTests
{
    /// <summary>Plays a clip at its own position when asked, like the game's sound holders do.</summary>
    private sealed class Caller : Component
    {
        public AudioClip? clip;
        public void Fire() => Host.Audio.PlayClipAtPoint(clip, transform.position);
    }

    [Fact]
    public void A_sound_played_at_a_point_outlives_its_caller_and_ignores_what_happens_to_it_later()
    {
        var rig = new AudioRig();
        var clip = AudioRig.Level("caught", 0.5f, 1f);
        var o = rig.Host.CreateObject("soundHolder");
        o.transform.position = new Vector3(0, 0, 0.5f);   // inside min distance, straight ahead
        var caller = o.AddComponent<Caller>();
        caller.clip = clip;
        var source = o.AddComponent<AudioSource>();
        caller.Fire();
        rig.Frames(1);
        var (l, r) = rig.Last;
        // Straight ahead splits the power evenly, so each ear gets 0.5 × √0.5 ≈ 0.354. Inside the
        // minimum distance nothing is lost to roll-off.
        Assert.Equal(0.5f * MathF.Sqrt(0.5f), l, 1e-4f);
        Assert.Equal(l, r, 5);
        // Moving, muting, stopping and destroying the caller changes nothing.
        o.transform.position = new Vector3(50, 0, 0);
        source.volume = 0f;
        source.Stop();
        rig.Host.Destroy(o);
        rig.Frames(30);
        Assert.True(o.destroyed);
        Assert.True(rig.Host.Audio.IsPlaying(clip));
        Assert.Equal((l, r), rig.Last);
        // 1 + 30 + 29 frames make 60, exactly the clip's one second.
        rig.Frames(29);
        Assert.False(rig.Host.Audio.IsPlaying(clip));    // ends by itself after one second
        rig.Frames(1);
        Assert.Equal((0f, 0f), rig.Last);
    }

    [Fact]
    public void The_listener_pause_stops_everything_from_advancing_and_resumes_where_it_stood()
    {
        var rig = new AudioRig();
        var a = rig.Source("a", AudioRig.Level("a", 0.2f, 10f));
        var b = rig.Source("b", AudioRig.Level("b", 0.1f, 10f), loop: true);
        a.Play();
        b.Play();
        rig.Frames(60);
        rig.Host.Audio.pause = true;
        // The times are read after one paused frame, so they are compared from a point where the
        // pause already holds.
        rig.Frames(1);
        float ta = a.time, tb = b.time;
        rig.Host.Audio.PlayClipAtPoint(AudioRig.Level("point", 0.3f, 0.5f), Vector3.Zero);
        // Two seconds is four times the length of the at-point clip. If it advanced during the
        // pause it would be over by now.
        rig.Frames(120);
        Assert.Equal(0f, rig.FramePeak());
        Assert.Equal(ta, a.time);
        Assert.Equal(tb, b.time);
        // Under the listener's pause a source still reports that it is playing, unlike after its
        // own Pause.
        Assert.True(a.isPlaying);
        rig.Host.Audio.pause = false;
        rig.Frames(60);
        Assert.Equal(ta + 1f, a.time, 2);
        Assert.Equal(0.2f + 0.1f, rig.Last.L, 1e-4f);       // the at-point sound waited too and is now over
        Assert.Equal(2, rig.Host.Audio.PlayingVoices);
    }

    [Fact]
    public void Listener_and_master_volume_scale_the_whole_mix()
    {
        var rig = new AudioRig();
        rig.Source("a", AudioRig.Level("a", 0.8f, 10f)).Play();
        rig.Host.Audio.volume = 0.5f;
        rig.Host.Audio.MasterVolume = 0.5f;
        rig.Frames(2);
        // The volumes multiply: 0.8 × 0.5 × 0.5 = 0.2.
        Assert.Equal(0.2f, rig.Last.L, 1e-4f);
        rig.Host.Audio.volume = 3f;
        Assert.Equal(1f, rig.Host.Audio.volume);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f)]           // to the right: right ear only
    [InlineData(-1f, 0f, 0f, 1f, 0f)]          // to the left
    [InlineData(0f, 0f, -1f, 0.70711f, 0.70711f)] // behind: centred, equal power
    [InlineData(4f, 0f, 0f, 0f, 0.25f)]        // four times min distance: a quarter
    public void Positional_sources_pan_with_equal_power_and_fade_with_distance(float x, float y, float z, float left, float right)
    {
        // The listener is moved and turned so that panning must work in its own space. With world
        // axes or the world origin the expected ears and distances would come out wrong.
        var rig = new AudioRig();
        var ears = rig.Host.CreateObject("Main Camera");
        ears.AddComponent<AudioListener>();
        ears.transform.position = new Vector3(10, 1, 10);
        ears.transform.rotation = MathUtil.Euler(0, 90, 0);  // facing +X: the source's +X offset is ahead, -Z is to the right
        // Express the offset in the listener's frame: listener right = world -Z, forward = world +X.
        var at = ears.transform.position + ears.transform.right * x + Vector3.UnitY * y + ears.transform.forward * z;
        var s = rig.Source("voice", AudioRig.Level("hum", 0.5f, 5f), at: at);
        // Fully positional. Without this the clip would play alike in both ears, whatever its
        // place.
        s.spatialBlend = 1f;
        s.Play();
        rig.Frames(2);
        Assert.Equal(left * 0.5f, rig.Last.L, 1e-4f);
        Assert.Equal(right * 0.5f, rig.Last.R, 1e-4f);
    }

    [Fact]
    public void Linear_roll_off_reaches_silence_at_max_distance()
    {
        Assert.Equal(1f, AudioPanning.Rolloff(0.5f, 1f, 11f, AudioRolloffMode.Linear));
        // The level falls evenly from minimum to maximum distance: (11 - 6) / (11 - 1) = 0.5.
        Assert.Equal(0.5f, AudioPanning.Rolloff(6f, 1f, 11f, AudioRolloffMode.Linear), 5);
        Assert.Equal(0f, AudioPanning.Rolloff(12f, 1f, 11f, AudioRolloffMode.Linear));
        // Logarithmic roll-off is minimum over distance, and the distance stops counting at the
        // maximum: 1 / 10 = 0.1, not 1 / 30. So it levels off there and does not reach silence.
        Assert.Equal(0.1f, AudioPanning.Rolloff(30f, 1f, 10f, AudioRolloffMode.Logarithmic), 5);
    }

    [Fact]
    public void Beyond_the_voice_limit_the_least_important_oldest_voice_gives_way()
    {
        var rig = new AudioRig();
        var clip = AudioRig.Level("drone", 0.001f, 5f);
        var sources = new List<AudioSource>();
        for (int i = 0; i < AudioSystem.MaxVoices; i++)
        {
            var s = rig.Source("s" + i, clip, loop: true);
            sources.Add(s);
            s.Play();
            // One frame between starts gives the voices different ages, which makes sources[0]
            // clearly the oldest.
            rig.Frames(1);
        }
        Assert.Equal(AudioSystem.MaxVoices, rig.Host.Audio.PlayingVoices);
        var unimportant = rig.Source("late", clip);
        // A higher number means less important, so 200 loses to the voices already playing and the
        // start is refused.
        unimportant.priority = 200;
        unimportant.Play();
        Assert.False(unimportant.isPlaying);             // everything playing matters more
        var urgent = rig.Source("urgent", clip);
        urgent.priority = 0;
        urgent.Play();
        rig.Frames(1);
        Assert.True(urgent.isPlaying);
        Assert.False(sources[0].isPlaying);              // the oldest of equal priority was stolen
        Assert.True(sources[1].isPlaying);
        Assert.Equal(AudioSystem.MaxVoices, rig.Host.Audio.PlayingVoices);
        // Sounds at a point share the same limit: 40 more of them leave the count where it was.
        for (int i = 0; i < 40; i++) { rig.Host.Audio.PlayClipAtPoint(clip, Vector3.Zero); rig.Frames(1); }
        Assert.Equal(AudioSystem.MaxVoices, rig.Host.Audio.PlayingVoices);
    }

    [Fact]
    public void A_source_marked_to_ignore_the_listener_pause_sounds_on_while_the_rest_stands_still()
    {
        var rig = new AudioRig();
        var house = rig.Source("house", AudioRig.Level("house", 0.1f, 10f), loop: true);
        var click = rig.Source("click", null);
        click.ignoreListenerPause = true;
        house.Play();
        rig.Frames(10);
        rig.Host.Audio.pause = true;
        rig.Frames(2);
        float stood = house.time;
        // The knock lasts 30 frames. It is checked after 5 and is over after 35, all while the
        // pause holds.
        click.PlayOneShot(AudioRig.Level("knock", 0.25f, 0.5f));
        rig.Frames(5);
        Assert.Equal(0.25f, rig.Last.L, 1e-4f);              // the click alone
        Assert.Equal(stood, house.time);
        rig.Frames(30);
        Assert.Equal(0f, rig.FramePeak());               // the click is over; the house still waits
        rig.Host.Audio.pause = false;
        rig.Frames(10);
        Assert.Equal(0.1f, rig.Last.L, 1e-4f);
    }

    [Fact]
    public void Starts_stops_cuts_and_pauses_glide_instead_of_jumping()
    {
        var rig = new AudioRig();
        var s = rig.Source("s", AudioRig.Level("loud", 0.9f, 10f), loop: true);
        var other = AudioRig.Level("other", -0.9f, 10f);
        var steps = new List<Action>
        {
            () => s.Play(), () => s.Pause(), () => s.UnPause(), () => { s.clip = other; s.Play(); },
            () => rig.Host.Audio.pause = true, () => rig.Host.Audio.pause = false, () => s.Stop(),
        };
        // Ten frames after each action let its glide finish before the next begins, so the steps
        // do not overlap.
        foreach (var step in steps)
        {
            step();
            rig.Frames(10);
        }
        var x = rig.Capture.Samples;
        float jump = 0;
        // Left and right alternate in the capture, so the same ear's previous sample is two back.
        for (int i = 2; i < x.Count; i++) jump = MathF.Max(jump, MathF.Abs(x[i] - x[i - 2]));
        // The steepest case is the clip change, where 0.9 fades out while -0.9 fades in: a span of
        // 1.8 spread over AttackFrames. The lower bound proves that something sounded.
        Assert.InRange(jump, 0.001f, 0.9f * 2 / AudioVoice.AttackFrames + 1e-4f);
    }

    [Fact]
    public void Each_frame_mixes_exactly_its_real_time_and_a_headless_second_is_44100_frames()
    {
        var rig = new AudioRig();
        rig.Frames(600);
        Assert.Equal(441000, rig.Host.Audio.FramesMixed);
        Assert.Equal(441000 * 2, rig.Capture.Samples.Count);
        var odd = new AudioRig();
        for (int i = 0; i < 1000; i++) odd.Host.Frame(0.0173f);
        // 0.0173 s is 762.93 sample frames. The fraction has to carry over from frame to frame:
        // dropping it each time would end 930 short after 1000 frames.
        Assert.InRange(odd.Host.Audio.FramesMixed, (long)(17.3 * 44100) - 1, (long)(17.3 * 44100) + 1);
    }

    [Fact]
    public void Mixing_allocates_nothing_per_frame()
    {
        var rig = new AudioRig();
        // The capture's list grows with every mix, and that growth would be counted as the mixer's
        // own allocation.
        rig.Host.Audio.RemoveOutput(rig.Capture);
        var ears = rig.Host.CreateObject("ears");
        ears.AddComponent<AudioListener>();
        for (int i = 0; i < 48; i++)
        {
            var s = rig.Source("s" + i, AudioRig.Sine("t" + i, 100 + i, 0.01f, 1f), loop: i % 2 == 0, at: new Vector3(i, 0, 3));
            // Gives blends of 0, 0.5 and 1, so flat, mixed and fully positional voices are all
            // measured, with and without a pitch change.
            s.spatialBlend = i % 3 / 2f;
            s.pitch = i % 4 == 0 ? 1.3f : 1f;
            s.Play();
        }
        // Warm-up frames take the one-time costs of new voices before measuring begins.
        for (int i = 0; i < 10; i++) rig.Host.Audio.Update(AudioRig.Frame);
        long bytes = AllocationProbe.FewestBytes(() =>
        {
            for (int i = 0; i < 40; i++) rig.Host.Audio.Update(AudioRig.Frame);
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Shutdown_closes_the_outputs()
    {
        var rig = new AudioRig();
        rig.Host.Shutdown();
        Assert.True(rig.Capture.Closed);
    }
}
