using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The music switch. The stored "musikOnOff" is 0 for music on (also when absent) and 1 for off.</summary>
public sealed class stopMusik : Component
{
    public bool musicOnOff = true;
    private AudioSource? _source;

    public override void Awake()
    {
        _source = SoundPlay.SourceOf(this);
        if (StoredSettings.Get(Host, StoredSettings.MusikOnOff) == 0) _source?.Play();
        else _source?.Stop();
    }

    public void turnOn()
    {
        musicOnOff = true;
        StoredSettings.Set(Host, StoredSettings.MusikOnOff, 0);
        _source?.Play();
    }

    public void turnOff()
    {
        musicOnOff = false;
        StoredSettings.Set(Host, StoredSettings.MusikOnOff, 1);
        _source?.Stop();
    }
}
