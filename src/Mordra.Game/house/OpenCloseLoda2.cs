namespace Mordra.Game;

/// <summary>A drawer of the second kind.</summary>
public sealed class OpenCloseLoda2 : DrawerLeaf
{
    public static readonly DoorKind Table = new("Loda2Open", "Loda2Close", "loda2Open", "loda2Closed", 0.5f);

    public override DoorKind Kind => Table;
}
