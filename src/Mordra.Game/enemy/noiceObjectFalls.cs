using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A silent thing whose landing only calls Mordra, on the floor or on gravel: it stops where it lands and is
/// gone five seconds later. Where only a retired marker stands it clears it and leaves none.
/// </summary>
public sealed class noiceObjectFalls : FallNoise
{
    public const float GoneSeconds = 5f;

    protected override bool Lands(SceneObject other) => other.CompareTag(FloorTag) || other.CompareTag(GravelTag);

    protected override bool MarksOverRetired => false;

    protected override AudioClip? FallSound() => null;

    protected override void Landed()
    {
        if (GetComponentInParent<Rigidbody>() is { } body) body.isKinematic = true;
        Destroy(gameObject, GoneSeconds);
    }
}
