using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A walker's footstep clips for each floor surface the house names ("wood", "tiles", "stone", "carpet",
/// "grass", "gravel"), and the step itself: a clip of the surface under the feet, never the same one twice
/// in a row, a little higher or lower and softer or harder each time, so no two steps sound alike. Where
/// the scene names no surface (or this walker has no clips for it) the walker's own list is used.
/// </summary>
public sealed class SurfaceSteps
{
    private readonly Dictionary<string, AudioClip[]> _clips = new(StringComparer.Ordinal);
    private AudioClip? _last;
    private uint _count;

    public SurfaceSteps Add(string surface, AudioClip[] clips)
    {
        if (clips.Length > 0) _clips[surface] = clips;
        return this;
    }

    public IReadOnlyCollection<string> Surfaces => _clips.Keys;

    /// <summary>The clips for the surface under <paramref name="feet"/>, or <paramref name="fallback"/>.</summary>
    public AudioClip[] For(Component walker, Vector3 feet, AudioClip[] fallback)
    {
        var surface = walker.Host.ActiveScene?.Acoustics?.SurfaceAt(feet);
        return surface != null && _clips.TryGetValue(surface, out var clips) ? clips : fallback;
    }

    /// <summary>Plays one of <paramref name="clips"/> once on <paramref name="source"/>; <paramref name="pick"/> is the drawn index.</summary>
    public void Step(Component walker, AudioSource? source, AudioClip[] clips, int pick)
    {
        if (clips.Length == 0) return;
        var clip = clips[pick % clips.Length];
        // The same clip twice running is what gives a loop of steps away: take its neighbour instead.
        if (clip == _last && clips.Length > 1) clip = clips[(pick + 1) % clips.Length];
        _last = clip;
        if (source == null) { SoundPlay.OneShot(walker, null, clip); return; }
        // The variation comes from a count, not from the game's random numbers, so it leaves their sequence alone.
        uint h = Hash(++_count);
        float pitch = 0.94f + 0.12f * (h & 0xFFFF) / 65535f;
        float volume = 0.8f + 0.2f * (h >> 16) / 65535f;
        source.PlayOneShot(clip, volume, pitch);
    }

    private static uint Hash(uint x)
    {
        x ^= x >> 16; x *= 0x7feb352d; x ^= x >> 15; x *= 0x846ca68b; x ^= x >> 16;
        return x;
    }
}
