using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The volume in the cell's doorway: passes who walks in to the cell door.</summary>
public sealed class prisonDoorTrigger : Component
{
    public prisonDoorOpenClose? door;

    public override void OnTriggerEnter(Collider other) => door?.BodyEntered(other);
}
