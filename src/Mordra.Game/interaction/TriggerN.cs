using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The volume on the down side of a sliding plate.</summary>
public sealed class TriggerN : PlateSide
{
    /// <summary>The plate whose <see cref="plattaflyttas.Ner"/> this side drives.</summary>
    public SceneObject? plattaN;

    public override SceneObject? Plate { get => plattaN; set => plattaN = value; }

    protected override ref bool Free(plattaflyttas plate) => ref plate.Ner;
}
