using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The consent dialog's link to the privacy policy, opened in the desktop's browser if an address is set.</summary>
public sealed class clickMoreInfo : TouchButton
{
    /// <summary>The stored setting (text) that holds the address.</summary>
    public const string AddressKey = "desktop.privacyUrl";

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act() => Addresses.Of(Host).Open(Host.Prefs.GetString(AddressKey), "privacy policy");
}
