/*
 * Covers what happens to things that fall: whether they make a noise, whether they block the
 * player afterwards, and whether they return from below the house. Fixture adds a player and a
 * reset point to the noise scene, and ResetFloor adds the volume that sends things back. The tests
 * hand floor, player and reset colliders straight to the fall handlers, so no real fall is needed.
 * Blocking is read from the physics setting that makes two colliders ignore each other.
 */
using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class CarriedFallTests
{
    /// <summary>
    /// The player is parked well away from the dropped things, so he touches them only when a test
    /// passes in his collider. The reset point lies elsewhere too, so arriving there cannot be
    /// mistaken for staying put.
    /// </summary>
    private static (NoiseFixture F, Collider Player, SceneObject ResetPoint) Fixture()
    {
        var f = new NoiseFixture();
        var (player, point) = f.Host.Build(() =>
        {
            var p = f.Host.CreateObject("Player");
            p.tag = FallNoise.PlayerTag;
            p.transform.position = new Vector3(-6, 1.4f, -6);
            p.AddComponent<CharacterMover>().height = 2.76f;
            var r = f.Host.CreateObject(FallNoise.ResetPointName);
            r.transform.position = new Vector3(1, 1, 1);
            return (p.GetComponent<Collider>()!, r);
        });
        return (f, player, point);
    }

    // The volume below the house that brings fallen things back.
    private static Collider ResetFloor(GameHost h) => h.Build(() =>
    {
        var r = h.CreateObject("ResetFloor");
        r.tag = FallNoise.ResetFloorTag;
        return r.AddComponent<BoxCollider>();
    });

    /// <summary>
    /// Boxes and planks trip him for two seconds and then let him through, hand objects let him
    /// through at once, and arrows keep blocking him. Only the last two kinds are brought back.
    /// </summary>
    [Theory]
    // kind, seconds after landing until the player walks through it (−1: never), brought back from below the house
    [InlineData(nameof(KartongMakeSound), 2f, false)]
    [InlineData(nameof(PlanksMakesSound), 2f, false)]
    [InlineData(nameof(HandObjectFalls), 0f, true)]
    [InlineData(nameof(arrowFalls), -1f, true)]
    public void What_lands_trips_the_player_or_lets_him_through_and_comes_back_from_below_the_house(string kind, float passAfter, bool comesBack)
    {
        var (f, player, point) = Fixture();
        var h = f.Host;
        var thing = h.Build(() =>
        {
            var o = h.CreateObject("Thing");
            o.transform.position = new Vector3(3, 2, 3);
            o.AddComponent(new BoxCollider { size = new Vector3(0.5f) });
            // Without gravity it stays where it was put, so only the reset can change its
            // position.
            o.AddComponent(new Rigidbody { useGravity = false });
            FallVolumes.Attach(o, kind, NoiseFixture.Marker, standsOnFloor: false, f.Mordra);
            return o;
        });
        var noise = thing.GetComponentInChildren<FallNoise>()!;
        var own = thing.GetComponent<Collider>()!;
        h.Frame(1f / 60f);
        noise.OnTriggerEnter(f.FloorCollider);
        Assert.True(f.Brain.mordraHearObject);

        // For 2 this stops at 1.8 s, when he still trips, and the later run reaches 2.2 s, when he
        // passes. For 0 and −1 the maximum keeps the span from going negative.
        h.Run(Math.Max(0, passAfter - 0.2f));
        noise.OnTriggerEnter(player);
        Assert.Equal(passAfter == 0, h.Physics.GetIgnoreCollision(own, player));
        h.Run(0.4f);
        noise.OnTriggerEnter(player);
        // The pass is granted when he enters the volume, not by the clock alone, so the handler is
        // called again after the wait.
        Assert.Equal(passAfter >= 0, h.Physics.GetIgnoreCollision(own, player));

        var below = ResetFloor(h);
        noise.OnTriggerEnter(below);
        // The move happens within the handler, so no frame is needed, and the position is an exact
        // copy that can be compared directly.
        Assert.Equal(comesBack, thing.transform.position == point.transform.position);
    }

    [Fact]
    public void The_teddy_falls_silently_never_trips_the_player_and_comes_back_from_below_the_house()
    {
        var (f, player, point) = Fixture();
        var h = f.Host;
        var teddy = h.Build(() =>
        {
            var o = h.CreateObject("Teddy(Clone)");
            o.transform.position = new Vector3(3, 2, 3);
            o.AddComponent(new BoxCollider { size = new Vector3(0.4f) });
            o.AddComponent(new Rigidbody { useGravity = false });
            ItemFallVolume.Fit(o, ItemFallVolume.TeddyTag, "teddy");
            return o;
        });
        var falls = teddy.GetComponentInChildren<teddyFalls>()!;
        h.Frame(1f / 60f);
        // This holds after the first frame, before any landing, unlike the other things, which
        // need one first.
        Assert.True(h.Physics.GetIgnoreCollision(teddy.GetComponent<Collider>()!, player));
        falls.OnTriggerEnter(f.FloorCollider);
        Assert.False(f.Brain.mordraHearObject);
        Assert.Null(f.CurrentMarker);
        var below = ResetFloor(h);
        falls.OnTriggerEnter(below);
        Assert.Equal(point.transform.position, teddy.transform.position);
    }

    [Fact]
    public void Only_the_silent_kind_notices_gravel()
    {
        var f = new NoiseFixture();
        var (_, table) = f.Piece<objectFallFloor>("LitetBordVR", new Vector3(0, 3, 30), new Vector3(0.4f), standsOnFloor: false, kinematic: true);
        var (box, silent) = f.Piece<noiceObjectFalls>("NoiseBox", new Vector3(2, 3, 30), new Vector3(0.4f), standsOnFloor: false);
        // The table comes first because both report to the same brain: once the box has set the
        // hearing flag, a silent table could no longer be told apart.
        table.OnTriggerEnter(f.GravelCollider);
        Assert.False(f.Brain.mordraHearObject);
        Assert.False(table.touchGround);
        silent.OnTriggerEnter(f.GravelCollider);
        Assert.True(f.Brain.mordraHearObject);
        // Landing freezes the box, while the noise volume goes away by itself between 4.9 and 5.1
        // s later.
        Assert.True(box.GetComponent<Rigidbody>()!.isKinematic);
        f.Host.Run(4.9f);
        Assert.False(silent.gameObject.destroyed);
        f.Host.Run(0.2f);
        Assert.True(silent.gameObject.destroyed);
    }
}
