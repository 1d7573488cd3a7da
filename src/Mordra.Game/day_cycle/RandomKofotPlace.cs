using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Chooses one of its 3 placements (`kofotPlace1`…) when the game scene is created.</summary>
public sealed class RandomKofotPlace : RandomPlacement
{
    public SceneObject? kofotPlace1;
    public SceneObject? kofotPlace2;
    public SceneObject? kofotPlace3;

    protected override SceneObject?[] Placements => new[] { kofotPlace1, kofotPlace2, kofotPlace3 };
}
