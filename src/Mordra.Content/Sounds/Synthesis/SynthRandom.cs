namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A small deterministic generator (xorshift64*). Every clip draws its own stream from the library
/// seed and its name, so clips never depend on the order or the thread they were built on.</summary>
public struct SynthRandom
{
    private ulong _state;

    public SynthRandom(ulong seed) { _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed; }

    /// <summary>The stream of one clip: FNV-1a of the name mixed with the seed.</summary>
    public static SynthRandom For(int seed, string name)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in name) { h ^= c; h *= 1099511628211UL; }
        h ^= (ulong)(uint)seed * 0x9E3779B97F4A7C15UL;
        return new SynthRandom(Mix(h));
    }

    private static ulong Mix(ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public ulong NextULong()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 2685821657736338717UL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => Next() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Int(int maxExclusive) => maxExclusive <= 1 ? 0 : (int)((NextULong() >> 33) % (ulong)maxExclusive);

    /// <summary>An independent stream, for a sub-part that must not shift the parent's draws.</summary>
    public SynthRandom Fork() => new(Mix(NextULong()));
}
