using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// Every thing the player can carry, in the order the drop button drops them, followed by the dart and
/// the shells (which load a weapon rather than being held). Placement tables look an item up by its tag,
/// its world name, its hand-held model's field or its model key.
/// </summary>
public static class ItemCatalogue
{
    // Keys are small: shown larger in the hand, or the view would be all fingers; held up with the flat of
    // the bow and the bit to the eye, the bit pointing up and left, as one looks at a key one has found.
    private static readonly HandPose Key = new(new Vector3(-0.02f, 0.06f, 0.08f), new Vector3(-90, 0, 150), 1.8f);
    private static readonly HandPose Tool = new(new Vector3(0, 0.01f, 0.02f), new Vector3(0, -100, 25));
    // Slim tools would be seen end-on pointing away; they are held up like the keys, a little larger.
    private static readonly HandPose Slim = new(new Vector3(-0.01f, 0.05f, 0.06f), new Vector3(-90, 0, 150), 1.35f);
    // Big round things would fill the view at full size.
    private static readonly HandPose Bulky = new(new Vector3(-0.06f, -0.08f, 0.1f), new Vector3(0, 0, 0), 0.5f);
    private static readonly HandPose Paper = new(new Vector3(-0.05f, 0.08f, 0.05f), new Vector3(-70, 0, 0));
    private static readonly HandPose Upright = new(new Vector3(-0.05f, -0.02f, 0.04f), new Vector3(0, 0, 0));
    private static readonly HandPose Gun = new(new Vector3(-0.1f, -0.02f, 0.1f), new Vector3(0, -92, 3));
    // The plank is carried on its edge, so it hides less of the view.
    private static readonly HandPose Board = new(new Vector3(-0.02f, 0.0f, 0.12f), new Vector3(85, -95, 8), 0.8f);

