using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The teddy's music box: starts from its beginning when the player takes the teddy and swells to 0.7,
/// fades out at 0.1 per second when Mordra calms down, and after a catch fades at 0.05 per second
/// whatever else is asked meanwhile.
/// </summary>
public sealed class fadeUpDownTeddyMusic : VolumeRamp
{
    public const float Top = 0.7f;

    public bool playerCaught;
    public bool startFade;
    public bool musicOn;
    public bool startMusic;

    protected override void Ramp(float dt)
    {
        if (playerCaught)
        {
            musicOn = false;
            startMusic = false;
            volume -= 0.05f * dt;
            if (volume == 0f) { startFade = false; volume = 0f; source!.Stop(); playerCaught = false; }
        }
        else if (startFade)
        {
            if (!musicOn)
            {
                volume += 0.2f * dt;
                if (volume >= Top) { musicOn = true; volume = Top; }
            }
            if (!startMusic) { startMusic = true; source!.Play(); }
        }
        else
        {
            musicOn = false;
            startMusic = false;
            volume -= 0.1f * dt;
            if (volume == 0f) { volume = 0f; source!.Stop(); }
        }
    }
}
