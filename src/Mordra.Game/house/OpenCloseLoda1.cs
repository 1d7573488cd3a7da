namespace Mordra.Game;

/// <summary>A drawer of the first kind.</summary>
public sealed class OpenCloseLoda1 : DrawerLeaf
{
    public static readonly DoorKind Table = new("Loda1Open", "Loda1Close", "loda1Open", "loda1Closed", 0.5f);

    public override DoorKind Kind => Table;
}
