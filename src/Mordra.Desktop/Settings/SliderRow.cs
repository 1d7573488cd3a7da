namespace Mordra.Desktop.Settings;

/// <summary>A number within a stored setting's range, moved in steps or by its track.</summary>
public sealed class SliderRow : SettingRow
{
    private readonly string _key;
    private readonly int _step;
    private readonly string _unit;

    public SliderRow(string label, string key, int step, string unit = "") : base(label)
    {
        _key = key;
        _step = step;
        _unit = unit;
    }

    public int Value(SettingsPage page) => DesktopSettings.Read(page.Prefs, _key);

    public override string ValueText(SettingsPage page) => Value(page) + _unit;

    public override void Step(SettingsPage page, int direction)
    {
        // Steps land on multiples of the step, so a value typed into the file rejoins the grid at once.
        int v = Value(page);
        int next = direction > 0 ? (v / _step + 1) * _step : (v % _step == 0 ? v - _step : v / _step * _step);
        DesktopSettings.Write(page.Prefs, _key, next);
    }

    public override void Activate(SettingsPage page) { }

    public override float? Share(SettingsPage page)
    {
        var s = DesktopSettings.Of(_key);
        return (Value(page) - s.Min) / (float)(s.Max - s.Min);
    }

    public override void SetShare(SettingsPage page, float share)
    {
        var s = DesktopSettings.Of(_key);
        DesktopSettings.Write(page.Prefs, _key, (int)MathF.Round(s.Min + Math.Clamp(share, 0f, 1f) * (s.Max - s.Min)));
    }
}
