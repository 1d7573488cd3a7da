namespace Mordra.Game;

/// <summary>A knock when the object touches the floor.</summary>
public sealed class onlySound : FloorContactSound { }
