using Mordra.Desktop.Captions;
using Mordra.Desktop.Runs;
using Mordra.Desktop.Settings;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// What the desktop adds around the game, on one object "Desktop" that outlives every scene: the settings
/// page, the captions, the game's figures (timer and summary card) and the player's volumes. Set up the same
/// way in a window, headless and in a replay, so all of them can be reached by probes and a replay sees the
/// same objects the recording did. The stored desktop values are brought into range first.
/// </summary>
public sealed class DesktopExtras
{
    public const string ObjectName = "Desktop";

    private DesktopExtras(SettingsPage page, SoundCaptions captions, RunRecord run)
    {
        Page = page;
        Captions = captions;
        Run = run;
    }

    public SettingsPage Page { get; }
    public SoundCaptions Captions { get; }
    public RunRecord Run { get; }

    /// <summary>Set up once per host, before its first scene.</summary>
    public static DesktopExtras Attach(GameHost host)
    {
        DesktopSettings.Sanitize(host.Prefs, host.Log);
        var o = host.CreateObject(ObjectName);
        host.KeepAcrossLoads(o);
        var extras = new DesktopExtras(o.AddComponent<SettingsPage>(), o.AddComponent<SoundCaptions>(), o.AddComponent<RunRecord>());
        o.AddComponent<VolumeSettings>();
        host.Input.Holder = new HolderChain(extras.Page, extras.Run);
        return extras;
    }
}
