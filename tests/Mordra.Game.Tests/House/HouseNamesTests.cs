/*
 * Holds the lists of object names and tags the house must provide, and checks the loaded tables
 * against them without building a scene. HouseBuilderTests uses the same two lists on the built
 * house, so an entry added here is tested in both places. The remaining tests check the layout
 * itself on the plan cells: items and their templates, waypoints, the sliding door's two positions
 * and the footing of furniture.
 */
using Mordra.Content.House;

namespace Mordra.Game.Tests.House;

/// <summary>The names and tags the game looks up must stand in the house's tables, spelled exactly.</summary>
public class HouseNamesTests
{
    /// <summary>
    /// Loaded once and only read by the tests here. If loading throws, the type initializer fails,
    /// and with it each test that touches this class, including those in HouseBuilderTests that
    /// read its lists.
    /// </summary>
    private static readonly HouseData Data = HouseDataLoader.LoadEmbedded();

    /// <summary>
    /// Both ends are included: Range("door", 1, 10) counts 10 - 1 + 1 = 10 names, door1 to door10.
    /// </summary>
    private static IEnumerable<string> Range(string prefix, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(i => prefix + i);

    /// <summary>
    /// Names are table keys and case matters. The list may not repeat itself, so a name already
    /// produced by one of the ranges at the end, such as Nav16, must not be written out above as
    /// well.
    /// </summary>
    public static readonly string[] RequiredNames = new[]
    {
        // the hall, the exit door and its locks
        "exitdoor", "LampaDoor1", "LampaDoor2", "planka", "hanglock", "Bom", "dpadlock", "DdoorLock", "batteryholder",
        "batterySpak", "batteryOnPlace", "spak", "extremeLockOn", "extremeLockOff", "lockmotor", "bluekabel",
        "avklipptKabel", "extraLock", "extraLockHard", "extraLockExtreme", "LjusstakeHall", "LjusstakeHall2",
        "vitrindoorR", "vitrindoorL",
        // living room, kitchen
        "LitetBordVR", "LampaVR", "TavlaVR", "vitrindoorVRL", "vitrindoorVRR", "kyl", "microdoor", "microSparks",
        "Tallrik1", "Tallrik2", "Tallrik3", "TavlaKitchen",
        // stairs, weak floor, window
        "bit1", "bit2", "bit3", "bit4", "placePlanka", "plankaHitSpot", "highlightPlanka", "PlankaHole", "triggerFallFloor",
        "window", "holeCollider", "CanJumpIn", "CanJumpOut", "camIndoor", "camOutdoor", "PlayerInPos", "PlayerOutPos",
        // upper floor
        "PlayerStartPos", "bloodOnBed", "RumBVTavla", "RumBVLampa", "TavlaSR1", "ChairSR1", "LampaSR2", "LitetBordSR3",
        "TavlaSR3", "BedCam1", "BedCam2", "BedCam3", "bedTrigger1", "bedTrigger2", "bedTrigger3",
        "VgarderobDoor", "HgarderobDoor", "triggerCloseGarderobdoor", "gardeTrigger", "doorRoom1", "doorRoom2",
        "tavla", "tavelbitTrigger", "tb1Ram", "tb2Ram", "tb3Ram", "tb4Ram", "teddyInVagga", "TeddyPos", "Tessaline",
        "deactivateTessaline", "ManikinDoll", "manikinTrigger",
        // attic
        "atticDoor", "fan", "fanBlades", "fanCollider", "bluekabelvind", "avklipptKabelVind", "PlankaVind", "PlankaVind2",
        "PlankaVind3", "stopMordra", "Galge", "Pedistal",
        // cellar, cell, sauna, secret door
        "cellarDoor", "bluekabelcellar", "avklipptKabelCellar", "LjusstakeCellar", "WoodenBox", "GallerDoor",
        "prisonDoor", "Sprint1", "Sprint2", "Sparkle1", "Sparkle2", "galler", "prisonGallerColliders", "camera",
        "kameraSeeTrigger", "kameraBroken", "Kameralampa", "noiceObject1", "noiceObject2", "noiceObject3", "noiceObject4",
        "mordraClosePrisondoor", "closePrisonDoorSimple", "bastuDoor", "bastuSpak", "bastuBom", "bastuSteam",
        "BastuTrigger", "noiceObjectBastu", "bomDestroyTrigger", "crawlHoleTrigger", "crawlVentilTrumma",
        "secretDoor", "secretdoorbutton", "secretDoorTrigger", "doorljud", "TunnelLock",
        // outside
        "CoffinYard", "brunn", "brunnWinch", "brunnRope", "stoprope", "stopRopeTrigger", "brunnsvevInPlace", "stratFallTimer",
        "phpadlock", "playHouseLucka", "stortkugg", "kugg1inPlace", "kugg2inPlace", "playhouseDoor", "MetalCanOuthouse",
        "garageport", "GaragePortHolder", "bakluckaLocked", "motorhuvClosed", "brokencardoor", "handskfack",
        "carbumberTrigger", "CarCam", "playerLandBR", "fadeBGsoundsBR", "nightSoundsOutside", "forestAmbience", "cricketAmbience",
        // anywhere
        "CoffinHouse", "CoffinCam", "CoffinBYCam", "hideTrigger1", "klockaTrigger", "Klocka", "giljotin", "giljotinspak",
        "giljotinklinga", "giljocutarea", "melonInPlace", "deladMelon", "keyShow", "tryckplatta", "slidingDoor", "ironKlump",
        "skruvPlatta", "skruvPlattaOutside", "screw1", "screw2", "screwout1", "screwout2", "screwout3", "screwout4",
        "safedoor", "vapenskopdoor", "DeliverShotgunParts", "KnarrandeGolv", "KnarrandeGolvExtreme", "SlidePuzzle",
        "rivNerTavlaTrigger", "NeedToGetOuttrigger", "MordraStartPos", "ObjectResetPoint", "resetfloor",
        "OP1", "OP1_2", "OP1_5", "OP1_6", "OP1_7", "OP2", "OP2_3", "OP2_4", "OP3", "OP3_2", "OP3_3", "OP3_4", "OP3_5",
        "OP4", "OP4_2", "OP4_3", "OP4_4", "OP4_5", "OP5", "OP5_2", "OP5_3", "OP5_4", "GameOverCam1", "GameOverCam2", "GiljotinCam",
    }
    .Concat(Range("Nav", 1, 16)).Concat(Range("MordraStartPos", 1, 4)).Concat(Range("door", 1, 10))
    .Concat(Range("loda", 1, 12)).Concat(Range("kitchenDoor", 1, 6)).Concat(Range("keyPlace", 1, 3))
    .Concat(Range("kofotPlace", 1, 3)).Concat(Range("dunkPlace", 1, 4)).Concat(Range("tavelBitPlace", 1, 3))
    .Concat(Range("padlockCodePL", 1, 5)).Concat(Range("battery", 1, 5))
    .Concat(new[] { "LitenTavla1", "LitenTavla2", "LitenTavla3" })
    .ToArray();

    /// <summary>
    /// Tags are separate from names and several objects may share one: the object ExitKey1, for
    /// example, carries the tag exitkey. A tag counts here even if it appears only once a door
    /// changes state.
    /// </summary>
    public static readonly string[] RequiredTags =
    {
        "golv", "grus", "resetfloor", "exitdoor", "planka", "hanglock", "dpadlock", "batteryholder", "spak", "lockmotor",
        "bluekabel", "bluekabelcellar", "bluekabelvind", "plankavind", "fanhurt", "window", "microdoor", "safedoor",
        "vapenskopdoor", "screw1", "screw2", "screwout1", "screwout2", "screwout3", "screwout4", "camera",
        "giljocutarea", "giljotinspak", "giljotinklinga", "stortkugg", "brunn", "brunnsvev", "stoprope", "phpadlock",
        "sprint1", "sprint2", "prisondoorlocked", "bastuspakOff", "bastubomUppe", "secretdoorbutton", "tavelbitar",
        "bakluckaLocked", "motorhuvClosed", "brokencardoor", "handskfack", "garageport", "innerdoorClosed",
        "innerdoorLocked", "smalldoorClosed", "kylClosed", "kitchenDoor1Closed", "kitchenDoor2Closed", "garde1Closed",
        "vitrindoorRclosed", "vitrindoorLclosed", "vitrindoorVRLclosed", "vitrindoorVRRclosed", "loda1Closed", "loda2Closed",
        // the items of the game (world objects and templates carry them)
        "avbitare", "hammer", "vas", "vas2", "safekey", "exitkey", "hanglockkey", "dpadlockCode", "armborst", "weaponkey",
        "screwdriver", "plankawalk", "battery", "tb1", "tb2", "tb3", "tb4", "playhousekey", "melon", "teddy", "kugg1",
        "kugg2", "message", "brunnsvevpickup", "shotgun", "shotgunp1", "shotgunp2", "shotgunp3", "carkey", "arrow", "ammo",
    };

    /// <summary>
    /// Collects the tags the tables can give rise to, not just those worn at the start: floor tags
    /// from the plan legend, tags on object rows, starting door tags, the door types' state tags
    /// and the item names.
    /// </summary>
    private static HashSet<string> AllTags()
    {
        var tags = new HashSet<string>(StringComparer.Ordinal);
        // An empty FloorTag means the cell type gives its floor no tag.
        foreach (var e in Data.Legend.Values) if (e.FloorTag.Length > 0) tags.Add(e.FloorTag);
        foreach (var row in Data.Objects.Values) if (row.Opt("tag") is { } t) tags.Add(t);
        // A door's starting tag is worked out by DoorTag from its row, so reading the tag entry
        // alone could miss it.
        foreach (var door in Data.Doors) tags.Add(Data.DoorTag(door));
        foreach (var type in Data.DoorTypes.Values)
            foreach (var key in new[] { "opentag", "closedtag", "lockedtag" })
                if (type.Opt(key) is { } t) tags.Add(t);
        // An item's key is itself the tag its world objects and template copies carry.
        foreach (var item in Data.Items.Keys) tags.Add(item);
        return tags;
    }

    [Fact]
    public void Every_required_name_stands_in_the_tables_once()
    {
        var names = Data.Objects.Keys.ToHashSet(StringComparer.Ordinal);
        var missing = RequiredNames.Where(n => !names.Contains(n)).ToList();
        Assert.Empty(missing);
        // This guards the list above rather than the tables: a name entered twice makes the two
        // counts differ.
        Assert.Equal(RequiredNames.Length, RequiredNames.Distinct().Count());
    }

    [Fact]
    public void Every_required_tag_is_carried_by_something()
    {
        var tags = AllTags();
        var missing = RequiredTags.Where(t => !tags.Contains(t)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Each_item_has_world_objects_and_a_template_of_its_own()
    {
        // The template's tag is the world object's tag (both are the item row's tag); templates are unique.
        var templates = Data.Items.Values.Select(i => i.Str("template")).ToList();
        // Two items sharing a template would make the distinct count smaller, and a copy could
        // then carry only one of their tags.
        Assert.Equal(templates.Count, templates.Distinct().Count());
        Assert.All(templates, t => Assert.StartsWith("new", t));
        var placed = Data.Places.Select(p => p.Str("item")).ToHashSet();
        // A fitting can hand out an item that no place row lists. Opt yields null where there is
        // no gives entry, and OfType drops those.
        placed.UnionWith(Data.Fittings.Select(f => f.Opt("gives")).OfType<string>());
        // The teddy is spawned each day at TeddyPos; every other item lies somewhere in the house
        // (the planks come off the attic window).
        var unplaced = Data.Items.Keys.Where(k => k != "teddy" && !placed.Contains(k)).ToList();
        Assert.Empty(unplaced);
    }

    [Fact]
    public void The_waypoints_spread_over_every_storey_and_the_yard_and_stand_on_floor()
    {
        var navs = Data.Markers.Where(m => m.Name.StartsWith("Nav")).ToList();
        Assert.Equal(16, navs.Count);
        // Both sides are sorted the same way, so they are equal only if the storeys match exactly:
        // a plan without a waypoint fails, and so does a waypoint on a plan that does not exist.
        Assert.Equal(Data.Plans.Keys.OrderBy(k => k), navs.Select(n => n.Str("on")).Distinct().OrderBy(k => k));
        // Places inside a container or with a negative h are left out, as they need not stand over
        // a floor cell; a missing h counts as 0. The pattern also catches a spot with no cell at
        // all, because null does not match HasFloor: true.
        var off = Data.Markers.Concat(Data.Places.Where(p => !p.Has("in") && p.Num("h", 0) >= 0))
            .Where(m => m.Opt("kind") != "camera")
            .Where(m => Data.CellUnder(m.Str("on"), m.Vec2("at").X, m.Vec2("at").Y) is not { HasFloor: true })
            .Select(m => m.ToString()).ToList();
        Assert.Empty(off);
    }

    [Fact]
    public void The_sliding_door_runs_where_the_game_moves_it()
    {
        var door = Data.Objects["slidingDoor"];
        // The x must agree to three decimals. In a Vec2 from the tables, X is world x and Y is
        // world z.
        Assert.Equal(20.6073f, door.Vec2("at").X, 3);
        var plan = Data.Plans[door.Str("on")];
        // Closed at x 20.6073 it covers a doorway; open at x 16.31 it lies along a wall.
        float z = door.Vec2("at").Y + 0.4f;
        // The plan is sampled 0.4 further along z than the door's own line, to read the wall cell
        // the door slides along rather than the spot it hangs at.
        Assert.Equal('D', plan.AtWorld(20.6f, z));
        Assert.Equal('#', plan.AtWorld(16.31f, z));
    }

    [Fact]
    public void Furniture_stands_on_floor_clear_of_walls()
    {
        // Each standing piece's footprint (turned by its yaw, 0.1 in from its edges) lies on floor cells.
        var bad = new List<string>();
        // Pieces with a parent or a height of their own rest on something else, so only those
        // standing at h 0 are tested.
        foreach (var piece in Data.Furniture.Where(p => !p.Has("parent") && p.Num("h", 0) == 0))
        {
            var size = piece.Vec3("size", System.Numerics.Vector3.One);
            var at = piece.Vec2("at");
            float yaw = piece.Rotation().Y * MathF.PI / 180;
            // The inset lets a piece touch a wall. The clamp at 0 matters for thin pieces: a depth
            // of 0.15 gives 0.075 - 0.1, which would otherwise turn negative.
            float hx = MathF.Max(0, size.X / 2 - 0.1f), hz = MathF.Max(0, size.Z / 2 - 0.1f);
            // The centre is tried besides the four corners, so a piece that spans a gap with its
            // corners on floor is still caught.
            foreach (var (x, z) in new[] { (-hx, -hz), (hx, -hz), (-hx, hz), (hx, hz), (0f, 0f) })
            {
                // Turns the local offset by the yaw before adding the position. For a 2 by 1 piece
                // the corner is (0.9, 0.4); at a yaw of 90 it lands at +0.4 in x and -0.9 in z.
                float wx = at.X + x * MathF.Cos(yaw) + z * MathF.Sin(yaw);
                float wz = at.Y - x * MathF.Sin(yaw) + z * MathF.Cos(yaw);
                // One bad point is enough, and the break keeps a piece from being listed more than
                // once.
                if (Data.CellUnder(piece.Str("on"), wx, wz) is not { HasFloor: true }) { bad.Add($"{piece} corner ({wx:0.0}, {wz:0.0})"); break; }
            }
        }
        Assert.Empty(bad);
    }
}
