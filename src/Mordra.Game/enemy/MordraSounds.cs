using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Mordra's voice: a muttered line from her list at the end of a search, or a laugh when the player sits in the cell.</summary>
public sealed class MordraSounds : Component
{
    public AudioClip[] Glaugh = Array.Empty<AudioClip>();
    public AudioClip? skratt;
    public AudioSource? source;

    public override void Awake() => source ??= GetComponent<AudioSource>();

    /// <summary>One of her lines, drawn at random, replacing whatever her voice was saying.</summary>
    public void startMordraSound()
    {
        if (Glaugh.Length == 0) { Host.Log.Once("mordra-voice-empty", $"{this}: no lines to say"); return; }
        SoundPlay.SetAndPlay(this, source, Glaugh[Host.Random.Range(0, Glaugh.Length)]);
    }

    /// <summary>The laugh, as a free-standing sound where she stands.</summary>
    public void mordraSkrattar() => SoundPlay.AtPoint(this, skratt);
}
