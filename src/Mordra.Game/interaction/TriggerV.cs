using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The volume on the left side of a sliding plate.</summary>
public sealed class TriggerV : PlateSide
{
    /// <summary>The plate whose <see cref="plattaflyttas.V"/> this side drives.</summary>
    public SceneObject? plattaV;

    public override SceneObject? Plate { get => plattaV; set => plattaV = value; }

    protected override ref bool Free(plattaflyttas plate) => ref plate.V;
}
