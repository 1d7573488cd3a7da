/*
 * Holds only the setting's key and reads the preference on each call, so the text follows changes
 * made elsewhere; Step stores 0 for off, 1 for on.
 */
namespace Mordra.Desktop.Settings;

/// <summary>An on/off setting; either direction and activating flip it.</summary>
public sealed class ToggleRow : SettingRow
{
    private readonly string _key;

    public ToggleRow(string label, string key) : base(label) { _key = key; }

    public override string ValueText(SettingsPage page) => DesktopSettings.IsOn(page.Prefs, _key) ? "On" : "Off";

    public override void Step(SettingsPage page, int direction) =>
        DesktopSettings.Write(page.Prefs, _key, DesktopSettings.IsOn(page.Prefs, _key) ? 0 : 1);
}
