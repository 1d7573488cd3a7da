using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The volume on the right side of a sliding plate.</summary>
public sealed class TriggerH : PlateSide
{
    /// <summary>The plate whose <see cref="plattaflyttas.H"/> this side drives.</summary>
    public SceneObject? plattaH;

    public override SceneObject? Plate { get => plattaH; set => plattaH = value; }

    protected override ref bool Free(plattaflyttas plate) => ref plate.H;
}
