namespace Mordra.Game;

/// <summary>As <see cref="objectFallFloor"/>, for a thing that sounds at every landing (the outhouse's tin).</summary>
public sealed class ObjectFallFloorMultiple : FreezingFall
{
}
