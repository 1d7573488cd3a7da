using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// Settings a PC player expects that the game itself does not have. They live beside the game's stored
/// settings under keys of their own and never change the game's rules. Each has a range and a default; a
/// value outside its range in the file is brought back into it at start (one log line per key), and every
/// read goes through <see cref="Read"/>, so a value written out of range later is still used within it.
/// </summary>
public static class DesktopSettings
{
    /// <summary>0–100, 50 neutral: the gamma of the picture.</summary>
    public const string Brightness = "desktop.brightness";

    /// <summary>50–100 %: the share of the window the 3D view is drawn at before it is scaled up.</summary>
    public const string RenderScale = "desktop.renderScale";

    public const string Vignette = "desktop.vignette";
    public const string FilmGrain = "desktop.filmGrain";

    public const string VolumeMaster = "desktop.volumeMaster";
    public const string VolumeMusic = "desktop.volumeMusic";
    public const string VolumeEffects = "desktop.volumeEffects";

    /// <summary>0 windowed, 1 fullscreen, 2 borderless (a window the size of the screen).</summary>
    public const string WindowMode = "desktop.windowMode";
    public const int Windowed = 0, Fullscreen = 1, Borderless = 2;

    public const string VSync = "desktop.vsync";

    /// <summary>Frames a second at most: 30, 60, 120 or 144, or 0 for no cap.</summary>
    public const string FrameCap = "desktop.frameCap";

    /// <summary>10–300 % of the standard mouse look speed.</summary>
    public const string MouseSpeed = "desktop.mouseSpeed";

    /// <summary>1: moving the mouse up looks down.</summary>
    public const string MouseInvert = "desktop.mouseInvert";

    /// <summary>10–300 % of the standard gamepad look speed.</summary>
    public const string PadSpeed = "desktop.padSpeed";

    /// <summary>1: pushing the right stick up looks down.</summary>
    public const string PadInvert = "desktop.padInvert";

    /// <summary>1: the game waits while the window is not in front.</summary>
    public const string PauseOnFocusLoss = "desktop.pauseOnFocusLoss";

    /// <summary>1: a line of words for the sounds that matter.</summary>
    public const string Captions = "desktop.captions";

    /// <summary>1: the time and the day in a corner of the screen.</summary>
    public const string Timer = "desktop.timer";

    /// <summary>Web addresses (text, empty by default) of the game's store page, more games, and the privacy policy.</summary>
    public const string StoreUrl = Game.RateUs.StoreAddressKey;
    public const string MoreGamesUrl = Game.ClickMoregamesButton.AddressKey;
    public const string PrivacyUrl = Game.clickMoreInfo.AddressKey;

    /// <summary>Writes the empty addresses into the settings file the first time, so a player can find and fill them.</summary>
    public static void EnsureAddresses(Prefs prefs)
    {
        foreach (var key in new[] { StoreUrl, MoreGamesUrl, PrivacyUrl })
            if (!prefs.HasKey(key)) prefs.SetString(key, "");
    }

    /// <summary>The frame caps the page offers, in its order.</summary>
    public static readonly int[] FrameCaps = { 30, 60, 120, 144, 0 };

    /// <summary>Every ranged setting with its default.</summary>
    public static readonly DesktopSetting[] All =
    {
        new(Brightness, 0, 100, 50),
        new(RenderScale, 50, 100, 100),
        new(Vignette, 0, 1, 1),
        new(FilmGrain, 0, 1, 1),
        new(VolumeMaster, 0, 100, 100),
        new(VolumeMusic, 0, 100, 100),
        new(VolumeEffects, 0, 100, 100),
        new(WindowMode, 0, 2, Windowed),
        new(VSync, 0, 1, 1),
        new(FrameCap, 0, 144, 60, FrameCaps),
        new(MouseSpeed, 10, 300, 100),
        new(MouseInvert, 0, 1, 0),
        new(PadSpeed, 10, 300, 100),
        new(PadInvert, 0, 1, 0),
        new(PauseOnFocusLoss, 0, 1, 1),
        new(Captions, 0, 1, 0),
        new(Timer, 0, 1, 0),
    };

    // Keys of earlier versions, carried over once into the ones that replaced them.
    private const string OldFullscreen = "desktop.fullscreen";
    private const string OldInvertLook = "desktop.invertLook";

    public static DesktopSetting Of(string key) =>
        Array.Find(All, s => s.Key == key) ?? throw new ArgumentException($"no desktop setting \"{key}\"", nameof(key));

    /// <summary>The setting's value within its range, its default when it is not stored.</summary>
    public static int Read(Prefs prefs, string key)
    {
        var s = Of(key);
        return prefs.HasKey(key) ? s.Clamp(prefs.GetInt(key)) : s.Default;
    }

    public static bool IsOn(Prefs prefs, string key) => Read(prefs, key) != 0;

    /// <summary>Stores a value, brought within the setting's range first.</summary>
    public static void Write(Prefs prefs, string key, int value) => prefs.SetInt(key, Of(key).Clamp(value));

    /// <summary>At start: carries old keys over and brings every stored value back into its range, with one
    /// log line for each value that was outside it.</summary>
    public static void Sanitize(Prefs prefs, Log log)
    {
        CarryOver(prefs, OldFullscreen, WindowMode);
        CarryOver(prefs, OldInvertLook, MouseInvert, PadInvert);
        foreach (var s in All)
        {
            if (!prefs.HasKey(s.Key)) continue;
            int v = prefs.GetInt(s.Key), c = s.Clamp(v);
            if (v == c) continue;
            prefs.SetInt(s.Key, c);
            log.Once("desktop-setting-" + s.Key, $"settings: {s.Key} was {v}, outside {s.Describe()}; using {c}");
        }
    }

    private static void CarryOver(Prefs prefs, string old, params string[] keys)
    {
        if (!prefs.HasKey(old)) return;
        int v = prefs.GetInt(old) != 0 ? 1 : 0;
        foreach (var k in keys)
            if (!prefs.HasKey(k)) prefs.SetInt(k, v);
        prefs.DeleteKey(old);
    }
}
