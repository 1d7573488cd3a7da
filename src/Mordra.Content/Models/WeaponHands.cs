using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The two weapons in the hand carry parts the game switches on and off: the crossbow's loaded and
/// unloaded strings and the dart on its rail; the shotgun's breaking action ("oldShotgunAnim", with
/// "Load", "OpenEmpty" and "Shoot") and the shells seen in it ("ammo").
/// </summary>
public static class WeaponHands
{
    public const string CrossbowLoaded = "Armborstladdad";
    public const string CrossbowUnloaded = "ArmborstOladdad";
    public const string CrossbowArrow = "arrowArmborst";
    public const string ShotgunAnim = "oldShotgunAnim";
    public const string ShotgunShells = "ammo";

    /// <summary>Seconds the barrels take to drop open, and to swing shut again.</summary>
    public const float BreakTime = 0.35f;

    public static void Crossbow(SceneObject model, ModelPalette p)
    {
        var body = new ShapeKit();
        WeaponShapes.CrossbowBody(body, p);
        body.Emit(model, "hand:crossbow");
        var unloaded = model.CreateChild(CrossbowUnloaded);
        var k = new ShapeKit();
        WeaponShapes.CrossbowStringRelaxed(k, p);
        k.Emit(unloaded, "hand:crossbow:relaxed");
        var loaded = model.CreateChild(CrossbowLoaded);
        k = new ShapeKit();
        WeaponShapes.CrossbowStringDrawn(k, p);
        k.Emit(loaded, "hand:crossbow:drawn");
        loaded.SetActive(false);
        // The dart lies on the rail, its tail at the latch.
        var arrow = model.CreateChild(CrossbowArrow, new Vector3(0.13f, 0.055f, 0) * ShapeKit.WorldScale);
        k = new ShapeKit();
        WeaponShapes.Dart(k, p);
        k.Emit(arrow, "item:dart");
        arrow.SetActive(false);
    }

    public static void Shotgun(SceneObject model, ModelPalette p)
    {
        var anim = model.CreateChild(ShotgunAnim);
        var stock = anim.CreateChild("Stock");
        var k = new ShapeKit();
        WeaponShapes.Stock(k, p);
        k.Emit(stock, "hand:shotgun:stock");
        var barrels = anim.CreateChild("Barrels");
        k = new ShapeKit();
        WeaponShapes.Barrels(k, p);
        k.Emit(barrels, "hand:shotgun:barrels");
        var shells = barrels.CreateChild(ShotgunShells);
        k = new ShapeKit();
        WeaponShapes.LoadedShells(k, p);
        k.Emit(shells, "hand:shotgun:shells");
        shells.SetActive(false);
        var a = anim.AddComponent<Animation>();
        a.playAutomatically = false;
        a.AddClip(BreakAndClose("Load", 0.5f));
        a.AddClip(BreakAndClose("OpenEmpty", 0.3f));
        a.AddClip(Recoil());
    }

    // The barrels drop about the hinge (a positive roll tips the muzzle down), wait, and swing shut.
    private static AnimationClip BreakAndClose(string name, float hold)
    {
        var open = MathUtil.Euler(0, 0, -32);
        float len = BreakTime * 2 + hold;
        var clip = new AnimationClip(name, len);
        clip.Rotation("Barrels")
            .Key(0, Quaternion.Identity, Interpolation.Smooth)
            .Key(BreakTime, open)
            .Key(BreakTime + hold, open, Interpolation.Smooth)
            .Key(len, Quaternion.Identity);
        return clip;
    }

    // A hard kick back and up, then an easy return.
    private static AnimationClip Recoil()
    {
        var clip = new AnimationClip("Shoot", 0.45f);
        clip.Position("").Key(0, Vector3.Zero).Key(0.05f, new Vector3(-0.09f, 0.02f, 0), Interpolation.Smooth).Key(0.45f, Vector3.Zero);
        clip.Rotation("").Key(0, Quaternion.Identity).Key(0.05f, MathUtil.Euler(0, 0, 12), Interpolation.Smooth).Key(0.45f, Quaternion.Identity);
        return clip;
    }
}
