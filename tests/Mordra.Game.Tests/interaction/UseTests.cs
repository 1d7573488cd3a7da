/*
 * Checks what a press does to the thing the player is looking at: without the right item it brings
 * up a hint, with it the target is worked. The tests build a fresh UseFixture, fill the hand if
 * the case needs it, place a tagged target in view, run a frame so the look has the target by
 * then, and press. Results are read back from the hand's flags and models, the door's flags and
 * counter, the target's tag, and the sounds and clips playing. The Needs and Works tables feed the
 * two broad theories, and the later tests cover targets whose effects go beyond those columns.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

public class UseTests
{
    /// <summary>Every target that needs an item: its hint, and the rattle it makes without it.</summary>
    public static readonly (string Tag, string Hint, string? Refusal)[] Needs =
    {
        ("bluekabel", "NeedAvbitarTongText", null),
        ("bluekabelcellar", "NeedAvbitarTongText", null),
        ("bluekabelvind", "NeedAvbitarTongText", null),
        ("planka", "NeedhammerText", null),
        ("plankavind", "NeedhammerText", null),
        ("exitdoor", "NeedHusnyckelText", "doorLocked"),
        ("hanglock", "NeedhangLockKeyText", null),
        ("phpadlock", "NeedplayhouseKeyText", null),
        ("dpadlock", "NeedpadlockCodeText", null),
        ("batteryholder", "NeedbatteryText", null),
        ("safedoor", "NeedsafeKeyText", "safeDoordoorLocked"),
        ("vapenskopdoor", "NeedweaponKeyText", "safeDoordoorLocked"),
        ("screw1", "NeedscrewdriverText", null),
        ("screw2", "NeedscrewdriverText", null),
        ("screwout1", "NeedscrewdriverText", null),
        ("screwout4", "NeedscrewdriverText", null),
        ("camera", "NeedhammerText", null),
        ("giljocutarea", "cutThingsHereText", null),
        ("stortkugg", "SomethingMissingHereText", null),
        ("brunn", "NeedWinchhandleText", null),
    };

    /// <summary>
    /// Turns a missing refusal sound into an empty string, because the theory takes a plain string.
    /// The exitdoor row arrives with doorLocked in its last place, the planka row with an empty
    /// one.
    /// </summary>
    public static IEnumerable<object[]> NeedRows() => Needs.Select(n => new object[] { n.Tag, n.Hint, n.Refusal ?? "" });

    /// <summary>
    /// Runs once for each row of Needs. The vas in hand shows that holding something is not enough,
    /// and the state is checked twice: straight after the press, and again once the hint has timed
    /// out.
    /// </summary>
    [Theory]
    [MemberData(nameof(NeedRows))]
    public void Without_its_item_a_press_shows_the_targets_hint_in_place_of_the_last_and_changes_nothing(string tag, string hint, string refusal)
    {
        var u = new UseFixture();
        var h = u.Hand;
        // Holding something, just not the right thing; another hint still up from before.
        u.Hold("vas");
        // This older hint is given a second of its time before the press, so the test can tell a
        // replaced hint and a restarted timer from ones merely left running.
        h.ShowHint(h.NeedCrossbowText);
        var target = u.Target(tag, UseFixture.ClipsOf(tag));
        u.F.Run(1f);
        // The button and the ring are up although the item is wrong: the offer depends on the
        // target, and the refusal comes with the press.
        Assert.True(h.pickUpButton!.activeSelf && h.mittenRing!.activeSelf);

        u.Press();
        Assert.False(h.PickUp);
        Assert.Equal(new[] { hint }, u.HintsUp());
        // Its own three seconds, from the press.
        Assert.InRange(h.textTimer, 0f, 0.02f);
        Assert.Equal(new[] { "vas" }, u.F.Held());
        Assert.False(target.destroyed);
        Assert.Equal(tag, target.tag);
        Assert.Empty(u.DoorFlags());
        Assert.Equal(0f, u.Door.counter);
        Assert.True(target.GetComponent<Rigidbody>()!.isKinematic);
        // Compares every use sound with the row's refusal, so a wrong sound fails as surely as a
        // missing one. Rows without a refusal expect silence.
        foreach (var sound in UseFixture.UseSounds) Assert.Equal(sound == refusal, u.Playing(sound));
        Assert.Equal(tag == "batteryholder", h.batterySpak!.GetComponent<Animation>()!.IsPlaying("BattSpakNotOK"));
        // Matters for the exitdoor row: a refused press must not load the end scene.
        Assert.False(u.Host.ActiveScene!.name == CheckExitDoor.EndSceneName);

        // The hint goes after its three seconds; the target is as usable as before.
        u.F.Run(3.2f);
        Assert.Empty(u.HintsUp());
        Assert.Equal(tag, target.tag);
    }

    /// <summary>With its item: the tag the target is left with (null: it is gone), whether the item is used up, the sound, the door's flags.</summary>
    public static readonly (string Tag, string Item, string? TagAfter, bool UsedUp, string? Sound, string[] Flags, float Counter)[] Works =
    {
        ("bluekabel", "avbitare", null, false, "klippKabel", new[] { "lampa1ok" }, 1),
        ("bluekabelcellar", "avbitare", null, false, "klippKabel", new[] { "lampa2ok" }, 1),
        ("bluekabelvind", "avbitare", null, false, "klippKabel", new string[0], 0),
        ("planka", "hammer", "planka", false, "taBortPlanka", new[] { "planka1Bort" }, 0),
        ("plankavind", "hammer", "plankawalk", false, "taBortPlanka", new string[0], 0),
        ("hanglock", "hanglockkey", "Untagged", false, "klippKabel", new[] { "hangLockBort" }, 1),
        ("phpadlock", "playhousekey", "Untagged", false, "klippKabel", new string[0], 0),
        ("dpadlock", "dpadlockCode", "Untagged", false, "klippKabel", new[] { "DpadlockBort" }, 0),
        ("batteryholder", "battery", "Untagged", true, "placeBattery", new[] { "batteryLockOk" }, 0),
        ("safedoor", "safekey", "Untagged", false, "safeDoorOpen", new string[0], 0),
        ("vapenskopdoor", "weaponkey", "Untagged", false, "vapenDoorOpen", new string[0], 0),
        ("screw2", "screwdriver", "Untagged", false, null, new string[0], 0),
        ("screwout3", "screwdriver", "Untagged", false, null, new string[0], 0),
        ("camera", "hammer", "Untagged", false, "hitCam", new string[0], 0),
        ("giljocutarea", "melon", "giljocutarea", true, "placeMelon", new string[0], 0),
        ("stortkugg", "kugg2", "stortkugg", true, "placebrunnsvev", new string[0], 0),
        ("brunn", "brunnsvevpickup", "brunn", true, "placebrunnsvev", new string[0], 0),
        ("spak", "vas", "Untagged", false, "drarIspak", new[] { "extremeLockOk" }, 0),
        ("sprint1", "vas", "Untagged", false, null, new string[0], 0),
    };

    /// <summary>
    /// Flattens the nulls for the theory. An empty TagAfter is read there as a destroyed target,
    /// and an empty Sound as no sound, as in the screw2 row.
    /// </summary>
    public static IEnumerable<object[]> WorkRows() => Works.Select(w => new object[] { w.Tag, w.Item, w.TagAfter ?? "", w.UsedUp, w.Sound ?? "", w.Flags, w.Counter });

    /// <summary>
    /// Runs once for each row of Works. UsedUp decides the hand checks together: a battery leaves
    /// the hand empty with its model and the drop button off, while a hammer stays held with both
    /// still on.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorkRows))]
    public void With_its_item_a_press_works_the_target_keeps_or_uses_up_the_item_and_records_the_lock(
        string tag, string item, string tagAfter, bool usedUp, string sound, string[] flags, float counter)
    {
        var u = new UseFixture();
        var h = u.Hand;
        u.Hold(item);
        // The item's table row gives access to its model in the hand, so one assertion can serve
        // all the items.
        var row = ItemTable.Of(item)!;
        var target = u.Target(tag, UseFixture.ClipsOf(tag));
        u.Host.Frame(1f / 60f);
        u.Press();

        Assert.False(h.PickUp);
        if (tagAfter == "") Assert.True(target.destroyed);
        else Assert.Equal(tagAfter, target.tag);
        Assert.Equal(usedUp ? new string[0] : new[] { item }, u.F.Held());
        Assert.Equal(!usedUp, row.Hand(h)!.activeSelf);
        Assert.Equal(!usedUp, h.dropObjectButton!.activeSelf);
        // A used-up part is in neither the hand nor the world.
        if (usedUp) Assert.Empty(u.F.Copies(Mordra.Content.Models.ItemCatalogue.Get(item).WorldName).Select(c => c.name + "@" + c.transform.position));
        Assert.Equal(flags, u.DoorFlags());
        // Flags and counter are checked apart because they do not move together: hanglock sets
        // hangLockBort and counts 1, while dpadlock sets DpadlockBort and leaves the counter at 0.
        Assert.Equal(counter, u.Door.counter);
        foreach (var s in UseFixture.UseSounds) Assert.Equal(s == sound, u.Playing(s));
        foreach (var clip in UseFixture.ClipsOf(tag)) Assert.True(target.GetComponent<Animation>()!.IsPlaying(clip), clip);
        // No hint, other than the melon's own when it was taken.
        Assert.Equal(item == "melon" ? new[] { "somethingInsideMelonText" } : new string[0], u.HintsUp());
        // Checks that the host recorded no fault during the frames, so a script that failed part
        // of the way cannot pass on the strength of the other results.
        Assert.Equal(0, u.Host.FaultCount);
    }

    /// <summary>
    /// The two cable tags share one tool and one sound, so a mix-up between them would show only in
    /// the lamp and the cut model. Both sides are checked: the cable's own pair changes and the
    /// other pair stays as it was.
    /// </summary>
    [Theory]
    [InlineData("bluekabel", "LampaDoor1", "avklipptKabel")]
    [InlineData("bluekabelcellar", "LampaDoor2", "avklipptKabelCellar")]
    public void Cutting_a_door_cable_turns_its_own_lamp_green_and_shows_the_cut_cable(string tag, string lamp, string cut)
    {
        var u = new UseFixture();
        u.Work("avbitare", tag);
        SceneObject O(string n) => u.Host.FindIncludingInactive(n)!;
        var other = lamp == "LampaDoor1" ? "LampaDoor2" : "LampaDoor1";
        Assert.Equal(pickUp.LampGreen, O(lamp).GetComponent<MeshRenderer>()!.material!.color);
        Assert.NotEqual(pickUp.LampGreen, O(other).GetComponent<MeshRenderer>()!.material!.color);
        Assert.True(O(cut).activeSelf);
        Assert.False(O(cut == "avklipptKabel" ? "avklipptKabelCellar" : "avklipptKabel").activeSelf);
    }

    /// <summary>
    /// The attic cable sets no door flag and does not count towards the door, as its Works row
    /// says. Its effect is on the fan, its collider and the cut model.
    /// </summary>
    [Fact]
    public void The_attic_cable_stops_the_fan_and_takes_its_guard_away()
    {
        var u = new UseFixture();
        var h = u.Hand;
        u.Hold("avbitare");
        var cable = u.Target("bluekabelvind");
        u.Host.Frame(1f / 60f);
        // Shows the fan turning before the cut; without this the check after the press would also
        // pass for a fan that had never started.
        Assert.True(h.fan!.GetComponent<Animation>()!.IsPlaying("FanSpinn"));
        u.Press();
        Assert.False(h.fan.GetComponent<Animation>()!.IsPlaying("FanSpinn"));
        Assert.False(h.fanCollider!.activeSelf);
        Assert.True(h.avklipptKabelVind!.activeSelf);
        Assert.True(cable.destroyed);
    }

    /// <summary>
    /// Follows one plank through two hits. The first sets planka1Bort and frees the body while the
    /// hinge holds; the second sets planka2Bort, raises the counter to 1 and clears the tag. The
    /// counter therefore stands for the whole plank, not for each blow.
    /// </summary>
    [Fact]
    public void The_door_plank_takes_two_blows_the_first_loosens_it_on_its_hinge_the_second_knocks_it_off()
    {
        var u = new UseFixture();
        var door = u.Door;
        u.Hold("hammer");
        var plank = u.Target("planka");
        // With the scale at one, the collider size and hinge anchor are in world units. The plank
        // is 2.4 long, so its ends lie 1.2 from the middle and the anchor at -1.1 sits 0.1 inside
        // one end, which lets the other end swing down.
        plank.transform.localScale = Vector3.One;
        plank.GetComponent<BoxCollider>()!.size = new Vector3(2.4f, 0.3f, 0.08f);
        var hinge = new HingeJoint { anchor = new Vector3(-1.1f, 0, 0), axis = Vector3.UnitZ };
        plank.AddComponent(hinge);
        u.Host.Frame(1f / 60f);

        u.Press();
        var body = plank.GetComponent<Rigidbody>()!;
        Assert.False(body.isKinematic);
        Assert.True(door.planka1Bort && !door.planka2Bort);
        Assert.Equal(0f, door.counter);
        // The tag has to survive the first blow, since it is what lets the second press find the
        // plank again.
        Assert.Equal("planka", plank.tag);
        u.F.Run(1.5f);
        Assert.True(hinge.IsHolding, "the first blow leaves it on its nail");

        // It hangs where it swung to; the second blow is aimed at it there.
        u.F.Camera.transform.LookAt(plank.transform.position);
        u.Host.Frame(1f / 60f);
        u.Press();
        Assert.True(door.planka2Bort);
        Assert.Equal(1f, door.counter);
        Assert.Equal("Untagged", plank.tag);
        u.F.Run(1f);
        // Passes whether the joint has been removed or is still attached but no longer holding;
        // either way the plank is loose.
        Assert.False(plank.GetComponent<HingeJoint>() is { IsHolding: true });

        // Done: a third press finds nothing to work.
        u.F.Camera.transform.LookAt(plank.transform.position);
        u.Host.Frame(1f / 60f);
        u.Press();
        Assert.Equal(1f, door.counter);
        Assert.Empty(u.HintsUp());
    }

    /// <summary>
    /// Links two behaviours: the hammer turns the target into plankawalk with a moving body, and a
    /// second press then takes it like any other item. The camera is aimed again in between because
    /// the plank has fallen away from where it was worked.
    /// </summary>
    [Fact]
    public void The_attic_plank_knocked_down_is_a_plank_the_player_can_take()
    {
        var u = new UseFixture();
        var plank = u.Work("hammer", "plankavind");
        Assert.False(plank.GetComponent<Rigidbody>()!.isKinematic);
        u.F.Run(1.5f);
        u.F.Camera.transform.LookAt(plank.transform.position);
        u.Host.Frame(1f / 60f);
        // The plank's own text is up before the press, which shows that the look now treats it as
        // something to take.
        Assert.True(u.Hand.plankText!.activeSelf);
        u.Press();
        Assert.True(u.Hand.haveplanka);
        Assert.True(plank.destroyed);
        // The hammer went down in front of him as the plank was taken.
        Assert.Single(u.F.Copies("Hammer"));
    }

    /// <summary>
    /// Three locks in three separate fixtures, so that no hand, door or target state carries over
    /// from one to the next. A body that is no longer kinematic is the sign that a part has been
    /// let go to fall.
    /// </summary>
    [Fact]
    public void The_padlocks_drop_the_door_padlock_takes_its_bar_with_it_and_the_playhouse_door_becomes_a_door()
    {
        var u = new UseFixture();
        var h = u.Hand;
        var padlock = u.Work("hanglockkey", "hanglock");
        Assert.False(padlock.GetComponent<Rigidbody>()!.isKinematic);
        // The bar is an object apart from the padlock, so it has to be released as well and is
        // checked by itself.
        Assert.False(h.Bom!.GetComponent<Rigidbody>()!.isKinematic);

        var v = new UseFixture();
        v.Hold("playhousekey");
        var toy = v.Target("phpadlock");
        v.Host.Frame(1f / 60f);
        // The playhouse door starts Untagged; the innerdoorClosed tag after the press is thus the
        // work of the key and not of the scene's set-up.
        Assert.Equal("Untagged", v.Hand.playhouseDoor!.tag);
        v.Press();
        Assert.False(toy.GetComponent<Rigidbody>()!.isKinematic);
        Assert.Equal("innerdoorClosed", v.Hand.playhouseDoor.tag);

        var w = new UseFixture();
        w.Work("dpadlockCode", "dpadlock");
        Assert.True(w.Hand.DdoorLock!.GetComponent<Animation>()!.IsPlaying("DlockAnim"));
    }

    /// <summary>
    /// Looks at the hand after a part has been used up: the battery's model, its flag and the drop
    /// button must all go off together, or the player could still drop a battery that already sits
    /// in the holder.
    /// </summary>
    [Fact]
    public void The_battery_is_fitted_for_good_the_lever_swings_over_and_the_ring_stays()
    {
        var u = new UseFixture();
        var h = u.Hand;
        u.Work("battery", "batteryholder", "BatteryLockOpen");
        Assert.True(h.batteryOnPlace!.activeSelf);
        Assert.True(h.batterySpak!.GetComponent<Animation>()!.IsPlaying("BattSpakOK"));
        Assert.True(h.mittenRing!.activeSelf);
        Assert.False(h.dropObjectButton!.activeSelf || h.battery!.activeSelf || h.havebattery);
        // Nothing is left to drop.
        h.dropObject = true;
        u.F.Run(0.5f);
        Assert.Empty(u.F.Copies("Battery"));
    }

    /// <summary>
    /// Both targets are pressed with an empty hand. The motor only answers with a hint and keeps
    /// its tag, so it can be asked again; the lever sets extremeLockOk and swaps the two lock
    /// models.
    /// </summary>
    [Fact]
    public void The_lever_opens_the_lever_lock_and_the_dead_motor_only_says_a_switch_is_somewhere()
    {
        var u = new UseFixture();
        var h = u.Hand;
        var motor = u.Target("lockmotor");
        u.Host.Frame(1f / 60f);
        u.Press();
        Assert.Equal(new[] { "NeedFindSwitchText" }, u.HintsUp());
        Assert.Equal("lockmotor", motor.tag);
        Assert.Empty(u.DoorFlags());
        // The motor is taken out of the way, with a frame in between, so the next look falls on
        // the lever and not on the target before it.
        Host(u).Destroy(motor);
        u.Host.Frame(1f / 60f);

        u.Target("spak", "Spak");
        u.Host.Frame(1f / 60f);
        u.Press();
        Assert.True(u.Door.extremeLockOk);
        Assert.False(h.extremeLockOn!.activeSelf);
        Assert.True(h.extremeLockOff!.activeSelf);
    }

    private static GameHost Host(UseFixture u) => u.Host;

    /// <summary>
    /// Each wheel has its own flag and model, and the hatch waits for both flags. With kugg2 first,
    /// kugg2OK is set and the hatch stays still; kugg1 then completes the pair and starts
    /// openToyLock.
    /// </summary>
    [Theory]
    [InlineData("kugg1", "kugg2")]
    [InlineData("kugg2", "kugg1")]
    public void The_cogwheels_fit_in_either_order_and_the_second_opens_the_playhouse_hatch(string first, string second)
    {
        var u = new UseFixture();
        var h = u.Hand;
        var hatch = h.playHouseLucka!.GetComponent<Animation>()!;
        u.Hold(first);
        var gear = u.Target("stortkugg");
        u.Host.Frame(1f / 60f);
        u.Press();
        Assert.Equal(first == "kugg1", h.kugg1OK);
        Assert.Equal(first == "kugg2", h.kugg2OK);
        Assert.True((first == "kugg1" ? h.kugg1inPlace : h.kugg2inPlace)!.activeSelf);
        Assert.False(hatch.IsPlaying("openToyLock"));
        // The tag is kept after the first wheel so that the second can still be fitted, and is
        // cleared once both are in.
        Assert.Equal("stortkugg", gear.tag);
        Assert.Empty(u.F.Held());

        u.Hold(second);
        u.Host.Frame(1f / 60f);
        u.Press();
        Assert.True(h.kugg1OK && h.kugg2OK && h.kugg1inPlace!.activeSelf && h.kugg2inPlace!.activeSelf);
        Assert.True(hatch.IsPlaying("openToyLock"));
        Assert.Equal("Untagged", gear.tag);
        Assert.Empty(u.F.Held());
    }

    /// <summary>
    /// One press, two outcomes chosen by playerInPrison. From outside, the see trigger goes off,
    /// the bars' own collider stays on and gallerColliders is off; from inside, all three are the
    /// other way round. The broken model replaces the camera in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Breaking_the_camera_from_outside_the_cell_blinds_it_and_sets_the_bars_from_inside_only_swaps_the_models(bool inPrison)
    {
        var u = new UseFixture();
        var h = u.Hand;
        // Set before the camera is worked, because the press is what reads it.
        h.playerInPrison = inPrison;
        var camera = u.Work("hammer", "camera");
        Assert.False(camera.activeSelf);
        Assert.True(h.kameraBroken!.activeSelf);
        Assert.Equal(inPrison, h.kameraSeeTrigger!.activeSelf);
        Assert.Equal(!inPrison, h.galler!.GetComponent<Collider>()!.enabled);
        Assert.Equal(inPrison, h.gallerColliders!.activeSelf);
        Assert.Equal("Untagged", camera.tag);
    }

    /// <summary>
    /// The tag picks both the plate and the screw: screw2 marks skruv2 on the inner plate,
    /// screwout4 marks skruv4 on the outer one. Three screws on one screwdriver also show that the
    /// tool is not used up.
    /// </summary>
    [Fact]
    public void Each_screw_turned_out_is_marked_on_its_plate_and_its_model_goes_a_moment_later()
    {
        var u = new UseFixture();
        var inside = u.Hand.skruvPlatta!.GetComponent<skruvplatta>()!;
        var outside = u.Hand.skruvPlattaOutside!.GetComponent<skruvplattaOutside>()!;
        u.Hold("screwdriver");
        foreach (var tag in new[] { "screw2", "screwout4", "screwout1" })
        {
            var screw = u.Target(tag, UseFixture.ClipsOf(tag));
            u.Host.Frame(1f / 60f);
            u.Press();
            // Removes the pressed target so the next screw is the one looked at. The plate's own
            // screw models are separate objects, which is why they can be checked further down.
            Host(u).Destroy(screw);
            u.Host.Frame(1f / 60f);
        }
        Assert.True(inside.skruv2 && !inside.skruv1);
        Assert.True(outside.skruv1 && outside.skruv4 && !outside.skruv2 && !outside.skruv3);
        // These are the two screws turned first, so they have waited longest; if they are still
        // there, the models do not vanish with the press.
        Assert.False(inside.Screw2!.destroyed || outside.Screw4!.destroyed);
        u.F.Run(0.8f);
        Assert.True(inside.Screw2.destroyed && outside.Screw4.destroyed && outside.Screw1!.destroyed);
        // The screws that were not turned keep their models, so the delayed removal is tied to
        // each screw and not to the whole plate.
        Assert.False(inside.Screw1!.destroyed || outside.Screw2!.destroyed || outside.Screw3!.destroyed);
    }

    /// <summary>
    /// Beyond using up the part, each press has to hand the news to another script: meloninPlace on
    /// the giljotinTrigger and vevInPlace on the playerVevar. Without that flag the part would be
    /// seen in place but its mechanism would not know of it.
    /// </summary>
    [Fact]
    public void The_melon_laid_under_the_blade_and_the_winch_handle_fitted_to_the_well_tell_their_mechanisms()
    {
        var u = new UseFixture();
        var h = u.Hand;
        var area = u.Work("melon", "giljocutarea");
        Assert.False(area.activeSelf);
        Assert.True(h.melonInPlace!.activeSelf);
        Assert.True(h.giljotin!.GetComponent<giljotinTrigger>()!.meloninPlace);

        var v = new UseFixture();
        var well = v.Work("brunnsvevpickup", "brunn");
        Assert.True(v.Hand.brunnsvevInPlace!.activeSelf);
        Assert.True(v.Hand.brunnsvevsHolder!.GetComponent<playerVevar>()!.vevInPlace);
        // The well keeps its brunn tag, as its Works row says, so the disabled collider and the
        // hidden button are what show that it no longer offers a press.
        Assert.False(well.GetComponent<Collider>()!.enabled);
        Assert.False(v.Hand.pickUpButton!.activeSelf);
    }

    /// <summary>
    /// Pulled with an empty hand. Each case checks both flags, so sprint1 must set sprint1Bort and
    /// leave sprint2Bort alone, and the reverse for sprint2.
    /// </summary>
    [Theory]
    [InlineData("sprint1")]
    [InlineData("sprint2")]
    public void A_pin_pulled_from_the_cell_door_is_marked_on_the_door(string tag)
    {
        var u = new UseFixture();
        u.Target(tag, "sprintAnim");
        u.Host.Frame(1f / 60f);
        u.Press();
        var door = u.Hand.prisonDoor!.GetComponent<prisonDoorOpenClose>()!;
        Assert.Equal(tag == "sprint1", door.sprint1Bort);
        Assert.Equal(tag == "sprint2", door.sprint2Bort);
    }

    /// <summary>
    /// The exception to the rule that a new hint replaces the old one: here both stand together on
    /// the timer already running. Setting allaTavelbitarOnPlace then takes away the button, the
    /// ring and the answer to a press.
    /// </summary>
    [Fact]
    public void The_painting_with_pieces_missing_says_so_beside_a_hint_already_up_and_once_whole_offers_nothing()
    {
        var u = new UseFixture();
        var h = u.Hand;
        u.Target(pickUp.PaintingTag);
        h.ShowHint(h.NeedhammerText);
        u.F.Run(1f);
        Assert.True(h.pickUpButton!.activeSelf && h.mittenRing!.activeSelf);
        u.Press();
        // Sorting by length, 14 characters before 20, makes the comparison independent of the
        // order in which the hints are listed.
        Assert.Equal(new[] { "NeedhammerText", "missinTavelbitarText" }, u.HintsUp().OrderBy(n => n.Length).ToArray());
        // The timer was not started over: both go together.
        u.F.Run(2.1f);
        Assert.Empty(u.HintsUp());

        u.Days.allaTavelbitarOnPlace = true;
        u.Host.Frame(1f / 60f);
        Assert.False(h.pickUpButton.activeSelf || h.mittenRing.activeSelf);
        u.Press();
        Assert.Empty(u.HintsUp());
    }

    [Fact]
    public void Looking_at_the_locked_cell_door_hides_the_ring_and_throws_presses_away_leaving_the_button_as_it_was()
    {
        var u = new UseFixture();
        var h = u.Hand;
        // The hammer is there only to bring the button up; it is gone before the door is looked
        // at, so a button still showing afterwards is one the door left alone.
        var hammer = u.Target("hammer");
        u.Host.Frame(1f / 60f);
        Host(u).Destroy(hammer);
        u.Target(pickUp.LockedCellDoorTag);
        u.Host.Frame(1f / 60f);
        Assert.True(h.pickUpButton!.activeSelf);
        Assert.False(h.mittenRing!.activeSelf);
        u.Press();
        // The press is consumed, not kept, so it cannot act on whatever the player looks at next.
        Assert.False(h.PickUp);
        Assert.Empty(u.F.Held());
        Assert.Empty(u.HintsUp());
    }
}
