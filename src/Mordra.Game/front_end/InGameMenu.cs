using Mordra.Engine;

namespace Mordra.Game;

/// <summary>What the in-game menu's buttons share: the one hold it keeps on the game, and storing the sensitivity.</summary>
internal sealed class InGameMenu
{
    private InGameMenu() { }

    /// <summary>The in-game menu's hold on <see cref="GamePause"/> (one per host, whichever button takes it).</summary>
    public static object Holder(GameHost host) => host.PerHost(_ => new InGameMenu());

    /// <summary>The sensitivity in force, stored as a whole number, whether or not it was changed.</summary>
    public static void StoreSensitivity(GameHost host) =>
        StoredSettings.Set(host, StoredSettings.SlideData, (int)saveSensitivityData.For(host).sliderValue);
}
