using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The house music: falls silent and stops while a hunt lasts, then starts again and rises to 0.3.</summary>
public sealed class fadeMusic : MusicFlag
{
    public const float Top = 0.3f;

    public bool momHunting;

    protected override void Fade(float dt)
    {
        if (momHunting && !stopFade)
        {
            volume -= 0.2f * dt;
            if (volume <= 0f) { stopFade = true; volume = 0f; playMusic = false; }
        }
        else if (!momHunting && stopFade)
        {
            playMusic = true;
            volume += 0.2f * dt;
            if (volume > Top) { stopFade = false; volume = Top; }
        }
    }
}
