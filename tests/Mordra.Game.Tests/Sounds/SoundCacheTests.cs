/*
 * Checks that synthesized sound clips survive a trip through a cache file and that a file which
 * does not fit is refused. SoundCache is tested first, with small clips saved and loaded under a
 * key and a list of names; SoundLibrary.LoadOrBuild is then run on the same path to see when it
 * synthesizes and when it reads. Refusal shows as a null from TryLoad, which makes the library
 * build again.
 */
using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Game.Tests.Sounds;

public sealed class SoundCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own directory, and
    /// Dispose removes it.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-sounds-").FullName;
    /// <summary>
    /// The "sub" directory does not exist at first, so Save has to create it.
    /// </summary>
    private string CachePath => Path.Combine(_dir, "sub", "sounds.bin");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Covers a very short clip, an odd length at another sample rate, and one with no samples. The
    /// names and their order must match Names.
    /// </summary>
    private static AudioClip[] Clips() => new[]
    {
        new AudioClip("a", new[] { 0f, 0.5f, -0.25f }, 44100),
        new AudioClip("bb", new float[1001].Select((_, i) => MathF.Sin(i * 0.1f)).ToArray(), 22050),
        new AudioClip("empty", Array.Empty<float>()),
    };

    private static readonly string[] Names = { "a", "bb", "empty" };

    [Fact]
    public void Saved_clips_read_back_the_same()
    {
        var cache = new SoundCache(CachePath, "k1");
        Assert.Null(cache.TryLoad(Names));
        Assert.True(cache.Save(Clips()));
        var back = cache.TryLoad(Names)!;
        Assert.Equal(Names, back.Select(c => c.name));
        for (int i = 0; i < back.Length; i++)
        {
            Assert.Equal(Clips()[i].Pcm, back[i].Pcm);
            Assert.Equal(Clips()[i].SampleRate, back[i].SampleRate);
        }
        // A finished save leaves no temporary file beside the cache.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(CachePath)!, "*.tmp"));
    }

    public static TheoryData<string> Damages => new() { "header", "samples", "last byte", "cut short", "longer", "empty" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_not_used(string damage)
    {
        var cache = new SoundCache(CachePath, "k1");
        cache.Save(Clips());
        var bytes = File.ReadAllBytes(CachePath);
        bytes = damage switch
        {
            "header" => Flip(bytes, 3),
            "samples" => Flip(bytes, bytes.Length / 2),
            "last byte" => Flip(bytes, bytes.Length - 1),
            "cut short" => bytes[..^9],
            "longer" => bytes.Concat(new byte[] { 0 }).ToArray(),
            _ => Array.Empty<byte>(),
        };
        File.WriteAllBytes(CachePath, bytes);
        Assert.Null(cache.TryLoad(Names));
    }

    [Fact]
    public void Another_build_or_other_clips_do_not_use_the_file()
    {
        new SoundCache(CachePath, "k1").Save(Clips());
        Assert.Null(new SoundCache(CachePath, "k2").TryLoad(Names));
        Assert.Null(new SoundCache(CachePath, "k1").TryLoad(new[] { "a", "bb" }));
        // Here the count and the name lengths agree with the file, so only comparing the letters
        // can tell them apart.
        Assert.Null(new SoundCache(CachePath, "k1").TryLoad(new[] { "a", "bc", "empty" }));
    }

    [Fact]
    public void The_library_is_made_once_then_read_and_made_again_when_its_file_is_damaged()
    {
        var first = SoundLibrary.LoadOrBuild(SoundLibrary.DefaultSeed, CachePath);
        Assert.True(first.Synthesized);
        var second = SoundLibrary.LoadOrBuild(SoundLibrary.DefaultSeed, CachePath);
        Assert.False(second.Synthesized);
        foreach (var name in first.Names) Assert.Equal(first.Get(name).Pcm, second.Get(name).Pcm);

        // Damages a byte three quarters of the way in. The next call must build again and also
        // replace the file, which the call after it proves by reading.
        File.WriteAllBytes(CachePath, Flip(File.ReadAllBytes(CachePath), (int)(new FileInfo(CachePath).Length * 3 / 4)));
        Assert.True(SoundLibrary.LoadOrBuild(SoundLibrary.DefaultSeed, CachePath).Synthesized);
        Assert.False(SoundLibrary.LoadOrBuild(SoundLibrary.DefaultSeed, CachePath).Synthesized);
    }

    /// <summary>
    /// Changes one bit in place and returns the same array; the exclusive or guarantees a different
    /// byte whatever was there.
    /// </summary>
    private static byte[] Flip(byte[] b, int at) { b[at] ^= 0x10; return b; }
}
