namespace Mordra.Desktop;

/// <summary>
/// Settings a PC player expects that the game itself does not have. They live beside the game's stored
/// settings under keys of their own and never change the game's rules.
/// </summary>
public static class DesktopSettings
{
    /// <summary>1: start in fullscreen (F11 and --fullscreen/--windowed change it).</summary>
    public const string Fullscreen = "desktop.fullscreen";

    /// <summary>1: moving the mouse up looks down.</summary>
    public const string InvertLook = "desktop.invertLook";

    /// <summary>Web addresses (text, empty by default) of the game's store page, more games, and the privacy policy.</summary>
    public const string StoreUrl = Game.RateUs.StoreAddressKey;
    public const string MoreGamesUrl = Game.ClickMoregamesButton.AddressKey;
    public const string PrivacyUrl = Game.clickMoreInfo.AddressKey;

    /// <summary>Writes the empty addresses into the settings file the first time, so a player can find and fill them.</summary>
    public static void EnsureAddresses(Engine.Prefs prefs)
    {
        foreach (var key in new[] { StoreUrl, MoreGamesUrl, PrivacyUrl })
            if (!prefs.HasKey(key)) prefs.SetString(key, "");
    }
}
