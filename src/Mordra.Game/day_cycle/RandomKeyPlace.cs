using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Chooses one of its 3 placements (`keyPlace1`…) when the game scene is created.</summary>
public sealed class RandomKeyPlace : RandomPlacement
{
    public SceneObject? keyPlace1;
    public SceneObject? keyPlace2;
    public SceneObject? keyPlace3;

    protected override SceneObject?[] Placements => new[] { keyPlace1, keyPlace2, keyPlace3 };
}
