using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The caught sound of one bed, played where the bed's sound holder stands.</summary>
public sealed class soundEffectsBeds : Component
{
    public AudioClip? PCaught;

    public void playerCaught() => SoundPlay.AtPoint(this, PCaught);
}
