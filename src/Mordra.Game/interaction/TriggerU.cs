using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The volume on the up side of a sliding plate.</summary>
public sealed class TriggerU : PlateSide
{
    /// <summary>The plate whose <see cref="plattaflyttas.Upp"/> this side drives.</summary>
    public SceneObject? plattaU;

    public override SceneObject? Plate { get => plattaU; set => plattaU = value; }

    protected override ref bool Free(plattaflyttas plate) => ref plate.Upp;
}
