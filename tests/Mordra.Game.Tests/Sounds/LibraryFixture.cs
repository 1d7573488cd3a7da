using Mordra.Content.Sounds;

namespace Mordra.Game.Tests.Sounds;

/// <summary>The shared library, built once for all the sound tests.</summary>
public sealed class LibraryFixture
{
    public SoundLibrary Library { get; } = SoundLibrary.Shared;

    public static IEnumerable<object[]> AllNames() => SoundCatalogue.All().Select(r => new object[] { r.Name });
}
