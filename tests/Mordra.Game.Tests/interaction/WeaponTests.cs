/*
 * Checks the crossbow and the shotgun from loading to impact: what the hand shows, what is left in
 * the world, and what a hit does to Mordra, a trap, a loose box or a painting. Armed builds a
 * HandFixture with both aims under the camera, a wall and a solid Mordra, and the two Load helpers
 * ready a weapon through the hand. A test then sets shooting on the weapon's script and runs
 * frames, since the scripts act on the request during a frame. The loading tests use a plain
 * fixture, and the last test leaves the firing aside to cover delivery of the shotgun's parts.
 */
using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

public class WeaponTests
{
    /// <summary>
    /// The hand with both weapons' aims under the camera, Mordra as a solid body (on the look's line when
    /// <paramref name="mordraAhead"/>, 8 units away) and a wall across the way at <paramref name="wallAt"/>.
    /// </summary>
    private static (HandFixture F, ShootArrow Bow, shootGun Gun) Armed(float mordraAhead = 8f, float wallAt = 20f, bool mordraBody = true)
    {
        // Assigned inside the build callback below, which has run by the time the tuple is
        // returned; that is why the nulls can be waved aside there.
        ShootArrow? bow = null;
        shootGun? gun = null;
        var f = new HandFixture(h =>
        {
            var wall = h.CreateObject("Wall");
            // The box is 0.5 deep and centred 0.25 beyond wallAt, so its near face lies exactly at
            // wallAt: for 20 it spans 20 to 20.5.
            wall.transform.position = new Vector3(0, 2, wallAt + 0.25f);
            wall.AddComponent<BoxCollider>().size = new Vector3(10, 4, 0.5f);
        });
        var hand = f.Hand;
        f.Host.Build(() =>
        {
            var camera = f.Camera;
            var arrowAim = camera.CreateChild("shootArrowRay");
            bow = arrowAim.AddComponent<ShootArrow>();
            bow.SeeRay = arrowAim;
            bow.arrow = DartTemplates.Flying(hand.newArrow!);
            bow.bulletSpawn = arrowAim.CreateChild("bulletSpawn", WeaponWiring.BulletSpawn);
            bow.shootButton = hand.arrowButton;
            bow.arrowCheckHolder = f.Player;
            (bow.laddad, bow.Oladdad, bow.Arrow) = (hand.Armborstladdad, hand.ArmborstOladdad, hand.arrowArmborst);
            // The aim starts switched off, and so does the gun's further down; the hand turns each
            // on when its weapon is loaded. Left on, a weapon could act before the hand had it
            // ready.
            arrowAim.SetActive(false);
            hand.shootArrowRay = arrowAim;

            var gunAim = camera.CreateChild("shootRay");
            gun = gunAim.AddComponent<shootGun>();
            gun.SeeRay1 = gunAim;
            gun.Mordra = f.Mordra;
            gun.shotgunAnim = hand.oldShotgunAnim;
            gun.shootButton = hand.shootButton;
            gun.ammoCheckHolder = f.Player;
            // An empty template is enough: the tests only count the copies by name to know that a
            // shot was heard.
            gun.mordraHearSound = new Template("mordraHearSound", _ => { });
            gun.noiceDP = f.Player;
            gunAim.SetActive(false);
            hand.shootRay = gunAim;
            return 0;
        });
        f.Mordra.transform.position = new Vector3(0, 0, mordraAhead);
        var solid = f.Mordra.AddComponent<CapsuleCollider>();
        solid.radius = 0.5f;
        solid.height = 2.7f;
        // Half the height of 2.7, which puts the foot of the capsule at her position and its top
        // 2.7 above it. With a radius of 0.5, her near side is half a unit closer than
        // mordraAhead.
        solid.center = new Vector3(0, 1.35f, 0);
        // Without the body she still has a collider that the shot can meet, which is the case the
        // shotgun theory needs.
        if (mordraBody) f.Mordra.AddComponent<Rigidbody>().isKinematic = true;
        return (f, bow!, gun!);
    }

    /// <summary>
    /// The crossbow is taken first because a dart is refused without it. PickUp is set directly and
    /// one frame lets the hand act on the dart ahead.
    /// </summary>
    private static void LoadCrossbow(HandFixture f)
    {
        f.Take("armborst");
        f.Put(pickUp.DartTag);
        f.Hand.PickUp = true;
        f.Host.Frame(1f / 60f);
    }

