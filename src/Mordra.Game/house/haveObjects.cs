using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// What stands on the pressure plate: the player (told by the plate) and the iron weight, which this volume
/// notices itself once the weight's middle is over the plate (pushed against its edge, it does not count).
/// The weight lying there keeps the sliding door open; taken off with nobody standing there, it lets the
/// door slide shut again.
/// </summary>
public sealed class haveObjects : Component
{
    public const string WeightName = "ironKlump";

    /// <summary>The player stands on the plate.</summary>
    public bool playerStandOnPlatta;
    /// <summary>The plate this volume lies on.</summary>
    public SceneObject? platta;

    private tryckplatta? Plate => platta?.GetComponent<tryckplatta>();

    public override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public override void OnTriggerStay(Collider other)
    {
        if (other.gameObject.name == WeightName) Weigh(Holds(other.transform.position));
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name == WeightName) Weigh(false);
    }

    private void Weigh(bool on)
    {
        if (Plate is not { } plate || plate.ironKlumpOnPlace == on) return;
        plate.ironKlumpOnPlace = on;
        var door = plate.slideDoor?.GetComponent<doorSlide>();
        if (!on)
        {
            if (playerStandOnPlatta || door == null) return;
            door.plattaTryck = false;
        }
        plate.soundHolder?.GetComponent<doorSlide>()?.StartSound();
    }

    /// <summary>Whether a point lies over this volume's floor.</summary>
    private bool Holds(Vector3 point)
    {
        if (GetComponent<BoxCollider>() is not { } box) return true;
        var p = transform.InverseTransformPoint(point) - box.center;
        return MathF.Abs(p.X) <= box.size.X / 2 && MathF.Abs(p.Z) <= box.size.Z / 2;
    }
}
