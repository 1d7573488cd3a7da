using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The plate with two screws inside the house, over the duct's mouth.</summary>
public sealed class skruvplatta : ScrewPlate
{
    public bool skruv1, skruv2;
    public SceneObject? Screw1, Screw2;

    protected override int ScrewCount => 2;

    protected override bool IsOut(int i) => i == 0 ? skruv1 : skruv2;

    protected override SceneObject? ScrewModel(int i) => i == 0 ? Screw1 : Screw2;

    public IEnumerator Screw1Bort() => ScrewGone(0);
    public IEnumerator Screw2Bort() => ScrewGone(1);
}
