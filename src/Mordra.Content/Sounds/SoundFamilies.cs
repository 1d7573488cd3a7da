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
}
