namespace Mordra.Engine;

/// <summary>The two groups the player can set a volume for: the game's music, and every other sound.</summary>
public enum AudioBus { Effects, Music }
