/*
 * Steps a stored setting through a fixed list, looking up its place in the prefs on each call.
 */
namespace Mordra.Desktop.Settings;

/// <summary>One of a few named values; steps go round the list.</summary>
public sealed class ChoiceRow : SettingRow
{
    private readonly string _key;
    private readonly int[] _values;
    private readonly string[] _names;

    public ChoiceRow(string label, string key, int[] values, string[] names) : base(label)
    {
        _key = key;
        _values = values;
        _names = names;
    }

    /// <summary>
    /// A stored value missing from the list gives -1, raised to 0: the first choice.
    /// </summary>
    private int Index(SettingsPage page) => Math.Max(0, Array.IndexOf(_values, DesktopSettings.Read(page.Prefs, _key)));

    public override string ValueText(SettingsPage page) => _names[Index(page)];

    public override void Step(SettingsPage page, int direction)
    {
        // Adding the length keeps the remainder non-negative: from 0 of 3, left gives 2.
        int i = (Index(page) + Math.Sign(direction) + _values.Length) % _values.Length;
        DesktopSettings.Write(page.Prefs, _key, _values[i]);
    }
}
