using System.Collections.Concurrent;
using System.Collections.Frozen;
using Mordra.Content.Sounds.Synthesis;
using Mordra.Engine;

namespace Mordra.Content.Sounds;

/// <summary>Every clip of the game, synthesized once from a seed and then read-only. Clips are built in
/// parallel, each from its own random stream, so the result is the same on any machine and thread count.
/// <see cref="Shared"/> builds the default library once per process, on first use.</summary>
public sealed class SoundLibrary
{
    public const int DefaultSeed = 1907;

    private static readonly Lazy<SoundLibrary> SharedLibrary = new(() => LoadOrBuild(DefaultSeed, SoundCache.DefaultPath()));

    private readonly FrozenDictionary<string, AudioClip> _clips;
    private readonly FrozenDictionary<string, SoundRecipe> _recipes;

    public SoundLibrary(int seed = DefaultSeed)
    {
        Seed = seed;
        var recipes = SoundCatalogue.All();
        var duplicate = recipes.GroupBy(r => r.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null) throw new InvalidOperationException("Two sound recipes are named " + duplicate.Key);
        var clips = new AudioClip[recipes.Count];
        // Loops (the long music and ambience beds) start first and one recipe is handed out at a time, so
        // the longest clips never wait behind a queue of short ones.
        var order = Enumerable.Range(0, recipes.Count).OrderByDescending(i => recipes[i].Loop || recipes[i].Family == SoundFamily.Music).ToArray();
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), i =>
        {
            var recipe = recipes[i];
            var rng = SynthRandom.For(seed, recipe.Name);
            var samples = recipe.Build(ref rng);
            Finish(samples, recipe);
            // Rounded to 16 bits at once, so the float copy is garbage before the next recipe starts.
            clips[i] = new AudioClip(recipe.Name, samples, Dsp.SampleRate) { Bus = BusOf(recipe) };
        });
        Names = recipes.Select(r => r.Name).ToArray();
        Recipes = recipes;
        _clips = clips.ToFrozenDictionary(c => c.name);
        _recipes = recipes.ToFrozenDictionary(r => r.Name);
    }

    private SoundLibrary(int seed, IReadOnlyList<SoundRecipe> recipes, AudioClip[] clips)
    {
        Seed = seed;
        Names = recipes.Select(r => r.Name).ToArray();
        Recipes = recipes;
        _clips = clips.ToFrozenDictionary(c => c.name);
        _recipes = recipes.ToFrozenDictionary(r => r.Name);
    }

    /// <summary>The library of the game: read from the cache file when it holds this build's clips, else
    /// made and saved there for the next start.</summary>
    public static SoundLibrary Shared => SharedLibrary.Value;

    /// <summary>Where the clips came from: false when they were read from the cache file.</summary>
    public bool Synthesized { get; private init; } = true;

    /// <summary>The bytes every clip's samples take.</summary>
    public long SizeBytes => _clips.Values.Sum(c => c.SizeBytes);

    /// <summary>Clips this long or longer (the music and the ambience beds) are played from the cache file
    /// instead of being held: together they are most of the library's memory.</summary>
    public const int StreamFromSamples = Dsp.SampleRate * 10;

    /// <summary>The clips of <paramref name="seed"/> from the cache at <paramref name="cachePath"/> when it
    /// holds them for this build, else made and saved there (and then read back from it, so the long ones
    /// stream from the first start on).</summary>
    public static SoundLibrary LoadOrBuild(int seed, string? cachePath)
    {
        if (cachePath == null) return new SoundLibrary(seed);
        var cache = new SoundCache(cachePath, SoundCache.BuildKey(seed));
        var recipes = SoundCatalogue.All();
        var names = recipes.Select(r => r.Name).ToArray();
        AudioBus Bus(int i) => BusOf(recipes[i]);
        if (cache.TryLoad(names, StreamFromSamples, Bus) is { } clips)
            return new SoundLibrary(seed, recipes, clips) { Synthesized = false };
        var made = new SoundLibrary(seed);
        if (cache.Save(made.Names.Select(made.Get).ToArray()) && cache.TryLoad(names, StreamFromSamples, Bus) is { } saved)
            return new SoundLibrary(seed, recipes, saved);
        return made;
    }

    /// <summary>The music clips follow the player's music volume; everything else his effects volume.</summary>
    private static AudioBus BusOf(SoundRecipe recipe) => recipe.Family == SoundFamily.Music ? AudioBus.Music : AudioBus.Effects;

    public int Seed { get; }

    /// <summary>Every clip name, in catalogue order.</summary>
    public IReadOnlyList<string> Names { get; }

    public IReadOnlyList<SoundRecipe> Recipes { get; }

    public AudioClip Get(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException("No sound named \"" + name + "\"");

    public bool TryGet(string name, out AudioClip clip)
    {
        if (_clips.TryGetValue(name, out var c)) { clip = c; return true; }
        clip = null!;
        return false;
    }

    public SoundRecipe Recipe(string name) =>
        _recipes.TryGetValue(name, out var r) ? r : throw new KeyNotFoundException("No sound named \"" + name + "\"");

    /// <summary>The numbered variants of a clip ("footstepGrus" → footstepGrus1, footstepGrus2, …), for the
    /// components that draw one at random from a list.</summary>
    public AudioClip[] Variants(string stem)
    {
        var list = new List<AudioClip>();
        for (int i = 1; _clips.TryGetValue(stem + i, out var clip); i++) list.Add(clip);
        return list.ToArray();
    }

    /// <summary>The same finish for every clip: no DC, clean edges on one-shots, the family's peak, and for the
    /// families that are levelled, the family's loudness (never above their ceiling).</summary>
    private static void Finish(float[] samples, SoundRecipe recipe)
    {
        if (recipe.Loop)
        {
            // Subtracting a constant keeps the seam exactly as continuous as the recipe made it.
            float mean = Dsp.Mean(samples);
            for (int i = 0; i < samples.Length; i++) samples[i] -= mean;
        }
        else
        {
            var hp = Biquad.HighPass(25f);
            hp.Run(samples);
            var hp2 = Biquad.HighPass(25f);
            hp2.Run(samples);
            Dsp.FadeEdges(samples, 0.0015f, 0.01f);
        }
        Dsp.Normalize(samples, SoundFamilies.Peak(recipe.Family));
        if (!recipe.Loop && SoundFamilies.Loudness(recipe.Family) is { } target)
        {
            float gain = MathF.Pow(10f, (target - Loudness.MomentaryMax(samples)) / 20f);
            gain = MathF.Min(gain, SoundFamilies.LevelledPeak / MathF.Max(1e-6f, Dsp.Peak(samples)));
            Dsp.Gain(samples, gain);
        }
    }
}
