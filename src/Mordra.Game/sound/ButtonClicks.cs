using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Click sounds of the title screen and continue buttons, and the bear-trap release.</summary>
public sealed class ButtonClicks : Component
{
    public AudioClip? buttonclick;
    public AudioClip? bearTrap;

    public void clickButton() => SoundPlay.AtPoint(this, buttonclick);
    public void beartrap() => SoundPlay.AtPoint(this, bearTrap);
}
