using System.Numerics;

namespace Mordra.Game;

/// <summary>The hide button of the coffin in the back yard.</summary>
public sealed class coffinButtonBackyard : CoffinHideButton
{
    public static readonly HidePlace Table = new(new Vector3(0, -180, 0), new Vector3(0, 0, 0),
        (b, on) => { b.playerHidingInCoffinBackyard = on; b.hidingInCoffinBY = on; }, fx => fx.CoffinIn(), fx => fx.CoffinUt());

    protected override HidePlace Place => Table;
}
