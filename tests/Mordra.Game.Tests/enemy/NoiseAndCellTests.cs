/*
 * Covers what draws her to a place or holds her there: creaking boards, the cell door trigger and
 * the planks on the attic. The tests call OnTriggerEnter directly with his collider or with one
 * added to her, since the components react differently to the two. The results are read from the
 * brain's flags, from the noise markers found by name and from the state of the objects. Several
 * tests call the same trigger repeatedly, and each call depends on what the one before it left
 * behind.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class NoiseAndCellTests
{
    private static readonly AudioClip Creak = new("creak", new float[44100]);
    private static readonly Template Marker = new("TempNavObjects", _ => { });

    /// <summary>
    /// Builds one board at (12, 0, 12) wired to her, and hands back his collider as the foot that
    /// steps on it.
    /// </summary>
    private static (MordraHouse House, MordraHear Board, Collider Foot) Board()
    {
        var house = new MordraHouse();
        house.AwakeNow();
        var h = house.Host;
        var board = h.Build(() =>
        {
            var o = h.CreateObject("Knarr");
            o.transform.position = new Vector3(12, 0, 12);
            o.AddComponent<AudioSource>().playOnAwake = false;
            var hear = o.AddComponent<MordraHear>();
            hear.Mordra = house.Mordra;
            hear.spawnObject = Marker;
            hear.PlayerLjud = Creak;
            return hear;
        });
        return (house, board, house.Player.GetComponent<Collider>()!);
    }

    [Fact]
    public void A_step_on_a_creaking_board_makes_one_marker_retires_the_old_one_or_only_removes_a_retired_one()
    {
        var (house, board, foot) = Board();
        var h = house.Host;
        var brain = house.Brain;

        // No marker yet: a new one at the board, the creak plays, she hears it.
        brain.startTimerSearch = brain.MordraSearching = true;
        board.OnTriggerEnter(foot);
        Assert.True(brain.mordraHearObject);
        // Both search flags were raised just before the step, so finding them down shows that a
        // new noise breaks off a running search.
        Assert.False(brain.startTimerSearch);
        Assert.False(brain.MordraSearching);
        var first = h.Find(NoiseMarker.Current);
        Assert.NotNull(first);
        Assert.Equal(new Vector3(12, 0, 12), first!.transform.position);
        Assert.True(h.Audio.IsPlaying(Creak));
        h.Run(2f);

        // A marker stands: it is retired and a new one made.
        board.OnTriggerEnter(foot);
        // The old marker is renamed and not removed at once, so the same object is still at hand
        // under its new name.
        Assert.Equal(NoiseMarker.Old, first.name);
        Assert.NotNull(h.Find(NoiseMarker.Current));
        Assert.NotSame(first, h.Find(NoiseMarker.Current));

        // Only a retired marker: it goes, nothing new, no creak; she still hears.
        h.Destroy(h.Find(NoiseMarker.Current));
        // Two seconds let the previous creak run out; without them the check that no creak plays
        // would hear the old one.
        h.Run(2f);
        // Lowered by hand, so that finding it raised again must be the work of this step.
        brain.mordraHearObject = false;
        board.OnTriggerEnter(foot);
        Assert.True(brain.mordraHearObject);
        Assert.False(h.Audio.IsPlaying(Creak));
        // The markers are looked up a frame after the step, once the removal has gone through.
        h.Frame(1f / 60f);
        Assert.Null(h.Find(NoiseMarker.Old));
        Assert.Null(h.Find(NoiseMarker.Current));
    }

    [Fact]
    public void Only_the_player_makes_a_board_creak()
    {
        var (house, board, _) = Board();
        board.OnTriggerEnter(house.Mordra.AddComponent<SphereCollider>());
        Assert.False(house.Brain.mordraHearObject);
        Assert.Null(house.Host.Find(NoiseMarker.Current));
    }

    [Fact]
    public void She_runs_to_the_noise_at_chase_speed_and_searches_there()
    {
        var (house, board, foot) = Board();
        // He is moved far away so that she goes for the noise and not for him.
        house.PlacePlayer(2, 38);
        board.OnTriggerEnter(foot);
        house.Host.Run(0.2f);
        Assert.Equal(NoiseMarker.Current, house.Brain.target?.name);
        Assert.Equal(4.3f, house.Agent.speed);
        Assert.True(house.RunUntil(() => house.Brain.MordraSearching, 15));
        // She must be searching at the board itself. The extra 0.1 allows for the distance being
        // measured after the frame in which she arrived.
        Assert.True(Vector3.Distance(house.Mordra.transform.position, new Vector3(12, 0, 12)) < EnemyAIMordra.ArrivalDistance + 0.1f);
    }

    [Fact]
    public void The_cell_door_shuts_him_in_the_first_time_she_arrives_and_lets_him_out_for_good()
    {
        var house = new MordraHouse();
        house.AwakeNow();
        var h = house.Host;
        var brain = house.Brain;
        var (door, lamp, noises) = h.Build(() =>
        {
            var lampObject = h.CreateObject("CamAlarm");
            var blink = lampObject.AddComponent<camLampBlink>();
            var n = h.CreateObject("NoiceObjects");
            var d = h.CreateObject("PrisonDoorTrigger").AddComponent<mordraClosePrisondoor>();
            d.mordra = house.Mordra;
            d.camSound = lampObject;
            d.noiceObjects = n;
            return (d, blink, n);
        });
        var her = house.Mordra.AddComponent<SphereCollider>();
        var him = house.Player.GetComponent<Collider>()!;
        // Raised first so that her arrival can be seen to clear it: reaching the cell ends the
        // noise that called her.
        brain.mordraHearObject = true;

        door.OnTriggerEnter(her);
        Assert.True(brain.prisondoorClosed);
        Assert.False(brain.mordraHearObject);
        Assert.True(brain.startTimerSearch);
        Assert.Equal(4f, brain.timerSearch);
        Assert.False(noises.activeSelf);
        Assert.True(lamp.soundOff);

        // Her next arrival opens the way again.
        door.OnTriggerEnter(her);
        Assert.False(brain.prisondoorClosed);

        // Shut in and hidden is the state that his passing the door has to undo.
        brain.playerInPrison = brain.playerHiding = true;
        door.OnTriggerEnter(him);
        Assert.False(brain.playerInPrison);
        Assert.False(brain.playerHiding);
        // Set by hand to see whether she still works the door. Earlier her second arrival cleared
        // this flag; now that he has got out it stays as it is, so the trigger no longer answers
        // to her.
        brain.prisondoorClosed = true;
        door.OnTriggerEnter(her);
        Assert.True(brain.prisondoorClosed);
    }

    [Fact]
    public void On_the_attic_she_knocks_down_only_the_planks_that_are_in_place_and_only_once()
    {
        var house = new MordraHouse();
        var h = house.Host;
        var (trigger, planks) = h.Build(() =>
        {
            var p = new SceneObject[3];
            // A kinematic body is not moved by physics, so the planks hang still until the trigger
            // releases them.
            for (int i = 0; i < 3; i++) { p[i] = h.CreateObject("plank" + (i + 1)); p[i].AddComponent<Rigidbody>().isKinematic = true; }
            // Only the objects for the first and third plank exist. The missing second one tells
            // the trigger that plank 2 is not in place, so it must stay kinematic and untagged.
            h.CreateObject("PlankaVind");
            h.CreateObject("PlankaVind3");
            var t = h.CreateObject("StopMordra");
            t.AddComponent<AudioSource>().playOnAwake = false;
            var s = t.AddComponent<stopMordra>();
            (s.planka1, s.planka2, s.planka3) = (p[0], p[1], p[2]);
            return (s, p);
        });
        // His step comes first, to show that he neither drops the planks nor uses up the trigger
        // before she arrives.
        trigger.OnTriggerEnter(house.Player.GetComponent<Collider>()!);
        Assert.True(planks[0].GetComponent<Rigidbody>()!.isKinematic);
        var her = house.Mordra.AddComponent<SphereCollider>();
        trigger.OnTriggerEnter(her);
        Assert.False(planks[0].GetComponent<Rigidbody>()!.isKinematic);
        Assert.True(planks[1].GetComponent<Rigidbody>()!.isKinematic);
        Assert.False(planks[2].GetComponent<Rigidbody>()!.isKinematic);
        Assert.Equal("plankawalk", planks[2].tag);
        Assert.Equal("Untagged", planks[1].tag);
        // The trigger object is gone a frame later, which is what keeps her from knocking the
        // planks down twice.
        h.Frame(1f / 60f);
        Assert.Null(h.Find("StopMordra"));
    }
}
