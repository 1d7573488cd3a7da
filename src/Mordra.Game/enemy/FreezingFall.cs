namespace Mordra.Game;

/// <summary>
/// Furniture that stays where it fell: it freezes at once, and five seconds later it is marked for Mordra's
/// clean-up.
/// </summary>
public abstract class FreezingFall : SoundingFall
{
    public const float SettleSeconds = 5f;

    protected override void Landed()
    {
        Freeze();
        OwnColliderOff();
        Invoke(Settle, SettleSeconds);
    }
}
