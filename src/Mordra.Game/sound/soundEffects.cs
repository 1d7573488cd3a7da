/*
 * Hands each method's clip to SoundPlay.AtPoint, which plays it free-standing at volume 1, so
 * sounds can overlap and one already started does not follow this object. No playback state is
 * kept here.
 */
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The shared effect player: one operation per sound, each played once at this object's position.</summary>
public sealed class soundEffects : Component
{
    /// <summary>
    /// An unset clip is skipped without stopping the caller. The log key holds the component type,
    /// object name and "clip" but not the field, so one entry covers every unset clip here.
    /// </summary>
    public AudioClip? PCaught, exitDoorOpen, playerHit, hukaSig, stand, bedNer, bedUpp, manakin, crossbowShoot,
        crossbowLoad, inCoffin, OutCoffin, landSound, landBRSound, fallFloor, placeTavelbit, gunShot, inCar,
        outCar, shotgunLoad, shotgunEmpty, pickUpLoaded;

    public void playerCaught() => SoundPlay.AtPoint(this, PCaught);
    public void openExitDoor() => SoundPlay.AtPoint(this, exitDoorOpen);
    public void playerGetHit() => SoundPlay.AtPoint(this, playerHit);
    public void hukarSig() => SoundPlay.AtPoint(this, hukaSig);
    /// <summary>
    /// playerCrawl.standUp calls this even when the player already stands, so a forced stand is
    /// heard too.
    /// </summary>
    public void standUp() => SoundPlay.AtPoint(this, stand);
    public void underBed() => SoundPlay.AtPoint(this, bedNer);
    public void fromBed() => SoundPlay.AtPoint(this, bedUpp);
    public void manakinLook() => SoundPlay.AtPoint(this, manakin);
    public void CrossbowShoot() => SoundPlay.AtPoint(this, crossbowShoot);
    public void CrossbowLoad() => SoundPlay.AtPoint(this, crossbowLoad);
    public void CoffinIn() => SoundPlay.AtPoint(this, inCoffin);
    public void CoffinUt() => SoundPlay.AtPoint(this, OutCoffin);
    public void playerLandSound() => SoundPlay.AtPoint(this, landSound);
    /// <summary>
    /// Called by playerLandBR just before it deactivates its own object; the thud comes from this
    /// object's position.
    /// </summary>
    public void playerLandBRSound() => SoundPlay.AtPoint(this, landBRSound);
    public void playerFallFloor() => SoundPlay.AtPoint(this, fallFloor);
    public void tavelbitPlace() => SoundPlay.AtPoint(this, placeTavelbit);
    public void GunShoot() => SoundPlay.AtPoint(this, gunShot);
    public void CarIn() => SoundPlay.AtPoint(this, inCar);
    public void CarOut() => SoundPlay.AtPoint(this, outCar);
    public void loadShotgun() => SoundPlay.AtPoint(this, shotgunLoad);
    public void emptyShotgun() => SoundPlay.AtPoint(this, shotgunEmpty);
    public void loadedPickup() => SoundPlay.AtPoint(this, pickUpLoaded);
}
