namespace Mordra.Content.Sounds;

public static class SoundFamilies
{
    /// <summary>Peak level of a finished clip. Clicks and steps sit under the effects so that a fall or a
    /// door is always louder than walking; ambiences leave room for everything over them.</summary>
    public static float Peak(SoundFamily family) => family switch
    {
        SoundFamily.Interface => 0.6f,
        SoundFamily.Footstep => 0.5f,
        SoundFamily.Voice => 0.85f,
        SoundFamily.Music => 0.8f,
        SoundFamily.Ambience => 0.7f,
        SoundFamily.Mechanism => 0.75f,
        _ => 0.9f,
    };

    /// <summary>
    /// The loudness (momentary maximum, LUFS) every one-shot of a family is brought to, so steps on any floor,
    /// every door and every line of Mordra's sit level with the others of their kind; null where a family's
    /// clips are meant to differ (effects and stingers, music, ambience).
    /// </summary>
    public static float? Loudness(SoundFamily family) => family switch
    {
        SoundFamily.Footstep => -24f,
        SoundFamily.Door => -16f,
        SoundFamily.Voice => -12.5f,
        _ => null,
    };

    /// <summary>No levelled clip peaks above this.</summary>
    public const float LevelledPeak = 0.95f;
}
