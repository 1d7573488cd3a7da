namespace Mordra.Engine;

/// <summary>How a track moves from one key to the next; set on the earlier key of the pair.</summary>
public enum Interpolation
{
    /// <summary>Straight, at an even rate.</summary>
    Linear,

    /// <summary>Eases in and out (smoothstep), so doors and heads start and stop softly.</summary>
    Smooth,

    /// <summary>Holds the key's value until the next key (on/off switches).</summary>
    Constant,
}
