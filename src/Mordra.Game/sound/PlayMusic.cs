using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A music source that starts with its object; scene events nudge its volume or stop it.</summary>
public sealed class PlayMusic : Component
{
    private AudioSource? _source;

    public override void Awake()
    {
        _source = SoundPlay.SourceOf(this);
        _source?.Play();
    }

    public void fadeUp() { if (_source != null) _source.volume += 0.2f * Time.deltaTime; }
    public void fadeDown() { if (_source != null) _source.volume -= 0.2f * Time.deltaTime; }
    public void stopAudio() => _source?.Stop();
}
