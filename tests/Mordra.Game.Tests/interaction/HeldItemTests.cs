using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

public class HeldItemTests
{
    /// <summary>What the hand holds before a swap, or takes in it: each behaves differently when taken or put down.</summary>
    public static readonly string[] States =
    {
        "hammer", "exitkey", "plankawalk", "teddy", "armborst", "armborst+dart", "shotgun loaded", "shotgun empty",
    };

    private static string ItemOf(string state) => state.Split(' ', '+')[0];

    public static IEnumerable<object[]> Swaps()
    {
        foreach (var held in States)
            foreach (var taken in States)
                // One of each item exists, except that a second plank may be taken while holding one.
                if (ItemOf(held) != ItemOf(taken) || (held == "plankawalk" && taken == "plankawalk"))
                    yield return new object[] { held, taken };
    }

    private static void Hold(HandFixture f, string state)
    {
        if (state.StartsWith("shotgun", StringComparison.Ordinal)) f.Hand.oldShotgunLoaded = state.EndsWith("loaded", StringComparison.Ordinal);
        f.Take(ItemOf(state));
        if (state == "armborst+dart")
        {
            f.Put(pickUp.DartTag);
            f.Hand.PickUp = true;
            f.Host.Frame(1f / 60f);
            Assert.True(f.Hand.armborstArrowOK);
        }
    }

    private static string WorldName(string tag) => Mordra.Content.Models.ItemCatalogue.Get(tag).WorldName;

    [Theory]
    [MemberData(nameof(Swaps))]
    public void Taking_an_item_puts_the_held_one_down_at_the_drop_point_and_holds_only_the_new_one(string held, string taken)
    {
        var f = new HandFixture();
        var h = f.Hand;
        Hold(f, held);
        if (taken.StartsWith("shotgun", StringComparison.Ordinal)) h.oldShotgunLoaded = taken.EndsWith("loaded", StringComparison.Ordinal);
        f.Take(ItemOf(taken));

        Assert.Equal(new[] { ItemOf(taken) }, f.Held());
        Assert.True(ItemTable.Of(ItemOf(taken))!.Hand(h)!.activeSelf);
        Assert.False(ItemTable.Of(ItemOf(held))!.Hand(h)!.activeSelf && ItemOf(held) != ItemOf(taken));
        Assert.True(h.dropObjectButton!.activeSelf);
        Assert.False(h.dropObject);

        // The old one lies at the drop point, a plank too (not at the plank's own place).
        var copy = Assert.Single(f.Copies(WorldName(ItemOf(held))));
        Assert.True(Vector3.Distance(copy.transform.position, h.dropPoint!.transform.position) < 0.01f, $"the {held} went to {copy.transform.position}");

        // A loaded crossbow lets its dart fall out with it.
        Assert.Equal(held == "armborst+dart" ? 1 : 0, f.Copies(WorldName(pickUp.DartTag)).Count);
        if (held == "armborst+dart") Assert.False(h.haveArrow || h.armborstArrowOK);
        Assert.Equal(ItemOf(taken) == "teddy", f.Brain.playerHaveTeddy);

        // The weapon taken shows as it is: the crossbow always unloaded, the shotgun with or without its shells.
        if (ItemOf(taken) == "armborst")
        {
            Assert.True(h.ArmborstOladdad!.activeSelf);
            Assert.False(h.Armborstladdad!.activeSelf || h.arrowArmborst!.activeSelf || h.arrowButton!.activeSelf);
        }
        bool gunReady = taken == "shotgun loaded";
        Assert.Equal(gunReady, h.shootButton!.activeSelf);
        Assert.Equal(gunReady, h.shootRay!.activeSelf);
        if (ItemOf(taken) == "shotgun") Assert.Equal(gunReady, h.ammo!.activeSelf);
        // A shotgun put down keeps what it was loaded with; the crossbow's fire button goes with the crossbow.
        if (ItemOf(held) == "shotgun") Assert.Equal(held == "shotgun loaded", h.oldShotgunLoaded);
        if (ItemOf(held) == "armborst") Assert.False(h.arrowButton!.activeSelf || h.shootArrowRay!.activeSelf);
    }

