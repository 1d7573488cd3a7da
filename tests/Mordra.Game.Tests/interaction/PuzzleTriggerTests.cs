/*
 * Checks a set of trigger components by building a small scene for each, calling its trigger
 * method with a tagged body and reading back flags, positions, animations and sounds. Components
 * that would act by themselves, such as Mordra's brain and the day counter, are disabled or sit on
 * switched-off objects, so a change in their fields comes from the trigger under test. Most
 * effects are read straight after the call; time is run where a fade, a clip or another
 * component's frame has to follow. Sounds are counted as a rise in playing voices, taken from a
 * count made just before the call.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>
/// The mechanisms worked by walking into them or dropping something into them: the painting's pieces, the
/// cradle, the bell's trip-wire, the loose painting, the secret door and the tunnel's bars.
/// </summary>
public class PuzzleTriggerTests
{
    /// <summary>An animation holding one clip of its own, played only when asked.</summary>
    private static Animation Clip(SceneObject o, string clip, float seconds)
    {
        var anim = o.AddComponent<Animation>();
        // With automatic play off, a later IsPlaying that is true has to come from the component
        // under test.
        anim.playAutomatically = false;
        anim.AddClip(new AnimationClip(clip, seconds));
        return anim;
    }

    /// <summary>
    /// Neither order is 1, 2, 3, 4, so filling the places by order of arrival would fail. With 3,
    /// 1, 4, 2 the first pass may set only tavelbit3 and inFrame[2].
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 4, 2 })]
    [InlineData(new[] { 4, 3, 2, 1 })]
    public void Pieces_go_into_the_painting_in_any_order_each_into_its_own_place(int[] order)
    {
        var f = new HandFixture();
        var h = f.Host;
        var (frame, days, inFrame, player) = h.Build(() =>
        {
            // The day counter's own routines are not wanted here: it waits switched off.
            var controller = h.CreateObject("GameController");
            controller.SetActive(false);
            var sounds = h.CreateObject("SoundEffects").AddComponent<soundEffects>();
            sounds.placeTavelbit = new AudioClip("placeTavelbit", new float[4410]);
            var t = h.CreateObject("tavelbitTrigger").AddComponent<tavelbitTrigger>();
            var ram = new SceneObject[4];
            // Names count from 1 and the array from 0, so tb3Ram is ram[2]. They start hidden, so
            // an active one means its piece has been placed.
            for (int i = 0; i < 4; i++) { ram[i] = h.CreateObject("tb" + (i + 1) + "Ram"); ram[i].SetActive(false); }
            (t.tb1Ram, t.tb2Ram, t.tb3Ram, t.tb4Ram) = (ram[0], ram[1], ram[2], ram[3]);
            (t.tb1Hand, t.tb2Hand, t.tb3Hand, t.tb4Hand) = (f.Hand.tb1, f.Hand.tb2, f.Hand.tb3, f.Hand.tb4);
            (t.checkTavelbitar, t.checkTavla, t.soundHolder) = (f.Player, controller, sounds.gameObject);
            (t.dropObjectButton, t.mittenRing) = (f.Hand.dropObjectButton, f.Hand.mittenRing);
            return (t, controller.AddComponent<startNewDay>(), ram, f.Player.GetComponent<Collider>()!);
        });
        bool Held(int n) => n switch { 1 => f.Hand.havetb1, 2 => f.Hand.havetb2, 3 => f.Hand.havetb3, _ => f.Hand.havetb4 };
        void Give(int n, bool held)
        {
            switch (n)
            {
                case 1: f.Hand.havetb1 = held; break;
                case 2: f.Hand.havetb2 = held; break;
                case 3: f.Hand.havetb3 = held; break;
                default: f.Hand.havetb4 = held; break;
            }
        }
        bool Placed(int n) => n switch { 1 => days.tavelbit1, 2 => days.tavelbit2, 3 => days.tavelbit3, _ => days.tavelbit4 };
        var model = new[] { f.Hand.tb1!, f.Hand.tb2!, f.Hand.tb3!, f.Hand.tb4! };

        // Standing there empty-handed, or someone else standing there, puts nothing in.
        frame.OnTriggerStay(player);
        // A held piece must survive someone else standing in the trigger. It is taken back
        // afterwards so that the loop below begins with empty hands.
        Give(order[0], true);
        frame.OnTriggerStay(h.TaggedBody("MordraParent", "mordra"));
        Assert.True(Held(order[0]));
        Give(order[0], false);
        Assert.All(inFrame, o => Assert.False(o.activeSelf));

        var done = new List<int>();
        foreach (int n in order)
        {
            Give(n, true);
            model[n - 1].SetActive(true);
            f.Hand.dropObjectButton!.SetActive(true);
            f.Hand.mittenRing!.SetActive(true);
            // Counted afresh for each piece, so the rise of one belongs to this placement even if
            // the sound of an earlier one is still playing.
            int voices = h.Audio.PlayingVoices;
            frame.OnTriggerStay(player);
            done.Add(n);
            Assert.False(Held(n) || model[n - 1].activeSelf || f.Hand.dropObjectButton.activeSelf || f.Hand.mittenRing.activeSelf);
            Assert.Equal(voices + 1, h.Audio.PlayingVoices);
            // The four places are checked after every piece, which catches a piece that fills a
            // second place as well as one that misses its own.
            for (int k = 1; k <= 4; k++)
            {
                Assert.Equal(done.Contains(k), Placed(k));
                Assert.Equal(done.Contains(k), inFrame[k - 1].activeSelf);
            }
        }
        Assert.True(days.AllPiecesPlaced);
    }

    private sealed class Cradle
    {
        public GameHost Host = null!;
        public teddyInVagga Volume = null!;
        public EnemyAIMordra Brain = null!;
        public startNewDay Days = null!;
        public SceneObject Tessaline = null!, StartPos = null!, Teddy = null!;
        public Collider TeddyBody = null!;
    }

    /// <summary>
    /// Builds the cradle with Mordra away from her start position and Tessaline hidden, so that
    /// moving the one and showing the other can both be seen. The teddy is given the name and tag
    /// held in the game's own constants, and is passed to the trigger by its collider.
    /// </summary>
    private static Cradle BuildCradle()
    {
        var c = new Cradle { Host = TestHosts.Create() };
        var h = c.Host;
        h.Build(() =>
        {
            var mordra = h.CreateObject("MordraParent");
            mordra.transform.position = new Vector3(10, 0, 10);
            c.Brain = mordra.AddComponent<EnemyAIMordra>();
            // Her own behaviour is off, so she stays at (10, 0, 10) until the cradle moves her,
            // while her fields can still be read and written.
            c.Brain.enabled = false;
            c.StartPos = h.CreateObject("MordraStartPos");
            c.StartPos.transform.position = new Vector3(-5, -4.2f, 3);
            var controller = h.CreateObject("GameController");
            controller.SetActive(false);
            c.Days = controller.AddComponent<startNewDay>();
            c.Tessaline = h.CreateObject("Tessaline");
            c.Tessaline.SetActive(false);
            c.Teddy = h.CreateObject(startNewDay.TeddyCopyName);
            c.Teddy.tag = teddyInVagga.TeddyTag;
            c.TeddyBody = c.Teddy.AddComponent<BoxCollider>();
            // The meshes sit on two children and none on the teddy itself, so a fade that looked
            // at the root alone, or stopped at the first renderer, would be caught.
            foreach (var part in new[] { c.Teddy.CreateChild("Body"), c.Teddy.CreateChild("Head") })
                part.AddComponent(new MeshRenderer { mesh = Primitives.Box(), sharedMaterial = new Material("teddy") });
            c.Volume = h.CreateObject("teddyInVagga").AddComponent<teddyInVagga>();
            (c.Volume.mordra, c.Volume.MordraStartPos, c.Volume.gameController, c.Volume.tessaline) = (mordra, c.StartPos, controller, c.Tessaline);
            return 0;
        });
        h.Frame(1f / 60f);
        return c;
    }

    [Fact]
    public void A_teddy_dropped_while_Mordra_holds_him_is_ignored_and_one_dropped_later_fades_away_and_she_appears()
    {
        var c = BuildCradle();
        var h = c.Host;
        c.Brain.playerGetCaught = true;
        c.Volume.OnTriggerEnter(c.TeddyBody);
        // A second is long enough for a wrongly started fade to show. The tag must survive,
        // because the same teddy is dropped again below and has to be accepted then.
        h.Run(1f);
        Assert.Equal(teddyInVagga.TeddyTag, c.Teddy.tag);
        Assert.False(c.Volume.fadeDown || c.Days.tessalineAppeard);
        Assert.Equal(new Vector3(10, 0, 10), c.Brain.transform.position);

        // Someone else's body in the cradle means nothing either.
        c.Brain.playerGetCaught = false;
        c.Volume.OnTriggerEnter(h.TaggedBody("Hammer(Clone)", "hammer"));
        Assert.False(c.Volume.fadeDown);

        c.Volume.OnTriggerEnter(c.TeddyBody);
        // These changes come within the trigger call itself: the teddy loses its tag, the day
        // counter learns of Tessaline and Mordra is sent to her start position. Showing Tessaline
        // and storing the setting wait for the fade to end.
        Assert.Equal("Untagged", c.Teddy.tag);
        Assert.True(c.Volume.fadeDown && c.Days.tessalineAppeard);
        Assert.Equal(c.StartPos.transform.position, c.Brain.transform.position);
        Assert.True(c.Brain.gameObject.activeSelf);

        // From fully opaque, 0.3 of alpha a second: gone after 3.33 s, and only then does she show.
        var materials = c.Teddy.GetComponentsInChildren<MeshRenderer>().Select(r => r.material!).ToList();
        // After 3.2 s the alpha is 1 − 0.96 = 0.04, so the teddy is barely there but must still
        // exist. The further 0.25 s brings the loss to 1.035, past the end of the fade.
        h.Run(3.2f);
        Assert.False(c.Teddy.destroyed);
        Assert.All(materials, m => Assert.Equal(1f - 0.3f * 3.2f, m.color.a, 2));
        Assert.All(materials, m => Assert.Equal(MaterialMode.Transparent, m.mode));
        Assert.False(c.Tessaline.activeSelf);
        // The stored setting is still 0 during the fade although tessalineAppeard is already set;
        // it turns to 1 once the teddy is gone.
        Assert.Equal(0, StoredSettings.Get(h, StoredSettings.TeddyInPlace));
        h.Run(0.25f);
        Assert.True(c.Teddy.destroyed);
        Assert.True(c.Tessaline.activeSelf);
        Assert.False(c.Volume.fadeDown);
        Assert.Equal(1, StoredSettings.Get(h, StoredSettings.TeddyInPlace));
    }

    [Fact]
    public void The_fade_holds_while_Mordra_has_him()
    {
        var c = BuildCradle();
        c.Volume.OnTriggerEnter(c.TeddyBody);
        c.Host.Run(1f);
        var m = c.Teddy.GetComponentInChildren<MeshRenderer>()!.material!;
        float alpha = m.color.a;
        c.Brain.playerGetCaught = true;
        // About 0.7 of alpha is left after the first second, which would run out in some 2.3 s.
        // Five seconds with no change therefore shows that the fade is held and not just slow.
        c.Host.Run(5f);
        Assert.Equal(alpha, m.color.a);
        Assert.False(c.Teddy.destroyed || c.Tessaline.activeSelf);
    }

    /// <summary>
    /// The noise markers lying in the scene before the wire is touched: none, one under the current
    /// name, or just one under the old name.
    /// </summary>
    public enum Markers { None, Current, OnlyOld }

    /// <summary>
    /// With no marker, a new one appears at the wire. With a current one, that becomes the old one
    /// and a new one takes its name. With just an old one, it is removed and nothing new is made,
    /// though the bell still rings and she still hears it.
    /// </summary>
    [Theory]
    [InlineData(Markers.None, true)]
    [InlineData(Markers.Current, true)]
    [InlineData(Markers.OnlyOld, false)]
    public void The_trip_wire_rings_the_bell_and_sends_her_to_listen_with_the_marker_rule_of_the_hearing_triggers(Markers before, bool newMarker)
    {
        var h = TestHosts.Create();
        // The template's builder adds nothing, as the test looks at the spawned marker's name and
        // position alone.
        var marker = new Template("TempNavObjects", _ => { });
        var (wire, bell, brain, player) = h.Build(() =>
        {
            var m = h.CreateObject("MordraParent");
            var b = m.AddComponent<EnemyAIMordra>();
            b.enabled = false;
            var k = h.CreateObject("Klocka");
            k.AddComponent<AudioSource>().playOnAwake = false;
            Clip(k, klockaRinger.SwingClip, 1.5f);
            var ringer = k.AddComponent<klockaRinger>();
            ringer.klockljud = new AudioClip("klockljud", new float[44100]);
            var t = h.CreateObject("klockaTrigger");
            t.transform.position = new Vector3(27, 4.5f, 45.7f);
            var w = t.AddComponent<klockaTrigger>();
            (w.Mordra, w.spawnObject, w.ljudHolder) = (m, marker, k);
            // Placed away from the wire, so the position check at the end can tell a new marker
            // from this one left where it was.
            if (before == Markers.Current) h.CreateObject(NoiseMarker.Current).transform.position = new Vector3(1, 0, 1);
            if (before == Markers.OnlyOld) h.CreateObject(NoiseMarker.Old);
            return (w, ringer, b, h.TaggedBody("Player", "Player"));
        });
        // She is put in the middle of a search, which the wire must break off. The timer's 5 has
        // to come through unchanged, so clearing the flags must not reset it as well.
        brain.startTimerSearch = brain.MordraSearching = true;
        brain.timerSearch = 5;
        int voices = h.Audio.PlayingVoices;
        wire.OnTriggerEnter(player);
        // The bell's ringer needs this frame: by its end startKlock is down again and the swing
        // and its sound are under way.
        h.Frame(1f / 60f);

        Assert.True(brain.mordraHearObject);
        Assert.False(brain.startTimerSearch || brain.MordraSearching);
        Assert.Equal(5f, brain.timerSearch);
        Assert.False(bell.startKlock);
        Assert.True(bell.GetComponent<Animation>()!.IsPlaying(klockaRinger.SwingClip));
        Assert.Equal(voices + 1, h.Audio.PlayingVoices);
        var current = h.Find(NoiseMarker.Current);
        Assert.Equal(newMarker, current != null);
        if (current != null) Assert.Equal(wire.transform.position, current.transform.position);
        // A marker that was current is retired and stays; one that was already retired is gone.
        Assert.Equal(before == Markers.Current, h.Find(NoiseMarker.Old) != null);
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("arrow", true)]
    [InlineData("mordra", false)]
    public void The_loose_painting_comes_down_when_he_brushes_past_or_a_dart_strikes(string tag, bool falls)
    {
        var h = TestHosts.Create();
        var (tavla, body) = h.Build(() =>
        {
            var painting = h.CreateObject("FallingPainting");
            // A kinematic body keeps the painting on the wall; clearing the flag is what lets it
            // fall, so the test reads the flag and runs no physics.
            var b = painting.AddComponent(new Rigidbody { isKinematic = true });
            painting.AddComponent(new BoxCollider { size = new Vector3(1.3f, 0.9f, 0.08f) });
            // The trigger is on a child while the body is on the painting, so the component has to
            // reach its parent's Rigidbody.
            var volume = painting.CreateChild("rivNerTavlaTrigger");
            volume.AddComponent(new BoxCollider { isTrigger = true });
            return (volume.AddComponent<rivNerTavla>(), (Rigidbody)b);
        });
        tavla.OnTriggerEnter(h.TaggedBody("someone", tag));
        Assert.Equal(falls, !body.isKinematic);
    }

    [Fact]
    public void Stepping_up_to_the_hidden_door_swings_it_open_with_its_sound_once()
    {
        var h = TestHosts.Create();
        var (volume, door, voice) = h.Build(() =>
        {
            var d = h.CreateObject("secretDoor");
            var anim = Clip(d, openSecretDoorTrigger.OpenClip, 2f);
            var sound = h.CreateObject("doorljud");
            sound.AddComponent<AudioSource>().clip = new AudioClip("secretDoorOpen", new float[44100]);
            // The sound waits on a switched-off object, so hearing it later shows that the trigger
            // has dealt with doorljud and not just with the door's animation.
            sound.SetActive(false);
            var t = h.CreateObject("secretDoorTrigger");
            var o = t.AddComponent<openSecretDoorTrigger>();
            (o.door, o.doorljud, o.doorTrigger) = (d, sound, t);
            return (o, anim, sound.GetComponent<AudioSource>()!);
        });
        volume.OnTriggerEnter(h.TaggedBody("MordraParent", "mordra"));
        Assert.False(door.IsPlaying(openSecretDoorTrigger.OpenClip));
        volume.OnTriggerEnter(h.TaggedBody("Player", "Player"));
        h.Frame(1f / 60f);
        Assert.True(door.IsPlaying(openSecretDoorTrigger.OpenClip));
        Assert.True(voice.isPlaying);
        // The trigger's own object was passed as doorTrigger, and its removal is what makes this
        // happen once: nothing is left to walk into.
        Assert.True(volume.gameObject.destroyed);
    }

    [Fact]
    public void The_tunnel_bars_slide_up_the_first_time_he_comes_and_let_him_pass_under_them_from_then_on()
    {
        var h = TestHosts.Create();
        var (lockMover, bars, solid) = h.Build(() =>
        {
            var b = h.CreateObject("TunnelLock");
            var anim = Clip(b, moveTunnellock.LiftClip, 1.5f);
            // This solid collider on the bars blocks the way, while the trigger is a separate one
            // on the child. The ignore pair checked below must name this one, or he would still be
            // stopped.
            var s = b.AddComponent(new BoxCollider { size = new Vector3(3, 3.2f, 0.1f) });
            var t = b.CreateChild("TunnelLockTrigger");
            t.AddComponent(new BoxCollider { isTrigger = true, size = new Vector3(3, 2, 1) });
            t.AddComponent<AudioSource>().playOnAwake = false;
            var m = t.AddComponent<moveTunnellock>();
            m.ObjectLjud = new AudioClip("tunnelLock", new float[44100]);
            return (m, anim, (Collider)s);
        });
        var player = h.TaggedBody("Player", "Player");
        int voices = h.Audio.PlayingVoices;
        lockMover.OnTriggerEnter(player);
        Assert.True(lockMover.LockMoved);
        Assert.True(bars.IsPlaying(moveTunnellock.LiftClip));
        Assert.True(h.Physics.GetIgnoreCollision(solid, player));
        Assert.Equal(voices + 1, h.Audio.PlayingVoices);
        // Two seconds outlast the 1.5 s clip, so a clip playing after the second entry could only
        // have been started again by it.
        h.Run(2f);
        lockMover.OnTriggerEnter(player);
        Assert.False(bars.IsPlaying(moveTunnellock.LiftClip));
    }
}
