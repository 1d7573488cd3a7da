namespace Mordra.Engine;

/// <summary>How a positional sound fades with distance between its min and max distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Inverse distance: full volume inside min distance, min/d beyond it, no further fading past max distance.</summary>
    Logarithmic,

    /// <summary>Falls in a straight line from full volume at min distance to silence at max distance.</summary>
    Linear,
}
