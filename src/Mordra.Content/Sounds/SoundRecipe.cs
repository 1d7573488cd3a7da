namespace Mordra.Content.Sounds;

/// <summary>One clip of the library: its name (as the game's fields and lookups use it), its family, whether
/// it loops, what it is for, and how to make it.</summary>
public sealed record SoundRecipe(string Name, SoundFamily Family, bool Loop, string Purpose, Synth Build);
