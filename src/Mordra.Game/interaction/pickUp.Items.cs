using Mordra.Engine;

namespace Mordra.Game;

// The item table's fields: for each item its hand-held model, its template (new...), its held flag (have...)
// and its label. The rows that tie them together are in ItemTable.
public sealed partial class pickUp
{
    // Hand-held models.
    public SceneObject? avbitare, hammare, vas, vas2, safeKey, exitKey, hanglockKey, padlockCode, armborst, weaponKey,
        screwdriver, planka, battery, tb1, tb2, tb3, tb4, playhouseKey, melon, teddy, kugg1, kugg2, message, brunnsvev,
        oldShotgun, gunDel1, gunDel2, gunDel3, carKey;

    // Templates of the copies a drop leaves in the world.
    public Template? newAvbitare, newHammare, newvas, newvas2, newsafeKey, newexitKey, newhanglockKey, newpadlockCode,
        newarmborst, newweaponKey, newscrewdriver, newplanka, newbattery, newtb1, newtb2, newtb3, newtb4, newplayhouseKey,
        newmelon, newteddy, newkugg1, newkugg2, newmessage, newbrunnsvev, newoldShotgun, newgunDel1, newgunDel2,
        newgunDel3, newcarKey;

    // Held flags: at most one is set.
    public bool haveAvbitare, haveHammare, havevas, havevas2, havesafeKey, haveexitKey, havehanglockKey, havepadlockCode,
        havearmborst, haveweaponKey, havescrewdriver, haveplanka, havebattery, havetb1, havetb2, havetb3, havetb4,
        haveplayhouseKey, havemelon, haveteddy, havekugg1, havekugg2, havemessage, havebrunnsvev, haveoldShotgun,
        havegunDel1, havegunDel2, havegunDel3;

    /// <summary>The car key is in the hand (the car's door reads it).</summary>
    public bool havecarKey;

    // Labels: the names shown while the ray rests on an item (the pieces, cogwheels and shotgun parts share one).
    public SceneObject? AvbitarTongText, hammerText, safeKeyText, HusnyckelText, hangLockKeyText, padlockCodeText,
        CrossbowText, weaponKeyText, screwdriverText, plankText, batteryText, tavelbitText, playhouseKeyText, melonText,
        teddyText, cogwheelText, winchhandleText, ShotgunText, PartOfShotgunText, carKeyText;

    // Pick-up sounds, played on the player's own source.
    public AudioClip? plockaUppObject, plockaUppNyckel, plockaUppCrossbow, pickUpTeddy;

    /// <summary>The row of the item in the hand (the first in table order), or null; a probe prints its tag.</summary>
    public ItemRow? HeldRow
    {
        get
        {
            foreach (var row in ItemTable.Rows) if (row.Held(this)) return row;
            return null;
        }
    }
}
