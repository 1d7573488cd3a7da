/*
 * Checks the per-bus volumes and the tap that reports sounds as they become audible. Both tests
 * run constant-level clips through an AudioRig, one reading the captured mix and the other
 * collecting the tap's events in a list.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

public class BusAndTapTests
{
    [Fact]
    public void Each_bus_volume_scales_only_its_own_clips_and_a_change_glides_in()
    {
        var rig = new AudioRig();
        var music = new AudioClip("tune", Enumerable.Repeat(0.4f, 44100).ToArray()) { Bus = AudioBus.Music };
        rig.Source("music", music, loop: true).Play();
        rig.Source("fx", AudioRig.Level("creak", 0.2f, 1f), loop: true).Play();
        rig.Frames(2);
        Assert.Equal(0.6f, rig.Last.L, 4);

        rig.Host.Audio.Buses.Music = 0f;
        rig.Host.Audio.Buses.Effects = 0.5f;
        rig.Frames(1);
        // Music is gone and the creak is halved: 0.2 × 0.5 = 0.1. The frame's last sample is read,
        // so the change must have fully arrived within one frame.
        Assert.Equal(0.1f, rig.Last.L, 4);
        Assert.Equal(0.1f, rig.Last.R, 4);
    }

    [Fact]
    public void The_tap_tells_once_when_a_sound_becomes_audible_even_with_the_volumes_down()
    {
        var rig = new AudioRig();
        var heard = new List<HeardSound>();
        rig.Host.Audio.Tap.Heard += heard.Add;
        // With master and bus at zero the output is silent, so the events below can only follow
        // the source's own volume.
        rig.Host.Audio.MasterVolume = 0f;
        rig.Host.Audio.Buses.Effects = 0f;
        var bed = rig.Source("bed", AudioRig.Level("bed", 0.3f, 2f), loop: true, at: new Vector3(-3, 0, 0));
        bed.spatialBlend = 1f;
        bed.volume = 0f;
        bed.Play();
        rig.Frames(10);
        Assert.Empty(heard);

        bed.volume = 1f;
        rig.Frames(10);
        // Ten audible frames give a single event, not one per frame.
        var h = Assert.Single(heard);
        Assert.Equal("bed", h.Clip.name);
        Assert.Equal(new Vector3(-3, 0, 0), h.Position);

        // Fading out and coming back is heard again; a sound that plays the same in both ears has no place.
        bed.volume = 0f;
        rig.Frames(5);
        bed.volume = 1f;
        rig.Frames(5);
        Assert.Equal(2, heard.Count);
        rig.Source("flat", AudioRig.Level("flat", 0.3f, 0.5f)).Play();
        rig.Frames(1);
        Assert.Null(heard[^1].Position);
    }
}
