using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The title's more-games button: opens the address the settings name for it, if any.</summary>
public sealed class ClickMoregamesButton : TitleButton
{
    /// <summary>The stored setting (text) that holds the address.</summary>
    public const string AddressKey = "desktop.moreGamesUrl";

    protected override void Act() => Addresses.Of(Host).Open(Host.Prefs.GetString(AddressKey), "more games");
}
