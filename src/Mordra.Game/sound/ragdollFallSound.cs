namespace Mordra.Game;

/// <summary>The thud of Mordra's fallen body reaching the floor.</summary>
public sealed class ragdollFallSound : FloorContactSound { }
