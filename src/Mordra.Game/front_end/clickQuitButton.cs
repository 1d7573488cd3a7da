using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The title's quit button: the game closes (the settings are written on the way out).</summary>
public sealed class clickQuitButton : TitleButton
{
    protected override void Act() => Host.Quit();
}
