/*
 * Checks how the built house sounds, both from the computed room values and from samples captured
 * out of the mixer. SoundingHouse builds the house, its rooms and its acoustics in that order and
 * hands the acoustics to the active scene. Tail plays a click in that scene and turns what Capture
 * collected into a decay time. The door test asks the acoustics directly instead, calling Listen
 * for the ears before Reach for the source. The footstep test works from the plan data alone,
 * without a host.
 */
using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;
using Xunit.Abstractions;

namespace Mordra.Game.Tests.House;

public class HouseAcousticsTests(ITestOutputHelper output)
{
    private static (GameHost Host, HouseBuild Build, RoomAcoustics Acoustics) SoundingHouse()
    {
        var (host, build) = HousePhysicsTests.BuildHouse();
        var rooms = HouseRooms.Build(build.Data, build);
        var acoustics = HouseAcoustics.Build(build.Data, rooms, build);
        host.ActiveScene!.Acoustics = acoustics;
        return (host, build, acoustics);
    }

    /// <summary>
    /// Gives the index that RoomAt and Reach deal in; an unknown name gives -1, which throws when
    /// the area list is indexed with it.
    /// </summary>
    private static int Area(HouseData data, string name) => data.Areas.FindIndex(a => a.Name == name);

    private sealed class Capture : IAudioOutput
    {
        public readonly List<float> Samples = new();
        /// <summary>
        /// A span cannot be kept in a field, so the samples are copied out; the list grows for as
        /// long as the output is attached.
        /// </summary>
        public void Write(ReadOnlySpan<float> block) { foreach (var s in block) Samples.Add(s); }
        public void Close() { }
    }

    /// <summary>
    /// Averages each interleaved pair into one sample. The start counts floats, not pairs, and must
    /// fall on the first of a pair: 10 floats from 4 give three samples, the first made of floats 4
    /// and 5.
    /// </summary>
    private static float[] Mono(List<float> stereo, int from)
    {
        var m = new float[(stereo.Count - from) / 2];
        for (int i = 0; i < m.Length; i++) m[i] = 0.5f * (stereo[from + 2 * i] + stereo[from + 2 * i + 1]);
        return m;
    }

    /// <summary>Seconds for the tail of a click heard in the same room to fall by 60 dB (from its fall from −5 to −25 dB, after the click itself).</summary>
    private static double Tail(GameHost host, Vector3 at)
    {
        var capture = new Capture();
        host.Audio.AddOutput(capture);
        var ears = host.CreateObject("ears");
        ears.transform.position = at + new Vector3(0, 0.2f, 1.2f);
        ears.AddComponent<AudioListener>();
        host.Frame(1 / 60f);
        var click = new AudioClip("click", Enumerable.Range(0, 441).Select(i => i < 40 ? 0.8f : 0f).ToArray());
        host.Audio.PlayClipAtPoint(click, at);
        // Taken after the frame that brought the listener in, so what was captured before the
        // click is left out.
        int from = capture.Samples.Count;
        for (int f = 0; f < 200; f++) host.Frame(1 / 60f);
        // Drops the first 662 samples, about 15 ms, so that the click itself (40 samples, heard
        // from 1.2 away) does not count as tail.
        var x = Mono(capture.Samples, from).Skip(662).ToArray();
        host.Audio.RemoveOutput(capture);
        // Holds the energy from each sample to the end. It can only fall along the way, so each
        // level is crossed once even though the samples themselves swing; the extra last element
        // is the zero the sum starts from.
        var rest = new double[x.Length + 1];
        for (int i = x.Length - 1; i >= 0; i--) rest[i] = rest[i + 1] + (double)x[i] * x[i];
        int Below(double db) { for (int i = 0; i < x.Length; i++) if (rest[i] < rest[0] * Math.Pow(10, db / 10)) return i; return x.Length; }
        // Times a fall of 20 dB and triples it for 60: crossings 13230 samples apart are 0.3 s, so
        // the tail is 0.9 s. In pure silence neither level is crossed and the result is 0.
        return (Below(-25) - Below(-5)) / 44100.0 * 3.0;
    }

