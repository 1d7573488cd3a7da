namespace Mordra.Engine;

/// <summary>
/// Seeded uniform random numbers. One per host, so a run is repeatable for a given seed.
/// The integer range excludes its upper end and the float range includes both ends, which is how the
/// game's rolls are written (a roll of Range(1, 33) gives 1 to 32).
/// </summary>
public sealed class Rng
{
    private Random _random;

    public Rng(int seed) { Seed = seed; _random = new Random(seed); }

    public int Seed { get; private set; }

    public void Reseed(int seed) { Seed = seed; _random = new Random(seed); }

    /// <summary>An integer in [min, max); returns min when max ≤ min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + Value * (max - min);

    /// <summary>A float in [0, 1], both ends included (24 bits, the precision of a float).</summary>
    public float Value => (float)(_random.NextInt64(0, Steps + 1) / (double)Steps);

    private const long Steps = 1L << 24;
}
