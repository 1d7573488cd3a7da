using Mordra.Engine;

namespace Mordra.Game;

// Using the held item on a lock or a mechanism of the house.
public sealed partial class pickUp
{
    // The sounds of the uses, played on the player's own source.
    public AudioClip? klippKabel, taBortPlanka, doorLocked, safeDoordoorLocked, safeDoorOpen, vapenDoorOpen, hitCam,
        placeBattery, placebrunnsvev, placeMelon, drarIspak;

    /// <summary>
    /// The look step hands every tag that is no item, dart or shells to here first: the locks, cables and
    /// mechanisms (the cable cut with the wire cutter, the padlock opened with its key, the battery fitted...)
    /// each get a branch here that shows the button and the ring, and on a press works the held item on the
    /// target or shows what is missing. None is built yet, so this answers that the tag is not one of them,
    /// and such a target is looked at like any other unknown tag.
    /// </summary>
    /// <returns>True when the tag was a use target and has been dealt with.</returns>
    private bool UseTarget(SceneObject target) => false;
}
