using System.Numerics;

namespace Mordra.Game;

/// <summary>The hide button of the car: no lid, the car door shuts.</summary>
public sealed class insideCarButton : CoffinHideButton
{
    public static readonly HidePlace Table = new(new Vector3(0, 0, 0), new Vector3(0, 0, 0),
        (b, on) => { b.playerHidingInCar = on; b.hidingInCar = on; }, fx => fx.CarIn(), fx => fx.CarOut());

    protected override HidePlace Place => Table;

    protected override bool HasLid => false;
}
