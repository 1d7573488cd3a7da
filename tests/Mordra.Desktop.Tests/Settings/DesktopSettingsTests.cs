/*
 * Checks how stored desktop settings are repaired, defaulted and carried over from older keys.
 * Sanitize corrects the stored preferences and logs what it changed, while Read gives a usable
 * value even if a bad one is written afterwards. The range test works on a real file, because it
 * must flush, reopen and see the correction persist; the others keep preferences in memory.
 */
using Mordra.Engine;

namespace Mordra.Desktop.Tests.Settings;

public sealed class DesktopSettingsTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-settings-").FullName;
    /// <summary>
    /// This property hides the File class inside the test class, which is why the write below
    /// spells out System.IO.File.
    /// </summary>
    private string File => Path.Combine(_dir, "settings.json");

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Most rows clamp to the nearer end of a range, but the frame cap goes to one of its permitted
    /// values: 75 becomes 60. A cap of -5 becomes 30, not 0, although 0 is itself accepted in the
    /// next test.
    /// </summary>
    [Theory]
    [InlineData(DesktopSettings.VolumeMaster, 500, 100)]
    [InlineData(DesktopSettings.VolumeMusic, -20, 0)]
    [InlineData(DesktopSettings.Brightness, 101, 100)]
    [InlineData(DesktopSettings.RenderScale, 10, 50)]
    [InlineData(DesktopSettings.MouseSpeed, 0, 10)]
    [InlineData(DesktopSettings.WindowMode, 7, 2)]
    [InlineData(DesktopSettings.Captions, 2, 1)]
    [InlineData(DesktopSettings.FrameCap, 75, 60)]
    [InlineData(DesktopSettings.FrameCap, 1000, 144)]
    [InlineData(DesktopSettings.FrameCap, -5, 30)]
    public void A_stored_value_outside_its_range_is_brought_back_at_start_written_back_and_logged_once(string key, int stored, int expected)
    {
        // DiffData is not a desktop setting and must come through the repair untouched.
        System.IO.File.WriteAllText(File, $"{{ \"{key}\": {stored}, \"DiffData\": 3 }}");
        var log = new Log { Writer = null };
        var prefs = Prefs.Open(File, log);

        DesktopSettings.Sanitize(prefs, log);
        // The second pass finds the value already corrected, so it must not add another log line.
        DesktopSettings.Sanitize(prefs, log);
        // The correction has to be on disk before the file is opened again below.
        prefs.Flush();

        Assert.Equal(expected, prefs.GetInt(key));
        Assert.Single(log.Lines, l => l.Contains(key) && l.Contains(stored.ToString()));
        Assert.Equal(3, prefs.GetInt("DiffData"));
        // The corrected value is what the next start reads, without a new line.
        var again = new Log { Writer = null };
        var reopened = Prefs.Open(File, again);
        DesktopSettings.Sanitize(reopened, again);
        Assert.Equal(expected, reopened.GetInt(key));
        Assert.Empty(again.Lines);
    }

    [Fact]
    public void Absent_values_read_as_their_defaults_and_values_in_range_are_left_alone()
    {
        var log = new Log { Writer = null };
        var prefs = Prefs.InMemory(log);
        // Zero lies below the lowest correction of 30 yet is a valid cap, so it must be neither
        // changed nor logged.
        prefs.SetInt(DesktopSettings.FrameCap, 0);
        prefs.SetInt(DesktopSettings.VolumeEffects, 35);
        DesktopSettings.Sanitize(prefs, log);

        Assert.Equal(50, DesktopSettings.Read(prefs, DesktopSettings.Brightness));
        Assert.Equal(1, DesktopSettings.Read(prefs, DesktopSettings.PauseOnFocusLoss));
        Assert.Equal(0, DesktopSettings.Read(prefs, DesktopSettings.Captions));
        Assert.Equal(0, DesktopSettings.Read(prefs, DesktopSettings.FrameCap));
        Assert.Equal(35, DesktopSettings.Read(prefs, DesktopSettings.VolumeEffects));
        Assert.Empty(log.Lines);
        // A value written out of range later (a probe, a hand edit while running) is still used within range.
        prefs.SetInt(DesktopSettings.VolumeEffects, 900);
        Assert.Equal(100, DesktopSettings.Read(prefs, DesktopSettings.VolumeEffects));
    }

    [Fact]
    public void The_older_fullscreen_and_invert_keys_carry_over_once()
    {
        var log = new Log { Writer = null };
        var prefs = Prefs.InMemory(log);
        prefs.SetInt("desktop.fullscreen", 1);
        prefs.SetInt("desktop.invertLook", 1);
        DesktopSettings.Sanitize(prefs, log);

        // The one old invert switch sets both the mouse and the pad setting. Removing the old keys
        // is what keeps a later start from applying them over newer choices.
        Assert.Equal(DesktopSettings.Fullscreen, DesktopSettings.Read(prefs, DesktopSettings.WindowMode));
        Assert.True(DesktopSettings.IsOn(prefs, DesktopSettings.MouseInvert));
        Assert.True(DesktopSettings.IsOn(prefs, DesktopSettings.PadInvert));
        Assert.False(prefs.HasKey("desktop.fullscreen"));
        Assert.False(prefs.HasKey("desktop.invertLook"));
    }
}
