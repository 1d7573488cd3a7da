/*
 * Tests the house's trigger-driven mechanisms: the pressure plate and sliding door, the weak
 * floor, the guillotine, the sauna bar and the car bumper. Each test creates its own host, wires
 * the components by hand inside Build and then calls OnTriggerEnter or OnTriggerExit directly with
 * bodies told apart by tag or name. Effects are read either right after the call or once Run has
 * let time pass. Where a mechanism should ignore some visitor, that visitor is sent in first,
 * while the state is still untouched.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class MechanismTests
{
    [Fact]
    public void The_plate_holds_the_sliding_door_open_while_pressed_and_the_weight_keeps_it_so()
    {
        var h = TestHosts.Create();
        var grind = new AudioClip("grind", new float[44100 * 4]);
        var (door, plate, on, player, weight) = h.Build(() =>
        {
            var d = h.CreateObject("slidingDoor");
            d.transform.position = new Vector3(19, -4.2f, 35.85f);
            // The clip loops, so silence at the open end can only come from the door stopping it,
            // and with playOnAwake off the sound heard later must have been started by the plate.
            var s = d.AddComponent<AudioSource>();
            (s.clip, s.loop, s.playOnAwake) = (grind, true, false);
            var slide = d.AddComponent<doorSlide>();
            // The links run both ways: the plate knows the door and the standing area, and the
            // standing area knows the plate, which is how a weight laid there reaches the plate's
            // ironKlumpOnPlace.
            var p = h.CreateObject("tryckplatta").AddComponent<tryckplatta>();
            var stand = h.CreateObject("standOnPlatta").AddComponent<haveObjects>();
            (p.slideDoor, p.soundHolder, p.standOnPlatta, stand.platta) = (d, d, stand.gameObject, p.gameObject);
            // The weight is recognised by its name and carries no tag, while the player is given
            // the Player tag.
            return (slide, p, stand, h.TaggedBody("Player", "Player"), h.TaggedBody(haveObjects.WeightName, "Untagged"));
        });
        h.Frame(1f / 60f);
        // Made anywhere on its track, it starts shut.
        Assert.Equal(doorSlide.ShutX, door.transform.position.X);
        var source = door.GetComponent<AudioSource>()!;

        plate.OnTriggerEnter(player);
        Assert.True(door.plattaTryck && on.playerStandOnPlatta);
        Assert.True(source.isPlaying);
        h.Run(0.5f);
        // Opening moves towards smaller X at about 3 units a second, hence 1.5 units in half a
        // second. The check rounds to one decimal because movement goes in frame-sized steps.
        Assert.Equal(doorSlide.ShutX - 1.5f, door.transform.position.X, 1);
        // Now 1.7 s of opening, enough for about 5 units, which is more than the track holds. The
        // exact comparison below therefore shows that the door is held at its end value.
        h.Run(1.2f);
        // It stops at the open end, silent, without running past it.
        Assert.Equal(doorSlide.OpenX, door.transform.position.X);
        Assert.True(door.maxH);
        Assert.False(source.isPlaying);

        plate.OnTriggerExit(player);
        Assert.False(door.plattaTryck || on.playerStandOnPlatta);
        h.Run(1.6f);
        Assert.Equal(doorSlide.ShutX, door.transform.position.X);
        // maxH is set at the open end and maxV at the shut end.
        Assert.True(door.maxV);

        // The iron weight on the plate: open for good, whoever steps on and off; taken off, it shuts.
        on.OnTriggerEnter(weight);
        Assert.True(plate.ironKlumpOnPlace);
        h.Run(1.6f);
        // Stepping off would normally release the door. Half a second is enough for it to slide
        // 1.5 units, so a wrongly released door would show in the next check.
        plate.OnTriggerEnter(player);
        plate.OnTriggerExit(player);
        h.Run(0.5f);
        Assert.Equal(doorSlide.OpenX, door.transform.position.X);
        on.OnTriggerExit(weight);
        h.Run(1.6f);
        Assert.Equal(doorSlide.ShutX, door.transform.position.X);
    }

    [Fact]
    public void The_weak_floor_gives_way_once()
    {
        var h = TestHosts.Create();
        var crack = new AudioClip("fallFloor", new float[44100]);
        var (floor, bits, hole) = h.Build(() =>
        {
            // The trigger gets its crack sound from the soundEffects component on its soundHolder,
            // not from a clip of its own.
            var sounds = h.CreateObject("SoundEffects").AddComponent<soundEffects>();
            sounds.fallFloor = crack;
            var b = new Rigidbody[4];
            for (int i = 0; i < 4; i++)
            {
                var bit = h.CreateObject("bit" + (i + 1));
                bit.transform.position = new Vector3(i, 4, 0);
                bit.AddComponent(new BoxCollider { size = new Vector3(1, 0.4f, 1) });
                // The pieces start kinematic so that they hang in place; giving way means turning
                // this off on all four and leaving them to physics.
                b[i] = (Rigidbody)bit.AddComponent(new Rigidbody { isKinematic = true });
            }
            var p = h.CreateObject("placePlanka").AddComponent<placePlanka>();
            var t = h.CreateObject("triggerFallFloor").AddComponent<triggerFallFloor>();
            (t.bit1, t.bit2, t.bit3, t.bit4) = (b[0].gameObject, b[1].gameObject, b[2].gameObject, b[3].gameObject);
            // Through this link the collapse reports to placePlanka, whose holeOpen is checked
            // below.
            t.placePlankTrigger = p.gameObject;
            t.soundHolder = sounds.gameObject;
            return (t, b, p);
        });
        var player = h.Build(() => h.TaggedBody("Player", "Player"));
        var mordra = h.Build(() => h.TaggedBody("MordraParent", "mordra"));
        // Mordra may walk over the floor without breaking it.
        floor.OnTriggerEnter(mordra);
        Assert.All(bits, b => Assert.True(b.isKinematic));

        // Voices are compared with a count taken beforehand, so only what the collapse adds is
        // measured.
        int before = h.Audio.PlayingVoices;
        floor.OnTriggerEnter(player);
        // The second entry comes before a frame has run, so it cannot rely on the trigger's
        // removal, which is checked only after the next frame. One added voice shows that the
        // crack is not played twice.
        floor.OnTriggerEnter(player);
        Assert.Equal(before + 1, h.Audio.PlayingVoices);
        Assert.All(bits, b => Assert.False(b.isKinematic));
        Assert.True(hole.holeOpen);
        h.Frame(1f / 60f);
        Assert.True(floor.gameObject.destroyed);
    }

    [Fact]
    public void The_guillotine_cuts_a_melon_lying_there_and_always_calls_her_and_rearms()
    {
        var h = TestHosts.Create();
        var mordra = h.Build(() =>
        {
            var m = h.CreateObject("MordraParent");
            var b = m.AddComponent<EnemyAIMordra>();
            // Switched off, the brain does not act on the noise, so mordraHearObject can be read
            // as the trigger left it. The guillotine is handed no reference to her and has to find
            // her in the scene.
            b.enabled = false;
            return b;
        });
        var (cut, blade) = h.Build(() =>
        {
            var g = h.CreateObject("giljotinTrigger").AddComponent<giljotinTrigger>();
            g.spawnObject = new Template("TempNavObjects", _ => { });
            // The melon object is active from the start, but whether the blade cuts it depends on
            // meloninPlace, which is still false for the first fall.
            g.melon = h.CreateObject("melonInPlace");
            g.deladMelon = h.CreateObject("deladMelon");
            g.keyShow = h.CreateObject("keyShow");
            g.deladMelon.SetActive(false);
            g.keyShow.SetActive(false);
            g.spak = h.CreateObject("giljotinspak");
            g.spak.tag = giljotinTrigger.LeverTag;
            return (g, h.TaggedBody("giljotinklinga", giljotinTrigger.BladeTag));
        });

        // The blade falls on nothing: the thud still calls her, and the lever is free again after a moment.
        cut.OnTriggerEnter(blade);
        // Taking the tag off locks the lever. It is still off at 1.5 s and back at 1.7 s, so the
        // rearming falls between the two.
        Assert.Equal("Untagged", cut.spak!.tag);
        Assert.True(mordra.mordraHearObject);
        Assert.True(cut.melon!.activeSelf);
        h.Run(1.5f);
        Assert.Equal("Untagged", cut.spak.tag);
        h.Run(0.2f);
        Assert.Equal(giljotinTrigger.LeverTag, cut.spak.tag);

        cut.meloninPlace = true;
        // With a melon in place, a body without the blade's tag must still leave it whole.
        cut.OnTriggerEnter(h.TaggedBody("hand", "Player"));
        Assert.True(cut.melon.activeSelf);
        cut.OnTriggerEnter(blade);
        Assert.False(cut.melon.activeSelf);
        Assert.True(cut.deladMelon!.activeSelf && cut.keyShow!.activeSelf);
        // Cleared by the cut, so a later fall of the blade finds nothing to cut.
        Assert.False(cut.meloninPlace);
    }

    [Fact]
    public void The_sauna_bar_breaks_loose_once_when_the_door_strikes_it()
    {
        var h = TestHosts.Create();
        var snap = new AudioClip("taBortPlanka", new float[44100]);
        var (breaker, bar, brain) = h.Build(() =>
        {
            var m = h.CreateObject("MordraParent").AddComponent<EnemyAIMordra>();
            m.enabled = false;
            // Set beforehand so that its clearing can be seen when the bar breaks.
            m.bastuBomNere = true;
            var bom = h.CreateObject("bastuBom");
            bom.AddComponent(new Rigidbody { isKinematic = true });
            // The trigger is handed the brain and the clip but not the bar, so it must be a child
            // of the bar to reach the Rigidbody it sets loose.
            var t = bom.CreateChild("bomDestroyTrigger");
            t.AddComponent<AudioSource>().playOnAwake = false;
            var b = t.AddComponent<bomDestroyTrigger>();
            (b.mordra, b.taBortPlanka) = (m.gameObject, snap);
            return (b, bom.GetComponent<Rigidbody>()!, m);
        });
        breaker.OnTriggerEnter(h.TaggedBody("Player", "Player"));
        Assert.True(bar.isKinematic && brain.bastuBomNere);

        var edge = h.TaggedBody("bastuBomBreaker", bomDestroyTrigger.BreakerTag);
        breaker.OnTriggerEnter(edge);
        Assert.False(bar.isKinematic);
        Assert.False(brain.bastuBomNere);
        // The striking edge loses its tag, so it no longer counts as a breaker afterwards.
        Assert.Equal("Untagged", edge.gameObject.tag);
        Assert.True(breaker.soundPlaying && h.Audio.IsPlaying(snap));
        // The trigger lives on for ten seconds after the strike: still there at 9.9 s, gone at
        // 10.1 s.
        h.Run(9.9f);
        Assert.False(breaker.gameObject.destroyed);
        h.Run(0.2f);
        Assert.True(breaker.gameObject.destroyed);
    }

    [Fact]
    public void Brushing_past_the_car_knocks_its_bumper_off_and_it_is_gone_half_a_minute_later()
    {
        var h = TestHosts.Create();
        var (bumper, trigger) = h.Build(() =>
        {
            var b = h.CreateObject("carBumper");
            b.AddComponent(new Rigidbody { isKinematic = true });
            // Nothing is assigned to the trigger; being a child of the bumper is what links it to
            // the body it frees and later removes.
            var t = b.CreateChild("carbumberTrigger").AddComponent<carbumberTrigger>();
            return (b, t);
        });
        trigger.OnTriggerEnter(h.TaggedBody("MordraParent", "mordra"));
        Assert.True(bumper.GetComponent<Rigidbody>()!.isKinematic);
        trigger.OnTriggerEnter(h.TaggedBody("Player", "Player"));
        Assert.False(bumper.GetComponent<Rigidbody>()!.isKinematic);
        // Brackets the thirty seconds, with checks at 29.9 s and 30.1 s after the player's touch.
        h.Run(29.9f);
        Assert.False(bumper.destroyed);
        h.Run(0.2f);
        Assert.True(bumper.destroyed);
    }
}
