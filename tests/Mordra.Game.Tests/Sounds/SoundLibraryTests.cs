/*
 * Checks that the sound library depends only on its seed and that the shared one is a single
 * object. It builds two more whole libraries, one with the default seed and one with the next, and
 * compares them with the fixture's clip by clip.
 */
using Mordra.Content.Sounds;

namespace Mordra.Game.Tests.Sounds;

public sealed class SoundLibraryTests : IClassFixture<LibraryFixture>
{
    private readonly SoundLibrary _lib;

    public SoundLibraryTests(LibraryFixture fixture) { _lib = fixture.Library; }

    [Fact]
    public void Building_again_from_the_same_seed_gives_the_same_samples_and_another_seed_does_not()
    {
        var again = new SoundLibrary(SoundLibrary.DefaultSeed);
        var other = new SoundLibrary(SoundLibrary.DefaultSeed + 1);
        int differing = 0;
        foreach (var name in _lib.Names)
        {
            Assert.True(_lib.Get(name).Samples.AsSpan().SequenceEqual(again.Get(name).Samples), name + " differs between builds");
            if (!_lib.Get(name).Samples.AsSpan().SequenceEqual(other.Get(name).Samples)) differing++;
        }
        // Nearly every clip draws noise or detuning from its stream; a pure tone or two may not.
        Assert.True(differing > _lib.Names.Count * 0.8, $"only {differing} clips follow the seed");
    }

    [Fact]
    public void The_shared_library_is_built_once()
    {
        // Assert.Same compares references, so an equal copy of the library or of a clip would
        // fail.
        Assert.Same(SoundLibrary.Shared, SoundLibrary.Shared);
        Assert.Same(SoundLibrary.Shared.Get("doorOpen"), SoundLibrary.Shared.Get("doorOpen"));
    }
}