    [Fact]
    public void The_tiled_bathroom_rings_longer_than_a_bedroom_and_stone_longer_than_paper()
    {
        var data = HouseDataLoader.LoadEmbedded();
        RoomSound Of(string area) => HouseAcoustics.RoomSoundOf(data, data.Areas[Area(data, area)])!;
        foreach (var a in new[] { "sr1", "sr2", "bathroom", "kitchen", "hall", "cellarHall", "cell", "atticWest", "backyard", "garage" })
            output.WriteLine($"{a}: {Of(a)}");
        Assert.True(Of("bathroom").Decay > 1.5f * Of("sr1").Decay);
        Assert.True(Of("cellarHall").Decay > Of("corridorG").Decay);
        // The bed and rug of a bedroom take the highs first; tiles give them back.
        Assert.True(Of("sr1").Brightness < Of("bathroom").Brightness);
        Assert.True(Of("backyard").EchoDelay > 0.2f && Of("backyard").Decay < Of("sr1").Decay);

        // And heard through the mixer: a click in each, from inside.
        var (host, build, _) = SoundingHouse();
        double bath = Tail(host, new Vector3(41f, 4.2f + 1.2f, 41f));
        double bed = Tail(host, new Vector3(15f, 4.2f + 1.2f, 27f));
        output.WriteLine($"measured: bathroom {bath:F2} s, sr1 {bed:F2} s");
        Assert.True(bath > 1.5 * bed, $"bathroom {bath:F2} s, bedroom {bed:F2} s");
    }

    [Fact]
    public void The_bedroom_door_muffles_as_its_leaf_swings_shut()
    {
        // The player in his bedroom by the door; a sound in the corridor beyond it.
        var (host, build, acoustics) = SoundingHouse();
        var data = build.Data;
        var ears = new Vector3(17f, 4.2f + 1.6f, 30.5f);
        var corridor = new Vector3(20f, 4.2f + 1.2f, 34.2f);
        int sr1 = Area(data, "sr1"), corridorUW = Area(data, "corridorUW");
        Assert.Equal(sr1, acoustics.RoomAt(ears));
        Assert.Equal(corridorUW, acoustics.RoomAt(corridor));
        var door = build["doorSR1"].transform;
        // Each angle is applied to this kept rotation, not to the door's current one, or the turns
        // would add up to 0, 10, 50 and 150 degrees.
        var shut = door.localRotation;
        var heard = new List<Muffle>();
        foreach (float angle in new[] { 0f, 10f, 40f, 100f })
        {
            door.localRotation = shut * MathUtil.Euler(0, -angle, 0);
            // Listen is repeated after each turn and before Reach, so the answer belongs to the
            // leaf where it now stands.
            acoustics.Listen(ears, sr1);
            heard.Add(acoustics.Reach(corridor, corridorUW).Muffle);
        }
        output.WriteLine(string.Join(", ", heard));
        for (int i = 1; i < heard.Count; i++)
        {
            Assert.True(heard[i].Decibels <= heard[i - 1].Decibels && heard[i].Cutoff >= heard[i - 1].Cutoff, $"{heard[i - 1]} then {heard[i]}");
        }
        // The loop lets neighbouring angles tie, so this asks for a real difference between shut
        // and wide open.
        Assert.True(heard[0].Decibels - heard[^1].Decibels > 8f && heard[^1].Cutoff > 4 * heard[0].Cutoff);

        // Through the wall instead: the nursery's sound reaches the bedroom darker than the corridor's through the shut door.
        door.localRotation = shut;
        acoustics.Listen(ears, sr1);
        var throughWall = acoustics.Reach(new Vector3(18f, 4.2f + 1.2f, 40f), Area(data, "nursery")).Muffle;
        Assert.True(throughWall.Cutoff < heard[0].Cutoff && throughWall.Decibels > heard[0].Decibels, $"{throughWall} against {heard[0]}");
    }

    [Fact]
    public void Footsteps_hear_the_floor_under_them()
    {
        var data = HouseDataLoader.LoadEmbedded();
        var acoustics = HouseAcoustics.Build(data, HouseRooms.Build(data));
        // Heights are a storey's floor (4.2 upstairs, 0 on the ground, -4.2 in the cellar) plus 2,
        // so the surface is looked up from above it.
        var cases = new (Vector3 At, string Surface)[]
        {
            (new Vector3(20f, 4.2f + 2f, 30f), "wood"),      // the bare boards of the player's bedroom
            (new Vector3(16f, 4.2f + 2f, 23.6f), "carpet"),  // its rug
            (new Vector3(41f, 4.2f + 2f, 41f), "tiles"),     // the bathroom
            (new Vector3(28f, -4.2f + 2f, 30f), "stone"),    // the cellar hall
            (new Vector3(34f, 2f, 25f), "tiles"),            // the kitchen
        };
        foreach (var (at, surface) in cases) Assert.Equal(surface, acoustics.SurfaceAt(at));
    }
}
