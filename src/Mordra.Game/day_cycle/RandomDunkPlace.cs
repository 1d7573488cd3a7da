using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Chooses one of its 4 placements (`dunkPlace1`…) when the game scene is created.</summary>
public sealed class RandomDunkPlace : RandomPlacement
{
    public SceneObject? dunkPlace1;
    public SceneObject? dunkPlace2;
    public SceneObject? dunkPlace3;
    public SceneObject? dunkPlace4;

    protected override SceneObject?[] Placements => new[] { dunkPlace1, dunkPlace2, dunkPlace3, dunkPlace4 };
}