    /// <summary>
    /// Marks the gun as loaded before it is taken, so taking it brings up the fire button and the
    /// aim without any shells having to be picked up.
    /// </summary>
    private static void LoadShotgun(HandFixture f)
    {
        f.Hand.oldShotgunLoaded = true;
        f.Take("shotgun");
    }

    /// <summary>
    /// Covers three states in turn: a dart refused with a hint and left lying, a dart loaded, and a
    /// dart loaded over another one.
    /// </summary>
    [Fact]
    public void A_dart_waits_for_the_crossbow_then_loads_it_and_a_second_dart_pushes_the_first_off()
    {
        var f = new HandFixture();
        var h = f.Hand;
        var dart = f.Put(pickUp.DartTag);
        h.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.True(h.NeedCrossbowText!.activeSelf);
        // The request is cleared even though it was refused, so the dart is not taken by itself
        // once a crossbow is in hand.
        Assert.False(dart.destroyed || h.PickUp || h.haveArrow);

        // Clears the refused dart away, so the one LoadCrossbow places is the only one in front of
        // the hand.
        f.Host.DestroyNow(dart);
        LoadCrossbow(f);
        Assert.True(h.haveArrow && h.armborstArrowOK);
        Assert.True(h.arrowButton!.activeSelf && h.shootArrowRay!.activeSelf && h.arrowArmborst!.activeSelf && h.Armborstladdad!.activeSelf);
        Assert.False(h.ArmborstOladdad!.activeSelf || h.mittenRing!.activeSelf);
        Assert.Empty(f.Copies("Arrow"));

        f.Put(pickUp.DartTag);
        h.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.True(h.armborstArrowOK);
        // The crossbow holds one dart, so the earlier one comes back into the world as an Arrow
        // and is not lost.
        Assert.Single(f.Copies("Arrow"));
    }

    /// <summary>
    /// Crossbow and dart part when dropped, giving one copy of each. The loaded state must not
    /// survive this, or taking the crossbow up again would give a second dart for free.
    /// </summary>
    [Fact]
    public void A_loaded_crossbow_put_down_drops_its_dart_and_comes_back_unloaded()
    {
        var f = new HandFixture();
        var h = f.Hand;
        LoadCrossbow(f);
        h.dropObject = true;
        f.Host.Frame(1f / 60f);
        Assert.Single(f.Copies("Armborst"));
        Assert.Single(f.Copies("Arrow"));
        Assert.False(h.haveArrow || h.armborstArrowOK || h.arrowButton!.activeSelf || h.shootArrowRay!.activeSelf);

        f.Host.DestroyNow(f.Copies("Armborst")[0]);
        f.Take("armborst");
        Assert.True(h.ArmborstOladdad!.activeSelf);
        Assert.False(h.Armborstladdad!.activeSelf || h.arrowArmborst!.activeSelf || h.arrowButton.activeSelf || h.armborstArrowOK);
    }

    /// <summary>
    /// Takes the same kind of shells through three answers: a hint without the gun, loading when it
    /// is empty, and another hint when it is full. In the last case the shells must stay in the
    /// world, as nothing has used them.
    /// </summary>
    [Fact]
    public void Shells_wait_for_the_shotgun_load_an_empty_one_and_stay_where_they_are_for_a_loaded_one()
    {
        var f = new HandFixture();
        var h = f.Hand;
        var shells = f.Put(pickUp.ShellsTag);
        h.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.True(h.NeedShotgunText!.activeSelf);
        Assert.False(shells.destroyed || h.oldShotgunLoaded);

        f.Host.DestroyNow(shells);
        f.Take("shotgun");
        Assert.False(h.shootButton!.activeSelf || h.ammo!.activeSelf);
        shells = f.Put(pickUp.ShellsTag);
        h.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.True(shells.destroyed && h.oldShotgunLoaded);
        Assert.True(h.shootButton.activeSelf && h.shootRay!.activeSelf && h.ammo.activeSelf);

        var more = f.Put(pickUp.ShellsTag);
        h.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.False(more.destroyed);
        Assert.True(h.ShotgunLoadedText!.activeSelf);
    }

