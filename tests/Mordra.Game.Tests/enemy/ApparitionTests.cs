/*
 * Drives two apparitions through their timed behaviour: a mannequin that turns only while unseen,
 * and Tessaline, who fades in and out before she is destroyed. Corridor builds the mannequin's
 * scene and Nursery builds Tessaline's, hidden at first. The tests call the trigger handlers
 * directly with a player-tagged collider, then run the host for chosen spans and look at the pose,
 * transparency or destruction. The spans add up within a test, so changing one shifts every later
 * check.
 */
using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class ApparitionTests
{
    // A corridor: the mannequin at the east end facing north, the player to its west with his camera.
    private sealed class Corridor
    {
        public readonly GameHost H = TestHosts.Create();
        public SceneObject Player = null!, Doll = null!;
        public Camera Eye = null!;
        public manikinMove Move = null!;
        public Collider Foot = null!;
        public readonly AudioClip Creak = new("manakin", new float[44100 * 4]);

        public Corridor()
        {
            H.Build(() =>
            {
                var sounds = H.CreateObject("SoundEffects").AddComponent<soundEffects>();
                sounds.manakin = Creak;
                Player = H.CreateObject("Player");
                Player.tag = "Player";
                Player.transform.position = new Vector3(0, 1.4f, 0);
                Foot = Player.AddComponent<BoxCollider>();
                var cam = Player.CreateChild("Main Camera", new Vector3(0, 0.8f, 0));
                Eye = cam.AddComponent<Camera>();
                Doll = H.CreateObject("ManikinDoll");
                Doll.transform.position = new Vector3(6, 1.35f, 0);
                Doll.AddComponent(new BoxCollider { size = new Vector3(0.8f, 2.7f, 0.6f) });
                Move = Doll.AddComponent<manikinMove>();
                return 0;
            });
            // One frame after building lets the components start, so a test can read what they
            // looked up, such as the mannequin's watcher, right after construction.
            H.Frame(1f / 60f);
        }

        /// <summary>The player looks at the doll (east) or away from it (west).</summary>
        public void Watch(bool looking) => Player.transform.rotation = MathUtil.Euler(0, looking ? 90 : 270, 0);

        /// <summary>
        /// Dot product of the doll's forward direction with due west, where the player stands: 1 is
        /// straight at him, 0 is the starting pose facing north, and above 0.95 is within about 18
        /// degrees. The direction is fixed, so it holds only while both stay in their places.
        /// </summary>
        public float Facing => Vector3.Dot(Vector3.Transform(Vector3.UnitZ, Doll.transform.rotation), Vector3.Normalize(new Vector3(-6, 0, 0)));
    }

    [Fact]
    public void The_mannequin_turns_to_the_player_only_while_he_does_not_see_it_and_for_five_seconds_after_he_first_came()
    {
        var c = new Corridor();
        var h = c.H;
        Assert.Equal(c.Move.watcher, c.Eye);
        c.Watch(looking: true);
        int before = h.Audio.PlayingVoices;
        c.Move.OnTriggerEnter(c.Foot);
        Assert.True(c.Move.startStopMoving);
        Assert.Equal(before + 1, h.Audio.PlayingVoices);

        // Watched, it stands stock still.
        var pose = c.Doll.transform.rotation;
        h.Run(1.5f);
        Assert.Equal(pose, c.Doll.transform.rotation);

        // Unwatched it comes round to face him.
        c.Watch(looking: false);
        h.Run(2f);
        Assert.True(c.Facing > 0.95f, $"facing {c.Facing}");

        // Five seconds after he came it stops, even if he comes again in between, and the creak is not repeated.
        c.Move.OnTriggerEnter(c.Foot);
        // This is 1.5 + 2 + 1.7 = 5.2 s after the first entry. The second entry came at 3.5 s, so
        // a restarted clock would still have it turning.
        h.Run(1.7f);
        Assert.False(c.Move.startStopMoving);
        // Turning it back to the starting pose makes any further movement visible; left facing
        // him, a doll that was still turning would look the same as one that had stopped.
        c.Doll.transform.rotation = pose;
        h.Run(1f);
        Assert.Equal(pose, c.Doll.transform.rotation);

        // Later he comes again: it turns once more, silently; 35 s after the first time it is gone.
        int quiet = h.Audio.PlayingVoices;
        c.Move.OnTriggerEnter(c.Foot);
        Assert.Equal(quiet, h.Audio.PlayingVoices);
        h.Run(2f);
        Assert.True(c.Facing > 0.95f);
        // 8.2 s have passed since the first entry (5.2 + 1 + 2), so this stops at 34.8 s, and the
        // next run crosses 35 s. The later entries must not have put off the end.
        h.Run(35f - 8.2f - 0.2f);
        Assert.False(c.Doll.destroyed);
        h.Run(0.4f);
        Assert.True(c.Doll.destroyed);
    }

    [Fact]
    public void A_wall_between_them_hides_it_and_once_knocked_over_it_stays_as_it_lies()
    {
        var c = new Corridor();
        var h = c.H;
        c.Watch(looking: true);
        // The player is looking straight at the doll, so only this wall, halfway between them and
        // taller than his eye height of 2.2, can make Seen false.
        h.Build(() =>
        {
            var wall = h.CreateObject("Wall");
            wall.transform.position = new Vector3(3, 1.5f, 0);
            return wall.AddComponent(new BoxCollider { size = new Vector3(0.2f, 4, 4) });
        });
        h.Frame(1f / 60f);
        Assert.False(c.Move.Seen());
        c.Move.OnTriggerEnter(c.Foot);
        h.Run(2f);
        Assert.True(c.Facing > 0.95f);

        // The wall still hides the doll and only two of its five seconds are spent, so nothing but
        // its being tipped over can keep it still here.
        var lying = MathUtil.Euler(0, 0, 90);
        c.Doll.transform.rotation = lying;
        c.Move.OnTriggerEnter(c.Foot);
        h.Run(1f);
        Assert.Equal(lying, c.Doll.transform.rotation);
    }

    /// <summary>
    /// She is deactivated inside the same build step, so her components exist but her showing has
    /// not begun. The search for the particle system has to include inactive children for that
    /// reason.
    /// </summary>
    private static (GameHost H, SceneObject Ghost, tessalineAppear Appear, Material Gown, ParticleSystem Aura) Nursery()
    {
        var h = TestHosts.Create();
        var ghost = h.Build(() =>
        {
            h.CreateObject("Player").transform.position = new Vector3(3, 1.4f, 0);
            var g = h.CreateObject("Tessaline");
            ApparitionWiring.Tessaline(g);
            g.SetActive(false);
            return g;
        });
        h.Frame(1f / 60f);
        var appear = ghost.GetComponent<tessalineAppear>()!;
        return (h, ghost, appear, appear.tessalineTexture!.GetComponent<MeshRenderer>()!.sharedMaterial!,
            ghost.GetComponentInChildren<ParticleSystem>(true)!);
    }

    [Fact]
    public void Tessaline_fades_in_and_out_twice_over_21_seconds_from_her_showing_and_never_again()
    {
        var (h, ghost, appear, _, aura) = Nursery();
        // Time spent hidden must not count: the 21 seconds start when she is activated.
        h.Run(2f);
        Assert.False(appear.TessalineAppear);
        ghost.SetActive(true);
        h.Frame(1f / 60f);
        var gown = appear.tessalineTexture!.GetComponent<MeshRenderer>()!.material!;
        float Alpha() => gown.color.a;
        Assert.True(aura.isEmitting);

        // In for 5 s, out for 4, in for 5, out: at each turn the alpha has gone the right way.
        float[] turns = { 5f, 4f, 5f, 3f };
        float last = Alpha();
        for (int i = 0; i < turns.Length; i++)
        {
            // Each sample is taken 0.05 s before a turn, while the fade is still going one way,
            // and the short run afterwards reaches the turn itself. Even indexes fade in and odd
            // ones fade out, and each must move the alpha by more than 0.3.
            h.Run(turns[i] - 0.05f);
            bool fadingIn = i % 2 == 0;
            Assert.True(fadingIn ? Alpha() > last + 0.3f : Alpha() < last - 0.3f, $"turn {i}: {last} -> {Alpha()}");
            last = Alpha();
            h.Run(0.05f);
        }
        // The aura dies first; she is gone four seconds later, 21 s after she was shown.
        h.Run(0.1f);
        Assert.False(aura.isEmitting);
        Assert.False(ghost.destroyed);
        h.Run(4f);
        Assert.True(ghost.destroyed);
        // The material was fetched while she was showing, so its last alpha can still be read
        // after she is destroyed. It has to be near zero, or she would vanish visibly.
        Assert.True(Alpha() <= 0.05f);
    }

    [Fact]
    public void Walking_up_to_her_sends_her_away_at_once_but_not_before_she_has_come()
    {
        var (h, ghost, _, _, _) = Nursery();
        var away = h.Build(() => ApparitionWiring.SendAway(h.CreateObject("deactivateTessaline"), ghost));
        var foot = h.Build(() => { var p = h.CreateObject("Foot"); p.tag = "Player"; return p.AddComponent<BoxCollider>(); });
        // She is still hidden, so this entry must leave the trigger in place; used up now, it
        // could not send her away later.
        away.OnTriggerEnter(foot);
        h.Frame(1f / 60f);
        Assert.False(away.gameObject.destroyed);

        ghost.SetActive(true);
        h.Run(3f);
        away.OnTriggerEnter(foot);
        // She is hidden within the call itself, whereas the trigger's own destruction is looked
        // for only after another frame.
        Assert.False(ghost.activeSelf);
        h.Frame(1f / 60f);
        Assert.True(away.gameObject.destroyed);
    }
}
