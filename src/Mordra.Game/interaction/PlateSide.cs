using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A volume on one side of a sliding plate: while another plate (or the board's frame, also tagged "platta")
/// lies in it, the driven plate may not move that way. It counts what lies there rather than flipping the flag
/// on each coming and going: when the plate itself slides, one neighbour leaves the volume as another comes
/// into it within the same step, and the leaving must not free a side the newcomer now fills.
/// </summary>
public abstract class PlateSide : Component
{
    /// <summary>How many plates lie on this side now.</summary>
    public int occupants;

    /// <summary>The driven plate's flag for this side.</summary>
    protected abstract ref bool Free(plattaflyttas plate);

    /// <summary>The plate whose flag this side drives (each side names it its own way).</summary>
    public abstract SceneObject? Plate { get; set; }

    public override void OnTriggerEnter(Collider other) => Count(other, +1);

    public override void OnTriggerExit(Collider other) => Count(other, -1);

    private void Count(Collider other, int by)
    {
        if (!other.gameObject.CompareTag(plattaflyttas.PlateTag)) return;
        occupants = Math.Max(0, occupants + by);
        if (Plate?.GetComponent<plattaflyttas>() is { } plate) Free(plate) = occupants == 0;
    }
}
