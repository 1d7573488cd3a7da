using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A volume on one side of a sliding plate: while another plate (or the board's frame, also tagged "platta")
/// lies in it, the driven plate may not move that way.
/// </summary>
public abstract class PlateSide : Component
{
    /// <summary>The driven plate's flag for this side.</summary>
    protected abstract ref bool Free(plattaflyttas plate);

    /// <summary>The plate whose flag this side drives.</summary>
    protected abstract SceneObject? Plate { get; }

    public override void OnTriggerEnter(Collider other) => Set(other, false);

    public override void OnTriggerExit(Collider other) => Set(other, true);

    private void Set(Collider other, bool free)
    {
        if (!other.gameObject.CompareTag(plattaflyttas.PlateTag) || Plate?.GetComponent<plattaflyttas>() is not { } plate) return;
        Free(plate) = free;
    }
}
