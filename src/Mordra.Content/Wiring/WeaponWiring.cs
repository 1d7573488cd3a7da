using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The two weapons on the player's side: the aims under the camera ("shootArrowRay" with the crossbow's
/// <see cref="ShootArrow"/>, "shootRay" with the shotgun's <see cref="shootGun"/>; each is shown only while
/// its weapon is loaded and in the hand, so it fires only then), the flying dart, the noise a shot leaves
/// for Mordra, the kick of the player's hand; and the gun table where the three parts are put together.
/// </summary>
public static class WeaponWiring
{
    /// <summary>Where the dart leaves the crossbow, in the camera's space: at the crossbow's tip in the view.</summary>
    public static readonly Vector3 BulletSpawn = new(0.28f, -0.2f, 1.05f);
    public const string NoiseName = "mordraHearSound";

    public static (ShootArrow Bow, shootGun Gun) Build(GameHost host, PlayerRig p, pickUp hand, ItemHud hud,
        SceneObject? mordra, Template? noiseMarker, SceneObject effects)
    {
        var arrowAim = p.MainCamera.CreateChild("shootArrowRay");
        var bow = arrowAim.AddComponent<ShootArrow>();
        bow.SeeRay = arrowAim;
        bow.arrow = DartTemplates.Flying(hand.newArrow!);
        bow.bulletSpawn = arrowAim.CreateChild("bulletSpawn", BulletSpawn);
        bow.shootButton = hud.ArrowButton;
        bow.arrowCheckHolder = p.Player;
        (bow.laddad, bow.Oladdad, bow.Arrow) = (hand.Armborstladdad, hand.ArmborstOladdad, hand.arrowArmborst);
        bow.soundHolder = effects;
        arrowAim.SetActive(false);
        hud.ArrowButton.AddComponent<shootArrowButton>().shootHolder = arrowAim;

        var gunAim = p.MainCamera.CreateChild("shootRay");
        var gun = gunAim.AddComponent<shootGun>();
        gun.SeeRay1 = gunAim;
        gun.Mordra = mordra;
        gun.playerShootAnim = hand.oldShotgun;
        gun.shotgunAnim = hand.oldShotgunAnim;
        gun.shootButton = hud.ShootButton;
        gun.ammoCheckHolder = p.Player;
        gun.soundHolder = effects;
        gun.mordraHearSound = ShotNoise(mordra, noiseMarker);
        gun.noiceDP = p.Player.CreateChild("noiceDP");
        gunAim.SetActive(false);
        hud.ShootButton.AddComponent<shootGunButton>().shootHolder = gunAim;
        if (hand.oldShotgun != null) AddKick(hand.oldShotgun);
        return (bow, gun);
    }

    /// <summary>A shot is a noise: Mordra hears it and comes to where it was fired.</summary>
    private static Template ShotNoise(SceneObject? mordra, Template? marker) => new(NoiseName, o =>
    {
        var noise = o.AddComponent<NoiseSource>();
        noise.mordra = mordra;
        noise.marker = marker;
        o.AddComponent<Destroy>();
    });

    /// <summary>The whole hand jerks back and up with the shot ("shootGun"), then settles where it hangs.</summary>
    private static void AddKick(SceneObject handRoot)
    {
        var rest = handRoot.transform.localPosition;
        var clip = new AnimationClip("shootGun", 0.5f);
        clip.Position("").Key(0, rest).Key(0.04f, rest + new Vector3(0.02f, 0.05f, -0.14f), Interpolation.Smooth).Key(0.5f, rest);
        clip.EulerRotation("").Key(0, Vector3.Zero).Key(0.04f, new Vector3(-14f, 0, 0), Interpolation.Smooth).Key(0.5f, Vector3.Zero);
        var anim = handRoot.GetComponent<Animation>() ?? handRoot.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(clip);
    }

    /// <summary>
    /// The gun table: its trigger gets <see cref="DeliverShotgunParts"/>; each part waits on the table,
    /// hidden, as a model without a body; the whole shotgun and the tin of shells are the house's own
    /// hidden items there.
    /// </summary>
    public static DeliverShotgunParts? GunTable(GameHost host, HouseView house, SceneObject player, pickUp hand, ItemHud hud)
    {
        var volume = house.ComponentOf.Where(c => c.Value == nameof(DeliverShotgunParts)).Select(c => house[c.Key]).FirstOrDefault(o => o != null);
        if (volume == null || house["OldShotgun"] is not { } shotgun)
        {
            host.Log.Once("weapons-no-gun-table", "WeaponWiring: the house has no gun table or no shotgun on it");
            return null;
        }
        var table = volume.GetComponent<DeliverShotgunParts>() ?? volume.AddComponent<DeliverShotgunParts>();
        var source = volume.GetComponent<AudioSource>() ?? volume.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.spatialBlend = 1f;
        table.placeObjectSound = SoundLibrary.Shared.Get("placeObjectSound");
        table.Player = player;
        table.dropObjectButton = hud.DropObjectButton;
        table.Shotgun = shotgun;
        table.moreAmmo = house["MoreAmmo"];
        (table.shotgunPart1Hand, table.shotgunPart2Hand, table.shotgunPart3Hand) = (hand.gunDel1, hand.gunDel2, hand.gunDel3);

        // Laid out side by side where the whole gun will lie: the stock to the left, the action in front, the
        // barrels to the right, each centred on its spot.
        var holder = shotgun.transform.parent?.gameObject ?? shotgun;
        var along = shotgun.transform.right;
        var across = shotgun.transform.forward;
        SceneObject Part(int n, float offset, float depth, float yaw)
        {
            var item = ItemCatalogue.Get("shotgunp" + n);
            var kit = item.Kit(host);
            var o = host.CreateObject($"shotgunPart{n}Table", holder, Vector3.Zero);
            o.transform.rotation = shotgun.transform.rotation * MathUtil.Euler(0, yaw, 0);
            var middle = Vector3.Transform(new Vector3(kit.Bounds.center.X, 0, kit.Bounds.center.Z), o.transform.rotation);
            o.transform.position = shotgun.transform.position + along * offset + across * depth - middle;
            kit.Emit(o, "item:" + item.Model);
            o.SetActive(false);
            return o;
        }
        table.shotgunPart1Table = Part(1, 0.35f, 0.12f, 0);
        table.shotgunPart2Table = Part(2, -0.5f, 0.05f, 10);
        table.shotgunPart3Table = Part(3, -0.05f, -0.2f, -15);
        return table;
    }
}
