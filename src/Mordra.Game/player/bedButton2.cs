/*
 * Feeds the inherited hide-button behaviour from a static table for bed 2.
 */
using System.Numerics;

namespace Mordra.Game;

/// <summary>The second bed's hide button.</summary>
public sealed class bedButton2 : BedHideButton
{
    /// <summary>
    /// The other bed tables write playerHidingUnderBed too; hidingUnderBed2 is what singles out
    /// this bed.
    /// </summary>
    public static readonly HidePlace Table = new(new Vector3(0, -90, 0), new Vector3(0, 0, 0),
        (b, on) => { b.playerHidingUnderBed = on; b.hidingUnderBed2 = on; }, fx => fx.underBed(), fx => fx.fromBed());

    protected override HidePlace Place => Table;
}
