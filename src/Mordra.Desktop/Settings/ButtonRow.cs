/*
 * Builds a settings row from two delegates: one is called for the text on each read, the other
 * runs on activation.
 */
namespace Mordra.Desktop.Settings;

/// <summary>A line that does one thing when activated ("Reset keys to defaults").</summary>
public sealed class ButtonRow : SettingRow
{
    private readonly Action<SettingsPage> _action;
    private readonly Func<SettingsPage, string> _text;

    public ButtonRow(string label, Func<SettingsPage, string> text, Action<SettingsPage> action) : base(label)
    {
        _text = text;
        _action = action;
    }

    public override string ValueText(SettingsPage page) => _text(page);

    public override void Step(SettingsPage page, int direction) { }

    /// <summary>
    /// Overrides the base, which would only call the empty Step.
    /// </summary>
    public override void Activate(SettingsPage page) => _action(page);
}
