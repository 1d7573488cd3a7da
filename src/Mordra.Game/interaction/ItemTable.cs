/*
 * Ties the world tag of a carried item to the state a pickUp keeps for it, so that code can handle
 * an item through its row instead of a branch per tag. The rows hold no game state of their own:
 * they are delegates that take a pickUp and go to its fields at the moment of the call. A lookup
 * passes a tag to Of, which searches an index built once from the same list, so list and index
 * share the same row objects. A tag without a row gives null, which callers must expect.
 */
namespace Mordra.Game;

/// <summary>
/// The held-item table, row by row in the order the drop button lets go of things. Each row names the
/// <see cref="pickUp"/> fields of its item: hand-held model, template, held flag, label, pick-up sound.
/// </summary>
public static class ItemTable
{
    /// <summary>
    /// Held returns a reference to the field, not its value, so an assignment writes through:
    /// Of("hammer").Held(p) = true sets p.haveHammare on that very pickUp. Moving a row changes the
    /// order of the list but not what a lookup by tag finds. The four tb rows share one label yet
    /// keep separate models, templates and flags, so each piece is held on its own. A row that
    /// gives no kind is Plain, and a label of _ =&gt; null means no name is shown.
    /// </summary>
    public static IReadOnlyList<ItemRow> Rows { get; } = new ItemRow[]
    {
        new("avbitare", p => p.avbitare, p => p.newAvbitare, p => ref p.haveAvbitare, p => p.AvbitarTongText, p => p.plockaUppObject),
        new("hammer", p => p.hammare, p => p.newHammare, p => ref p.haveHammare, p => p.hammerText, p => p.plockaUppObject),
        new("vas", p => p.vas, p => p.newvas, p => ref p.havevas, _ => null, p => p.plockaUppObject),
        new("vas2", p => p.vas2, p => p.newvas2, p => ref p.havevas2, _ => null, p => p.plockaUppObject),
        new("safekey", p => p.safeKey, p => p.newsafeKey, p => ref p.havesafeKey, p => p.safeKeyText, p => p.plockaUppNyckel),
        new("exitkey", p => p.exitKey, p => p.newexitKey, p => ref p.haveexitKey, p => p.HusnyckelText, p => p.plockaUppNyckel),
        new("hanglockkey", p => p.hanglockKey, p => p.newhanglockKey, p => ref p.havehanglockKey, p => p.hangLockKeyText, p => p.plockaUppNyckel),
        new("dpadlockCode", p => p.padlockCode, p => p.newpadlockCode, p => ref p.havepadlockCode, p => p.padlockCodeText, p => p.plockaUppObject),
        new("armborst", p => p.armborst, p => p.newarmborst, p => ref p.havearmborst, p => p.CrossbowText, p => p.plockaUppCrossbow, ItemKind.Crossbow),
        new("weaponkey", p => p.weaponKey, p => p.newweaponKey, p => ref p.haveweaponKey, p => p.weaponKeyText, p => p.plockaUppObject),
        new("screwdriver", p => p.screwdriver, p => p.newscrewdriver, p => ref p.havescrewdriver, p => p.screwdriverText, p => p.plockaUppObject),
        new("plankawalk", p => p.planka, p => p.newplanka, p => ref p.haveplanka, p => p.plankText, p => p.plockaUppObject, ItemKind.Plank),
        new("battery", p => p.battery, p => p.newbattery, p => ref p.havebattery, p => p.batteryText, p => p.plockaUppObject),
        new("tb1", p => p.tb1, p => p.newtb1, p => ref p.havetb1, p => p.tavelbitText, p => p.plockaUppObject),
        new("tb2", p => p.tb2, p => p.newtb2, p => ref p.havetb2, p => p.tavelbitText, p => p.plockaUppObject),
        new("tb3", p => p.tb3, p => p.newtb3, p => ref p.havetb3, p => p.tavelbitText, p => p.plockaUppObject),
        new("tb4", p => p.tb4, p => p.newtb4, p => ref p.havetb4, p => p.tavelbitText, p => p.plockaUppObject),
        new("playhousekey", p => p.playhouseKey, p => p.newplayhouseKey, p => ref p.haveplayhouseKey, p => p.playhouseKeyText, p => p.plockaUppNyckel),
        new("melon", p => p.melon, p => p.newmelon, p => ref p.havemelon, p => p.melonText, p => p.plockaUppObject, ItemKind.Melon),
        new("teddy", p => p.teddy, p => p.newteddy, p => ref p.haveteddy, p => p.teddyText, p => p.pickUpTeddy, ItemKind.Teddy),
        new("kugg1", p => p.kugg1, p => p.newkugg1, p => ref p.havekugg1, p => p.cogwheelText, p => p.plockaUppObject),
        new("kugg2", p => p.kugg2, p => p.newkugg2, p => ref p.havekugg2, p => p.cogwheelText, p => p.plockaUppObject),
        new("message", p => p.message, p => p.newmessage, p => ref p.havemessage, _ => null, p => p.plockaUppObject),
        new("brunnsvevpickup", p => p.brunnsvev, p => p.newbrunnsvev, p => ref p.havebrunnsvev, p => p.winchhandleText, p => p.plockaUppObject),
        new("shotgun", p => p.oldShotgun, p => p.newoldShotgun, p => ref p.haveoldShotgun, p => p.ShotgunText, p => p.plockaUppObject, ItemKind.Shotgun),
        new("shotgunp1", p => p.gunDel1, p => p.newgunDel1, p => ref p.havegunDel1, p => p.PartOfShotgunText, p => p.plockaUppObject),
        new("shotgunp2", p => p.gunDel2, p => p.newgunDel2, p => ref p.havegunDel2, p => p.PartOfShotgunText, p => p.plockaUppObject),
        new("shotgunp3", p => p.gunDel3, p => p.newgunDel3, p => ref p.havegunDel3, p => p.PartOfShotgunText, p => p.plockaUppObject),
        new("carkey", p => p.carKey, p => p.newcarKey, p => ref p.havecarKey, p => p.carKeyText, p => p.plockaUppObject),
    };

    /// <summary>
    /// Must stay below Rows: static initialisers run from top to bottom, and placed above it this
    /// one would read a null list and fail. ToDictionary throws on a repeated tag, so a duplicate
    /// row makes the whole class fail at its first use instead of hiding one of the two. Ordinal
    /// comparison makes case count: "hammer" finds its row, "Hammer" finds none.
    /// </summary>
    private static readonly Dictionary<string, ItemRow> ByTag = Rows.ToDictionary(r => r.Tag, StringComparer.Ordinal);

    /// <summary>The row of a world tag, or null when the tag is no item.</summary>
    public static ItemRow? Of(string tag) => ByTag.TryGetValue(tag, out var row) ? row : null;
}
