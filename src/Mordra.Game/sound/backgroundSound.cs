using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// An ambience fader. Fading in stops at 0.1; fading out ends at 0 and leaves the source playing silently,
/// so it can come back without restarting. A raised up request wins over a down request.
/// </summary>
public sealed class backgroundSound : VolumeRamp
{
    public const float Rate = 0.3f;
    public const float Top = 0.1f;

    public bool fadeUp;
    public bool fadeDown;
    public AudioClip? knappLjud;

    public void buttonClick() => SoundPlay.OneShot(this, source, knappLjud);

    protected override void Ramp(float dt)
    {
        if (fadeUp)
        {
            volume += Rate * dt;
            if (volume > Top) { fadeUp = false; volume = Top; }
        }
        if (fadeDown)
        {
            volume -= Rate * dt;
            if (volume == 0f) { fadeDown = false; volume = 0f; }
        }
        if (fadeUp) fadeDown = false;
        else if (fadeDown) fadeUp = false;
    }
}
