using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The three ways the game plays a clip. A missing clip or source is a content fault: it is logged once
/// and the sound is skipped, the rest of the caller's work goes on.
/// </summary>
public static class SoundPlay
{
    /// <summary>Once, at volume 1, as a free-standing sound at the component's position now; nothing done to
    /// the component later affects it.</summary>
    public static void AtPoint(Component from, AudioClip? clip)
    {
        if (clip == null) { Missing(from, "clip"); return; }
        from.Host.Audio.PlayClipAtPoint(clip, from.transform.position, 1f);
    }

    /// <summary>Once on the source, over whatever it plays, at the source's volume.</summary>
    public static void OneShot(Component from, AudioSource? source, AudioClip? clip)
    {
        if (clip == null) { Missing(from, "clip"); return; }
        if (source == null) { Missing(from, "AudioSource"); return; }
        source.PlayOneShot(clip, 1f);
    }

    /// <summary>The clip becomes the source's clip and plays from its start, cutting off what played.</summary>
    public static void SetAndPlay(Component from, AudioSource? source, AudioClip? clip)
    {
        if (clip == null) { Missing(from, "clip"); return; }
        if (source == null) { Missing(from, "AudioSource"); return; }
        source.clip = clip;
        source.Play();
    }

    /// <summary>The component's own source, or null (logged once) when the object has none.</summary>
    public static AudioSource? SourceOf(Component c)
    {
        var s = c.GetComponent<AudioSource>();
        if (s == null) Missing(c, "AudioSource");
        return s;
    }

    private static void Missing(Component from, string what) =>
        from.Host.Log.Once($"sound-missing:{from.GetType().Name}:{from.name}:{what}", $"{from}: no {what} to play");
}
