/*
 * Checks what a falling piece does: its landing alerts Mordra and leaves a marker, and the piece
 * later settles, is marked and may be put back by the clean-up. Each test builds its own
 * NoiseFixture, whose brain is switched off, so what a landing writes to the brain can be read
 * back undisturbed. Landings are made by calling OnTriggerEnter with the floor's collider, except
 * for the standing lamp, which physics brings down. Time passes only through Frame and Run on the
 * host, so delays are tested by running to just before and just past them.
 */
using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class FallNoiseTests
{
    [Theory]
    [InlineData("none", nameof(objectFallFloor))]
    [InlineData("current", nameof(objectFallFloor))]
    [InlineData("old", nameof(objectFallFloor))]
    [InlineData("old", nameof(noiceObjectFalls))]
    public void A_landing_calls_her_and_leaves_the_one_marker_she_walks_to(string standing, string kind)
    {
        var f = new NoiseFixture();
        var h = f.Host;
        FallNoise noise = kind == nameof(noiceObjectFalls)
            ? f.Piece<noiceObjectFalls>("Box", new Vector3(3, 0, 3), new Vector3(0.4f), standsOnFloor: false).Noise
            : f.Piece<objectFallFloor>("LampaVR", new Vector3(3, 0, 3), new Vector3(0.4f), standsOnFloor: false).Noise;
        var earlier = standing switch
        {
            "current" => f.MakeMarker(NoiseMarker.Current),
            "old" => f.MakeMarker(NoiseMarker.Old),
            _ => null,
        };
        // A search is put under way first, because with these flags already false the checks below
        // would pass even if the landing did nothing. The brain is off, so the landing itself has
        // to clear them and take the timer from 5 back to 0.
        f.Brain.startTimerSearch = f.Brain.MordraSearching = true;
        f.Brain.timerSearch = 5;

        noise.OnTriggerEnter(f.FloorCollider);
        Assert.True(f.Brain.mordraHearObject);
        Assert.False(f.Brain.startTimerSearch || f.Brain.MordraSearching);
        Assert.Equal(0f, f.Brain.timerSearch);
        bool silent = kind == nameof(noiceObjectFalls);
        // Only the sounding kind can be cast to SoundingFall for its clip, so the silent one has
        // to be skipped here.
        if (!silent) Assert.True(h.Audio.IsPlaying(((SoundingFall)noise).ObjectLjud!));
        h.Frame(1f / 60f);

        var marker = f.CurrentMarker;
        // While a retired marker still stands, a silent fall adds no new one, whereas a sounding
        // fall replaces it. In both cases the retired marker is gone after this one frame.
        if (silent && standing == "old") Assert.Null(marker);
        else
        {
            Assert.NotNull(marker);
            // The lookup goes by name, so this rules out the earlier object having simply been
            // moved to the new spot.
            Assert.NotSame(earlier, marker);
            Assert.Equal(noise.transform.position, marker!.transform.position);
        }
        if (standing == "current")
        {
            // The earlier marker is retired, and gone half a second later.
            Assert.Equal(NoiseMarker.Old, earlier!.name);
            Assert.False(earlier.destroyed);
            // With the frame already run this makes about 0.57 s since the landing, just past the
            // half second.
            h.Run(0.55f);
            Assert.True(earlier.destroyed);
            Assert.Same(marker, f.CurrentMarker);
        }
        if (standing == "old") Assert.True(earlier!.destroyed);
    }

    [Theory]
    // kind, frozen at once, marked after (s), gone after (s; 0 = stays)
    [InlineData(nameof(objectFallFloor), true, 5f, 0f)]
    [InlineData(nameof(ObjectFallFloorMultiple), true, 5f, 0f)]
    [InlineData(nameof(ObjectFallFloorDestroys), true, 3f, 13f)]
    [InlineData(nameof(ljusstakeFallFloar), false, 3f, 0f)]
    [InlineData(nameof(objectsFallFloorTavla), false, 6f, 0f)]
    public void After_its_noise_each_kind_settles_as_it_should_and_is_marked_once(string kind, bool freezesAtOnce, float markAfter, float goneAfter)
    {
        var f = new NoiseFixture();
        var h = f.Host;
        var piece = h.Build(() =>
        {
            var o = h.CreateObject("LampaVR");
            // Held in the air, well clear of the floor: the landing is the one the test makes.
            o.transform.position = new Vector3(0, 3f, 0);
            o.AddComponent(new BoxCollider { size = new Vector3(0.4f) });
            // Without gravity the piece hangs at 3 m, so no real contact can start the timers
            // before the test does.
            o.AddComponent(new Rigidbody { mass = 2, useGravity = false });
            // The kind is passed as a class name, which decides the component attached; it is then
            // looked up on the piece or its children through the shared base FallNoise.
            FallVolumes.Attach(o, kind, NoiseFixture.Marker, standsOnFloor: false, f.Mordra);
            return o;
        });
        var noise = piece.GetComponentInChildren<FallNoise>()!;
        var body = piece.GetComponent<Rigidbody>()!;
        h.Run(0.2f);
        noise.OnTriggerEnter(f.FloorCollider);
        // Read before any time has run: three kinds freeze in the landing call itself, while the
        // candlestick and the painting stay loose and are frozen only by the time they are marked.
        Assert.Equal(freezesAtOnce, body.isKinematic);

        // The two runs bracket the moment of marking. For a delay of 5 s the name is still plain
        // at 4.9 s and carries the mark at 5.1 s.
        h.Run(markAfter - 0.1f);
        Assert.Equal("LampaVR", piece.name);
        Assert.True(piece.GetComponent<BoxCollider>()!.enabled);
        h.Run(0.2f);
        Assert.Equal("LampaVR" + furnitureControlls.Mark, piece.name);
        Assert.True(body.isKinematic);
        Assert.False(piece.GetComponent<BoxCollider>()!.enabled);

        // Another landing (a painting bouncing on its corner) sounds again but never marks twice.
        noise.OnTriggerEnter(f.FloorCollider);
        // Long enough for a second marking to come due if the new landing had started one. The
        // exact name comparison would then fail, as the mark would be appended twice.
        h.Run(markAfter + 0.2f);
        Assert.Equal("LampaVR" + furnitureControlls.Mark, piece.name);
        if (goneAfter > 0)
        {
            // Counted from the first landing. With marking at 3 s and removal at 13 s, 6.3 s have
            // passed here; 6.5 s more gives 12.8 s, still there, and the last half second gives
            // 13.3 s, gone. The second landing therefore does not put the removal off.
            h.Run(goneAfter - 2 * markAfter - 0.5f);
            Assert.False(piece.destroyed);
            h.Run(0.5f);
            Assert.True(piece.destroyed);
        }
        else Assert.False(piece.destroyed);
    }

    [Fact]
    public void A_standing_lamp_is_silent_while_it_stands_and_tips_and_sounds_once_it_lies_on_the_floor()
    {
        var f = new NoiseFixture();
        var h = f.Host;
        var (lamp, noise) = f.Piece<objectFallFloor>("LampaVR", Vector3.Zero, new Vector3(0.6f, 2.2f, 0.6f), standsOnFloor: true);
        var body = lamp.GetComponent<Rigidbody>()!;
        // The lamp's foot touches the floor all this time, so standing contact must not count as a
        // landing.
        h.Run(1f);
        Assert.Null(f.CurrentMarker);
        Assert.False(noise.touchGround);

        // Knocked at the top, it goes over.
        body.angularVelocity = new Vector3(0, 0, -2.5f);
        bool tipping = false;
        // Gives the fall at most 180 frames, three seconds, and stops at the first marker. The
        // value up is the cosine of the lean: below 0.9 is more than about 26 degrees, and above
        // 0.2 is less than about 78 degrees, where a marker would be too early.
        for (int i = 0; i < 180 && f.CurrentMarker == null; i++)
        {
            h.Frame(1f / 60f);
            float up = Vector3.Dot(Vector3.Transform(Vector3.UnitY, lamp.transform.rotation), Vector3.UnitY);
            tipping |= up < 0.9f;
            // Not a sound while it is still on its way down.
            if (up > 0.2f) Assert.Null(f.CurrentMarker);
        }
        Assert.True(tipping);
        Assert.NotNull(f.CurrentMarker);
        Assert.True(noise.touchGround);
        Assert.True(body.isKinematic);
        // It lies (nearly) flat where it fell.
        float lying = Vector3.Dot(Vector3.Transform(Vector3.UnitY, lamp.transform.rotation), Vector3.UnitY);
        // The absolute value allows the top to end slightly above or below level; 0.1 is within
        // about 6 degrees of flat.
        Assert.InRange(MathF.Abs(lying), 0f, 0.1f);
    }

    [Fact]
    public void The_clean_up_puts_a_fallen_lamp_back_once_as_a_fresh_one_and_leaves_one_still_settling()
    {
        var f = new NoiseFixture();
        var h = f.Host;
        // Counts runs of the template's builder, which happen when a lamp is put back and not when
        // the Template is constructed.
        int made = 0;
        var fresh = new Template("LampaVR", o =>
        {
            made++;
            o.AddComponent(new BoxCollider { size = new Vector3(0.6f, 2.2f, 0.6f) });
            o.AddComponent(new Rigidbody { mass = 5 });
            FallVolumes.Attach(o, nameof(objectFallFloor), NoiseFixture.Marker, standsOnFloor: true, f.Mordra);
        });
        var (lamp, noise) = f.Piece<objectFallFloor>("LampaVR", new Vector3(4, 0, 0), new Vector3(0.6f, 2.2f, 0.6f), standsOnFloor: true);
        var furniture = h.Build(() =>
        {
            var c = h.CreateObject("GameController").AddComponent<furnitureControlls>();
            c.lampaVR = fresh;
            c.lampaVRPos = h.CreateObject("lampaVRPos");
            // Half of the lamp's height of 2.2, so a lamp centred here stands with its foot on the
            // floor.
            c.lampaVRPos.transform.position = new Vector3(-4, 1.1f, 0);
            return c;
        });
        h.Run(0.2f);
        noise.OnTriggerEnter(f.FloorCollider);

        // Still settling (not yet marked): a clean-up leaves it.
        furniture.StartCoroutine(furniture.cleanUp());
        h.Run(1f);
        Assert.Equal(0, made);
        Assert.False(lamp.destroyed);

        // Brings the time since the landing to 5.5 s, past the 5 s after which this kind is
        // marked.
        h.Run(4.5f);
        Assert.Equal("LampaVR" + furnitureControlls.Mark, lamp.name);
        // Two clean-ups close together (two noises reached one after the other) put it back once.
        furniture.StartCoroutine(furniture.cleanUp());
        h.Run(0.2f);
        furniture.StartCoroutine(furniture.cleanUp());
        h.Run(1f);
        Assert.Equal(1, made);
        Assert.True(lamp.destroyed);
        var back = h.Find("LampaVR")!;
        Assert.Null(h.Find("LampaVR" + furnitureControlls.Mark));
        Assert.True(Vector3.Distance(new Vector3(-4, 1.1f, 0), back.transform.position) < 0.05f);
        // The new lamp starts with its own unused fall volume, and being set down on the floor has
        // not set it off.
        Assert.False(back.GetComponentInChildren<objectFallFloor>()!.touchGround);
    }
}
