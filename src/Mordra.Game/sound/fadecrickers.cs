using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The crickets come in 7 s after the scene starts and rise slowly to full volume.</summary>
public sealed class fadecrickers : VolumeRamp
{
    public const float StartDelay = 7f;

    public bool startFade;

    public override void Awake()
    {
        base.Awake();
        Invoke(() => startFade = true, StartDelay);
    }

    protected override void Ramp(float dt)
    {
        if (startFade && volume < 1f) volume = MathF.Min(1f, volume + 0.2f * dt);
    }
}
