/*
 * Describes bed 3 as static data that the inherited hide button reads through Place.
 */
using System.Numerics;

namespace Mordra.Game;

/// <summary>The third bed's hide button.</summary>
public sealed class bedButton3 : BedHideButton
{
    /// <summary>
    /// The lambdas are only stored here; calling the setter with false clears both flags.
    /// </summary>
    public static readonly HidePlace Table = new(new Vector3(0, -90, 0), new Vector3(0, -90, 0),
        (b, on) => { b.playerHidingUnderBed = on; b.hidingUnderBed3 = on; }, fx => fx.underBed(), fx => fx.fromBed());

    protected override HidePlace Place => Table;
}