    /// <summary>
    /// Unlike the crossbow, the shotgun keeps its load through a drop: the button and the aim go
    /// off, but oldShotgunLoaded stays true and taking the gun brings them back.
    /// </summary>
    [Fact]
    public void A_loaded_shotgun_put_down_and_taken_again_is_still_loaded()
    {
        var f = new HandFixture();
        var h = f.Hand;
        LoadShotgun(f);
        h.dropObject = true;
        f.Host.Frame(1f / 60f);
        Assert.False(h.shootButton!.activeSelf || h.shootRay!.activeSelf);
        Assert.True(h.oldShotgunLoaded);

        f.Host.DestroyNow(f.Copies("OldShotgun")[0]);
        // Hidden by hand so that seeing it again after the gun is taken shows that the taking
        // switched it on.
        h.ammo!.SetActive(false);
        f.Take("shotgun");
        Assert.True(h.ammo.activeSelf && h.shootButton.activeSelf && h.shootRay.activeSelf);
    }

    /// <summary>
    /// Follows one dart through its life: it leaves the crossbow on the first frame, strikes her,
    /// hangs on her transform so that it moves with her, and at last gives way to an Arrow carrying
    /// the dart tag.
    /// </summary>
    [Fact]
    public void The_dart_knocks_mordra_out_from_8_m_once_rides_in_her_and_becomes_a_pickable_dart()
    {
        var (f, bow, _) = Armed();
        LoadCrossbow(f);
        bow.shooting = true;
        f.Host.Frame(1f / 60f);
        Assert.False(f.Hand.armborstArrowOK || f.Hand.haveArrow || f.Hand.arrowButton!.activeSelf);
        Assert.True(f.Hand.ArmborstOladdad!.activeSelf);
        var dart = Assert.Single(f.Copies(DartTemplates.FlyingName));

        f.Run(0.6f);
        Assert.True(f.Brain.hitByArrow);
        Assert.Equal(f.Mordra.transform, dart.transform.parent);
        // Only once: the same dart says nothing more.
        f.Brain.hitByArrow = false;
        f.Run(0.3f);
        Assert.False(f.Brain.hitByArrow);

        f.Run(2f);
        Assert.True(dart.destroyed);
        var pickable = Assert.Single(f.Copies("Arrow"));
        Assert.Equal(pickUp.DartTag, pickable.tag);
    }

    /// <summary>
    /// She stands behind the shooter, so only the wall at 9 is in the dart's way. The dart has to
    /// stop within half a unit of the near face, neither short of it nor through it.
    /// </summary>
    [Fact]
    public void A_missed_dart_sticks_in_the_wall_on_the_near_side_and_loads_the_crossbow_again()
    {
        var (f, bow, _) = Armed(mordraAhead: -5f, wallAt: 9f);
        LoadCrossbow(f);
        bow.shooting = true;
        f.Run(1f);
        Assert.False(f.Brain.hitByArrow);
        var dart = Assert.Single(f.Copies(DartTemplates.FlyingName));
        Assert.True(dart.GetComponent<arrowHit>()!.stuck);
        Assert.InRange(dart.transform.position.Z, 8.5f, 9f);

        // Walk up to it and take it off the wall.
        f.Player.transform.position = new Vector3(0, 1.38f, 6.5f);
        f.Camera.transform.LookAt(dart.transform.position);
        f.Hand.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.True(dart.destroyed);
        Assert.True(f.Hand.armborstArrowOK);
    }

    /// <summary>
    /// The shot is held back, not dropped: while the camera is pitched 80 degrees away from her and
    /// the wall, the request and the dart both stay. The first frame with something under the aim
    /// fires and clears them.
    /// </summary>
    [Fact]
    public void A_fire_press_while_the_aim_rests_on_nothing_waits_until_it_rests_on_something()
    {
        var (f, bow, _) = Armed();
        LoadCrossbow(f);
        f.Camera.transform.localRotation = MathUtil.Euler(-80, 0, 0);
        bow.shooting = true;
        f.Run(0.5f);
        Assert.True(bow.shooting && f.Hand.armborstArrowOK);
        f.Camera.transform.localRotation = Quaternion.Identity;
        f.Host.Frame(1f / 60f);
        Assert.False(bow.shooting || f.Hand.armborstArrowOK);
    }

