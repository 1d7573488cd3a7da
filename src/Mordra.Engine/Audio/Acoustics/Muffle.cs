namespace Mordra.Engine;

/// <summary>
/// What lies between a sound and the ears takes out of it: <see cref="Decibels"/> of level and the highs
/// above <see cref="Cutoff"/> (Hz). A wall takes more than a shut door, a floor more than a wall.
/// </summary>
public readonly record struct Muffle(float Decibels, float Cutoff)
{
    /// <summary>At or above this the sound passes unfiltered.</summary>
    public const float OpenCutoff = 16000f;

    /// <summary>Nothing in the way.</summary>
    public static Muffle Clear => new(0f, OpenCutoff);

    public float Gain => MathF.Pow(10f, -Decibels / 20f);

    /// <summary>Two barriers one behind the other: their levels add in decibels and their cuts combine, so
    /// a wall behind a shut door sounds darker than either (an open way, at <see cref="OpenCutoff"/> or
    /// above, adds no cut of its own).</summary>
    public Muffle Then(Muffle next)
    {
        float a = Cutoff >= OpenCutoff ? 0f : 1f / Cutoff, b = next.Cutoff >= OpenCutoff ? 0f : 1f / next.Cutoff;
        float sum = a + b;
        return new Muffle(Decibels + next.Decibels, sum <= 0f ? OpenCutoff : MathF.Min(OpenCutoff, 1f / sum));
    }

    /// <summary>Part way from one to the other: level in decibels, cut on a log scale (how the ear hears it).</summary>
    public static Muffle Lerp(Muffle a, Muffle b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float la = MathF.Log(Math.Clamp(a.Cutoff, 20f, OpenCutoff)), lb = MathF.Log(Math.Clamp(b.Cutoff, 20f, OpenCutoff));
        return new Muffle(a.Decibels + (b.Decibels - a.Decibels) * t, MathF.Exp(la + (lb - la) * t));
    }
}
