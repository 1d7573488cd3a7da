using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The held-item model in the house: <see cref="pickUp"/> on "Player" with its look ray under the camera,
/// the two drop points in front of him, a hand-held model of every item under the camera, the templates of
/// the copies a drop leaves, the buttons, ring, labels and hints of <see cref="ItemHud"/>, the sounds; the
/// two weapons (<see cref="WeaponWiring"/>) and the gun table; the teddy at its home place. The player's own
/// collider moves to the layer the look ray ignores, so the ray never starts inside him.
/// </summary>
public static class ItemWiring
{
    /// <summary>Where a dropped item appears, from the player's middle: ahead of his chest.</summary>
    public static readonly Vector3 DropPoint = new(0, 0.1f, 1.1f);
    /// <summary>Where a plank put down with the drop button lies: low and across his way.</summary>
    public static readonly Vector3 DropPointPlanka = new(0, -0.8f, 1.6f);

    /// <summary>The objects the wiring made, for the day end's links and the tests.</summary>
    public sealed record Parts(pickUp Hand, ItemHud Hud, ShootArrow Bow, shootGun Gun, DeliverShotgunParts? Table, SceneObject? Teddy);

    public static Parts Wire(GameHost host, Scene scene, Rigs rigs, HouseView house, MordraRigParts mordra, DayEndLinks links)
    {
        var p = rigs.Player;
        var sounds = SoundLibrary.Shared;
        p.Player.layer = pickUp.IgnoredLayer;
        var source = p.Player.AddComponent<AudioSource>();
        source.playOnAwake = false;

        var hand = p.Player.AddComponent<pickUp>();
        hand.SeeRay = p.MainCamera.CreateChild("SeeRay");
        hand.Mordra = mordra.Mordra;
        hand.gameController = rigs.Game.GameController;
        hand.soundHolder = rigs.Sounds.Effects;
        hand.dropPoint = p.Player.CreateChild("dropPoint", DropPoint);
        hand.dropPointPlanka = p.Player.CreateChild("dropPointPlanka", DropPointPlanka);
        FieldsByName.Fill(hand, new (string, object?)[]
        {
            ("plockaUppObject", sounds.Get("plockaUppObject")), ("plockaUppNyckel", sounds.Get("plockaUppNyckel")),
            ("plockaUppCrossbow", sounds.Get("plockaUppCrossbow")), ("pickUpTeddy", sounds.Get("pickUpTeddy")),
        });
        foreach (var clip in new[] { "klippKabel", "taBortPlanka", "doorLocked", "safeDoordoorLocked", "safeDoorOpen",
                     "vapenDoorOpen", "hitCam", "placeBattery", "placebrunnsvev", "placeMelon", "drarIspak" })
            FieldsByName.Fill(hand, new (string, object?)[] { (clip, sounds.Get(clip)) });
        HandModels(host, p.MainCamera, hand);

        var hud = ItemHud.Build(host, scene, p.Player);
        hand.pickUpButton = hud.PickUpButton;
        hand.dropObjectButton = hud.DropObjectButton;
        hand.placeObjectButton = hud.PlaceObjectButton;
        hand.mittenRing = hud.MittenRing;
        hand.arrowButton = hud.ArrowButton;
        hand.shootButton = hud.ShootButton;
        FieldsByName.Fill(hand, hud.Labels.Select(l => (l.Key, (object?)l.Value)));
        FieldsByName.Fill(hand, hud.Hints.Select(h => (h.Key, (object?)h.Value)));
        ItemHud.Bind(host.Input.Buttons);

        var (bow, gun) = WeaponWiring.Build(host, p, hand, hud, mordra.Mordra, mordra.NoiseMarker, rigs.Sounds.Effects);
        hand.shootArrowRay = bow.gameObject;
        hand.shootRay = gun.gameObject;
        var table = WeaponWiring.GunTable(host, house, p.Player, hand, hud);

        links.DropButtonHolder = hud.DropButtonHolder;
        links.DropButton = hud.DropObjectButton;
        links.ShootButtonHolder = hud.ShootButtonHolder;
        return new Parts(hand, hud, bow, gun, table, TeddyAtHome(host, house));
    }

    /// <summary>
    /// Every carried thing's hand-held model, hanging under the camera and switched off, and its template;
    /// the parts the game switches on the two weapons are found inside their models.
    /// </summary>
    private static void HandModels(GameHost host, SceneObject camera, pickUp hand)
    {
        foreach (var item in ItemCatalogue.All)
        {
            // Shells are never carried, so they have no template to drop; the dart's is left by the crossbow.
            if (item.Tag == pickUp.ShellsTag) continue;
            FieldsByName.Fill(hand, new (string, object?)[] { (item.TemplateField, item.Template) });
            if (ItemCatalogue.LoadsWeapon(item)) continue;
            var model = item.BuildHand(host, camera);
            // Held things draw after the house's solid things, as the hand is drawn.
            model.AddComponent<InvinsibleObj>();
            FieldsByName.Fill(hand, new (string, object?)[] { (item.HandField, model) });
        }
        if (hand.armborst is { } bow)
        {
            hand.Armborstladdad = ItemCatalogue.FindPart(bow, WeaponHands.CrossbowLoaded);
            hand.ArmborstOladdad = ItemCatalogue.FindPart(bow, WeaponHands.CrossbowUnloaded);
            hand.arrowArmborst = ItemCatalogue.FindPart(bow, WeaponHands.CrossbowArrow);
        }
        if (hand.oldShotgun is { } gun)
        {
            hand.oldShotgunAnim = ItemCatalogue.FindPart(gun, WeaponHands.ShotgunAnim);
            hand.ammo = ItemCatalogue.FindPart(gun, WeaponHands.ShotgunShells);
        }
    }

    /// <summary>The teddy bear at its home, resting still until it is taken; the mornings bring a dropped one back here.</summary>
    private static SceneObject? TeddyAtHome(GameHost host, HouseView house)
    {
        if (house["TeddyPos"] is not { } home)
        {
            host.Log.Once("items-no-teddy-home", "ItemWiring: the house has no place for the teddy");
            return null;
        }
        return TeddyModel.Build(host, home.transform.position, home.transform.rotation, kinematic: true);
    }
}