    /// <summary>A dart lying on the floor that she walks into: within its two seconds it still counts, after them not.</summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2.2f, false)]
    public void A_dart_reaches_her_only_within_two_seconds_of_being_loosed(float after, bool knocks)
    {
        // She starts well away, and the dart is created lying there without being shot, so only
        // the time since its creation decides the result.
        var (f, _, _) = Armed(mordraAhead: -10f);
        var dart = f.Host.Instantiate(DartTemplates.Flying(f.Hand.newArrow!), new Vector3(5, 0.1f, 5), Quaternion.Identity);
        f.Run(after);
        // Moved onto the dart after the wait. In the first case she reaches it at 0.5 and has
        // until 0.7, inside the two seconds; in the second she comes at 2.2, too late.
        f.Mordra.transform.position = new Vector3(5, 0, 5);
        f.Run(0.2f);
        Assert.Equal(knocks, f.Brain.hitByArrow);
        Assert.Equal(knocks, dart.GetComponent<arrowHit>()!.noMoreHit);
    }

    /// <summary>A shot: how far she stands, whether she has a body that can be moved, whether the aim is on her.</summary>
    [Theory]
    [InlineData(8f, true, true)]
    [InlineData(14f, true, false)]
    [InlineData(8f, false, false)]
    [InlineData(-8f, true, false)]
    public void A_shot_knocks_her_out_only_within_range_and_only_through_a_body_but_always_empties_the_gun(float at, bool body, bool knocks)
    {
        // The four rows part the conditions. At 8 with a body she is hit; at 14 she is in line
        // with nothing before her, but out of range; at 8 without a body the collider alone does
        // not count; at -8 she is behind the gun. The last three still spend the load.
        var (f, _, gun) = Armed(mordraAhead: at, mordraBody: body);
        LoadShotgun(f);
        Assert.True(f.Hand.shootButton!.activeSelf);
        gun.shooting = true;
        f.Host.Frame(1f / 60f);
        Assert.Equal(knocks, f.Brain.hitByGun);
        Assert.False(f.Hand.oldShotgunLoaded || f.Hand.shootButton.activeSelf || gun.shooting);
        // The shells stay in sight until the gun is next taken up empty; the shot is heard.
        Assert.True(f.Hand.ammo!.activeSelf);
        Assert.Single(f.Copies("mordraHearSound"));
    }

    /// <summary>
    /// Two shots at things other than Mordra, who is placed behind the player to keep her out of
    /// the line.
    /// </summary>
    [Fact]
    public void A_shot_springs_a_bear_trap_it_hits_and_throws_back_a_loose_thing()
    {
        SceneObject? trap = null, box = null;
        var (f, _, gun) = Armed(mordraAhead: -8f);
        f.Host.Build(() =>
        {
            trap = f.Host.CreateObject("BearTrap");
            trap.tag = "beartrap";
            trap.transform.position = HandFixture.Eye + new Vector3(0, 0, 5);
            trap.AddComponent<BoxCollider>().size = new Vector3(0.5f);
            trap.AddComponent<Rigidbody>().isKinematic = true;
            trap.AddComponent<BearTrap>();
            box = f.Host.CreateObject("Box");
            box.transform.position = new Vector3(3, 0.3f, 4);
            box.AddComponent<BoxCollider>().size = new Vector3(0.5f);
            box.AddComponent<Rigidbody>().mass = 2f;
            return 0;
        });
        LoadShotgun(f);
        gun.shooting = true;
        f.Host.Frame(1f / 60f);
        Assert.True(trap!.GetComponent<BearTrap>()!.beartrapShot);

        // The trap is removed and the camera turned to the box, which carries the gun's aim along
        // because it is the camera's child. The first shot emptied the gun, so the load is set
        // again directly.
        f.Host.DestroyNow(trap);
        f.Camera.transform.LookAt(box!.transform.position);
        f.Hand.oldShotgunLoaded = true;
        gun.shooting = true;
        f.Run(0.1f);
        // The box lies ahead along Z, so a positive speed there means it was pushed away from the
        // shooter.
        Assert.True(box.GetComponent<Rigidbody>()!.velocity.Z > 0.5f);
    }

