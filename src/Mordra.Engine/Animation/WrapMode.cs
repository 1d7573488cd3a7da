namespace Mordra.Engine;

/// <summary>What a clip does when its time runs past an end.</summary>
public enum WrapMode
{
    /// <summary>Plays one pass, samples the end it ran into, stops and leaves that pose.</summary>
    Once,

    /// <summary>Starts the next pass at the other end, for ever (walk cycles, the fan).</summary>
    Loop,
}
