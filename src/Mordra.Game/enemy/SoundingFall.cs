using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A falling thing with one sound of its own.</summary>
public abstract class SoundingFall : FallNoise
{
    public AudioClip? ObjectLjud;

    protected override AudioClip? FallSound() => ObjectLjud;
}
