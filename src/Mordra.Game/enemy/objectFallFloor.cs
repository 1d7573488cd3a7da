namespace Mordra.Game;

/// <summary>A lamp, a small table, a chair...: sounds on its first landing, then stays where it fell.</summary>
public sealed class objectFallFloor : FreezingFall
{
    protected override bool Once => true;
}
