namespace Mordra.Content.Sounds;

/// <summary>What kind of sound a clip is; each family is levelled to its own peak.</summary>
public enum SoundFamily { Interface, Footstep, Effect, Door, Voice, Mechanism, Music, Ambience }
