namespace Mordra.Game;

/// <summary>A plate: it breaks on the floor, lies marked for a while and then is gone for good.</summary>
public sealed class ObjectFallFloorDestroys : SoundingFall
{
    public const float SettleSeconds = 3f, GoneSeconds = 10f;

    protected override bool Once => true;

    protected override void Landed()
    {
        Freeze();
        OwnColliderOff();
        Invoke(() =>
        {
            Settle();
            Destroy(ParentObject, GoneSeconds);
        }, SettleSeconds);
    }
}
