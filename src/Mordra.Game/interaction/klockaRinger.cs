using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The bell on the trip-wire: asked to ring, it swings and rings once.</summary>
public sealed class klockaRinger : Component
{
    public const string SwingClip = "Klocka";

    /// <summary>Request to ring.</summary>
    public bool startKlock;
    public AudioClip? klockljud;

    private AudioSource? _source;

    public override void Awake() => _source = GetComponent<AudioSource>();

    public override void Update()
    {
        if (!startKlock) return;
        startKlock = false;
        SoundPlay.OneShot(this, _source, klockljud);
        GetComponent<Animation>()?.Play(SwingClip);
    }
}
