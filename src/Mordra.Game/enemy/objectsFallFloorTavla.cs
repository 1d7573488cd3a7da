using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A painting: it sounds at every floor contact while it bounces (one of its sounds at random) and is marked
/// for the clean-up once, six seconds after a landing.
/// </summary>
public sealed class objectsFallFloorTavla : FallNoise
{
    public const float SettleSeconds = 6f;

    public AudioClip[] ObjectLjud = Array.Empty<AudioClip>();
    /// <summary>The name has been marked.</summary>
    public bool notMore;

    protected override AudioClip? FallSound() => ObjectLjud.Length == 0 ? null : ObjectLjud[Host.Random.Range(0, ObjectLjud.Length)];

    protected override void Landed() => Invoke(() =>
    {
        if (ParentObject == null) return;
        Freeze();
        foreach (var c in ParentObject.GetComponents<Collider>()) c.enabled = false;
        if (notMore) return;
        notMore = true;
        furnitureControlls.MarkFallen(ParentObject);
    }, SettleSeconds);
}