    /// <summary>The rows, each a world model, a hand-held model and a template with the same tag.</summary>
    public static IReadOnlyList<ItemModel> All { get; } = new ItemModel[]
    {
        new("avbitare", "wire cutter", "Cutter", "avbitare", "newAvbitare", "wirecutter", ToolShapes.WireCutter, 0.4f, hand: Slim),
        new("hammer", "hammer", "Hammer", "hammare", "newHammare", "hammer", ToolShapes.Hammer, 0.8f, hand: Tool),
        new("vas", "vase", "Vas", "vas", "newvas", "vase", HouseholdShapes.Vase, 0.8f, hand: Bulky),
        new("vas2", "second vase", "Vas2", "vas2", "newvas2", "vase2", HouseholdShapes.Vase2, 0.8f, hand: Bulky),
        new("safekey", "safe key", "SafeKey", "safeKey", "newsafeKey", "keysafe", KeyShapes.SafeKey, 0.1f, hand: Key),
        new("exitkey", "front-door key", "ExitKey", "exitKey", "newexitKey", "keybig", KeyShapes.ExitKey, 0.2f, hand: Key),
        new("hanglockkey", "padlock key", "HangKey", "hanglockKey", "newhanglockKey", "keysmall", KeyShapes.HanglockKey, 0.1f, hand: Key),
        new("dpadlockCode", "padlock code", "CodeNote", "padlockCode", "newpadlockCode", "codenote", HouseholdShapes.CodeNote, 0.05f, hand: Paper),
        new("armborst", "crossbow", "Armborst", "armborst", "newarmborst", "crossbow", WeaponShapes.Crossbow, 2.5f, hand: Gun, handModel: WeaponHands.Crossbow),
        new("weaponkey", "weapon-cabinet key", "WeaponKey", "weaponKey", "newweaponKey", "keyiron", KeyShapes.WeaponKey, 0.15f, hand: Key),
        new("screwdriver", "screwdriver", "Screwdriver", "screwdriver", "newscrewdriver", "screwdriver", ToolShapes.Screwdriver, 0.2f, hand: Slim),
        new("plankawalk", "plank", "PlankaWalk", "planka", "newplanka", "plankitem", HouseholdShapes.Plank, 3f, hand: Board, handName: "plankaHand"),
        new("battery", "battery", "Battery", "battery", "newbattery", "battery", HouseholdShapes.Battery, 1f, hand: Upright),
        Piece(1), Piece(2), Piece(3), Piece(4),
        new("playhousekey", "playhouse key", "PlayhouseKey", "playhouseKey", "newplayhouseKey", "keytoy", KeyShapes.PlayhouseKey, 0.1f, hand: Key),
        new("melon", "melon", "Melon", "melon", "newmelon", "melon", HouseholdShapes.Melon, 3f, round: true, hand: Bulky with { Scale = 0.6f }),
        new("teddy", "teddy bear", "Teddy", "teddy", "newteddy", "teddy", TeddyShape.Build, 0.5f, hand: new HandPose(new Vector3(0.0f, -0.07f, 0.08f), new Vector3(0, 160, 0), 0.55f)),
        new("kugg1", "cogwheel 1", "Kugg1", "kugg1", "newkugg1", "cog1", (k, p) => HouseholdShapes.Cog(k, p.Brass, p.Iron, 0.09f, 12), 1f, hand: Paper with { Scale = 0.75f }),
        new("kugg2", "cogwheel 2", "Kugg2", "kugg2", "newkugg2", "cog2", (k, p) => HouseholdShapes.Cog(k, p.Iron, p.Copper, 0.065f, 9), 0.8f, hand: Paper),
        new("message", "message", "Message", "message", "newmessage", "letter", HouseholdShapes.Letter, 0.05f, hand: Paper),
        new("brunnsvevpickup", "well winch handle", "WinchHandle", "brunnsvev", "newbrunnsvev", "winchhandle", ToolShapes.WinchHandle, 1.5f, hand: Tool, handName: "brunnsvevHand"),
        new("shotgun", "shotgun", "OldShotgun", "oldShotgun", "newoldShotgun", "shotgun", WeaponShapes.Shotgun, 3.2f, hand: Gun, handModel: WeaponHands.Shotgun),
        new("shotgunp1", "shotgun part 1 (barrels)", "GunDel1", "gunDel1", "newgunDel1", "gunbarrel", WeaponShapes.GunBarrel, 1.5f, hand: Gun),
        new("shotgunp2", "shotgun part 2 (stock)", "GunDel2", "gunDel2", "newgunDel2", "gunstock", WeaponShapes.GunStock, 1f, hand: Tool),
        new("shotgunp3", "shotgun part 3 (action)", "GunDel3", "gunDel3", "newgunDel3", "guntrigger", WeaponShapes.GunTrigger, 1f, hand: Tool),
        new("carkey", "car key", "CarKey", "carKey", "newcarKey", "keycar", KeyShapes.CarKey, 0.1f, hand: Key),
        // These two load a weapon; their "hand" forms are the parts seen on the weapon in the hand.
        new("arrow", "tranquilizer dart", "Arrow", "arrowArmborst", "newArrow", "dart", WeaponShapes.Dart, 0.1f, hand: Tool),
        new("ammo", "shotgun shells", "Ammo", "ammo", "newAmmo", "shells", WeaponShapes.ShellTin, 0.6f, hand: Upright),
    };

    /// <summary>The two rows that load a weapon instead of being held.</summary>
    public static bool LoadsWeapon(ItemModel item) => item.Tag is "arrow" or "ammo";

    private static ItemModel Piece(int n) =>
        new($"tb{n}", $"picture piece {n}", $"Tb{n}", $"tb{n}", $"newtb{n}", $"picturepiece{n}",
            (k, p) => HouseholdShapes.PicturePiece(k, p, n - 1), 0.2f, hand: Paper);

    /// <summary>The item with this tag, world name, hand-held field or name, template field or model key; null if none.</summary>
    public static ItemModel? Find(string name)
    {
        foreach (var i in All) if (i.Tag == name) return i;
        foreach (var i in All)
            if (i.WorldName == name || i.HandField == name || i.HandName == name || i.TemplateField == name || i.Model == name)
                return i;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, but a name that is not an item is a content fault.</summary>
    public static ItemModel Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"no item is called \"{name}\"");

    /// <summary>A named part anywhere below a model ("Armborstladdad" inside the crossbow's hand model).</summary>
    public static SceneObject? FindPart(SceneObject root, string name)
    {
        foreach (var c in root.transform.children)
        {
            if (c.gameObject.name == name) return c.gameObject;
            var deeper = FindPart(c.gameObject, name);
            if (deeper != null) return deeper;
        }
        return null;
    }
}