    [Fact]
    public void With_several_things_somehow_held_the_drop_button_lets_go_of_all_in_table_order_the_plank_at_its_own_place()
    {
        var f = new HandFixture();
        var h = f.Hand;
        foreach (var tag in new[] { "melon", "plankawalk", "hammer" })
        {
            var row = ItemTable.Of(tag)!;
            row.Held(h) = true;
            row.Hand(h)!.SetActive(true);
        }
        h.dropObjectButton!.SetActive(true);
        h.placeObject = true;
        h.dropObject = true;
        f.Host.Frame(1f / 60f);

        Assert.Empty(f.Held());
        Assert.False(h.dropObject || h.placeObject || h.dropObjectButton.activeSelf);
        var copies = new[] { "Hammer", "PlankaWalk", "Melon" }.Select(n => Assert.Single(f.Copies(n))).ToList();
        Assert.Equal(copies.OrderBy(c => c.Id).ToList(), copies);
        Assert.True(Vector3.Distance(copies[1].transform.position, h.dropPointPlanka!.transform.position) < 0.01f);
        Assert.True(Vector3.Distance(copies[0].transform.position, h.dropPoint!.transform.position) < 0.01f);
    }

    [Fact]
    public void A_dropped_item_lands_in_front_of_the_player_and_can_be_taken_again()
    {
        var f = new HandFixture();
        f.Take("hammer");
        f.Hand.dropObject = true;
        f.Run(2f);
        var copy = Assert.Single(f.Copies("Hammer"));
        Assert.InRange(copy.transform.position.Y, 0f, 0.4f);
        Assert.InRange(copy.transform.position.Z, 0.6f, 1.8f);
        Assert.Equal("hammer", copy.tag);

        // Looking down at it, the hand finds it by its tag.
        f.Camera.transform.LookAt(copy.transform.position);
        f.Hand.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.True(f.Hand.haveHammare);
        Assert.True(copy.destroyed);
    }

    [Fact]
    public void Being_caught_drops_what_he_holds_where_he_stands_hides_the_buttons_and_refuses_presses()
    {
        var f = new HandFixture();
        var h = f.Hand;
        f.Take("teddy");
        Assert.True(f.Brain.playerHaveTeddy);
        var hammer = f.Put("hammer");
        f.Host.Frame(1f / 60f);
        Assert.True(h.pickUpButton!.activeSelf);

        // What the catch does on the player's side.
        h.playerTaken = true;
        h.dropObject = true;
        h.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.Empty(f.Held());
        Assert.Single(f.Copies("Teddy"));
        Assert.False(f.Brain.playerHaveTeddy);
        Assert.False(h.pickUpButton.activeSelf || h.mittenRing!.activeSelf || h.dropObjectButton!.activeSelf || h.teddyText!.activeSelf);
        Assert.False(h.PickUp);
        Assert.False(hammer.destroyed);
    }

    [Fact]
    public void The_teddy_flag_follows_the_teddy_out_of_the_hand_by_the_button_by_a_swap_and_by_a_catch()
    {
        var f = new HandFixture();
        var brain = f.Brain;
        f.Take("teddy");
        Assert.True(brain.playerHaveTeddy);
        f.Hand.dropObject = true;
        f.Host.Frame(1f / 60f);
        Assert.False(brain.playerHaveTeddy);

        f.Take("teddy");
        Assert.True(brain.playerHaveTeddy);
        f.Take("hammer");
        Assert.False(brain.playerHaveTeddy);

        f.Take("teddy");
        Assert.True(brain.playerHaveTeddy);
        f.Hand.playerTaken = f.Hand.dropObject = true;
        f.Host.Frame(1f / 60f);
        Assert.False(brain.playerHaveTeddy);
        // A dropped teddy is a copy of the teddy's template, the name the mornings look for.
        Assert.Equal(3, f.Copies("Teddy").Count);
    }

