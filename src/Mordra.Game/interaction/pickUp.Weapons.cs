using Mordra.Engine;

namespace Mordra.Game;

// The two weapons' state and models, and the two world things that load them instead of being held:
// the crossbow's dart ("arrow") and the shotgun's shells ("ammo").
public sealed partial class pickUp
{
    public const string DartTag = "arrow";
    public const string ShellsTag = "ammo";
    /// <summary>How far above the drop point a dart that falls off the crossbow appears.</summary>
    public const float DartLift = 0.25f;

    /// <summary>A dart lies on the crossbow.</summary>
    public bool haveArrow;
    /// <summary>The crossbow is loaded and can fire.</summary>
    public bool armborstArrowOK;
    /// <summary>The pickable dart, left where a loaded crossbow is put down or a dart is swapped.</summary>
    public Template? newArrow;
    /// <summary>The shotgun is loaded; it keeps this while it lies in the world.</summary>
    public bool oldShotgunLoaded;

    /// <summary>The dart seen on the crossbow, the loaded and the unloaded crossbow in the hand.</summary>
    public SceneObject? arrowArmborst, Armborstladdad, ArmborstOladdad;
    /// <summary>Plays the shotgun's "Load" and "OpenEmpty"; <see cref="ammo"/> is the shells seen in it.</summary>
    public SceneObject? oldShotgunAnim, ammo;

    public SceneObject? TranquilizerDartText, AmmoText;

    /// <summary>The ray rests on a dart: with the crossbow in hand a press loads it.</summary>
    private void LookAtDart(SceneObject dart)
    {
        if (!LoadPressed(TranquilizerDartText, havearmborst, NeedCrossbowText)) return;
        bool hadOne = haveArrow;
        haveArrow = true;
        Destroy(dart);
        Show(arrowButton, true);
        Show(shootArrowRay, true);
        Show(arrowArmborst, true);
        Show(Armborstladdad, true);
        Show(ArmborstOladdad, false);
        Show(mittenRing, false);
        armborstArrowOK = true;
        Show(TranquilizerDartText, false);
        PlaySound(plockaUppObject);
        // The dart that lay on the crossbow comes off as the new one goes on.
        if (hadOne) Spawn(newArrow, dropPoint);
        else Effects?.CrossbowLoad();
    }

    /// <summary>The ray rests on shells: with the shotgun in hand a press loads it, unless it already is.</summary>
    private void LookAtShells(SceneObject shells)
    {
        if (!LoadPressed(AmmoText, haveoldShotgun, NeedShotgunText)) return;
        bool wasLoaded = oldShotgunLoaded;
        oldShotgunLoaded = true;
        if (wasLoaded)
        {
            // The shells stay where they lie for the next time.
            OpenHint(ShotgunLoadedText);
            return;
        }
        Destroy(shells);
        Show(shootButton, true);
        Show(shootRay, true);
        Show(ammo, true);
        PlayClip(oldShotgunAnim, "Load");
        Show(mittenRing, false);
        Show(AmmoText, false);
        PlaySound(plockaUppObject);
        Effects?.loadShotgun();
    }

    /// <summary>
    /// The ray rests on a thing that loads a weapon: the button, the ring and its name show. True when the
    /// button was pressed with the weapon in hand; pressed without it, the hint says what is missing and the
    /// thing stays where it lies.
    /// </summary>
    private bool LoadPressed(SceneObject? label, bool weaponInHand, SceneObject? missing)
    {
        Show(pickUpButton, true);
        Show(mittenRing, true);
        Show(label, true);
        if (!PickUp) return false;
        PickUp = false;
        if (weaponInHand) return true;
        OpenHint(missing);
        return false;
    }

    /// <summary>Taking the crossbow: it comes unloaded whatever it was before.</summary>
    private void TakeCrossbow()
    {
        Show(arrowButton, false);
        Show(arrowArmborst, false);
        Show(Armborstladdad, false);
        Show(ArmborstOladdad, true);
    }

    /// <summary>Taking the shotgun: loaded it opens on its shells and can fire; empty it opens on nothing.</summary>
    private void TakeShotgun()
    {
        if (oldShotgunLoaded)
        {
            Show(ammo, true);
            PlayClip(oldShotgunAnim, "Load");
            Show(shootButton, true);
            Show(shootRay, true);
            Effects?.loadedPickup();
        }
        else
        {
            PlayClip(oldShotgunAnim, "OpenEmpty");
            Show(shootButton, false);
            Show(shootRay, false);
            Show(ammo, false);
            Effects?.emptyShotgun();
        }
    }

    /// <summary>Putting the crossbow down: its fire button goes, and a dart on it falls out beside it.</summary>
    private void DropCrossbow(SceneObject? at)
    {
        Show(arrowButton, false);
        Show(shootArrowRay, false);
        if (!armborstArrowOK) return;
        // Just above the crossbow's copy, so the two do not start inside each other.
        Spawn(newArrow, at, DartLift);
        haveArrow = false;
        armborstArrowOK = false;
    }

    /// <summary>Putting the shotgun down: its fire button goes; loaded or not, it stays so in the world.</summary>
    private void DropShotgun()
    {
        Show(shootButton, false);
        Show(shootRay, false);
    }

    private static void PlayClip(SceneObject? holder, string clip) => holder?.GetComponent<Animation>()?.Play(clip);
}
