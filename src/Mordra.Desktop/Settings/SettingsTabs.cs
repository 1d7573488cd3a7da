/*
 * Pairs the page titles with freshly built rows. Names and the outer array from Build are
 * parallel, so an index means the same page in both, and adding or moving a page means changing
 * both along with Picture. Rows hold setting keys rather than values, and read or write the stored
 * preferences through the page they are handed.
 */
using Mordra.Desktop.Input;

namespace Mordra.Desktop.Settings;

/// <summary>The pages of the settings page and their rows, in the order they are shown.</summary>
public static class SettingsTabs
{
    /// <summary>
    /// Must stay the index of "Picture" in Names, because SettingsView compares it with the open
    /// tab to decide whether to draw the brightness marks.
    /// </summary>
    public const int Picture = 1;

    public static readonly string[] Names = { "Sound", "Picture", "Controls", "Keys", "Game" };

    /// <summary>
    /// Each call makes new row objects. The frame cap labels are projected from FrameCaps itself,
    /// so values and labels keep equal length and order: 0 reads "None" and 60 would read "60 fps".
    /// The Keys page gets one row per KeyAction value, with the reset button appended last.
    /// </summary>
    public static SettingRow[][] Build() => new[]
    {
        new SettingRow[]
        {
            new SliderRow("Master volume", DesktopSettings.VolumeMaster, 5, " %"),
            new SliderRow("Music volume", DesktopSettings.VolumeMusic, 5, " %"),
            new SliderRow("Effects volume", DesktopSettings.VolumeEffects, 5, " %"),
            new ToggleRow("Captions for sounds", DesktopSettings.Captions),
        },
        new SettingRow[]
        {
            new SliderRow("Brightness", DesktopSettings.Brightness, 2),
            new ChoiceRow("Window", DesktopSettings.WindowMode,
                new[] { DesktopSettings.Windowed, DesktopSettings.Fullscreen, DesktopSettings.Borderless },
                new[] { "Windowed", "Fullscreen", "Borderless" }),
            new SliderRow("Render scale", DesktopSettings.RenderScale, 5, " %"),
            new ToggleRow("Vertical sync", DesktopSettings.VSync),
            new ChoiceRow("Frame cap", DesktopSettings.FrameCap, DesktopSettings.FrameCaps,
                DesktopSettings.FrameCaps.Select(c => c == 0 ? "None" : c + " fps").ToArray()),
            new ToggleRow("Vignette", DesktopSettings.Vignette),
            new ToggleRow("Film grain", DesktopSettings.FilmGrain),
        },
        new SettingRow[]
        {
            new SliderRow("Mouse look speed", DesktopSettings.MouseSpeed, 10, " %"),
            new ToggleRow("Invert mouse look", DesktopSettings.MouseInvert),
            new SliderRow("Gamepad look speed", DesktopSettings.PadSpeed, 10, " %"),
            new ToggleRow("Invert gamepad look", DesktopSettings.PadInvert),
        },
        Enum.GetValues<KeyAction>().Select(a => (SettingRow)new KeyRow(a))
            .Append(new ButtonRow("Reset keys to defaults", _ => "Reset", p => p.Keys.ResetToDefaults()))
            .ToArray(),
        new SettingRow[]
        {
            new ToggleRow("Pause when the window loses focus", DesktopSettings.PauseOnFocusLoss),
            new ToggleRow("On-screen timer", DesktopSettings.Timer),
        },
    };
}
