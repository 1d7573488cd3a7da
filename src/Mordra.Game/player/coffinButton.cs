using System.Numerics;

namespace Mordra.Game;

/// <summary>The hide button of the coffin in the house.</summary>
public sealed class coffinButton : CoffinHideButton
{
    public static readonly HidePlace Table = new(new Vector3(0, -180, 0), new Vector3(0, 0, 0),
        (b, on) => { b.playerHidingInCoffin = on; b.hidingInCoffin4 = on; }, fx => fx.CoffinIn(), fx => fx.CoffinUt());

    protected override HidePlace Place => Table;
}
