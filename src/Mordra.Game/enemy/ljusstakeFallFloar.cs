namespace Mordra.Game;

/// <summary>A candlestick: it rolls where it fell for a few seconds before it lies still.</summary>
public sealed class ljusstakeFallFloar : SoundingFall
{
    public const float SettleSeconds = 3f;

    protected override void Landed()
    {
        OwnColliderOff();
        Invoke(Settle, SettleSeconds);
    }
}
