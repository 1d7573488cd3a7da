/*
 * Gives the inherited button logic bed 1's data through one static table of vectors and callbacks.
 */
using System.Numerics;

namespace Mordra.Game;

/// <summary>The first bed's hide button.</summary>
public sealed class bedButton : BedHideButton
{
    /// <summary>
    /// The setter writes both flags, so playerHidingUnderBed and hidingUnderBed1 change together.
    /// </summary>
    public static readonly HidePlace Table = new(new Vector3(0, -90, 0), new Vector3(0, 90, 0),
        (b, on) => { b.playerHidingUnderBed = on; b.hidingUnderBed1 = on; }, fx => fx.underBed(), fx => fx.fromBed());

    protected override HidePlace Place => Table;
}