    /// <summary>The ring, the button and the name show exactly while the ray (5 units) rests on the item.</summary>
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(4.8f, true)]
    [InlineData(5.2f, false)]
    public void The_ring_button_and_label_show_only_within_the_rays_reach(float distance, bool shown)
    {
        var f = new HandFixture();
        f.Put("hammer", distance);
        f.Host.Frame(1f / 60f);
        Assert.Equal(shown, f.Hand.mittenRing!.activeSelf);
        Assert.Equal(shown, f.Hand.pickUpButton!.activeSelf);
        Assert.Equal(shown, f.Hand.hammerText!.activeSelf);
    }

    [Fact]
    public void The_player_himself_and_anything_on_his_layer_never_block_the_look()
    {
        var f = new HandFixture(h =>
        {
            // Something of the player's own in front of his eyes, on the layer the look ignores.
            var own = h.CreateObject("OwnCollider");
            own.layer = pickUp.IgnoredLayer;
            own.transform.position = HandFixture.Eye + new Vector3(0, 0, 0.6f);
            own.AddComponent<BoxCollider>().size = new Vector3(1, 1, 0.2f);
        });
        f.Put("hammer", 2f);
        f.Host.Frame(1f / 60f);
        Assert.True(f.Hand.mittenRing!.activeSelf);
    }

    [Fact]
    public void Labels_stay_from_item_to_item_and_go_on_nothing_or_a_floor_where_only_nothing_throws_a_press_away()
    {
        var f = new HandFixture();
        var h = f.Hand;
        var hammer = f.Put("hammer");
        f.Host.Frame(1f / 60f);
        Assert.True(h.hammerText!.activeSelf);

        // Straight on to a key: both names are up (only nothing, a floor or being taken clears them).
        f.Host.DestroyNow(hammer);
        var key = f.Put("exitkey");
        f.Host.Frame(1f / 60f);
        Assert.True(h.HusnyckelText!.activeSelf && h.hammerText.activeSelf);

        // A thing of no kind the hand knows (a door, which the door button works) changes nothing, nor a pending press.
        f.Host.DestroyNow(key);
        var cable = f.Put("innerdoorClosed");
        h.PickUp = true;
        f.Host.Frame(1f / 60f);
        Assert.True(h.HusnyckelText.activeSelf && h.mittenRing!.activeSelf && h.PickUp);

        // The floor clears the screen but keeps the press.
        f.Host.DestroyNow(cable);
        f.Camera.transform.localRotation = MathUtil.Euler(60, 0, 0);
        f.Host.Frame(1f / 60f);
        Assert.False(h.HusnyckelText.activeSelf || h.mittenRing.activeSelf || h.pickUpButton!.activeSelf);
        Assert.True(h.PickUp);

        // Nothing at all in reach throws the press away.
        f.Camera.transform.localRotation = MathUtil.Euler(-60, 0, 0);
        f.Host.Frame(1f / 60f);
        Assert.False(h.PickUp);
    }

    [Fact]
    public void The_melon_hint_shows_the_first_time_only()
    {
        var f = new HandFixture();
        f.Take("melon");
        Assert.True(f.Hand.somethingInsideMelonText!.activeSelf);
        Assert.True(f.Hand.haveSeenMelonText);
        f.Hand.dropObject = true;
        f.Run(3.2f);
        Assert.False(f.Hand.somethingInsideMelonText.activeSelf);

        f.Host.DestroyNow(f.Copies("Melon")[0]);
        f.Take("melon");
        Assert.False(f.Hand.somethingInsideMelonText.activeSelf);
    }

    [Fact]
    public void A_second_hint_replaces_the_first_and_gets_its_own_three_seconds_the_switch_hint_stays_until_the_timer_ends()
    {
        var f = new HandFixture();
        var h = f.Hand;
        h.ShowHint(h.NeedFindSwitchText);
        f.Run(1f);
        h.ShowHint(h.NeedhammerText);
        f.Run(1f);
        h.ShowHint(h.NeedsafeKeyText);
        Assert.False(h.NeedhammerText!.activeSelf);
        Assert.True(h.NeedsafeKeyText!.activeSelf && h.NeedFindSwitchText!.activeSelf);
        f.Run(2.9f);
        Assert.True(h.NeedsafeKeyText.activeSelf);
        f.Run(0.2f);
        Assert.False(h.NeedsafeKeyText.activeSelf || h.NeedFindSwitchText.activeSelf);
        Assert.False(h.textTimerOnOff);
    }

    [Fact]
    public void The_plank_goes_into_the_hole_for_good_when_the_place_button_is_pressed_there()
    {
        var f = new HandFixture();
        var h = f.Hand;
        f.Take("plankawalk");
        h.highlightedPlanka!.SetActive(true);
        h.highlightedPlankaTrigger!.SetActive(true);
        h.placeObjectButton!.SetActive(true);
        // Away from the hole the button's press waits; at the hole it lays the plank.
        h.placeObject = true;
        f.Host.Frame(1f / 60f);
        Assert.True(h.haveplanka);
        h.plankaHighlighted = true;
        f.Host.Frame(1f / 60f);
        Assert.False(h.haveplanka || h.planka!.activeSelf || h.placeObject || h.plankaHighlighted);
        Assert.True(h.plankaHole!.activeSelf);
        Assert.False(h.highlightedPlanka.activeSelf || h.placeObjectButton.activeSelf || h.dropObjectButton!.activeSelf);
        Assert.Empty(f.Copies("PlankaWalk"));
    }
}
