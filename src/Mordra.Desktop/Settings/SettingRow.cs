namespace Mordra.Desktop.Settings;

/// <summary>
/// One line of the settings page: its words on the left and what it sets on the right. Left and right
/// (keys, the pad, the arrows beside a value) step it; activating it (Enter, a click, the pad's A) does its
/// main thing. A slider can also be set by where on its track it is clicked or dragged.
/// </summary>
public abstract class SettingRow
{
    protected SettingRow(string label) { Label = label; }

    public string Label { get; }

    /// <summary>What the right-hand side shows now.</summary>
    public abstract string ValueText(SettingsPage page);

    public virtual void Step(SettingsPage page, int direction) { }

    public virtual void Activate(SettingsPage page) => Step(page, +1);

    /// <summary>A slider's position along its track (0–1), or null for rows without a track.</summary>
    public virtual float? Share(SettingsPage page) => null;

    public virtual void SetShare(SettingsPage page, float share) { }
}
