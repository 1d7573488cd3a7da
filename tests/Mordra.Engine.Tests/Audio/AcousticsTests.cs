using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

public class AcousticsTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private static (double Db, double Centroid) Heard(Action<RoomsRig> setUp, Vector3 at)
    {
        var rig = new RoomsRig();
        setUp(rig);
        rig.Source(RoomsRig.Noise(1f), at).Play();
        rig.Record(0.3f);
        var x = Spectrum.Mono(rig.Record(0.6f));
        return (Spectrum.Decibels(Spectrum.Rms(x)), Spectrum.Centroid(x));
    }

    [Fact]
    public void Each_barrier_takes_more_level_and_more_of_the_highs_than_the_last()
    {
        // The same noise, always 4 units from the ears: in the same room, through the open doorway, behind
        // the shut door, behind a wall, above a floor.
        var cases = new (string What, Action<RoomsRig> SetUp, Vector3 At)[]
        {
            ("same room", _ => { }, new Vector3(0.2f, 0.5f, 0.2f)),
            ("open doorway", r => r.DoorOpen = 1f, RoomsRig.Middle(RoomsRig.Bedroom)),
            ("shut door", r => r.DoorOpen = 0f, RoomsRig.Middle(RoomsRig.Bedroom)),
            ("wall", _ => { }, RoomsRig.Middle(RoomsRig.Closet)),
            ("floor", _ => { }, RoomsRig.Middle(RoomsRig.Upstairs)),
        };
        var heard = cases.Select(c => (c.What, Measure: Heard(c.SetUp, c.At))).ToList();
        foreach (var (what, m) in heard) output.WriteLine($"{what}: {m.Db:F1} dB, centroid {m.Centroid:F0} Hz");
        for (int i = 1; i < heard.Count; i++)
        {
            var (before, b) = heard[i - 1];
            var (now, n) = heard[i];
            Assert.True(n.Db < b.Db - (i == 1 ? 0.3 : 3), $"{now} ({n.Db:F1} dB) should be quieter than {before} ({b.Db:F1} dB)");
            Assert.True(n.Centroid < b.Centroid * 0.9, $"{now} ({n.Centroid:F0} Hz) should be darker than {before} ({b.Centroid:F0} Hz)");
        }
    }

    [Fact]
    public void A_sound_round_the_corner_comes_from_the_doorway()
    {
        // The straight line from the ears to the sound meets the wall north of the doorway; the way round
        // through the open door lies to the south. Facing east, south is to the right.
        var rig = new RoomsRig { DoorOpen = 1f };
        rig.Listener.transform.position = new Vector3(1f, 1.5f, 4.6f);
        rig.Listener.transform.rotation = MathUtil.Euler(0, 90, 0);
        var source = new Vector3(9f, 1.5f, 4.6f);
        rig.Source(RoomsRig.Noise(1f), source).Play();
        rig.Record(0.3f);
        var x = rig.Record(0.5f);
        double left = 0, right = 0;
        for (int i = 0; i < x.Length; i += 2) { left += x[i] * x[i]; right += x[i + 1] * x[i + 1]; }
        Assert.True(right > left * 2, $"the doorway's side should be louder: left {left:F2}, right {right:F2}");

        // And the way it seems to come from is the doorway's, at the length of the way round.
        var ears = rig.Listener.transform.position;
        rig.Acoustics.Listen(ears, RoomsRig.Hall);
        var path = rig.Acoustics.Reach(source, RoomsRig.Bedroom);
        var door = new Vector3(5.25f, 1.1f, 2.5f);
        float toDoor = Angle(path.From - ears, door - ears), toSource = Angle(path.From - ears, source - ears);
        Assert.True(toDoor < 5f && toSource > 20f, $"seems to come {toDoor:F0}° off the doorway and {toSource:F0}° off the sound");
        Assert.InRange(path.Distance, Vector3.Distance(ears, door) + Vector3.Distance(door, source) - 0.2f, 12f);
    }

    private static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * MathUtil.Rad2Deg;

    [Fact]
    public void A_door_that_opens_brightens_the_sound_step_by_step()
    {
        var rig = new RoomsRig();
        var s = rig.Source(RoomsRig.Noise(1f), RoomsRig.Middle(RoomsRig.Bedroom));
        s.Play();
        rig.Record(0.5f);
        var voice = rig.Audio.Host.Audio.Mixer.Voices.First(v => v.Owner == s);
        var cuts = new List<float>();
        // The leaf swings open over a second, as the doors' own clips move it.
        for (int f = 0; f < 90; f++)
        {
            rig.DoorOpen = Math.Min(1f, f / 60f);
            rig.Audio.Frames(1);
            cuts.Add(voice.Tone.Heard);
        }
        Assert.True(cuts[0] < 1500f && cuts[^1] > 8000f, $"from {cuts[0]:F0} Hz to {cuts[^1]:F0} Hz");
        for (int i = 1; i < cuts.Count; i++)
        {
            Assert.True(cuts[i] >= cuts[i - 1] * 0.999f, $"frame {i}: the cut went back from {cuts[i - 1]:F0} to {cuts[i]:F0} Hz");
            Assert.True(cuts[i] <= cuts[i - 1] * 1.25f, $"frame {i}: the cut jumped from {cuts[i - 1]:F0} to {cuts[i]:F0} Hz");
        }
    }

    [Fact]
    public void Doors_slamming_and_sounds_changing_rooms_never_click()
    {
        // A low hum (its own steepest step is 0.5 · 2π · 110 / 44100 ≈ 0.008) in rooms that ring; every
        // half second the door snaps shut or open, the hum jumps to another room and the listener steps
        // through the doorway and back.
        var rig = new RoomsRig(ring: true);
        var hum = AudioRig.Sine("hum", 110f, 0.5f, 1f);
        var s = rig.Source(hum, RoomsRig.Middle(RoomsRig.Bedroom));
        s.minDistance = 3f;
        s.Play();
        rig.Record(0.5f);
        var places = new[] { RoomsRig.Middle(RoomsRig.Bedroom), RoomsRig.Middle(RoomsRig.Closet), RoomsRig.Ears + new Vector3(0, 0, 1.5f), RoomsRig.Middle(RoomsRig.Upstairs) };
        var all = new List<float>();
        for (int k = 0; k < 12; k++)
        {
            rig.DoorOpen = k % 2;
            s.transform.position = places[k % places.Length];
            rig.Listener.transform.position = k % 3 == 2 ? new Vector3(6.5f, 1.5f, 2.5f) : RoomsRig.Ears;
            all.AddRange(rig.Record(0.5f));
        }
        float step = Spectrum.LargestStep(all.ToArray());
        Assert.True(step < 0.012f, $"largest step {step:F4}");
        Assert.True(Spectrum.Rms(all.ToArray()) > 0.02, "the hum was heard");
    }

    [Fact]
    public void A_room_rings_for_its_decay()
    {
        // A click in the closet (decay 1.5 s) and in the bedroom (0.4 s), each heard from inside.
        double Tail(int room)
        {
            var rig = new RoomsRig(ring: true);
            rig.Listener.transform.position = RoomsRig.Middle(room) + new Vector3(0, 0, 1);
            var click = new AudioClip("click", Enumerable.Range(0, 441).Select(i => i < 40 ? 0.8f : 0f).ToArray());
            var s = rig.Source(click, RoomsRig.Middle(room));
            s.loop = false;
            s.Play();
            // From 15 ms on: the click itself has passed and only the room is left.
            return Decay.Seconds(Spectrum.Mono(rig.Record(2.5f)).Skip(662).ToArray());
        }
        double closet = Tail(RoomsRig.Closet), bedroom = Tail(RoomsRig.Bedroom);
        output.WriteLine($"closet {closet:F2} s, bedroom {bedroom:F2} s");
        Assert.InRange(closet, 1.1, 2.0);
        Assert.InRange(bedroom, 0.25, 0.6);
    }

    [Fact]
    public void Mixing_with_rooms_allocates_nothing_per_frame()
    {
        var rig = new RoomsRig(ring: true);
        rig.Audio.Host.Audio.RemoveOutput(rig.Audio.Capture);
        var places = new[] { RoomsRig.Middle(RoomsRig.Bedroom), RoomsRig.Middle(RoomsRig.Closet), RoomsRig.Middle(RoomsRig.Upstairs), RoomsRig.Ears };
        for (int i = 0; i < 48; i++)
        {
            var s = rig.Source(AudioRig.Sine("t" + i, 100 + i, 0.01f, 1f), places[i % places.Length] + new Vector3(0, 0, i * 0.01f));
            s.pitch = i % 4 == 0 ? 1.3f : 1f;
            s.Play();
        }
        for (int i = 0; i < 30; i++) rig.Audio.Host.Audio.Update(AudioRig.Frame);
        long bytes = AllocationProbe.FewestBytes(() =>
        {
            for (int i = 0; i < 40; i++)
            {
                rig.DoorOpen = i % 20 / 20f;
                rig.Audio.Host.Audio.Update(AudioRig.Frame);
            }
        });
        Assert.Equal(0, bytes);
        Assert.True(rig.Audio.Host.Audio.OcclusionLooks > 48 * 5);
    }
}