    /// <summary>A painting hung on the wall ahead, with the fall volume and nail the house gives its paintings.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_or_a_dart_knocks_a_painting_off_the_wall_and_its_fall_calls_her(bool dart)
    {
        SceneObject? painting = null;
        var (f, bow, gun) = Armed(mordraAhead: -8f, wallAt: 6f);
        f.Host.Build(() =>
        {
            painting = f.Host.CreateObject("Tavla");
            // The painting is 0.08 deep and centred 5.96 ahead of the eye, so its back is 6 ahead,
            // the figure also given to the wall.
            painting.transform.position = HandFixture.Eye + new Vector3(0, 0, 5.96f);
            painting.AddComponent<BoxCollider>().size = new Vector3(1.4f, 1f, 0.08f);
            var body = painting.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.mass = 4.5f;
            FallVolumes.Attach(painting, nameof(objectsFallFloorTavla), new Template("TempNavObjects", _ => { }), standsOnFloor: false, f.Mordra);
            return 0;
        });
        // A second without a shot shows that the painting hangs by itself; otherwise a fall of its
        // own would pass for a hit.
        f.Run(1f);
        Assert.True(painting!.GetComponent<Rigidbody>()!.isKinematic, "it fell by itself");
        if (dart) { LoadCrossbow(f); bow.shooting = true; }
        else { LoadShotgun(f); gun.shooting = true; }
        // Long enough for the dart's flight as well as the fall to the floor, since both weapons
        // share the checks below.
        f.Run(2f);
        Assert.True(painting.GetComponent<HangingOnWall>()!.knockedDown);
        // Down on the floor: lying, or standing on its edge against the wall.
        Assert.True(painting.transform.position.Y < 0.6f, $"it is at {painting.transform.position}");
        Assert.True(f.Brain.mordraHearObject);
        // She is alerted by the noise alone; hitting the painting must not count as hitting her.
        Assert.False(f.Brain.hitByArrow || f.Brain.hitByGun);
    }

    /// <summary>
    /// The six possible orders of three parts, so that no order of delivery is left untried.
    /// </summary>
    public static IEnumerable<object[]> Orders() => new[]
    {
        new object[] { 1, 2, 3 }, new object[] { 1, 3, 2 }, new object[] { 2, 1, 3 },
        new object[] { 2, 3, 1 }, new object[] { 3, 1, 2 }, new object[] { 3, 2, 1 },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_three_parts_laid_on_the_table_in_any_order_give_the_shotgun_and_shells_with_the_third(int a, int b, int c)
    {
        DeliverShotgunParts? table = null;
        var f = new HandFixture(h =>
        {
            var volume = h.CreateObject("DeliverShotgunParts");
            volume.transform.position = new Vector3(0, 1.4f, 0);
            volume.AddComponent<BoxCollider>().isTrigger = true;
            volume.GetComponent<BoxCollider>()!.size = new Vector3(3, 3, 3);
            table = volume.AddComponent<DeliverShotgunParts>();
            // The parts, the gun and the ammunition start hidden on the table, so the volume has
            // only to switch them on.
            SceneObject Hidden(string name) { var o = volume.CreateChild(name); o.SetActive(false); return o; }
            (table.shotgunPart1Table, table.shotgunPart2Table, table.shotgunPart3Table) = (Hidden("p1"), Hidden("p2"), Hidden("p3"));
            (table.Shotgun, table.moreAmmo) = (Hidden("OldShotgun"), Hidden("MoreAmmo"));
        });
        var h = f.Hand;
        (table!.Player, table.dropObjectButton) = (f.Player, h.dropObjectButton);
        (table.shotgunPart1Hand, table.shotgunPart2Hand, table.shotgunPart3Hand) = (h.gunDel1, h.gunDel2, h.gunDel3);
        var onTable = new[] { table.shotgunPart1Table!, table.shotgunPart2Table!, table.shotgunPart3Table! };
        int[] order = { a, b, c };
        for (int i = 0; i < 3; i++)
        {
            f.Take("shotgunp" + order[i]);
            // The volume is 3 units wide around the origin, and the part is handed over without
            // the player taking a step.
            f.Run(0.1f);
            Assert.Empty(f.Held());
            Assert.False(ItemTable.Of("shotgunp" + order[i])!.Hand(h)!.activeSelf || h.dropObjectButton!.activeSelf);
            // Only the third part completes the gun. With the order 2, 3, 1 the table shows part
            // 2, then 2 and 3, and then neither, as the finished shotgun and its shells take their
            // place.
            bool whole = i == 2;
            Assert.Equal(whole, table.Shotgun!.activeSelf);
            Assert.Equal(whole, table.moreAmmo!.activeSelf);
            for (int n = 1; n <= 3; n++)
                Assert.Equal(!whole && order.Take(i + 1).Contains(n), onTable[n - 1].activeSelf);
        }
        // The part flags stay set after the models are hidden, so they record delivery and not
        // what is visible.
        Assert.True(table.shotgunPart1 && table.shotgunPart2 && table.shotgunPart3);
    }
}
