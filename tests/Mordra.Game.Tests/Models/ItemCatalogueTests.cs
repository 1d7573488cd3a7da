/*
 * Checks the item catalogue: that each listed pick-up can be built as a world object, as a hand
 * model and as a template for dropped copies, and that lookups by name lead back to it. The table
 * drives one theory, which takes a row through all three forms in one host and then drops the copy
 * on a floor. AssertSolid guards the world colliders against being too thin. The other tests cover
 * the lookups, the teddy's names and the weapon parts that are switched or animated.
 */
using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;

namespace Mordra.Game.Tests.Models;

public class ItemCatalogueTests
{
    // The item table the game's pick-up code is written against: world tag, hand-held field, template field.
    public static TheoryData<string, string, string> Table => new()
    {
        { "avbitare", "avbitare", "newAvbitare" }, { "hammer", "hammare", "newHammare" }, { "vas", "vas", "newvas" },
        { "vas2", "vas2", "newvas2" }, { "safekey", "safeKey", "newsafeKey" }, { "exitkey", "exitKey", "newexitKey" },
        { "hanglockkey", "hanglockKey", "newhanglockKey" }, { "dpadlockCode", "padlockCode", "newpadlockCode" },
        { "armborst", "armborst", "newarmborst" }, { "weaponkey", "weaponKey", "newweaponKey" },
        { "screwdriver", "screwdriver", "newscrewdriver" }, { "plankawalk", "planka", "newplanka" },
        { "battery", "battery", "newbattery" }, { "tb1", "tb1", "newtb1" }, { "tb2", "tb2", "newtb2" },
        { "tb3", "tb3", "newtb3" }, { "tb4", "tb4", "newtb4" }, { "playhousekey", "playhouseKey", "newplayhouseKey" },
        { "melon", "melon", "newmelon" }, { "teddy", "teddy", "newteddy" }, { "kugg1", "kugg1", "newkugg1" },
        { "kugg2", "kugg2", "newkugg2" }, { "message", "message", "newmessage" },
        { "brunnsvevpickup", "brunnsvev", "newbrunnsvev" }, { "shotgun", "oldShotgun", "newoldShotgun" },
        { "shotgunp1", "gunDel1", "newgunDel1" }, { "shotgunp2", "gunDel2", "newgunDel2" },
        { "shotgunp3", "gunDel3", "newgunDel3" }, { "carkey", "carKey", "newcarKey" },
        { "arrow", "arrowArmborst", "newArrow" }, { "ammo", "ammo", "newAmmo" },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Every_item_has_a_world_model_a_hand_model_and_a_template_with_its_tag(string tag, string handField, string templateField)
    {
        // The three names can't be worked out from one another: the tag "plankawalk" goes with
        // "planka" and "newplanka", but "arrow" goes with "arrowArmborst" and "newArrow". Each is
        // therefore compared as written in the table.
        var item = ItemCatalogue.Get(tag);
        Assert.Equal(handField, item.HandField);
        Assert.Equal(templateField, item.TemplateField);
        var host = ModelHosts.WithEmptyScene();

        var world = item.BuildWorld(host, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal(item.WorldName, world.name);
        Assert.Equal(tag, world.tag);
        Assert.NotNull(world.GetComponent<MeshRenderer>());
        Assert.NotNull(world.GetComponent<Collider>());
        Assert.False(world.GetComponent<Rigidbody>()!.isKinematic);
        AssertSolid(world);

        var hand = item.BuildHand(host);
        Assert.Equal(item.HandName, hand.name);
        // A hand model starts switched off unless BuildHand is asked for an active one, as the
        // shotgun test does.
        Assert.False(hand.activeSelf);
        // The hand is off, so without includeInactive the search would skip its parts and this
        // check would pass without looking at them.
        Assert.Empty(hand.GetComponentsInChildren<Collider>(includeInactive: true));
        Assert.NotEmpty(hand.transform.Find("Model")!.gameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true));

        // A dropped copy must be pickable again: same tag, a collider, a body that falls.
        var copy = host.Instantiate(item.Template, new Vector3(0, 1, 0), Quaternion.Identity);
        // Instantiate adds "(Clone)", so a dropped item no longer answers to WorldName; its tag is
        // what stays the same.
        Assert.Equal(item.WorldName + "(Clone)", copy.name);
        Assert.Equal(tag, copy.tag);
        Assert.NotNull(copy.GetComponent<Collider>());
        Assert.False(copy.GetComponent<Rigidbody>()!.isKinematic);

        // Dropped onto a floor it comes to rest on it, not through it (the world object is moved away first).
        world.transform.position = new Vector3(50, 50, 50);
        // No frame has run since the copy was made, so it is still at height 1 when the floor
        // appears below it.
        var floor = host.CreateObject("Floor");
        floor.tag = "golv";
        var fc = floor.AddComponent<BoxCollider>();
        fc.size = new Vector3(10, 0.2f, 10);
        // Half the height of 0.2 above a centre at -0.1 puts the floor's top at exactly y = 0.
        fc.center = new Vector3(0, -0.1f, 0);
        host.Run(2f);
        // Below 0.9 proves that the copy fell from 1, and above -0.3 that the floor stopped it.
        // The width of the range allows for models whose origin is not at their base.
        Assert.InRange(copy.transform.position.Y, -0.3f, 0.9f);
        Assert.Equal(0, host.FaultCount);
    }

    // A collider thinner than this lets a falling note or key drop through the floor.
    private static void AssertSolid(SceneObject o)
    {
        // A box is judged by its thinnest side: one of 0.3 x 0.05 x 0.2 counts as 0.05. Anything
        // else must be a sphere, judged by its radius, so a third collider type would fail here.
        if (o.GetComponent<BoxCollider>() is { } box)
            Assert.True(Math.Min(box.size.X, Math.Min(box.size.Y, box.size.Z)) >= ItemModel.MinThickness, $"{o.name} collider {box.size}");
        else Assert.True(o.GetComponent<SphereCollider>()!.radius >= ItemModel.MinThickness);
    }

    [Fact]
    public void Names_are_unique_and_lookups_find_each_item_by_every_name()
    {
        var all = ItemCatalogue.All;
        Assert.Equal(all.Count, all.Select(i => i.Tag).Distinct().Count());
        Assert.Equal(all.Count, all.Select(i => i.WorldName).Distinct().Count());
        Assert.Equal(all.Count, all.Select(i => i.HandName).Distinct().Count());
        Assert.Equal(all.Count, all.Select(i => i.Model).Distinct().Count());
        // Find must return the same instance for each of these names. That also catches a clash
        // across kinds, such as one item's field name equal to another's tag, which the separate
        // counts above would miss.
        foreach (var i in all)
            foreach (var name in new[] { i.Tag, i.WorldName, i.HandField, i.TemplateField, i.Model })
                Assert.Same(i, ItemCatalogue.Find(name));
        // An unknown name gives null from Find but an exception from Get, so callers that can't be
        // sure of a name need Find.
        Assert.Null(ItemCatalogue.Find("nothing"));
        Assert.Throws<KeyNotFoundException>(() => ItemCatalogue.Get("nothing"));
    }

    [Fact]
    public void The_teddy_comes_home_by_the_name_the_day_start_looks_for()
    {
        var host = ModelHosts.WithEmptyScene();
        var home = TeddyModel.Build(host, Vector3.Zero, Quaternion.Identity);
        // The plain name marks the teddy at home; a dropped one is "Teddy(Clone)" and is told
        // apart by that.
        Assert.Equal("Teddy", home.name);
        var dropped = host.Instantiate(TeddyModel.Template, Vector3.One, Quaternion.Identity);
        Assert.Equal("Teddy(Clone)", dropped.name);
        Assert.Equal("teddy", dropped.tag);
        // The fade works on the teddy's own renderer: the fur is on the root object.
        Assert.Equal("TeddyFur", dropped.GetComponent<MeshRenderer>()!.sharedMaterial!.name);
    }

    [Fact]
    public void Weapon_hands_carry_the_parts_the_game_switches()
    {
        var host = ModelHosts.WithEmptyScene();
        var bow = ItemCatalogue.Get("armborst").BuildHand(host);
        // Picked up, a crossbow is always unloaded: the slack string shows, the drawn one and the dart do not.
        Assert.True(ItemCatalogue.FindPart(bow, WeaponHands.CrossbowUnloaded)!.activeSelf);
        // activeSelf is the part's own switch, so it can be read although the hand above it is
        // still off.
        Assert.False(ItemCatalogue.FindPart(bow, WeaponHands.CrossbowLoaded)!.activeSelf);
        Assert.False(ItemCatalogue.FindPart(bow, WeaponHands.CrossbowArrow)!.activeSelf);

        // Built active, because its clip has to play below and an object that is switched off does
        // not animate.
        var gun = ItemCatalogue.Get("shotgun").BuildHand(host, active: true);
        var anim = ItemCatalogue.FindPart(gun, WeaponHands.ShotgunAnim)!;
        var a = anim.GetComponent<Animation>()!;
        foreach (var clip in new[] { "Load", "OpenEmpty", "Shoot" })
        {
            Assert.NotNull(a.GetClip(clip));
            // Track paths start at the object that holds the Animation, so they are looked up from
            // there and not from the gun's root.
            Assert.Empty(ModelHosts.MissingPaths(anim, a.GetClip(clip)!));
        }
        Assert.False(ItemCatalogue.FindPart(gun, WeaponHands.ShotgunShells)!.activeSelf);

        // Loading breaks the gun open and closes it again: the barrels end where they started.
        var barrels = anim.transform.Find("Barrels")!;
        a.Play("Load");
        // The clip must have the gun open at 0.5 s and be over by 1.5 s; if its timing changes,
        // these waits must change too.
        host.Run(0.5f);
        Assert.True(MathUtil.Angle(barrels.localRotation, Quaternion.Identity) > 20f);
        host.Run(1f);
        Assert.False(a.IsPlaying("Load"));
        Assert.True(MathUtil.Angle(barrels.localRotation, Quaternion.Identity) < 0.5f);
    }
}
