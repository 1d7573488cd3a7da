using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// What stands on the pressure plate: the player (told by the plate) and the iron weight, which this volume
/// notices itself. The weight laid on the plate keeps the sliding door open; taken off with nobody standing
/// there, it lets the door slide shut again.
/// </summary>
public sealed class haveObjects : Component
{
    public const string WeightName = "ironKlump";

    /// <summary>The player stands on the plate.</summary>
    public bool playerStandOnPlatta;
    /// <summary>The plate this volume lies on.</summary>
    public SceneObject? platta;

    private tryckplatta? Plate => platta?.GetComponent<tryckplatta>();

    public override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != WeightName || Plate is not { } plate || plate.ironKlumpOnPlace) return;
        plate.ironKlumpOnPlace = true;
        plate.soundHolder?.GetComponent<doorSlide>()?.StartSound();
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name != WeightName || Plate is not { } plate || !plate.ironKlumpOnPlace) return;
        plate.ironKlumpOnPlace = false;
        if (playerStandOnPlatta || plate.slideDoor?.GetComponent<doorSlide>() is not { } door) return;
        door.plattaTryck = false;
        plate.soundHolder?.GetComponent<doorSlide>()?.StartSound();
    }
}
