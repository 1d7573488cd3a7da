using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A music source that follows its play flag: raising <see cref="playMusic"/> starts the source once,
/// clearing it stops it. The hunt music and the house music both work this way.
/// </summary>
public abstract class MusicFlag : VolumeRamp
{
    public bool playMusic;
    public bool musicOn;
    public bool stopFade;

    protected override void Ramp(float dt)
    {
        if (playMusic && !musicOn) { musicOn = true; source!.Play(); }
        else if (!playMusic && musicOn) { musicOn = false; source!.Stop(); }
        Fade(dt);
    }

    protected abstract void Fade(float dt);
}
