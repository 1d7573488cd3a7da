/*
 * Hands the four screws' flags and models to the plate logic in ScrewPlate by zero-based index, so
 * screw 1 is index 0 throughout.
 */
using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The plate with four screws on the outside wall, over the duct's far end.</summary>
public sealed class skruvplattaOutside : ScrewPlate
{
    public bool skruv1, skruv2, skruv3, skruv4;
    public SceneObject? Screw1, Screw2, Screw3, Screw4;

    protected override int ScrewCount => 4;

    /// <summary>
    /// The last arm catches every index but 0 to 2, so 4 would read skruv4 rather than throw.
    /// </summary>
    protected override bool IsOut(int i) => i switch { 0 => skruv1, 1 => skruv2, 2 => skruv3, _ => skruv4 };

    protected override SceneObject? ScrewModel(int i) => i switch { 0 => Screw1, 1 => Screw2, 2 => Screw3, _ => Screw4 };

    public IEnumerator Screw1Bort() => ScrewGone(0);
    public IEnumerator Screw2Bort() => ScrewGone(1);
    public IEnumerator Screw3Bort() => ScrewGone(2);
    public IEnumerator Screw4Bort() => ScrewGone(3);
}
