using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The night sound: rises to 0.4 at the start of the game, and moves between 0.4 (outdoors) and 0.15
/// (indoors) when the player passes the night-sound volumes. Here the low request wins.
/// </summary>
public sealed class FadeNightSound : VolumeRamp
{
    public const float High = 0.4f;
    public const float Low = 0.15f;

    public bool soundLow;
    public bool soundHigh;
    public bool gameStart;

    public override void Awake()
    {
        base.Awake();
        gameStart = true;
    }

    public void fadeUp() => soundHigh = true;
    public void fadeDown() => soundLow = true;
    public void stopAudio() => source?.Stop();

    protected override void Ramp(float dt)
    {
        if (soundHigh && volume < High)
        {
            volume += High * dt;
            if (volume > High) { soundHigh = false; volume = High; }
        }
        if (soundLow && volume <= High)
        {
            volume -= High * dt;
            if (volume < Low) { soundLow = false; volume = Low; }
        }
        if (soundLow) soundHigh = false;
        else if (soundHigh) soundLow = false;
        if (gameStart)
        {
            volume += 0.05f * dt;
            if (volume >= High) { gameStart = false; volume = High; }
        }
    }
}
