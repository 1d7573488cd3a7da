using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Base of the per-frame volume ramps. Each fader works on its own object's sound source; the source keeps
/// its volume within 0..1, and the ramps rely on a downward ramp reading exactly 0 at its end.
/// </summary>
public abstract class VolumeRamp : Component
{
    protected AudioSource? source;

    public override void Awake() => source = SoundPlay.SourceOf(this);

    protected float volume
    {
        get => source?.volume ?? 0f;
        set { if (source != null) source.volume = value; }
    }

    public override void Update()
    {
        if (source != null) Ramp(Time.deltaTime);
    }

    /// <summary>One frame of the fader's rules.</summary>
    protected abstract void Ramp(float dt);
}
